namespace OrvanExtra;

/// <summary>
/// Takes a picture of an object off-screen: the object is moved far away, a temporary orthographic camera frames its
/// renderers into a render target, and the drawn frame is read back into a texture.
/// </summary>
public sealed partial class PreviewGenerator
{
    public const int MaxTextureSize = 2048;

    static readonly PerWorld<int> pending = new(() => 0);

    public Vector3 previewPosition = new(9999, 9999, -9999);

    /// <summary>Added once for every shot still waiting, so that shots taken together do not see each other.</summary>
    public Vector3 latePreviewOffset = new(100, 100, 0);

    public bool transparentBackground = true;
    public Color solidBackgroundColor = new(0.3f, 0.3f, 0.3f, 1);
    public TextureFilter imageFilterMode = TextureFilter.Nearest;
    public ImageSizeType sizingType = ImageSizeType.PixelsPerUnit;
    public int pixelPerUnit = 32;
    public int width = 256;
    public int height = 256;
    public CaptureTiming captureTiming = CaptureTiming.Instant;

    /// <summary>Frames or seconds to wait for the delayed timings.</summary>
    public float timingCounter = 1;

    public Action<Texture?>? onCapturedCallback;
    public Action<SceneObject>? onPreCaptureCallback;

    /// <summary>A generator with every setting at its default.</summary>
    public static PreviewGenerator Default => new();

    /// <summary>Shots asked for whose pictures have not arrived yet.</summary>
    public static int PendingCount => pending.Value;

    public PreviewGenerator Copy() => (PreviewGenerator)MemberwiseClone();

    public PreviewGenerator OnCaptured(Action<Texture?> callback)
    {
        onCapturedCallback = callback;
        return this;
    }

    public PreviewGenerator OnPreCaptured(Action<SceneObject> callback)
    {
        onPreCaptureCallback = callback;
        return this;
    }

    public PreviewGenerator SetTiming(CaptureTiming timing, float? counter = null)
    {
        captureTiming = timing;
        if (counter is { } value) timingCounter = value;
        return this;
    }

    /// <summary>True when the object exists and shows at least one enabled renderer on itself or its active children.</summary>
    public static bool CanCreatePreview(SceneObject? target)
    {
        if (target is null || target.IsDestroyed) return false;
        var renderers = new List<Renderer>();
        target.GetAllInChildren(renderers);
        return renderers.Exists(r => r.Enabled && !r.IsDestroyed);
    }

    /// <summary>
    /// Shoots the object where it is moved to for the shot, and puts it back afterwards. The texture is handed back at
    /// once for the instant timing and filled when the frame has been drawn; every timing hands it to the captured
    /// callback then. Nothing is returned for the delayed timings, nor when there is nothing to shoot.
    /// </summary>
    public Texture? CreatePreview(SceneObject target) => Start(target, copy: false);

    /// <summary>Shoots a copy built from the template, which is destroyed once the picture has been taken.</summary>
    public Texture? CreatePreview(Template template) => Start(template.Build(), copy: true);

    /// <summary>The picture's size for bounds of that size, at most <see cref="MaxTextureSize"/> a side.</summary>
    public Vector2Int GetImageSize(Box bounds)
    {
        var size = bounds.Size;
        double w, h;
        switch (sizingType)
        {
            case ImageSizeType.PixelsPerUnit:
                (w, h) = (size.X * (double)pixelPerUnit, size.Y * (double)pixelPerUnit);
                break;
            case ImageSizeType.Fit or ImageSizeType.Fill:
                var sx = width / (double)size.X;
                var sy = height / (double)size.Y;
                var s = sizingType == ImageSizeType.Fit ? Math.Min(sx, sy) : Math.Max(sx, sy);
                (w, h) = (s * size.X, s * size.Y);
                break;
            case ImageSizeType.Stretch:
                (w, h) = (width, height);
                break;
            default:
                (w, h) = (1, 1);
                break;
        }
        var (iw, ih) = (Side(w), Side(h));
        if (iw <= MaxTextureSize && ih <= MaxTextureSize) return new Vector2Int(iw, ih);
        var shrink = Math.Min(MaxTextureSize / (double)iw, MaxTextureSize / (double)ih);
        return new Vector2Int(Side(iw * shrink), Side(ih * shrink));
    }

    /// <summary>
    /// Rounded up, forgiving the last bits of rounding so that 2048.0000001 stays 2048; a flat or empty object still gets
    /// a pixel, since no texture has a side of zero.
    /// </summary>
    static int Side(double value) =>
        double.IsFinite(value) ? (int)Math.Clamp(Math.Ceiling(value - 1e-6), 1, int.MaxValue) : 1;
}
