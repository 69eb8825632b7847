using Mirrowfen.Services;
using Vantric;

namespace Mirrowfen.Game.Tests.Monetization;

public sealed class StoreTests
{
    [Fact]
    public void A_completed_purchase_grants_and_saves_before_it_reports_and_announces_its_end_then_its_success()
    {
        using var store = new StoreWorld().Started();
        var seen = new List<string>();
        // The text is built while the finish is being announced, so it shows the balance and the
        // bought mark as any other listener would find them at that moment.
        EventDispatcher.Instance.AddListener(EventType.PurchaseFinish,
            (_, _) => seen.Add($"finish with {Settings.Diamond.Value} diamonds, bought {Store.HasBought(ProductIDs.GemPack2)}"),
            0);

        store.Buy(ProductIDs.GemPack2);

        Assert.Equal(["PurchaseStart gem_pack_2", "PurchaseFinish gem_pack_2", "PurchaseSuccess gem_pack_2"], store.Events);
        Assert.Equal(["finish with 450 diamonds, bought True"], seen);
        Assert.Contains("[PurchaseHandler] OnPurchased(gem_pack_2)", store.Lines);
        // The bought mark is a preference of its own for each product, the key prefix followed by
        // the catalogue id, with the value "1".
        Assert.Equal("1", store.World.Preferences.GetString(Store.IAP_BOUGHT_KEY + ProductIDs.GemPack2, ""));
        Assert.Empty(store.Errors);
    }

    /// <summary>
    /// Each row holds a description, which is shown when the check fails, and the action that
    /// brings about that ending on a started store.
    /// </summary>
    public static TheoryData<string, Action<StoreWorld>> EndsWithoutPayment => new()
    {
        { "Cancel on the sheet", s => s.Buy(ProductIDs.GemPack1, pay: false) },
        { "a declined payment", s =>
            {
                s.StandIn.Settings = s.StandIn.Settings with { PurchaseFailure = PurchaseFailure.PaymentDeclined };
                s.Buy(ProductIDs.GemPack1);
            } },
        { "a service that cancels", s =>
            {
                // The service ends this purchase by itself, so the row calls Purchase and steps
                // instead of using Buy.
                s.StandIn.Settings = s.StandIn.Settings with { CancelPurchases = true };
                Store.Instance!.Purchase(ProductIDs.GemPack1);
                s.Step();
            } },
    };

    [Theory]
    [MemberData(nameof(EndsWithoutPayment))]
    public void A_purchase_that_ends_without_payment_grants_nothing_and_announces_only_its_end(string how,
        Action<StoreWorld> purchase)
    {
        using var store = new StoreWorld().Started();

        purchase(store);

        // The list pattern matches exactly these two entries, so a PurchaseSuccess after them
        // would fail the test.
        Assert.True(store.Events is ["PurchaseStart gem_pack_1", "PurchaseFinish gem_pack_1"], how);
        Assert.Equal(0, Settings.Diamond.Value);
        Assert.False(Store.HasBought(ProductIDs.GemPack1));
        Assert.Empty(store.Errors);
    }

    /// <summary>
    /// The columns are the service settings, whether to step after Initialize, the id and the
    /// expected errors. The rows are a store asked before its service has answered, a service that
    /// failed to start, which logs its reason first, and a ready store asked for an unknown id.
    /// </summary>
    public static TheoryData<StoreStandInSettings?, bool, string, string[]> RefusedPurchases => new()
    {
        { null, false, ProductIDs.GemPack1, ["[Store] Store not initialized"] },
        { new StoreStandInSettings { StartFailure = StartFailure.AppNotKnown }, true, ProductIDs.GemPack1,
            ["[Store] OnInitializeFailed AppNotKnown", "[Store] Store not initialized"] },
        { null, true, "gem_pack_9", ["[Store] Cannot purchase gem_pack_9"] },
    };

    [Theory]
    [MemberData(nameof(RefusedPurchases))]
    public void A_purchase_the_store_refuses_logs_why_and_announces_nothing(StoreStandInSettings? settings, bool waitForService,
        string id, string[] errors)
    {
        using var store = new StoreWorld(settings);
        Store.Initialize();
        // The service answers Initialize during a step; without this one the store is still
        // uninitialized when the purchase is asked for.
        if (waitForService) store.Step();

        Store.Instance!.Purchase(id);
        // Two steps leave time for a late event or sheet, which the empty checks below would then
        // catch.
        store.Step(2);

        Assert.Equal(errors, store.Errors);
        Assert.Empty(store.Events);
        Assert.Null(store.StandIn.Showing);
    }

