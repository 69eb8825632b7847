/*
 * Drives the GoogleAds adapter against a scripted SDK, with the test itself playing the ad
 * network. A typical test builds a TestWorld, constructs the adapter, asks it for ads, raises
 * notifications on the SDK's objects and steps the world so that queued events come out on the
 * test's own thread, where HeardAds writes them down. Tests that step the world call
 * Executors.Place first. Availability flags are checked without a step, while facade events, log
 * lines and the start callback are read after stepping.
 */
namespace Mirrowfen.Game.Tests.Monetization.Ads.Live;

public sealed class GoogleAdsTests
{
    /// <summary>
    /// Read once when the class is first used; the expected event and log lines are built from
    /// these units, so they follow the adapter's own values.
    /// </summary>
    static readonly string Interstitial = GoogleAds.InterstitialAdUnit;
    static readonly string Rewarded = GoogleAds.RewardedVideoAdUnit;

    /// <summary>
    /// Runs the notifications on a second thread and waits for it to end. Because of the Join, they
    /// have all been raised before the next line of the test, so a check that follows has no race
    /// with them.
    /// </summary>
    static void OnNetworkThread(Action notifications)
    {
        var network = new Thread(() => notifications());
        network.Start();
        network.Join();
    }

    [Fact]
    public void Initialising_calls_back_once_on_the_main_thread_and_logs_each_network()
    {
        using var world = new TestWorld();
        Executors.Place();
        var sdk = new ScriptedAdsSdk();
        var ads = new GoogleAds(sdk);
        var calls = new List<int>();
        ads.Initialize(() => calls.Add(Environment.CurrentManagedThreadId));
        var status = new AdsStartStatus(new Dictionary<string, NetworkStatus>
        {
            ["Net.One"] = new(NetworkState.Ready, "fine", 12),
            ["Net.Two"] = new(NetworkState.NotReady, "timeout", 3000),
        });

        // The first report comes from a foreign thread and must only be queued, which is why the
        // list is still empty until the world steps.
        OnNetworkThread(() => sdk.Started!(status));
        Assert.Empty(calls);
        world.Step(3);
        // A second report from the SDK must not call back again. Comparing with a one-element list
        // holding this thread's id checks the count and the thread together.
        sdk.Started!(status);
        world.Step(3);

        Assert.Equal([Environment.CurrentManagedThreadId], calls);
        var lines = world.Lines.Select(l => l.Message).ToList();
        Assert.Contains("GoogleAds.Initialize: GoogleAds starts initializing", lines);
        Assert.Contains("GoogleAds.OnInitialized: Adapter Status:", lines);
        Assert.Contains("Net.One => state=Ready, description=fine, latency=12", lines);
        Assert.Contains("Net.Two => state=NotReady, description=timeout, latency=3000", lines);
    }

    [Fact]
    public void A_rewarded_video_is_available_from_its_load_until_the_next_load_request()
    {
        using var world = new TestWorld();
        Executors.Place();
        var sdk = new ScriptedAdsSdk();
        var ads = new GoogleAds(sdk);

        ads.LoadRewarded();
        Assert.False(ads.IsRewardedAvailable);
        // No world step follows: the flag turns true as soon as the network thread reports the
        // load, ahead of any event on the main thread.
        OnNetworkThread(sdk.Rewarded.RaiseLoaded);
        Assert.True(ads.IsRewardedAvailable);
        // Showing does not use up availability; only the next load request clears it.
        ads.ShowRewarded();
        Assert.True(ads.IsRewardedAvailable);
        ads.LoadRewarded();
        Assert.False(ads.IsRewardedAvailable);

        Assert.Equal([Rewarded, Rewarded], sdk.Rewarded.Loads);
        Assert.Equal(1, sdk.Rewarded.Shows);
        // Two loads still leave one Loaded handler, so the adapter does not subscribe to the
        // shared video again with each request, which would double its events.
        Assert.Equal(1, sdk.Rewarded.LoadedHandlers);
    }

