namespace Mirrowfen.Engine;

/// <summary>The drawable area: its size in pixels, how many pixels make one point, and the part that nothing covers.</summary>
public sealed class Screen(Vector2Int size, float density)
{
    Rect? safeArea;

    public int Width { get; private set; } = size.X;

    public int Height { get; private set; } = size.Y;

    public float Density { get; private set; } = density;

    public Vector2 Size => new(Width, Height);

    /// <summary>
    /// The part of the screen, in pixels from the bottom left, that no cut-out or system bar covers; the whole screen
    /// unless the platform says otherwise.
    /// </summary>
    public Rect SafeArea => safeArea?.Intersect(new Rect(0, 0, Width, Height)) ?? new Rect(0, 0, Width, Height);

    /// <summary>Whether something covers part of the screen.</summary>
    public bool HasCutout => SafeArea != new Rect(0, 0, Width, Height);

    /// <summary>
    /// A render target that stands in for the screen while it is set: what would be drawn to the screen is drawn into
    /// it instead, so that a frame can be taken at a size the window does not have.
    /// </summary>
    public Texture? Target { get; set; }

    /// <summary>Raised after the size, the density or the safe area changed.</summary>
    public event Action? Resized;

    public void Resize(int width, int height, float density)
    {
        if (width == Width && height == Height && density == Density) return;
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Density = density;
        Resized?.Invoke();
    }

    /// <summary>Gives the uncovered part of the screen; none gives back the whole screen.</summary>
    public void SetSafeArea(Rect? area)
    {
        if (area == safeArea) return;
        safeArea = area;
        Resized?.Invoke();
    }
}
