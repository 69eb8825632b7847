namespace OrvanExtra;

public static partial class MathExtensions
{
    /// <summary>The point at the given factors across the rectangle; factors are clamped, so it never leaves the edges.</summary>
    public static Vector2 InnerLerp(this Rect r, float x, float y) =>
        new(Scalar.Lerp(r.XMin, r.XMax, x), Scalar.Lerp(r.YMin, r.YMax, y));

    /// <summary>The part between two clamped factor corners; its size is negative where a max is below its min.</summary>
    public static Rect InnerLerp(this Rect r, float xMin, float yMin, float xMax, float yMax)
    {
        Vector2 p0 = r.InnerLerp(xMin, yMin), p1 = r.InnerLerp(xMax, yMax);
        return new(p0.X, p0.Y, p1.X - p0.X, p1.Y - p0.Y);
    }

    /// <summary>A uniform point of the rectangle, edges included; the x factor is drawn first.</summary>
    public static Vector2 RandomPosition(this Rect r)
    {
        var x = Dice.Shared.Value;
        return r.InnerLerp(x, Dice.Shared.Value);
    }

    /// <summary>The nearest point of the rectangle, its maximum edges included.</summary>
    public static Vector2 Clamp(this Rect r, Vector2 v) =>
        new(Scalar.Clamp(v.X, r.XMin, r.XMax), Scalar.Clamp(v.Y, r.YMin, r.YMax));

    /// <summary>True when both corners of smaller lie in r; maximum edges are outside, so no rectangle contains itself.</summary>
    public static bool Contains(this Rect r, Rect smaller) => r.Contains(smaller.Min) && r.Contains(smaller.Max);

    /// <summary>The corners (xMin, yMin), (xMin, yMax), (xMax, yMax), (xMax, yMin).</summary>
    public static Vector2[] GetCorners(this Rect r) =>
        [new(r.XMin, r.YMin), new(r.XMin, r.YMax), new(r.XMax, r.YMax), new(r.XMax, r.YMin)];

    /// <summary>The rectangle of a size around a centre; the receiver only selects the operation.</summary>
    public static Rect FromCenter(this Rect _, Vector2 center, Vector2 size) =>
        new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    public static Rect Scale(this Rect r, float f) => r.Scale(f, f);

    /// <summary>The rectangle of the same centre with its width and height multiplied.</summary>
    public static Rect Scale(this Rect r, float fx, float fy) => r.FromCenter(r.Center, new(r.Width * fx, r.Height * fy));

    public static Rect Normalized(this Rect r, float fx, float fy) => new(r.X / fx, r.Y / fy, r.Width / fx, r.Height / fy);

    public static Rect Grown(this Rect r, float f) => r.Grown(new Vector2(f, f));

    /// <summary>Every edge moved outward by half (inward when it is negative).</summary>
    public static Rect Grown(this Rect r, Vector2 half) =>
        new(r.X - half.X, r.Y - half.Y, r.Width + 2 * half.X, r.Height + 2 * half.Y);

    /// <summary>Equal cells, row by row from the (x, y) corner, the cell of column c and row r at r·cols + c.</summary>
    public static Rect[] Split(this Rect rect, int cols = 1, int rows = 1)
    {
        cols = Math.Max(1, cols);
        rows = Math.Max(1, rows);
        var cells = new Rect[cols * rows];
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < cols; c++)
                cells[r * cols + c] = rect.Cell(c, r, cols, rows);
        return cells;
    }

    /// <summary>The same cells as <see cref="Split"/>, the cell of column c and row r at [c, r].</summary>
    public static Rect[,] Split2D(this Rect rect, int cols = 1, int rows = 1)
    {
        cols = Math.Max(1, cols);
        rows = Math.Max(1, rows);
        var cells = new Rect[cols, rows];
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < cols; c++)
                cells[c, r] = rect.Cell(c, r, cols, rows);
        return cells;
    }

    /// <summary>The footprint of the box on the x–y plane.</summary>
    public static Rect AsRect(this Box b) => new(b.Min.X, b.Min.Y, b.Size.X, b.Size.Y);

    static Rect Cell(this Rect rect, int c, int r, int cols, int rows)
    {
        var cell = new Vector2(rect.Width / cols, rect.Height / rows);
        return rect.FromCenter(new(rect.X + (c + 0.5f) * cell.X, rect.Y + (r + 0.5f) * cell.Y), cell);
    }
}
