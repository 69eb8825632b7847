/*
 * Schedules a new ad request after a wait, with one timer and one growing delay for each ad kind,
 * both held in the shared state.
 */
namespace Mirrowfen.Game;

public static partial class Mediation
{
    const int InterstitialRetryCap = 25;
    const int RewardedRetryCap = 15;

    // Each failure waits a second longer than the last, up to the cap; a load in between starts again from one.
    static void DelayRequestInterstitial()
    {
        var s = state.Value;
        // While a timer runs, further calls neither add a second request nor lengthen the wait;
        // without an executor nothing is scheduled.
        if (s.RequestInterstitialRoutine is { IsRunning: true } || Executor.Instance is not { } executor) return;
        s.DelayRequestInterstitialDuration = Math.Min(s.DelayRequestInterstitialDuration + 1, InterstitialRetryCap);
        Error(nameof(DelayRequestInterstitial), "Request new Interstitial in {0} seconds", s.DelayRequestInterstitialDuration);
        s.RequestInterstitialRoutine = executor.Delay(s.DelayRequestInterstitialDuration, () =>
        {
            s.RequestInterstitialRoutine = null;
            RequestInterstitial();
        });
    }

    static void DelayRequestRewardedVideo()
    {
        var s = state.Value;
        if (s.RequestRewardedVideoRoutine is { IsRunning: true } || Executor.Instance is not { } executor) return;
        // After OnRewardedAdLoaded resets the count to 0, successive failures wait 1, 2, 3 and so
        // on to 15 seconds, then stay at 15.
        s.DelayRequestRewardedDuration = Math.Min(s.DelayRequestRewardedDuration + 1, RewardedRetryCap);
        Error(nameof(DelayRequestRewardedVideo), "Request new rewarded video in {0} seconds", s.DelayRequestRewardedDuration);
        s.RequestRewardedVideoRoutine = executor.Delay(s.DelayRequestRewardedDuration, () =>
        {
            // Cleared before the request, so that a failure it causes can schedule the next timer.
            s.RequestRewardedVideoRoutine = null;
            RequestRewardedVideo();
        });
    }
}
