namespace Mirrowfen.Game;

/// <summary>
/// The live ad-network adapter over the device's mobile-ads SDK: one interstitial and one rewarded video at a time,
/// each in a wrapper that turns the SDK's notifications into events carrying the ad unit, forwarded to the base
/// class, which hands them to the main thread.
/// </summary>
public sealed partial class GoogleAds : AbstractMediation
{
    const string NoSdk = "No mobile-ads SDK on this device";

    static readonly PerWorld<GoogleInterstitialAd?> currentInterstitial = new(() => null);
    static readonly PerWorld<GoogleRewardedBase?> currentRewarded = new(() => null);

    readonly IMobileAdsSdk? sdk;
    IBannerView? banner;
    Action? initCallback;

    /// <summary>An adapter over that SDK, or over the one plugged into the game when none is given.</summary>
    public GoogleAds(IMobileAdsSdk? sdk = null) => this.sdk = sdk;

    public static string BannerAdUnit => LiveBannerAdUnit;

    public static string InterstitialAdUnit => LiveInterstitialAdUnit;

    public static string RewardedVideoAdUnit => LiveRewardedVideoAdUnit;

    public static string LiveBannerAdUnit => GoogleAdsSettings.Instance.BannerAdUnit;

    public static string LiveInterstitialAdUnit => GoogleAdsSettings.Instance.InterstitialAdUnit;

    public static string LiveRewardedVideoAdUnit => GoogleAdsSettings.Instance.RewardedVideoAdUnit;

    static GoogleInterstitialAd? CurrentInterstitial
    {
        get => currentInterstitial.Value;
        set => currentInterstitial.Value = value;
    }

    static GoogleRewardedBase? CurrentRewarded
    {
        get => currentRewarded.Value;
        set => currentRewarded.Value = value;
    }

    IMobileAdsSdk? Sdk => sdk ?? MobileAds.Sdk;

    /// <summary>Recorded for the game to read back; the SDK is not told.</summary>
    public override bool HasUserConsent { get; set; }

    public override void Initialize(Action callback)
    {
        Log(nameof(Initialize), "GoogleAds starts initializing");
        Logger.ThreadLog("GoogleAds starts initializing");
        initCallback = callback;
        if (Sdk is { } mobileAds) mobileAds.Initialize(OnInitialized);
        else
        {
            // Without an SDK nothing will fill, but the game must not wait for a start that never comes.
            Error(nameof(Initialize), NoSdk);
            OnInitialized(new AdsStartStatus(null));
        }
    }

    public override void ShowTestSuite()
    {
        if (Sdk is not { } mobileAds)
        {
            Error(nameof(ShowTestSuite), NoSdk);
            return;
        }
        mobileAds.ShowTestSuite(new AdRequest([.. GoogleAdsSettings.Instance.TestDevices]));
    }

    public override void LoadBanner(Mediation.BannerPosition position)
    {
        if (Sdk is not { } mobileAds)
        {
            Error(nameof(LoadBanner), NoSdk);
            return;
        }
        banner = mobileAds.CreateBanner(BannerAdUnit, ToAdPosition(position));
    }

    public override void ShowBanner() => banner?.Show();

    public override void HideBanner() => banner?.Hide();

    public override void DestroyBanner()
    {
        banner?.Destroy();
        banner = null;
    }

    public override bool IsInterstitialAvailable => CurrentInterstitial is { IsLoaded: true };

    public override void LoadInterstitial()
    {
        if (CurrentInterstitial is { } previous)
        {
            previous.OnAdLoaded -= OnInterstitialLoaded;
            previous.OnAdFailedToLoad -= OnInterstitialLoadFailed;
            previous.OnAdOpening -= OnInterstitialDisplayed;
            previous.OnAdClosed -= OnInterstitialDismissed;
            previous.OnAdClicked -= OnInterstitialClicked;
            previous.Destroy();
            CurrentInterstitial = null;
        }
        if (Sdk is not { } mobileAds)
        {
            OnInterstitialLoadFailed(InterstitialAdUnit, NoSdk);
            return;
        }
        var next = new GoogleInterstitialAd(mobileAds, InterstitialAdUnit);
        CurrentInterstitial = next;
        next.OnAdLoaded += OnInterstitialLoaded;
        next.OnAdFailedToLoad += OnInterstitialLoadFailed;
        next.OnAdOpening += OnInterstitialDisplayed;
        next.OnAdClosed += OnInterstitialDismissed;
        next.OnAdClicked += OnInterstitialClicked;
        next.Load();
    }

