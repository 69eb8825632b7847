/*
 * Contract between the static Mediation facade, which holds one implementation as its Client, and
 * the network adapters. Requests go in through the methods, and interstitial and rewarded results
 * come back through events that name the ad unit; banners have no events.
 */
using Vantric;

namespace Mirrowfen.Game;

/// <summary>One advertisement network as the facade sees it: consent, loads, shows and their notifications.</summary>
public interface IMediation : IGdprAware
{
    string Name { get; }

    /// <summary>Starts the network; the callback runs once it is ready, on any thread.</summary>
    void Initialize(Action callback);

    bool? IsGdprApplicable { get; }

    bool HasUserConsent { get; set; }

    void LoadBanner(Mediation.BannerPosition position);

    void ShowBanner();

    void HideBanner();

    void DestroyBanner();

    bool IsInterstitialAvailable { get; }

    void LoadInterstitial();

    /// <summary>
    /// The facade opens a show before this call and ends it on a dismissal, a display failure or an
    /// expiry before display. A call that leads to none of these leaves the show open and its final
    /// callback waiting.
    /// </summary>
    void ShowInterstitial();

    event Action<string>? OnInterstitialLoadedEvent;

    event Action<string, string>? OnInterstitialLoadFailedEvent;

    event Action<string>? OnInterstitialDisplayedEvent;

    event Action<string, string>? OnInterstitialDisplayFailedEvent;

    event Action<string>? OnInterstitialClickedEvent;

    event Action<string>? OnInterstitialDismissedEvent;

    event Action<string>? OnInterstitialExpiredEvent;

    bool IsRewardedAvailable { get; }

    void LoadRewarded();

    void ShowRewarded();

    event Action<string>? OnRewardedAdLoadedEvent;

    event Action<string, string>? OnRewardedAdLoadFailedEvent;

    event Action<string>? OnRewardedAdDisplayedEvent;

    event Action<string, string>? OnRewardedAdDisplayFailedEvent;

    event Action<string>? OnRewardedAdClickedEvent;

    event Action<string>? OnRewardedAdDismissedEvent;

    event Action<string, Mediation.Reward>? OnRewardedAdReceivedRewardEvent;

    event Action<string>? OnRewardedAdExpiredEvent;

    void ShowTestSuite();
}
