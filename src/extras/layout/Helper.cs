namespace OrvanExtra;

/// <summary>How the fitting aid stretches one direction of a grid, and the bounds it keeps the result within.</summary>
public sealed class Helper
{
    public FlexibleType flexibleType;
    public bool minUse;
    public bool maxUse;
    public float min;
    public float max;

    /// <summary>The value held within the bounds that are in use.</summary>
    public float Clamp(float value)
    {
        if (minUse) value = MathF.Max(min, value);
        if (maxUse) value = MathF.Min(max, value);
        return value;
    }
}
