/*
 * Builds the interface that asks for privacy consent, wholly in code, its box, tick, panel and
 * banner drawn from SVG text held here. Build turns the drawings into sprites for the given world
 * and passes them to Popup, which lays out the window and gives its GdprPopup component the
 * toggle, button and link it works with. Build then lists that component in a GdprCanvas
 * controller and hangs the window under a full-size holder on its own canvas. No press handlers
 * are attached here; this code only wires references.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>The launcher's consent canvas: a dimmed backdrop and the consent popup, hidden until the launcher asks.</summary>
public static class ConsentCanvas
{
    /// <summary>
    /// Serves twice: the tint of the pressed Agree button and the outline of its caption.
    /// </summary>
    public static readonly Color BuyPressed = Color.Hex("#3f9a2b");

    public const string Title = "Your privacy";

    /// <summary>
    /// A statement made to the player, so it has to change together with what is recorded or where
    /// that goes. It wraps inside a fixed slot, so a longer text needs the rows below moved too.
    /// </summary>
    public const string Body = "Mirrowfen notes what happens as you play, such as levels reached and rewards taken. "
        + "These notes stay in a local file on this computer (analytics.jsonl, in the game's data folder). "
        + "Nothing is sent anywhere.";

    public const string AgreementCaption = "I agree to the privacy terms";

    const string BannerSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="96" height="96">
          <rect x="0" y="8" width="96" height="88" rx="24" fill="#c77f1c"/>
          <rect x="0" y="0" width="96" height="86" rx="24" fill="#f0a030"/>
          <rect x="10" y="6" width="76" height="18" rx="9" fill="#ffffff" fill-opacity="0.25"/>
        </svg>
        """;

    /// <summary>
    /// The outer corners have a radius of 40, inside the slice border of 44 given in Build, so
    /// stretching the panel to 940 by 1140 leaves them round.
    /// </summary>
    const string PanelSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128">
          <rect x="0" y="0" width="128" height="128" rx="40" fill="#33261f"/>
          <rect x="8" y="8" width="112" height="108" rx="34" fill="#fff6e3"/>
        </svg>
        """;


    const string BoxSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64">
          <rect x="0" y="0" width="64" height="64" rx="16" fill="#33261f"/>
          <rect x="6" y="6" width="52" height="52" rx="11" fill="#ffffff"/>
        </svg>
        """;

    const string CheckSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64">
          <path d="M14 33 L27 46 L51 18" fill="none" stroke="#55c23c" stroke-width="10" stroke-linecap="round"
            stroke-linejoin="round"/>
        </svg>
        """;

    public static SceneObject Build(World world)
    {
        var panel = Kit.Sprite(world, "Consent Panel", PanelSvg, new Vector4(44));
        // White, so that the button's tint gives its colour: buy while it may be pressed, unavailable while it may not.
        var button = Kit.Sprite(world, "Consent Button", Kit.ButtonSvg("#ffffff", "#b8b8b8", 0.5f), new Vector4(30, 34, 30, 30));
        var box = Kit.Sprite(world, "Consent Box", BoxSvg, new Vector4(20));
        var check = Kit.Sprite(world, "Consent Check", CheckSvg, Vector4.Zero);
        var banner = Kit.Sprite(world, "Consent Banner", BannerSvg, new Vector4(28, 32, 28, 28));

        // The window comes before the controller, which needs its GdprPopup component for the
        // list.
        var popup = Popup(panel, banner, button, box, check);
        var controller = new GdprCanvas { dismissPopupByBackey = true, popups = [popup.Get<GdprPopup>()] };
        var holder = new SceneObject("Popups", rect: true).With(
            new Image { Color = Kit.Ink.WithAlpha(160 / 255f), Enabled = false },
            new FadeGroup(),
            new PopupContainer(),
            controller);
        holder.Rect.Stretch();
        return new SceneObject("GdprCanvas", rect: true).With(new Canvas { SortingOrder = 100 }).Children(holder.Children(popup));
    }

    static SceneObject Popup(Sprite panel, Sprite bannerSprite, Sprite buttonSprite, Sprite boxSprite, Sprite checkSprite)
    {
        var title = Kit.Label("Title", Title, 80, FontWeight.ExtraBold);
        var titleText = title.Get<Text>()!;
        titleText.Color = Color.White;
        titleText.Outline = 8;
        title.Rect.Stretch(30, 22, 30, 10);
        var banner = new SceneObject("Banner", rect: true)
            .With(new Image { Sprite = bannerSprite, Type = ImageType.Sliced, RaycastTarget = false })
            .Children(title);
        // Hung by its centre from the panel's top edge: 170 high and lowered by 20, it stands 65
        // above the edge and reaches 105 below it, clear of the body, which starts at 150.
        banner.Rect.AnchorMin = banner.Rect.AnchorMax = new Vector2(0.5f, 1);
        banner.Rect.Pivot = new Vector2(0.5f, 0.5f);
        banner.Rect.SizeDelta = new Vector2(700, 170);
        banner.Rect.AnchoredPosition = new Vector2(0, -20);

        var body = Kit.Label("Body", Body, 50, FontWeight.Regular);
        body.Get<Text>()!.Wrap = true;
        // The rows share the panel's height of 1140: body 150 to 600, agreement 640 to 760, link
        // 780 to 850. The button, 170 high and 60 above the bottom, takes 910 to 1080.
        Kit.PlaceFromTop(body.Rect, 150, 450, 120);

        // Ignores the pointer, so that a press on the tick reaches the box beneath. Inset by 8 in
        // a box of 110, it stays square at 94.
        var mark = new SceneObject("Check", rect: true).With(new Image { Sprite = checkSprite, RaycastTarget = false });
        mark.Rect.Stretch(8, 8, 8, 8);
        var toggle = new Toggle { Checkmark = mark.Get<Image>() };
        var switchBox = new SceneObject("Switch", rect: true)
            .With(new Image { Sprite = boxSprite, Type = ImageType.Sliced }, toggle)
            .Children(mark);
        switchBox.Rect.AnchorMin = switchBox.Rect.AnchorMax = new Vector2(0, 0.5f);
        switchBox.Rect.Pivot = new Vector2(0, 0.5f);
        switchBox.Rect.SizeDelta = new Vector2(110, 110);
        var caption = Kit.Label("Caption", AgreementCaption, 46, FontWeight.Bold);
        caption.Get<Text>()!.Alignment = Alignment.Left;
        // Starts 30 past the switch, which is 110 wide.
        caption.Rect.Stretch(left: 140);
        var agreement = new SceneObject("Agreement", rect: true).Children(switchBox, caption);
        Kit.PlaceFromTop(agreement.Rect, 640, 120, 120);

        var link = Kit.Label("Policy", "Read the privacy policy", 40, FontWeight.Bold);
        var linkText = link.Get<Text>()!;
        // The link has no image behind it, so its text has to catch the pointer for the button
        // added to the same object.
        linkText.RaycastTarget = true;
        linkText.Color = Kit.Video;
        var policyLink = new Button();
        link.Add(policyLink);
        Kit.PlaceFromTop(link.Rect, 780, 70, 120);

        var agreeButton = new Button { NormalColor = Kit.Buy, PressedColor = BuyPressed, DisabledColor = Kit.Unavailable };
        var agree = new SceneObject("Agree", rect: true).With(
            new Image { Sprite = buttonSprite, Type = ImageType.Sliced }, agreeButton);
        agree.Rect.AnchorMin = agree.Rect.AnchorMax = new Vector2(0.5f, 0);
        agree.Rect.Pivot = new Vector2(0.5f, 0);
        agree.Rect.SizeDelta = new Vector2(560, 170);
        agree.Rect.AnchoredPosition = new Vector2(0, 60);
        var agreeCaption = Kit.Label("Caption", "Agree", 76, FontWeight.ExtraBold);
        var agreeText = agreeCaption.Get<Text>()!;
        agreeText.Color = Color.White;
        agreeText.Outline = 6;
        agreeText.OutlineColor = BuyPressed;
        agreeCaption.Rect.Stretch(20, 18, 20, 8);
        agree.Children(agreeCaption);

        var root = new SceneObject("GdprPopup", rect: true).With(
            new Image { Sprite = panel, Type = ImageType.Sliced },
            new GdprPopup { agreement = toggle, agreeButton = agreeButton, policyLink = policyLink });
        root.Rect.AnchorMin = root.Rect.AnchorMax = root.Rect.Pivot = new Vector2(0.5f, 0.5f);
        root.Rect.SizeDelta = new Vector2(940, 1140);
        // Switched off before it joins the canvas, so the scene opens without it; the controller
        // already holds a direct reference and need not search for an inactive object.
        root.SetActive(false);
        return root.Children(body, agreement, link, agree, banner);
    }
}
