/*
 * Checks that a level's mesh is refreshed cheaply and correctly after its blocks are hit or
 * destroyed. MeteredRig puts a MeteredSite between the grid and the site, so that the bytes
 * allocated by a single event can be read right after it. AssertSameMesh compares a mesh that was
 * rewritten in place with one built from nothing. The last test leaves the rig aside and feeds
 * generated grids straight to the builder.
 */
using CsCheck;

namespace Mirrowfen.Game.Tests.Digsite.Site;

public sealed class LayerRefreshTests
{
    const int Top = 11;

    /// <summary>A site of 16 × 12 × 16 soil cells whose grid reports its block events through a meter.</summary>
    static (SiteRig Rig, MeteredSite Meter) MeteredRig()
    {
        var rig = new SiteRig(size: new Vector3Int(16, 12, 16)).Start(remainHeight: Top);
        var meter = new MeteredSite(rig.Site);
        // Start has bound the grid to the site itself, so it is bound again to the meter, or the
        // events would bypass the counters. The restore follows because Start keeps the same
        // order.
        rig.Site.blockMapLive.Setup(meter, rig.Location);
        rig.Site.RestoreData(Top, []);
        return (rig, meter);
    }

    static void AssertSameMesh(Mesh expected, Mesh actual)
    {
        // Vertex and index arrays are compared only up to their counts, so that spare room left in
        // a reused mesh does not count as a difference.
        Assert.Equal(expected.VertexCount, actual.VertexCount);
        Assert.Equal(expected.Positions.AsSpan(0, expected.VertexCount), actual.Positions.AsSpan(0, actual.VertexCount));
        Assert.Equal(expected.Normals.AsSpan(0, expected.VertexCount), actual.Normals.AsSpan(0, actual.VertexCount));
        Assert.Equal(expected.Uvs.AsSpan(0, expected.VertexCount), actual.Uvs.AsSpan(0, actual.VertexCount));
        Assert.Equal(expected.Indices.AsSpan(0, expected.IndexCount), actual.Indices.AsSpan(0, actual.IndexCount));
        Assert.Equal(expected.Colors, actual.Colors);
        Assert.Equal(expected.Bounds, actual.Bounds);
    }

    [Fact]
    public void Warm_hits_and_destroys_remesh_their_level_without_allocating()
    {
        var (rig, meter) = MeteredRig();
        using var _ = rig;
        // Workers at their blocks: some cracked, some crumbled, the rest of the level intact.
        for (var x = 0; x < 12; x++) rig[x, Top, 3].TakeDamage(x < 8 ? 6 : 9);
        for (var round = 0; round < 5; round++)
        {
            var block = rig[round, Top, 8];
            var blow = rig[round, Top, 12];
            // The elements are evaluated in order, so the block goes from 10 hit points to 9, 4,
            // 3.5, 1.5 and 1.4. It passes the half mark at the second hit and the fifth at the
            // fourth, which are the two stage changes.
            long[] hits = [Hit(block, 1), Hit(block, 5), Hit(block, 0.5f), Hit(block, 2), Hit(block, 0.1f)];
            block.TakeDamage(5);
            // The figure must be read before the next blow, because the meter keeps only the
            // latest event's bytes.
            var staged = meter.Destroyed;
            blow.TakeDamage(100);
            // The first two rounds only warm up the buffers and the pool, so their allocations are
            // not judged.
            if (round < 2) continue;

            // A hit that keeps the block in the mesh, or in its damage stage, costs nothing.
            Assert.Equal([0, 0, 0], [hits[0], hits[2], hits[4]]);
            Assert.Equal(0, meter.Destroyed);
            // Entering or leaving a stage passes a copy through the pool, which snapshots the copy's few components.
            Assert.All([hits[1], hits[3], staged], bytes => Assert.InRange(bytes, 0, 128));
        }
        // Only the twelve blocks damaged before the rounds are left; the blocks destroyed in each
        // round must have given their stage objects back.
        Assert.Equal(12, rig.Stages.modifiedBlocks[Top].Count);

        // The result is the meter's latest dig event, so this is used only for hits that the block
        // survives; the final blows are read from Destroyed.
        long Hit(BlockData block, float damage)
        {
            block.TakeDamage(damage);
            return meter.Digged;
        }
    }

