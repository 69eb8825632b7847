namespace Mirrowfen.Game;

/// <summary>A product as the game declares it to the service: its catalogue id, its kind and the ids some stores use.</summary>
public sealed record ProductDeclaration(string Id, ProductType Type, IReadOnlyDictionary<string, string> StoreIds)
{
    /// <summary>The id that the named store sells the product under: its own id when it has one, else the catalogue's.</summary>
    public string IdOn(string store) => StoreIds.TryGetValue(store, out var id) && id.Length > 0 ? id : Id;
}
