using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The doubles' canvas: the interstitial and rewarded doubles, the banner rectangle, the dialog, the purchase sheet and
/// the share sheet, each hidden until called.
/// </summary>
public static class MockCanvasView
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>
    /// The order short.MaxValue - 2 is 32765, which leaves 32766 and 32767 for the two layers that
    /// must stay above. The doubles are siblings under one root, so one can be switched on or off
    /// without touching the rest.
    /// </summary>
    public static SceneObject Build(World world)
    {
        var kit = new KitSprites(world);
        // Under the device's own overlay and the stand-in ad card, over everything of the game.
        var root = new SceneObject("Mock Canvas", rect: true).With(new Canvas { SortingOrder = short.MaxValue - 2 });
        return root.Children(Interstitial(world, kit), Incentivized(world, kit), Banner(), Dialog(kit), Store(kit),
            Share(kit)).With(new MockCanvas());
    }

    /// <summary>
    /// The ad given to FullScreen must be the one the button calls, or the press would reach a
    /// component that is not on screen. The button is added after the shared children, so the
    /// backdrop and photo do not cover it.
    /// </summary>
    static SceneObject Interstitial(World world, KitSprites kit)
    {
        var ad = new EditorInterstitialAd();
        var root = FullScreen(world, kit, "InterstitialAd", "Simulated interstitial", ad);
        var close = Kit.Button("Close", kit.Button, Kit.Video, ad.OnClickFinish)
            .Place(new Vector2(0.5f, 0), new Vector2(560, 170), new Vector2(0, 150))
            .Children(Kit.Caption("Caption", "Close", 60, Kit.Shade(Kit.Video, 0.6f)).Fill(24, 30, 24, 18));
        return root.Children(close);
    }

    /// <summary>
    /// Both buttons are stored on the ad as well as placed in the tree, so the component can reach
    /// them to swap the way out without a reward for the one that collects it.
    /// </summary>
    static SceneObject Incentivized(World world, KitSprites kit)
    {
        var ad = new EditorIncentivizedAd();
        var root = FullScreen(world, kit, "IncentivizedAd", "Simulated rewarded video", ad);
        ad.interrupt = Kit.Button("Interrupt", kit.Button, Kit.Unavailable, ad.OnClickInterrupt)
            .Place(new Vector2(0.5f, 0), new Vector2(600, 170), new Vector2(0, 150))
            .Children(Kit.Caption("Caption", "Skip (no reward)", 54, Kit.Shade(Kit.Unavailable, 0.6f)).Fill(24, 30, 24, 18));
        ad.finish = Kit.Button("Finish", kit.Button, Kit.Buy, ad.OnClickFinish)
            .Place(new Vector2(0.5f, 0), new Vector2(640, 190), new Vector2(0, 140))
            .Children(Kit.Caption("Caption", "Close & collect", 60, Kit.Shade(Kit.Buy, 0.6f)).Fill(24, 34, 24, 20));
        // Finish starts switched off because it shares the bottom centre with Interrupt: they
        // cover heights 140 to 330 and 150 to 320, so with both active one would lie over the
        // other.
        ad.finish.SetActive(false);
        return root.Children(ad.interrupt, ad.finish);
    }

    /// <summary>What both full-screen doubles share: a backdrop that takes every press, the photo, the marker, the bar.</summary>
    static SceneObject FullScreen(World world, KitSprites kit, string name, string marker, EditorFullScreenAd ad)
    {
        // The ad's fields and the tree below share the same instances. Changing ad.background or
        // ad.indicator changes what is on screen, so a replaced instance must be attached to its
        // object as well.
        ad.canvasGroup = new FadeGroup();
        ad.background = new Image
        {
            Sprite = Kit.Sprite(world, "Double Valley", DoublesArt.Valley, Vector4.Zero),
            PreserveAspect = true,
            RaycastTarget = false,
        };
        // A fill that grows from the left shows progress without resizing the rectangle. The track
        // is 760 by 40, and the inset of 8 on every side leaves the fill 744 by 24.
        ad.indicator = new Image
        {
            Type = ImageType.Filled,
            FillMethod = FillMethod.Horizontal,
            FillOrigin = FillOrigin.Left,
            Color = Kit.Gold,
            RaycastTarget = false
        };
        var seconds = Kit.Line("Seconds", "5 s", 44, color: Color.White);
        ad.countdown = seconds.Get<Text>();

        // The negative side insets stretch the backdrop beyond the canvas on both sides. The
        // photo, marker and bar all opt out of pointer hits, so a press on them lands here and not
        // on the game.
        var backdrop = new SceneObject("Backdrop", rect: true).With(new Image { Color = Kit.Ink })
            .Fill(-Kit.SideReach, 0, -Kit.SideReach, 0);
        var photo = new SceneObject("Photo", rect: true).With(ad.background).Fill(0, 420, 0, 200);
        var badge = Kit.Panel("Marker", kit.Pill, Kit.Alert, blocksPointer: false)
            .Place(new Vector2(0, 1), new Vector2(620, 90), new Vector2(40, -56))
            .Children(Kit.Caption("Caption", marker, 42, Kit.Shade(Kit.Alert, 0.6f), 4).Fill(30, 12, 30, 12));
        var bar = Kit.Panel("Progress", kit.Pill, Kit.Paper.WithAlpha(0.25f), blocksPointer: false)
            .Place(new Vector2(0.5f, 0), new Vector2(760, 40), new Vector2(-60, 360))
            .Children(new SceneObject("Fill", rect: true).With(ad.indicator).Fill(8, 8, 8, 8));
        // The bar and the countdown read as one row. The bar spans x -440 to 320 and the text 350
        // to 470, and both are centred at height 380 (360 + 20 and 350 + 30), so move them
        // together.
        seconds.Place(new Vector2(0.5f, 0), new Vector2(120, 60), new Vector2(410, 350));

        var root = new SceneObject(name, rect: true).With(ad.canvasGroup, ad).Fill()
            .Children(backdrop, photo, badge, bar, seconds);
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Phone and tablet are bare rectangles without an image, anchored to the bottom centre: they
    /// only measure out the banner's space, 169 high or 134 high. The component receives both, and
    /// the root is left active.
    /// </summary>
    static SceneObject Banner()
    {
        var phone = new SceneObject("Phone", rect: true).Place(new Vector2(0.5f, 0), new Vector2(1080, 169));
        var tablet = new SceneObject("Tablet", rect: true).Place(new Vector2(0.5f, 0), new Vector2(1080, 134));
        return new SceneObject("BannerAd", rect: true).Fill()
            .With(new EditorBannerAd { phone = phone.Rect, tablet = tablet.Rect })
            .Children(phone, tablet);
    }

    static SceneObject Dialog(KitSprites kit)
    {
        var dialog = new EditorDialog();
        dialog.image = new Image { Color = Kit.Ink.WithAlpha(0.55f) };
        // The lambda captures the index of its own call, so OK sends "0", Cancel "1" and More "2"
        // to OnClicked. These strings are the button's identity; the label can change without
        // affecting them.
        SceneObject Choice(string name, string label, Color color, string index, float x)
        {
            var caption = Kit.Caption("Label", label, 50, Kit.Shade(color, 0.6f));
            var button = Kit.Button(name, kit.Button, color, () => dialog.OnClicked(index))
                .Place(new Vector2(0.5f, 0), new Vector2(250, 140), new Vector2(x, 50))
                .Children(caption.Fill(16, 26, 16, 14));
            return button;
        }
        // Buttons 250 wide stand 270 apart, which leaves gaps of 20. OK is on the right and ends
        // at x 395, inside a panel that reaches 450.
        var ok = Choice("Ok", "OK", Kit.Buy, "0", 270);
        var cancel = Choice("Cancel", "Cancel", Kit.Unavailable, "1", 0);
        var more = Choice("More", "More", Kit.Video, "2", -270);
        var title = Kit.Line("Title", "", 64, color: Kit.Heading);
        var message = Kit.Label("Message", "", 46, FontWeight.Bold);
        // Measured from the top, the title takes 60 to 150 and the message 170 to 430. The buttons
        // start at 450 (640 - 50 - 140), so the message has 20 to spare.
        Kit.PlaceFromTop(title.Rect, 60, 90, 100);
        Kit.PlaceFromTop(message.Rect, 170, 260, 120);
        dialog.title = title.Get<Text>();
        dialog.message = message.Get<Text>();
        // The caption is the one text placed in each button, so searching the children finds it
        // and the dialog can relabel the button.
        dialog.ok = ok.GetInChildren<Text>();
        dialog.cancel = cancel.GetInChildren<Text>();
        dialog.more = more.GetInChildren<Text>();
        dialog.dialog = Kit.Panel("Panel", kit.Card).Place(Centre, new Vector2(900, 640))
            .Children(title, message, ok, cancel, more);
        // The shade comes before the panel in child order, which keeps it behind. It also reaches
        // past both sides, so no strip of the game stays undimmed.
        var shade = new SceneObject("Shade", rect: true).With(dialog.image).Fill(-Kit.SideReach, 0, -Kit.SideReach, 0);
        return new SceneObject("Dialog", rect: true).Fill().With(dialog).Children(shade, dialog.dialog);
    }

    static SceneObject Store(KitSprites kit)
    {
        var store = new EditorStore
        {
            canvasGroup = new FadeGroup(),
            background = new Image { Color = Kit.Ink.WithAlpha(0.55f) },
        };
        var message = Kit.Label("Message", "", 52, FontWeight.Bold);
        Kit.PlaceFromTop(message.Rect, 130, 150, 120);
        store.message = message.Get<Text>();
        // Rows take the container's width but keep the height their LayoutElement asks for, since
        // forced height expansion is off. Two rows need 110 + 16 + 110 = 236 of the 250 available;
        // a third would bring that to 362.
        store.iapContainer = new SceneObject("Products", rect: true).With(new VerticalLayout
        {
            Spacing = 16,
            ControlChildWidth = true,
            ControlChildHeight = true,
            ChildForceExpandWidth = true,
            ChildForceExpandHeight = false,
        });
        Kit.PlaceFromTop(store.iapContainer.Rect, 300, 250, 120);
        // The template gets a factory and not a finished row, because the number of products is
        // not known while the sheet is being built.
        store.iapItem = new Template("IAP Row", () => Row(kit));
        var buy = Kit.Button("Buy", kit.Button, Kit.Buy, store.OnClickSuccess)
            .Place(new Vector2(0.5f, 0), new Vector2(340, 150), new Vector2(190, 60))
            .Children(Kit.Caption("Caption", "Buy", 56, Kit.Shade(Kit.Buy, 0.6f)).Fill(16, 28, 16, 14));
        store.successLabel = buy.GetInChildren<Text>();
        var cancel = Kit.Button("Cancel", kit.Button, Kit.Unavailable, store.OnClickFail)
            .Place(new Vector2(0.5f, 0), new Vector2(340, 150), new Vector2(-190, 60))
            .Children(Kit.Caption("Caption", "Cancel", 56, Kit.Shade(Kit.Unavailable, 0.6f)).Fill(16, 28, 16, 14));
        var marker = Kit.Line("Marker", "Simulated store", 44, color: Kit.Muted);
        Kit.PlaceFromTop(marker.Rect, 60, 70, 120);
        // Down the 800 high sheet come the marker (60 to 130), message (130 to 280), products (300
        // to 550) and buttons (from 590). Making one taller means shifting those below it.
        var sheet = Kit.Panel("Sheet", kit.Card).Place(Centre, new Vector2(940, 800))
            .Children(marker, message, store.iapContainer, buy, cancel);
        var shade = new SceneObject("Shade", rect: true).With(store.background).Fill(-Kit.SideReach, 0, -Kit.SideReach, 0);
        var root = new SceneObject("Store", rect: true).Fill().With(store.canvasGroup, store).Children(shade, sheet);
        root.SetActive(false);
        return root;
    }

    static SceneObject Row(KitSprites kit)
    {
        // The mark is the toggle's checkmark. It sits inside the 70 by 70 box with an inset of 12,
        // so it shows as a 46 by 46 patch with the box as its border.
        var mark = Kit.Panel("Mark", kit.Round, Kit.Buy, blocksPointer: false).Fill(12, 12, 12, 12);
        var box = Kit.Panel("Box", kit.Round, Kit.Paper, blocksPointer: false)
            .Place(new Vector2(0, 0.5f), new Vector2(70, 70), new Vector2(24, 0)).Children(mark);
        var label = Kit.Line("Label", "", 46, FontWeight.Bold).Fill(120, 10, 24, 10);
        label.Get<Text>()!.Alignment = Alignment.Left;
        // The row's panel takes the press for its whole width; the box and mark let the pointer
        // through, so a press on them still reaches the toggle. The label begins at 120, clear of
        // the box that ends at 94.
        var row = Kit.Panel("Row", kit.Tray, Kit.Muted.WithAlpha(0.25f))
            .With(new Toggle { Checkmark = mark.Get<Image>() }, new LayoutElement { PreferredHeight = 110 })
            .Children(box, label);
        return row;
    }

    static SceneObject Share(KitSprites kit)
    {
        var share = new EditorShare();
        var message = Kit.Label("Message", "", 48, FontWeight.Bold);
        Kit.PlaceFromTop(message.Rect, 120, 200, 120);
        // Here nameof yields just the last identifier, so the binding key is "message", and
        // "image" for the picture below. Renaming those members keeps the keys in step, which a
        // typed string would not.
        message.BindText(share, nameof(EditorShare.ShareContent.message), message.Get<Text>()!);
        var picture = new SceneObject("Picture", rect: true)
            .With(new Image { PreserveAspect = true, RaycastTarget = false });
        Kit.PlaceFromTop(picture.Rect, 340, 420, 160);
        picture.Bind(share, nameof(EditorShare.ShareContent.image), picture.Get<Image>()!, nameof(Image.Sprite));
        var close = Kit.Button("Close", kit.Button, Kit.Video, share.Close)
            .Place(new Vector2(0.5f, 0), new Vector2(400, 150), new Vector2(0, 60))
            .Children(Kit.Caption("Caption", "Close", 56, Kit.Shade(Kit.Video, 0.6f)).Fill(16, 28, 16, 14));
        var marker = Kit.Line("Marker", "Simulated share sheet", 44, color: Kit.Muted);
        Kit.PlaceFromTop(marker.Rect, 50, 70, 120);
        // The picture ends 760 from the top and the button starts at 850 (1060 - 60 - 150), so the
        // picture has 90 left to grow.
        var sheet = Kit.Panel("Sheet", kit.Card).Place(Centre, new Vector2(940, 1060)).Children(marker, message, picture, close);
        var shade = new SceneObject("Shade", rect: true).With(new Image { Color = Kit.Ink.WithAlpha(0.55f) })
            .Fill(-Kit.SideReach, 0, -Kit.SideReach, 0);
        var root = new SceneObject("ShareDialog", rect: true).Fill().With(share).Children(shade, sheet);
        root.SetActive(false);
        return root;
    }
}
