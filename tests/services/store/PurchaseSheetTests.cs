/*
 * Follows a simulated purchase from StoreStandIn through the PurchaseSheet drawn in the window to
 * the RecordingListener that stands for the game. Ready plugs the store and waits for its start,
 * Buy opens the sheet, and a click, a key or a direct Answer ends it. Results are compared as text
 * lines in the order the listener heard them, the first being the ready line. Frames must be
 * stepped between these moments, because the start and the sheet appear only with a later frame.
 */
using Mirrowfen.Content;
using Mirrowfen.Game;

namespace Mirrowfen.Services.Tests.Store;

public sealed class PurchaseSheetTests
{
    /// <summary>
    /// The first product is in the game's catalogue and the second is not, so the second is listed
    /// with a price of 0 and cannot be bought.
    /// </summary>
    static readonly ProductDeclaration[] declared =
    [
        new(ProductIDs.GemPack1, ProductType.Consumable, new Dictionary<string, string>()),
        new("gem_pack_9", ProductType.Consumable, new Dictionary<string, string>()),
    ];

    [Fact]
    public void The_sheet_says_the_purchase_is_simulated_names_the_product_and_its_price_and_Buy_pays()
    {
        using var world = new TestWorld();
        var (store, listener) = Ready(world);

        store.Buy(store.Products[0]);
        world.Step();

        var panel = Sheet(world)!.Find("Panel")!;
        Assert.Equal(["Simulated purchase", "Handful of Diamonds", "80 diamonds", "$0.99"],
            new[] { "Banner/Title", "Product/Names/Name", "Product/Names/Detail", "Price" }
                .Select(path => panel.Find(path)!.Get<Text>()!.Content));
        Pointer.Click(world.World, panel.Find("Buttons/Buy")!);

        Assert.Equal(["ready, simulated True", "paid gem_pack_1"], listener.Calls);
        Assert.Null(store.Showing);
        Assert.Null(Sheet(world));
    }

    /// <summary>
    /// The rows are actions and not objects because the sheet does not exist until the test has
    /// bought something; each receives the test's own world and store.
    /// </summary>
    public static TheoryData<string, Action<TestWorld, StoreStandIn>, string> EndsWithoutPayment => new()
    {
        { "Cancel", (w, _) => Pointer.Click(w.World, Sheet(w)!.Find("Panel/Buttons/Cancel")!), "gem_pack_1 failed: Cancelled" },
        { "the back key", (w, _) =>
            {
                w.World.Input.Push(InputEvent.Press(Key.Back));
                w.Step(2);
            }, "gem_pack_1 failed: Cancelled" },
        { "Buy on a declining service", (w, s) =>
            {
                // The setting changes while the sheet is already open, so the store must read it
                // when Buy is pressed.
                s.Settings = s.Settings with { PurchaseFailure = PurchaseFailure.PaymentDeclined };
                Pointer.Click(w.World, Sheet(w)!.Find("Panel/Buttons/Buy")!);
            }, "gem_pack_1 failed: PaymentDeclined" },
    };

    [Theory]
    [MemberData(nameof(EndsWithoutPayment))]
    public void A_purchase_ended_without_payment_reports_why_and_closes_the_sheet(string how,
        Action<TestWorld, StoreStandIn> end, string outcome)
    {
        using var world = new TestWorld();
        var (store, listener) = Ready(world);
        store.Buy(store.Products[0]);
        world.Step();

        end(world, store);
        world.Step();

        // Skip(1) leaves out the ready line, and the outcome must be the only other one.
        // Assert.True is used so that the row's name can be given as the failure message.
        Assert.True(listener.Calls.Skip(1).SequenceEqual([outcome]), how);
        Assert.Null(Sheet(world));
    }

