/*
 * Buys packs in a whole running game, through a button or the store, then through the purchase
 * sheet, and checks what lasts. A purchase opens the sheet, a click on it gives the answer, and
 * one more step lets the result arrive before diamonds, bought marks or advertisements are
 * checked. Several tests then start the game again on the same data. PlaceButton and SheetButton
 * supply the objects to click.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.Monetization;

public sealed class PurchaseInGameTests
{
    [Fact]
    public void A_pack_bought_through_its_button_and_the_sheet_keeps_its_diamonds_across_a_restart()
    {
        using var game = TestGame.Start();
        var button = PlaceButton(game, ProductIDs.GemPack1);
        // The balance of a fresh game is not assumed to be 0; the checks compare against this
        // value.
        var before = Settings.Diamond.Value;

        Pointer.Click(game.World, button.Object);
        var buy = SheetButton(game, "Buy");
        Pointer.Click(game.World, buy);
        game.Step();

        Assert.Equal(before + 80, Settings.Diamond.Value);
        Assert.Null(game.Store.Showing);
        game.Restart();
        Assert.Equal(before + 80, Settings.Diamond.Value);
        Assert.True(Store.HasBought(ProductIDs.GemPack1));
        // This pack does not end advertisements, so being bought must not switch them off.
        Assert.True(Store.ShouldShowAds);
    }

    [Fact]
    public void A_purchase_is_saved_at_once_so_that_a_game_that_ends_without_pausing_keeps_it()
    {
        using var game = TestGame.Start();
        var before = Settings.Diamond.Value;
        Store.Instance!.Purchase(ProductIDs.GemPack4);
        Pointer.Click(game.World, SheetButton(game, "Buy"));
        game.Step();

        // Only the world is disposed, with no pause before it, so the next game finds just what
        // the purchase itself had saved.
        game.World.Dispose();
        using var again = TestGame.Start(game.DataFolder, game.Clock);

        Assert.Equal(before + 2200, Settings.Diamond.Value);
        Assert.False(Store.ShouldShowAds);
    }

    [Fact]
    public void A_purchase_is_reported_to_analytics_before_its_end_is_announced()
    {
        using var game = TestGame.Start();
        var reported = new List<bool>();
        // The listener reads the analytics file at the very moment the end is announced. Reading
        // it after the step would find the line too, but would say nothing about the order.
        EventDispatcher.Instance.AddListener(EventType.PurchaseFinish, (_, _) => reported.Add(
            File.ReadAllLines(game.Analytics.Lines.Path!).Any(l => l.Contains("\"logPurchase\"", StringComparison.Ordinal))), 0);

        Store.Instance!.Purchase(ProductIDs.GemPack2);
        Pointer.Click(game.World, SheetButton(game, "Buy"));
        game.Step();

        Assert.Equal([true], reported);
    }

    [Fact]
    public void A_pack_that_ends_advertisements_keeps_them_off_across_a_restart()
    {
        using var game = TestGame.Start();
        // Checked first so that the later False can only come from the purchase.
        Assert.True(Store.ShouldShowAds);
        var button = PlaceButton(game, ProductIDs.GemPack3);

        Pointer.Click(game.World, button.Object);
        Pointer.Click(game.World, SheetButton(game, "Buy"));
        game.Step();
        Assert.False(Store.ShouldShowAds);

        game.Restart();
        Assert.False(Store.ShouldShowAds);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Cancelling_on_the_sheet_grants_nothing()
    {
        using var game = TestGame.Start();
        var button = PlaceButton(game, ProductIDs.GemPack5);
        var before = Settings.Diamond.Value;

        Pointer.Click(game.World, button.Object);
        Pointer.Click(game.World, SheetButton(game, "Cancel"));
        game.Step();

        Assert.Equal(before, Settings.Diamond.Value);
        Assert.False(Store.HasBought(ProductIDs.GemPack5));
        // Cancelling must also close the sheet, not just withhold the diamonds.
        Assert.Null(game.Store.Showing);
    }

    /// <summary>
    /// Puts a button for the given product on a new canvas in the active scene. The step after
    /// adding lets the scene take it in before a test clicks it.
    /// </summary>
    static ProductButton PlaceButton(TestGame game, string id)
    {
        var canvas = new SceneObject("Shop", rect: true).With(new Canvas());
        var button = new ProductButton { productId = id };
        var face = new SceneObject("Pack", rect: true).With(new Image(), button);
        face.Place(new Vector2(0.5f, 0.5f), new Vector2(400, 200));
        game.World.Scenes.Active.Add(canvas.Children(face));
        game.Step();
        return button;
    }

    /// <summary>
    /// Finds a button of the open sheet by its object name, "Buy" or "Cancel". It steps once before
    /// looking, so call it after the purchase has been started; it throws if the button is not at
    /// that path.
    /// </summary>
    static SceneObject SheetButton(TestGame game, string name)
    {
        var sheet = game.World.Scenes.FindFirst<Mirrowfen.Services.PurchaseSheet>()!;
        game.Step();
        return sheet.Object.Find("Sheet/Panel/Buttons/" + name) ?? throw new InvalidOperationException("No sheet is open.");
    }
}
