using Vantric;

namespace Mirrowfen.Game;

/// <summary>The one game-wide dispatcher of <see cref="EventType"/> keys.</summary>
public sealed class EventDispatcher : PriorityEventDispatcher<EventType, object?, EventTypeComparer>
{
    // Made afresh for each game; making it also starts the shared listener map afresh, so a new game hears
    // nothing of the listeners of the last.
    static readonly PerWorld<EventDispatcher> instance = new(() => new EventDispatcher());

    EventDispatcher() { }

    public static EventDispatcher Instance => instance.Value;
}
