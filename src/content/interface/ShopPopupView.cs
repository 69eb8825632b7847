using System.Globalization;
using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The shop: a section of free rewards for videos, sections of time warps, speed and strength boosts for diamonds,
/// and the diamond packs. Each row is a tile with an icon, a name, what it gives and a price or video button.
/// </summary>
public static class ShopPopupView
{
    const float Width = 1000;
    const float TileHeight = 246;
    const float SectionHeight = 300;
    const float Top = 100;
    const float Spacing = 20;

    // A shade darker than the popup's paper, so that each tile stands out on it.
    static readonly Color TileTint = Color.Hex("#f4e2bf");

    static readonly Vector2 Tile = new(300, TileHeight);
    static readonly Vector2 PackTile = new(172, 240);

    public static SceneObject Build(World world, KitSprites kit)
    {
        var popup = new ShopPopup { dismissByBackey = true };
        var root = PopupFrame.Build(kit, "Shop Popup", "Shop", new Vector2(Width, Top + 5 * SectionHeight + 30), popup);

        var boost = VideoBoost(world, kit);
        var diamonds = VideoDiamonds(world, kit);
        popup.videoBoostCell = boost.Get<VideoBoostCell>();
        popup.videoDiamondCell = diamonds.Get<VideoDiamondCell>();
        var warp = TimeWarp(world, kit);
        var speed = Booster(world, kit);
        var strength = Strength(world, kit);
        popup.cellTimeWarp = warp.Build().Get<CellTimeWarp>();
        popup.cellBooster = speed.Build().Get<CellBooster>();
        popup.cellStrength = strength.Build().Get<CellStrength>();

        return root.Children(
            Section("Free", 0).Children(Row("Cells", Tile.Y, boost, diamonds)),
            Section("Time warps", 1).Children(Row("Cells", Tile.Y, popup.cellTimeWarp!.Object)),
            Section("Speed boosts", 2).Children(Row("Cells", Tile.Y, popup.cellBooster!.Object)),
            Section("Strength boosts", 3).Children(Row("Cells", Tile.Y, popup.cellStrength!.Object)),
            Purchasing(kit, Section("Diamonds", 4).Children(Row("Packs", PackTile.Y, Packs(world, kit)))),
            PopupFrame.CloseButton(world, kit, popup.OnCloseButtonClicked));
    }

    static SceneObject VideoBoost(World world, KitSprites kit)
    {
        var cell = new VideoBoostCell();
        var tile = Cell(kit, cell, "Video Boost", Icons.Lightning(world), "Free speed", VideoButton(kit, cell));
        cell.iconView = tile.Find("Icon")!.Get<BoostSpeedIconView>();
        cell.durationView = tile.Find("Gives")!.Get<Text>();
        return tile;
    }

    static SceneObject VideoDiamonds(World world, KitSprites kit)
    {
        var cell = new VideoDiamondCell();
        var tile = Cell(kit, cell, "Video Diamonds", Icons.Diamond(world), "Free diamonds", VideoButton(kit, cell));
        cell.valueView = tile.Find("Gives")!.Get<Text>();
        return tile;
    }

    static Template TimeWarp(World world, KitSprites kit)
    {
        Template? template = null;
        template = new Template("Time Warp", () =>
        {
            var cell = new CellTimeWarp { template = template };
            var tile = Cell(kit, cell, "Time Warp", Icons.Coin(world), "", PriceButton(world, kit, cell));
            cell.durationView = tile.Find("Name")!.Get<Text>();
            cell.valueView = tile.Find("Gives")!.Get<Text>();
            cell.costView = tile.Find("Price/Amount")!.Get<Text>();
            return tile;
        });
        return template;
    }

    static Template Booster(World world, KitSprites kit)
    {
        Template? template = null;
        template = new Template("Speed Boost", () =>
        {
            var cell = new CellBooster { template = template };
            var tile = Cell(kit, cell, "Speed Boost", Icons.Lightning(world), "", PriceButton(world, kit, cell));
            cell.iconView = tile.Find("Icon")!.Get<BoostSpeedIconView>();
            cell.valueView = tile.Find("Name")!.Get<Text>();
            cell.durationView = tile.Find("Gives")!.Get<Text>();
            cell.costView = tile.Find("Price/Amount")!.Get<Text>();
            return tile;
        });
        return template;
    }

    static Template Strength(World world, KitSprites kit)
    {
        Template? template = null;
        template = new Template("Strength Boost", () =>
        {
            var cell = new CellStrength { template = template };
            var tile = Cell(kit, cell, "Strength Boost", Icons.Fist(world), "Strength", PriceButton(world, kit, cell));
            cell.iconView = tile.Find("Icon")!.Get<BoostSpeedIconView>();
            cell.durationView = tile.Find("Gives")!.Get<Text>();
            cell.costView = tile.Find("Price/Amount")!.Get<Text>();
            return tile;
        });
        return template;
    }