    [Fact]
    public void A_late_notification_of_an_earlier_rewarded_load_counts_for_the_new_one_but_a_replaced_interstitial_is_deaf()
    {
        using var world = new TestWorld();
        Executors.Place();
        var sdk = new ScriptedAdsSdk();
        var ads = new GoogleAds(sdk);
        var heard = new HeardAds(ads);

        ads.LoadInterstitial();
        // The second request replaces the first interstitial: the old object is destroyed and its
        // handlers removed, so its late Loaded changes nothing and only the second one makes the
        // ad available.
        ads.LoadInterstitial();
        var (first, second) = (sdk.Interstitials[0], sdk.Interstitials[1]);
        Assert.True(first.Destroyed);
        Assert.False(first.Heard);
        first.RaiseLoaded();
        Assert.False(ads.IsInterstitialAvailable);
        second.RaiseLoaded();
        Assert.True(ads.IsInterstitialAvailable);

        ads.LoadRewarded();
        ads.LoadRewarded();
        // Both rewarded loads go through one shared object, and its Loaded event names no request.
        // A single notification therefore makes the video available, whichever load it belongs to.
        sdk.Rewarded.RaiseLoaded();
        Assert.True(ads.IsRewardedAvailable);
        world.Step(4);

        Assert.Equal([$"interstitial loaded {Interstitial}", $"rewarded loaded {Rewarded}"], heard.Lines);
        Assert.Equal([1, 1], sdk.Interstitials.Select(i => i.Loads));
    }

    [Fact]
    public void A_rewarded_video_reports_its_life_to_the_facade_on_the_main_thread_in_the_order_of_the_network()
    {
        using var world = new TestWorld();
        Executors.Place();
        var sdk = new ScriptedAdsSdk();
        var ads = new GoogleAds(sdk);
        var heard = new HeardAds(ads);
        ads.LoadRewarded();

        OnNetworkThread(() =>
        {
            sdk.Rewarded.RaiseFailedToLoad("no fill");
            sdk.Rewarded.RaiseLoaded();
            sdk.Rewarded.RaiseOpening();
            sdk.Rewarded.RaiseAdvertiserOpened();
            // The fractional amount is cut, not rounded: 10.9 reaches the facade as 10, where
            // rounding would give 11.
            sdk.Rewarded.RaiseRewarded("gems", 10.9);
            sdk.Rewarded.RaiseClosed();
        });
        // The six notifications were raised on the network thread but are heard only through these
        // steps, in the order they were raised.
        world.Step(7);

        Assert.Equal(
        [
            $"rewarded load failed {Rewarded} no fill",
            $"rewarded loaded {Rewarded}",
            $"rewarded displayed {Rewarded}",
            $"rewarded clicked {Rewarded}",
            $"rewarded reward {Rewarded} gems 10",
            $"rewarded dismissed {Rewarded}",
        ], heard.Lines);
        Assert.True(heard.AllOnMainThread);
        var lines = world.Lines.Select(l => l.Message).ToList();
        Assert.Contains($"[GoogleRewardedAd] OnFailedToLoad {Rewarded} (no fill)", lines);
        Assert.Contains($"[GoogleRewardedAd] OnRewarded {Rewarded}", lines);
    }

    [Fact]
    public void An_interstitial_reports_its_life_to_the_facade_with_its_unit()
    {
        using var world = new TestWorld();
        Executors.Place();
        var sdk = new ScriptedAdsSdk();
        var ads = new GoogleAds(sdk);
        var heard = new HeardAds(ads);
        // Showing before any load creates no interstitial and reports no display failure: Single
        // below finds just the one from the load, and its show count ends at 1.
        ads.ShowInterstitial();
        ads.LoadInterstitial();
        var ad = sdk.Interstitials.Single();

        OnNetworkThread(() =>
        {
            // A failure leaves the handlers attached, so the same object can go on to report a
            // load and the rest of its life.
            ad.RaiseFailedToLoad("timeout");
            ad.RaiseLoaded();
            ad.RaiseOpening();
            ad.RaiseAdvertiserOpened();
            ad.RaiseClosed();
        });
        ads.ShowInterstitial();
        world.Step(6);

        Assert.Equal(
        [
            $"interstitial load failed {Interstitial} timeout",
            $"interstitial loaded {Interstitial}",
            $"interstitial displayed {Interstitial}",
            $"interstitial clicked {Interstitial}",
            $"interstitial dismissed {Interstitial}",
        ], heard.Lines);
        Assert.Equal(1, ad.Shows);
        Assert.Contains($"[GoogleInterstitialAd] OnLoaded {Interstitial}", world.Lines.Select(l => l.Message));
    }

