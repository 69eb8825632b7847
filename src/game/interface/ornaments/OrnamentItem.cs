using Vantric;

namespace Mirrowfen.Game;

/// <summary>One row of the ornament list: the ornament's picture, name and state, with its buy or add button.</summary>
public sealed class OrnamentItem : Component, IDataProvider
{
    public const string AddedText = "Added to building";
    public const string ReadyText = "Ready";

    const int AllFilters = 255;

    static readonly string[] _bindingFilters = ["default", "progress", "upgrade"];

    /// <summary>The ornament of the row.</summary>
    public OrnamentData? data;

    OrnamentData? subscribed;
    readonly Action changedHandler;

    public OrnamentItem() => changedHandler = OnChangedData;

    public event Action<IDataProvider, int, object?>? OnDataChangedEvent;

    public IReadOnlyList<string> BindingFilters => _bindingFilters;

    public Sprite? Icon => data?.icon;

    public new string Name => data?.name ?? "";

    public string Description => data is null ? ""
        : data.Unlocked ? AddedText
        : data.Ready ? ReadyText
        : data.description;

    public bool ReachRequired => data?.Ready == true;

    public SecuredDouble Cost => data?.cost ?? default;

    /// <summary>The cost as the price button writes it.</summary>
    public string CostText => Cost.ToString("0.#");

    public bool IsUnlocked => data?.Unlocked == true;

    public bool IsFree => Cost <= 0;

    public bool IsEnoughGold => Settings.Gold >= Cost;

    public bool ShowBuyButton => Open && !IsFree;

    public bool ShowAddFreeButton => Open && IsFree;

    public bool ShowBlur => !ReachRequired;

    public bool IsReadyToBuyOrAdd => Open && (IsFree || IsEnoughGold);

    // Not yet bought and ready: the only state in which a button is offered.
    bool Open => data is { Unlocked: false, Ready: true };

    public object? GetData() => this;

    public Type GetDataType() => GetType();

    /// <summary>Shows this ornament, following its changes from now on.</summary>
    public void Setup(OrnamentData ornament)
    {
        Unsubscribe();
        data = ornament;
        subscribed = ornament;
        ornament.OnChanged += changedHandler;
        Raise();
    }

    public void OnBeginShow() => Raise();

    /// <summary>Bound to the gold's change, so that the buttons follow what the player can afford.</summary>
    public void OnGoldChanged() => Raise();

    public void OnChangedData() => Raise();

    /// <summary>The buy button: the ornament is added, its cost leaves the gold and the game saves at once.</summary>
    public void OnBuyOrnamentClicked()
    {
        if (data is null || !IsEnoughGold) return;
        var cost = data.cost;
        data.Unlock();
        Settings.SpendGold(cost);
        LifecycleHelper.SaveAllData();
        Raise();
        SoundManager.Instance?.PlayUpgradeButtonSound();
    }

    /// <summary>The add button of a free ornament; gold is told to have changed, so the views that hang on it refresh.</summary>
    public void OnAddOrnamentFree()
    {
        if (data is null || !IsEnoughGold) return;
        data.Unlock();
        LifecycleHelper.SaveAllData();
        Raise();
        SoundManager.Instance?.PlayUpgradeButtonSound();
        EventDispatcher.Instance.Dispatch(EventType.GoldChanged, null);
    }

    protected override void OnDisable() => Unsubscribe();

    void Unsubscribe()
    {
        if (subscribed is not null) subscribed.OnChanged -= changedHandler;
        subscribed = null;
    }

    void Raise() => OnDataChangedEvent?.Invoke(this, AllFilters, this);
}
