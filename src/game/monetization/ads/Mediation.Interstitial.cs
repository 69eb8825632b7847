namespace Mirrowfen.Game;

public static partial class Mediation
{
    /// <summary>Shows a loaded interstitial; without one, calls the failure callback and logs it.</summary>
    public static void ShowInterstitial(Action? onBeginShow = null, Action? onFailShow = null) =>
        ShowInterstitial(onBeginShow, onFailShow, null);

    static void ShowInterstitial(Action? onBeginShow, Action? onFailShow, Action? final)
    {
        var s = state.Value;
        if (!IsInterstitialAvaliable)
        {
            onFailShow?.Invoke();
            Error(nameof(ShowInterstitial), "No Interstitial Available");
            return;
        }
        s.InterstitialsOpen++;
        s.InterstitialFinals.Enqueue(final);
        s.OnAdShown?.Invoke(AdType.Interstitial);
        onBeginShow?.Invoke();
        s.Client!.ShowInterstitial();
    }

    // One end for each show: its dismissal and its final callback, oldest show first; a second report of the same
    // end (a failure and then a close) finds no show open and announces nothing.
    static void EndInterstitial()
    {
        var s = state.Value;
        if (s.InterstitialsOpen == 0) return;
        s.InterstitialsOpen--;
        s.InterstitialDisplayed = false;
        var final = s.InterstitialFinals.Count > 0 ? s.InterstitialFinals.Dequeue() : null;
        s.OnAdDismissed?.Invoke(AdType.Interstitial);
        final?.Invoke();
    }

    static void OnInterstitialLoaded(string adUnit)
    {
        Log(nameof(OnInterstitialLoaded), adUnit);
        state.Value.DelayRequestInterstitialDuration = 0;
    }

    static void OnInterstitialLoadFailed(string adUnit, string error)
    {
        Error(nameof(OnInterstitialLoadFailed), adUnit);
        DelayRequestInterstitial();
    }

    static void OnInterstitialDisplayed(string adUnit)
    {
        Log(nameof(OnInterstitialDisplayed), adUnit);
        if (state.Value.InterstitialsOpen > 0) state.Value.InterstitialDisplayed = true;
        WatchInterstitialCount++;
        Analytics.OnInterstitialStarted();
    }

    static void OnInterstitialClicked(string adUnit)
    {
        Log(nameof(OnInterstitialClicked), adUnit);
        Analytics.OnInterstitialClicked();
    }

    static void OnInterstitialDismissed(string adUnit)
    {
        Log("OnInterstitialDismissed ", adUnit);
        EndInterstitial();
        RequestInterstitial();
        state.Value.ActiveInterstitialStrategy?.OnInterstitialShown();
        Analytics.OnInterstitialFinished();
    }

    static void OnInterstitialDisplayFailed(string adUnit, string error)
    {
        Log(nameof(OnInterstitialDisplayFailed), adUnit);
        EndInterstitial();
        RequestInterstitial();
    }

    // An interstitial told to show that expires instead will never close: it ends here, as a failed one would.
    static void OnInterstitialExpired(string adUnit)
    {
        Error(nameof(OnInterstitialExpired), adUnit);
        if (!state.Value.InterstitialDisplayed) EndInterstitial();
        RequestInterstitial();
    }
}
