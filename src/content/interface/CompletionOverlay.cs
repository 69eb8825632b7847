using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The overlay of a completed location: a banner above the site and, while a location is left, a Next button where the
/// upgrade tray was, so that the building the village uncovered stays in full view between them.
/// </summary>
public static class CompletionOverlay
{
    public const string Title = "Location complete!";

    // Narrow enough to keep clear of the right-hand column of buttons, which stay in view beside it.
    static readonly Vector2 BannerSize = new(700, 170);
    const float BannerTop = 270;

    /// <summary>The part of the interface's column that the banner covers, in its units from its top left.</summary>
    public static Rect BannerArea =>
        Rect.MinMax((1080 - BannerSize.X) / 2, BannerTop, (1080 + BannerSize.X) / 2, BannerTop + BannerSize.Y);

    public static SceneObject Build(World world, KitSprites kit)
    {
        var completed = new LevelCompletedUI();
        var banner = Kit.Panel("Banner", kit.Banner, blocksPointer: false)
            .Place(new Vector2(0.5f, 1), BannerSize, new Vector2(0, -BannerTop))
            .Children(Kit.Caption("Title", Title, 78, Kit.Shade(Kit.Heading, 0.55f), 8).Fill(36, 30, 36, 14));
        var next = Kit.Button("Next", kit.Button, Kit.Buy, completed.OnNextClicked)
            .Place(new Vector2(0.5f, 0), new Vector2(460, 150), new Vector2(0, 170))
            .Children(
                Kit.Caption("Caption", "Next", 76, Kit.Shade(Kit.Buy, 0.55f), 7).Fill(40, 24, 150, 10),
                Kit.Icon("Arrow", Icons.Arrow(world)).Place(new Vector2(1, 0.5f), new Vector2(100, 100), new Vector2(-40, 4)));
        completed.nextButton = next;
        return new SceneObject("Level Completed", rect: true).Fill().With(completed).Children(banner, next);
    }
}
