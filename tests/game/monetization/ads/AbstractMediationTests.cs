namespace Mirrowfen.Game.Tests.Monetization.Ads;

public sealed class AbstractMediationTests
{
    [Fact]
    public void A_reward_raised_on_another_thread_reaches_its_handler_on_the_main_thread()
    {
        using var world = new TestWorld();
        Game.Executors.Place();
        var adapter = new ScriptedMediation();
        var mainThread = Environment.CurrentManagedThreadId;
        var heard = new List<(string Unit, string Label, int Amount, int Thread)>();
        adapter.OnRewardedAdReceivedRewardEvent += (unit, reward) =>
            heard.Add((unit, reward.label, reward.amount, Environment.CurrentManagedThreadId));
        var network = new Thread(() => adapter.RewardedPays("gems", 7));
        network.Start();
        network.Join();
        Assert.Empty(heard);
        world.Step();
        Assert.Equal([(ScriptedMediation.RewardedUnit, "gems", 7, mainThread)], heard);
    }

    [Fact]
    public void A_burst_of_notifications_reaches_the_handlers_one_a_frame_in_the_order_raised()
    {
        using var world = new TestWorld();
        Game.Executors.Place();
        var adapter = new ScriptedMediation();
        var heard = new List<(string, long)>();
        adapter.OnRewardedAdDisplayedEvent += _ => heard.Add(("displayed", world.World.Time.Frame));
        adapter.OnRewardedAdReceivedRewardEvent += (_, _) => heard.Add(("reward", world.World.Time.Frame));
        adapter.OnRewardedAdDismissedEvent += _ => heard.Add(("closed", world.World.Time.Frame));
        var network = new Thread(() =>
        {
            adapter.RewardedDisplays();
            adapter.RewardedPays();
            adapter.RewardedCloses();
        });
        network.Start();
        network.Join();
        world.Step(4);
        Assert.Equal([("displayed", 1), ("reward", 2), ("closed", 3)], heard);
    }

    public static TheoryData<string, LogLevel, string> Raisers => new()
    {
        { "InterstitialLoads", LogLevel.Info, "OnInterstitialLoaded: unit-interstitial" },
        { "InterstitialFailsToLoad", LogLevel.Error, "OnInterstitialLoadFailed: unit-interstitial, error = no fill" },
        { "InterstitialDisplays", LogLevel.Info, "OnInterstitialDisplayed: unit-interstitial" },
        { "InterstitialFailsToDisplay", LogLevel.Error, "OnInterstitialDisplayFailed: unit-interstitial, error = broken" },
        { "InterstitialClicked", LogLevel.Info, "OnInterstitialClicked: unit-interstitial" },
        { "InterstitialCloses", LogLevel.Info, "OnInterstitialDismissed: unit-interstitial" },
        { "InterstitialExpires", LogLevel.Error, "OnInterstitialExpired: unit-interstitial" },
        { "RewardedLoads", LogLevel.Info, "OnRewardedAdLoaded: unit-rewarded" },
        { "RewardedFailsToLoad", LogLevel.Error, "OnRewardedAdLoadFailed: unit-rewarded, error = no fill" },
        { "RewardedDisplays", LogLevel.Info, "OnRewardedAdDisplayed: unit-rewarded" },
        { "RewardedFailsToDisplay", LogLevel.Error, "OnRewardedAdDisplayFailed: unit-rewarded, error = broken" },
        { "RewardedClicked", LogLevel.Info, "OnRewardedAdClicked: unit-rewarded" },
        { "RewardedCloses", LogLevel.Info, "OnRewardedAdDismissed: unit-rewarded" },
        { "RewardedPays", LogLevel.Info, "OnRewardedAdReceivedReward: unit-rewarded, reward = Reward(coins, 5)" },
        { "RewardedExpires", LogLevel.Error, "OnRewardedAdExpired: unit-rewarded" },
    };

    [Theory]
    [MemberData(nameof(Raisers))]
    public void Each_notification_is_logged_where_raised_and_raises_its_own_event_alone(
        string raise, LogLevel level, string line)
    {
        using var world = new TestWorld();
        Game.Executors.Place();
        var adapter = new ScriptedMediation();
        var heard = ListenToAll(adapter);
        adapter.Raise(raise);
        Assert.Contains(world.Lines, l => l.Level == level && l.Message == "ScriptedMediation." + line);
        Assert.Empty(heard);
        world.Step(2);
        var eventName = line[..line.IndexOf(':', StringComparison.Ordinal)] + "Event";
        Assert.Equal([eventName], heard);
    }

