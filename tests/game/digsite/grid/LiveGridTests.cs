/*
 * Checks the running grid as a whole: its counts and progress, what it saves and restores, and
 * which blocks it hands to workers, the giant and characters. Each test builds a small site with
 * Dig, some of them from saved data, then queries the grid or damages blocks and reads the totals
 * again. Blocks are named by cell, while the entrance, the giant's target and characters are
 * points in the world, where a cell spans one unit.
 */
using static Mirrowfen.Game.Tests.Digsite.Cells;
using static Mirrowfen.Game.Tests.Digsite.Dig;

namespace Mirrowfen.Game.Tests.Digsite.Grid;

public sealed class LiveGridTests
{
    /// <summary>
    /// Six soil blocks fill levels 1 and 2 over three flagged rocks. The entrance point (0.2, 2.5,
    /// 0.2) falls in cell (0, 2, 0), and the spawn rock has no flag, so it stays out of the lists
    /// of spots.
    /// </summary>
    static Dig Row() => new Dig { EntrancePosition = new(0.2f, 2.5f, 0.2f), Spawn = new(3, 0, 0) }.Rock(3, 0, 0)
        .Rock(0, 0, 0, win: true).Rock(1, 0, 0, sleep: true).Rock(2, 0, 0, win: true, sleep: true).Fill(1, 2, 3, 1);

    [Fact]
    public void A_new_location_counts_its_blocks_from_the_top_and_lists_the_spots_of_the_characters()
    {
        using var world = new TestWorld();
        var grid = Row().Start().Grid;

        Assert.Equal((6, 2, 2, 0f, false, false), (grid.TotalBlocks, grid.TotalHeight, grid.RemainHeight, grid.Progress,
            grid.Completed, grid.NomoreBlock));
        Assert.Equal((0, 2, 0), Of(grid.EntranceBlock!));
        Assert.Equal([(0, 0, 0), (2, 0, 0)], Of(grid.WinWalkableBlocks));
        Assert.Equal([(1, 0, 0), (2, 0, 0)], Of(grid.SleepableBlocks));
        Assert.Equal([(0, 0, 0), (1, 0, 0), (2, 0, 0)], Of(grid.RandomMoveBlocks));
        Assert.Empty(grid.modifiedBlock);
    }

    [Fact]
    public void A_completed_location_restores_every_block_dug_out_and_quietly()
    {
        using var world = new TestWorld();
        // A remaining height of -1 is enough to mark the location as finished; no list of dug-out
        // blocks is needed.
        var dig = Row().Start(remainHeight: -1);

        Assert.Equal((true, 1f, -1, true), (dig.Grid.Completed, dig.Grid.Progress, dig.Grid.RemainHeight, dig.Grid.NomoreBlock));
        Assert.All(dig.Grid.BlockDatasList.Where(b => b.Digable), b => Assert.True(b.Destroyed));
        Assert.Empty(dig.Grid.modifiedBlock);
        Assert.Empty(dig.Events);
    }

    [Fact]
    public void Partly_dug_blocks_keep_their_damage_over_two_restarts_and_only_a_negative_fraction_digs_out()
    {
        // Besides real soil the save names a cell outside the site and a floor rock; both entries
        // must be ignored and dropped from the next save.
        var saved = new LocationData.Data
        {
            remainHeight = 2,
            destroyed = [Saved(0, 2, 0, -1), Saved(1, 2, 0, 0.5), Saved(0, 1, 0, 0), Saved(5, 5, 5, -1), Saved(0, 0, 0, -1)],
        };
        // Each round starts from the save the previous one wrote, so a fraction that drifted, or a
        // 0 that turned into a dug-out block, would show.
        for (var restart = 0; restart < 3; restart++)
        {
            using var world = new TestWorld();
            var dig = new Dig().Floor(0, 2, 1).Fill(1, 2, 2, 1).Start(saved.remainHeight, [.. saved.destroyed]);
            dig.Location.IsCurrent = true;
            saved = (LocationData.Data)dig.Location.GetPersistentData();

            Assert.Equal([(true, -1.0), (false, 0.5), (false, 0.0), (false, 1.0)],
                new[] { dig[0, 2, 0], dig[1, 2, 0], dig[0, 1, 0], dig[1, 1, 0] }.Select(b => (b.Destroyed, b.Alpha.Value)));
            Assert.False(dig[0, 0, 0].Destroyed);
            Assert.Equal([(1, 2, 0, 0.5), (0, 1, 0, 0.0), (0, 2, 0, -1.0)],
                saved.destroyed.Select(b => (b.x, b.y, b.z, b.alpha.Value)));
        }
    }

