namespace Mirrowfen.Desktop;

/// <summary>A rectangle of whole pixels in GL's framebuffer coordinates.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;
}