    [Fact]
    public void A_level_rewritten_in_place_after_hits_and_destroys_equals_a_fresh_bake()
    {
        using var rig = new SiteRig(size: new Vector3Int(16, 12, 16)).Start(remainHeight: Top);
        var shown = rig.Layer(Top).mr!.Mesh!;
        var stages = new List<ModifiedBlock>();
        for (var i = 0; i < 60; i++)
        {
            // The steps of 7 and 5 scatter the hits over the level, while z stays below 13, so the
            // block at (15, 15) is still untouched after the loop.
            var (x, z) = (i * 7 % 16, i * 5 % 13);
            if (rig[x, Top, z].Destroyed) continue;
            rig[x, Top, z].TakeDamage(i % 4 == 0 ? 100 : 6);
            // AddRange copies the list halfway through, which lets the end of the test look for
            // stage objects that survived the later hits.
            if (i == 30) stages.AddRange(rig.Stages.modifiedBlocks[Top]);
        }
        var version = shown.Version;
        rig[15, Top, 15].TakeDamage(6);

        Assert.Same(shown, rig.Layer(Top).mr!.Mesh);
        // One hit must cause exactly one write, into the same Mesh object that the renderer showed
        // from the start.
        Assert.Equal(version + 1, shown.Version);
        AssertSameMesh(rig.Site.BakeMesh(Top), shown);
        Assert.Equal("layer-11", shown.Name);
        // Stage objects of blocks still in their stage are kept, not traded through the pool.
        Assert.NotEmpty(stages.Intersect(rig.Stages.modifiedBlocks[Top]));
    }

    [Fact]
    public void A_mesh_given_to_a_level_from_elsewhere_is_replaced_and_never_written_into()
    {
        using var rig = new SiteRig().Start();
        var foreign = new Mesh("foreign");
        foreign.Set([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [0, 2, 1]);
        rig.Layer(1).SetMesh(foreign);

        rig[0, 1, 0].TakeDamage(100);

        Assert.Equal(3, foreign.VertexCount);
        Assert.Equal([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], foreign.Positions);
        AssertSameMesh(rig.Site.BakeMesh(1), rig.Layer(1).mr!.Mesh!);
    }

    [Fact]
    public void A_builder_reused_over_grids_of_changing_sizes_and_top_divisions_matches_a_fresh_build()
    {
        var box = Box.MinMax(new Vector3(-1, 0, 2), new Vector3(7, 6, 9));
        // Both ends of each range are included, so single-cell grids and zero divisions along u
        // are covered, and the levels 0 to 5 match the count of 6 passed to the builder.
        var step = Gen.Select(Gen.Bool.Array2D[Gen.Int[1, 7], Gen.Int[1, 7]], Gen.Int[0, 3], Gen.Int[0, 5]);
        step.Array[1, 6].Sample(steps =>
        {
            // Buffers and mesh live for one sequence of steps, so data left by a larger grid can
            // show up in a smaller one that follows, yet nothing leaks between samples, which
            // CsCheck may run in parallel.
            var buffers = new ConstructionSiteMeshBuilder.Buffers();
            var reused = new Mesh();
            foreach (var (grid, divs, layer) in steps)
            {
                var visual = new ConstructionSite.DigVisualParams { topUVDivs = new Vector2Int(divs, 2) };
                ConstructionSiteMeshBuilder.CreateLayerMesh(grid, box, 6, layer, visual, buffers, reused);
                AssertSameMesh(ConstructionSiteMeshBuilder.CreateLayerMesh(grid, box, 6, layer, visual), reused);
            }
        }, iter: 300);
    }
}
