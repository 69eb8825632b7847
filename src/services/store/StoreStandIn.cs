using System.Globalization;
using Mirrowfen.Game;

namespace Mirrowfen.Services;

/// <summary>
/// The purchasing service on the desktop. It lists each declared product at the catalogue's own price, and shows a
/// purchase sheet marked as simulated whose Buy completes the purchase and whose Cancel ends it; no money moves.
/// Like a phone's service it answers on a later frame, on the main thread.
/// </summary>
public sealed class StoreStandIn : IPurchasingService, IPurchasingController, IPurchasingExtensions
{
    readonly Queue<Action> answers = [];
    readonly List<StoreProduct> products = [];
    IPurchasingListener? listener;

    public StoreStandIn(StoreStandInSettings? settings = null) => Settings = settings ?? new StoreStandInSettings();

    /// <summary>Plugs a stand-in into a world as its purchasing service, its sheet drawn over the whole window.</summary>
    public static StoreStandIn Plug(World world, StoreStandInSettings? settings = null)
    {
        var store = new StoreStandIn(settings);
        PurchasingService.Current = store;
        PurchaseSheet.Place(world, store);
        return store;
    }

    /// <summary>What the stand-in does; it may be changed between purchases.</summary>
    public StoreStandInSettings Settings { get; set; }

    public string StoreName => Settings.StoreName;

    public bool Simulated => true;

    public IReadOnlyList<StoreProduct> Products => products;

    /// <summary>The product whose sheet is open, or none.</summary>
    public StoreProduct? Showing { get; private set; }

    public void Initialize(IReadOnlyList<ProductDeclaration> declared, IPurchasingListener listener)
    {
        this.listener = listener;
        answers.Enqueue(() =>
        {
            if (Settings.StartFailure is { } failure)
            {
                listener.OnInitializeFailed(failure);
                return;
            }
            products.Clear();
            products.AddRange(declared.Select(List));
            listener.OnInitialized(this, this);
        });
    }

    public void Buy(StoreProduct product)
    {
        if (Showing is not null) Answer(l => l.OnPurchaseFailed(product, PurchaseFailure.AnotherPurchaseRunning));
        else if (Settings.CancelPurchases) Answer(l => l.OnPurchaseFailed(product, PurchaseFailure.Cancelled));
        else Showing = product;
    }

    /// <summary>The player's answer on the open sheet: a payment, or a cancel; without an open sheet, nothing.</summary>
    public void Answer(bool buy)
    {
        if (Showing is not { } product) return;
        Showing = null;
        if (!buy) Answer(l => l.OnPurchaseFailed(product, PurchaseFailure.Cancelled));
        else if (Settings.PurchaseFailure is { } failure) Answer(l => l.OnPurchaseFailed(product, failure));
        else Answer(l => Complete(l, product));
    }

    /// <summary>Delivers the answers that are due: one frame after they were made.</summary>
    internal void Deliver()
    {
        for (var count = answers.Count; count > 0; count--) answers.Dequeue()();
    }

    static void Complete(IPurchasingListener listener, StoreProduct product)
    {
        if (listener.ProcessPurchase(new CompletedPurchase(product)) == PurchaseProcessing.Pending)
            Log.Warn($"The game left the purchase of {product.Id} pending.");
    }

    void Answer(Action<IPurchasingListener> answer)
    {
        if (listener is { } to) answers.Enqueue(() => answer(to));
    }

    // The desktop's store sells what the catalogue lists, at its authored price; an id it lacks cannot be bought.
    StoreProduct List(ProductDeclaration declared)
    {
        var product = Inventory.Instance.Find(declared.Id);
        var price = product is null ? 0m : Math.Round((decimal)product.price, 2);
        var metadata = new ProductMetadata(
            "$" + price.ToString("0.00", CultureInfo.InvariantCulture),
            price,
            Settings.Currency,
            product?.description ?? declared.Id,
            product is null ? "" : product.GemBonus.ToString(CultureInfo.InvariantCulture) + " diamonds");
        return new StoreProduct(declared.Id, declared.IdOn(StoreName), declared.Type, product is not null, metadata);
    }
}
