/*
 * Checks what a returning player is paid for the time away. Each test builds a FlowStage, sets the
 * stored last-active time with AwayFor and only then calls Start, because the first frame is where
 * the absence is judged. Later absences are played with PauseFor, and the outcome is read from the
 * popup on top, the log lines, the stored gold and LastActiveTime. Expected sums come from
 * GoldFor, which asks the game's own income calculation, so the tests fix the rules of payment and
 * not the income itself.
 */
using System.Globalization;
using Mirrowfen.Game.Tests.App;
using Vantric;

namespace Mirrowfen.Game.Tests.Digsite.Controller;

public sealed class OfflineBonusTests
{
    static double GoldFor(double seconds) =>
        (LocationManager.Instance.IncomForSeconds(seconds) * Constants.OfflineGoldFactor).Value;

    // What the start-up object does on a pause once the game has started, then the time away, then the resume.
    static void PauseFor(FlowStage stage, double seconds)
    {
        stage.World.SetPaused(true);
        // Stores the moment of leaving. It must come before the clock advances, or the resume
        // would measure from an older time.
        LifecycleHelper.OnPaused();
        stage.Clock.Advance(seconds);
        stage.World.SetPaused(false);
    }

    [Theory]
    [InlineData(120, 120, false)]
    [InlineData(121, 121, true)]
    [InlineData(150.5, 150.5, true)]
    [InlineData(7200, 3600, true)]
    [InlineData(-500, -500, false)]
    public void The_time_away_is_capped_at_an_hour_and_pays_only_beyond_two_minutes(double away, double counted, bool pays)
    {
        // German writes 150,5 with a comma. The expected line for a paid absence is built with the
        // invariant culture, so the 150.5 case fails if the log follows the player's culture.
        using var culture = new CultureScope("de-DE");
        using var stage = new FlowStage(4);
        stage.AwayFor(away);
        stage.Start();

        var shown = stage.Popups.Container.Current as OfflinePopup;
        if (pays)
        {
            Assert.Same(stage.Offline, shown);
            // The popup shows the whole absence while the gold stops at the cap: 7200 seconds away
            // are shown as 7200 but paid as 3600.
            Assert.Equal(away, shown!.data!.offlineTime, 6);
            Assert.Equal(GoldFor(counted), shown.data.goldEarn.Value, 6);
            Assert.Contains(stage.Lines, l => l.Message.StartsWith(
                $"[LocationManager] Offline for {counted.ToString(CultureInfo.InvariantCulture)}. Bonus ("
                + new SecuredDouble(GoldFor(counted)) + ")",
                StringComparison.Ordinal));
        }
        else
        {
            Assert.Null(shown);
            Assert.Contains(stage.Lines, l => l.Message == $"[LocationManager] Offline for {counted:0.#}. No bonus");
        }
    }

    [Fact]
    public void Gold_below_one_is_only_logged()
    {
        using var stage = new FlowStage(4);
        // Ten minutes is long enough to be paid, so only the tiny amount can be the reason for
        // refusal. The bracket after "No bonus" in the expected line sets it apart from an absence
        // that was too short.
        foreach (var layer in stage.Locations[0].layerData.layerDatas) layer.blockGold = 0.00001;
        stage.AwayFor(600);
        stage.Start();

        Assert.Null(stage.Popups.Container.Current);
        Assert.Contains(stage.Lines,
            l => l.Message.StartsWith("[LocationManager] Offline for 600. No bonus (", StringComparison.Ordinal));
    }

    [Fact]
    public void Resuming_while_the_offline_popup_is_open_adds_each_result_to_it()
    {
        using var stage = new FlowStage(4);
        stage.AwayFor(600);
        stage.Start();
        stage.Play(0.5);

        // Both absences exceed two minutes, so each is payable by itself: 600 + 300 + 200 gives
        // the 1100 seconds expected in the single popup.
        PauseFor(stage, 300);
        PauseFor(stage, 200);

        Assert.Equal(1, stage.Popups.Container.PopupCount);
        Assert.Equal(1100, stage.Offline.data!.offlineTime, 3);
        Assert.Equal(GoldFor(600) + GoldFor(300) + GoldFor(200), stage.Offline.data.goldEarn.Value, 6);
    }

    [Fact]
    public void A_paid_absence_moves_the_last_active_time_up_to_now_so_it_is_never_paid_twice()
    {
        using var stage = new FlowStage(4);
        stage.AwayFor(600);
        stage.Start();
        var paidAt = TimeUtils.CurrentSeconds;
        Assert.Equal(paidAt, LifecycleHelper.LastActiveTime, 3);

        // A resume that follows no stored pause, as after a pause before the game had started, finds nothing to pay.
        stage.Clock.Advance(30);
        stage.World.SetPaused(true);
        stage.World.SetPaused(false);
        Assert.Equal(600, stage.Offline.data!.offlineTime, 3);

        // The time is moved forward only: a clock set back afterwards is still caught.
        stage.Clock.Advance(-1000);
        // The clock now stands 970 seconds before the payment (30 - 1000), behind the stored time.
        // The resume that follows must not pull the stored time back to it.
        Assert.True(LifecycleHelper.TimeCheatDetected);
        stage.World.SetPaused(true);
        stage.World.SetPaused(false);
        Assert.Equal(paidAt, LifecycleHelper.LastActiveTime, 3);
    }

    [Fact]
    public void A_clock_set_back_while_away_pays_nothing_and_leaves_the_last_active_time_ahead()
    {
        using var stage = new FlowStage(4);
        // A negative absence puts the stored time 500 seconds ahead of the clock, as if the clock
        // had been set back.
        stage.AwayFor(-500);
        var stored = LifecycleHelper.LastActiveTime;

        stage.Start();

        Assert.Equal(stored, LifecycleHelper.LastActiveTime);
        Assert.True(LifecycleHelper.TimeCheatDetected);
    }
    [Fact]
    public void A_result_that_comes_back_while_the_offline_popup_closes_is_still_paid()
    {
        using var stage = new FlowStage(4);
        stage.AwayFor(600);
        stage.Start();
        stage.Play(0.5);
        var gold = Settings.Gold.Value;

        // The pause falls within the closing animation; the popup on top is the closing one.
        stage.Offline.OnCloseButtonClicked();
        PauseFor(stage, 300);
        stage.Play(1);

        Assert.Null(stage.Popups.Container.Current);
        // Each result is rounded by itself, since the two are paid separately; rounding their sum
        // could differ by a coin.
        Assert.Equal(gold + Math.Round(GoldFor(600)) + Math.Round(GoldFor(300)), Settings.Gold.Value, 6);
    }
}
