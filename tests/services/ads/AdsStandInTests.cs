using Mirrowfen.Game;

namespace Mirrowfen.Services.Tests.Ads;

public sealed class AdsStandInTests
{
    /// <summary>
    /// Each row pairs one failure setting with the complete list of lines it must cause. A failed
    /// display still loads, then goes straight to dismissed with no displayed or reward line.
    /// </summary>
    public static TheoryData<AdsStandInSettings, string[]> Failures => new()
    {
        {
            new() { FailLoads = true, Latency = TimeSpan.Zero },
            ["rewarded load failed: " + "Network error: the stand-in was told to fail loads"]
        },
        {
            new() { NoFill = true, Latency = TimeSpan.Zero },
            ["rewarded load failed: " + "No fill: the stand-in has no ad to serve"]
        },
        {
            new() { FailDisplays = true, Latency = TimeSpan.Zero },
            ["rewarded loaded", "rewarded dismissed"]
        },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_stand_in_told_to_fail_reports_the_failure_and_shows_nothing(AdsStandInSettings settings, string[] heard)
    {
        using var rig = new AdsRig(settings);

        rig.Ads.LoadRewarded();
        rig.Hear(1);
        // Only the row with failing displays gets an ad to show. The two failed loads skip this,
        // and the next Hear finds its single line already there and just plays its extra frames.
        if (rig.Ads.IsRewardedAvailable) rig.Ads.ShowRewarded();
        rig.Hear(heard.Length);

        Assert.Equal(heard, rig.Lines);
        Assert.False(rig.Card.Showing);
        Assert.Equal(1, rig.World.World.Time.Scale);
    }

    [Fact]
    public void A_failed_interstitial_load_is_reported_with_the_networks_words_and_a_later_load_can_succeed()
    {
        using var rig = new AdsRig(new AdsStandInSettings { NoFill = true, Latency = TimeSpan.Zero });

        rig.Ads.LoadInterstitial();
        rig.Hear(1);
        rig.StandIn.Settings = new AdsStandInSettings { Latency = TimeSpan.Zero };
        rig.Ads.LoadInterstitial();
        rig.Hear(2);

        Assert.Equal(["interstitial load failed: No fill: the stand-in has no ad to serve", "interstitial loaded"], rig.Lines);
        Assert.True(rig.Ads.IsInterstitialAvailable);
    }

    [Fact]
    public void Starting_reports_the_simulated_network_ready_and_calls_the_game_back_on_the_main_thread()
    {
        using var rig = new AdsRig();
        var started = new List<int>();

        rig.Ads.Initialize(() => started.Add(Environment.CurrentManagedThreadId));
        rig.StepUntil(() => started.Count > 0);

        Assert.Equal([Environment.CurrentManagedThreadId], started);
        Assert.Contains($"{AdsStandIn.AdapterName} => state=Ready, description=Simulated advertisements, latency=0",
            rig.World.Lines.Select(l => l.Message));
    }

    [Fact]
    public void Once_plugged_the_games_facade_runs_on_the_live_adapter_and_has_a_video_to_offer()
    {
        using var rig = new AdsRig();

        Mediation.Initialize();
        // The test asks for no load itself, so the facade's own start must have requested the
        // video.
        rig.StepUntil(() => Mediation.IsRewardedAvailable);

        Assert.IsType<GoogleAds>(Mediation.Client);
        Assert.True(Mediation.SdkInitialized);
    }

    [Fact]
    public void A_show_before_a_load_has_answered_shows_nothing()
    {
        // Thirty seconds is far longer than the test runs, so the load is still unanswered when
        // Show is called.
        using var rig = new AdsRig(new AdsStandInSettings { Latency = TimeSpan.FromSeconds(30) });

        rig.Ads.LoadRewarded();
        rig.StandIn.RewardedVideo.Show();
        rig.World.Step(3);

        Assert.False(rig.Card.Showing);
        Assert.Empty(rig.Lines);
    }
}