    [Fact]
    public void A_paid_id_that_the_catalogue_lacks_is_neither_marked_bought_nor_announced_as_a_success()
    {
        using var store = new StoreWorld().Started();
        // A copy of a real product under an id that the catalogue never had.
        var stray = store.StandIn.Products[0] with { Id = ProductIDs.GemPack5 + "_old" };
        var catalogue = Inventory.Instance;
        // The service already knows this pack from the start, so it can still report it as paid
        // after the catalogue has lost it. The pack is one that ends advertisements, which gives
        // the ShouldShowAds check below its meaning.
        catalogue.products.RemoveAll(p => p.id == ProductIDs.GemPack3);
        var missing = store.StandIn.Products.Single(p => p.Id == ProductIDs.GemPack3);

        // Even an unknown product is answered with Complete. Only the error and the finish show
        // that it was not granted.
        Assert.Equal(PurchaseProcessing.Complete, Store.Instance!.ProcessPurchase(new CompletedPurchase(stray)));
        Assert.Equal(PurchaseProcessing.Complete, Store.Instance.ProcessPurchase(new CompletedPurchase(missing)));

        Assert.Equal(["[Store] No Product gem_pack_5_old", "[Store] No Product gem_pack_3"], store.Errors);
        // ProcessPurchase is called directly, so no PurchaseStart comes before these.
        Assert.Equal(["PurchaseFinish gem_pack_5_old", "PurchaseFinish gem_pack_3"], store.Events);
        Assert.False(Store.HasBought(ProductIDs.GemPack3));
        Assert.True(Store.ShouldShowAds);
        Assert.Equal(0, Settings.Diamond.Value);
    }

    [Fact]
    public void The_ready_service_hands_its_prices_to_the_catalogue_and_products_are_found_by_exact_id()
    {
        using var store = new StoreWorld().Started();
        var pack = Inventory.Instance.Find(ProductIDs.GemPack4)!;

        // Price and description come from the service, handed over when it became ready; the id
        // stays the catalogue's.
        Assert.Equal("$19.99", pack.LocalizedPriceString);
        Assert.Equal(19.99f, pack.LocalizedPrice);
        Assert.Equal("2200 diamonds", pack.LocalizedDescription);
        Assert.Equal(ProductIDs.GemPack4, Store.Instance!.GetProduct(ProductIDs.GemPack4)!.Id);
        Assert.Null(Store.Instance.GetProduct("GEM_PACK_4"));
        Assert.Contains("[Store] Finish initialized!", store.Lines);
    }

    [Fact]
    public void A_product_with_its_own_id_on_the_running_store_is_sold_under_that_id_and_granted_under_the_catalogues()
    {
        // The Apple entry comes first and has no id, so the test also shows that the entry is
        // picked by store and not by position.
        var catalogue = new Inventory
        {
            products =
            [
                new Inventory.Product(ProductIDs.GemPack1, ProductType.Consumable,
                    [
                        new() { store = Inventory.StoreId.AppleAppStore },
                        new() { store = Inventory.StoreId.GooglePlay, id = "gems.small" },
                    ])
                {
                    price = 0.99f,
                    bonuses = [new() { type = Inventory.BonusType.Gem, amount = 50 }],
                },
                new Inventory.Product { id = ProductIDs.GemPack2, price = 1.99f },
            ],
        };
        using var store = new StoreWorld(new StoreStandInSettings { StoreName = "GooglePlay" }, catalogue).Started();

        store.Buy(ProductIDs.GemPack1);

        // The log gives each catalogue id with the store's id in brackets. The second product has
        // no entry for this store and is sold under its catalogue id.
        Assert.Contains("[Store] Initializing Store with 2 products: gem_pack_1 (gems.small), gem_pack_2 (gem_pack_2)",
            store.Lines);
        Assert.Equal("gems.small", store.StandIn.Products[0].StoreId);
        // The store sold "gems.small", but the mark and the 50 diamonds are filed under the
        // catalogue id, so the rest of the game never needs the store's id.
        Assert.True(Store.HasBought(ProductIDs.GemPack1));
        Assert.Equal(50, Settings.Diamond.Value);
    }

    [Fact]
    public void The_store_starts_once()
    {
        using var store = new StoreWorld().Started();
        var first = Store.Instance;

        // A second call must neither replace the instance nor run the start again, which would log
        // another "Initializing" line.
        Store.Initialize();
        store.Step();

        Assert.Same(first, Store.Instance);
        Assert.Single(store.Lines, l => l.StartsWith("[Store] Initializing", StringComparison.Ordinal));
    }
}
