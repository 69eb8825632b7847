namespace Mirrowfen.Engine;

/// <summary>
/// Places the children of its object. Layout runs in two passes for each axis, x then y: sizes are measured from the
/// leaves up, then set from the root down, so a text's height is measured at the width its layout gave it.
/// </summary>
public abstract class LayoutGroup : InterfaceElement, ILayoutElement
{
    readonly LayoutSize[] measured = new LayoutSize[2];
    Padding padding;
    Alignment childAlignment = Alignment.TopLeft;

    /// <summary>The children that take part, in order.</summary>
    protected List<RectTransform> Items { get; } = [];

    public Padding Padding { get => padding; set => Change(ref padding, value); }

    /// <summary>Where the children sit when they do not fill the rectangle.</summary>
    public Alignment ChildAlignment { get => childAlignment; set => Change(ref childAlignment, value); }

    public LayoutSize GetLayoutSize(int axis) => measured[axis];

    internal void Measure(int axis)
    {
        Collect();
        measured[axis] = Measure(axis, Rect.Rect.Size);
    }

    internal void Arrange(int axis)
    {
        Collect();
        Arrange(axis, Rect.Rect.Size);
    }

    /// <summary>What the group asks of its own parent along an axis.</summary>
    protected abstract LayoutSize Measure(int axis, Vector2 size);

    /// <summary>Sets the children's places along an axis inside a rectangle of this size.</summary>
    protected abstract void Arrange(int axis, Vector2 size);

    /// <summary>The share of free space before the children along an axis, from the left or the top.</summary>
    protected float AlignmentFraction(int axis)
    {
        var fraction = childAlignment.Fraction();
        return axis == 0 ? fraction.X : 1 - fraction.Y;
    }

    /// <summary>Places a child along an axis, counted from the parent's left or top edge, and sizes it.</summary>
    protected static void Place(RectTransform child, int axis, float position, float size)
    {
        if (axis == 0)
        {
            child.AnchorMin = child.AnchorMin with { X = 0 };
            child.AnchorMax = child.AnchorMax with { X = 0 };
            child.SizeDelta = child.SizeDelta with { X = size };
            child.AnchoredPosition = child.AnchoredPosition with { X = position + size * child.Pivot.X };
        }
        else
        {
            child.AnchorMin = child.AnchorMin with { Y = 1 };
            child.AnchorMax = child.AnchorMax with { Y = 1 };
            child.SizeDelta = child.SizeDelta with { Y = size };
            child.AnchoredPosition = child.AnchoredPosition with { Y = -(position + size * (1 - child.Pivot.Y)) };
        }
    }

    void Collect()
    {
        Items.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is RectTransform rect && LayoutElement.TakesPart(rect)) Items.Add(rect);
        }
    }
}
