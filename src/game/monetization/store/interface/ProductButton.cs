using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// A shop button of one catalogue product: a click starts its purchase, and when that product has been bought the
/// button bursts with diamonds. It offers the product to its binders.
/// </summary>
public sealed class ProductButton : RippleBase, IDataProvider
{
    static readonly string[] _bindingFilters = ["default"];

    [ProductID] public string productId = "";

    /// <summary>The catalogue product of <see cref="productId"/>; none when the catalogue has no such product.</summary>
    public Inventory.Product? product;

    readonly EventDispatcher.Handler onPurchased;

    public ProductButton() => onPurchased = OnPurchaseSuccess;

    public event Action<IDataProvider, int, object?>? OnDataChangedEvent;

    public IReadOnlyList<string> BindingFilters => _bindingFilters;

    /// <summary>Shows another product.</summary>
    public void Setup(string id)
    {
        productId = id;
        RefreshView();
    }

    public object? GetData() => Inventory.Instance.Find(productId);

    public Type GetDataType() => typeof(Inventory.Product);

    public override void OnClicked()
    {
        if (product is not null) Purchase(product.id);
        else Logger.Error<ProductButton>(Object, "No product id '{0}'", productId);
        SoundManager.Instance?.PlayButtonSound();
    }

    protected override void OnStart()
    {
        ScaleFactor = 1;
        RefreshView();
    }

    // These take the place of the base's: the one-click guard is not reset, and a held scale is not restored.
    protected override void OnEnable() => EventDispatcher.Instance.AddListener(EventType.PurchaseSuccess, onPurchased, 0);

    protected override void OnDisable() => EventDispatcher.Instance.RemoveListener(EventType.PurchaseSuccess, onPurchased);

    static void Purchase(string id)
    {
        if (Store.Instance is { } store) store.Purchase(id);
        else Logger.Error(nameof(Store), "Store not initialized");
    }

    void RefreshView()
    {
        product = Inventory.Instance.Find(productId);
        OnDataChangedEvent?.Invoke(this, 255, product);
    }

    // The diamonds were granted by the store already; this is only the celebration.
    void OnPurchaseSuccess(EventType key, object? data)
    {
        if (data is string id && id == productId) TopUIEffect.Current?.SpawnIAPDiamondEffect(Transform.Position);
    }
}
