/*
 * Follows rewarded video requests through the facade, from the call to the single outcome its
 * caller hears. A test sets the adapter's loaded flag, requests a video, raises the network's
 * notifications in a chosen order and lets frames pass with Deliver. Refusals and replaced
 * requests are answered inside the call itself, while the end of a running video is answered only
 * when its notifications are handled on later frames. Outcomes are collected as words in a list,
 * so both their number and their order are checked.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.Monetization.Ads;

public sealed class MediationRewardedTests
{
    /// <summary>
    /// Each row is a sequence of adapter methods to raise and the one outcome expected. A reward
    /// counts only if the video then closes normally: paid and then failed to display is not
    /// complete, even when a close follows.
    /// </summary>
    public static TheoryData<string[], string> Endings => new()
    {
        { ["RewardedDisplays", "RewardedPays", "RewardedCloses"], "complete" },
        { ["RewardedDisplays", "RewardedCloses"], "not complete" },
        { ["RewardedFailsToDisplay"], "not complete" },
        { ["RewardedDisplays", "RewardedPays", "RewardedFailsToDisplay", "RewardedCloses"], "not complete" },
        { ["RewardedFailsToDisplay", "RewardedCloses"], "not complete" },
        { ["RewardedExpires"], "not complete" },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_started_video_ends_in_one_outcome_one_dismissal_and_its_audio_given_back(string[] network, string outcome)
    {
        using var game = new AdsGame();
        game.Adapter.RewardedLoaded = true;
        var outcomes = new List<string>();
        Assert.True(Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.Gold,
            () => outcomes.Add("complete"), () => outcomes.Add("not complete")));
        foreach (var step in network) game.Adapter.Raise(step);
        // One frame for each notification and one to spare.
        game.Deliver(network.Length + 1);
        // Comparing the whole list also catches a second callback, for example when a close
        // follows a display failure.
        Assert.Equal([outcome], outcomes);
        Assert.Equal(["shown Rewarded", "dismissed Rewarded"], game.Announced);
        // Only the last audio event matters: it must not be a start left without its finish. A
        // video that failed to display may have sent neither.
        Assert.NotEqual(EventType.AdsAudioStart,
            game.Dispatched.LastOrDefault(d => d is EventType.AdsAudioStart or EventType.AdsAudioFinish));
        Assert.Equal(1, game.Adapter.Count("ShowRewarded"));
    }

    [Fact]
    public void A_reward_reported_before_a_display_failure_does_not_pay_for_the_next_video_skipped()
    {
        using var game = new AdsGame();
        var outcomes = new List<string>();
        game.Adapter.RewardedLoaded = true;
        Request(Mediation.VideoHandler.Type.Gold, outcomes, "first paid", "first not");
        game.Adapter.RewardedPays();
        game.Adapter.RewardedFailsToDisplay();
        game.Deliver();
        // The display failure cleared the flag, so it is set again for the second request.
        game.Adapter.RewardedLoaded = true;
        Request(Mediation.VideoHandler.Type.Spin, outcomes, "second paid", "second not");
        // This video closes without a reward. Had the first video's reward been remembered, the
        // outcome would be "second paid".
        game.Adapter.RewardedDisplays();
        game.Adapter.RewardedCloses();
        game.Deliver();
        Assert.Equal(["first not", "second not"], outcomes);
    }

    [Fact]
    public void A_burst_from_the_network_thread_completes_the_request_on_the_main_thread_after_the_close()
    {
        using var game = new AdsGame();
        game.Adapter.RewardedLoaded = true;
        var mainThread = Environment.CurrentManagedThreadId;
        var completed = new List<(int Thread, long Frame)>();
        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.Offline,
            () => completed.Add((Environment.CurrentManagedThreadId, game.World.World.Time.Frame)), null);
        var network = new Thread(() =>
        {
            game.Adapter.RewardedDisplays();
            game.Adapter.RewardedPays();
            game.Adapter.RewardedCloses();
        });
        network.Start();
        // Joining ensures that all three notifications have been raised before any frame runs, so
        // the frame count below is exact.
        network.Join();
        var start = game.World.World.Time.Frame;
        // Display, reward and close take one frame each, so after two frames the reward is known
        // but the close is not, and nothing may complete yet.
        game.Deliver(2);
        Assert.Empty(completed);
        game.Deliver(2);
        // The callback runs in the third frame, on the thread that plays the game and not on the
        // one that raised the notifications.
        Assert.Equal([(mainThread, start + 3)], completed);
        Assert.Equal(1, Mediation.WatchVideoCount);
        Assert.Equal(
            [EventType.AdsAudioStart, EventType.AdsAudioFinish, EventType.RewardedAvailabilityChanged],
            game.Dispatched);
        // The next video is requested once, after the close.
        Assert.Equal(1, game.Adapter.Count("LoadRewarded"));
    }

    [Fact]
    public void A_second_request_ends_the_first_at_once_and_the_running_video_completes_the_second()
    {
        using var game = new AdsGame();
        var outcomes = new List<string>();
        game.Adapter.RewardedLoaded = true;
        Request(Mediation.VideoHandler.Type.Gold, outcomes, "first paid", "first not");
        Request(Mediation.VideoHandler.Type.Spin, outcomes, "second paid", "second not");
        // Checked before any Deliver: the first caller is told within the second call, not on a
        // later frame.
        Assert.Equal(["first not"], outcomes);
        Assert.Contains("Mediation.ShowRewardedVideo: Another rewarded seems to be in progress: Spin", game.Errors);
        // The adapter has no notion of which request it serves, so these notifications settle the
        // newest one.
        game.Adapter.RewardedDisplays();
        game.Adapter.RewardedPays();
        game.Adapter.RewardedCloses();
        game.Deliver();
        Assert.Equal(["first not", "second paid"], outcomes);
    }

    [Fact]
    public void A_request_without_a_video_fails_at_once_without_announcing_a_show_or_staying_in_progress()
    {
        using var game = new AdsGame();
        var outcomes = new List<string>();
        Assert.False(Request(Mediation.VideoHandler.Type.Gold, outcomes, "paid", "not"));
        Assert.Equal(["not"], outcomes);
        Assert.Empty(game.Announced);
        Assert.Contains("Mediation.ShowRewardedVideo: No rewarded available", game.Errors);
        // With a video now loaded, a further request must not log that another is in progress,
        // which shows that the refused one left nothing behind.
        game.Adapter.RewardedLoaded = true;
        Assert.True(Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.Gold, () => outcomes.Add("paid"), null));
        Assert.DoesNotContain(game.Errors, e => e.Contains("Another rewarded", StringComparison.Ordinal));
    }

    [Fact]
    public void A_request_of_no_offer_is_logged_and_still_shown()
    {
        using var game = new AdsGame();
        game.Adapter.RewardedLoaded = true;
        Assert.True(Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.None, null, null));
        Assert.Contains("Mediation.ShowRewardedVideo: Show rewarded with invalid type", game.Errors);
        // The type is only reported as an error; the request still reaches the adapter, and null
        // callbacks are accepted.
        Assert.Equal(["ShowRewarded"], game.Adapter.Calls);
    }

    [Fact]
    public void Without_a_video_the_offer_hears_no_ads_and_the_player_gets_the_whoops_alert()
    {
        using var game = new AdsGame();
        var heard = new List<string>();
        Mediation.ShowRewardedVideoIfAvailable(Mediation.VideoHandler.Type.Fairy, () => heard.Add("complete"),
            () => heard.Add("not complete"), () => heard.Add("has ads"), () => heard.Add("no ads"));
        // The only callback heard is the one for missing ads; "not complete" is kept for requests
        // that were really made.
        Assert.Equal(["no ads"], heard);
        var alert = Assert.Single(game.Device.Calls);
        Assert.Equal("showAlertDialog", alert.Method);
        Assert.Equal(
            ["Whoops!", "There is no ads available right now.\nPlease try again in a few seconds.", "OK", null, null],
            alert.Args);
        game.Adapter.RewardedLoaded = true;
        // With a video loaded, "has ads" is heard during the call and the video is shown. The
        // callback for missing ads may be left out.
        Mediation.ShowRewardedVideoIfAvailable(Mediation.VideoHandler.Type.Fairy, null, null, () => heard.Add("has ads"));
        Assert.Equal(["no ads", "has ads"], heard);
        Assert.Equal(["ShowRewarded"], game.Adapter.Calls);
    }

    [Fact]
    public void Before_the_start_nothing_is_available_and_a_second_start_is_ignored()
    {
        using var game = new AdsGame(start: false);
        // Both flags are set before the start, so the false answers below come from the facade and
        // not from the adapter.
        game.Adapter.RewardedLoaded = true;
        game.Adapter.InterstitialLoaded = true;
        Assert.False(Mediation.IsRewardedAvailable);
        Assert.False(Mediation.IsInterstitialAvaliable);
        Assert.False(Mediation.ShowRewardedVideo());
        Mediation.Initialize();
        Mediation.Initialize();
        Assert.Contains("Mediation is already initialized", game.Infos);
        Assert.Equal(["Initialize"], game.Adapter.Calls);
        Assert.False(Mediation.SdkInitialized);
        // Initialize alone does not make the facade ready. The adapter's callback does, and it
        // also sends the event and requests the first rewarded video and interstitial, in that
        // order.
        game.Adapter.Ready();
        Assert.True(Mediation.SdkInitialized);
        Assert.Equal([EventType.MopubInitialized], game.Dispatched);
        Assert.Equal(["Initialize", "LoadRewarded", "LoadInterstitial"], game.Adapter.Calls);
        Assert.True(Mediation.IsRewardedAvailable);
    }

    static bool Request(Mediation.VideoHandler.Type type, List<string> outcomes, string paid, string notPaid) =>
        Mediation.ShowRewardedVideo(type, () => outcomes.Add(paid), () => outcomes.Add(notPaid));
}
