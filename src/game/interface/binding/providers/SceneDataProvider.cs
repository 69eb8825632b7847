using System.Collections.ObjectModel;

namespace Mirrowfen.Game;

/// <summary>A scene component that offers data under the one filter "default" and keeps its change handlers in a list.</summary>
public abstract class SceneDataProvider : Component, IDataProvider
{
    static readonly ReadOnlyCollection<string> filters = Array.AsReadOnly(["default"]);

    // Replaced whole on every subscription, so that raising walks a list no handler can change under it, and
    // allocates nothing.
    Action<IDataProvider, int, object?>[] handlers = [];

    public event Action<IDataProvider, int, object?> OnDataChangedEvent
    {
        add => handlers = [.. handlers, value];
        remove
        {
            var at = Array.LastIndexOf(handlers, value);
            if (at >= 0) handlers = [.. handlers.AsSpan(0, at), .. handlers.AsSpan(at + 1)];
        }
    }

    public IReadOnlyList<string> BindingFilters => filters;

    public abstract Type? GetDataType();

    public abstract object? GetData();

    /// <summary>Announces a change of the filters in the mask, with the given data.</summary>
    protected void Raise(int mask, object? data)
    {
        foreach (var handler in handlers) handler(this, mask, data);
    }
}
