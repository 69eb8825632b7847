using Vantric;

namespace Mirrowfen.Game;

public static partial class Mediation
{
    /// <summary>Shows a video for the offer when one is loaded; otherwise an alert says so and no outcome runs.</summary>
    public static void ShowRewardedVideoIfAvailable(VideoHandler.Type type, Action? onComplete = null,
        Action? onNotComplete = null, Action? onHasAds = null, Action? onNoAds = null)
    {
        if (IsRewardedAvailable)
        {
            onHasAds?.Invoke();
            ShowRewardedVideo(type, onComplete, onNotComplete);
            return;
        }
        onNoAds?.Invoke();
        var config = GlobalConfig.Instance;
        Utils.ShowSystemAlert(config.noAdsTitle, config.noAdsMessage, "OK", null, null, null);
    }

    public static bool ShowRewardedVideo(VideoHandler.Type type, Action? onComplete, Action? onNotComplete) =>
        ShowRewardedVideo(new VideoHandler(type, onComplete, onNotComplete));

    /// <summary>
    /// Plays a video for the request, which then ends in exactly one of its outcomes; false when none was available,
    /// and its not-complete callback has then run.
    /// </summary>
    public static bool ShowRewardedVideo(VideoHandler? handler)
    {
        var s = state.Value;
        Log(nameof(ShowRewardedVideo), handler is null ? "" : "type={0}", handler?.type);
        if (s.CurrentHandler is { } previous)
        {
            Error(nameof(ShowRewardedVideo), "Another rewarded seems to be in progress: {0}", handler?.type);
            s.CurrentHandler = null;
            previous.onNotComplete?.Invoke();
        }
        if (handler is { type: VideoHandler.Type.None }) Error(nameof(ShowRewardedVideo), "Show rewarded with invalid type");
        s.CurrentHandler = handler;
        if (ShowRewardedVideo()) return true;
        Error(nameof(ShowRewardedVideo), "No rewarded available");
        EndRequest(false);
        return false;
    }

    /// <summary>Shows a loaded video without a request of the game; false when none is loaded.</summary>
    public static bool ShowRewardedVideo()
    {
        var s = state.Value;
        if (!IsRewardedAvailable) return false;
        s.RewardedOpen++;
        s.OnAdShown?.Invoke(AdType.Rewarded);
        s.Client!.ShowRewarded();
        return true;
    }

    static VideoHandler.Type CurrentType => state.Value.CurrentHandler?.type ?? VideoHandler.Type.None;

    // The request is cleared before its callback runs, so that a callback that asks for a new video starts clean
    // and no path can end one request twice.
    static void EndRequest(bool rewarded)
    {
        var s = state.Value;
        var handler = s.CurrentHandler;
        s.CurrentHandler = null;
        if (handler is null) return;
        if (rewarded) handler.onComplete?.Invoke();
        else handler.onNotComplete?.Invoke();
    }

    // One dismissal for each show: a network that reports both a display failure and a close must not announce
    // the end twice, and a video that failed while it played must not leave the game's audio held.
    static void EndShow(bool finishAudio)
    {
        var s = state.Value;
        if (s.RewardedOpen > 0)
        {
            s.RewardedOpen--;
            s.OnAdDismissed?.Invoke(AdType.Rewarded);
        }
        if (!finishAudio && !s.RewardedAudio) return;
        s.RewardedAudio = false;
        EventDispatcher.Instance.Dispatch(EventType.AdsAudioFinish, null);
    }

    static void OnRewardedAdLoaded(string adUnit)
    {
        Log("OnRewaredVideoLoaded", "");
        state.Value.DelayRequestRewardedDuration = 0;
        EventDispatcher.Instance.Dispatch(EventType.RewardedAvailabilityChanged, null);
    }

    static void OnRewardedAdLoadFailed(string adUnit, string error)
    {
        Error("OnRewaredVideoFailedToLoad", adUnit);
        DelayRequestRewardedVideo();
        Analytics.OnVideoError(CurrentType);
    }

    static void OnRewardedAdDisplayed(string adUnit)
    {
        Log("OnRewaredVideoDisplayed", "");
        state.Value.RewardedAudio = true;
        EventDispatcher.Instance.Dispatch(EventType.AdsAudioStart, null);
        Analytics.OnVideoShown(CurrentType);
    }

    static void OnRewardedAdClicked(string adUnit)
    {
        Log("OnRewaredVideoClicked", "");
        Analytics.OnVideoClicked(CurrentType);
    }

    static void OnRewardedAdReceivedReward(string adUnit, Reward reward)
    {
        var s = state.Value;
        Log("OnRewaredVideoReceivedReward", "{0}, {1}", adUnit, reward);
        WatchVideoCount++;
        Analytics.OnVideoCompleted(CurrentType, WatchVideoCount);
        SendRewardMilestones(WatchVideoCount);
        s.RewardReceived = true;
        Log("OnRewaredVideoReceivedReward", "Delay reward to video dismissed");
        s.ActiveInterstitialStrategy?.OnRewardedBonus();
    }

    static void OnRewardedAdDismissed(string adUnit)
    {
        var s = state.Value;
        Log("OnRewaredVideoDismissed", "");
        EndShow(true);
        RequestRewardedVideo();
        var rewarded = s.RewardReceived;
        s.RewardReceived = false;
        EndRequest(rewarded);
        EventDispatcher.Instance.Dispatch(EventType.RewardedAvailabilityChanged, null);
    }

    // The reward of a video that failed is forgotten with it, so that it cannot pay for a later video skipped.
    static void OnRewardedAdDisplayFailed(string adUnit, string error)
    {
        var s = state.Value;
        Error("OnRewaredVideoDisplayFailed", "unit={0}, error={1}", adUnit, error);
        var type = CurrentType;
        EndShow(false);
        s.RewardReceived = false;
        EndRequest(false);
        RequestRewardedVideo();
        EventDispatcher.Instance.Dispatch(EventType.RewardedAvailabilityChanged, null);
        Analytics.OnVideoError(type);
    }

    // A video told to show that expires before it displays will never close: it ends here as a failure.
    static void OnRewardedAdExpired(string adUnit)
    {
        var s = state.Value;
        Error("OnRewardedVideoExpired", adUnit);
        if (s.RewardedOpen > 0 && !s.RewardedAudio)
        {
            EndShow(false);
            s.RewardReceived = false;
            EndRequest(false);
        }
        DelayRequestRewardedVideo();
        Analytics.LogEvent(Analytics.ClientFlags.AllButTenjin, "Video Expired");
        EventDispatcher.Instance.Dispatch(EventType.RewardedAvailabilityChanged, null);
    }
}
