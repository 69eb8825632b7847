/*
 * Checks how a wheel slot turns its type and value into a prize, pays that prize and prints it.
 * Each test opens a world without income, builds a slot with Wheel.Slot and calls SetBonusValue
 * first, because Bonus and DisplayValue work from the BonusValue it leaves behind. The payouts are
 * read back from the static Settings.
 */
using Vantric;
using static Mirrowfen.Game.SpinItemData.SpinItemType;
using static Mirrowfen.Game.Tests.Progression.ContentWorld;

namespace Mirrowfen.Game.Tests.Progression.Spin;

public sealed class SpinItemDataTests
{
    /// <summary>A world with the authored upgrades and a catalogue whose only site is never made current: no income.</summary>
    static TestWorld WithoutIncome()
    {
        var world = WithParameters();
        Locations.Sites.Catalogue();
        return world;
    }

    /// <summary>
    /// With no income, TimeTravel for 600 earns nothing and is lifted to the floor of 5000. Custom
    /// uses its value as a multiplier after the floor, so 2 gives 5000 * 2 = 10000. Diamond has no
    /// floor and stays at 7.
    /// </summary>
    [Theory]
    [InlineData(Diamond, 7, 7)]
    [InlineData(TimeTravel, 600, 5000)]
    [InlineData(Custom, 1, 5000)]
    [InlineData(Custom, 2, 10000)]
    public void Each_kind_works_out_its_prize_and_gold_never_falls_below_five_thousand_before_the_multiplier(
        SpinItemData.SpinItemType type, double value, double prize)
    {
        using var world = WithoutIncome();
        var slot = Wheel.Slot(type, value);

        slot.SetBonusValue();

        Assert.Equal(prize, slot.BonusValue.Value);
    }

    [Fact]
    public void A_custom_slot_pays_half_the_average_upgrade_price_when_that_is_more_rounded_half_to_even_then_multiplied()
    {
        using var world = WithoutIncome();
        var upgrades = UpgradableManager.Instance;
        foreach (var upgrade in new Upgradable[] { upgrades.MoneyUpgrader, upgrades.SpeedUpgrader, upgrades.WorkerUpgrader })
        {
            // Wakeup puts a fresh upgrade at level 1, so the level has to be written after it.
            upgrade.Wakeup();
            upgrade.currentLevel = 60;
        }
        var average = (upgrades.MoneyUpgrader.Price + upgrades.SpeedUpgrader.Price + upgrades.WorkerUpgrader.Price).Value / 3;
        // Half the average must exceed 5000, otherwise the floor would decide the prize and the
        // rounding below would go untested.
        Assert.True(average > 10000);
        var slot = Wheel.Slot(Custom, 3);

        slot.SetBonusValue();

        // Rounding comes before the multiplier: a half of 6000.5 would become 6000 and pay 18000,
        // not 18001.5.
        Assert.Equal(Math.Round(average * 0.5, MidpointRounding.ToEven) * 3, slot.BonusValue.Value);
    }

    [Theory]
    [InlineData(Diamond, 0, 12)]
    [InlineData(TimeTravel, 5000, 0)]
    [InlineData(Custom, 10000, 0)]
    public void A_slot_paid_directly_grants_its_prize_in_its_own_currency(SpinItemData.SpinItemType type, double gold,
        double diamonds)
    {
        using var world = WithoutIncome();
        var slot = Wheel.Slot(type, type == Diamond ? 12 : 2);
        slot.SetBonusValue();

        slot.Bonus();

        // Comparing both balances also catches a prize that is paid into the wrong currency.
        Assert.Equal((gold, diamonds), (Settings.Gold.Value, Settings.Diamond.Value));
    }

    [Fact]
    public void The_prize_reads_in_its_unit_with_one_decimal_at_most_under_a_decimal_comma()
    {
        using var culture = new App.CultureScope("de-DE");
        using var world = WithoutIncome();
        var slot = Wheel.Slot(Diamond, 25);
        slot.SetBonusValue();
        Assert.Equal("+25", slot.DisplayValue);

        slot.BonusValue = 1550;
        // The expected text comes from the same formatter under the invariant culture, so this
        // pins the format and the culture, not the way large numbers are shortened.
        Assert.Equal("+" + new SecuredDouble(1550).ToString("0.#", System.Globalization.CultureInfo.InvariantCulture),
            slot.DisplayValue);
        Assert.DoesNotContain(",", slot.DisplayValue);
    }
}
