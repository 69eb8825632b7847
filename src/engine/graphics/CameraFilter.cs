namespace Mirrowfen.Engine;

/// <summary>An effect on its camera's pass, applied once the scene is drawn and before the interface quads.</summary>
public sealed class CameraFilter : Component
{
    public ImageFilterKind Kind { get; set; } = ImageFilterKind.Blur;

    /// <summary>How strong the effect is; for a blur, its reach in pixels. At 0 the pass is left alone.</summary>
    public float Width { get; set; }
}
