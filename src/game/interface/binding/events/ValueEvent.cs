namespace Mirrowfen.Game;

/// <summary>An authored list of handlers, each called with one value.</summary>
public abstract class ValueEvent<T>
{
    public List<Action<T>> handlers = [];

    /// <summary>Calls the handlers in order; one that changes the list takes effect from the next call.</summary>
    public void Invoke(T value)
    {
        foreach (var handler in handlers.ToArray()) handler(value);
    }
}
