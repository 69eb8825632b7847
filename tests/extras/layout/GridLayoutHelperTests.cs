/*
 * Checks how GridLayoutHelper rewrites the cell size and spacing of a GridLayout to fill its
 * rectangle. Each test builds a grid through the shared Grid helper, sets the helper's type and
 * the Helper for that axis, calls Apply once and reads the results back from the grid. The
 * expected numbers come from the count of columns or rows and the room left over.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Layout;

public sealed class GridLayoutHelperTests
{
    /// <summary>
    /// A grid of 500 by 300 with 100-unit cells and 10-unit gaps: four columns fit across (430 of 500) and two rows down
    /// (210 of 300).
    /// </summary>
    static (GridLayout Grid, GridLayoutHelper Fitter) Grid(WidgetScene scene, Vector2? size = null)
    {
        var grid = new GridLayout { CellSize = new Vector2(100), Spacing = new Vector2(10) };
        var fitter = new GridLayoutHelper();
        scene.Add("Grid", Vector2.Zero, size ?? new Vector2(500, 300), null, grid, fitter);
        return (grid, fitter);
    }

    /// <summary>
    /// Four columns leave three gaps: (500 - 400) / 3 = 33.3 for spacing, cut to 20 by the maximum.
    /// Stretching the cells gives (500 - 3 * 10) / 4 = 117.5. A max of 0 has no effect while maxUse
    /// is false.
    /// </summary>
    [Theory]
    [InlineData(FlexibleType.Spacing, false, 0, 100, 100f / 3, 10)]
    [InlineData(FlexibleType.Spacing, true, 20, 100, 20, 10)]
    [InlineData(FlexibleType.Cell, false, 0, 117.5f, 10, 10)]
    [InlineData(FlexibleType.None, false, 0, 100, 10, 10)]
    public void The_horizontal_pass_stretches_the_gaps_or_the_cells_to_fill_the_width_within_the_bounds(
        FlexibleType flexible, bool maxUse, float max, float cellWidth, float spacingX, float spacingY)
    {
        using var scene = new WidgetScene();
        var (grid, fitter) = Grid(scene);
        fitter.type = HelperType.Horizontal;
        fitter.horizontalHelper = new Helper { flexibleType = flexible, maxUse = maxUse, max = max };
        // A vertical pass would widen the one row gap to 100, so a spacing of 10 in y shows that
        // only the horizontal pass ran.
        fitter.verticalHelper = new Helper { flexibleType = FlexibleType.Spacing };

        fitter.Apply();

        Assert.Equal(cellWidth, grid.CellSize.X, 3);
        Assert.Equal(100, grid.CellSize.Y);
        Assert.Equal(spacingX, grid.Spacing.X, 3);
        Assert.Equal(spacingY, grid.Spacing.Y, 3);
    }

    [Fact]
    public void The_vertical_pass_keeps_to_a_fixed_row_count_and_takes_the_padding_off_the_height()
    {
        using var scene = new WidgetScene();
        var (grid, fitter) = Grid(scene);
        grid.Constraint = GridConstraint.FixedRows;
        grid.ConstraintCount = 3;
        // The last two values take 30 off the height and leave 270. Only two rows would fit there
        // at the authored size, so the third comes from the constraint.
        grid.Padding = new Padding(0, 0, 20, 10);
        fitter.type = HelperType.Vertical;
        fitter.verticalHelper = new Helper { flexibleType = FlexibleType.Cell, minUse = true, min = 50 };

        fitter.Apply();

        Assert.Equal(100, grid.CellSize.X);
        // Each row gets 250 / 3 = 83.3, above the minimum of 50, so the bound doesn't show.
        Assert.Equal((270 - 2 * 10) / 3f, grid.CellSize.Y, 3);
        Assert.Equal(new Vector2(10), grid.Spacing);
    }

    [Fact]
    public void Room_for_exactly_one_column_leaves_the_spacing_as_authored_before_the_bounds()
    {
        using var scene = new WidgetScene();
        var (grid, fitter) = Grid(scene, new Vector2(150, 300));
        fitter.type = HelperType.Horizontal;
        fitter.horizontalHelper = new Helper { flexibleType = FlexibleType.Spacing, minUse = true, min = 15 };

        fitter.Apply();

        // Two columns need 210 of the 150 units, so there is one column and no gap to stretch. The
        // spacing stays 10 until the minimum lifts it to 15.
        Assert.Equal(15, grid.Spacing.X);
    }
}
