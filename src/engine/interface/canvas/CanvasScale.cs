namespace Mirrowfen.Engine;

/// <summary>
/// How a reference size of canvas units fits a screen: the pixels per unit, the canvas's size in units and the pixel
/// offset of its bottom-left corner. A screen wider than the reference keeps a centred column of the reference's
/// aspect; a taller one fits the width and gets a taller canvas.
/// </summary>
public readonly record struct CanvasScale(float Factor, Vector2 Size, Vector2 Offset)
{
    public static CanvasScale Fit(Vector2 screen, Vector2 reference)
    {
        screen = Vector2.Max(screen, Vector2.One);
        reference = Vector2.Max(reference, Vector2.One);
        if (screen.X * reference.Y > reference.X * screen.Y)
        {
            var factor = screen.Y / reference.Y;
            return new CanvasScale(factor, reference, new Vector2((screen.X - reference.X * factor) / 2, 0));
        }
        var fit = screen.X / reference.X;
        return new CanvasScale(fit, new Vector2(reference.X, screen.Y / fit), Vector2.Zero);
    }

    public Vector2 ToPixels(Vector2 units) => Offset + units * Factor;

    public Vector2 ToUnits(Vector2 pixels) => (pixels - Offset) / Factor;

    /// <summary>A rectangle of canvas units in pixels.</summary>
    public Rect ToPixels(Rect units) => new(Offset.X + units.X * Factor, Offset.Y + units.Y * Factor, units.Width * Factor,
        units.Height * Factor);
}
