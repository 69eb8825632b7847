/*
 * Checks how ConstructionSiteMeshBuilder turns a grid of full cells into a level's mesh. The tests
 * enter at three depths: CreateLayerMesh for the whole result, GetRegions for the merging of cells
 * into rectangles, and Region.GetQuads for the texture coordinates. The box passed in covers all
 * levels, and the level count and index pick the slice that the mesh fills.
 */
namespace Mirrowfen.Game.Tests.Digsite.Site;

public sealed class LayerMeshTests
{
    static readonly ConstructionSite.DigVisualParams Visual = new();

    static bool[,] Grid(params string[] rowsOfZ)
    {
        // Each text is one x column, its characters the cells along z.
        var grid = new bool[rowsOfZ.Length, rowsOfZ[0].Length];
        // The first text sets the depth, so the texts must be equally long: a longer one would run
        // past the array, and a shorter one would leave empty cells at its end.
        for (var x = 0; x < rowsOfZ.Length; x++)
        {
            for (var z = 0; z < rowsOfZ[x].Length; z++) grid[x, z] = rowsOfZ[x][z] == '#';
        }
        return grid;
    }

    [Fact]
    public void A_full_level_becomes_one_region_of_three_faces()
    {
        var box = Box.MinMax(Vector3.Zero, new Vector3(3, 2, 2));
        var mesh = ConstructionSiteMeshBuilder.CreateLayerMesh(Grid("##", "##", "##"), box, 2, 1, Visual);

        Assert.Equal(12, mesh.VertexCount);
        Assert.Equal(18, mesh.IndexCount);
        // Chunks of four vertices are the faces, and Single fails if the corners of one face
        // disagree about its normal.
        Assert.Equal([Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX], mesh.Normals.Chunk(4).Select(n => n.Distinct().Single()));
        Assert.Equal(Box.MinMax(new Vector3(0, 1, 0), new Vector3(3, 2, 2)), mesh.Bounds);
    }

    [Fact]
    public void An_L_shape_grows_along_x_first_then_along_z_and_the_rest_forms_further_regions()
    {
        var box = Box.MinMax(Vector3.Zero, new Vector3(6, 4, 3));
        var regions = ConstructionSiteMeshBuilder.GetRegions(Grid("###", "#..", "#.."), box, 2, 0);

        // End coordinates are inclusive: the first region covers x 0 to 2 at z 0, the second z 1
        // to 2 at x 0.
        Assert.Equal([(new Vector2Int(0, 0), new Vector2Int(2, 0)), (new Vector2Int(0, 1), new Vector2Int(0, 2))],
            regions.Select(r => (r.startCoords, r.endCoords)));
        // A cell measures 6 / 3 by 3 / 3 units and a level is 4 / 2 high, hence 6 × 2 × 1 for
        // three cells in a row.
        Assert.Equal(Box.MinMax(Vector3.Zero, new Vector3(6, 2, 1)), regions[0].bounds);
        Assert.Equal(1, regions[0].depth);
        Assert.Empty(ConstructionSiteMeshBuilder.CreateLayerMesh(Grid("..", ".."), Box.Zero, 1, 0, Visual).Positions);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0.5, 0)]
    [InlineData(2, 0, 0.5)]
    [InlineData(3, 0.5, 0.5)]
    [InlineData(4, 0, 0)]
    public void The_top_faces_take_the_cell_of_their_depth_from_the_divided_top_rectangle(int depth, float u, float v)
    {
        var region = new ConstructionSiteMeshBuilder.Region(default, default, Box.MinMax(Vector3.Zero, Vector3.One), depth);

        // The rectangle is cut into 2 × 2 cells counted along u first, so depth 3 takes the last
        // cell and depth 4 wraps round to the first.
        var top = region.GetQuads(Box.MinMax(Vector3.Zero, Vector3.One), Visual)[0];

        Assert.Equal(u, top.uvs.Min(t => t.X));
        Assert.Equal(v, top.uvs.Min(t => t.Y));
        Assert.Equal(u + 0.5f, top.uvs.Max(t => t.X));
        Assert.Equal(v + 0.5f, top.uvs.Max(t => t.Y));
    }

    [Fact]
    public void A_region_takes_its_slice_of_a_texture_spanning_the_whole_box()
    {
        var outer = Box.MinMax(Vector3.Zero, new Vector3(4, 1, 4));
        var box = Box.MinMax(new Vector3(0, 0, 2), new Vector3(1, 1, 4));
        var region = new ConstructionSiteMeshBuilder.Region(default, default, box, 0);

        var front = region.GetQuads(outer, new ConstructionSite.DigVisualParams { sideUVRect = new Rect(0, 0, 0.5f, 1) })[1];

        // On this face u runs against x: x from 0 to 1 of 4 gives 0.75 to 1, which the half-wide
        // rectangle scales to 0.375 to 0.5.
        Assert.Equal([new(0.375f, 0), new(0.375f, 1), new(0.5f, 0), new(0.5f, 1)], front.uvs);
        Assert.All(front.uv2s, t => Assert.Equal(new Vector2(1, 0), t));
    }
}