    [Fact]
    public void Without_an_executor_a_notification_is_logged_twice_and_lost()
    {
        using var world = new TestWorld();
        var adapter = new ScriptedMediation();
        var heard = ListenToAll(adapter);
        adapter.RewardedDisplays();
        world.Step(2);
        Assert.Empty(heard);
        Assert.Equal(
            [
                "ScriptedMediation.OnRewardedAdDisplayed: unit-rewarded",
                "ScriptedMediation.DispathMainThread: No MainThreadExecutor Instance",
            ],
            world.Lines.Select(l => l.Message));
    }

    [Fact]
    public void A_removed_handler_hears_nothing_and_an_unheard_event_raises_nothing()
    {
        using var world = new TestWorld();
        Game.Executors.Place();
        var adapter = new ScriptedMediation();
        var heard = 0;
        void Count(string unit) => heard++;
        adapter.OnRewardedAdLoadedEvent += Count;
        adapter.RewardedLoads();
        adapter.OnRewardedAdLoadedEvent -= Count;
        adapter.RewardedLoads();
        world.Step(3);
        Assert.Equal(0, heard);
    }

    [Fact]
    public void An_adapter_that_keeps_the_defaults_is_named_by_its_class_and_has_no_test_suite()
    {
        using var world = new TestWorld();
        IMediation adapter = new NamelessMediation();
        adapter.ShowTestSuite();
        adapter.GrantGdpr();
        adapter.RevokeGdpr();
        Assert.Equal("NamelessMediation", adapter.Name);
        Assert.Null(adapter.IsGdprApplicable);
        Assert.Equal(["NamelessMediation.ShowTestSuite: NamelessMediation No Test Suite"], world.Lines.Select(l => l.Message));
    }

    [Fact]
    public void An_ad_unit_with_braces_is_logged_unchanged()
    {
        using var world = new TestWorld();
        Game.Executors.Place();
        var adapter = new BracedUnit();
        adapter.Raise();
        Assert.Contains(world.Lines, l => l.Message == "BracedUnit.OnInterstitialLoaded: unit{0}");
    }

    static List<string> ListenToAll(ScriptedMediation adapter)
    {
        var heard = new List<string>();
        adapter.OnInterstitialLoadedEvent += _ => heard.Add(nameof(adapter.OnInterstitialLoadedEvent));
        adapter.OnInterstitialLoadFailedEvent += (_, _) => heard.Add(nameof(adapter.OnInterstitialLoadFailedEvent));
        adapter.OnInterstitialDisplayedEvent += _ => heard.Add(nameof(adapter.OnInterstitialDisplayedEvent));
        adapter.OnInterstitialDisplayFailedEvent += (_, _) => heard.Add(nameof(adapter.OnInterstitialDisplayFailedEvent));
        adapter.OnInterstitialClickedEvent += _ => heard.Add(nameof(adapter.OnInterstitialClickedEvent));
        adapter.OnInterstitialDismissedEvent += _ => heard.Add(nameof(adapter.OnInterstitialDismissedEvent));
        adapter.OnInterstitialExpiredEvent += _ => heard.Add(nameof(adapter.OnInterstitialExpiredEvent));
        adapter.OnRewardedAdLoadedEvent += _ => heard.Add(nameof(adapter.OnRewardedAdLoadedEvent));
        adapter.OnRewardedAdLoadFailedEvent += (_, _) => heard.Add(nameof(adapter.OnRewardedAdLoadFailedEvent));
        adapter.OnRewardedAdDisplayedEvent += _ => heard.Add(nameof(adapter.OnRewardedAdDisplayedEvent));
        adapter.OnRewardedAdDisplayFailedEvent += (_, _) => heard.Add(nameof(adapter.OnRewardedAdDisplayFailedEvent));
        adapter.OnRewardedAdClickedEvent += _ => heard.Add(nameof(adapter.OnRewardedAdClickedEvent));
        adapter.OnRewardedAdDismissedEvent += _ => heard.Add(nameof(adapter.OnRewardedAdDismissedEvent));
        adapter.OnRewardedAdReceivedRewardEvent += (_, _) => heard.Add(nameof(adapter.OnRewardedAdReceivedRewardEvent));
        adapter.OnRewardedAdExpiredEvent += _ => heard.Add(nameof(adapter.OnRewardedAdExpiredEvent));
        return heard;
    }

    sealed class BracedUnit : DummyMediation
    {
        public void Raise() => OnInterstitialLoaded("unit{0}");
    }
}
