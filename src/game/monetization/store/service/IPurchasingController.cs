namespace Mirrowfen.Game;

/// <summary>The ready purchasing service: its products and the start of a purchase.</summary>
public interface IPurchasingController
{
    /// <summary>The declared products as the store lists them, in the service's order.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Starts buying the product; the outcome reaches the listener later.</summary>
    void Buy(StoreProduct product);
}
