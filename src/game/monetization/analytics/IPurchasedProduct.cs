namespace Mirrowfen.Game;

/// <summary>What analytics reads of a completed purchase: the product's id and, when the store gave them, its price.</summary>
public interface IPurchasedProduct
{
    string Id { get; }

    /// <summary>The price in the player's currency; none when the record carries no store metadata.</summary>
    decimal? LocalizedPrice { get; }

    /// <summary>The ISO code of that currency; none when the record carries no store metadata.</summary>
    string? IsoCurrencyCode { get; }
}
