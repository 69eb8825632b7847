namespace OrvanExtra;

/// <summary>A handler of the dispatcher together with the object that added it.</summary>
public readonly record struct EventEntry(object caller, EventDispatcher.Action function);
