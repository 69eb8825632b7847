using Mirrowfen.Game;

namespace Mirrowfen.Services;

/// <summary>
/// Draws the store stand-in's purchase sheet over the whole window, as a phone's store would: the shade takes all
/// input, the sheet says that the purchase is simulated, names the product and its price, and answers with Buy or
/// Cancel; the back key cancels. It also hands the stand-in's answers to the game, one frame after they were made.
/// </summary>
public sealed class PurchaseSheet : Component
{
    const float Width = 960;

    // The currency icon's shape, drawn at the size it is shown here so that it stays sharp.
    const string DiamondSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="190" height="190" viewBox="0 0 64 64">
          <ellipse cx="32" cy="60" rx="22" ry="3.5" fill="#33261f" fill-opacity="0.18"/>
          <path d="M16 8 H48 L60 24 L32 56 L4 24 Z" fill="#9b62d9" stroke="#33261f" stroke-linejoin="round" stroke-width="3"/>
          <path d="M4 24 H60 M24 8 L20 24 L32 56 L44 24 L40 8" fill="none" stroke="#33261f" stroke-opacity="0.35"
                stroke-linejoin="round" stroke-width="2.5"/>
          <path d="M14 20 L19 12" fill="none" stroke="#fff6e3" stroke-linecap="round" stroke-width="3.5"/>
        </svg>
        """;

    StoreProduct? shown;
    SceneObject? sheet;

    public required StoreStandIn Store { get; init; }

    /// <summary>Places the sheet's canvas just below the device's alerts, kept across scene loads.</summary>
    public static PurchaseSheet Place(World world, StoreStandIn store)
    {
        var root = new SceneObject("Store Overlay", rect: true).With(new Canvas { SortingOrder = short.MaxValue - 1 });
        var overlay = root.Add(new PurchaseSheet { Store = store });
        world.Scenes.Active.Add(root);
        root.KeepAcrossLoads();
        return overlay;
    }

    protected override void OnUpdate()
    {
        if (shown is not null && World.Current.Input.WasPressed(Key.Back)) Store.Answer(buy: false);
        Store.Deliver();
        if (Store.Showing != shown) Show(Store.Showing);
    }

    // A payment made in the last frame would otherwise be lost with the queue; a phone's store would hand it over at
    // the next start instead.
    protected override void OnQuit() => Store.Deliver();

    void Show(StoreProduct? product)
    {
        shown = product;
        sheet?.DestroyNow();
        sheet = product is null ? null : Build(product);
        sheet?.Transform.SetParent(Transform, false);
    }

    SceneObject Build(StoreProduct product)
    {
        var world = World.Current;
        var kit = new KitSprites(world);
        var shade = new SceneObject("Sheet", rect: true).With(new Image { Color = Kit.Ink.WithAlpha(0.6f) });
        shade.Rect.Stretch(-Kit.SideReach, 0, -Kit.SideReach, 0);

        var panel = Kit.Panel("Panel", kit.Card).With(
            new VerticalLayout
            {
                Padding = new Padding(56, 56, 120, 64),
                Spacing = 28,
                ControlChildWidth = true,
                ControlChildHeight = true,
                ChildForceExpandWidth = true,
            },
            new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        panel.Place(new Vector2(0.5f, 0), new Vector2(Width, 0), new Vector2(0, 48));

        var banner = Kit.Panel("Banner", kit.Banner, blocksPointer: false)
            .Place(new Vector2(0.5f, 1), new Vector2(700, 150), new Vector2(0, 70))
            .Children(Kit.Caption("Title", "Simulated purchase", 66, Kit.Shade(Kit.Heading, 0.7f)).Fill(40, 22, 40, 14));
        banner.Add(new LayoutElement { IgnoreLayout = true });

        var metadata = product.Metadata;
        var productRow = new SceneObject("Product", rect: true).With(
            new HorizontalLayout { Spacing = 36, ControlChildWidth = true, ControlChildHeight = true },
            new LayoutElement { PreferredHeight = 190 });
        var names = new SceneObject("Names", rect: true).With(
            new VerticalLayout { ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandHeight = true },
            new LayoutElement { FlexibleWidth = 1 });
        names.Children(
            Kit.Left(Kit.Line("Name", metadata.LocalizedTitle, 64)),
            Kit.Left(Kit.Line("Detail", metadata.LocalizedDescription, 46, FontWeight.Bold, Kit.Muted)));
        productRow.Children(
            Kit.Icon("Icon", Kit.Sprite(world, "Store Diamond", DiamondSvg, Vector4.Zero)).With(
                new LayoutElement { PreferredWidth = 190, PreferredHeight = 190 }),
            names);

        var price = Kit.Line("Price", metadata.LocalizedPriceString, 120, color: Kit.Diamond)
            .With(new LayoutElement { PreferredHeight = 150 });
        var note = Kit.Label("Note", "Nothing is charged: this purchase is only played out on this computer.", 40,
                FontWeight.Bold, Kit.Muted)
            .With(new LayoutElement { PreferredHeight = 100 });

        var buttons = new SceneObject("Buttons", rect: true).With(
            new HorizontalLayout
            {
                Spacing = 36,
                ControlChildWidth = true,
                ControlChildHeight = true,
                ChildForceExpandWidth = true,
                ChildForceExpandHeight = true,
            },
            new LayoutElement { PreferredHeight = 170 });
        buttons.Children(
            SheetButton(kit, "Cancel", Kit.Alert, buy: false),
            SheetButton(kit, "Buy", Kit.Buy, buy: true));

        panel.Children(banner, productRow, price, note, buttons);
        return shade.Children(panel);
    }

    SceneObject SheetButton(KitSprites kit, string caption, Color color, bool buy) =>
        Kit.Button(caption, kit.Button, color, () => Store.Answer(buy))
            .Children(Kit.Caption("Caption", caption, 64, Kit.Shade(color, 0.6f)).Fill(20, 24, 20, 12));
}
