namespace Mirrowfen.Content;

/// <summary>The demo's interface: a title, a count of presses and a button that plays a sound.</summary>
static class DemoInterface
{
    const string ButtonSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="96" height="96">
          <rect x="0" y="8" width="96" height="88" rx="26" fill="#3f9a2b"/>
          <rect x="0" y="0" width="96" height="86" rx="26" fill="#55c23c"/>
          <rect x="10" y="6" width="76" height="20" rx="10" fill="#ffffff" fill-opacity="0.22"/>
        </svg>
        """;

    public static readonly Color Ink = Color.Hex("#33261f");
    public static readonly Color Paper = Color.Hex("#fff6e3");
    public static readonly Color Heading = Color.Hex("#f0a030");

    public static SceneObject Build(World world, DemoPresses presses)
    {
        var atlas = Canvases.Of(world).Atlas;
        var buttonSprite = atlas.Find("Demo Button") ?? atlas.AddSvg("Demo Button", ButtonSvg, new Vector4(30, 34, 30, 30));

        var canvas = new SceneObject("Interface", rect: true).With(new Canvas());
        var title = Label("Title", "Mirrowfen", 132, Heading);
        title.Get<Text>()!.Outline = 10;
        Place(title.Rect, top: 150, height: 200);

        var count = Label("Count", presses.Caption, 64, Paper);
        count.Get<Text>()!.Outline = 6;
        Place(count.Rect, top: 340, height: 110);
        presses.CountText = count.Get<Text>();

        var button = new SceneObject("Button", rect: true).With(
            new Image { Sprite = buttonSprite, Type = ImageType.Sliced },
            presses);
        button.Rect.AnchorMin = button.Rect.AnchorMax = new Vector2(0.5f, 0);
        button.Rect.Pivot = new Vector2(0.5f, 0);
        button.Rect.SizeDelta = new Vector2(520, 190);
        button.Rect.AnchoredPosition = new Vector2(0, 170);
        var caption = Label("Caption", "Press", 84, Color.White);
        caption.Get<Text>()!.Outline = 7;
        caption.Get<Text>()!.OutlineColor = Color.Hex("#2f7a1f");
        caption.Get<Text>()!.RaycastTarget = false;
        caption.Rect.Stretch(bottom: 8);
        button.Children(caption);

        return canvas.Children(title, count, button);
    }

    static SceneObject Label(string name, string content, float size, Color color) =>
        new SceneObject(name, rect: true).With(new Text
        {
            Content = content,
            FontSize = size,
            Weight = FontWeight.ExtraBold,
            Alignment = Alignment.Center,
            BestFit = true,
            Color = color,
            OutlineColor = Ink,
            RaycastTarget = false,
        });

    static void Place(RectTransform rect, float top, float height)
    {
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = new Vector2(-80, height);
        rect.AnchoredPosition = new Vector2(0, -top);
    }
}
