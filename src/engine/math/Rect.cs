/*
 * Keeps a corner and a size, from which the far edges are added up at each use. MinMax does the
 * reverse and accepts crossed edges, giving a negative size that contains no point.
 */
namespace Mirrowfen.Engine;

/// <summary>An axis-aligned rectangle; its minimum edges are inside it and its maximum edges are not.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Zero = default;

    public static Rect MinMax(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);

    public static Rect MinMax(Vector2 min, Vector2 max) => MinMax(min.X, min.Y, max.X, max.Y);

    public float XMin => X;
    public float YMin => Y;
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(XMax, YMax);
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public bool Contains(Vector2 p) => p.X >= XMin && p.X < XMax && p.Y >= YMin && p.Y < YMax;

    /// <summary>
    /// Strict comparisons mean rectangles that only share an edge, such as x 0..2 and 2..4, do not
    /// overlap.
    /// </summary>
    public bool Overlaps(Rect other) => other.XMax > XMin && other.XMin < XMax && other.YMax > YMin && other.YMin < YMax;

    /// <summary>
    /// Far edges are held at or beyond the near ones, so x 0..2 against 5..7 gives width 0 at 5,
    /// never a negative size.
    /// </summary>
    public Rect Intersect(Rect other) => MinMax(Math.Max(XMin, other.XMin), Math.Max(YMin, other.YMin),
        Math.Max(Math.Max(XMin, other.XMin), Math.Min(XMax, other.XMax)),
        Math.Max(Math.Max(YMin, other.YMin), Math.Min(YMax, other.YMax)));
}
