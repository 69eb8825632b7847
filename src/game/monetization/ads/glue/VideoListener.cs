/*
 * Caches rewarded availability as a bool and passes each change first to the data event, then to
 * the authored listener. It hears the dispatcher only while enabled, so the cached value can be
 * stale while disabled.
 */
using Vantric;

namespace Mirrowfen.Game;

/// <summary>Tells bound members whether a rewarded video is available, and follows the changes.</summary>
public sealed partial class VideoListener : Component, IDataProvider
{
    static readonly IReadOnlyList<string> Filters = ["default"];

    public Listener? listener;

    /// <summary>
    /// Null until first set, so that even an initial false counts as a change and is announced.
    /// </summary>
    bool? available;

    public event Action<IDataProvider, int, object?>? OnDataChangedEvent;

    event Action<IDataProvider, int, object?> IDataProvider.OnDataChangedEvent
    {
        add => OnDataChangedEvent += value;
        remove => OnDataChangedEvent -= value;
    }

    public IReadOnlyList<string> BindingFilters => Filters;

    public bool Available
    {
        get => available == true;
        set
        {
            if (available == value) return;
            // Stored before the notifications, so that a handler calling GetData reads the new
            // value.
            available = value;
            OnDataChangedEvent?.Invoke(this, 255, this);
            listener?.Invoke(value);
        }
    }

    public Type? GetDataType() => typeof(bool);

    public object? GetData() => Available;

    protected override void OnEnable()
    {
        EventDispatcher.Instance.AddListener(EventType.RewardedAvailabilityChanged, OnAvailabilityChanged, 0);
        // Catches up with changes missed while disabled; an unchanged value notifies nobody.
        Available = Mediation.IsRewardedAvailable;
    }

    protected override void OnDisable() =>
        EventDispatcher.Instance.RemoveListener(EventType.RewardedAvailabilityChanged, OnAvailabilityChanged);

    void OnAvailabilityChanged(EventType key, object? data) => Available = Mediation.IsRewardedAvailable;
}
