/*
 * Simulates the loading and showing of a full-screen ad. Load posts its outcome to the network's
 * thread after the set latency; Show uses up the loaded flag and hands a SimulatedAd to the
 * network's screen. The ad's callbacks return through the private Post, so events are raised on
 * that thread in posting order, and the two volatile flags carry state between it and the callers
 * of Show and Destroy.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Services;

/// <summary>An interstitial of the stand-in network; it shows once per load, and nothing is heard of it once destroyed.</summary>
sealed class StandInInterstitial(AdsStandIn network, string adUnit) : IInterstitialAd
{
    volatile bool loaded;
    volatile bool destroyed;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opening;

    public event Action? Closed;

    public event Action? AdvertiserOpened;

    public void Load(AdRequest request) => network.Thread.Post(() =>
    {
        if (destroyed) return;
        if (AdLoad.Failure(network.Settings) is { } error)
        {
            FailedToLoad?.Invoke(error);
            return;
        }
        loaded = true;
        Loaded?.Invoke();
    }, network.Settings.Latency);

    public void Show()
    {
        if (destroyed || !loaded)
        {
            Log.Warn($"The interstitial {adUnit} is shown before it has loaded; nothing shows.");
            return;
        }
        // Cleared before the display is tried, so a failed display also needs a new Load.
        loaded = false;
        var ad = new SimulatedAd(rewarded: false,
            ended: _ => Post(() => Closed?.Invoke()),
            clicked: () => Post(() => AdvertiserOpened?.Invoke()));
        if (network.Settings.FailDisplays || !network.Screen.TryShow(ad))
        {
            Log.Warn($"The interstitial {adUnit} could not be displayed.");
            Post(() => Closed?.Invoke());
            return;
        }
        Post(() => Opening?.Invoke());
    }

    public void Destroy() => destroyed = true;

    void Post(Action notification) => network.Thread.Post(() =>
    {
        // Tested when the notification runs, not when it is posted, so one still queued at Destroy
        // is dropped.
        if (!destroyed) notification();
    });
}
