/*
 * Builds the demo's canvas from a title, a count label and a button. The DemoPresses passed in is
 * itself the button's component, so a click runs its OnClick, which writes the new caption into
 * the count label built here.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>The demo's interface: a title, a count of presses and a button that plays a sound.</summary>
static class DemoInterface
{

    public static SceneObject Build(World world, DemoPresses presses)
    {
        var buttonSprite = Kit.Sprite(world, "Demo Button", Kit.ButtonSvg("#55c23c", "#3f9a2b"), new Vector4(30, 34, 30, 30));

        var canvas = new SceneObject("Interface", rect: true).With(new Canvas());
        var title = Kit.Label("Title", "Mirrowfen", 132, color: Kit.Heading);
        title.Get<Text>()!.Outline = 10;
        Kit.PlaceFromTop(title.Rect, 150, 200, 80);

        var count = Kit.Label("Count", presses.Caption, 64, color: Kit.Paper);
        count.Get<Text>()!.Outline = 6;
        Kit.PlaceFromTop(count.Rect, 340, 110, 80);
        // OnClick rewrites this text. Without the link the label would keep the caption it was
        // built with, "0 presses" for a fresh DemoPresses.
        presses.CountText = count.Get<Text>();

        var button = new SceneObject("Button", rect: true).With(
            new Image { Sprite = buttonSprite, Type = ImageType.Sliced },
            presses);
        // Anchor and pivot both sit at the bottom centre, so 170 is the gap under the button and
        // its top edge lies at 170 + 190 = 360.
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
