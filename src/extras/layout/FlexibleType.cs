namespace OrvanExtra;

/// <summary>What the fitting aid stretches along one direction of a grid: the gaps, the cells, or nothing.</summary>
public enum FlexibleType
{
    None = 0,
    Spacing = 1,
    Cell = 2,
}
