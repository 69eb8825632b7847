namespace Mirrowfen.Game;

/// <summary>The rectangle of a banner in its phone and tablet layouts; it keeps itself hidden, as no banner is shown.</summary>
public sealed partial class EditorBannerAd : Component
{
    public static readonly BannerSize BannerPhone = new(320, 50);
    public static readonly BannerSize BannerTablet = new(728, 90);

    public RectTransform? phone;
    public RectTransform? tablet;
    public bool alwaysShow;

    /// <summary>The first banner double of the loaded scenes, hidden ones included.</summary>
    public static EditorBannerAd? Banner => AllOf().FirstOrDefault();

    /// <summary>The size of the root canvas above the banner, in canvas units.</summary>
    public Vector2 CanvasSize => RootCanvas()?.Transform is RectTransform rect ? rect.Rect.Size : Vector2.Zero;

    /// <summary>
    /// The banner's size on a canvas for a device preset: its points become the device's pixels, and those the
    /// canvas's units.
    /// </summary>
    public static Vector2Int ActualBannerSize(Screenshoter.Resolution resolution, BannerSize size, Vector2 canvasSize)
    {
        // Multiplied before dividing, so that sizes that come out whole are not cut short by a rounding below them.
        var pixels = (int)((double)size.width * resolution.width / resolution.widthDp);
        var width = (int)((double)canvasSize.X * pixels / resolution.width);
        var height = (int)((double)width * size.height / size.width);
        return new Vector2Int(width, height);
    }

    protected override void OnEnable() => Object.SetActive(false);

    Canvas? RootCanvas()
    {
        Canvas? root = null;
        for (var at = Object; at is not null; at = at.Parent)
            if (at.Get<Canvas>() is { } canvas) root = canvas;
        return root;
    }

    static IEnumerable<EditorBannerAd> AllOf()
    {
        var found = new List<EditorBannerAd>();
        World.Current.Scenes.FindAll(found, includeInactive: true);
        return found;
    }
}