    public override void ShowInterstitial() => CurrentInterstitial?.Show();

    public override bool IsRewardedAvailable => CurrentRewarded is { IsLoaded: true };

    public override void LoadRewarded()
    {
        if (CurrentRewarded is { } previous)
        {
            previous.OnAdLoaded -= OnRewardedAdLoaded;
            previous.OnAdFailedToLoad -= OnRewardedAdLoadFailed;
            previous.OnAdOpening -= OnRewardedAdDisplayed;
            previous.OnAdFailedToShow -= OnRewardedAdDisplayFailed;
            previous.OnAdRewarded -= OnRewardedAdReceivedReward;
            previous.OnAdClosed -= OnRewardedAdDismissed;
            previous.OnAdClicked -= OnRewardedAdClicked;
            previous.Destroy();
            CurrentRewarded = null;
        }
        if (Sdk is not { } mobileAds)
        {
            OnRewardedAdLoadFailed(RewardedVideoAdUnit, NoSdk);
            return;
        }
        var next = new GoogleRewardedAdLegacy(mobileAds, RewardedVideoAdUnit);
        CurrentRewarded = next;
        next.OnAdLoaded += OnRewardedAdLoaded;
        next.OnAdFailedToLoad += OnRewardedAdLoadFailed;
        next.OnAdOpening += OnRewardedAdDisplayed;
        next.OnAdFailedToShow += OnRewardedAdDisplayFailed;
        next.OnAdRewarded += OnRewardedAdReceivedReward;
        next.OnAdClosed += OnRewardedAdDismissed;
        next.OnAdClicked += OnRewardedAdClicked;
        next.Load();
    }

    public override void ShowRewarded() => CurrentRewarded?.Show();

    public override void GrantGdpr() => Log(nameof(GrantGdpr), "GrantGdpr Consensus TRUE");

    public override void RevokeGdpr()
    {
    }

    /// <summary>The SDK's place for a banner position; a value outside the positions goes to the bottom.</summary>
    public static BannerPlace ToAdPosition(Mediation.BannerPosition position) => position switch
    {
        Mediation.BannerPosition.TopLeft => BannerPlace.TopLeft,
        Mediation.BannerPosition.TopCenter => BannerPlace.Top,
        Mediation.BannerPosition.TopRight => BannerPlace.TopRight,
        Mediation.BannerPosition.Centered => BannerPlace.Center,
        Mediation.BannerPosition.BottomLeft => BannerPlace.BottomLeft,
        Mediation.BannerPosition.BottomCenter => BannerPlace.Bottom,
        Mediation.BannerPosition.BottomRight => BannerPlace.BottomRight,
        _ => BannerPlace.Bottom,
    };

    // Called on the SDK's thread. The callback is queued straight on the executor, which lives from the first frame;
    // should there be none, the start is logged as lost, as every notification is then.
    void OnInitialized(AdsStartStatus status)
    {
        Log(nameof(OnInitialized), "GoogleAds initialized");
        Logger.ThreadLog("GoogleAds initialized");
        Log(nameof(OnInitialized), "Adapter Status:");
        if (status.Adapters is { } adapters)
        {
            foreach (var (name, adapter) in adapters)
            {
                Mirrowfen.Engine.Log.InfoFormat("{0} => state={1}, description={2}, latency={3}",
                    name, adapter.State, adapter.Description, adapter.Latency);
            }
        }
        MainThreadExecutor.TryQueue(() =>
        {
            var callback = initCallback;
            initCallback = null;
            callback?.Invoke();
        });
    }
}
