using Mirrowfen.Game;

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

    public static SceneObject Build(World world, DemoPresses presses)
    {
        var buttonSprite = Kit.Sprite(world, "Demo Button", ButtonSvg, new Vector4(30, 34, 30, 30));

        var canvas = new SceneObject("Interface", rect: true).With(new Canvas());
        var title = Kit.Label("Title", "Mirrowfen", 132, color: Kit.Heading);
        title.Get<Text>()!.Outline = 10;
        Kit.PlaceFromTop(title.Rect, 150, 200, 80);

        var count = Kit.Label("Count", presses.Caption, 64, color: Kit.Paper);
        count.Get<Text>()!.Outline = 6;
        Kit.PlaceFromTop(count.Rect, 340, 110, 80);
        presses.CountText = count.Get<Text>();

        var button = new SceneObject("Button", rect: true).With(
            new Image { Sprite = buttonSprite, Type = ImageType.Sliced },
            presses);
        button.Rect.AnchorMin = button.Rect.AnchorMax = new Vector2(0.5f, 0);
        button.Rect.Pivot = new Vector2(0.5f, 0);
        button.Rect.SizeDelta = new Vector2(520, 190);
        button.Rect.AnchoredPosition = new Vector2(0, 170);
        var caption = Kit.Label("Caption", "Press", 84, color: Color.White);
        caption.Get<Text>()!.Outline = 7;
        caption.Get<Text>()!.OutlineColor = Color.Hex("#2f7a1f");
        caption.Get<Text>()!.RaycastTarget = false;
        caption.Rect.Stretch(bottom: 8);
        button.Children(caption);

        return canvas.Children(title, count, button);
    }
}
