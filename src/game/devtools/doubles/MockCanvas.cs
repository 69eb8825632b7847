namespace Mirrowfen.Game;

/// <summary>
/// The canvas of the device doubles in development runs: it routes advertisements, purchases and sharing to the
/// double that imitates each. Outside development it removes itself, and every route finds no canvas.
/// </summary>
public sealed class MockCanvas : Component
{
    static readonly PerWorld<MockCanvas?> instance = new(() => null);

    public static MockCanvas? Instance => instance.Value;

    public EditorIncentivizedAd? IncentivizedAd { get; private set; }

    public EditorInterstitialAd? InterstitialAd { get; private set; }

    public EditorBannerAd? BannerAd { get; private set; }

    public EditorDialog? Dialog { get; private set; }

    public EditorStore? Store { get; private set; }

    public EditorShare? ShareDialog { get; private set; }

    protected override void OnCreated()
    {
        if (!World.Current.Options.Development)
        {
            Object.DestroyNow();
            return;
        }
        instance.Value = this;
        IncentivizedAd = GetInChildren<EditorIncentivizedAd>(includeInactive: true);
        InterstitialAd = GetInChildren<EditorInterstitialAd>(includeInactive: true);
        BannerAd = GetInChildren<EditorBannerAd>(includeInactive: true);
        Dialog = GetInChildren<EditorDialog>(includeInactive: true);
        Store = GetInChildren<EditorStore>(includeInactive: true);
        ShareDialog = GetInChildren<EditorShare>(includeInactive: true);
    }

    protected override void OnDestroyed()
    {
        if (instance.HasValue && instance.Value == this) instance.Value = null;
    }

    /// <summary>Plays the rewarded double; without a canvas the video is reported not completed at once.</summary>
    public static void ShowIncentivized(Action? complete, Action? notComplete)
    {
        if (Canvas() is not { } canvas)
        {
            notComplete?.Invoke();
            return;
        }
        if (canvas.IncentivizedAd is { } ad) ad.Show(complete, notComplete);
        else
        {
            Log.Error("No Incentivized found");
            notComplete?.Invoke();
        }
    }

    /// <summary>
    /// Plays the interstitial double; without a canvas or a double the ad is reported ended at once, since a game that
    /// waits for the end of an ad that never shows would hold its offers still for good.
    /// </summary>
    public static void ShowInterstitial(Action? callback)
    {
        if (Canvas() is not { } canvas)
        {
            callback?.Invoke();
            return;
        }
        if (canvas.InterstitialAd is { } ad) ad.Show(callback);
        else
        {
            Log.Error("No InterstitialAd found");
            callback?.Invoke();
        }
    }

    public static void ShowBanner() => CheckBanner();

    public static void HideBanner() => CheckBanner();

    public static void ShowDialog(string title, string message, string ok, string? cancel = null, string? more = null)
    {
        if (Canvas() is { Dialog: null }) Log.Error("No Dialog found");
    }

    /// <summary>Opens the purchase double for the product; the outcome, when given, hears which button was pressed.</summary>
    public static bool Purchase(string pid, Action<string, bool>? outcome = null)
    {
        if (Canvas() is not { } canvas) return false;
        if (canvas.Store is not { } store)
        {
            Log.Error("No Dialog found");
            return false;
        }
        store.Purchase(pid, outcome);
        return true;
    }

    public static void Share(string message, string? imagePath)
    {
        if (Canvas() is { ShareDialog: null }) Log.Error("No Share Dialog found");
    }

    /// <summary>Opens the device's rating dialog.</summary>
    public void ShowRate() => Utils.ShowRatePopup(null, null, null, null);

    /// <summary>Lays the safe-area pads out again, as after a change of device.</summary>
    public void ResetView()
    {
        if (!World.IsRunning) return;
        Log.InfoFormat("Reseting view: is iPhone X: {0}, is iPad: {1}, should show Ads: {2}", Device.iPhoneX, Device.IsTablet,
            Mediation.ShouldShowAds);
        foreach (var pad in InterfaceHelper.FindObjects<Padinator>()) pad.Apply();
    }

    static void CheckBanner()
    {
        if (Canvas() is { BannerAd: null }) Log.Error("No Banner found");
    }

    static MockCanvas? Canvas()
    {
        if (instance.Value is { IsDestroyed: false } canvas) return canvas;
        Log.Error("No DebugCanvas found");
        return null;
    }
}
