namespace Mirrowfen.Engine;

/// <summary>Space kept free inside a layout's rectangle, on each side, in interface units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all) : this(all, all, all, all) { }

    /// <summary>The padding at the start of an axis: the left for x, the top for y.</summary>
    public float Start(int axis) => axis == 0 ? Left : Top;

    public float Total(int axis) => axis == 0 ? Left + Right : Top + Bottom;
}
