/*
 * Checks a single upgrade at a time: its cost and value formulas, its events, its cap, the cost
 * reducer and restarting. The objects come from Upgrades with round factors, so the expected
 * numbers can be worked out by hand. The formula tests need no world. The others open one with
 * parameters and call Wakeup before upgrading, because that sets level 1 and writes the first
 * value into the parameter node.
 */
using static Mirrowfen.Game.Tests.Progression.ContentWorld;

namespace Mirrowfen.Game.Tests.Progression.Upgrades;

public sealed class UpgradableTests
{
    [Fact]
    public void Cost_and_value_follow_the_factors_level_by_level()
    {
        var money = Upgrades.Money();
        int[] levels = [0, 1, 2, 3, 4];

        // Above level 1 the cost is baseCost + costFactor * costFactor2 to the power of level - 1,
        // so level 4 costs 10 + 5 * 8 = 50. Levels 0 and 1 cost the plain base.
        Assert.Equal([10.0, 10, 20, 30, 50], levels.Select(n => money.GetCost(n).Value));
        // The value grows by valueFactor for each level above 1: level 4 gives 1 + 0.5 * 3 = 2.5,
        // and level 0 counts like level 1.
        Assert.Equal([1.0, 1, 1.5, 2, 2.5], levels.Select(n => money.GetValue(n).Value));
    }

    [Fact]
    public void The_first_band_in_list_order_that_reaches_the_level_decides()
    {
        var money = Upgrades.Money();
        money.factors =
        [
            new() { maxLevel = 10, baseCost = 100, costFactor = 1, costFactor2 = 3, baseValue = 7, valueFactor = 2 },
            new() { maxLevel = 5, baseCost = 1, costFactor = 1, costFactor2 = 1, baseValue = 1, valueFactor = 1 },
        ];

        // Both bands reach level 3, but the first in the list wins although its limit is higher:
        // cost 100 + 1 * 9, value 7 + 2 * 2. Sorting the bands would change the result.
        Assert.Equal((109.0, 11.0), (money.GetCost(3).Value, money.GetValue(3).Value));
        Assert.Equal((100.0, 7.0), (money.GetCost(1).Value, money.GetValue(0).Value));
        // Level 12 lies beyond both bands, so the upgrade's own factors apply: 5 * 2 to the 11th
        // on top of 10, and 1 + 0.5 * 11.
        Assert.Equal((10.0 + 5 * 2048, 6.5), (money.GetCost(12).Value, money.GetValue(12).Value));
    }

    [Fact]
    public void A_woken_upgrade_writes_its_value_and_each_upgrade_returns_the_price_it_paid()
    {
        using var world = WithParameters();
        var money = Upgrades.Money();
        var heard = new List<string>();
        money.OnUpgraded += u => heard.Add("upgraded " + u.CurrentLevel);
        money.OnChanged += u => heard.Add("changed " + u.CurrentLevel);
        money.Wakeup();

        Assert.Equal((1, 10.0, 1.0), (money.CurrentLevel, money.Price.Value, Node(Names.MoneyUpgrade).Value.Value));
        // The price is inclusive: exactly 10 is enough, 9.99 is not.
        Assert.False(money.CanUpgrade(9.99));
        Assert.True(money.CanUpgrade(10));
        // The returned price is the one that was due before the level rose: 10 for leaving level
        // 1, then 20 for leaving level 2.
        Assert.Equal(10, money.Upgrade().Value);
        Assert.Equal(20, money.Upgrade().Value);
        Assert.Equal((3, 30.0, 2.0), (money.CurrentLevel, money.Price.Value, Node(Names.MoneyUpgrade).Value.Value));
        Assert.Equal(2.0, Parameters.Instance!.GoldMultiplierFinal.Value.Value);
        // Handlers already see the new level, and OnUpgraded comes before OnChanged. Waking raises
        // OnChanged alone.
        Assert.Equal(["changed 1", "upgraded 2", "changed 2", "upgraded 3", "changed 3"], heard);
    }

