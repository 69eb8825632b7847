/*
 * Covers the product catalogue and what its entries mean once bought. Some tests build products by
 * hand to check price texts, bonus lookup, store texts and store ids; others load the authored
 * catalogue through a StoreWorld and check its diamond packs. Grants are seen in Settings after
 * PurchaseHandler has run, and the end of advertisements in Store after a full purchase.
 */
using Mirrowfen.Game.Tests.App;
using Mirrowfen.Services;
using Vantric;

namespace Mirrowfen.Game.Tests.Monetization;

public sealed class InventoryTests
{
    /// <summary>
    /// A text from the store wins over the authored price. Without one, the price is written in
    /// dollars, and a subscription adds its period, leaving out the number when it is 1:
    /// "$4.99/Month" but "$4.99/3 Month".
    /// </summary>
    public static TheoryData<Inventory.Product, string> PriceTexts => new()
    {
        { new Inventory.Product { price = 0.99f }, "$0.99" },
        { Subscription(1, PeriodUnit.Month), "$4.99/Month" },
        { Subscription(3, PeriodUnit.Month), "$4.99/3 Month" },
        { Subscription(2, PeriodUnit.Week), "$4.99/2 Week" },
        { new Inventory.Product { price = 0.99f, Metadata = new("0,99 €", 0.99m, "EUR", "Pack", "") }, "0,99 €" },
    };

    [Theory]
    [MemberData(nameof(PriceTexts))]
    public void A_price_reads_as_the_store_wrote_it_or_in_dollars_with_the_subscription_period(Inventory.Product product,
        string text)
    {
        // German writes decimals with a comma, so a price formatted with the current culture would
        // read "$0,99" and fail the dollar rows.
        using var culture = new CultureScope("de-DE");
        Assert.Equal(text, product.LocalizedPriceString);
    }

    [Fact]
    public void A_product_reads_the_first_bonus_of_each_kind_and_nothing_for_a_kind_it_lacks()
    {
        var product = new Inventory.Product
        {
            bonuses =
            [
                new() { type = Inventory.BonusType.Gold, amount = 500 },
                new() { type = Inventory.BonusType.Gem, amount = 40 },
                new() { type = Inventory.BonusType.Gem, amount = 900 },
            ],
        };

        // Of the two gem bonuses, 40 comes first and is the one read; the two kinds that the
        // product lacks read as 0.
        Assert.Equal((500, 40, 0, 0), (product.GoldBonus, product.GemBonus, product.PowerUpBonusCount, product.BladeBonusCount));
        // BonusesByType, unlike the single-value properties, returns every match in its authored
        // order.
        Assert.Equal([40, 900], product.BonusesByType(Inventory.BonusType.Gem).Select(b => b.amount));
    }

    [Fact]
    public void A_bought_product_grants_only_its_first_diamond_bonus_and_a_product_without_one_grants_none()
    {
        using var world = new TestWorld();
        var two = new Inventory.Product
        {
            id = "two",
            bonuses =
            [
                new() { type = Inventory.BonusType.Gem, amount = 40 },
                new() { type = Inventory.BonusType.Gem, amount = 900 },
            ],
        };
        var none = new Inventory.Product { id = "none", bonuses = [new() { type = Inventory.BonusType.Gold, amount = 500 }] };

        PurchaseHandler.OnPurchased(two);
        PurchaseHandler.OnPurchased(none);

        // 40 and not 940, since the second diamond bonus is ignored. Gold stays at 0 although the
        // other product carries 500 of it, because a purchase pays out diamonds only.
        Assert.Equal(40, Settings.Diamond.Value);
        Assert.Equal(0, Settings.Gold.Value);
    }

    [Fact]
    public void Store_texts_for_an_id_the_catalogue_lacks_are_an_error_and_change_nothing()
    {
        using var world = new TestWorld();
        var catalogue = new Inventory { products = [new Inventory.Product { id = "a", description = "Authored" }] };

        catalogue.UpdateMetadata("b", new ProductMetadata("$1", 1, "USD", "B", "Stored"));

        Assert.Equal("Product id 'b' not found", Assert.Single(world.Lines).Message);
        Assert.Null(catalogue.Find("a")!.Metadata);
        // With no store texts set, the description falls back to the authored one.
        Assert.Equal("Authored", catalogue.Find("a")!.LocalizedDescription);
        // Ids are matched by exact case, so "A" does not find "a".
        Assert.Null(catalogue.Find("A"));
    }

    [Fact]
    public void A_product_gets_an_entry_for_each_phone_store_that_it_lacks()
    {
        var product = new Inventory.Product("p", ProductType.NonConsumable,
            [new() { store = Inventory.StoreId.GooglePlay, id = "g" }]);

        product.EnsureStoreIds();

        // The existing Google entry keeps its id and its place; the missing Apple entry is added
        // after it with an empty id.
        Assert.Equal([("GooglePlay", "g"), ("AppleAppStore", "")], product.storeIdOverrides.Select(s => (s.store, s.id)));
    }

    [Fact]
    public void The_authored_catalogue_sells_the_five_diamond_packs_in_order_each_with_diamonds_and_a_price()
    {
        // The store is not started here, so the checks see the catalogue as authored, without
        // prices from the service.
        using var world = new StoreWorld();
        var catalogue = Inventory.Instance;

        Assert.Equal([ProductIDs.GemPack1, ProductIDs.GemPack2, ProductIDs.GemPack3, ProductIDs.GemPack4, ProductIDs.GemPack5],
            catalogue.IDs);
        Assert.All(catalogue.Products, p =>
        {
            Assert.Equal(ProductType.Consumable, p.Type);
            Assert.True(p.GemBonus > 0 && p.Price > 0 && p.description.Length > 0, p.id);
        });
        // OrderBy is stable, so this holds exactly when no pack is cheaper than the one before it.
        Assert.Equal(catalogue.Products.OrderBy(p => p.Price), catalogue.Products);
    }

    [Theory]
    [InlineData(ProductIDs.GemPack1)]
    [InlineData(ProductIDs.GemPack2)]
    [InlineData(ProductIDs.GemPack3)]
    [InlineData(ProductIDs.GemPack4)]
    [InlineData(ProductIDs.GemPack5)]
    public void Exactly_the_packs_authored_to_remove_advertisements_end_them_when_bought(string id)
    {
        using var store = new StoreWorld().Started();
        // The expectation is taken from the authored bonuses, so moving RemoveAds to another pack
        // needs no change here. The packs without it must leave advertisements on.
        var removesAds = Inventory.Instance.Find(id)!.BonusesByType(Inventory.BonusType.RemoveAds).Any();

        store.Buy(id);

        Assert.True(Store.HasBought(id));
        Assert.Equal(!removesAds, Store.ShouldShowAds);
    }

    static Inventory.Product Subscription(int period, PeriodUnit unit) => new()
    {
        price = 4.99f,
        productType = ProductType.Subscription,
        subscriptionPeriod = new() { period = period, periodUnit = unit },
    };
}
