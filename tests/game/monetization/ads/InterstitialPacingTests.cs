namespace Mirrowfen.Game.Tests.Monetization.Ads;

public sealed class InterstitialPacingTests
{
    [Theory]
    [InlineData(5, 59.5, false)]
    [InlineData(5, 60.5, false)]
    [InlineData(6, 59.5, false)]
    [InlineData(6, 60.5, true)]
    public void An_interstitial_waits_for_a_level_above_the_first_rate_level_and_a_minute_after_the_start(
        int level, double seconds, bool shows)
    {
        using var game = new AdsGame(firstRateLevel: 5);
        game.Adapter.InterstitialLoaded = true;
        game.Clock.Advance(seconds);
        var heard = Trigger(level);
        Assert.Equal(shows ? ["begin"] : ["fail", "final"], heard);
        Assert.Equal(shows ? ["ShowInterstitial"] : [], game.Adapter.Calls);
        Assert.Equal(shows ? ["shown Interstitial"] : [], game.Announced);
    }

    [Fact]
    public void A_shown_interstitial_is_counted_and_its_close_ends_it_once_and_restarts_the_interval()
    {
        using var game = new AdsGame();
        game.Adapter.InterstitialLoaded = true;
        game.Clock.Advance(61);
        var heard = Trigger(6);
        game.Adapter.InterstitialDisplays();
        game.Adapter.InterstitialClicked();
        game.Adapter.InterstitialCloses();
        game.Adapter.InterstitialCloses();
        game.Deliver(5);
        Assert.Equal(["begin", "final"], heard);
        Assert.Equal(["shown Interstitial", "dismissed Interstitial"], game.Announced);
        Assert.Equal(1, Mediation.WatchInterstitialCount);
        Assert.Equal(
            ["interstitial_started", "interstitial_clicked", "interstitial_finished", "interstitial_finished"],
            game.AnalyticsEvents.Where(e => e.StartsWith("interstitial", StringComparison.Ordinal)));
        Assert.Contains("LoadInterstitial", game.Adapter.Calls);
        game.Adapter.InterstitialLoaded = true;
        game.Clock.Advance(59);
        Assert.Equal(["fail", "final"], Trigger(6));
        game.Clock.Advance(2);
        Assert.Equal(["begin"], Trigger(6));
    }

    [Fact]
    public void A_reward_holds_interstitials_for_a_minute_and_a_failed_display_does_not()
    {
        using var game = new AdsGame();
        game.Adapter.InterstitialLoaded = true;
        game.Clock.Advance(100);
        game.Adapter.RewardedPays();
        game.Deliver();
        game.Clock.Advance(59.5);
        Assert.Equal(["fail", "final"], Trigger(6));
        game.Clock.Advance(1);
        var heard = Trigger(6);
        game.Adapter.InterstitialFailsToDisplay();
        game.Deliver();
        Assert.Equal(["begin", "final"], heard);
        Assert.Equal(["shown Interstitial", "dismissed Interstitial"], game.Announced);
        game.Adapter.InterstitialLoaded = true;
        Assert.Equal(["begin"], Trigger(6));
    }

    [Fact]
    public void Without_a_loaded_one_the_gate_fails_with_its_error_and_the_facade_refuses_too()
    {
        using var game = new AdsGame();
        game.Clock.Advance(61);
        Assert.Equal(["fail", "final"], Trigger(6));
        Assert.Contains("Mediation.TriggerInterstitialEvent: No Interstitial to Show", game.Errors);
        var failed = false;
        Mediation.ShowInterstitial(null, () => failed = true);
        Assert.True(failed);
        Assert.Contains("Mediation.ShowInterstitial: No Interstitial Available", game.Errors);
        Assert.Empty(game.Announced);
    }

    [Fact]
    public void Switched_off_or_without_a_strategy_every_trigger_fails_quietly()
    {
        using var game = new AdsGame();
        game.Adapter.InterstitialLoaded = true;
        game.Clock.Advance(61);
        Mediation.SupportInterstitial = false;
        Assert.Equal(["fail", "final"], Trigger(6));
        Mediation.SupportInterstitial = true;
        Mediation.ActiveInterstitialStrategy = null;
        Assert.Equal(["fail", "final"], Trigger(6));
        Assert.Empty(game.Errors);
        Assert.Empty(game.Adapter.Calls);
    }

    [Fact]
    public void Each_interstitial_shown_runs_its_own_final_callback_when_it_ends()
    {
        using var game = new AdsGame();
        game.Adapter.InterstitialLoaded = true;
        game.Clock.Advance(61);
        var finals = new List<string>();
        Mediation.TriggerInterstitialLevel(6, null, null, () => finals.Add("first"));
        Mediation.TriggerInterstitialLevel(6, null, null, () => finals.Add("second"));
        game.Adapter.InterstitialCloses();
        game.Deliver();
        Assert.Equal(["first"], finals);
        game.Adapter.InterstitialFailsToDisplay();
        game.Deliver();
        Assert.Equal(["first", "second"], finals);
        Assert.Equal(["shown Interstitial", "shown Interstitial", "dismissed Interstitial", "dismissed Interstitial"],
            game.Announced);
    }

    [Fact]
    public void An_interstitial_that_expires_before_it_displays_ends_and_is_asked_for_again()
    {
        using var game = new AdsGame();
        game.Adapter.InterstitialLoaded = true;
        game.Clock.Advance(61);
        var heard = Trigger(6);
        game.Adapter.InterstitialExpires();
        game.Deliver();
        Assert.Equal(["begin", "final"], heard);
        Assert.Equal(["ShowInterstitial", "LoadInterstitial"], game.Adapter.Calls);
    }

    [Fact]
    public void A_clock_set_back_keeps_interstitials_off_until_it_passes_the_last_second_and_a_minute()
    {
        using var game = new AdsGame();
        game.Adapter.InterstitialLoaded = true;
        game.Clock.Advance(-3600);
        Assert.Equal(["fail", "final"], Trigger(6));
        game.Clock.Advance(3660.5);
        Assert.Equal(["begin"], Trigger(6));
    }

    [Fact]
    public void Interstitials_stop_after_a_pack_that_removes_them()
    {
        using var game = new AdsGame();
        game.World.World.Assets.AddSource(new Mirrowfen.Content.JsonAssetSource());
        var store = Mirrowfen.Services.StoreStandIn.Plug(game.World.World);
        Store.Initialize();
        game.World.Step(1);
        game.Adapter.InterstitialLoaded = true;
        game.Clock.Advance(61);
        Mediation.TriggerInterstitialLevel(6, null, null, null);
        game.Adapter.InterstitialCloses();
        game.Deliver();
        game.Clock.Advance(61);

        Store.Instance!.Purchase(ProductIDs.GemPack2);
        game.World.Step(1);
        store.Answer(true);
        game.World.Step(1);

        Assert.Equal(["fail", "final"], Trigger(6));
        Assert.Equal(["ShowInterstitial"], game.Adapter.Calls.Where(c => c == "ShowInterstitial"));
        Assert.False(Mediation.ShouldShowInterstitial);
    }

    static List<string> Trigger(int level)
    {
        var heard = new List<string>();
        Mediation.TriggerInterstitialLevel(level, () => heard.Add("begin"), () => heard.Add("fail"), () => heard.Add("final"));
        return heard;
    }
}
