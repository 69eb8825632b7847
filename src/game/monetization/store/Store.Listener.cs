using Vantric;
using EngineLog = Mirrowfen.Engine.Log;

namespace Mirrowfen.Game;

public sealed partial class Store
{
    public void OnInitialized(IPurchasingController controller, IPurchasingExtensions extensions)
    {
        this.controller = controller;
        this.extensions = extensions;
        var catalogue = Inventory.Instance;
        foreach (var product in controller.Products) catalogue.UpdateMetadata(product.Id, product.Metadata);
        Logger.Log(Tag, "Finish initialized!");
    }

    public void OnInitializeFailed(StartFailure reason) => Logger.Error(Tag, "OnInitializeFailed {0}", reason);

    /// <summary>
    /// Grants and saves the purchase, reports it, then announces its end and, when the catalogue holds the product, its
    /// success; the purchase is finished at once.
    /// </summary>
    public PurchaseProcessing ProcessPurchase(CompletedPurchase purchase)
    {
        var id = purchase.Product.Id;
        var granted = HandlePurchase(id);
        try
        {
            Analytics.LogPurchased(purchase.Product);
        }
        catch (Exception e)
        {
            EngineLog.Error(e.Message + e.StackTrace);
        }
        EventDispatcher.Instance.Dispatch(EventType.PurchaseFinish, id);
        if (granted) EventDispatcher.Instance.Dispatch(EventType.PurchaseSuccess, id);
        return PurchaseProcessing.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) =>
        EventDispatcher.Instance.Dispatch(EventType.PurchaseFinish, product.Id);

    // A paid id that the catalogue does not hold grants nothing, so it is neither marked bought, which could end
    // advertisements for a pack never delivered, nor announced as a success.
    static bool HandlePurchase(string pid)
    {
        var product = Inventory.Instance.Find(pid);
        if (product is null) Logger.Error(Tag, "No Product {0}", pid);
        else
        {
            SetBought(pid);
            PurchaseHandler.OnPurchased(product);
        }
        World.Current.Preferences.Save();
        Mediation.DestroyBanner();
        return product is not null;
    }
}
