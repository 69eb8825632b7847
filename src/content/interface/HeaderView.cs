using Mirrowfen.Game;
using Vantric;

namespace Mirrowfen.Content;

/// <summary>
/// The bar at the top: the gold and diamond counters with their icons, and under them the level bar, which gives way
/// to the level-up button once the level's experience is reached.
/// </summary>
public static class HeaderView
{

    public static SceneObject Build(World world, KitSprites kit)
    {
        var header = new HeaderUI();
        var player = new SettingDataProvider();
        var root = new SceneObject("Header", rect: true).With(header, player);
        Kit.PlaceFromTop(root.Rect, 0, 260, 0);

        var gold = Counter("Gold", kit.Badge, Icons.Coin(world), new Vector2(28, -30), 400);
        var diamond = Counter("Diamond", kit.Badge, Icons.Diamond(world), new Vector2(470, -30), 290);
        header.goldAnchor = gold.Find("Icon/Anchor")!.Transform;
        header.diamondAnchor = diamond.Find("Icon/Anchor")!.Transform;

        var goldText = gold.Find("Badge/Amount")!.Get<Text>()!;
        var diamondText = diamond.Find("Badge/Amount")!.Get<Text>()!;
        var goldBinder = root.BindText(player, nameof(Settings.Gold), goldText);
        var diamondBinder = root.BindText(player, nameof(Settings.Diamond), diamondText);

        var bar = LevelBar(kit);
        var caption = bar.Find("Caption")!.Get<Text>()!;
        var fill = bar.Find("Fill")!.Get<BarFill>()!;
        var levelUp = LevelUpButton(kit, header);

        DataBinder[] level =
        [
            root.BindText(header, nameof(HeaderUI.LevelText), caption),
            root.Bind(header, nameof(HeaderUI.Progress), fill, nameof(BarFill.Amount), DataConverter.Type.Float),
            root.BindShown(header, nameof(HeaderUI.ShowProgress), bar),
            root.BindShown(header, nameof(HeaderUI.ShowLevelUp), levelUp),
        ];
        var refreshLevel = () =>
        {
            foreach (var binder in level) binder.Bind();
        };
        root.Listen(EventType.GoldChanged, goldBinder.Bind)
            .Listen(EventType.DiamondChanged, diamondBinder.Bind)
            .Listen(EventType.XpChanged, refreshLevel)
            .Listen(EventType.LevelChanged, refreshLevel);
        return root.Children(gold, diamond, bar, levelUp, ShopButton(world, kit, header))
            .Children(SettingsPopupView.Button(world, kit, header));
    }

    /// <summary>
    /// The first button of the right column, which opens the shop; from the shop's level it shows, takes presses and
    /// wears a green plus, which says that diamonds are to be had there.
    /// </summary>
    static SceneObject ShopButton(World world, KitSprites kit, HeaderUI header)
    {
        var icon = Kit.Icon("Icon", Icons.Diamond(world)).Fill(24, 26, 24, 20);
        var plus = Kit.Panel("Plus", kit.Round, Kit.Buy, blocksPointer: false)
            .Place(new Vector2(1, 1), new Vector2(56, 56), new Vector2(16, 16))
            .Children(Kit.Caption("Mark", "+", 48, Kit.Shade(Kit.Buy, 0.55f), 4).Fill(4, 6, 4, 2));
        var button = Kit.Button("Shop", kit.Button, Color.White, header.ShowShopPopup);
        return button
            .With(new ShopButton { icon = icon.Get<Image>() }, new ShopLock { button = button.Get<Image>(), plusObject = plus })
            .InSlot(RightColumn.Shop)
            .Children(icon, plus);
    }

    /// <summary>A dark pill with the amount in it, and the icon standing over its left end.</summary>
    static SceneObject Counter(string name, Sprite badge, Sprite icon, Vector2 position, float width)
    {
        var amount = Kit.Line("Amount", "0", 60, color: Color.White);
        amount.Get<Text>()!.Outline = 5;
        amount.Fill(100, 8, 30, 8);
        var pill = Kit.Panel("Badge", badge, blocksPointer: false).Fill(40, 6, 0, 6).Children(amount);
        // The currency flies to the icon's centre.
        var anchor = new SceneObject("Anchor", rect: true).Place(new Vector2(0.5f, 0.5f), Vector2.Zero);
        var picture = Kit.Icon("Icon", icon).Place(new Vector2(0, 0.5f), new Vector2(112, 112)).Children(anchor);
        return new SceneObject(name, rect: true)
            .Place(new Vector2(0, 1), new Vector2(width, 100), position)
            .Children(pill, picture);
    }

    static SceneObject LevelBar(KitSprites kit)
    {
        var image = new Image { Sprite = kit.Pill, Type = ImageType.Sliced, Color = Kit.Buy, RaycastTarget = false };
        var fill = new SceneObject("Fill", rect: true).With(image, new BarFill { image = image }).Fill(6, 6, 6, 6);
        var caption = Kit.Caption("Caption", "Level 1", 44, Kit.Ink, 5).Fill(20, 4, 20, 4);
        return Kit.Panel("Level Bar", kit.Badge, blocksPointer: false)
            .Place(new Vector2(0.5f, 1), new Vector2(680, 64), new Vector2(0, -158))
            .Children(fill, caption);
    }

    static SceneObject LevelUpButton(KitSprites kit, HeaderUI header)
    {
        var button = Kit.Button("Level Up", kit.Button, Kit.Heading, header.OnLevelUpClicked)
            .Place(new Vector2(0.5f, 1), new Vector2(420, 100), new Vector2(0, -140));
        // The caption pulses, so that a reached level is hard to miss.
        return button.Children(Kit.Caption("Caption", "Level up!", 56, Kit.Shade(Kit.Heading, 0.6f)).Fill(20, 16, 20, 6)
            .With(new ScaleAnimation { minScale = 1, maxScale = 1.12f, cycleDuration = 1.1f }));
    }
}
