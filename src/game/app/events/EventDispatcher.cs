using Vantric;

namespace Mirrowfen.Game;

/// <summary>The one game-wide dispatcher of <see cref="EventType"/> keys.</summary>
public sealed class EventDispatcher : PriorityEventDispatcher<EventType, object?, EventTypeComparer>
{
    static readonly EventDispatcher instance = new();

    EventDispatcher() { }

    public static EventDispatcher Instance => instance;
}
