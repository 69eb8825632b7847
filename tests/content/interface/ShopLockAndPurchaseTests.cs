/*
 * Tests when the shop button unlocks and how the diamond packs are veiled during a purchase. Both
 * tests set the player's level directly, step the game so the interface follows, and then click
 * through the input path. The purchase test goes on to answer the store's sheet and checks the
 * veil and the purchase record.
 */
using Mirrowfen.Game;
using Mirrowfen.Services;
using Vantric;

namespace Mirrowfen.Content.Tests.Interface;

public sealed class ShopLockAndPurchaseTests : IDisposable
{
    readonly InterfaceStage stage = new();

    public void Dispose() => stage.Dispose();

    SceneObject ShopButton => stage.Scene.FindFirst<ShopButton>()!.Object;

    /// <summary>
    /// The lookup includes inactive popups, so this gives false for a closed shop and does not
    /// fail.
    /// </summary>
    bool ShopOpen => stage.Popup(typeof(ShopPopup)).Object.ActiveInHierarchy;

    void Click(SceneObject element)
    {
        Pointer.Click(stage.Game.World, element);
        stage.Game.Step(0.5);
    }

    SceneObject SheetButton(string name)
    {
        stage.Game.Step();
        // Searches the world's scenes and not just the active one that the stage looks in.
        var sheet = stage.Game.World.Scenes.FindFirst<PurchaseSheet>()!;
        return sheet.Object.Find("Sheet/Panel/Buttons/" + name) ?? throw new InvalidOperationException("No sheet is open.");
    }

    [Fact]
    public void The_shop_button_takes_no_press_and_wears_no_plus_below_the_shops_level_and_opens_at_it_in_the_same_scene()
    {
        var plus = ShopButton.Find("Plus")!;
        Settings.Level = Constants.LevelShowShop - 1;
        stage.Game.Step();
        Click(ShopButton);
        Assert.False(ShopOpen);
        Assert.False(plus.ActiveInHierarchy);

        Settings.Level = Constants.LevelShowShop;
        stage.Game.Step();
        // This is the same plus object found before the level changed, so the button has to unlock
        // in place, without the scene being loaded anew.
        Assert.True(plus.ActiveInHierarchy);
        Click(ShopButton);
        Assert.True(ShopOpen);
    }

    [Theory]
    [InlineData("Buy")]
    [InlineData("Cancel")]
    public void The_packs_are_veiled_while_the_store_sheet_is_open_and_shown_again_when_it_closes_either_way(string answer)
    {
        Settings.Level = Constants.LevelShowShop;
        stage.Game.Step();
        Click(ShopButton);
        var diamonds = stage.Popup(typeof(ShopPopup)).Object.Find("Diamonds")!;
        var veil = diamonds.Find("Purchasing")!;
        Assert.False(veil.ActiveInHierarchy);

        Click(diamonds.Find($"Packs/{ProductIDs.GemPack1}/Buy")!);
        Assert.True(veil.ActiveInHierarchy);
        Assert.NotNull(stage.Game.Store.Showing);

        Pointer.Click(stage.Game.World, SheetButton(answer));
        stage.Game.Step();
        Assert.False(veil.ActiveInHierarchy);
        // Both answers lift the veil, but only Buy may leave the pack recorded as bought.
        Assert.Equal(answer == "Buy", Store.HasBought(ProductIDs.GemPack1));
    }
}
