/*
 * Checks that labels bound through data binders follow an upgrade button's purchase. One binder
 * listens on flag 1 for the cost and one on flag 4 for the level. A click must therefore reach the
 * labels by two routes: the upgrade itself raises the level flag, and the gold-changed listener
 * makes the button raise the cost flag.
 */
using static Mirrowfen.Game.DataBinder;
using Mirrowfen.Game.Tests.Interface.Binding;
using Vantric;

namespace Mirrowfen.Game.Tests.Interface.Upgrades;

public sealed class BoundTextTests
{
    static DataBinder Binder(UpgradeButton button, int flag, Label label, string member) => new()
    {
        provider = button,
        flag = flag,
        targets = [new() { paths = [member], target = new Member { target = label, member = nameof(Label.text) } }],
    };

    [Fact]
    public void A_purchase_refreshes_the_level_text_and_the_gold_change_refreshes_the_price()
    {
        using var stage = new UpgradeStage();
        var button = new UpgradeButton { upgrader = new UpgraderSelector { name = "Money" } };
        var (cost, level) = (new Label(), new Label());
        // Without this listener nothing raises flag 1 after the purchase, and the cost label would
        // keep the old price.
        var gold = new EventListener { eventName = nameof(EventType.GoldChanged), handler = [button.OnGoldChanged] };
        var item = stage.Place(button);
        item.Add(gold);
        item.Add(Binder(button, 1, cost, nameof(UpgradeButton.Cost)));
        item.Add(Binder(button, 4, level, nameof(UpgradeButton.LevelText)));
        stage.Game.Step();
        var upgradable = button.Upgradable;
        var first = upgradable.Price;
        Assert.Equal((first.ToString("0.#"), "Level 1"), (cost.text, level.text));

        // Gold equal to the price is just enough for one level.
        Settings.Gold = first;
        stage.Click(item);

        Assert.NotEqual(first.Value, upgradable.Price.Value);
        Assert.Equal((upgradable.Price.ToString("0.#"), "Level 2"), (cost.text, level.text));
    }
}
