namespace Mirrowfen.Engine;

/// <summary>What an element asks of a layout along one axis: at least Min, ideally Preferred, and a share of any extra.</summary>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible)
{
    public static LayoutSize Max(LayoutSize a, LayoutSize b) =>
        new(Math.Max(a.Min, b.Min), Math.Max(a.Preferred, b.Preferred), Math.Max(a.Flexible, b.Flexible));
}
