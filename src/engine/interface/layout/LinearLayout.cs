/*
 * Measures and places children in a line along mainAxis, while the other axis treats each child on
 * its own. Measure adds up or takes the largest of the children's sizes, and the base class stores
 * the result. Arrange reads that stored total back to share out surplus or shortage, so Measure
 * must have run for the same axis first. Both get child sizes from ChildSize, which keeps the
 * total consistent with the slots.
 */
namespace Mirrowfen.Engine;

/// <summary>Places children one after another along an axis, with spacing; the base of horizontal and vertical layouts.</summary>
public abstract class LinearLayout(int mainAxis) : LayoutGroup
{
    float spacing;
    bool controlWidth;
    bool controlHeight;
    bool expandWidth;
    bool expandHeight;

    public float Spacing { get => spacing; set => Change(ref spacing, value); }

    /// <summary>Sizes the children's widths from what they ask, instead of leaving them as they are.</summary>
    public bool ControlChildWidth { get => controlWidth; set => Change(ref controlWidth, value); }

    public bool ControlChildHeight { get => controlHeight; set => Change(ref controlHeight, value); }

    /// <summary>Gives the children's slots a share of any spare width.</summary>
    public bool ChildForceExpandWidth { get => expandWidth; set => Change(ref expandWidth, value); }

    public bool ChildForceExpandHeight { get => expandHeight; set => Change(ref expandHeight, value); }

    protected override LayoutSize Measure(int axis, Vector2 size)
    {
        float min = 0, preferred = 0, flexible = 0;
        foreach (var child in Items)
        {
            var s = ChildSize(child, axis);
            // Along the line sizes add up; across it the largest child decides. Widths 30 and 50
            // ask for 80 in a row but 50 in a column.
            if (axis == mainAxis)
            {
                min += s.Min;
                preferred += s.Preferred;
                flexible += s.Flexible;
            }
            else
            {
                min = Math.Max(min, s.Min);
                preferred = Math.Max(preferred, s.Preferred);
                flexible = Math.Max(flexible, s.Flexible);
            }
        }
        if (axis == mainAxis && Items.Count > 1)
        {
            min += spacing * (Items.Count - 1);
            preferred += spacing * (Items.Count - 1);
        }
        var padding = Padding.Total(axis);
        return new LayoutSize(min + padding, preferred + padding, flexible);
    }

    protected override void Arrange(int axis, Vector2 size)
    {
        var length = axis == 0 ? size.X : size.Y;
        var inner = length - Padding.Total(axis);
        var align = AlignmentFraction(axis);
        var control = axis == 0 ? controlWidth : controlHeight;
        if (axis != mainAxis)
        {
            foreach (var child in Items)
            {
                var s = ChildSize(child, axis);
                // A controlled child fills the inner length if it is flexible and otherwise stops
                // at its preferred size, but never goes below its minimum. With min 20 and
                // preferred 50, an inner length of 80 gives 50, or 80 when flexible, and 10 gives
                // 20. The inner Math.Max keeps the upper bound from falling below the lower one,
                // on which Math.Clamp would throw.
                var extent = control
                    ? Math.Clamp(inner, s.Min, Math.Max(s.Min, s.Flexible > 0 ? inner : s.Preferred))
                    : s.Preferred;
                Place(child, axis, Padding.Start(axis) + (inner - extent) * align, extent);
            }
            return;
        }
        var total = GetLayoutSize(axis);
        var position = Padding.Start(axis);
        var perFlexible = 0f;
        var between = 1f;
        // Both sides include padding and spacing, so the difference is purely spare room. A length
        // of 300 against a preferred 200 leaves 100: with a flexible total of 2 each share gets
        // 50, and with none the whole row moves by the alignment.
        var surplus = length - total.Preferred;
        if (surplus > 0)
        {
            if (total.Flexible <= 0) position += surplus * align;
            else perFlexible = surplus / total.Flexible;
        }
        else if (total.Preferred > total.Min)
        {
            // Every child shrinks by the same fraction of its way from preferred to minimum:
            // length 150 between 100 and 200 gives 0.5. Below the total minimum it stays 0, so
            // children keep their minimum and run past the end.
            between = Math.Clamp((length - total.Min) / (total.Preferred - total.Min), 0, 1);
        }
        foreach (var child in Items)
        {
            var s = ChildSize(child, axis);
            var slot = s.Min + (s.Preferred - s.Min) * between + s.Flexible * perFlexible;
            if (control)
            {
                Place(child, axis, position, slot);
            }
            else
            {
                // An uncontrolled child keeps its size and is aligned within its slot, which is
                // larger only when it has a flexible share.
                var own = axis == 0 ? child.Rect.Width : child.Rect.Height;
                Place(child, axis, position + (slot - own) * align, own);
            }
            position += slot + spacing;
        }
    }

    LayoutSize ChildSize(RectTransform child, int axis)
    {
        LayoutSize size;
        if (axis == 0 ? controlWidth : controlHeight)
        {
            size = LayoutElement.SizeOf(child, axis);
            // A preferred size below the minimum would make the slot grow as space runs short, so
            // it is raised to the minimum.
            size = size with { Preferred = Math.Max(size.Preferred, size.Min) };
        }
        else
        {
            var own = axis == 0 ? child.Rect.Width : child.Rect.Height;
            // Equal minimum and preferred sizes mean that a shortage cannot shrink this slot.
            size = new LayoutSize(own, own, 0);
        }
        return (axis == 0 ? expandWidth : expandHeight) ? size with { Flexible = Math.Max(size.Flexible, 1) } : size;
    }
}
