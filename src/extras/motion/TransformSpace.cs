namespace OrvanExtra;

/// <summary>Whether a direction is taken along the object's own axes or the world's.</summary>
public enum TransformSpace
{
    Local = 0,
    World = 1,
}
