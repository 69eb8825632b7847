/*
 * Lets a tester load and show interstitial, rewarded and banner advertisements through buttons and
 * bound properties. OnBeginShow subscribes the handlers to the current adapter, and dismissal or
 * destruction unsubscribes them through Detach. Availability is read from Mediation at each
 * access, while the loading flags and the error text are kept here and set by the load methods and
 * the adapter's events. Each such change ends in Changed, which makes the bound controls read the
 * properties again.
 */
namespace Mirrowfen.Game;

/// <summary>
/// Drives the advertisement network by hand: loads and shows each format straight on the facade's adapter, outside
/// the facade's pacing and rewards, and shows what is available, what is loading and the last load error.
/// </summary>
public sealed class MediationPopup : Popup, IDataProvider
{
    /// <summary>Every filter bit, so that every bound control refreshes.</summary>
    const int AllFilters = 255;

    static readonly string[] bindingFilters = ["default"];

    /// <summary>
    /// One text serves both formats: starting or finishing a load of either clears it, and the
    /// latest failure replaces it.
    /// </summary>
    public string Error = "";
    public bool InterstitalLoading;
    public bool RewardedLoading;

    readonly Action<string> onInterstitialLoaded;
    readonly Action<string, string> onInterstitialLoadFailed;
    readonly Action<string> onInterstitialDismissed;
    readonly Action<string> onRewardedLoaded;
    readonly Action<string, string> onRewardedLoadFailed;
    readonly Action<string> onRewardedDismissed;
    /// <summary>
    /// Non-null exactly while the handlers are subscribed; Detach relies on it to know which
    /// adapter to release.
    /// </summary>
    IMediation? attached;

    public MediationPopup()
    {
        onInterstitialLoaded = OnInterstitialLoaded;
        onInterstitialLoadFailed = OnInterstitialLoadFailed;
        onInterstitialDismissed = OnInterstitialDismissed;
        onRewardedLoaded = OnRewardedLoaded;
        onRewardedLoadFailed = OnRewardedLoadFailed;
        onRewardedDismissed = OnRewardedDismissed;
    }

    public event Action<IDataProvider, int, object?>? OnDataChangedEvent;

    /// <summary>
    /// Forwards to the public event, so subscribers through the interface and through the class
    /// share one list.
    /// </summary>
    event Action<IDataProvider, int, object?> IDataProvider.OnDataChangedEvent
    {
        add => OnDataChangedEvent += value;
        remove => OnDataChangedEvent -= value;
    }

    public IReadOnlyList<string> BindingFilters => bindingFilters;

    /// <summary>The adapter's name; bound by that name, so it stands over the component's own.</summary>
    public new string Name => Adapter?.Name ?? "";

    public bool InterstitialAvailable => Mediation.IsInterstitialAvaliable;

    public bool ShoudlShowInterstitial => InterstitialAvailable;

    /// <summary>
    /// Show, load and loading exclude one another, and availability outranks the flag: available
    /// with loading still true gives show only, unavailable with loading false gives load,
    /// unavailable with loading true gives loading.
    /// </summary>
    public bool ShoudlLoadInterstitial => !InterstitialAvailable && !InterstitalLoading;

    public bool ShoudlShowInterstitialLoading => !InterstitialAvailable && InterstitalLoading;

    public bool RewardedAvailable => Mediation.IsRewardedAvailable;

    public bool ShoudlShowRewarded => RewardedAvailable;

    public bool ShoudlLoadRewarded => !RewardedAvailable && !RewardedLoading;

    public bool ShoudlShowRewardedLoading => !RewardedAvailable && RewardedLoading;

    static IMediation? Adapter => Mediation.Client;

    /// <summary>
    /// The popup is its own data object, so bindings resolve against its properties.
    /// </summary>
    public object? GetData() => this;

    public Type? GetDataType() => GetType();

    public void LoadInterstitial()
    {
        Error = "";
        Adapter?.LoadInterstitial();
        InterstitalLoading = true;
        Changed();
    }

