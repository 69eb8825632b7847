/*
 * Builds one canvas of library widgets in the active scene and keeps the components a test wants
 * to drive. The constructor calls one builder for each area; each returns a finished object tree,
 * and the instance builders also store components in the properties. Handlers are handed to
 * buttons before the trees are joined, so a component is created first and attached to its object
 * later. Several objects are switched off while components are added, which makes the final
 * SetActive(true) the moment they are first enabled.
 */
using Mirrowfen.Content;
using Mirrowfen.Game;
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Showcase;

/// <summary>
/// A screen that holds every library widget in the kit's look: the coin and key corners, a frame-rate badge, a dig
/// spot ringed by running dots with a press-and-grow button, a sound switch, and a popup with tabs and an advert
/// prompt over a dimming backdrop.
/// </summary>
sealed class WidgetShowcase
{
    public WidgetShowcase(World world)
    {
        var kit = new KitSprites(world);
        var canvas = new SceneObject("Showcase", rect: true).With(new Canvas());
        world.Scenes.Active.Add(new SceneObject("Camera").With(new Camera { ClearColor = Color.Hex("#86c9ec") }));
        // Building the arguments also assigns the properties: Corner sets Coins and Keys, DigSpot
        // sets Dig, and Popups sets Manager, Popup and, through AdvertPrompt, Prompt. Dropping a
        // builder here leaves its properties null.
        canvas.Children(Corner(world, kit), Fps(kit), DigSpot(world, kit), SoundSwitch(world, kit), Popups(world, kit));
        world.Scenes.Active.Add(canvas);
        // The values are set after the canvas has joined the scene. Three of the four keys are
        // then held, so both key looks are on show.
        Coins.ResetValue(1250);
        Keys.Refresh(3);
    }

    /// <summary>
    /// The null! initialisers in these properties hold only while the constructor runs; its
    /// builders replace them before it returns.
    /// </summary>
    public CoinCorner Coins { get; private set; } = null!;

    public KeyCorner Keys { get; private set; } = null!;

    public ScaleButton Dig { get; private set; } = null!;

    public PopupManager Manager { get; private set; } = null!;

    public ShowcasePopup Popup { get; private set; } = null!;

    public WatchAdsGroup Prompt { get; private set; } = null!;

    SceneObject Corner(World world, KitSprites kit)
    {
        // N0 shows a whole number with the culture's group separator, so 1250 reads as 1,250 where
        // that is a comma.
        var setter = new TextSetter { replaceTemplate = "{0:N0}" };
        Coins = new CoinCorner { coinText = setter };
        // The setter and the coin corner sit on the caption object itself, beside the text that
        // the setter writes. The panel takes no pointer, so it does not block what lies under it.
        var coin = Kit.Panel("Coin", kit.Badge, blocksPointer: false)
            .Place(new Vector2(1, 1), new Vector2(330, 96), new Vector2(-24, -24))
            .Children(
                Kit.Icon("Icon", Icons.Coin(world)).Place(new Vector2(0, 0.5f), new Vector2(84, 84), new Vector2(8, 0)),
                Kit.Caption("Amount", "0", 54, Kit.Ink, 5).Fill(100, 12, 24, 12).With(setter, Coins));
        // Both states use the same key art, so the colour alone tells them apart: gold for a held
        // key, white at 35% opacity for a missing one.
        Keys = new KeyCorner
        {
            onSprite = Kit.Sprite(world, "Showcase Key", ShowcaseArt.Key, Vector4.Zero),
            offSprite = Kit.Sprite(world, "Showcase Key", ShowcaseArt.Key, Vector4.Zero),
            onColor = Kit.Gold,
            offColor = new Color(1, 1, 1, 0.35f),
        };
        // The offset is 112 lower than the coin panel's, which leaves a gap of 16 between two
        // panels 96 high.
        var keys = Kit.Panel("Keys", kit.Badge, blocksPointer: false)
            .Place(new Vector2(1, 1), new Vector2(330, 96), new Vector2(-24, -136));
        for (var i = 0; i < 4; i++)
        {
            var image = new Image { Sprite = Keys.onSprite, PreserveAspect = true, RaycastTarget = false };
            // Offsets run 20, 96, 172 and 248; with icons 72 wide, a step of 76 leaves 4 between
            // neighbours.
            keys.Children(new SceneObject($"Key {i}", rect: true).With(image)
                .Place(new Vector2(0, 0.5f), new Vector2(72, 72), new Vector2(20 + 76 * i, 0)));
            // The images enter the list from left to right, and the list is full before the
            // component is attached below.
            Keys.images.Add(image);
        }
        keys.Add(Keys);
        return new SceneObject("Corner", rect: true).Fill().Children(coin, keys)
            .With(new CommonRightCorner { coin = coin, keys = keys });
    }