    [Fact]
    public void At_its_cap_an_upgrade_is_free_refused_and_silent()
    {
        using var world = WithParameters();
        var money = Upgrades.Money();
        // Set before Wakeup, which takes the current cap from maxLevel.
        money.maxLevel = 3;
        money.Wakeup();
        money.Upgrade();
        money.Upgrade();
        var raised = 0;
        money.OnUpgraded += _ => raised++;
        money.OnChanged += _ => raised++;

        Assert.True(money.MaxUpgraded);
        Assert.Equal((0.0, 0.0, -1), (money.Price.Value, money.GetCost().Value, money.NextLevel));
        // The price at the cap is 0, so a bare comparison with the money would allow the purchase;
        // the cap has to be checked on its own.
        Assert.False(money.CanUpgrade(1e300));
        Assert.Equal(0, money.Upgrade().Value);
        Assert.Equal((3, 0), (money.CurrentLevel, raised));
    }

    [Fact]
    public void A_cap_below_the_level_owned_keeps_the_level_and_its_value()
    {
        using var world = WithParameters();
        var money = Upgrades.Money();
        money.Wakeup();
        money.Upgrade();
        money.Upgrade();
        // The cap drops below level 3. No further upgrade is possible, but the value stays 1 + 0.5
        // * 2 = 2.
        money.CurrentMaxLevel = 2;

        Assert.True(money.MaxUpgraded);
        Assert.Equal((3, 2.0, 2.0), (money.CurrentLevel, money.Value.Value, Node(Names.MoneyUpgrade).Value.Value));
    }

    [Fact]
    public void A_cost_reducer_lowers_the_price_and_its_change_is_announced()
    {
        using var world = WithParameters();
        var money = Upgrades.Money();
        money.Wakeup();
        var reducer = new Parameter("reducer", 0);
        var changes = 0;
        money.OnChanged += _ => changes++;
        money.CostReduceParameter = reducer;
        reducer.Value = 0.25;

        // Price applies the reduction, 10 * (1 - 0.25) = 7.5, while GetCost keeps the full cost.
        // The two changes are attaching the reducer and altering its value.
        Assert.Equal((7.5, 10.0, 2), (money.Price.Value, money.GetCost().Value, changes));
    }

    [Fact]
    public void A_selector_that_names_no_parameter_leaves_the_upgrade_without_one()
    {
        using var world = WithParameters();
        var lost = Upgrades.Money("NoSuchParameter");
        lost.Wakeup();
        lost.Upgrade();

        Assert.Null(lost.Parameter);
        // Level 2 would have written 1.5 here; the unbound upgrade touches no other node and logs
        // nothing.
        Assert.Equal(1, Node(Names.MoneyUpgrade).Value.Value);
        Assert.Empty(world.Lines);
    }

    [Fact]
    public void The_dig_bonus_stops_growing_at_its_own_cap()
    {
        var speed = Upgrades.Speed();
        int[] levels = [0, 1, 2, 5, 9];

        // The level is held at digMaxLevel, so level 9 gives the same 1 + 0.25 * 4 = 2 as level 5,
        // while the ordinary value below keeps growing.
        Assert.Equal([1.0, 1, 1.25, 2, 2], levels.Select(n => speed.GetDigValue(n).Value));
        Assert.Equal(1.8, speed.GetValue(9).Value, 12);
    }

    [Fact]
    public void Reset_and_prestige_restart_the_level_and_write_it()
    {
        using var world = WithParameters();
        var money = Upgrades.Money();
        money.Wakeup();
        money.Upgrade();
        money.Reset();
        // Captured before Prestige overwrites it. The node held 1.5 at level 2, so 1.0 shows that
        // Reset writes the value of level 0.
        var reset = (money.CurrentLevel, Node(Names.MoneyUpgrade).Value.Value);
        money.Prestige();

        Assert.Equal((0, 1.0), reset);
        Assert.Equal(1, money.CurrentLevel);
    }
}
