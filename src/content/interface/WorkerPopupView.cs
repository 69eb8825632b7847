/*
 * Builds the worker popup's scene objects: a framed window, three upgrade rows and a close button.
 * Build makes the popup component first, because both the frame and the close button need it, then
 * stacks the rows. Row gives each row its own upgrade button component and hands that to the
 * shared price button and wiring of UpgradeCards, so purchases and refreshes work as on the tray's
 * cards.
 */
using Mirrowfen.Game;
namespace Mirrowfen.Content;

/// <summary>The worker popup: a row each for power, critical hits and stamina, bought like the cards below.</summary>
public static class WorkerPopupView
{
    public static SceneObject Build(World world, KitSprites kit)
    {
        var popup = new WorkerUpgradePopup { dismissByBackey = true };
        var root = PopupFrame.Build(kit, "Worker Popup", "Workers", new Vector2(900, 960), popup);
        var rows = new[]
        {
            Row(world, kit, "Power", "Power", "Harder hits on every block", Icons.Fist(world)),
            Row(world, kit, "Critical", "Critical", "More hits that land double", Icons.Star(world)),
            Row(world, kit, "Stamina", "Stamina", "Longer work before a nap", Icons.Heart(world)),
        };
        // Rows are 236 high and step by 262, which leaves 26 between them; the third starts at 120
        // + 2 * 262 = 644 and ends at 880 of the 960.
        for (var i = 0; i < rows.Length; i++)
            rows[i].Place(new Vector2(0.5f, 1), new Vector2(820, 236), new Vector2(0, -120 - i * 262));
        return root.Children(rows).Children(PopupFrame.CloseButton(world, kit, popup.OnCloseButtonClicked));
    }

    static SceneObject Row(World world, KitSprites kit, string title, string upgrader, string effect, Sprite icon)
    {
        var upgrade = new UpgradeButton { upgrader = new UpgraderSelector { name = upgrader } };
        var row = Kit.Panel(upgrader, kit.Card, Color.Hex("#fde9c4")).With(upgrade);
        var picture = Kit.Icon("Icon", icon).Place(new Vector2(0, 0.5f), new Vector2(130, 130), new Vector2(24, 4));
        var name = Kit.Left(Kit.Line("Title", title, 50, color: Kit.Ink)).Place(new Vector2(0, 1), new Vector2(300, 60),
            new Vector2(170, -26));
        var level = Kit.Left(Kit.Line("Level", "Level 1", 36, FontWeight.Bold, Kit.Muted))
            .Place(new Vector2(0, 1), new Vector2(300, 44), new Vector2(170, -86));
        var blurb = Kit.Left(Kit.Label("Effect", effect, 32, FontWeight.Bold, Kit.Ink))
            .Place(new Vector2(0, 1), new Vector2(352, 84), new Vector2(170, -134));

        // Wire looks up the price button's "Amount" child by name, so the button has to come from
        // PriceButton, and both calls must get the same upgrade.
        var price = UpgradeCards.PriceButton(kit, Icons.Coin(world), upgrade)
            .Place(new Vector2(1, 0.5f), new Vector2(260, 112), new Vector2(-24, 0));
        UpgradeCards.Wire(row, upgrade, level.Get<Text>()!, price);
        return row.Children(picture, name, level, blurb, price);
    }
}
