using Mirrowfen.Game;

namespace Mirrowfen.Services;

/// <summary>
/// The stand-in network's one rewarded-video object: it loads for a unit, shows once per load, and pays its reward
/// just before it closes when the video was watched to its end.
/// </summary>
sealed class StandInRewardedVideo(AdsStandIn network) : IRewardedVideoAd
{
    /// <summary>What the network's rewarded unit pays; the game's offer decides what the player gets.</summary>
    public static readonly SdkReward Reward = new("coins", 1);

    string? loadedUnit;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opening;

    public event Action<SdkReward>? Rewarded;

    public event Action? Closed;

    public event Action? AdvertiserOpened;

    public void Load(AdRequest request, string adUnit) => network.Thread.Post(() =>
    {
        if (AdLoad.Failure(network.Settings) is { } error)
        {
            FailedToLoad?.Invoke(error);
            return;
        }
        Volatile.Write(ref loadedUnit, adUnit);
        Loaded?.Invoke();
    }, network.Settings.Latency);

    public void Show()
    {
        if (Interlocked.Exchange(ref loadedUnit, null) is not { } adUnit)
        {
            Log.Warn("The rewarded video is shown before it has loaded; nothing shows.");
            return;
        }
        var ad = new SimulatedAd(rewarded: true, Ended, () => network.Thread.Post(() => AdvertiserOpened?.Invoke()));
        // The older interface has no word for a failed show: the video simply closes without having opened.
        if (network.Settings.FailDisplays || !network.Screen.TryShow(ad))
        {
            Log.Warn($"The rewarded video {adUnit} could not be displayed.");
            network.Thread.Post(() => Closed?.Invoke());
            return;
        }
        network.Thread.Post(() => Opening?.Invoke());
    }

    void Ended(bool watched) => network.Thread.Post(() =>
    {
        if (watched) Rewarded?.Invoke(Reward);
        Closed?.Invoke();
    });
}