    [Fact]
    public void The_sheet_takes_every_press_meant_for_the_game_below_it()
    {
        using var world = new TestWorld();
        var (store, _) = Ready(world);
        var pressed = 0;
        var below = new SceneObject("Below", rect: true).With(new Image(), new Button());
        below.Rect.Stretch();
        below.Get<Button>()!.Clicked += () => pressed++;
        world.Add(new SceneObject("Game", rect: true).With(new Canvas()).Children(below));
        store.Buy(store.Products[0]);
        world.Step();

        // A point 20 in from two edges of the screen lies over the stretched button but off the
        // sheet's own buttons.
        Pointer.Click(world.World, new Vector2(20, world.World.Screen.Size.Y - 20));

        Assert.Equal(0, pressed);
        // A press beside the buttons must not count as a cancel either.
        Assert.NotNull(store.Showing);
    }

    [Fact]
    public void A_purchase_paid_in_the_frame_before_a_quit_still_reaches_the_game()
    {
        using var world = new TestWorld();
        var (store, listener) = Ready(world);
        store.Buy(store.Products[0]);
        world.Step();

        store.Answer(buy: true);
        // No frame is stepped between the answer and Quit, so the result has to be delivered while
        // the world shuts down.
        world.World.Quit();

        Assert.Equal(["ready, simulated True", "paid gem_pack_1"], listener.Calls);
    }

    [Fact]
    public void A_second_purchase_while_the_sheet_is_open_fails_and_a_cancelling_service_shows_no_sheet()
    {
        using var world = new TestWorld();
        var (store, listener) = Ready(world);
        store.Buy(store.Products[0]);
        // The refusal of this purchase must not disturb the first one, which is still open and is
        // cancelled by the Answer below. That is why the line for gem_pack_9 comes first.
        store.Buy(store.Products[1]);
        world.Step();
        store.Answer(buy: false);
        store.Settings = store.Settings with { CancelPurchases = true };
        // No Answer follows this Buy: with CancelPurchases set, the store reports Cancelled by
        // itself and no sheet opens.
        store.Buy(store.Products[0]);
        world.Step();

        Assert.Equal(
            ["gem_pack_9 failed: AnotherPurchaseRunning", "gem_pack_1 failed: Cancelled", "gem_pack_1 failed: Cancelled"],
            listener.Calls.Skip(1));
        Assert.Null(Sheet(world));
    }

    [Fact]
    public void The_service_lists_the_catalogues_packs_at_their_price_answers_a_frame_later_and_can_be_told_not_to_start()
    {
        using var world = new TestWorld();
        world.World.Assets.AddSource(new JsonAssetSource());
        var store = StoreStandIn.Plug(world.World);
        // Both stores live in the same world, each with its own listener, so one that fails to
        // start must not affect the other.
        var failing = StoreStandIn.Plug(world.World,
            new StoreStandInSettings { StartFailure = StartFailure.NoProductsAvailable });
        var listener = new RecordingListener();
        var refused = new RecordingListener();

        store.Initialize(declared, listener);
        failing.Initialize(declared, refused);
        // Initialize must return before it reports anything; the answer arrives with the next
        // frame.
        Assert.Empty(listener.Calls);
        world.Step();

        Assert.Equal(["ready, simulated True"], listener.Calls);
        Assert.Equal(["start failed: NoProductsAvailable"], refused.Calls);
        Assert.Equal([(ProductIDs.GemPack1, true, 0.99m, "USD"), ("gem_pack_9", false, 0m, "USD")],
            store.Products.Select(p => (p.Id, p.AvailableToPurchase, p.Metadata.LocalizedPrice, p.Metadata.IsoCurrencyCode)));
    }

    /// <summary>
    /// The JSON source is added before Initialize so that the catalogue can be read from it. The
    /// step lets the start be answered, so Calls already holds the ready line when this returns.
    /// </summary>
    static (StoreStandIn, RecordingListener) Ready(TestWorld world)
    {
        world.World.Assets.AddSource(new JsonAssetSource());
        var store = StoreStandIn.Plug(world.World);
        var listener = new RecordingListener();
        store.Initialize(declared, listener);
        world.Step();
        return (store, listener);
    }

    /// <summary>
    /// Gives null both when there is no PurchaseSheet and when it has no "Sheet" child, which is
    /// how the tests recognise a closed sheet.
    /// </summary>
    static SceneObject? Sheet(TestWorld world) => world.World.Scenes.FindFirst<PurchaseSheet>()?.Object.Find("Sheet");
}
