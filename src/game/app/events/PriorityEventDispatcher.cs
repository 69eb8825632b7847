using System.Buffers;

namespace Mirrowfen.Game;

/// <summary>
/// Calls the listeners of a key in ascending priority. Every dispatcher of one instantiation shares one map of
/// listeners; making a dispatcher starts that map afresh.
/// </summary>
public partial class PriorityEventDispatcher<K, T, C>
    where K : notnull
    where C : IEqualityComparer<K>, new()
{
    static Dictionary<K, PriorityList<Listener>> nameToEvent = new(new C());

    public PriorityEventDispatcher() => nameToEvent = new(new C());

    /// <summary>While true, dispatching does nothing.</summary>
    public bool Paused { get; set; }

    /// <summary>Subscribes the handler for the key; a handler already subscribed for it keeps its first priority.</summary>
    public void AddListener(K key, Handler handler, int priority)
    {
        var listener = new Listener(priority, handler);
        if (!nameToEvent.TryGetValue(key, out var listeners))
        {
            listeners = [];
            nameToEvent[key] = listeners;
        }
        else if (listeners.Contains(listener))
        {
            Log.WarnFormat("PriorityEventDispatcher::AddListener : ({0}, {1}) already added", key, Describe(handler));
            return;
        }
        listeners.Add(listener);
    }

    /// <summary>Removes every listener of the key with that handler; an emptied list stays in the map.</summary>
    public void RemoveListener(K key, Handler handler)
    {
        if (!nameToEvent.TryGetValue(key, out var listeners)) return;
        for (var i = listeners.Count - 1; i >= 0; i--)
        {
            if (listeners[i].Handler == handler) listeners.RemoveAt(i);
        }
    }

    public void RemoveAllListeners() => nameToEvent.Clear();

    /// <summary>Calls the key's listeners in order; a failing handler stops the rest and reaches the caller.</summary>
    public void Dispatch(K key, T data)
    {
        if (Paused || !nameToEvent.TryGetValue(key, out var listeners)) return;
        // Handlers walk a copy, so that the subscriptions they change count from the next dispatch. The copy
        // is pooled: gold changes are announced many times a second.
        var count = listeners.Count;
        var copy = ArrayPool<Listener>.Shared.Rent(count);
        try
        {
            listeners.CopyTo(copy);
            for (var i = 0; i < count; i++) copy[i].Handler(key, data);
        }
        finally
        {
            ArrayPool<Listener>.Shared.Return(copy, clearArray: true);
        }
    }

    /// <summary>Checks the sorted list: adds 100 listeners of random priority and logs its order after each.</summary>
    public static void Test()
    {
        var list = new PriorityList<Listener>();
        Handler nothing = static (_, _) => { };
        var consistent = true;
        for (var i = 0; i < 100; i++)
        {
            list.Add(new Listener(Dice.Shared.Range(0, 200), nothing));
            var check = list.CheckConsistent();
            consistent &= check;
            Log.InfoFormat("Consistent ? {0}", check);
        }
        Log.InfoFormat("{0} - {1}", consistent, list);
    }

    static string Describe(Handler handler)
    {
        var method = $"{handler.Method.DeclaringType?.Name}.{handler.Method.Name}";
        return handler.Target is null ? method : $"{method} of {handler.Target}";
    }
}
