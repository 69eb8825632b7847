using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>Shows a bound switch: a green track with the knob on the right and "On" while on, grey and "Off" while off.</summary>
public sealed class SwitchView : Component
{
    public Image? track;
    public RectTransform? knob;
    public Text? label;

    /// <summary>Bound to the switch's value.</summary>
    public bool On
    {
        set
        {
            track?.Color = value ? Kit.Buy : Kit.Unavailable;
            if (knob is not null)
            {
                var side = new Vector2(value ? 1 : 0, 0.5f);
                knob.AnchorMin = knob.AnchorMax = knob.Pivot = side;
                knob.AnchoredPosition = new Vector2(value ? -10 : 10, 3);
            }
            if (label is null) return;
            label.Content = value ? "On" : "Off";
            label.OutlineColor = Kit.Shade(value ? Kit.Buy : Kit.Unavailable, 0.55f);
            label.Rect.AnchoredPosition = new Vector2(value ? -30 : 30, 0);
        }
    }
}
