/*
 * Checks how a construction site turns cells into positions and its blocks into one mesh per
 * level. SiteRig supplies a site of 3 by 2 by 2 blocks, each two units wide; tests of plain
 * geometry use it as built, while those of live blocks call `Start` first. Damage and destruction
 * then pass from a block to its level's mesh, to the stage objects and to the listeners. Vertex
 * counts stand for the shape of a level: 12 is the untouched upper one.
 */
namespace Mirrowfen.Game.Tests.Digsite.Site;

public sealed class ConstructionSiteTests
{
    public static TheoryData<int, int, int> Cells => new() { { 0, 0, 0 }, { 2, 1, 1 }, { 1, 0, 1 }, { 2, 0, 0 } };

    [Theory]
    [MemberData(nameof(Cells))]
    public void A_block_centre_and_its_stand_point_map_back_to_the_block(int x, int y, int z)
    {
        using var rig = new SiteRig();
        var cell = new Vector3Int(x, y, z);

        var centre = rig.Site.CoordsToWorld(cell, centerBlock: true, upperBlock: false);
        var stand = rig.Site.CoordsToWorld(cell, centerBlock: true, upperBlock: true);

        Assert.Equal(cell, rig.Site.WorldToCoords(centre, fromTopOfBlock: false));
        // The stand point lies exactly on the face between two blocks, so the flag decides which
        // one it belongs to. Without the flag, a point 0.01 higher already falls in the block
        // above.
        Assert.Equal(cell, rig.Site.WorldToCoords(stand, fromTopOfBlock: true));
        var above = rig.Site.WorldToCoords(stand + new Vector3(0, 0.01f, 0), fromTopOfBlock: false);
        Assert.Equal(cell + new Vector3Int(0, 1, 0), above);
        // The stand point is half a block above the centre, so twice the distance is the block
        // height of 2.
        Assert.Equal(2, (stand - centre).Length() * 2, 4);
        Assert.Equal(centre, rig.Site.CoordsToBounds(cell, toWorld: true).Center, new Vector3Comparer());
    }

    [Fact]
    public void A_corner_of_the_grid_lies_at_the_box_corner_in_the_turned_site()
    {
        using var rig = new SiteRig();

        Assert.Equal(new Vector3(2, 2, 2), rig.Site.GetBlockSize());
        // The local corner is exact, while the world position goes through the site's turn and is
        // therefore compared through Vector3Comparer.
        Assert.Equal(new Vector3(1, 0, 2), rig.Site.CoordsToLocal(Vector3.Zero));
        Assert.Equal(new Vector3(12, 5, -4), rig.Site.CoordsToWorld(Vector3.Zero, false, false), new Vector3Comparer());
        // The last cell of the grid, followed by the first one past it along x.
        Assert.True(rig.Site.IsInBounds(2, 1, 1));
        Assert.False(rig.Site.IsInBounds(3, 0, 0));
    }

    [Fact]
    public void Set_up_levels_get_one_region_each_and_the_top_level_the_top_material()
    {
        using var rig = new SiteRig().Start();

        Assert.Equal(2, rig.Site.layersParent!.ChildCount);
        Assert.Equal(["layer-0", "layer-1"], rig.Site.layersParent.Children.Select(t => t.Object.Name).Order());
        Assert.Same(rig.Top, rig.Layer(1).mr!.Material);
        Assert.Same(rig.Side, rig.Layer(0).mr!.Material);
        Assert.Equal(12, rig.Layer(1).mr!.Mesh!.VertexCount);
    }

