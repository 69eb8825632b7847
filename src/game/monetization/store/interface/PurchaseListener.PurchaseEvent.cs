namespace Mirrowfen.Game;

public sealed partial class PurchaseListener
{
    /// <summary>The authored handlers of a bought product; the product is none when the catalogue lacks it.</summary>
    public sealed class PurchaseEvent : ValueEvent<Inventory.Product?>;
}
