namespace Vantric;

/// <summary>Compares event keys by their numbers.</summary>
public sealed class EventTypeComparer : IEqualityComparer<EventType>
{
    public bool Equals(EventType x, EventType y) => (int)x == (int)y;

    public int GetHashCode(EventType key) => (int)key;
}
