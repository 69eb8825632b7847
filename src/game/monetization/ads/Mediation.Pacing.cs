namespace Mirrowfen.Game;

public static partial class Mediation
{
    /// <summary>Interstitials show only at player levels above this one.</summary>
    public static int MinLevelInterstitial => GlobalConfig.Instance.FirstRateLevel;

    /// <summary>The pacing gate; with none, every break point is refused.</summary>
    public static IInterstitialStrategy? ActiveInterstitialStrategy
    {
        get => state.Value.ActiveInterstitialStrategy;
        set => state.Value.ActiveInterstitialStrategy = value;
    }

    /// <summary>A break point at the player's level: above the threshold it goes through the pacing gate.</summary>
    public static void TriggerInterstitialLevel(int level, Action? onBeginShow = null, Action? onFailShow = null,
        Action? final = null)
    {
        if (MinLevelInterstitial < level)
        {
            TriggerInterstitialEvent(onBeginShow, onFailShow, final);
            return;
        }
        onFailShow?.Invoke();
        final?.Invoke();
    }

    public static void TriggerInterstitialEvent(Action? onBeginShow = null, Action? onFailShow = null, Action? final = null) =>
        TriggerInterstitialEvent(null, onBeginShow, onFailShow, final);

    /// <summary>
    /// Shows an interstitial when the switches, the pacing and a loaded one allow: the final callback then runs when
    /// it ends; otherwise the failure callback and the final callback run at once.
    /// </summary>
    public static void TriggerInterstitialEvent(IInterstitialEventData? data, Action? onBeginShow = null,
        Action? onFailShow = null, Action? final = null)
    {
        Log(nameof(TriggerInterstitialEvent), "data={0}", data?.ToString() ?? "");
        if (ShouldShowInterstitial && ActiveInterstitialStrategy is { } strategy && strategy.ShouldShowInterstitial(data))
        {
            if (IsInterstitialAvaliable)
            {
                ShowInterstitial(onBeginShow, onFailShow, final);
                return;
            }
            onFailShow?.Invoke();
            final?.Invoke();
            Error(nameof(TriggerInterstitialEvent), "No Interstitial to Show");
            return;
        }
        onFailShow?.Invoke();
        final?.Invoke();
    }
}
