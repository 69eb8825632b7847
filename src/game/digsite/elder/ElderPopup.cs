using System.Globalization;
using OrvanExtra;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>The elder's offer: a wake-up run of the sleepers for a rewarded video, or the cross that sends it home.</summary>
public sealed class ElderPopup : Popup, IDataProvider
{
    const float CloseSeconds = 0.2f;

    static readonly string[] bindingFilters = ["info", "progress", "upgrade"];

    Action? onClose;

    public event Action<IDataProvider, int, object?> OnDataChangedEvent = delegate { };

    /// <summary>The offer in two lines: what the elder does, and for how long.</summary>
    public string Description { get; private set; } = "";

    public IReadOnlyList<string> BindingFilters => bindingFilters;

    static ElderController? Controller => SingletonMono<GameController>.Current?.elderController;

    public object? GetData() => this;

    public Type? GetDataType() => GetType();

    /// <summary>The video button: the run starts once the video has paid, and the elder goes when it has not.</summary>
    public void Summon()
    {
        if (IsClosing) return;
        Analytics.OnAdButtonClicked(Mediation.VideoHandler.Type.Manager);
        var controller = Controller;
        Mediation.ShowRewardedVideoIfAvailable(Mediation.VideoHandler.Type.Manager,
            () => controller?.ElderBumBum(),
            () => controller?.Despawn(),
            () => Dismiss(false, CloseSeconds));
    }

    /// <summary>The cross: the elder goes, and an interstitial may follow.</summary>
    public void Close()
    {
        if (IsClosing) return;
        Controller?.Despawn();
        Mediation.TriggerInterstitialLevel(Settings.Level.Value, () => Dismiss(false, CloseSeconds),
            () => Dismiss(true, CloseSeconds));
    }

    public override void OnCloseButtonClicked() => Close();

    public override void OnCloseByBackPhysics() => Close();

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        base.OnBeginShow(data, animated);
        onClose = data as Action;
        var seconds = Controller?.Duration ?? 0;
        Description = "OVERSEE WORKERS\n" + string.Format(CultureInfo.InvariantCulture, "FOR {0:0.#} SECONDS", seconds);
        OnDataChangedEvent(this, 255, this);
        Analytics.OnPopupShown("manager");
    }

    protected internal override void OnBeginDismiss(bool animated, float duration)
    {
        base.OnBeginDismiss(animated, duration);
        var close = onClose;
        onClose = null;
        close?.Invoke();
    }
}