    static SceneObject Fps(KitSprites kit) =>
        Kit.Panel("Fps", kit.Badge, blocksPointer: false)
            .Place(new Vector2(0, 1), new Vector2(220, 96), new Vector2(24, -24))
            .Children(Kit.Caption("Rate", "60", 50, Kit.Ink, 5).Fill(24, 12, 24, 12).With(new OrvanExtra.FPS()));

    SceneObject DigSpot(World world, KitSprites kit)
    {
        // The ring is decoration and is kept out of raycasts, so it cannot take a press meant for
        // something else in the card.
        var ring = new UIDashedOutline
        {
            sprite = Kit.Sprite(world, "Showcase Dot", ShowcaseArt.Dot, Vector4.Zero),
            Color = Kit.Gold,
            cornersRoundness = 90,
            dotSize = new Vector2(14, 30),
            useDotSpacing = true,
            dotSpacing = 0.8f,
            rotationSpeed = 60,
            rotationInCircumference = true,
            RaycastTarget = false,
        };
        // The face colour is given to the ScaleButton, not to the Image below it. The window test
        // expects this colour on the drawn button, so change the two together.
        Dig = new ScaleButton { NormalColor = Kit.Buy };
        var button = new SceneObject("Dig", rect: true)
            .With(new Image { Sprite = kit.Button, Type = ImageType.Sliced }, Dig)
            .Place(new Vector2(0.5f, 0), new Vector2(420, 140), new Vector2(0, 40))
            .Children(Kit.Caption("Caption", "Dig!", 70, Kit.Shade(Kit.Buy, 0.55f), 6).Fill(30, 24, 30, 12));
        return Kit.Panel("Dig Spot", kit.Card)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(640, 720), new Vector2(0, 60))
            .Children(
                new SceneObject("Ring", rect: true).With(ring).Place(new Vector2(0.5f, 1), new Vector2(460, 460),
                    new Vector2(0, -50)),
                Kit.Icon("Pickaxe", Icons.Pickaxe(world)).Place(new Vector2(0.5f, 1), new Vector2(300, 300),
                    new Vector2(0, -130)),
                button);
    }

    static SceneObject SoundSwitch(World world, KitSprites kit)
    {
        // The icon lies over the button and would catch the pointer if it were a raycast target.
        var image = new Image { PreserveAspect = true, RaycastTarget = false };
        var setting = new GameSettingButton { setting = GameSettings.Setting.Sound };
        var icon = new SceneObject("Icon", rect: true).With(image).Fill(26, 30, 26, 22);
        var button = Kit.Button("Sound", kit.Round, Kit.Video, () => setting.ToggleSetting())
            .Place(new Vector2(0, 0), new Vector2(150, 150), new Vector2(40, 40))
            .Children(icon);
        // The button is off while the toggle and the setting are added, so neither is enabled
        // before the other exists. The first enabling then finds both, and the icon shows the
        // stored setting at once.
        button.SetActive(false);
        button.With(new ToggleSprite
        {
            image = image,
            spriteOn = ScreenIcons.Speaker(world),
            spriteOff = Kit.Sprite(world, "Showcase Muted", ShowcaseArt.Muted, Vector4.Zero),
        }, setting);
        button.SetActive(true);
        return button;
    }

    SceneObject Popups(World world, KitSprites kit)
    {
        // Negative margins push the backdrop past its parent by SideReach on each side. It keeps
        // its default raycast setting, unlike the decorative images, which switch theirs off.
        var backdrop = new SceneObject("Backdrop", rect: true)
            .With(new Image { Color = new Color(0.2f, 0.15f, 0.12f, 0.6f) })
            .Fill(-Kit.SideReach, -Kit.SideReach, -Kit.SideReach, -Kit.SideReach);
        // The popup is created ahead of its card because the Close button and the advert's decline
        // handler both need its Close method.
        Popup = new ShowcasePopup();
        var card = Kit.Panel("Treasure", kit.Card).Place(new Vector2(0.5f, 0.5f), new Vector2(900, 1180)).With(Popup);
        card.Children(
            Kit.Panel("Banner", kit.Banner, blocksPointer: false)
                .Place(new Vector2(0.5f, 1), new Vector2(640, 150), new Vector2(0, 70))
                .Children(Kit.Caption("Title", "Treasure Room", 76, Kit.Shade(Kit.Heading, 0.55f), 8).Fill(36, 26, 36, 12)),
            Tabs(world, kit),
            AdvertPrompt(world, kit),
            Kit.Button("Close", kit.Round, Kit.Alert, Popup.Close)
                .Place(new Vector2(1, 1), new Vector2(110, 110), new Vector2(30, 30))
                .Children(Kit.Icon("Cross", Icons.Close(world)).Fill(22, 24, 22, 16)));
        // Declining the advert, or letting its countdown run out, closes the popup it stands in.
        card.Add(new WatchAdsReward { onDeclined = Popup.Close });
        var holder = new SceneObject("Popups", rect: true).Fill().Children(backdrop, card);
        // With the holder off, the manager is added without being enabled; switching it on
        // afterwards enables it with the backdrop and the card already beneath it.
        holder.SetActive(false);
        Manager = holder.Add(new PopupManager { background = backdrop.Get<Image>() });
        holder.SetActive(true);
        return holder;
    }

    /// <summary>
    /// Makes three buttons and three pages under one row and leaves it to the group to pair them by
    /// position. The first button therefore belongs to the first page, and the order of the pages
    /// array sets the order on screen.
    /// </summary>
    static SceneObject Tabs(World world, KitSprites kit)
    {
        var group = new UITabGroup();
        var row = new SceneObject("Tabs", rect: true).Place(new Vector2(0.5f, 1), new Vector2(800, 520), new Vector2(0, -120));
        (string Name, Sprite Icon, string Words)[] pages =
        [
            ("Coins", Icons.Coin(world), "Coins found in the rubble"),
            ("Gems", Icons.Diamond(world), "Gems cut from the deep rock"),
            ("Stars", Icons.Star(world), "Stars for every finished site"),
        ];
        for (var i = 0; i < pages.Length; i++)
        {
            var (name, icon, words) = pages[i];
            var tabButton = new ShowcaseTabButton();
            // Offsets are -265, 0 and 265, so faces 240 wide stand 25 apart and span 770 of the
            // row's 800. The handler needs tabButton at this point, though it joins the face only
            // afterwards.
            var face = Kit.Button($"{name} Tab", kit.Pill, Color.White, tabButton.OnPressed)
                .Place(new Vector2(0.5f, 1), new Vector2(240, 96), new Vector2(-265 + 265 * i, 0))
                .Children(Kit.Caption("Caption", name, 48, Kit.Ink, 5).Fill(20, 14, 20, 10));
            face.Add(tabButton);
            var page = new SceneObject($"{name} Page", rect: true).With(new UITab())
                .Place(new Vector2(0.5f, 0), new Vector2(800, 400))
                .Children(
                    Kit.Icon("Icon", icon).Place(new Vector2(0.5f, 1), new Vector2(220, 220), new Vector2(0, -20)),
                    Kit.Label("Words", words, 50, FontWeight.Bold).Place(new Vector2(0.5f, 0), new Vector2(760, 120),
                        new Vector2(0, 20)));
            row.Children(face, page);
        }
        // Reset makes the pairs from the children present, so it must follow the loop; run
        // earlier, it would find no buttons or pages to pair.
        row.Add(group).Reset();
        return row;
    }

    /// <summary>
    /// Builds the countdown bar, the watch button and the decline button, then the WatchAdsGroup
    /// that refers to all of them.
    /// </summary>
    SceneObject AdvertPrompt(World world, KitSprites kit)
    {
        var barArt = Kit.Sprite(world, "Showcase Bar", ShowcaseArt.Bar, Vector4.Zero);
        // A horizontally filled image can show the countdown as a part of its width; the paler
        // image of the same art behind it keeps the full length visible.
        var fill = new Image { Sprite = barArt, Type = ImageType.Filled, FillMethod = FillMethod.Horizontal, Color = Kit.Video };
        // F1 keeps one decimal, so 5 becomes 5.0s, the same text the counter caption starts with.
        var counterSetter = new TextSetter { replaceTemplate = "{0:F1}s" };
        // The buttons need handlers before the group exists, and the group needs the buttons. The
        // lambdas capture this variable and read it on a press, by which time it has been assigned
        // below.
        WatchAdsGroup? prompt = null;
        var watch = Kit.Button("Watch", kit.Button, Kit.Video, () => prompt!.OnWatchAdsPressed())
            .Place(new Vector2(0.5f, 0), new Vector2(500, 150), new Vector2(0, 250))
            .Children(
                Kit.Icon("Video", ScreenIcons.Video(world))
                    .Place(new Vector2(0, 0.5f), new Vector2(100, 100), new Vector2(34, 4)),
                Kit.Caption("Caption", "Watch", 66, Kit.Shade(Kit.Video, 0.55f), 6).Fill(140, 26, 30, 14));
        // The face has zero alpha, so what is seen of this button is its caption.
        var decline = Kit.Button("No thanks", kit.Pill, new Color(1, 1, 1, 0), () => prompt!.OnNoThanksPressed())
            .Place(new Vector2(0.5f, 0), new Vector2(360, 90), new Vector2(0, 40))
            .Children(Kit.Line("Caption", "No thanks", 46, FontWeight.Bold, Kit.Muted).Fill(10, 10, 10, 10));
        var bar = new SceneObject("Bar", rect: true)
            .With(new Image { Sprite = barArt, Color = new Color(0.2f, 0.15f, 0.12f, 0.25f), RaycastTarget = false })
            .Place(new Vector2(0.5f, 0), new Vector2(500, 56), new Vector2(0, 424))
            .Children(new SceneObject("Fill", rect: true).With(fill).Fill(),
                Kit.Caption("Counter", "5.0s", 42, Kit.Ink, 5).Fill(0, 4, 0, 4).With(counterSetter));
        var holder = new SceneObject("Advert", rect: true).Place(new Vector2(0.5f, 0), new Vector2(800, 520))
            .Children(bar, watch, decline);
        // The group is added while its object is off, so it is first enabled with its buttons, bar
        // and counter in place.
        holder.SetActive(false);
        prompt = holder.Add(new WatchAdsGroup
        {
            watchAdsBtn = watch,
            noThanksBtn = decline,
            hasWatchTimer = true,
            watchTimer = 5,
            watchTimerProgressImg = fill,
            watchTimerProgressCounter = counterSetter,
            autoSend = true,
        });
        Prompt = prompt;
        holder.SetActive(true);
        return holder;
    }
}
