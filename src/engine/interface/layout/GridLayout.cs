/*
 * Lays children out in equal cells, filling a row before starting the next. The base class
 * collects the children into Items, then calls Measure for what to ask of the parent and Arrange
 * to place them, one axis at a time. Height follows from how many columns fit, so the width must
 * be set before the height is measured.
 */
namespace Mirrowfen.Engine;

/// <summary>Places its children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    Vector2 cellSize = new(100, 100);
    Vector2 spacing;
    GridConstraint constraint;
    int count = 2;

    public Vector2 CellSize { get => cellSize; set => Change(ref cellSize, value); }

    public Vector2 Spacing { get => spacing; set => Change(ref spacing, value); }

    public GridConstraint Constraint { get => constraint; set => Change(ref constraint, value); }

    /// <summary>The number of columns or rows that a fixed constraint keeps to.</summary>
    public int ConstraintCount { get => count; set => Change(ref count, Math.Max(1, value)); }

    protected override LayoutSize Measure(int axis, Vector2 size)
    {
        var n = Items.Count;
        var padding = Padding.Total(axis);
        if (axis == 0)
        {
            // Fixed rows round up: 5 children at a count of 2 give (5 + 1) / 2 = 3 columns.
            // Flexible prefers a roughly square block, 3 columns for 5 children, but accepts a
            // single column as its minimum.
            var columns = constraint switch
            {
                GridConstraint.FixedColumns => count,
                GridConstraint.FixedRows => (n + count - 1) / count,
                _ => (int)MathF.Ceiling(MathF.Sqrt(n)),
            };
            var fewest = constraint == GridConstraint.Flexible ? Math.Min(1, n) : columns;
            return new LayoutSize(padding + Extent(fewest, 0), padding + Extent(columns, 0), 0);
        }
        var rows = n == 0 ? 0 : (n + Columns(size.X) - 1) / Columns(size.X);
        var height = padding + Extent(rows, 1);
        return new LayoutSize(height, height, 0);
    }

    protected override void Arrange(int axis, Vector2 size)
    {
        var n = Items.Count;
        if (n == 0) return;
        var columns = Columns(size.X);
        // Fewer children than columns make a narrower block, so alignment shifts the cells in use,
        // not empty ones.
        var cells = axis == 0 ? Math.Min(columns, n) : (n + columns - 1) / columns;
        var inner = (axis == 0 ? size.X : size.Y) - Padding.Total(axis);
        var start = Padding.Start(axis) + (inner - Extent(cells, axis)) * AlignmentFraction(axis);
        var step = (axis == 0 ? cellSize.X + spacing.X : cellSize.Y + spacing.Y);
        for (var i = 0; i < n; i++)
        {
            var index = axis == 0 ? i % columns : i / columns;
            Place(Items[i], axis, start + index * step, axis == 0 ? cellSize.X : cellSize.Y);
        }
    }

    int Columns(float width)
    {
        var n = Items.Count;
        // A row has one gap fewer than cells, so one spacing is added before dividing: 320 free,
        // cells of 100 and spacing 10 give 330.001 / 110, so 3 columns. The 0.001 absorbs float
        // rounding on an exact fit, and the minimum of 1 keeps the callers' divisions valid.
        return constraint switch
        {
            GridConstraint.FixedColumns => count,
            GridConstraint.FixedRows => Math.Max(1, (n + count - 1) / count),
            _ => Math.Max(1, (int)MathF.Floor((width - Padding.Total(0) + spacing.X + 0.001f) / (cellSize.X + spacing.X))),
        };
    }

    float Extent(int cells, int axis) => cells <= 0 ? 0
        : axis == 0 ? cells * cellSize.X + (cells - 1) * spacing.X : cells * cellSize.Y + (cells - 1) * spacing.Y;
}
