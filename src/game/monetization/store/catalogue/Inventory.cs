using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>The authored catalogue of the products sold for real money, with the store's prices once it is ready.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed partial class Inventory
{
    public const string Path = "Inventory";

    /// <summary>A prefix of product ids kept with the catalogue for its authors.</summary>
    [JsonProperty] public string idPrefix = "";

    [JsonProperty] public List<Product> products = [];

    /// <summary>The catalogue asset; read again after it has been unloaded.</summary>
    public static Inventory Instance => World.Current.Assets.Require<Inventory>(Path);

    public IReadOnlyList<Product> Products => products;

    public string[] IDs => [.. products.Select(p => p.id)];

    /// <summary>The first product with exactly that id, or none.</summary>
    public Product? Find(string? id) => products.FirstOrDefault(p => string.Equals(p.id, id, StringComparison.Ordinal));

    /// <summary>Keeps the store's texts on the product with that id; an id the catalogue lacks is an error.</summary>
    public void UpdateMetadata(string id, ProductMetadata metadata)
    {
        if (Find(id) is { } product) product.Metadata = metadata;
        else Log.ErrorFormat("Product id '{0}' not found", id);
    }

    /// <summary>Whether a bonus of that type names a further asset in its data.</summary>
    public static bool BonusWithData(BonusType type) => type is BonusType.Powerup or BonusType.Blade or BonusType.Subscription;
}
