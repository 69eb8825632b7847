/*
 * Pins down the height data behind the ground builder: a default height, a list of overrides by
 * cell, and the grid size that limits both. The tests set or inject heights, then read them back
 * one by one, as a maximum, or through a clone and the grid's bounds.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests;

public class GMGBuilderDataTests
{
    /// <summary>
    /// With the default data, 5 is cut to the grid's height of 2, while -1 drops the override and
    /// the default of 1 shows again.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(0, 0)]
    [InlineData(-1, 1)]
    public void A_set_height_is_held_to_the_grid_and_a_negative_one_gives_the_cell_back_to_the_default(int set, int read)
    {
        var data = new GMGBuilder.Data();
        data.SetHeight(3, 4, 2);
        data.SetHeight(new Vector2Int(3, 4), set);
        // The middle component, 9, plays no part: the cell is found by x and z.
        Assert.Equal(read, data.GetHeight(new Vector3Int(3, 9, 4)));
        Assert.True(data.heights.Count <= 1);
    }

    [Fact]
    public void Heights_out_of_range_read_clamped_and_a_negative_default_reads_as_nothing()
    {
        // Filling the list directly skips SetHeight, so it can hold a 7 and a second entry for the
        // same cell; the first entry is read, clamped to 2.
        var data = new GMGBuilder.Data { defaultHeight = -3, heights = [new(0, 7, 0), new(0, 1, 0)] };
        Assert.Equal((2, 0), (data.GetHeight(0, 0), data.GetHeight(1, 1)));
    }

    [Fact]
    public void The_highest_height_counts_the_default_only_while_some_cell_uses_it()
    {
        var data = new GMGBuilder.Data { gridSize = new Vector3Int(2, 5, 1), defaultHeight = 3 };
        Assert.Equal(3, data.GetMaxHeight());
        data.SetHeight(0, 0, 1);
        Assert.Equal(3, data.GetMaxHeight());
        data.SetHeight(1, 0, 2);
        Assert.True(data.AreAllSlotsModified);
        Assert.Equal(2, data.GetMaxHeight());
    }

    [Fact]
    public void A_clone_has_its_own_overrides_and_the_grid_knows_its_cells_and_bounds()
    {
        var data = new GMGBuilder.Data { modelScale = new Vector3(2, 1, 3) };
        var copy = data.Clone();
        copy.SetHeight(0, 0, 2);
        Assert.Empty(data.heights);
        // The default grid is ten cells a side, so 10 is one past the last index and passes only
        // with the far end included.
        Assert.True(data.IsInGrid(new Vector3Int(10, 0, 10), includeFarEnd: true));
        Assert.False(data.IsInGrid(new Vector3Int(10, 0, 9)));
        Assert.False(data.IsInGrid(new Vector3Int(0, 0, -1)));
        Assert.Equal(Box.FromSize(new Vector3(0, 2, 0), new Vector3(20, 0, 30)), data.FlatTopBounds);
    }
}
