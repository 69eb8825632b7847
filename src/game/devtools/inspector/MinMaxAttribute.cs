namespace OrvanExtra;

/// <summary>Draws a pair of numbers as a range slider between two limits.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxAttribute(float min, float max) : Attribute
{
    public float MinLimit = min;
    public float MaxLimit = max;
}
