using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The thin bar in a popup's right margin that shows where its list stands: it fades in while the list scrolls and
/// out once the list rests, and a list that fits its viewport never shows it.
/// </summary>
public static class ListScrollbar
{
    const float Width = 14;

    /// <summary>How far the bar's centre stands in from the popup's right edge, inside the list's margin.</summary>
    const float Inset = 20;

    /// <summary>A bar beside the list, spanning the list's height: give the popup's margins below and above the list.</summary>
    public static SceneObject Build(KitSprites kit, ScrollView list, float bottom, float top)
    {
        var handle = Kit.Panel("Handle", kit.Pill, Kit.Muted, blocksPointer: false);
        handle.Rect.Stretch(0, 0, 0, 0);
        var bar = new Scrollbar { Handle = handle.Rect };
        list.VerticalScrollbar = bar;
        var track = new SceneObject("Scrollbar", rect: true).With(bar, new ScrollbarFader { scrollRect = list });
        var rect = track.Rect;
        rect.AnchorMin = new Vector2(1, 0);
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(Width, -(bottom + top));
        rect.AnchoredPosition = new Vector2(-Inset, (bottom - top) / 2);
        return track.Children(handle);
    }
}
