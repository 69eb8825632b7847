using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The ornament list: a scrolled column of rows on the popup's card, each with the ornament's picture, its name, what
/// it needs or that it is in place, and a green price button, or an Add button for a free one, once it is ready.
/// </summary>
public static class OrnamentPopupView
{
    public const float RowHeight = 220;
    public const float Spacing = 20;

    const float Width = 980;
    const float Height = 1360;
    const float RowWidth = 900;

    // A shade darker than the popup's paper, so that each row stands out on it.
    static readonly Color RowTint = Color.Hex("#f4e2bf");

    public static SceneObject Build(World world, KitSprites kit)
    {
        OrnamentIcons.Assign(world, LocationManager.Instance);
        var popup = new OrnamentPopup { dismissByBackey = true };
        var root = PopupFrame.Build(kit, "Ornament Popup", "Ornaments", new Vector2(Width, Height), popup);
        var list = new VerticalLayout { Spacing = Spacing };
        var content = new SceneObject("Content", rect: true).With(list);
        content.Rect.AnchorMin = new Vector2(0.5f, 1);
        content.Rect.AnchorMax = new Vector2(0.5f, 1);
        content.Rect.Pivot = new Vector2(0.5f, 1);
        content.Rect.SizeDelta = new Vector2(RowWidth, 0);
        var view = new ScrollView { Content = content.Rect };
        var viewport = new SceneObject("List", rect: true).Fill(40, 60, 40, 110)
            .With(new Image { Color = Color.Clear }, new Mask(), view).Children(content);
        view.Viewport = viewport.Rect;
        popup.container = list;
        popup.content = content.Rect;
        popup.ornamentPrefab = Row(world, kit);
        return root.Children(viewport, ListScrollbar.Build(kit, view, 60, 110),
            PopupFrame.CloseButton(world, kit, popup.OnCloseButtonClicked));
    }

    /// <summary>The row template: the layout stacks rows by their own height, which is the popup's row height.</summary>
    static Template Row(World world, KitSprites kit) => new("Ornament Row", () =>
    {
        var item = new OrnamentItem();
        var row = Kit.Panel("Ornament", kit.Card, RowTint).With(item);
        row.Rect.SizeDelta = new Vector2(RowWidth, RowHeight);
        var picture = Kit.Icon("Icon", OrnamentIcons.Tree(world))
            .Place(new Vector2(0, 0.5f), new Vector2(150, 150), new Vector2(30, 4));
        var name = Kit.Left(Kit.Line("Name", "", 50, color: Kit.Ink))
            .Place(new Vector2(0, 1), new Vector2(420, 64), new Vector2(206, -30));
        var about = Kit.Left(Kit.Label("Description", "", 34, FontWeight.Bold, Kit.Muted))
            .Place(new Vector2(0, 1), new Vector2(400, 100), new Vector2(206, -100));
        var buy = BuyButton(world, kit, item).Place(new Vector2(1, 0.5f), new Vector2(250, 112), new Vector2(-26, 0));
        var add = Kit.Button("Add", kit.Button, Kit.Buy, item.OnAddOrnamentFree)
            .Place(new Vector2(1, 0.5f), new Vector2(250, 112), new Vector2(-26, 0))
            .Children(Kit.Caption("Caption", "Add", 58, Kit.Shade(Kit.Buy, 0.55f), 5).Fill(20, 16, 20, 8));
        var done = Kit.Icon("Done", Icons.Star(world)).Place(new Vector2(1, 0.5f), new Vector2(100, 100), new Vector2(-90, 0));
        // Over the whole row while the ornament waits for the dig, so that it reads as not yet there.
        var veil = Kit.Panel("Veil", kit.Card, Kit.Paper.WithAlpha(0.55f), blocksPointer: false).Fill();

        row.Bind(item, nameof(OrnamentItem.Icon), picture.Get<Image>()!, nameof(Image.Sprite));
        row.BindText(item, nameof(OrnamentItem.Name), name.Get<Text>()!);
        row.BindText(item, nameof(OrnamentItem.Description), about.Get<Text>()!);
        row.BindText(item, nameof(OrnamentItem.CostText), buy.Find("Amount")!.Get<Text>()!);
        row.BindShown(item, nameof(OrnamentItem.ShowBuyButton), buy);
        row.BindShown(item, nameof(OrnamentItem.ShowAddFreeButton), add);
        row.BindShown(item, nameof(OrnamentItem.IsUnlocked), done);
        row.BindShown(item, nameof(OrnamentItem.ShowBlur), veil);
        var shade = new Switcher
        {
            onStates = [Bindings.Tint(buy.Get<Image>()!, Kit.Buy)],
            offStates = [Bindings.Tint(buy.Get<Image>()!, Kit.Unavailable)],
        };
        row.Add(shade);
        row.Bind(item, nameof(OrnamentItem.IsEnoughGold), shade, nameof(Switcher.Switch), DataConverter.Type.Bool);
        row.Listen(Vantric.EventType.GoldChanged, item.OnGoldChanged);
        return row.Children(picture, name, about, buy, add, done, veil);
    });

    static SceneObject BuyButton(World world, KitSprites kit, OrnamentItem item)
    {
        var icon = Kit.Icon("Coin", Icons.Coin(world)).Place(new Vector2(0, 0.5f), new Vector2(64, 64), new Vector2(18, 4));
        var amount = Kit.Caption("Amount", "0", 56, Kit.Ink, 5).Fill(86, 16, 16, 8);
        var buy = Kit.Button("Buy", kit.Button, Color.White, item.OnBuyOrnamentClicked).Children(icon, amount);
        buy.Get<Image>()!.Color = Kit.Buy;
        return buy;
    }
}
