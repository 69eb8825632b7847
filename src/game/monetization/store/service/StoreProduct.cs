namespace Mirrowfen.Game;

/// <summary>A product as the ready service lists it: the catalogue's id, the store's own id and the store's texts.</summary>
public sealed record StoreProduct(string Id, string StoreId, ProductType Type, bool AvailableToPurchase,
    ProductMetadata Metadata) : IPurchasedProduct
{
    decimal? IPurchasedProduct.LocalizedPrice => Metadata.LocalizedPrice;

    string? IPurchasedProduct.IsoCurrencyCode => Metadata.IsoCurrencyCode;
}
