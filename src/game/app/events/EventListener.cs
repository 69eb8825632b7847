using Vantric;

namespace Mirrowfen.Game;

/// <summary>Runs an authored object's actions whenever the game-wide event it names is dispatched.</summary>
public sealed class EventListener : Component
{
    /// <summary>The exact name of an <see cref="EventType"/> member; any other name subscribes to nothing.</summary>
    public string eventName = "";
    public int priority;
    public List<Action> handler = [];

    EventType eventType;
    EventDispatcher.Handler? onEvent;

    public void OnEvent(EventType key, object? data)
    {
        foreach (var action in handler) action();
    }

    protected override void OnEnable()
    {
        eventType = eventName is not null && Enum.IsDefined(typeof(EventType), eventName)
            ? Enum.Parse<EventType>(eventName)
            : EventType.None;
        if (eventType != EventType.None) EventDispatcher.Instance.AddListener(eventType, onEvent ??= OnEvent, priority);
    }

    protected override void OnDisable()
    {
        if (eventType != EventType.None) EventDispatcher.Instance.RemoveListener(eventType, onEvent ??= OnEvent);
    }
}
