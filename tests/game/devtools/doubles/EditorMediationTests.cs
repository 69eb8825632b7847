/*
 * Tests the simulated advertisement network on its own: load delays and chances, initialisation,
 * shows without a canvas and banner sizes. The timed tests place the executors first, then
 * subscribe to the adapter's events or pass a callback, and step the world until the answers
 * should have come.
 */
namespace Mirrowfen.Game.Tests.Devtools.Doubles;

public sealed class EditorMediationTests
{
    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void Every_load_lands_between_its_latency_bounds_and_hits_by_its_chance(float hit, bool lands)
    {
        using var world = new DevWorld();
        Game.Executors.Place();
        // Chances of 1 and 0 take the luck out of the outcome, leaving only the delay to vary.
        EditorMediationSettings.Instance = new EditorMediationSettings { interstitialHit = hit, rewardedHit = hit };
        var adapter = new EditorMediation();
        var heard = new List<(string, double)>();
        adapter.OnInterstitialLoadedEvent += _ => heard.Add(("interstitial", world.World.Time.Elapsed));
        adapter.OnInterstitialLoadFailedEvent += (_, _) => heard.Add(("no interstitial", world.World.Time.Elapsed));
        adapter.OnRewardedAdLoadedEvent += _ => heard.Add(("rewarded", world.World.Time.Elapsed));
        adapter.OnRewardedAdLoadFailedEvent += (_, _) => heard.Add(("no rewarded", world.World.Time.Elapsed));

        for (var i = 0; i < 10; i++)
        {
            var asked = world.World.Time.Elapsed;
            adapter.LoadInterstitial();
            adapter.LoadRewarded();
            // At sixty frames a second this is just over six seconds, past the longest delay of
            // five, so both answers are in before the next round.
            world.Step(6 * 60 + 2);
            Assert.Equal(2, heard.Count);
            // The extra 0.1 allows for an answer being noticed only on a later frame.
            Assert.All(heard, h => Assert.InRange(h.Item2 - asked, 1, 5 + 0.1));
            // The two loads may finish in either order, so the names are sorted before comparing.
            Assert.Equal(lands ? ["interstitial", "rewarded"] : ["no interstitial", "no rewarded"],
                heard.Select(h => h.Item1).Order());
            Assert.Equal(lands, adapter.IsInterstitialAvailable);
            Assert.Equal(lands, adapter.IsRewardedAvailable);
            heard.Clear();
        }
    }

    [Fact]
    public void Initialisation_answers_once_after_a_second_of_real_time_with_privacy_rules_applying()
    {
        using var world = new DevWorld();
        Game.Executors.Place();
        var adapter = new EditorMediation();
        var ready = 0;
        // With game time stopped, an answer can come only from a real-time wait: none after 50
        // frames, about 0.83 seconds, and one by 70.
        world.World.Time.Scale = 0;
        adapter.Initialize(() => ready++);
        world.Step(50);
        Assert.Equal(0, ready);
        world.Step(20);
        Assert.Equal(1, ready);
        Assert.True(adapter.IsGdprApplicable);
        world.Step(120);
        Assert.Equal(1, ready);
    }

    [Fact]
    public void Without_the_doubles_canvas_ads_end_at_once_and_a_rewarded_video_unpaid()
    {
        using var world = new DevWorld();
        Game.Executors.Place();
        var adapter = new EditorMediation();
        var heard = new List<string>();
        adapter.OnRewardedAdReceivedRewardEvent += (_, _) => heard.Add("reward");
        adapter.OnRewardedAdDismissedEvent += _ => heard.Add("dismissed");
        adapter.OnInterstitialDismissedEvent += _ => heard.Add("interstitial over");
        adapter.ShowRewarded();
        adapter.ShowInterstitial();
        world.Step(3);
        // Both shows must still report their end, or a caller would wait forever; no reward comes,
        // as nothing was watched.
        Assert.Equal(["dismissed", "interstitial over"], heard);
        Assert.Equal(["No DebugCanvas found", "No DebugCanvas found"], world.Errors);
    }

    [Fact]
    public void A_banner_for_a_preset_is_sized_by_the_devices_points()
    {
        var preset = new Screenshoter.Resolution("Phone", 1080, 1920, 360, 640);
        // The preset has 1080 / 360 = 3 pixels to a point, so 960 by 150 pixels is a banner of 320
        // by 50 points.
        Assert.Equal(new Vector2Int(960, 150),
            EditorBannerAd.ActualBannerSize(preset, EditorBannerAd.BannerPhone, new Vector2(1080, 1920)));
        Assert.Equal("728x90", EditorBannerAd.BannerTablet.ToString());
    }
}
