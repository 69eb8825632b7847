/*
 * Builds the hidden cheat panel, whose buttons call straight into one DebugPanel component. Build
 * first makes the two texts that component writes to, then the component, then the rows whose
 * buttons take its methods as click handlers. Row spreads any number of controls evenly beside a
 * caption. The debug overlay owns the result and toggles it.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>The cheat panel: a row each for gold, diamonds, power, speed, zoom and the advertisement offers.</summary>
public static class CheatPanelView
{
    public const string Name = "Cheat Panel";

    const float Width = 960;
    const float RowHeight = 120;
    /// <summary>
    /// Each row is 120 high, so a step of 138 leaves 18 between rows.
    /// </summary>
    const float RowStep = 138;
    const float LabelWidth = 230;

    public static SceneObject Build(World world, KitSprites kit)
    {
        // Created ahead of the rows because the panel component needs its text, though it is laid
        // out later as the second control of the Gold row.
        var gold = Kit.Line("Gold Step", "+10K", 44, color: Kit.Ink);
        var status = Kit.Line("Status", "", 30, FontWeight.Bold, Kit.Muted)
            .Place(new Vector2(0.5f, 0), new Vector2(800, 40), new Vector2(0, 20));
        var panel = new DebugPanel { goldText = gold.Get<Text>(), statusText = status.Get<Text>() };
        var offers = DevWidgets.Switch(world, kit, "Switch");
        var toggle = offers.Get<Toggle>()!;
        // Sets the box on without raising Changed. ToggleAds receives no value and so cannot be
        // told which state the box shows; the starting state set here has to agree with the
        // panel's.
        toggle.SetWithoutNotify(true);
        toggle.Changed += _ => panel.ToggleAds();
        SceneObject[] rows =
        [
            Row(kit, "Gold", "Gold",
                DevWidgets.Button(kit, "Less", "÷10", Kit.Alert, panel.DecGold), gold,
                DevWidgets.Button(kit, "More", "×10", Kit.Buy, panel.IncGold),
                DevWidgets.Button(kit, "Add", "Add", Kit.Gold, panel.AddGold)),
            Row(kit, "Coins", "Wallet",
                DevWidgets.Button(kit, "Diamonds", "+100 diamonds", Kit.Diamond, panel.AddDiamond),
                DevWidgets.Button(kit, "Spend", "Spend all gold", Kit.Alert, panel.ResetCoin)),
            Row(kit, "Power", "Power",
                DevWidgets.Button(kit, "Down", "÷2", Kit.Alert, panel.PowerDown),
                DevWidgets.Button(kit, "Up", "×2", Kit.Buy, panel.PowerUp)),
            Row(kit, "Speed", "Speed",
                DevWidgets.Button(kit, "Down", "÷2", Kit.Alert, panel.SpeedDown),
                DevWidgets.Button(kit, "Up", "×2", Kit.Buy, panel.SpeedUp)),
            Row(kit, "Zoom", "Zoom",
                DevWidgets.Button(kit, "In", "In", Kit.Video, panel.ZoomIn),
                DevWidgets.Button(kit, "Out", "Out", Kit.Video, panel.ZoomOut)),
            Row(kit, "Offers", "Offers", offers),
        ];
        // A check box keeps its square, at the start of the row's controls.
        offers.Rect.SizeDelta = new Vector2(RowHeight - 24, RowHeight - 24);
        // The height follows the number of rows: six give 140 + 6 * 138 = 968, and another row
        // makes the panel 138 taller.
        var root = Kit.Panel(Name, kit.Card)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(Width, 140 + rows.Length * RowStep), new Vector2(0, 120))
            .With(panel);
        var title = Kit.Line("Title", "Cheats", 60, color: Kit.Heading)
            .Place(new Vector2(0.5f, 1), new Vector2(600, 80), new Vector2(0, -24));
        for (var i = 0; i < rows.Length; i++)
            rows[i].Place(new Vector2(0.5f, 1), new Vector2(Width - 60, RowHeight), new Vector2(0, -110 - i * RowStep));
        var close = Kit.Button("Close", kit.Round, Kit.Alert, panel.Close)
            .Place(new Vector2(1, 1), new Vector2(100, 100), new Vector2(26, 26))
            .Children(Kit.Icon("Cross", Icons.Close(world)).Fill(20, 22, 20, 14));
        root.Children(title).Children(rows).Children(status, close);
        root.SetActive(false);
        return root;
    }

    /// <summary>A caption on the left and the controls side by side in the rest of the row.</summary>
    static SceneObject Row(KitSprites kit, string name, string caption, params SceneObject[] controls)
    {
        var label = Kit.Line("Label", caption, 44, color: Kit.Ink);
        label.Get<Text>()!.Alignment = Alignment.Left;
        var row = Kit.Panel(name, kit.Card, Color.Hex("#f4e2bf"), blocksPointer: false)
            .Children(label.Place(new Vector2(0, 0.5f), new Vector2(LabelWidth - 30, 70), new Vector2(30, 2)));
        // What is left for controls is 960 - 60 - 230 - 20 = 650. Four controls get 162.5 each and
        // are drawn 148.5 wide, the other 14 being the gap. A lone control would stretch to 636,
        // which is why Build resizes the offers switch after its row is made.
        var room = Width - 60 - LabelWidth - 20;
        var width = room / controls.Length;
        for (var i = 0; i < controls.Length; i++)
            row.Children(controls[i].Place(new Vector2(0, 0.5f), new Vector2(width - 14, RowHeight - 24),
                new Vector2(LabelWidth + i * width, 2)));
        return row;
    }
}
