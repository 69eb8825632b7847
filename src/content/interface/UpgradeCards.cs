using Mirrowfen.Game;
using Vantric;

namespace Mirrowfen.Content;

/// <summary>
/// The upgrade cards: an icon, a title, the level and a price button that is green while the player can pay, grey
/// while not, and reads "MAX" at the cap. The tray at the bottom holds income, speed and workers; the worker popup
/// holds its rows of the same make.
/// </summary>
public static class UpgradeCards
{
    public const float TrayHeight = 350;

    /// <summary>The tray of the three main upgrades; a bought worker level also brings the worker.</summary>
    public static SceneObject Tray(World world, KitSprites kit)
    {
        var tray = Kit.Panel("Upgrades", kit.Tray).Place(new Vector2(0.5f, 0), new Vector2(1080, TrayHeight));
        var workers = new WorkerButton();
        tray.Add(workers);
        var cards = new[]
        {
            Card(kit, "Income", "Money", Icons.Coin(world), Icons.Coin(world)),
            Card(kit, "Speed", "Speed", Icons.Lightning(world), Icons.Coin(world)),
            Card(kit, "Workers", "Worker", Icons.Worker(world), Icons.Coin(world), _ => workers.OnClicked()),
        };
        for (var i = 0; i < cards.Length; i++)
            cards[i].Place(new Vector2(0, 0), new Vector2(330, 290), new Vector2(24 + i * 351, 28));
        return tray.Children(cards);
    }

    /// <summary>A card of one upgradable, named by its identifier in the upgrade asset.</summary>
    public static SceneObject Card(KitSprites kit, string title, string upgrader, Sprite icon, Sprite coin,
        Action<Upgradable>? onUpgraded = null)
    {
        var upgrade = new UpgradeButton { upgrader = new UpgraderSelector { name = upgrader } };
        if (onUpgraded is not null) upgrade.onUpgraded.Add(onUpgraded);
        var card = Kit.Panel(upgrader, kit.Card).With(upgrade);

        var picture = Kit.Icon("Icon", icon).Place(new Vector2(0, 1), new Vector2(96, 96), new Vector2(18, -22));
        var name = Kit.Line("Title", title, 44, color: Kit.Ink);
        name.Get<Text>()!.Alignment = Alignment.Left;
        name.Place(new Vector2(0, 1), new Vector2(196, 54), new Vector2(122, -26));
        var level = Kit.Line("Level", "Level 1", 34, FontWeight.Bold, Kit.Muted);
        level.Get<Text>()!.Alignment = Alignment.Left;
        level.Place(new Vector2(0, 1), new Vector2(196, 42), new Vector2(122, -80));

        var price = PriceButton(kit, coin, upgrade).Place(new Vector2(0.5f, 0), new Vector2(290, 112), new Vector2(0, 24));
        Wire(card, upgrade, level.Get<Text>()!, price);
        return card.Children(picture, name, level, price);
    }

    /// <summary>The green button with a coin and the price; it buys through the upgrade button.</summary>
    public static SceneObject PriceButton(KitSprites kit, Sprite coin, UpgradeButton upgrade)
    {
        var icon = Kit.Icon("Coin", coin).Place(new Vector2(0, 0.5f), new Vector2(64, 64), new Vector2(20, 4));
        var amount = Kit.Caption("Amount", "0", 58, Kit.Ink, 5).Fill(90, 16, 18, 8);
        var price = Kit.Button("Price", kit.Button, Color.White, upgrade.OnClicked).Children(icon, amount);
        price.Get<Image>()!.Color = Kit.Buy;
        return price;
    }

    /// <summary>
    /// Binds the level and the price button to the upgrade button, and has the holder refresh them when the gold
    /// changes (the price turns green or grey) and when the location changes (another upgradable may be chosen). A
    /// grey price still gives under the finger; the upgrade button refuses the purchase.
    /// </summary>
    public static void Wire(SceneObject holder, UpgradeButton upgrade, Text level, SceneObject price)
    {
        var face = price.Get<Image>()!;
        var shade = new Switcher
        {
            onStates = [Bindings.Tint(face, Kit.Buy)],
            offStates = [Bindings.Tint(face, Kit.Unavailable)],
        };
        holder.Add(shade);
        holder.BindText(upgrade, nameof(UpgradeButton.LevelText), level);
        holder.BindText(upgrade, nameof(UpgradeButton.Cost), price.Find("Amount")!.Get<Text>()!);
        holder.Bind(upgrade, nameof(UpgradeButton.Enabled), shade, nameof(Switcher.Switch), DataConverter.Type.Bool);
        holder.Listen(EventType.GoldChanged, upgrade.OnGoldChanged)
            .Listen(EventType.LocationChanged, upgrade.OnLocationChanged);
    }
}
