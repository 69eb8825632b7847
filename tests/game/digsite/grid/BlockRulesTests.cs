/*
 * Builds tiny sites cell by cell and checks what each block then allows: standing, reaching,
 * digging, climbing, dropping and reporting hits. A test lays rock and soil with Dig, starts the
 * site and reads block states back by cell. Several tests then damage or remove a block and read
 * the same objects again, since the states must follow the change without a restart. Events and
 * the chest's recorded calls show what was reported, and in which order.
 */
using static Mirrowfen.Game.Tests.Digsite.Cells;
using static Mirrowfen.Game.Tests.Digsite.Dig;

namespace Mirrowfen.Game.Tests.Digsite.Grid;

public sealed class BlockRulesTests
{
    [Fact]
    public void Soil_is_dug_from_the_top_before_the_block_under_it_and_stops_carrying_once_dug_out()
    {
        using var world = new TestWorld();
        var dig = new Dig().Floor(0, 3, 1).Soil(1, 1, 0).Soil(1, 2, 0).Start();
        var (top, under) = (dig[1, 2, 0], dig[1, 1, 0]);

        Assert.Equal((true, true, true), (top.CanStand, top.CanReach, top.CanDig));
        Assert.Contains(top, top.StandOnBlocks.Values);
        Assert.Equal((false, false, false), (under.CanStand, under.CanDig, under.CanDestroy));
        Assert.Same(top, under.Top);

        top.TakeDamage(100);

        Assert.Equal((true, false, false), (top.Destroyed, top.CanStand, top.Obstacle));
        Assert.Equal((true, true, true, true), (under.CanStand, under.CanReach, under.CanDig, under.CanDestroy));
        Assert.Null(under.Top);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_block_under_a_fixed_overhang_is_dug_only_from_an_open_side(bool openSide, bool canDig)
    {
        using var world = new TestWorld();
        var dig = new Dig().Floor(0, 3, 1).Soil(1, 1, 0).Rock(1, 2, 0);
        // The cases differ only in a side block that existed and was dug out; a side cell that
        // never held a block does not open the way.
        if (openSide) dig.Soil(0, 1, 0);
        dig.Start(saved: openSide ? [Saved(0, 1, 0, -1)] : []);

        Assert.Equal(canDig, dig[1, 1, 0].CanDig);
    }

    /// <summary>
    /// To stand on level h, a character two cells high needs h+1 and h+2 free under the ceiling, so
    /// the highest climb is ceiling minus 3: 0 for 3, 2 for 5, and 6 for 9, where all three rocks
    /// come within reach.
    /// </summary>
    [Theory]
    [InlineData(3, new int[0])]
    [InlineData(5, new[] { -1, 2, 0, 1, 1, 0 })]
    [InlineData(9, new[] { -1, 2, 0, 1, 1, 0, 0, 3, -1 })]
    public void An_obstacle_over_a_character_limits_how_high_it_climbs(int ceiling, int[] reached)
    {
        using var world = new TestWorld();
        var dig = new Dig().Rock(0, 0, 0).Rock(0, ceiling, 0).Rock(1, 1, 0).Rock(-1, 2, 0).Rock(0, 3, -1).Start();

        Assert.Equal(reached.Chunk(3).Select(c => (c[0], c[1], c[2])), Of(dig[0, 0, 0].Neighbors));
    }

    [Theory]
    [InlineData(0, 0, new[] { 1, 0, 1 })]
    [InlineData(1, 0, new[] { 1, 2, 0 })]
    [InlineData(0, 1, new[] { 0, 2, 1 })]
    public void A_diagonal_step_needs_both_corner_columns_free(int cornerX, int cornerZ, int[] reached)
    {
        using var world = new TestWorld();
        var dig = new Dig().Rock(0, 0, 0).Rock(1, 0, 1);
        // A corner rock at level 2 fills a cell the two-high body passes through, so the diagonal
        // is lost and the rock itself becomes the step.
        if (cornerX + cornerZ > 0) dig.Rock(cornerX, 2, cornerZ);
        dig.Start();

        Assert.Equal([(reached[0], reached[1], reached[2])], Of(dig[0, 0, 0].Neighbors));
    }

    [Fact]
    public void A_drop_ends_at_a_cell_marked_minus_one_even_over_a_stand_block()
    {
        using var world = new TestWorld();
        var open = new Dig().Rock(0, 4, 0).Rock(1, 0, 0).Start();
        // The marked cell lies between the ledge at 4 and the rock at 0, and the fall is cut off
        // there instead of passing on.
        var marked = new Dig().Rock(0, 4, 0).Rock(1, 2, 0, weight: -1).Rock(1, 0, 0).Start();

        Assert.Equal([(1, 0, 0)], Of(open[0, 4, 0].Neighbors));
        Assert.Empty(marked[0, 4, 0].Neighbors);
        Assert.False(marked[1, 2, 0].CanStand);
    }

    [Fact]
    public void A_drop_is_one_way_when_the_climb_back_is_higher_than_the_jump()
    {
        using var world = new TestWorld();
        // Going from 4 to 0 uses the full drop of 4, but the way back would need a climb of 4
        // against a jump of 2; the rock at level 2 is just low enough.
        var dig = new Dig().Heights(jump: 2, drop: 4, character: 2).Rock(0, 4, 0).Rock(1, 0, 0).Rock(2, 2, 0).Start();

        Assert.Equal([(1, 0, 0)], Of(dig[0, 4, 0].Neighbors));
        Assert.Equal([(2, 2, 0)], Of(dig[1, 0, 0].Neighbors));
    }

    [Fact]
    public void A_digger_stands_beside_and_below_then_behind_on_its_row_then_by_the_usual_offsets()
    {
        using var world = new TestWorld();
        Vector3Int? right = new Vector3Int(1, 0, 0);
        var row = new Dig { Spawn = new(0, 1, 0) }.Floor(0, 4, 1).Fill(1, 1, 4, 1).Start();
        var opened = new Dig { Spawn = new(0, 1, 0) }.Floor(0, 4, 1).Fill(1, 1, 4, 1).Start(saved: [Saved(1, 1, 0, -1)]);

        Assert.Equal((1, 1, 0), Of(row[2, 1, 0].GetStandOnBlock(right)!));
        Assert.Equal((2, 1, 0), Of(row[2, 1, 0].GetStandOnBlock((Vector3Int?)null)!));
        Assert.Equal((1, 0, 0), Of(opened[2, 1, 0].GetStandOnBlock(right)!));
        // Once the lower block is claimed for destruction it no longer serves as a footing, and
        // the choice falls back to the block being dug.
        opened[1, 0, 0].WillDestroyedBy = new CustomBlock();
        Assert.Equal((2, 1, 0), Of(opened[2, 1, 0].GetStandOnBlock(right)!));
    }

    [Fact]
    public void A_hit_takes_its_share_of_the_layer_health_and_the_last_one_digs_the_block_out()
    {
        using var world = new TestWorld();
        var dig = new Dig().Floor(0, 1, 1).Fill(1, 3, 1, 1).Start();
        var (top, middle, bottom) = (dig[0, 3, 0], dig[0, 2, 0], dig[0, 1, 0]);

        Assert.Equal([10.0, 20.0, 40.0], new[] { top, middle, bottom }.Select(b => b.HP.Value));
        top.TakeDamage(2.5f);
        Assert.Equal(0.75, top.Alpha.Value);
        top.TakeDamage(7.5f);
        // The block is already gone, so this raises no event, yet it still lowers the fraction: 11
        // damage on 10 health gives 1 - 11/10 = -0.1.
        top.TakeDamage(1);

        Assert.Equal((true, -0.1), (top.Destroyed, Math.Round(top.Alpha.Value, 6)));
        Assert.Equal(["digged (0, 3, 0)", "destroyed (0, 3, 0)"], dig.Events);
    }

    [Fact]
    public void A_block_removed_in_bulk_while_it_is_dug_still_reports_hits_that_leave_some_of_it()
    {
        using var world = new TestWorld();
        var dig = new Dig().Floor(0, 1, 1).Fill(1, 2, 1, 1).Start();
        var top = dig[0, 2, 0];
        dig.Grid.DestroyBulks([top], isRestoring: false);
        top.TakeDamage(4);
        // This uses up the health, but the block already left in bulk, so no destroyed event
        // follows.
        top.TakeDamage(6);

        Assert.Equal(["bulk (0, 2, 0)", "digged (0, 2, 0)"], dig.Events);
    }

    [Fact]
    public void A_hidden_chest_hears_of_its_blocks_dug_out_one_by_one_in_bulk_and_on_restore()
    {
        using var world = new TestWorld();
        var dig = new Dig().Floor(0, 1, 1).Fill(1, 3, 1, 1).Build();
        var chest = new OreRecorder();
        foreach (var y in new[] { 1, 2, 3 }) dig[0, y, 0].OreGroup = chest;
        // The chest is attached before this restore so that it hears of level 3, which lies above
        // the remaining height of 2 and is removed with the forced call.
        dig.Grid.RestoreData(2, []);
        dig.Grid.DestroyBulks([dig[0, 2, 0]], isRestoring: false);
        dig[0, 1, 0].TakeDamage(100);

        Assert.Equal(["forced", "dug 0 2 0", "dug 0 1 0"], chest.Calls);
    }

    [Fact]
    public void A_character_at_the_foot_of_a_shaft_climbs_higher_once_the_soil_over_the_shaft_is_dug_out()
    {
        using var world = new TestWorld();
        // The soil at 5 caps the climb at level 2, one short of the rock at 3.
        var dig = new Dig().Rock(0, 0, 0).Soil(0, 5, 0).Rock(1, 3, 0).Start();
        Assert.Empty(dig[0, 0, 0].Neighbors);

        dig[0, 5, 0].TakeDamage(100);

        Assert.Equal([(1, 3, 0)], Of(dig[0, 0, 0].Neighbors));
    }
}
