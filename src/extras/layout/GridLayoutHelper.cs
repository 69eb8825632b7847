namespace OrvanExtra;

/// <summary>
/// An authoring aid that stretches a grid's spacing or cell size so that its columns and rows fill its rectangle;
/// it changes nothing while the game plays, only when <see cref="Apply"/> is called after its fields change.
/// </summary>
public sealed class GridLayoutHelper : Component
{
    public HelperType type = HelperType.Both;
    public Helper horizontalHelper = new();
    public Helper verticalHelper = new();
    public GridLayout? _gl;

    public GridLayout? gridLayout => _gl ??= Get<GridLayout>();

    public void Apply()
    {
        if (gridLayout is not { } grid) return;
        if (type is HelperType.Horizontal or HelperType.Both) Fit(grid, 0, horizontalHelper);
        if (type is HelperType.Vertical or HelperType.Both) Fit(grid, 1, verticalHelper);
    }

    static void Fit(GridLayout grid, int axis, Helper helper)
    {
        var size = grid.Rect.Rect.Size;
        var padding = grid.Padding;
        var avail = axis == 0 ? size.X - padding.Left - padding.Right : size.Y - padding.Top - padding.Bottom;
        var cell = Axis(grid.CellSize, axis);
        var sp = Axis(grid.Spacing, axis);
        var fixedCount = axis == 0 ? GridConstraint.FixedColumns : GridConstraint.FixedRows;
        var n = grid.Constraint == fixedCount ? grid.ConstraintCount : Fitting(avail, cell, sp);
        switch (helper.flexibleType)
        {
            case FlexibleType.Spacing:
                var spacing = helper.Clamp(n >= 2 ? (avail - n * cell) / (n - 1) : sp);
                grid.Spacing = With(grid.Spacing, axis, spacing);
                break;
            case FlexibleType.Cell:
                var width = helper.Clamp(n >= 1 ? (avail - Math.Max(0, n - 1) * sp) / n : cell);
                grid.CellSize = With(grid.CellSize, axis, width);
                break;
        }
    }

    /// <summary>The most cells with their gaps that fit the length; 0 when not one does, or a cell takes no room.</summary>
    static int Fitting(float avail, float cell, float sp)
    {
        if (cell + sp <= 0 || cell > avail) return 0;
        var n = (int)MathF.Floor((avail + sp) / (cell + sp));
        // The division can land a hair either side of a whole number; the sum itself decides.
        while (n > 1 && n * cell + (n - 1) * sp > avail) n--;
        while ((n + 1) * cell + n * sp <= avail) n++;
        return n;
    }

    static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };
}
