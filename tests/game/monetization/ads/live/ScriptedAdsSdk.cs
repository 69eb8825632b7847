/*
 * Stands in for the mobile-ads SDK and does nothing of its own accord: loads, shows and destroys
 * are only recorded, and an event fires only when a test calls a Raise method. Interstitials and
 * banners are new objects per request, whereas the rewarded video is a single object for the life
 * of the SDK. Tests reach the concrete objects through the public lists and properties, while the
 * adapter sees them through the interfaces.
 */
namespace Mirrowfen.Game.Tests.Monetization.Ads.Live;

/// <summary>
/// A mobile-ads SDK whose network is the test: it records what the adapter asks and raises any notification of any
/// object it made on request, from the calling thread.
/// </summary>
public sealed class ScriptedAdsSdk : IMobileAdsSdk
{
    /// <summary>
    /// Kept in order of creation, so a test can tell a replaced interstitial at index 0 from its
    /// successor at index 1.
    /// </summary>
    public List<Interstitial> Interstitials { get; } = [];

    public Video Rewarded { get; } = new();

    public List<(string Unit, BannerPlace Position, List<string> Calls)> Banners { get; } = [];

    /// <summary>
    /// Null until Initialize is called, which only stores the callback. A test may invoke it as
    /// often and from whichever thread it likes.
    /// </summary>
    public Action<AdsStartStatus>? Started { get; private set; }

    public AdRequest? TestSuiteRequest { get; private set; }

    public IRewardedVideoAd RewardedVideo => Rewarded;

    public void Initialize(Action<AdsStartStatus> completed) => Started = completed;

    public IInterstitialAd CreateInterstitial(string adUnit)
    {
        var ad = new Interstitial(adUnit);
        Interstitials.Add(ad);
        return ad;
    }

    public IBannerView CreateBanner(string adUnit, BannerPlace position)
    {
        var banner = new Banner();
        // The entry shares the banner's own Calls list, so calls made after this point show up in
        // it too.
        Banners.Add((adUnit, position, banner.Calls));
        return banner;
    }

    public void ShowTestSuite(AdRequest request) => TestSuiteRequest = request;

    /// <summary>An interstitial that counts its loads and shows and raises what the test says.</summary>
    public sealed class Interstitial(string unit) : IInterstitialAd
    {
        public event Action? Loaded;

        public event Action<string>? FailedToLoad;

        public event Action? Opening;

        public event Action? Closed;

        public event Action? AdvertiserOpened;

        public string Unit { get; } = unit;

        public int Loads { get; private set; }

        public int Shows { get; private set; }

        public bool Destroyed { get; private set; }

        /// <summary>
        /// An event without handlers is null, so this is false only when the adapter has let go of
        /// all five.
        /// </summary>
        public bool Heard => Loaded is not null || FailedToLoad is not null || Opening is not null || Closed is not null
            || AdvertiserOpened is not null;

        public void Load(AdRequest request) => Loads++;

        public void Show() => Shows++;

        /// <summary>
        /// Only sets the flag and leaves the handlers alone, so Heard turning false afterwards is
        /// the adapter's own doing.
        /// </summary>
        public void Destroy() => Destroyed = true;

        public void RaiseLoaded() => Loaded?.Invoke();

        public void RaiseFailedToLoad(string message) => FailedToLoad?.Invoke(message);

        public void RaiseOpening() => Opening?.Invoke();

        public void RaiseClosed() => Closed?.Invoke();

        public void RaiseAdvertiserOpened() => AdvertiserOpened?.Invoke();
    }

    /// <summary>The shared rewarded-video object, counting its loads by unit and its shows.</summary>
    public sealed class Video : IRewardedVideoAd
    {
        public event Action? Loaded;

        public event Action<string>? FailedToLoad;

        public event Action? Opening;

        public event Action<SdkReward>? Rewarded;

        public event Action? Closed;

        public event Action? AdvertiserOpened;

        public List<string> Loads { get; } = [];

        public int Shows { get; private set; }

        /// <summary>
        /// Counts subscriptions: none gives 0, and the same handler added twice gives 2.
        /// </summary>
        public int LoadedHandlers => Loaded?.GetInvocationList().Length ?? 0;

        public void Load(AdRequest request, string adUnit) => Loads.Add(adUnit);

        public void Show() => Shows++;

        public void RaiseLoaded() => Loaded?.Invoke();

        public void RaiseFailedToLoad(string message) => FailedToLoad?.Invoke(message);

        public void RaiseOpening() => Opening?.Invoke();

        public void RaiseRewarded(string type, double amount) => Rewarded?.Invoke(new SdkReward(type, amount));

        public void RaiseClosed() => Closed?.Invoke();

        public void RaiseAdvertiserOpened() => AdvertiserOpened?.Invoke();
    }

    sealed class Banner : IBannerView
    {
        public List<string> Calls { get; } = [];

        public void Show() => Calls.Add("show");

        public void Hide() => Calls.Add("hide");

        public void Destroy() => Calls.Add("destroy");
    }
}
