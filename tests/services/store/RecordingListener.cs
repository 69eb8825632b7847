/*
 * Turns the store's callbacks into short text lines in one list, in the order they arrive, so a
 * test can compare a whole exchange at once.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Services.Tests.Store;

/// <summary>A game's side of the purchasing service that writes down each call as a line.</summary>
sealed class RecordingListener : IPurchasingListener
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Null until OnInitialized stores it; a failed start leaves it unchanged.
    /// </summary>
    public IPurchasingController? Controller { get; private set; }

    public void OnInitialized(IPurchasingController controller, IPurchasingExtensions extensions)
    {
        Controller = controller;
        Calls.Add($"ready, simulated {extensions.Simulated}");
    }

    public void OnInitializeFailed(StartFailure reason) => Calls.Add($"start failed: {reason}");

    public PurchaseProcessing ProcessPurchase(CompletedPurchase purchase)
    {
        Calls.Add($"paid {purchase.Product.Id}");
        // Answers Complete for any product, so this listener never leaves a purchase pending.
        return PurchaseProcessing.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) => Calls.Add($"{product.Id} failed: {reason}");
}
