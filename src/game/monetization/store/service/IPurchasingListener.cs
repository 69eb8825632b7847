namespace Mirrowfen.Game;

/// <summary>What the purchasing service calls back, always on the main thread.</summary>
public interface IPurchasingListener
{
    /// <summary>The service is ready: its products carry the store's prices and texts, and purchases may start.</summary>
    void OnInitialized(IPurchasingController controller, IPurchasingExtensions extensions);

    /// <summary>The service could not start; it will not try again.</summary>
    void OnInitializeFailed(StartFailure reason);

    /// <summary>A purchase was paid for; the answer tells the service whether it is finished or still pending.</summary>
    PurchaseProcessing ProcessPurchase(CompletedPurchase purchase);

    /// <summary>A purchase ended without payment.</summary>
    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);
}
