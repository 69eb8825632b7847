/*
 * Buys a diamond pack through the shop and the purchase sheet, with the store told beforehand
 * whether to fail. Diamonds and the state of advertisements are checked right after the purchase
 * and again after a restart.
 */
using Mirrowfen.Game.Tests.Interface.Shop;
using Mirrowfen.Services;
using Vantric;

namespace Mirrowfen.Game.Tests.Play;

public sealed class ShopPurchasePlayTests
{
    [Theory]
    [InlineData(ProductIDs.GemPack3, null, 1000)]
    [InlineData(ProductIDs.GemPack2, PurchaseFailure.PaymentDeclined, 0)]
    [InlineData(ProductIDs.GemPack4, PurchaseFailure.Unknown, 0)]
    public void A_paid_pack_keeps_its_diamonds_and_ends_advertisements_across_a_restart_and_a_failed_one_grants_nothing(
        string pack, PurchaseFailure? failure, double granted)
    {
        using var shop = ShopGame.Open();
        var game = shop.Game;
        game.Store.Settings = game.Store.Settings with { PurchaseFailure = failure };
        // No failure means the purchase goes through. GemPack3 then expects 1000 diamonds and no
        // advertisements, while a declined pack expects 0 diamonds and advertisements still on.
        var paid = failure is null;

        Pointer.Click(game.World, shop.Popup.Object.Find("Diamonds/Packs/" + pack + "/Buy")!);
        game.Step();
        var sheet = game.World.Scenes.FindFirst<PurchaseSheet>()!;
        game.Step();
        Pointer.Click(game.World, sheet.Object.Find("Sheet/Panel/Buttons/Buy")!);
        game.Step();
        Assert.Null(game.Store.Showing);
        Assert.Equal((granted, !paid), (Settings.Diamond.Value, Store.ShouldShowAds));

        game.Restart();
        Assert.Equal((granted, paid, !paid), (Settings.Diamond.Value, Store.HasBought(pack), Store.ShouldShowAds));
    }
}
