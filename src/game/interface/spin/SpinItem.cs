namespace Mirrowfen.Game;

/// <summary>One slot on the wheel: shows the slot's picture and prize, and lights up when the wheel stops on it.</summary>
public sealed class SpinItem : Component, IDataProvider
{
    /// <summary>The change mask of the "default" filter, which refreshes every bound member.</summary>
    public const int DefaultFilter = 1;

    static readonly string[] _bindingFilters = ["default", "progress", "upgrade"];

    SpinItemData? data;
    bool lit;

    public event Action<IDataProvider, int, object?> OnDataChangedEvent = delegate { };

    /// <summary>The slot shown, set by the wheel each time it opens.</summary>
    public SpinItemData? Data
    {
        get => data;
        set => data = value;
    }

    /// <summary>The slot's picture name; empty until the wheel has given it a slot.</summary>
    public string Icon => data?.icon ?? "";

    /// <summary>The prize as the wheel writes it.</summary>
    public string DisplayValue => data?.DisplayValue ?? "";

    /// <summary>True while the wheel rests on this slot after a turn.</summary>
    public bool Lit
    {
        get => lit;
        set
        {
            if (lit == value) return;
            lit = value;
            TriggerChanged();
        }
    }

    public IReadOnlyList<string> BindingFilters => _bindingFilters;

    public object? GetData() => this;

    public Type GetDataType() => GetType();

    public void TriggerChanged() => OnDataChangedEvent(this, DefaultFilter, this);

    /// <summary>Told of the winner after a turn: the slot's data may change (the jackpot grows), and it is shown again.</summary>
    public void OnSpined(SpinItemData winner)
    {
        data?.OnSpined(winner);
        TriggerChanged();
    }
}
