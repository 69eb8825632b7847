using Vantric;

namespace Mirrowfen.Game;

public static partial class Mediation
{
    static readonly PerWorld<FacadeState> state = new(() => new FacadeState());

    /// <summary>
    /// Makes the live network adapter; the platform sets it before the start-up object wakes. Without one the facade
    /// runs on the placeholder, which never has an ad.
    /// </summary>
    public static Func<IMediation>? LiveAdapter
    {
        get => state.Value.LiveAdapter;
        set => state.Value.LiveAdapter = value;
    }

    public static IMediation? Client => state.Value.Client;

    public static bool SdkInitialized => state.Value.SdkInitialized;

    public static bool SupportBanner
    {
        get => state.Value.SupportBanner;
        set => state.Value.SupportBanner = value;
    }

    public static bool SupportInterstitial
    {
        get => state.Value.SupportInterstitial;
        set => state.Value.SupportInterstitial = value;
    }

    public static bool IsRewardedAvailable => state.Value.Client?.IsRewardedAvailable ?? false;

    public static bool IsInterstitialAvaliable => state.Value.Client?.IsInterstitialAvailable ?? false;

    /// <summary>Whether this player still sees advertisements.</summary>
    public static bool ShouldShowAds => Store.ShouldShowAds;

    public static bool ShouldShowInterstitial => SupportInterstitial && ShouldShowAds;

    public static bool ShouldShowBanner => SupportBanner && ShouldShowAds;

    /// <summary>Raised just before an ad covers the game.</summary>
    public static event Action<AdType> OnAdShown
    {
        add => state.Value.OnAdShown += value;
        remove => state.Value.OnAdShown -= value;
    }

    /// <summary>Raised when an ad has closed or failed to display.</summary>
    public static event Action<AdType> OnAdDismissed
    {
        add => state.Value.OnAdDismissed += value;
        remove => state.Value.OnAdDismissed -= value;
    }

    /// <summary>Starts the one adapter of the game and hears its notifications; a second call is ignored.</summary>
    public static void Initialize()
    {
        var s = state.Value;
        if (s.Initialized)
        {
            Engine.Log.Info("Mediation is already initialized");
            return;
        }
        var client = s.LiveAdapter?.Invoke() ?? new DummyMediation();
        s.Client = client;
        s.Initialized = true;
        client.OnInterstitialLoadedEvent += OnInterstitialLoaded;
        client.OnInterstitialLoadFailedEvent += OnInterstitialLoadFailed;
        client.OnInterstitialDisplayedEvent += OnInterstitialDisplayed;
        client.OnInterstitialDisplayFailedEvent += OnInterstitialDisplayFailed;
        client.OnInterstitialClickedEvent += OnInterstitialClicked;
        client.OnInterstitialDismissedEvent += OnInterstitialDismissed;
        client.OnInterstitialExpiredEvent += OnInterstitialExpired;
        client.OnRewardedAdLoadedEvent += OnRewardedAdLoaded;
        client.OnRewardedAdLoadFailedEvent += OnRewardedAdLoadFailed;
        client.OnRewardedAdDisplayedEvent += OnRewardedAdDisplayed;
        client.OnRewardedAdDisplayFailedEvent += OnRewardedAdDisplayFailed;
        client.OnRewardedAdClickedEvent += OnRewardedAdClicked;
        client.OnRewardedAdDismissedEvent += OnRewardedAdDismissed;
        client.OnRewardedAdReceivedRewardEvent += OnRewardedAdReceivedReward;
        client.OnRewardedAdExpiredEvent += OnRewardedAdExpired;
        client.Initialize(OnSdkInitialized);
    }

    public static void GrantGdpr() => state.Value.Client?.GrantGdpr();

    public static void RevokeGdpr() => state.Value.Client?.RevokeGdpr();

    // The adapter hands its ready signal to the main thread itself.
    static void OnSdkInitialized()
    {
        Log("OnSdkInitializedEvent", "");
        EventDispatcher.Instance.Dispatch(EventType.MopubInitialized, null);
        state.Value.SdkInitialized = true;
        RequestRewardedVideo();
        if (ShouldShowInterstitial) RequestInterstitial();
        if (ShouldShowBanner) LoadBanner(BannerPosition.BottomCenter);
    }

    static void RequestRewardedVideo() => state.Value.Client?.LoadRewarded();

    static void RequestInterstitial() => state.Value.Client?.LoadInterstitial();

    static void Log(string method, string format, params object?[] args) =>
        Engine.Log.Info("<color=green>Mediation." + method + "</color>: " + Fill(format, args));

    static void Error(string method, string format, params object?[] args) =>
        Engine.Log.Error("Mediation." + method + ": " + Fill(format, args));

    // An ad unit written as the text stays unchanged, braces and all.
    static string Fill(string format, object?[] args)
    {
        if (args.Length == 0) return format;
        try
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            return format;
        }
    }
}