    [Fact]
    public void A_destroyed_block_remeshes_its_level_only_and_reaches_the_location_instance()
    {
        using var rig = new SiteRig().Start();
        // Held to compare by reference later: the lower level must keep the same mesh object,
        // which shows that it was not built again.
        var lower = rig.Layer(0).mr!.Mesh;
        var heard = new List<string>();
        rig.Site.OnBlockDestroyed += b => heard.Add($"site {b}");
        rig.Construction.OnBlockDestroyed += (c, b) => heard.Add($"instance {b} {c == rig.Construction}");

        rig[1, 1, 0].TakeDamage(100);

        // The site's own listeners hear of the block before those of the location instance, which
        // passes itself along as the sender.
        Assert.Equal(["site (1, 1, 0)", "instance (1, 1, 0) True"], heard);
        // The gap opens new faces around it, so the count grows from 12 to 36 while the level
        // object is reused.
        Assert.Equal(36, rig.Layer(1).mr!.Mesh!.VertexCount);
        Assert.Equal("layer-1", rig.Layer(1).mr!.Mesh!.Name);
        Assert.Same(lower, rig.Layer(0).mr!.Mesh);
        Assert.Equal(2, rig.Site.layersParent!.ChildCount);
    }

    [Fact]
    public void A_block_hit_to_a_damage_stage_leaves_the_mesh_for_a_stage_object_at_its_centre()
    {
        using var rig = new SiteRig().Start();
        var block = rig[2, 1, 1];

        // Damage adds up over the hits: 4 leaves the block in the mesh, 6 makes it "Cracked" and 9
        // "Crumbled". Each stage takes the place of the one before, so one object is left.
        block.TakeDamage(4);
        Assert.Equal(12, rig.Layer(1).mr!.Mesh!.VertexCount);
        Assert.Empty(rig.Stages.modifiedBlocks[1]);

        block.TakeDamage(2);
        var stage = Assert.Single(rig.Stages.modifiedBlocks[1]);
        Assert.Equal("Cracked", stage.Name);
        Assert.Equal(block.Position, stage.Transform.Position, new Vector3Comparer());
        Assert.Equal(new Vector3(2, 2, 2), stage.Transform.LocalScale);
        // The block has left the mesh for its stage object, and the faces next to it raise the
        // count to 24.
        Assert.Equal(24, rig.Layer(1).mr!.Mesh!.VertexCount);

        block.TakeDamage(3);
        Assert.Equal("Crumbled", Assert.Single(rig.Stages.modifiedBlocks[1]).Name);
    }

    [Fact]
    public void A_restored_progress_rebuilds_the_levels_with_saved_damage_and_without_block_events()
    {
        using var rig = new SiteRig();
        var heard = 0;
        // Both the single and the batch event are counted, and the listeners are attached before
        // `Start`, so an event raised during the restore would be heard.
        rig.Construction.OnBlockDestroyed += (_, _) => heard++;
        rig.Construction.OnBlocksDestroyed += (_, _) => heard++;

        rig.Start(0, new LocationData.Vector3IntSimple { x = 0, y = 0, z = 0, alpha = 0.3 });

        Assert.Equal(0, heard);
        // The upper level is restored as dug away but keeps a mesh with nothing in it. The saved
        // cell of the lower level returns as a stage object, outside that level's mesh.
        Assert.Empty(rig.Layer(1).mr!.Mesh!.Positions);
        Assert.Equal(24, rig.Layer(0).mr!.Mesh!.VertexCount);
        Assert.Equal("Cracked", Assert.Single(rig.Stages.modifiedBlocks[0]).Name);
    }

    [Fact]
    public void Before_set_up_a_level_shows_the_authored_soil_of_a_digging_box_that_starts_past_the_first_column()
    {
        using var rig = new SiteRig();
        rig.Site.blockMap.minDiggingSize = new Vector3Int(1, 0, 0);
        rig.Site.blockMap.Add(new BlockRawData(new Vector3Int(0, 3, 0), digable: false, true, false, false, 0));

        // Baked without `Start`, so the faces come from the authored block map. Level 1 spans y
        // from 2 to 4, and three columns of two units run from x = 1 to 7. The undiggable rock
        // added at (0, 3, 0) is no remaining soil.
        var mesh = rig.Site.BakeMesh(1);

        Assert.Equal(12, mesh.VertexCount);
        Assert.Equal(Box.MinMax(new Vector3(1, 2, 2), new Vector3(7, 4, 6)), mesh.Bounds);
        Assert.Null(rig.Site.GetRemainBlockEditor(0, 3, 0));
        Assert.NotNull(rig.Site.GetRemainBlockEditor(0, 1, 0));
    }
}
