namespace Mirrowfen.Game;

/// <summary>Offers one catalogue product to its binders, and tells them when another product is chosen.</summary>
public sealed class ProductDataProvider : Component, IDataProvider
{
    static readonly string[] _bindingFilters = ["default"];

    [ProductID] public string productId = "";

    public event Action<IDataProvider, int, object?>? OnDataChangedEvent;

    public IReadOnlyList<string> BindingFilters => _bindingFilters;

    public string ProductId
    {
        get => productId;
        set
        {
            productId = value;
            OnDataChangedEvent?.Invoke(this, 255, GetData());
        }
    }

    /// <summary>The catalogue product of <see cref="productId"/>, or none.</summary>
    public object? GetData() => Inventory.Instance.Find(productId);

    public Type GetDataType() => typeof(Inventory.Product);
}
