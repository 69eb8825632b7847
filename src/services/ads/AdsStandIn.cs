using Mirrowfen.Game;

namespace Mirrowfen.Services;

/// <summary>
/// The mobile-ads SDK on the desktop: loads answer after a short delay, or fail when told to; a shown ad is a
/// simulated card over the whole window. Like a real SDK it reports from its own thread, never the main one.
/// </summary>
public sealed class AdsStandIn : IMobileAdsSdk
{
    /// <summary>The network the stand-in reports as mediated, in its start-up status.</summary>
    public const string AdapterName = "Mirrowfen.Services.AdsStandIn";

    readonly StandInRewardedVideo rewardedVideo;

    public AdsStandIn(AdsStandInSettings? settings = null)
    {
        Settings = settings ?? new AdsStandInSettings();
        rewardedVideo = new StandInRewardedVideo(this);
    }

    /// <summary>
    /// Makes a stand-in the game's SDK, with the live adapter over it as the game's network, and places its card over
    /// the window.
    /// </summary>
    public static AdsStandIn Plug(World world, AdsStandInSettings? settings = null)
    {
        var standIn = new AdsStandIn(settings);
        MobileAds.Sdk = standIn;
        Mediation.LiveAdapter = () => new GoogleAds(standIn);
        AdCard.Place(world, standIn.Screen);
        return standIn;
    }

    /// <summary>What the stand-in does; tests change it to reach the failure paths.</summary>
    public AdsStandInSettings Settings { get; set; }

    public AdScreen Screen { get; } = new();

    public IRewardedVideoAd RewardedVideo => rewardedVideo;

    internal SdkThread Thread { get; } = new();

    public void Initialize(Action<AdsStartStatus> completed)
    {
        var adapters = new Dictionary<string, NetworkStatus>
        {
            [AdapterName] = new(NetworkState.Ready, "Simulated advertisements", 0),
        };
        Thread.Post(() => completed(new AdsStartStatus(adapters)));
    }

    public IInterstitialAd CreateInterstitial(string adUnit) => new StandInInterstitial(this, adUnit);

    public IBannerView CreateBanner(string adUnit, BannerPlace position) => new StandInBanner(adUnit, position);

    public void ShowTestSuite(AdRequest request) =>
        Log.Info($"The test suite of the simulated network: {AdapterName} is ready; test devices: " +
            (request.TestDevices.Count == 0 ? "none" : string.Join(", ", request.TestDevices)) + ".");
}
