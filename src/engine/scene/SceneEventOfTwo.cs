namespace Mirrowfen.Engine;

/// <summary>An event that a scene wires up: listeners of two arguments, added and removed by value, called in order.</summary>
public class SceneEvent<T1, T2>
{
    readonly List<Action<T1, T2>> listeners = [];

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T1, T2> listener) => listeners.Add(listener);

    /// <summary>Removes the last time the listener was added.</summary>
    public void RemoveListener(Action<T1, T2> listener)
    {
        var at = listeners.LastIndexOf(listener);
        if (at >= 0) listeners.RemoveAt(at);
    }

    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Calls the listeners as they stand when it starts; one added or removed meanwhile counts next time.</summary>
    public void Invoke(T1 first, T2 second)
    {
        foreach (var listener in listeners.ToArray()) listener(first, second);
    }
}
