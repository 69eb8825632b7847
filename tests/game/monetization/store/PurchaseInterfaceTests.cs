/*
 * Tests the scene components around a purchase: the busy indicator, the purchase listener, the
 * product button and the data provider. Each is added to the active scene of a StoreWorld and then
 * driven by store calls, dispatched events or direct calls. The indicator and the listener react
 * to purchase events, while the button and the provider look up their product in the catalogue and
 * tell binders about it.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.Monetization;

public sealed class PurchaseInterfaceTests
{
    [Fact]
    public void The_indicator_shows_from_a_purchase_start_and_is_hidden_at_its_end_before_the_success_is_heard()
    {
        using var store = new StoreWorld().Started();
        var busy = new SceneObject("Busy");
        // The indicator sits on the parent and switches only the child, so the object that carries
        // it stays active while the child is hidden.
        var indicator = new SceneObject("Indicator").With(new PurchaseIndicator { target = busy }).Children(busy);
        store.World.Scenes.Active.Add(indicator);
        var busyAtSuccess = new List<bool>();
        // Records whether the child is visible when success is announced; checking after the step
        // could not tell which came first.
        EventDispatcher.Instance.AddListener(EventType.PurchaseSuccess, (_, _) => busyAtSuccess.Add(busy.ActiveSelf), 0);
        Assert.False(busy.ActiveSelf);

        Store.Instance!.Purchase(ProductIDs.GemPack1);
        Assert.True(busy.ActiveSelf);
        store.Step();
        store.StandIn.Answer(buy: true);
        store.Step();

        Assert.False(busy.ActiveSelf);
        Assert.Equal([false], busyAtSuccess);
    }

    [Fact]
    public void A_purchase_listener_hears_each_success_with_its_catalogue_product_or_none()
    {
        using var store = new StoreWorld().Started();
        var heard = new List<string?>();
        var listener = new PurchaseListener { onPurchased = new() };
        listener.onPurchased.handlers.Add(p => heard.Add(p?.id));
        store.World.Scenes.Active.Add(new SceneObject("Listener").With(listener));

        store.Buy(ProductIDs.GemPack4);
        // The listener is called even when no product can be found: once for an id that the
        // catalogue lacks and once for data that is not an id at all. Both give null.
        EventDispatcher.Instance.Dispatch(EventType.PurchaseSuccess, "gem_pack_9");
        EventDispatcher.Instance.Dispatch(EventType.PurchaseSuccess, 4);
        // An inactive listener hears nothing, so the purchase of GemPack1 adds no fourth entry.
        listener.Object.SetActive(false);
        store.Buy(ProductIDs.GemPack1);

        Assert.Equal([ProductIDs.GemPack4, null, null], heard);
    }

    [Fact]
    public void A_product_button_offers_its_product_to_binders_and_a_provider_tells_of_a_product_the_catalogue_lacks()
    {
        using var store = new StoreWorld();
        var button = new ProductButton { productId = ProductIDs.GemPack2 };
        var provider = new ProductDataProvider { productId = ProductIDs.GemPack2 };
        var told = new List<(int Mask, string? Id)>();
        button.OnDataChangedEvent += (_, mask, data) => told.Add((mask, (data as Inventory.Product)?.id));
        provider.OnDataChangedEvent += (_, mask, data) => told.Add((mask, (data as Inventory.Product)?.id));
        store.World.Scenes.Active.Add(new SceneObject("Shop").With(button, provider));
        store.Step();

        button.Setup(ProductIDs.GemPack3);
        provider.ProductId = "gem_pack_9";

        // Three notices in order: GemPack2 once from the start, although two components carry it,
        // then GemPack3 from Setup, then null for the id that the provider cannot find.
        Assert.Equal([(255, ProductIDs.GemPack2), (255, ProductIDs.GemPack3), (255, null)], told);
        Assert.Equal(ProductIDs.GemPack3, button.product?.id);
        Assert.Equal(typeof(Inventory.Product), button.GetDataType());
        Assert.Null(provider.GetData());
        Assert.Equal(["default"], provider.BindingFilters);
    }

    [Fact]
    public void A_product_button_whose_id_the_catalogue_lacks_logs_it_and_starts_no_purchase()
    {
        using var store = new StoreWorld().Started();
        var button = new ProductButton { productId = "gem_pack_9" };
        store.World.Scenes.Active.Add(new SceneObject("Pack").With(button));
        store.Step();

        // Called directly, without a pointer, so the test covers the button's action and not the
        // hit on it.
        button.OnClicked();
        store.Step();

        Assert.Equal(["[ProductButton] No product id 'gem_pack_9'"], store.Errors);
        Assert.Empty(store.Events);
        Assert.Null(store.StandIn.Showing);
    }
}
