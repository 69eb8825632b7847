namespace Mirrowfen.Engine;

/// <summary>The drawable area: its size in pixels and how many pixels make one point.</summary>
public sealed class Screen(Vector2Int size, float density)
{
    public int Width { get; private set; } = size.X;

    public int Height { get; private set; } = size.Y;

    public float Density { get; private set; } = density;

    public Vector2 Size => new(Width, Height);

    public event Action? Resized;

    public void Resize(int width, int height, float density)
    {
        if (width == Width && height == Height && density == Density) return;
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Density = density;
        Resized?.Invoke();
    }
}
