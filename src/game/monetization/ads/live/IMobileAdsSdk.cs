namespace Mirrowfen.Game;

/// <summary>
/// The mobile-ads SDK as the live adapter sees it. The SDK reports from its own threads: every completion and
/// notification below may arrive on any thread, and its receivers must hand the work to the main thread themselves.
/// </summary>
public interface IMobileAdsSdk
{
    /// <summary>Starts the SDK; completed gets the state of each mediated network once it is ready.</summary>
    void Initialize(Action<AdsStartStatus> completed);

    /// <summary>A new interstitial for an ad unit, not loaded yet.</summary>
    IInterstitialAd CreateInterstitial(string adUnit);

    /// <summary>The rewarded-video object of the SDK's older interface: one for the whole process.</summary>
    IRewardedVideoAd RewardedVideo { get; }

    /// <summary>A banner view of the standard size for an ad unit, placed at a position of the screen.</summary>
    IBannerView CreateBanner(string adUnit, BannerPlace position);

    /// <summary>Opens the SDK's test suite of its mediated networks, which loads with that request.</summary>
    void ShowTestSuite(AdRequest request);
}
