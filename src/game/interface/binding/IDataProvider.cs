namespace Mirrowfen.Game;

/// <summary>
/// A source of interface data: it names its kinds of change (the bit of a name is its position in
/// <see cref="BindingFilters"/>) and announces a change with the bits of the kinds that changed.
/// </summary>
public interface IDataProvider
{
    /// <summary>Raised with the provider, the bit set of the changed filters and a data object that binders ignore.</summary>
    event Action<IDataProvider, int, object?> OnDataChangedEvent;

    /// <summary>
    /// The type of what <see cref="GetData"/> returns, stable from before any binder uses the provider; none when the
    /// provider has nothing to offer yet.
    /// </summary>
    Type? GetDataType();

    object? GetData();

    /// <summary>The filter names; their order never changes, since binders' masks refer to positions.</summary>
    IReadOnlyList<string> BindingFilters { get; }
}
