using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// The game's client of the purchasing service: declares the catalogue's products at boot, starts the product buttons'
/// purchases, and grants, saves and announces each completed one. Buying any of the larger packs ends advertisements.
/// </summary>
public sealed partial class Store : IPurchasingListener
{
    public const string IAP_BOUGHT_KEY = "iap-";

    const string Tag = nameof(Store);

    static readonly string[] adRemovingPacks =
        [ProductIDs.GemPack2, ProductIDs.GemPack3, ProductIDs.GemPack4, ProductIDs.GemPack5];
    static readonly PerWorld<Store?> instance = new(() => null);

    IPurchasingController? controller;
    IPurchasingExtensions? extensions;

    Store() { }

    /// <summary>The one store; none before <see cref="Initialize"/>.</summary>
    public static Store? Instance => instance.Value;

    /// <summary>False for good once any of the larger packs was bought.</summary>
    public static bool ShouldShowAds => !adRemovingPacks.Any(HasBought);

    /// <summary>What the ready service told of itself; none before.</summary>
    public IPurchasingExtensions? Extensions => extensions;

    public static bool HasBought(string pid) => Settings.PrefsGetBool(IAP_BOUGHT_KEY + pid, false);

    /// <summary>Creates the store once and declares the catalogue to the plugged service; later calls do nothing.</summary>
    public static void Initialize()
    {
        if (instance.Value is not null) return;
        var store = new Store();
        instance.Value = store;
        var service = PurchasingService.Current;
        var declarations = Inventory.Instance.Products
            .Select(p => new ProductDeclaration(p.id, p.productType, StoreIds(p)))
            .ToList();
        var storeName = service?.StoreName ?? "";
        Logger.Log(Tag, "Initializing Store with {0} products: {1}", declarations.Count,
            string.Join(", ", declarations.Select(d => d.Id + " (" + d.IdOn(storeName) + ")")));
        // A platform without a service is one whose service cannot start.
        if (service is null) store.OnInitializeFailed(StartFailure.PurchasingUnavailable);
        else service.Initialize(declarations, store);
    }

    /// <summary>Starts buying a product of the ready service; the outcome arrives through the listener operations.</summary>
    public void Purchase(string productId)
    {
        if (controller is null)
        {
            Logger.Error(Tag, "Store not initialized");
            return;
        }
        var product = Find(controller, productId);
        if (product is not { AvailableToPurchase: true })
        {
            Logger.Error(Tag, "Cannot purchase {0}", productId);
            return;
        }
        EventDispatcher.Instance.Dispatch(EventType.PurchaseStart, product.Id);
        controller.Buy(product);
    }

    /// <summary>The ready service's product with that id; none before the service is ready.</summary>
    public StoreProduct? GetProduct(string pid) => controller is null ? null : Find(controller, pid);

    /// <summary>Nothing to restore: every pack is consumable, and what lasts of one is kept in the preferences.</summary>
    public void RestorePurchases() { }

    static void SetBought(string pid) => Settings.PrefsSetBool(IAP_BOUGHT_KEY + pid, true);

    static StoreProduct? Find(IPurchasingController controller, string id) =>
        controller.Products.FirstOrDefault(p => string.Equals(p.Id, id, StringComparison.Ordinal));

    // Entries without an id leave the store on the catalogue's id.
    static Dictionary<string, string> StoreIds(Inventory.Product product)
    {
        var ids = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in product.storeIdOverrides ?? [])
        {
            if (!string.IsNullOrEmpty(entry.id)) ids[entry.store] = entry.id;
        }
        return ids;
    }
}
