namespace Mirrowfen.Desktop;

/// <summary>
/// The framebuffer that a pass draws into. Render targets are drawn upside down, so that their top row comes first in
/// memory like an image's: sampled with the engine's v-down coordinates, or read back, they need no flip.
/// </summary>
public readonly record struct PassTarget(uint Framebuffer, int Width, int Height, bool Flipped)
{
    static readonly Matrix4x4 FlipY = Matrix4x4.CreateScale(1, -1, 1);

    /// <summary>A rectangle in the engine's pixels from the bottom left, as GL's framebuffer rows count it.</summary>
    public PixelRect ToGl(Rect rect)
    {
        var x0 = (int)MathF.Round(rect.XMin);
        var x1 = (int)MathF.Round(rect.XMax);
        var y0 = (int)MathF.Round(rect.YMin);
        var y1 = (int)MathF.Round(rect.YMax);
        if (Flipped) (y0, y1) = (Height - y1, Height - y0);
        return new PixelRect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>The pass's viewport; the whole target when the pass gives none.</summary>
    public PixelRect Viewport(Rect viewport) =>
        viewport.Width > 0 && viewport.Height > 0 ? ToGl(viewport) : new PixelRect(0, 0, Width, Height);

    /// <summary>The view and projection of a pass as this target needs them.</summary>
    public Matrix4x4 ViewProjection(Matrix4x4 view, Matrix4x4 projection) =>
        Flipped ? view * projection * FlipY : view * projection;
}
