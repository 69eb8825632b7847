namespace Mirrowfen.Game;

/// <summary>One interstitial of the SDK for one ad unit; its notifications arrive on the SDK's threads.</summary>
public interface IInterstitialAd
{
    event Action? Loaded;

    /// <summary>The load failed or found no ad; the SDK's message says why.</summary>
    event Action<string>? FailedToLoad;

    event Action? Opening;

    event Action? Closed;

    /// <summary>The player followed the ad out of the game.</summary>
    event Action? AdvertiserOpened;

    void Load(AdRequest request);

    void Show();

    /// <summary>Lets the SDK drop the ad; nothing is reported after it.</summary>
    void Destroy();
}
