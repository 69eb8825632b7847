namespace Mirrowfen.Game;

/// <summary>
/// Feeds one power-up's state to the interface's data binding: every change of the power-up, while the provider is
/// enabled, is announced under the filter "default".
/// </summary>
public class PowerUpDataProvider : Component, IDataProvider
{
    static readonly string[] _bindingFilters = ["default", "progress", "upgrade"];

    /// <summary>The power-up shown; authored.</summary>
    public PowerUpSelector powerUp = new();

    readonly Action<PowerUp> onChanged;
    PowerUp? watched;

    public PowerUpDataProvider() => onChanged = _ => TriggerChanged();

    public event Action<IDataProvider, int, object?>? OnDataChangedEvent;

    public IReadOnlyList<string> BindingFilters => _bindingFilters;

    /// <summary>A power-up is chosen and runs.</summary>
    public bool Activated => powerUp.Value is { Activated: true };

    public bool Deactivated => !Activated;

    public object? GetData() => this;

    public Type GetDataType() => GetType();

    /// <summary>Announces a change under "default" to the binders, when there are any.</summary>
    public void TriggerChanged() => OnDataChangedEvent?.Invoke(this, this.GetFilters("default"), GetData());

    protected override void OnEnable()
    {
        watched = powerUp.Value;
        if (watched is not null) watched.Changed += onChanged;
    }

    protected override void OnDisable()
    {
        if (watched is not null) watched.Changed -= onChanged;
        watched = null;
    }
}
