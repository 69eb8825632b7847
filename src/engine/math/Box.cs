/*
 * Answers containment and overlap questions about a box and grows or moves it. Corners are worked
 * out from centre and half-size at each use, and the growing methods pass new corners back through
 * MinMax.
 */
namespace Mirrowfen.Engine;

/// <summary>An axis-aligned box of floats, held as its centre and half-size.</summary>
public readonly record struct Box(Vector3 Center, Vector3 Extents)
{
    /// <summary>
    /// A single point at the origin, not an empty box: encapsulating from it keeps the origin
    /// inside the result.
    /// </summary>
    public static readonly Box Zero = default;

    public static Box FromSize(Vector3 center, Vector3 size) => new(center, size / 2);

    public static Box MinMax(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;
    public Vector3 Size => Extents * 2;

    public bool Contains(Vector3 p)
    {
        Vector3 min = Min, max = Max;
        return p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y && p.Z >= min.Z && p.Z <= max.Z;
    }

    public Box Encapsulate(Vector3 p) => MinMax(Vector3.Min(Min, p), Vector3.Max(Max, p));

    public Box Encapsulate(Box other) => MinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>True when the boxes overlap or touch.</summary>
    public bool Touches(Box other)
    {
        Vector3 min = Min, max = Max, otherMin = other.Min, otherMax = other.Max;
        return min.X <= otherMax.X && otherMin.X <= max.X && min.Y <= otherMax.Y && otherMin.Y <= max.Y
            && min.Z <= otherMax.Z && otherMin.Z <= max.Z;
    }

    /// <summary>The axis-aligned box round this one carried by a transform (System.Numerics' row-vector matrices).</summary>
    public Box Transformed(Matrix4x4 m)
    {
        var e = Extents;
        // Absolute values add each axis's reach whatever its sign, so a quarter turn about z takes
        // extents (2, 1, 1) to (1, 2, 1). Translation moves the centre alone.
        return new Box(Vector3.Transform(Center, m), new Vector3(
            MathF.Abs(m.M11) * e.X + MathF.Abs(m.M21) * e.Y + MathF.Abs(m.M31) * e.Z,
            MathF.Abs(m.M12) * e.X + MathF.Abs(m.M22) * e.Y + MathF.Abs(m.M32) * e.Z,
            MathF.Abs(m.M13) * e.X + MathF.Abs(m.M23) * e.Y + MathF.Abs(m.M33) * e.Z));
    }
}