    /// <summary>A tile: the icon at the top left with a factor over it, the name beside it, what it gives, its button.</summary>
    static SceneObject Cell(KitSprites kit, CellView cell, string name, Sprite icon, string title, SceneObject button)
    {
        var factor = Kit.Caption("Factor", "", 40, Kit.Ink, 5).Place(new Vector2(1, 0), new Vector2(70, 44), new Vector2(0, 4));
        factor.Rect.Pivot = new Vector2(1, 0);
        var picture = Kit.Icon("Icon", icon).Place(new Vector2(0, 1), new Vector2(84, 84), new Vector2(16, -16));
        // Only a boost shows a factor on its icon.
        if (cell is CellBooster or CellStrength or VideoBoostCell)
            picture.With(new BoostSpeedIconView { image = picture.Get<Image>(), text = factor.Get<Text>() }).Children(factor);
        var heading = Kit.Line("Name", title, 40, color: Kit.Ink).Place(new Vector2(0, 1), new Vector2(180, 60),
            new Vector2(108, -28));
        var gives = Kit.Line("Gives", "", 42, color: Kit.Diamond).Place(new Vector2(0.5f, 1), new Vector2(268, 46),
            new Vector2(0, -100));
        var tile = Kit.Panel(name, kit.Card, TileTint).Place(Vector2.Zero, Tile).With(cell);
        return tile.Children(picture, heading, gives,
            button.Place(new Vector2(0.5f, 0), new Vector2(260, 84), new Vector2(0, 12)));
    }

    static SceneObject PriceButton(World world, KitSprites kit, CellView cell)
    {
        var icon = Kit.Icon("Diamond", Icons.Diamond(world)).Place(new Vector2(0, 0.5f), new Vector2(56, 56), new Vector2(18, 2));
        var amount = Kit.Caption("Amount", "0", 50, Kit.Shade(Kit.Diamond, 0.55f), 5).Fill(82, 12, 16, 6);
        return Kit.Button("Price", kit.Button, Kit.Diamond, cell.OnClick).Children(icon, amount);
    }

    static SceneObject VideoButton(KitSprites kit, CellView cell) =>
        Kit.Button("Watch", kit.Button, Kit.Video, cell.OnClick)
            .Children(Kit.Caption("Caption", "Watch", 50, Kit.Shade(Kit.Video, 0.55f), 5).Fill(20, 12, 20, 6));

    /// <summary>The five packs of the catalogue, each its amount of diamonds over its price.</summary>
    static SceneObject[] Packs(World world, KitSprites kit) =>
    [
        .. new[] { ProductIDs.GemPack1, ProductIDs.GemPack2, ProductIDs.GemPack3, ProductIDs.GemPack4, ProductIDs.GemPack5 }
            .Select(id => Pack(world, kit, id)),
    ];

    static SceneObject Pack(World world, KitSprites kit, string id)
    {
        var product = Inventory.Instance.Find(id);
        var amount = (product?.GemBonus ?? 0).ToString(CultureInfo.InvariantCulture);
        var picture = Kit.Icon("Icon", Icons.Diamond(world))
            .Place(new Vector2(0.5f, 1), new Vector2(84, 84), new Vector2(0, -14));
        var gives = Kit.Line("Gives", amount, 44, color: Kit.Diamond).Place(new Vector2(0.5f, 1), new Vector2(152, 48),
            new Vector2(0, -102));
        var price = Kit.Caption("Price", product?.LocalizedPriceString ?? "", 40, Kit.Shade(Kit.Buy, 0.55f), 5)
            .Fill(10, 10, 10, 6);
        var face = new Image { Sprite = kit.Button, Type = ImageType.Sliced, Color = Kit.Buy };
        var seller = new ProductButton { productId = id };
        // Bound rather than written once: the store's own price text arrives after the shop is built.
        price.BindText(seller, nameof(Inventory.Product.LocalizedPriceString), price.Get<Text>()!);
        var button = new SceneObject("Buy", rect: true).With(face, seller)
            .Place(new Vector2(0.5f, 0), new Vector2(156, 70), new Vector2(0, 12)).Children(price);
        return Kit.Panel(id, kit.Card, TileTint).Place(Vector2.Zero, PackTile).Children(picture, gives, button);
    }

    /// <summary>
    /// Veils the packs from the start of a purchase to its end, so that the player sees the shop waiting on the store
    /// and cannot start a second purchase over the first.
    /// </summary>
    static SceneObject Purchasing(KitSprites kit, SceneObject section)
    {
        var veil = Kit.Panel("Purchasing", kit.Card, Kit.Paper.WithAlpha(0.85f)).Fill(0, 0, 0, 50)
            .Children(Kit.Caption("Caption", "Purchasing...", 60, Kit.Shade(Kit.Heading, 0.6f)).Fill(40, 80, 40, 80));
        veil.SetActive(false);
        return section.With(new PurchaseIndicator { target = veil }).Children(veil);
    }

    /// <summary>A titled band of the popup, the index-th from the top.</summary>
    static SceneObject Section(string title, int index)
    {
        var heading = Kit.Line("Title", title, 44, color: Kit.Heading).Place(new Vector2(0.5f, 1), new Vector2(600, 50));
        heading.Get<Text>()!.OutlineColor = Kit.Ink;
        return new SceneObject(title, rect: true)
            .Place(new Vector2(0.5f, 1), new Vector2(Width - 60, SectionHeight), new Vector2(0, -Top - index * SectionHeight))
            .Children(heading);
    }

    /// <summary>
    /// The tiles side by side, centred under the section's title. A row of one template tile is laid out when the
    /// popup runs, as its copies come then; the fixed rows are placed at once.
    /// </summary>
    static SceneObject Row(string name, float height, params SceneObject[] tiles)
    {
        var row = new SceneObject(name, rect: true).Place(new Vector2(0.5f, 0), new Vector2(Width - 60, height));
        if (tiles.Length == 1) return row.With(new HorizontalLayout { Spacing = Spacing, ChildAlignment = Alignment.Center })
            .Children(tiles);
        for (var i = 0; i < tiles.Length; i++)
        {
            var size = tiles[i].Rect.SizeDelta;
            tiles[i].Place(new Vector2(0.5f, 0.5f), size, new Vector2((i - (tiles.Length - 1) / 2f) * (size.X + Spacing), 0));
        }
        return row.Children(tiles);
    }
}
