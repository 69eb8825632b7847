/*
 * Builds two popups and the button that opens the first. Each builder makes a popup component, has
 * PopupFrame.Build wrap it in a hidden root, lays out its rows and ties the popup's members to
 * them with bindings on that root. Values thus flow from the popup to the widgets, while clicks go
 * back through the popup's own methods. The class keeps no state of a popup itself, so each call
 * builds a new one.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The settings popup, a row for each of the sound effects, the music and vibration with its switch, and the buttons
/// to the maker's page and to the game's information; and that information popup, a row for each figure.
/// </summary>
public static class SettingsPopupView
{
    /// <summary>
    /// Both popups use this width; on their cards of 900 it leaves a margin of 50 on each side.
    /// </summary>
    const float RowWidth = 800;
    const float RowHeight = 170;
    /// <summary>
    /// From one row's top to the next; less the height of 170, it leaves a gap of 20.
    /// </summary>
    const float RowStep = 190;

    static readonly Color RowTint = Color.Hex("#f4e2bf");

    /// <summary>The blue button with the white cog at the header's top right corner.</summary>
    public static SceneObject Button(World world, KitSprites kit, HeaderUI header) =>
        Kit.Button("Settings", kit.Button, Kit.Video, header.ShowSettingPopup)
            .Place(new Vector2(1, 1), new Vector2(120, 120), new Vector2(-28, -24))
            .Children(Kit.Icon("Gear", ScreenIcons.Gear(world)).Fill(20, 24, 20, 16));

    public static SceneObject Settings(World world, KitSprites kit)
    {
        var popup = new SettingsPopup { dismissByBackey = true };
        var root = PopupFrame.Build(kit, "Settings Popup", "Settings", new Vector2(900, 900), popup);
        // The order here is the order on screen, because the loop below places each row by its
        // index. The member names go through nameof, so a renamed property cannot leave a stale
        // binding name behind.
        SceneObject[] rows =
        [
            SwitchRow(kit, root, popup, "Effects", "Sound effects", ScreenIcons.Speaker(world),
                nameof(SettingsPopup.SfxEnabled), popup.ToggleSfx),
            SwitchRow(kit, root, popup, "Music", "Music", ScreenIcons.Music(world),
                nameof(SettingsPopup.MusicEnabled), popup.ToggleMusic),
            SwitchRow(kit, root, popup, "Vibration", "Vibration", ScreenIcons.Vibrate(world),
                nameof(SettingsPopup.VibrateEnabled), popup.ToggleVibrate),
        ];
        // The tops lie 120, 310 and 500 below the card's top, so the last row ends at 670, above
        // the bottom buttons, which begin at 714.
        for (var i = 0; i < rows.Length; i++)
            rows[i].Place(new Vector2(0.5f, 1), new Vector2(RowWidth, RowHeight), new Vector2(0, -120 - i * RowStep));

        // With a margin of 50 on each side, the two buttons cover 50 to 430 and 470 to 850,
        // leaving 40 between them.
        var follow = WideButton(kit, "Follow", "Follow us", Kit.Diamond, Icons.Heart(world), popup.OpenInstagram)
            .Place(new Vector2(0, 0), new Vector2(380, 130), new Vector2(50, 56));
        var info = WideButton(kit, "Info", "Game info", Kit.Video, ScreenIcons.Info(world), popup.ShowGameInfoPopup)
            .Place(new Vector2(1, 0), new Vector2(380, 130), new Vector2(-50, 56));
        return root.Children(rows).Children(follow, info, PopupFrame.CloseButton(world, kit, popup.OnCloseButtonClicked));
    }

    public static SceneObject GameInfo(World world, KitSprites kit)
    {
        var popup = new GameInfoPopup { dismissByBackey = true };
        var root = PopupFrame.Build(kit, "Game Info Popup", "Game info", new Vector2(900, 1000), popup);
        var version = InfoRow(kit, "Version", "Version", ScreenIcons.Version(world));
        var played = InfoRow(kit, "Played", "Time played", ScreenIcons.Clock(world));
        var videos = InfoRow(kit, "Videos", "Videos watched", ScreenIcons.Video(world));
        var breaks = InfoRow(kit, "Interstitials", "Ad breaks", ScreenIcons.Break(world));
        SceneObject[] rows = [version, played, videos, breaks];
        // These rows are lower than the switch rows: 140 high in steps of 158. The fourth ends at
        // 734, just above the year line, which begins at 750.
        for (var i = 0; i < rows.Length; i++)
            rows[i].Place(new Vector2(0.5f, 1), new Vector2(RowWidth, 140), new Vector2(0, -120 - i * 158));

        root.BindText(popup, nameof(GameInfoPopup.Version), Value(version));
        // The time played goes through a component that formats it, instead of straight into the
        // label: 3725 seconds become "1h 02m".
        var time = new PlayTimeText { text = Value(played) };
        played.Add(time);
        root.Bind(popup, nameof(GameInfoPopup.TimePlayed), time, nameof(PlayTimeText.TimePlayed));
        root.BindText(popup, nameof(GameInfoPopup.Videos), Value(videos));
        root.BindText(popup, nameof(GameInfoPopup.Interstitials), Value(breaks));

        // This text stands until the binding below writes the year in place of {0}.
        var year = Kit.Line("Year", "© Mirrowfen", 36, FontWeight.Bold, Kit.Muted)
            .Place(new Vector2(0.5f, 0), new Vector2(700, 50), new Vector2(0, 200));
        root.BindText(popup, nameof(GameInfoPopup.Year), year.Get<Text>()!, "© {0} Mirrowfen");
        var ok = PopupFrame.BottomButton(kit, "OK", "OK", popup.OnCloseButtonClicked);
        root.Children(rows).Children(year, ok, PopupFrame.CloseButton(world, kit, popup.OnCloseButtonClicked));
        // Only a development build offers the advertisement debug popup.
        if (world.Options.Development)
        {
            // Fits left of the OK button, which covers 230 to 670 of the card, while this one
            // covers 30 to 210.
            root.Children(DevWidgets.Button(kit, "Ads", "Ads", Kit.Diamond, popup.ShowMediationPopup)
                .Place(new Vector2(0, 0), new Vector2(180, 110), new Vector2(30, 66)));
        }
        return root;
    }

    /// <summary>A row with the setting's picture and name, and its switch on the right, which flips it at a click.</summary>
    static SceneObject SwitchRow(KitSprites kit, SceneObject root, SettingsPopup popup, string name,
        string title, Sprite icon, string member, Action toggle)
    {
        var row = Kit.Panel(name, kit.Card, RowTint);
        var picture = Kit.Icon("Icon", icon).Place(new Vector2(0, 0.5f), new Vector2(110, 110), new Vector2(30, 4));
        // Covers 165 to 545 of the row and the switch starts at 550, so a wider title would run
        // into it.
        var caption = Kit.Left(Kit.Line("Title", title, 52, color: Kit.Ink))
            .Place(new Vector2(0, 0.5f), new Vector2(380, 70), new Vector2(165, 4));

        // The inset of 8 lets the button's paper colour show as a rim. Track and knob don't block
        // the pointer, so a click on them reaches the button.
        var track = Kit.Panel("Track", kit.Pill, Kit.Buy, blocksPointer: false).Fill(8, 8, 8, 8);
        var knob = Kit.Panel("Knob", kit.Round, blocksPointer: false).Place(new Vector2(1, 0.5f), new Vector2(84, 84));
        var state = Kit.Caption("State", "On", 40, Kit.Shade(Kit.Buy, 0.55f), 5)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(90, 56));
        // Gathers the parts that change with the setting; the colour, place and text given above
        // are the look of a switch that is on.
        var view = new SwitchView { track = track.Get<Image>(), knob = knob.Rect, label = state.Get<Text>() };
        var button = Kit.Button("Switch", kit.Pill, Kit.Paper, toggle)
            .Place(new Vector2(1, 0.5f), new Vector2(220, 108), new Vector2(-30, 0))
            .With(view)
            .Children(track, state, knob);
        // The click handler only calls the popup's toggle; the switch itself follows the bound
        // member, so it shows the popup's value and not a count of clicks.
        root.Bind(popup, member, view, nameof(SwitchView.On), DataConverter.Type.Bool);
        return row.Children(picture, caption, button);
    }

    /// <summary>A row with a picture, what it tells on the left and its value on the right.</summary>
    static SceneObject InfoRow(KitSprites kit, string name, string title, Sprite icon)
    {
        var row = Kit.Panel(name, kit.Card, RowTint);
        var picture = Kit.Icon("Icon", icon).Place(new Vector2(0, 0.5f), new Vector2(84, 84), new Vector2(30, 4));
        var caption = Kit.Left(Kit.Line("Title", title, 42, FontWeight.Bold, Kit.Muted))
            .Place(new Vector2(0, 0.5f), new Vector2(330, 60), new Vector2(135, 4));
        // Value finds this label by its name, so the two must keep the same one. It starts at 466,
        // right after the title's end at 465.
        var value = Kit.Line("Value", "0", 50, color: Kit.Ink).Place(new Vector2(1, 0.5f), new Vector2(300, 70),
            new Vector2(-34, 4));
        // Keeps the figures of all rows flush at the right edge, whatever their length.
        value.Get<Text>()!.Alignment = Alignment.Right;
        return row.Children(picture, caption, value);
    }

    /// <summary>
    /// Meant for rows from InfoRow only: a switch row has no child of this name, and the lookup
    /// relies on finding one.
    /// </summary>
    static Text Value(SceneObject row) => row.Find("Value")!.Get<Text>()!;

    /// <summary>
    /// The caption's left inset of 116 clears the icon, which ends at 28 + 76 = 104.
    /// </summary>
    static SceneObject WideButton(KitSprites kit, string name, string caption, Color color, Sprite icon, Action onClick) =>
        Kit.Button(name, kit.Button, color, onClick).Children(
            Kit.Icon("Icon", icon).Place(new Vector2(0, 0.5f), new Vector2(76, 76), new Vector2(28, 4)),
            Kit.Caption("Caption", caption, 54, Kit.Shade(color, 0.55f), 6).Fill(116, 22, 24, 10));
}
