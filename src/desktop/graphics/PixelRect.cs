namespace Mirrowfen.Desktop;

/// <summary>A rectangle of whole pixels in GL's framebuffer coordinates.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public long Area => (long)Width * Height;

    /// <summary>True when the rectangles overlap or share an edge.</summary>
    public bool Touches(PixelRect other) =>
        X <= other.X + other.Width && other.X <= X + Width && Y <= other.Y + other.Height && other.Y <= Y + Height;

    /// <summary>The smallest rectangle that holds both.</summary>
    public PixelRect Union(PixelRect other)
    {
        var x0 = Math.Min(X, other.X);
        var y0 = Math.Min(Y, other.Y);
        var x1 = Math.Max(X + Width, other.X + other.Width);
        var y1 = Math.Max(Y + Height, other.Y + other.Height);
        return new PixelRect(x0, y0, x1 - x0, y1 - y0);
    }
}
