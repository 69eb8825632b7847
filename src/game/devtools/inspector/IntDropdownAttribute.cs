namespace Mirrowfen.Game;

/// <summary>Draws an integer as a drop-down of the whole numbers from min to max.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class IntDropdownAttribute(int min, int max) : Attribute
{
    public readonly int min = min;
    public readonly int max = max;
}