    [Theory]
    [InlineData(Mediation.BannerPosition.TopLeft, BannerPlace.TopLeft)]
    [InlineData(Mediation.BannerPosition.TopCenter, BannerPlace.Top)]
    [InlineData(Mediation.BannerPosition.TopRight, BannerPlace.TopRight)]
    [InlineData(Mediation.BannerPosition.Centered, BannerPlace.Center)]
    [InlineData(Mediation.BannerPosition.BottomLeft, BannerPlace.BottomLeft)]
    [InlineData(Mediation.BannerPosition.BottomCenter, BannerPlace.Bottom)]
    [InlineData(Mediation.BannerPosition.BottomRight, BannerPlace.BottomRight)]
    [InlineData((Mediation.BannerPosition)42, BannerPlace.Bottom)]
    public void A_banner_is_placed_where_asked_and_outside_the_positions_at_the_bottom(
        Mediation.BannerPosition position, BannerPlace placed)
    {
        using var world = new TestWorld();
        var sdk = new ScriptedAdsSdk();
        var ads = new GoogleAds(sdk);
        // With no banner loaded, showing is a no-op. The same holds after the destroy below: the
        // second destroy and the last show never reach the view, so its calls stay at show, hide,
        // destroy.
        ads.ShowBanner();

        ads.LoadBanner(position);
        ads.ShowBanner();
        ads.HideBanner();
        ads.DestroyBanner();
        ads.DestroyBanner();
        ads.ShowBanner();

        var banner = Assert.Single(sdk.Banners);
        Assert.Equal((GoogleAds.BannerAdUnit, placed), (banner.Unit, banner.Position));
        Assert.Equal(["show", "hide", "destroy"], banner.Calls);
    }

    [Fact]
    public void The_ad_units_and_test_devices_come_from_the_publishers_settings()
    {
        using var world = new TestWorld();
        // The settings asset is in place before the adapter is built and asked for ads, so the
        // units and devices it passes on are the ones given here.
        world.World.Assets.Add(GoogleAdsSettings.Path, new GoogleAdsSettings
        {
            InterstitialAdUnit = "ca-app-pub-1234567890123456/1111111111",
            RewardedVideoAdUnit = "ca-app-pub-1234567890123456/2222222222",
            TestDevices = ["0123456789ABCDEF0123456789ABCDEF", "fedcba9876543210fedcba9876543210"],
        });
        var sdk = new ScriptedAdsSdk();
        var ads = new GoogleAds(sdk);

        ads.LoadInterstitial();
        ads.LoadRewarded();
        ads.ShowTestSuite();

        Assert.Equal("ca-app-pub-1234567890123456/1111111111", sdk.Interstitials.Single().Unit);
        Assert.Equal(["ca-app-pub-1234567890123456/2222222222"], sdk.Rewarded.Loads);
        Assert.Equal(["0123456789ABCDEF0123456789ABCDEF", "fedcba9876543210fedcba9876543210"], sdk.TestSuiteRequest!.TestDevices);
        // The banner unit is left unset above, so this checks the default: sixteen digits, a
        // slash, then ten digits.
        Assert.Matches(@"^ca-app-pub-\d{16}/\d{10}$", new GoogleAdsSettings().BannerAdUnit);
    }

    [Fact]
    public void Without_an_sdk_the_game_still_starts_and_every_load_fails_so_that_the_facade_retries()
    {
        using var world = new TestWorld();
        Executors.Place();
        // Built without an SDK, the adapter still calls the start back once. Each interstitial or
        // rewarded load turns into a load-failed event, while the show and the banner load add no
        // event.
        var ads = new GoogleAds();
        var heard = new HeardAds(ads);
        var started = 0;

        ads.Initialize(() => started++);
        ads.LoadInterstitial();
        ads.LoadRewarded();
        ads.ShowRewarded();
        ads.LoadBanner(Mediation.BannerPosition.TopLeft);
        world.Step(4);

        Assert.Equal(1, started);
        Assert.False(ads.IsRewardedAvailable);
        Assert.Equal(
        [
            $"interstitial load failed {Interstitial} No mobile-ads SDK on this device",
            $"rewarded load failed {Rewarded} No mobile-ads SDK on this device",
        ], heard.Lines);
    }

    [Fact]
    public void Consent_is_recorded_and_granting_it_is_only_logged()
    {
        using var world = new TestWorld();
        var ads = new GoogleAds(new ScriptedAdsSdk()) { HasUserConsent = true };

        // Neither call touches the consent flag, which keeps the value set in the initialiser even
        // after the revoke.
        ads.GrantGdpr();
        ads.RevokeGdpr();

        Assert.True(ads.HasUserConsent);
        Assert.Equal("GoogleAds", ads.Name);
        Assert.Contains("GoogleAds.GrantGdpr: GrantGdpr Consensus TRUE", world.Lines.Select(l => l.Message));
    }
}
