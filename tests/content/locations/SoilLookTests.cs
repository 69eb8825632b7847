/*
 * Checks that a soil block keeps its own palette colours both in its level's mesh and in the crack
 * stages shown once it is hit. The first test needs no location: it builds the atlas from the
 * Tribal House description and samples the texture where the quads' coordinates point. The second
 * damages a block on a live site, steps the world, and reads the stage objects and the level mesh.
 * The helpers at the end find top quads and compare sampled colours.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Locations;

public sealed class SoilLookTests
{
    [Fact]
    public void Each_block_samples_its_own_colours_from_the_atlas_on_its_top_and_its_sides()
    {
        using var world = new TestWorld();
        var tribal = TribalHouse.Describe();
        var palette = tribal.Palette();
        var (texture, visual) = SoilAtlas.Create("Soil", tribal.DigMin, tribal.DigMax, palette);
        var box = Box.MinMax(new Vector3(tribal.DigMin.X, 0, tribal.DigMin.Z),
            new Vector3(tribal.DigMax.X, tribal.DigMax.Y, tribal.DigMax.Z));
        // An open top (the mound's peak), a covered top beside an open one, and a block of the lowest soil level.
        Vector3Int[] cells = [new(7, 7, 7), new(7, 6, 7), new(6, 6, 7), new(3, 1, 11), new(10, 2, 4)];
        // Neighbouring cells must differ in colour, or a quad that sampled the wrong cell could
        // still pass the checks below.
        Assert.NotEqual(palette.Top(cells[1]), palette.Top(cells[2]));
        foreach (var cell in cells)
        {
            // The grid covers the dig area and starts at index 0, so cells are shifted by DigMin.
            // With one cell set, exactly one region comes back, and its quads belong to that cell
            // alone.
            var grid = new bool[tribal.DigMax.X - tribal.DigMin.X, tribal.DigMax.Z - tribal.DigMin.Z];
            grid[cell.X - tribal.DigMin.X, cell.Z - tribal.DigMin.Z] = true;
            var region = Assert.Single(ConstructionSiteMeshBuilder.GetRegions(grid, box, tribal.DigMax.Y, cell.Y));
            var quads = region.GetQuads(box, visual);
            // Quad 0 is compared with the top colour, quads 1 and 2 with the side colour, so the
            // order GetQuads returns them in matters here.
            AssertNear(palette.Top(cell), Sample(texture, quads[0]), cell);
            AssertNear(palette.Side(cell), Sample(texture, quads[1]), cell);
            AssertNear(palette.Side(cell), Sample(texture, quads[2]), cell);
        }
    }

    [Fact]
    public void A_hit_block_leaves_its_level_for_a_crack_stage_in_its_own_colours_that_grows_worse_with_each_hit()
    {
        using var world = LocationRig.World();
        var stages = world.Add(DigSiteVisuals.BuildModifiedBlocksManager()).Get<ModifiedBlocksManager>()!;
        var rig = new LocationRig(LocationManager.Instance.locationDatas[0]);
        var block = rig.Grid.GetNextDestroyableNowBlock()!;
        var shades = rig.Site.Get<SoilShades>()!.palette!;
        var level = rig.Site.layersParent!.Children.Single(l => l.Object.Name == $"layer-{block.Coords.Y}");
        Assert.True(CoversTop(level.Object.Get<MeshRenderer>()!.Mesh!, block.Coords));

        Assert.True(stages.MaxAlpha < 1, "an intact block must stay in its level's mesh");
        var shown = new List<string>();
        for (var hit = 0; hit < 3; hit++)
        {
            // The damage is worked out anew from HP at each hit: taken in full, three hits leave
            // about 74, 55 and 41 per cent, so the block is cracked but still stands.
            block.TakeDamage((float)(block.HP.Value * 0.26));
            world.Step();
            // Asking for a single entry at the block's level after each hit means a worse stage
            // must take the place of the last one, not join it.
            var stage = Assert.Single(stages.modifiedBlocks[block.Coords.Y]);
            shown.Add(stage.Object.Name);
            Assert.Equal(block.Position, stage.Transform.Position);
            var tint = stage.Get<DamageStageTint>()!;
            // Comparing as Color32 rounds both colours to bytes, so tiny float differences do not
            // fail the test.
            Assert.Equal((Color32)shades.Side(block.Coords), (Color32)tint.body!.Tint);
            Assert.Equal((Color32)shades.Top(block.Coords), (Color32)tint.cap!.Tint);
        }

        Assert.Equal(["Damage Stage 3", "Damage Stage 2", "Damage Stage 1"], shown);
        Assert.False(CoversTop(level.Object.Get<MeshRenderer>()!.Mesh!, block.Coords));
        rig.Instance.DestroyNow();
    }

    // The level meshes are made of quads of four vertices; a top quad covers a cell when the cell's centre lies in it.
    static bool CoversTop(Mesh mesh, Vector3Int cell)
    {
        for (var q = 0; q + 3 < mesh.VertexCount; q += 4)
        {
            // Only quads that face up count. Height is not compared, so the mesh passed in must be
            // that of the cell's own level.
            if (mesh.Normals[q].Y < 0.5f) continue;
            var corners = mesh.Positions.Skip(q).Take(4).ToArray();
            var (min, max) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
            if (cell.X + 0.5f > min.X && cell.X + 0.5f < max.X && cell.Z + 0.5f > min.Z && cell.Z + 0.5f < max.Z) return true;
        }
        return false;
    }

    /// <summary>
    /// Averaging the four corners gives the middle of the quad. Pixels lie row by row, four bytes
    /// each: in a texture 8 wide, pixel (2, 1) starts at byte (1 * 8 + 2) * 4 = 40.
    /// </summary>
    static Color Sample(Texture texture, ConstructionSiteMeshBuilder.Quad quad)
    {
        var uv = (quad.uvs[0] + quad.uvs[1] + quad.uvs[2] + quad.uvs[3]) / 4;
        int x = (int)(uv.X * texture.Width), y = (int)(uv.Y * texture.Height);
        var i = (y * texture.Width + x) * 4;
        var p = texture.Pixels!;
        return new Color32(p[i], p[i + 1], p[i + 2], p[i + 3]);
    }

    // The block's centre pixel may carry the light speckle of its texture, a few hundredths darker.
    static void AssertNear(Color expected, Color actual, Vector3Int cell)
    {
        // Each channel may stray by just under 0.06, about 15 steps of 255; alpha is not compared.
        var near = MathF.Abs(expected.R - actual.R) < 0.06f && MathF.Abs(expected.G - actual.G) < 0.06f
            && MathF.Abs(expected.B - actual.B) < 0.06f;
        Assert.True(near, $"{cell}: expected {expected}, sampled {actual}");
    }
}
