namespace OrvanExtra;

/// <summary>Which directions of a grid the fitting aid stretches.</summary>
public enum HelperType
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = 3,
}
