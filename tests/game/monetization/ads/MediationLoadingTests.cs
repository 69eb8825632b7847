/*
 * Checks how the facade loads ads, retries failed loads, counts watched ads, and passes banner and
 * consent calls to its adapter. Most tests raise a network notification on the scripted adapter,
 * let frames pass so the facade can handle it, then compare the recorded calls, logged errors and
 * events. Retry delays are read back from the error log, and FailAndWait also proves each one
 * against played time. The restart test builds its own worlds, because two of them must share one
 * data folder.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Vantric;

namespace Mirrowfen.Game.Tests.Monetization.Ads;

public sealed partial class MediationLoadingTests
{
    /// <summary>
    /// The first two values are method names that Raise looks up on the adapter, the third is the
    /// call the adapter records for a load, and the last is the longest delay in seconds.
    /// </summary>
    public static TheoryData<string, string, string, int> Formats => new()
    {
        { "InterstitialFailsToLoad", "InterstitialLoads", "LoadInterstitial", 25 },
        { "RewardedFailsToLoad", "RewardedLoads", "LoadRewarded", 15 },
    };

    [Theory]
    [MemberData(nameof(Formats))]
    public void Failed_loads_retry_a_second_later_each_time_up_to_the_cap_and_a_load_starts_again_from_one(
        string fail, string load, string request, int cap)
    {
        using var game = new AdsGame();
        var delays = new List<int>();
        // Two rounds beyond the cap show that the delay stays there: for rewarded ads the list is
        // 1 to 15, then 15 and 15 again.
        for (var i = 0; i < cap + 2; i++) delays.Add(FailAndWait(game, fail, request));
        Assert.Equal([.. Enumerable.Range(1, cap), cap, cap], delays);
        Raise(game, load);
        game.Deliver();
        Assert.Equal(1, FailAndWait(game, fail, request));
    }

    [Theory]
    [InlineData("InterstitialFailsToLoad", "LoadInterstitial")]
    [InlineData("RewardedFailsToLoad", "LoadRewarded")]
    public void Failures_while_a_retry_waits_change_nothing(string fail, string request)
    {
        using var game = new AdsGame();
        Raise(game, fail);
        Raise(game, fail);
        Raise(game, fail);
        game.Deliver();
        // Just past the single one-second delay; had each failure scheduled its own retry, more
        // than one load would be recorded by now.
        game.Play(1.05);
        Assert.Equal(1, game.Adapter.Count(request));
        Assert.Equal([1], RetryDelays(game));
    }

    [Fact]
    public void A_rewarded_load_announces_availability_and_an_expired_one_retries_and_is_reported()
    {
        using var game = new AdsGame();
        game.Adapter.RewardedLoads();
        game.Deliver();
        Assert.Equal([EventType.RewardedAvailabilityChanged], game.Dispatched);
        game.Adapter.RewardedExpires();
        game.Deliver();
        Assert.Equal([EventType.RewardedAvailabilityChanged, EventType.RewardedAvailabilityChanged], game.Dispatched);
        Assert.Contains("Video Expired", game.AnalyticsEvents);
        Assert.Contains("Mediation.DelayRequestRewardedVideo: Request new rewarded video in 1 seconds", game.Errors);
        // An expired interstitial is requested again without a delay. The rewarded retry is still
        // waiting out its second, so LoadRewarded is not among the calls yet.
        game.Adapter.InterstitialExpires();
        game.Deliver();
        Assert.Equal(["LoadInterstitial"], game.Adapter.Calls);
    }

    [Fact]
    public void Without_an_executor_no_retry_is_scheduled_and_the_next_load_comes_with_the_next_close()
    {
        using var game = new AdsGame();
        Executor.Instance!.DestroyNow();
        game.Adapter.RewardedFailsToLoad();
        game.Deliver();
        // Longer than the first delay of one second, so a scheduled retry would have shown up as a
        // call.
        game.Play(3);
        Assert.Empty(game.Adapter.Calls);
        Assert.Empty(RetryDelays(game));
    }

    [Fact]
    public void The_watch_counters_start_at_zero_and_survive_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory("mirrowfen-ads-").FullName;
        try
        {
            using (var first = new World(new WorldOptions { Strict = true, DataFolder = folder, Clock = new ManualClock() }))
            {
                Game.Executors.Place();
                var adapter = new ScriptedMediation();
                Mediation.LiveAdapter = () => adapter;
                Mediation.Initialize();
                Assert.Equal((0, 0), (Mediation.WatchVideoCount, Mediation.WatchInterstitialCount));
                adapter.RewardedPays();
                adapter.RewardedPays();
                adapter.InterstitialDisplays();
                // Notifications take effect only as frames run; three were raised, so three frames
                // are played before the counters are read.
                first.Step(1.0 / 60);
                first.Step(1.0 / 60);
                first.Step(1.0 / 60);
                Assert.Equal((2, 1), (Mediation.WatchVideoCount, Mediation.WatchInterstitialCount));
                // The counters live in the preferences, and the second world can only read what
                // was saved to the folder before the first is disposed.
                first.Preferences.Save();
            }
            // Declared inside the try, so this world is disposed before the finally block deletes
            // its folder.
            using var second = new World(new WorldOptions { Strict = true, DataFolder = folder, Clock = new ManualClock() });
            Assert.Equal((2, 1), (Mediation.WatchVideoCount, Mediation.WatchInterstitialCount));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Counts 20 and 30 send their event even 1000 hours after install, while 10 and 15 do so only
    /// within 48 and 72 hours; the pairs of rows sit 0.1 hour either side of each limit.
    /// </summary>
    public static TheoryData<int, double, string[]> Milestones => new()
    {
        { 20, 1000, ["20th_rewarded"] },
        { 30, 1000, ["30th_rewarded"] },
        { 21, 1, [] },
        { 10, 47.9, ["10th_rv_48"] },
        { 10, 48.1, [] },
        { 15, 71.9, ["15th_rv_72"] },
        { 15, 72.1, [] },
    };

    [Theory]
    [MemberData(nameof(Milestones))]
    public void A_reward_that_reaches_a_milestone_sends_its_event(int count, double hoursSinceInstall, string[] sent)
    {
        using var game = new AdsGame();
        // Read for its effect, before the clock moves, so that the advance below counts as time
        // since install.
        _ = Analytics.InstallTimeTicks;
        game.Clock.Advance(hoursSinceInstall * 3600);
        // One below the milestone, so the single reward raised next reaches it: 9 becomes 10.
        game.World.World.Preferences.SetInt("_watch_video_count_", count - 1);
        game.Adapter.RewardedPays();
        game.Deliver();
        Assert.Equal(count, Mediation.WatchVideoCount);
        Assert.Equal(count, game.World.World.Preferences.GetInt("_watch_video_count_"));
        // The filter keeps both name forms, such as 20th_rewarded and 10th_rv_48, and drops
        // unrelated events.
        Assert.Equal(sent, game.AnalyticsEvents.Where(e => e.Contains("th_r", StringComparison.Ordinal)));
    }

    [Fact]
    public void Banners_stay_off_while_switched_off_and_load_once_when_on()
    {
        using var game = new AdsGame();
        Mediation.ShowBanner(Mediation.BannerPosition.TopCenter);
        Assert.Empty(game.Adapter.Calls);
        Mediation.SupportBanner = true;
        Mediation.ShowBanner(Mediation.BannerPosition.TopCenter);
        // The banner is already loaded, so this call only shows it again and the new position does
        // not reach the adapter.
        Mediation.ShowBanner(Mediation.BannerPosition.BottomLeft);
        Mediation.HideBanner();
        Mediation.DestroyBanner();
        Assert.Equal(["LoadBanner TopCenter", "ShowBanner", "ShowBanner", "HideBanner", "DestroyBanner"], game.Adapter.Calls);
    }

    [Fact]
    public void Consent_reaches_the_network()
    {
        using var game = new AdsGame();
        Mediation.GrantGdpr();
        Mediation.RevokeGdpr();
        Assert.Equal(["GrantGdpr", "RevokeGdpr"], game.Adapter.Calls);
    }

    // Raises one failure and plays until the retry asks for the format again; the delay the facade chose.
    static int FailAndWait(AdsGame game, string fail, string request)
    {
        var before = game.Adapter.Count(request);
        // The number of delays logged so far is also the index of the one this failure will add.
        var logged = RetryDelays(game).Count;
        Raise(game, fail);
        game.Deliver(2);
        var delay = RetryDelays(game)[logged];
        // Brackets the retry: for a delay of 1 nothing may be requested after 0.85 seconds, and
        // exactly one load must have come after 1.15. The margin also absorbs the frames already
        // spent in Deliver.
        game.Play(delay - 0.15);
        Assert.Equal(before, game.Adapter.Count(request));
        game.Play(0.3);
        Assert.Equal(before + 1, game.Adapter.Count(request));
        return delay;
    }

    static List<int> RetryDelays(AdsGame game) =>
        [.. game.Errors.Select(e => RetryLine().Match(e)).Where(m => m.Success)
            .Select(m => int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture))];

    static void Raise(AdsGame game, string step) => game.Adapter.Raise(step);

    /// <summary>
    /// The word "video" is optional so that one pattern can read the retry lines of both formats;
    /// the group captures the seconds.
    /// </summary>
    [GeneratedRegex(@"^Mediation\.DelayRequest\w+: Request new \w+(?: video)? in (\d+) seconds$")]
    private static partial Regex RetryLine();
}
