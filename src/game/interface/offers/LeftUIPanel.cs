using OrvanExtra;

namespace Mirrowfen.Game;

/// <summary>
/// The left column of the game screen: it counts down the two timed boost offers, lets the event buttons appear, and
/// stands still while an advertisement covers the game.
/// </summary>
public sealed class LeftUIPanel : SingletonMono<LeftUIPanel>, IDataProvider
{
    static readonly string[] bindingFilters = ["info", "progress", "upgrade"];

    public VideoPowerupButton? speedPowerupButton;
    public VideoPowerupButton? strengthPowerupButton;

    /// <summary>The giant event's offer; none while the site has no giant.</summary>
    public EventOfferButton? giantButton;

    /// <summary>The elder event's offer; none while the site has no elder.</summary>
    public EventOfferButton? elderButton;

    public PowerupShowing? speedShowingInfo;
    public PowerupShowing? strengthShowingInfo;

    /// <summary>The running <see cref="IEUpdate"/>; kept while it is stopped, so that a dismissal can replace it.</summary>
    public RoutineHandle routine;

    readonly Action<PowerUp> onChanged;
    readonly Action<Mediation.AdType> onAdShown;
    readonly Action<Mediation.AdType> onAdDismissed;
    PowerUp? watchedSpeed;
    PowerUp? watchedPower;

    public LeftUIPanel()
    {
        onChanged = OnChanged;
        onAdShown = OnAdShown;
        onAdDismissed = OnAdDismissed;
    }

    public event Action<IDataProvider, int, object?>? OnDataChangedEvent;

    event Action<IDataProvider, int, object?> IDataProvider.OnDataChangedEvent
    {
        add => OnDataChangedEvent += value;
        remove => OnDataChangedEvent -= value;
    }

    public IReadOnlyList<string> BindingFilters => bindingFilters;

    /// <summary>The speed indicator's boost runs.</summary>
    public bool EnableX2SpeedCooldown => speedShowingInfo is { Activated: true };

    /// <summary>The strength indicator's boost runs.</summary>
    public bool EnableX2PowerCooldown => strengthShowingInfo is { Activated: true };

    public object? GetData() => this;

    public Type? GetDataType() => GetType();

    public void Init()
    {
        speedPowerupButton?.Init();
        strengthPowerupButton?.Init();
    }

    /// <summary>Starts the offers' countdowns again after <see cref="HideImmediately"/>.</summary>
    public void Wakeup() => routine = StartRoutine(IEUpdate());

    /// <summary>Takes every offer and indicator away at once and stops the countdowns.</summary>
    public void HideImmediately()
    {
        foreach (var offer in new[] { speedPowerupButton, strengthPowerupButton })
        {
            if (offer is null) continue;
            offer.StopAllRoutines();
            offer.HideImmediately();
        }
        speedShowingInfo?.HideImmediately();
        strengthShowingInfo?.HideImmediately();
        giantButton?.HideImmediately();
        elderButton?.HideImmediately();
        StopAllRoutines();
    }

    /// <summary>The dig site calls it before it builds another location.</summary>
    public void ForceHideGiantButton() => giantButton?.HideImmediately();

    public void ForceHideElderButton() => elderButton?.HideImmediately();

    /// <summary>Follows the availability of a rewarded video for both offers.</summary>
    public void OnAdChanged(bool changed)
    {
        if (speedPowerupButton is not null) speedPowerupButton.adsAvailable = changed;
        if (strengthPowerupButton is not null) strengthPowerupButton.adsAvailable = changed;
    }

    public void OnChanged(PowerUp powerup) => OnDataChangedEvent?.Invoke(this, this.GetFilters("info"), this);

    public void OnAdShown(Mediation.AdType type) => routine.Stop();

    public void OnAdDismissed(Mediation.AdType type)
    {
        routine.Stop();
        routine = StartRoutine(IEUpdate());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        watchedSpeed = PowerUpManager.Instance.videoSpeed;
        watchedPower = PowerUpManager.Instance.videoPower;
        watchedPower.Changed += onChanged;
        watchedSpeed.Changed += onChanged;
        speedShowingInfo?.HideImmediately();
        strengthShowingInfo?.HideImmediately();
        giantButton?.HideImmediately();
        elderButton?.HideImmediately();
        Mediation.OnAdShown += onAdShown;
        Mediation.OnAdDismissed += onAdDismissed;
    }

    protected override void OnStart()
    {
        Init();
        routine = StartRoutine(IEUpdate());
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (watchedPower is not null) watchedPower.Changed -= onChanged;
        if (watchedSpeed is not null) watchedSpeed.Changed -= onChanged;
        Mediation.OnAdShown -= onAdShown;
        Mediation.OnAdDismissed -= onAdDismissed;
    }

    // On a finished location nothing is offered, but the routine keeps running, so that the next location's offers go
    // on from where their counts stood.
    IEnumerator<Wait> IEUpdate()
    {
        while (true)
        {
            if (LocationManager.Instance.CurrentLocation is not { Completed: true })
            {
                speedPowerupButton?.UpdateCoundownTime();
                strengthPowerupButton?.UpdateCoundownTime();
                giantButton?.TryShow();
                elderButton?.TryShow();
            }
            yield return Wait.Frame;
        }
    }
}
