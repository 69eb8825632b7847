namespace Mirrowfen.Game;

/// <summary>The store's price and texts of a product, in the player's currency and language.</summary>
public sealed record ProductMetadata(
    string LocalizedPriceString,
    decimal LocalizedPrice,
    string IsoCurrencyCode,
    string LocalizedTitle,
    string LocalizedDescription);
