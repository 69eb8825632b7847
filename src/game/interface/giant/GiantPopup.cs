/*
 * Passes the player's answer on to the giant controller. The showing may hand in a callback,
 * Summon or Close then decides what the giant does, and the start of the dismissal runs that
 * callback once. Both ignore presses while the popup is closing.
 */
using OrvanExtra;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>The giant's offer: a smash of a bulk of blocks for a rewarded video.</summary>
public sealed class GiantPopup : Popup, IDataProvider
{
    static readonly string[] bindingFilters = ["info", "progress", "upgrade"];

    Action? onClose;
    /// <summary>
    /// Built on first use and kept, so later presses reuse the same delegates.
    /// </summary>
    Action? smash;
    Action? leave;
    Action? dismissAtOnce;
    Action? dismissAnimated;

    public event Action<IDataProvider, int, object?> OnDataChangedEvent = delegate { };

    public IReadOnlyList<string> BindingFilters => bindingFilters;

    /// <summary>
    /// Looked up at each use; with no game controller, smashing and leaving do nothing.
    /// </summary>
    static GiantController? Controller => SingletonMono<GameController>.Current?.giantController;

    public object? GetData() => this;

    public Type GetDataType() => GetType();

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        onClose = data as Action;
        Analytics.OnPopupShown("giant");
    }

    /// <summary>The video button: a watched video smashes, one left unfinished sends the giant away.</summary>
    public void Summon()
    {
        if (IsClosing) return;
        Analytics.OnAdButtonClicked(Mediation.VideoHandler.Type.Giant);
        Mediation.ShowRewardedVideoIfAvailable(Mediation.VideoHandler.Type.Giant, smash ??= Smash, leave ??= Leave,
            dismissAtOnce ??= () => Dismiss(false, 0.2f));
    }

    public override void OnCloseButtonClicked() => Close();

    public override void OnCloseByBackPhysics() => Close();

    /// <summary>Declines: the giant leaves, and an interstitial may follow.</summary>
    public void Close()
    {
        if (IsClosing) return;
        // Sent off before the interstitial is triggered, so its leaving does not depend on which
        // dismissal follows.
        Controller?.Despawn();
        Mediation.TriggerInterstitialLevel(Settings.Level.Value, dismissAtOnce ??= () => Dismiss(false, 0.2f),
            dismissAnimated ??= () => Dismiss(true, 0.2f));
    }

    protected internal override void OnBeginDismiss(bool animated, float duration)
    {
        var close = onClose;
        // Cleared before the call, so a callback that dismisses again is not run twice, and one
        // set by a new showing is not wiped.
        onClose = null;
        close?.Invoke();
    }

    static void Smash() => Controller?.GiantSmash();

    static void Leave() => Controller?.Despawn();
}
