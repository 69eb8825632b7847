using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The double-gold offer at the top left of the site: a purple "x2" coin tile with a video badge that slides in from
/// the left, and below it, while the power-up runs, a gold tile with the time left.
/// </summary>
public static class GoldPanelView
{
    public const string Name = "Video Gold Panel";

    const float Tile = 150;


    /// <summary>
    /// The panel under the header on the left; a tile slid out waits beyond its clip, which a wide window would
    /// otherwise show beside the column.
    /// </summary>
    public static SceneObject Build(World world, KitSprites kit)
    {
        var panel = new VideoGoldPanel();
        var video = Kit.Icon("Video", Icons.VideoBadge(world)).Place(new Vector2(1, 1), new Vector2(52, 40), new Vector2(12, 12));
        var free = Kit.Panel("Free", kit.Pill, Kit.Buy, blocksPointer: false)
            .Place(new Vector2(1, 1), new Vector2(104, 44), new Vector2(20, 14))
            .Children(Kit.Caption("Caption", "FREE", 30, Kit.Shade(Kit.Buy, 0.5f), 4).Fill(10, 4, 10, 4));
        var offer = Kit.Button("Offer", kit.Button, Kit.Diamond, panel.OnWatchVideoButton)
            .Place(new Vector2(0, 1), new Vector2(Tile, Tile))
            .Children(
                Kit.Icon("Coin", Icons.Coin(world)).Place(new Vector2(0.5f, 1), new Vector2(84, 84), new Vector2(0, -14)),
                Kit.Caption("Caption", "x2", 48, Kit.Shade(Kit.Diamond, 0.5f), 6)
                    .Place(new Vector2(0.5f, 0), new Vector2(120, 54), new Vector2(0, 12)),
                video, free);
        var remaining = Kit.Caption("Remaining", "0:00", 40, Kit.Shade(Kit.Heading, 0.5f), 5)
            .Place(new Vector2(0.5f, 0), new Vector2(130, 50), new Vector2(0, 14));
        var timer = Kit.Panel("Timer", kit.Button, Kit.Gold, blocksPointer: false)
            .Place(new Vector2(0, 1), new Vector2(Tile, Tile))
            .Children(Kit.Icon("Coin", Icons.Coin(world)).Place(new Vector2(0.5f, 1), new Vector2(76, 76), new Vector2(0, -16)),
                remaining);
        panel.adsButton = offer.Rect;
        panel.timer = timer.Rect;

        var listener = new VideoListener { listener = new VideoListener.Listener() };
        listener.listener.handlers.Add(panel.OnAdsChanged);
        var root = new SceneObject(Name, rect: true).Place(new Vector2(0, 1), new Vector2(Tile, 2 * Tile), new Vector2(28, -300))
            .With(panel, listener, new Mask { Padding = 24 });
        root.Bind(panel, nameof(VideoGoldPanel.ShouldPromote), panel, nameof(VideoGoldPanel.AnimateAdsAndTimerButton),
            DataConverter.Type.Bool);
        root.BindShown(panel, nameof(VideoGoldPanel.isFree), free);
        root.Bind(panel, nameof(VideoGoldPanel.isFree), video, nameof(SceneObject.SetActive), DataConverter.Type.NotBool);
        root.BindText(panel, nameof(VideoGoldPanel.PowerUp) + "." + nameof(PowerUp.RemainingString), remaining.Get<Text>()!);
        return root.Children(timer, offer);
    }
}
