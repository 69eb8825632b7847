namespace Mirrowfen.Game;

/// <summary>
/// The SDK's older rewarded-video interface: one shared object that loads for any ad unit. It has no notification
/// of a failed show; its notifications arrive on the SDK's threads.
/// </summary>
public interface IRewardedVideoAd
{
    event Action? Loaded;

    /// <summary>The load failed or found no ad; the SDK's message says why.</summary>
    event Action<string>? FailedToLoad;

    event Action? Opening;

    /// <summary>The player watched long enough to earn the reward.</summary>
    event Action<SdkReward>? Rewarded;

    event Action? Closed;

    /// <summary>The player followed the ad out of the game.</summary>
    event Action? AdvertiserOpened;

    void Load(AdRequest request, string adUnit);

    void Show();
}
