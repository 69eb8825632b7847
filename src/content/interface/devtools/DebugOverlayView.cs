using Mirrowfen.Game;
using OrvanExtra;

namespace Mirrowfen.Content;

/// <summary>
/// The hidden spot left of the level bar, whose five quick taps show or hide the debug overlay; and that overlay: the
/// frame rate under the left column, a bar of tools above the upgrade tray, the cheat panel, the advertisement console,
/// and a screenshot of every device preset.
/// </summary>
public static class DebugOverlayView
{
    public const string BackdoorName = "Backdoor";
    public const string OverlayName = "Debug UI";

    const float BarHeight = 110;
    /// <summary>
    /// Over the pickaxe, which stands on the upgrade tray, so that the bar hides no button of the game; on a covered
    /// bottom edge the bar and the frame rate rise with the pickaxe.
    /// </summary>
    const float BarBottom = UpgradeCards.TrayHeight + 180;

    /// <summary>
    /// An invisible square at the left edge under the gold counter, left of the level bar and above the gold offer:
    /// clear of every control at every level.
    /// </summary>
    public static SceneObject Backdoor() =>
        new SceneObject(BackdoorName, rect: true)
            .With(new Image { Color = Color.Clear }, new BackdoorButton { type = BackdoorButton.Type.ToggleDebug })
            .Place(new Vector2(0, 1), new Vector2(180, 140), new Vector2(0, -150));

    /// <summary>The overlay, hidden; over the whole canvas, it takes presses only on its own controls.</summary>
    public static SceneObject Overlay(World world, KitSprites kit)
    {
        var fps = Fps();
        var cheats = CheatPanelView.Build(world, kit);
        var console = AdsConsoleView.Build(kit);
        var overlay = new SceneObject(OverlayName, rect: true).Fill();
        var ui = new DebugUI { fps = fps, debugPanel = cheats };
        // Every preset's screenshot lands in the data folder, or beside the process's other scratch files without one.
        var shots = new Screenshoter
        {
            path = FileUtils.GetDocumentPath("screenshots") ?? FileUtils.GetTemporaryPath("screenshots"),
        };
        var bar = Kit.Panel("Tools", kit.Tray, Kit.Ink.WithAlpha(0.85f))
            .Place(new Vector2(0.5f, 0), new Vector2(1040, BarHeight + 24), new Vector2(0, BarBottom))
            .With(SafeAreaPads.Bottom());
        (string Name, string Caption, Color Color, Action Click)[] tools =
        [
            ("FPS", "FPS", Kit.Video, ui.TongleFPS),
            ("Cheats", "Cheats", Kit.Buy, () => cheats.SetActive(!cheats.ActiveSelf)),
            ("Quality", "Quality", Kit.Diamond, () => DebugCanvas.Instance?.ToggleQuality()),
            ("Ads", "Ads", Kit.Heading, () => console.SetActive(!console.ActiveSelf)),
            ("Shots", "Shots", Kit.Ink, shots.Shot),
            ("Hide", "Hide", Kit.Alert, () => DebugUtils.ToggleDebugUI(false)),
        ];
        var step = 1040f / tools.Length;
        for (var i = 0; i < tools.Length; i++)
        {
            var (name, caption, color, click) = tools[i];
            bar.Children(DevWidgets.Button(kit, name, caption, color, click)
                .Place(new Vector2(0, 0.5f), new Vector2(step - 16, BarHeight), new Vector2(8 + i * step, 4)));
        }
        overlay.With(ui, shots).Children(fps, bar, console, cheats);
        overlay.SetActive(false);
        return overlay;
    }

    static SceneObject Fps()
    {
        var label = Kit.Caption("Text", "60", 40, Kit.Ink, 4).Fill(12, 6, 12, 4);
        return new SceneObject("FPS", rect: true)
            .With(new Image { Sprite = null, Color = Kit.Ink.WithAlpha(0.6f), RaycastTarget = false })
            .Place(new Vector2(0, 0), new Vector2(140, 56), new Vector2(28, BarBottom + BarHeight + 48))
            .Children(label)
            .With(new FPS { text = label.Get<Text>() }, SafeAreaPads.Bottom());
    }
}
