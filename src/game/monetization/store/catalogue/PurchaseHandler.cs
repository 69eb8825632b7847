using Vantric;

namespace Mirrowfen.Game;

/// <summary>The grant of a bought product: its diamonds, written to the save file at once.</summary>
public static class PurchaseHandler
{
    /// <summary>Adds the first diamond bonus of the product and saves; the other kinds of bonus are not granted.</summary>
    public static void OnPurchased(Inventory.Product product)
    {
        Logger.Log(nameof(PurchaseHandler), "OnPurchased({0})", product.id);
        Settings.AddDiamond(new SecuredDouble(product.GemBonus));
        Settings.DataStorage.Save();
    }
}