    [Fact]
    public void The_remaining_height_drops_with_the_last_block_of_its_level_and_forgets_the_damage_above_it()
    {
        using var world = new TestWorld();
        var dig = new Dig().Floor(0, 2, 1).Fill(1, 2, 2, 1).Start();
        dig[0, 2, 0].TakeDamage(5);
        dig[1, 1, 0].TakeDamage(5);
        dig[1, 2, 0].TakeDamage(10);
        Assert.Equal((2, 3), (dig.Grid.RemainHeight, dig.Grid.modifiedBlock.Count));

        dig[0, 2, 0].TakeDamage(5);

        Assert.Equal((1, 0.5f), (dig.Grid.RemainHeight, dig.Grid.Progress));
        // Entries of level 2 are dropped because the height of 1 already says that level is gone;
        // only damage below has to be kept.
        Assert.Equal([(1, 1, 0)], Of(dig.Grid.modifiedBlock.Cast<BlockData>()));
        Assert.Equal(["digged (0, 2, 0)", "digged (1, 1, 0)", "destroyed (1, 2, 0)", "destroyed (0, 2, 0)"], dig.Events);
    }

    [Fact]
    public void A_worker_goes_on_along_its_row_else_takes_the_nearest_block_of_the_top_level_first_in_stored_order()
    {
        using var world = new TestWorld();
        var dig = new Dig { Spawn = new(2, 0, 0) }.Floor(0, 4, 2).Fill(1, 1, 4, 2).Start(saved: [Saved(2, 1, 0, -1)]);
        var grid = dig.Grid;

        Assert.Equal([(1, 1, 1), (2, 1, 1), (3, 1, 1)], Of(grid.GetNearestBlockList(dig[0, 1, 1], new Vector3Int(1, 0, 0))));
        Assert.Equal([(0, 1, 0)], Of(grid.GetNearestBlockList(dig[0, 1, 0], Vector3Int.Zero)));
        // Nothing lies along z -1, so the nearest block is sought: (1, 1, 0), (3, 1, 0) and (2, 1,
        // 1) are equally far, and the last comes first in stored order, where higher z leads.
        Assert.Equal([(2, 1, 1)], Of(grid.GetNearestBlockList(dig[2, 0, 0], new Vector3Int(0, 0, -1))));
        Assert.Empty(grid.GetNearestBlockList(null, Vector3Int.Zero));

        foreach (var block in grid.RemainBlocks) block.HeldBy = new CustomBlock();
        // Blocks still stand, but with each one held there is no work left to hand out; the flag
        // is read after this explicit update.
        grid.UpdateNoMoreBlock();
        Assert.True(grid.NomoreBlock);
        Assert.Empty(grid.GetNearestBlockList(dig[2, 0, 0], Vector3Int.Zero));
    }

    [Fact]
    public void The_giant_takes_rings_around_the_centre_level_by_level_from_the_top()
    {
        using var world = new TestWorld();
        var dig = new Dig().Floor(0, 3, 3).Fill(1, 2, 3, 3).Start();

        // A request for 0 still yields one block; the target is the middle of its top face, (1 +
        // 0.5, 2 + 1, 1 + 0.5).
        Assert.True(dig.Grid.GetGiantBlocks(0, out var target, out var one));
        Assert.Equal(new Vector3(1.5f, 3, 1.5f), target);
        Assert.Equal([(1, 2, 1)], Of(one));
        Assert.True(dig.Grid.GetGiantBlocks(5, out _, out var five));
        Assert.Equal([(1, 2, 1), (0, 2, 1), (1, 2, 0), (1, 2, 2), (2, 2, 1)], Of(five));
        Assert.True(dig.Grid.GetGiantBlocks(100, out _, out var all));
        // After the centre come the four sides, then the four corners, each ring by rising x and
        // then rising z.
        Assert.Equal([(1, 2, 1), (0, 2, 1), (1, 2, 0), (1, 2, 2), (2, 2, 1), (0, 2, 0), (0, 2, 2), (2, 2, 0), (2, 2, 2)],
            Of(all.Take(9)));
        Assert.Equal(18, all.Count);
        Assert.Equal("3", world.Lines[0].Message);

        dig.Grid.DestroyBulks(all, isRestoring: false);
        Assert.False(dig.Grid.GetGiantBlocks(1, out _, out var none));
        Assert.Empty(none);
        Assert.Equal((true, 1), (dig.Grid.Completed, dig.Events.Count));
    }

    /// <summary>
    /// Feet at 2.0 rest on the top face of the soil at level 1, and feet at 6.0 find the same block
    /// further down; with the soil dug out, the floor is next.
    /// </summary>
    [Theory]
    [InlineData(2.0f, false, 1)]
    [InlineData(6.0f, false, 1)]
    [InlineData(2.0f, true, 0)]
    public void A_character_stands_on_the_first_standable_block_at_or_below_its_feet(float height, bool dug, int level)
    {
        using var world = new TestWorld();
        var dig = new Dig().Floor(0, 1, 1).Soil(0, 1, 0).Start(saved: dug ? [Saved(0, 1, 0, -1)] : []);

        Assert.Equal((0, level, 0), Of(dig.Grid.GetBlockBellowChar(new Vector3(0.5f, height, 0.5f))!));
        Assert.Null(dig.Grid.GetBlockBellowChar(new Vector3(3.5f, height, 0.5f)));
    }
}
