namespace OrvanExtra;

/// <summary>Handlers by event name, called in the order they were added, each with the name and the event's data.</summary>
public sealed class EventDispatcher
{
    static readonly PerWorld<EventDispatcher> instance = new(() => new EventDispatcher());

    public readonly Dictionary<string, Action?> dict = [];

    /// <summary>A handler of an event: its name and its data.</summary>
    public delegate void Action(string evt, object? data);

    /// <summary>The one dispatcher, made on first use.</summary>
    public static EventDispatcher Instance => instance.Value;

    public void AddListener(string evt, Action action) => dict[evt] = dict.GetValueOrDefault(evt) + action;

    /// <summary>Removes the last time the handler was added; a name left without handlers is dropped.</summary>
    public void RemoveListener(string evt, Action action)
    {
        if (!dict.TryGetValue(evt, out var chain)) return;
        chain -= action;
        if (chain is null) dict.Remove(evt);
        else dict[evt] = chain;
    }

    /// <summary>
    /// Removes the caller's handlers: of that event, whose entry stays even when emptied; or, for an empty name, of
    /// every event, dropping the names left without handlers. A name never added has nothing to remove.
    /// </summary>
    public void RemoveAllListeners(object caller, string evt)
    {
        if (!string.IsNullOrEmpty(evt))
        {
            if (dict.TryGetValue(evt, out var chain)) dict[evt] = Without(chain, caller);
            return;
        }
        foreach (var name in dict.Keys.ToArray())
        {
            var chain = Without(dict[name], caller);
            if (chain is null) dict.Remove(name);
            else dict[name] = chain;
        }
    }

    /// <summary>Calls the event's handlers in order; a failing one stops the rest and reaches the caller.</summary>
    public void Dispatch(string evt, object? data = null)
    {
        if (dict.TryGetValue(evt, out var chain)) chain?.Invoke(evt, data);
    }

    static Action? Without(Action? chain, object caller)
    {
        if (chain is null) return null;
        foreach (var handler in chain.GetInvocationList())
        {
            if (Equals(handler.Target, caller)) chain -= (Action)handler;
        }
        return chain;
    }
}
