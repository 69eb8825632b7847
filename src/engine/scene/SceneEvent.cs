namespace Mirrowfen.Engine;

/// <summary>An event that a scene wires up: listeners of one argument, added and removed by value, called in order.</summary>
public class SceneEvent<T>
{
    readonly List<Action<T>> listeners = [];

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    /// <summary>Removes the last time the listener was added.</summary>
    public void RemoveListener(Action<T> listener)
    {
        var at = listeners.LastIndexOf(listener);
        if (at >= 0) listeners.RemoveAt(at);
    }

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Calls the listeners as they stand when it starts; one added or removed meanwhile counts next time.</summary>
    public void Invoke(T argument)
    {
        foreach (var listener in listeners.ToArray()) listener(argument);
    }
}
