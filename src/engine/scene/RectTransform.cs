namespace Mirrowfen.Engine;

/// <summary>
/// A transform laid out inside its parent's rectangle: anchors pick a region of the parent, the size delta grows
/// that region, and the pivot is the point of the rectangle that the anchored position places.
/// </summary>
public sealed class RectTransform : Transform
{
    Vector2 anchorMin = new(0.5f, 0.5f);
    Vector2 anchorMax = new(0.5f, 0.5f);
    Vector2 pivot = new(0.5f, 0.5f);
    Vector2 anchoredPosition;
    Vector2 sizeDelta = new(100, 100);
    bool layoutDirty = true;
    Rect rect;

    internal RectTransform(SceneObject owner) : base(owner) { }

    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }

    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }

    public Vector2 AnchoredPosition { get => anchoredPosition; set => Set(ref anchoredPosition, value); }

    public Vector2 SizeDelta { get => sizeDelta; set => Set(ref sizeDelta, value); }

    /// <summary>The lower left corner's distance from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var max = OffsetMax;
            SizeDelta = max - value;
            AnchoredPosition = value + sizeDelta * pivot;
        }
    }

    /// <summary>The upper right corner's distance from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var min = OffsetMin;
            SizeDelta = value - min;
            AnchoredPosition = min + sizeDelta * pivot;
        }
    }

    /// <summary>The rectangle in this transform's own space; the pivot is at its origin.</summary>
    public Rect Rect
    {
        get
        {
            RefreshLayout();
            return rect;
        }
    }

    /// <summary>Width and height of the rectangle.</summary>
    public Vector2 Size => Rect.Size;

    /// <summary>Makes the rectangle cover its parent, less the given insets.</summary>
    public RectTransform Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = new Vector2(-left - right, -bottom - top);
        AnchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
        return this;
    }

    /// <summary>Sets the size along one axis (0 for x, 1 for y), whatever the anchors.</summary>
    public void SetSize(int axis, float size)
    {
        var parentSize = ParentRect.Size;
        var anchored = axis == 0 ? (anchorMax.X - anchorMin.X) * parentSize.X : (anchorMax.Y - anchorMin.Y) * parentSize.Y;
        SizeDelta = axis == 0 ? sizeDelta with { X = size - anchored } : sizeDelta with { Y = size - anchored };
    }

    /// <summary>The four corners in world space: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = Rect;
        corners[0] = TransformPoint(new Vector3(r.XMin, r.YMin, 0));
        corners[1] = TransformPoint(new Vector3(r.XMin, r.YMax, 0));
        corners[2] = TransformPoint(new Vector3(r.XMax, r.YMax, 0));
        corners[3] = TransformPoint(new Vector3(r.XMax, r.YMin, 0));
    }

    Rect ParentRect => Parent is RectTransform parent ? parent.Rect : Rect.Zero;

    protected override void ParentChanged() => MarkLayoutDirty();

    protected override void RefreshLayout()
    {
        if (!layoutDirty) return;
        layoutDirty = false;
        var parentRect = ParentRect;
        var min = parentRect.Min + anchorMin * parentRect.Size;
        var max = parentRect.Min + anchorMax * parentRect.Size;
        var size = max - min + sizeDelta;
        rect = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        // The pivot stands at the anchors' reference point, which divides the anchor region as the pivot does the rectangle.
        var reference = min + (max - min) * pivot;
        SetLayoutPosition(new Vector3(reference + anchoredPosition, LocalPositionRaw.Z));
    }

    /// <summary>Setting the local position moves the anchored position by the same amount.</summary>
    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            var current = base.LocalPosition;
            AnchoredPosition += new Vector2(value.X - current.X, value.Y - current.Y);
            if (value.Z != current.Z) base.LocalPosition = current with { Z = value.Z };
        }
    }

    void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        MarkLayoutDirty();
    }

    void MarkLayoutDirty()
    {
        layoutDirty = true;
        Invalidate();
        // By index: a rectangle moved every frame would otherwise allocate an enumerator each time.
        var children = Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is RectTransform rectChild && !rectChild.layoutDirty) rectChild.MarkLayoutDirty();
        }
    }
}