    /// <summary>
    /// Raises no change itself; the controls refresh when the adapter reports the dismissal.
    /// </summary>
    public void ShowInterstitial() => Adapter?.ShowInterstitial();

    public void LoadRewarded()
    {
        Error = "";
        Adapter?.LoadRewarded();
        RewardedLoading = true;
        Changed();
    }

    public void ShowRewarded() => Adapter?.ShowRewarded();

    public void ShowBanner()
    {
        // The banner is loaded before it is shown, and since HideBanner destroys it, each later
        // show must load again.
        Adapter?.LoadBanner(Mediation.BannerPosition.BottomCenter);
        Adapter?.ShowBanner();
    }

    public void HideBanner() => Adapter?.DestroyBanner();

    public void ShowTestSuite() => Adapter?.ShowTestSuite();

    public void OnInterstitialLoaded(string unit)
    {
        Error = "";
        InterstitalLoading = false;
        Changed();
    }

    public void OnInterstitialLoadFailed(string unit, string error)
    {
        // The flag drops along with the error, so the load choice returns and the tester can
        // retry.
        Error = "Error load Interstitial " + error;
        InterstitalLoading = false;
        Changed();
    }

    public void OnInterstitialDismissed(string unit)
    {
        InterstitalLoading = false;
        // Availability is not stored here, so without this notice the controls would keep the
        // state from before the advertisement was shown.
        Changed();
    }

    public void OnRewardedLoaded(string unit)
    {
        Error = "";
        RewardedLoading = false;
        Changed();
    }

    public void OnRewardedLoadFailed(string unit, string error)
    {
        Error = "Error load Rewarded " + error;
        RewardedLoading = false;
        Changed();
    }

    public void OnRewardedDismissed(string unit)
    {
        RewardedLoading = false;
        Changed();
    }

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        // Releases any earlier subscription first, so a second show without a dismissal does not
        // make each handler run twice.
        Detach();
        if (Adapter is { } adapter)
        {
            attached = adapter;
            adapter.OnInterstitialLoadedEvent += onInterstitialLoaded;
            adapter.OnInterstitialLoadFailedEvent += onInterstitialLoadFailed;
            adapter.OnInterstitialDismissedEvent += onInterstitialDismissed;
            adapter.OnRewardedAdLoadedEvent += onRewardedLoaded;
            adapter.OnRewardedAdLoadFailedEvent += onRewardedLoadFailed;
            adapter.OnRewardedAdDismissedEvent += onRewardedDismissed;
        }
        // Runs without an adapter as well, so the controls then show an empty name.
        Changed();
    }

    protected internal override void OnBeginDismiss(bool animated, float duration) => Detach();

    protected override void OnDestroyed()
    {
        // Covers destruction without a dismissal, after which the adapter would otherwise still
        // hold and call this popup.
        Detach();
        base.OnDestroyed();
    }

    // Detached from the adapter it was attached to, even if the facade has changed adapters since.
    void Detach()
    {
        // Makes repeated calls harmless, as when destruction follows a dismissal.
        if (attached is not { } adapter) return;
        attached = null;
        adapter.OnInterstitialLoadedEvent -= onInterstitialLoaded;
        adapter.OnInterstitialLoadFailedEvent -= onInterstitialLoadFailed;
        adapter.OnInterstitialDismissedEvent -= onInterstitialDismissed;
        adapter.OnRewardedAdLoadedEvent -= onRewardedLoaded;
        adapter.OnRewardedAdLoadFailedEvent -= onRewardedLoadFailed;
        adapter.OnRewardedAdDismissedEvent -= onRewardedDismissed;
    }

    /// <summary>
    /// Sends the popup as both source and data, with the mask that reaches all bound controls, so
    /// handlers need not say which property changed.
    /// </summary>
    void Changed() => OnDataChangedEvent?.Invoke(this, AllFilters, this);
}
