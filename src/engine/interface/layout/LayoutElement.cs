namespace Mirrowfen.Engine;

/// <summary>Overrides the sizes that layouts read from an object, or takes it out of its parent's layout.</summary>
public sealed class LayoutElement : InterfaceElement
{
    /// <summary>Sizes below zero are not set and leave the object's own.</summary>
    public float MinWidth { get; set; } = -1;

    public float MinHeight { get; set; } = -1;

    public float PreferredWidth { get; set; } = -1;

    public float PreferredHeight { get; set; } = -1;

    public float FlexibleWidth { get; set; } = -1;

    public float FlexibleHeight { get; set; } = -1;

    /// <summary>The parent's layout passes over this object and leaves it where it is.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>What an object asks of its parent's layout along an axis: the most its components ask, then overrides.</summary>
    public static LayoutSize SizeOf(RectTransform rect, int axis)
    {
        var size = default(LayoutSize);
        LayoutElement? overrides = null;
        var components = rect.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is not { IsActiveAndEnabled: true }) continue;
            if (component is LayoutElement element) overrides = element;
            else if (component is ILayoutElement source) size = LayoutSize.Max(size, source.GetLayoutSize(axis));
        }
        if (overrides is null) return size;
        var min = axis == 0 ? overrides.MinWidth : overrides.MinHeight;
        var preferred = axis == 0 ? overrides.PreferredWidth : overrides.PreferredHeight;
        var flexible = axis == 0 ? overrides.FlexibleWidth : overrides.FlexibleHeight;
        return new LayoutSize(min >= 0 ? min : size.Min, preferred >= 0 ? preferred : size.Preferred,
            flexible >= 0 ? flexible : size.Flexible);
    }

    /// <summary>Whether a parent's layout places this object.</summary>
    public static bool TakesPart(RectTransform rect) =>
        rect.Object.ActiveSelf && rect.Object.Get<LayoutElement>() is not { IgnoreLayout: true };
}
