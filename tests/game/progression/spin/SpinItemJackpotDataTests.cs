/*
 * Checks the jackpot slot, whose prize is kept in Settings.SpinJacpotValue and grows when another
 * slot wins. Each test makes a Wheel without an executor, reports wins through OnSpined with the
 * winning slot as argument, and compares the stored amount with Value and BonusValue. Bonus and
 * OnReceivedBonus both put the amount back to the base.
 */
using Vantric;
using static Mirrowfen.Game.SpinItemData.SpinItemType;

namespace Mirrowfen.Game.Tests.Progression.Spin;

public sealed class SpinItemJackpotDataTests
{
    [Fact]
    public void The_first_read_stores_the_base_and_each_win_of_another_slot_adds_the_increment()
    {
        using var wheel = new Wheel(false);
        var jackpot = (SpinItemJackpotData)wheel.Asset.datas[1];
        // The value -1 means that nothing is stored yet. Reading Value replaces it with the base,
        // so this check must come before any read.
        Assert.Equal(-1, Settings.SpinJacpotValue.Value);

        Assert.Equal(50, jackpot.Value.Value);
        Assert.Equal(50, Settings.SpinJacpotValue.Value);

        // Both slots hear of a win by slot 0, twice over, and the jackpot goes 50 + 5 + 5 = 60.
        foreach (var slot in wheel.Asset.datas) slot.OnSpined(wheel.Asset.datas[0]);
        foreach (var slot in wheel.Asset.datas) slot.OnSpined(wheel.Asset.datas[0]);
        Assert.Equal((60.0, 60.0), (Settings.SpinJacpotValue.Value, jackpot.BonusValue.Value));

        // The jackpot's own win adds no increment, and it does not reset the amount either; that
        // happens on payment.
        jackpot.OnSpined(jackpot);
        Assert.Equal(60, jackpot.Value.Value);
    }

    [Fact]
    public void A_jackpot_never_read_grows_from_its_base()
    {
        using var wheel = new Wheel(false);
        var jackpot = (SpinItemJackpotData)wheel.Asset.datas[1];

        jackpot.OnSpined(wheel.Asset.datas[0]);

        // Growth starts from the base, 50 + 5, and not from the stored -1, which would give 4.
        Assert.Equal(55, Settings.SpinJacpotValue.Value);
    }

    [Theory]
    [InlineData(Diamond, 0, 70)]
    [InlineData(Custom, 70, 0)]
    [InlineData(TimeTravel, 70, 0)]
    public void A_jackpot_win_pays_the_grown_prize_in_the_slots_currency_and_starts_again_from_the_base(
        SpinItemData.SpinItemType type, double gold, double diamonds)
    {
        // Two foreign wins make 50 + 10 + 10 = 70. Custom and TimeTravel pay exactly that in gold,
        // without the floor of 5000 that ordinary slots have.
        using var wheel = new Wheel(false, Wheel.Slot(Diamond, 1), Wheel.Jackpot(50, 10, type));
        var jackpot = (SpinItemJackpotData)wheel.Asset.datas[1];
        jackpot.OnSpined(wheel.Asset.datas[0]);
        jackpot.OnSpined(wheel.Asset.datas[0]);

        jackpot.Bonus();

        Assert.Equal((gold, diamonds), (Settings.Gold.Value, Settings.Diamond.Value));
        Assert.Equal((50.0, 50.0), (Settings.SpinJacpotValue.Value, jackpot.BonusValue.Value));
    }

    [Fact]
    public void A_prize_handed_out_elsewhere_resets_the_jackpot_and_a_large_one_is_kept_in_single_precision()
    {
        // 16,777,216 is 2 to the 24th, where single precision can no longer hold the next whole
        // number, so adding 1 rounds back to the same amount.
        using var wheel = new Wheel(false, Wheel.Jackpot(16_777_216, 1));
        var jackpot = (SpinItemJackpotData)wheel.Asset.datas[0];

        jackpot.OnSpined(Wheel.Slot(Diamond, 1));
        Assert.Equal(16_777_216, jackpot.Value.Value);

        Settings.SpinJacpotValue = 900;
        // This resets the amount without paying it, which is why the diamonds stay at 0.
        jackpot.OnReceivedBonus();
        Assert.Equal((16_777_216.0, 16_777_216.0), (jackpot.Value.Value, jackpot.BonusValue.Value));
        Assert.Equal(0, Settings.Diamond.Value);
    }
}
