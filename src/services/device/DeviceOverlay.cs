/*
 * Keeps the scene in step with DeviceDialogs by polling it on each update, with no events between
 * them. When the current alert changes, its panel is torn down and built anew; toasts take turns
 * on a single pill, timed by a countdown. Button presses go to Dialogs.Answer, which only changes
 * the queue, and the next update redraws from it. Place builds the canvas that carries the
 * component.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Services;

/// <summary>
/// Draws the device stand-in's alert and toasts over the whole window, as a phone's system would: the alert takes all
/// input until one of its buttons is pressed; a toast shows for a moment at the bottom and takes none.
/// </summary>
public sealed class DeviceOverlay : Component
{
    const string PanelSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="120" height="120">
          <rect x="0" y="10" width="120" height="110" rx="34" fill="#33261f" fill-opacity="0.25"/>
          <rect x="0" y="0" width="120" height="112" rx="34" fill="#fff6e3"/>
        </svg>
        """;


    const string PillSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="80" height="80">
          <rect x="0" y="0" width="80" height="80" rx="40" fill="#33261f" fill-opacity="0.88"/>
        </svg>
        """;

    /// <summary>
    /// The alert that alertPanel was built for, or null when none is drawn.
    /// </summary>
    DeviceAlert? shown;
    SceneObject? alertPanel;
    SceneObject? toastPill;
    /// <summary>
    /// Seconds left for the current pill; it has meaning only while toastPill is set.
    /// </summary>
    double toastLeft;

    /// <summary>The alerts and toasts to draw.</summary>
    public required DeviceDialogs Dialogs { get; init; }

    /// <summary>Places the overlay on a canvas above everything, kept across scene loads.</summary>
    public static DeviceOverlay Place(World world, DeviceDialogs dialogs)
    {
        var root = new SceneObject("Device Overlay", rect: true).With(new Canvas { SortingOrder = short.MaxValue });
        var overlay = root.Add(new DeviceOverlay { Dialogs = dialogs });
        world.Scenes.Active.Add(root);
        root.KeepAcrossLoads();
        return overlay;
    }

    protected override void OnUpdate()
    {
        // Compares references, so a second alert with the same texts still gets its own panel. An
        // answered alert is replaced by the next in line within one update.
        if (Dialogs.Current != shown) ShowAlert(Dialogs.Current);
        // Unscaled time lets a toast run out even while game time is slowed or stopped.
        UpdateToast(World.Current.Time.UnscaledDelta);
    }

    /// <summary>
    /// Replaces the drawn panel; a null alert only removes the old one.
    /// </summary>
    void ShowAlert(DeviceAlert? alert)
    {
        shown = alert;
        alertPanel?.DestroyNow();
        alertPanel = alert is null ? null : BuildAlert(alert);
        if (alertPanel is not null) alertPanel.Transform.SetParent(Transform, false);
    }

    SceneObject BuildAlert(DeviceAlert alert)
    {
        var shade = new SceneObject("Alert", rect: true).With(new Image { Color = Kit.Ink.WithAlpha(0.55f) });
        shade.Rect.Stretch(-Kit.SideReach, 0, -Kit.SideReach, 0);

        var panel = new SceneObject("Panel", rect: true).With(
            new Image { Sprite = Kit.Sprite(World.Current, "Device Panel", PanelSvg, new Vector4(40)), Type = ImageType.Sliced },
            new VerticalLayout
            {
                Padding = new Padding(60, 60, 60, 56),
                Spacing = 36,
                ControlChildWidth = true,
                ControlChildHeight = true,
            },
            new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        // Only the width is fixed: the fitter sets the height from the title, message and button
        // row, so a longer message makes a taller panel.
        panel.Rect.SizeDelta = new Vector2(900, 0);

        var title = Label("Title", alert.Title, 68, FontWeight.ExtraBold);
        var message = Label("Message", alert.Message, 50, FontWeight.Bold);
        var buttons = new SceneObject("Buttons", rect: true).With(
            new HorizontalLayout
            {
                Spacing = 30,
                ControlChildWidth = true,
                ControlChildHeight = true,
                ChildForceExpandWidth = true,
                ChildForceExpandHeight = true,
            },
            new LayoutElement { PreferredHeight = 150 });
        for (var i = 0; i < alert.Buttons.Count; i++)
        {
            // Skipping an absent button leaves the others' indexes alone: with "Yes", none, "No"
            // the row shows two buttons, and pressing the second answers "dialog:2", not
            // "dialog:1".
            if (alert.Buttons[i] is not { } caption) continue;
            buttons.Children(AlertButton(i, caption));
        }
        panel.Children(title, message, buttons);
        return shade.Children(panel);
    }

    SceneObject AlertButton(int index, string caption)
    {
        var button = new SceneObject($"Button {index}", rect: true).With(
            new Image
            {
                Sprite = Kit.Sprite(World.Current, "Device Button", Kit.ButtonSvg("#3e9be8", "#2b78c2"), new Vector4(30)),
                Type = ImageType.Sliced,
            },
            new AlertButton { Dialogs = Dialogs, Index = index });
        var label = Label("Caption", caption, 54, FontWeight.ExtraBold);
        label.Get<Text>()!.Color = Color.White;
        label.Rect.Stretch(12, 10, 12, 4);
        return button.Children(label);
    }

    /// <summary>
    /// Runs one toast at a time. The toast on the pill stays at the head of the queue until its
    /// time is up, so DismissToast removes the very one that was shown. The method then carries on,
    /// and a waiting toast appears in the same update.
    /// </summary>
    void UpdateToast(float seconds)
    {
        if (toastPill is not null)
        {
            toastLeft -= seconds;
            if (toastLeft > 0) return;
            toastPill.DestroyNow();
            toastPill = null;
            Dialogs.DismissToast();
        }
        if (Dialogs.Toasts.Count == 0) return;
        toastPill = new SceneObject("Toast", rect: true).With(
            new Image
            {
                Sprite = Kit.Sprite(World.Current, "Device Pill", PillSvg, new Vector4(38)),
                Type = ImageType.Sliced,
                RaycastTarget = false,
            },
            new HorizontalLayout { Padding = new Padding(50, 50, 26, 26), ControlChildWidth = true, ControlChildHeight = true },
            new ContentSizeFitter { HorizontalFit = FitMode.PreferredSize, VerticalFit = FitMode.PreferredSize });
        // Anchor and pivot are both at the bottom centre, so the pill grows evenly to both sides
        // and upwards, with its lower edge 260 units above the bottom.
        toastPill.Rect.AnchorMin = toastPill.Rect.AnchorMax = new Vector2(0.5f, 0);
        toastPill.Rect.Pivot = new Vector2(0.5f, 0);
        toastPill.Rect.AnchoredPosition = new Vector2(0, 260);
        // Reads the oldest toast without taking it from the queue.
        var text = Label("Message", Dialogs.Toasts.First().Message, 46, FontWeight.Bold);
        text.Get<Text>()!.Color = Color.White;
        // The text stays on one line because the pill takes its width from it.
        text.Get<Text>()!.Wrap = false;
        toastPill.Children(text);
        toastPill.Transform.SetParent(Transform, false);
        toastLeft = DeviceToast.Seconds;
    }

    /// <summary>
    /// Builds centred, wrapping text in the ink colour; callers change what differs. It is no
    /// raycast target, so a press on a caption reaches the button beneath it.
    /// </summary>
    static SceneObject Label(string name, string content, float size, FontWeight weight) =>
        new SceneObject(name, rect: true).With(new Text
        {
            Content = content,
            FontSize = size,
            Weight = weight,
            Color = Kit.Ink,
            Alignment = Alignment.Center,
            Wrap = true,
            RaycastTarget = false,
        });
}
