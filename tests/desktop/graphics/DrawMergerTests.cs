/*
 * Checks DrawMerger, which joins small draws of one material into a single mesh with positions in
 * world space and tints in the vertex colours. The first test inspects the merged list and the
 * mesh without drawing. The second renders two such draws and looks for each at its own place and
 * in its own colour. The material is shared, since draws merge only within one material.
 */
namespace Mirrowfen.Desktop.Tests;

public sealed class DrawMergerTests(GlFixture gl) : IClassFixture<GlFixture>
{
    static readonly Material white = new(ShaderKind.Unlit) { Name = "white" };

    /// <summary>
    /// Of the six draws, only the second and the last merge, and they take the second's place. That
    /// leaves five: the big grid, the merged mesh, the two draws of the other material and the one
    /// with the bright tint.
    /// </summary>
    [Fact]
    public void Small_draws_of_one_material_become_one_draw_in_world_space_with_their_tints_where_the_first_stood()
    {
        var merger = new DrawMerger();
        var other = new Material(ShaderKind.Unlit) { Name = "other" };
        // 40 by 40 quads of four vertices each make 6,400 vertices.
        var big = Grid(40);
        var lone = Draw.Rectangle(0, 0, 1, 1);
        List<MeshDraw> draws =
        [
            new(big, white, Matrix4x4.Identity, Color.White),
            new(Draw.Rectangle(0, 0, 1, 1), white, Matrix4x4.CreateTranslation(2, 0, 0), Color.Hex("#ff0000")),
            new(lone, other, Matrix4x4.Identity, Color.White),
            new(lone, other, Matrix4x4.CreateTranslation(0, 3, 0), Color.White),
            new(Draw.Rectangle(0, 0, 2, 2), white, Matrix4x4.CreateScale(0.5f), new Color(2, 1, 1)),
            new(Draw.Rectangle(-1, -1, 0, 0), white, Matrix4x4.Identity, new Color(1, 1, 1, 0.5f)),
        ];

        var merged = merger.Merge(draws);

        // The large mesh, the tint above one and the material of a single mesh stay as they were.
        Assert.Equal(5, merged.Count);
        Assert.Equal(draws[0], merged[0]);
        Assert.Equal([draws[2], draws[3], draws[4]], merged.Skip(2));
        var one = merged[1];
        Assert.Equal((white, Matrix4x4.Identity, Color.White), (one.Material, one.World, one.Tint));
        var mesh = one.Mesh;
        Assert.Equal((8, 12), (mesh.VertexCount, mesh.IndexCount));
        var first = draws[1].Mesh;
        for (var i = 0; i < 4; i++) Assert.Equal(first.Positions[i] + new Vector3(2, 0, 0), mesh.Positions[i]);
        Assert.Equal(first.Indices.Take(6), mesh.Indices.Take(6));
        // The second rectangle's vertices follow the four of the first, so its indices are raised
        // by 4 to point at its own corners.
        Assert.Equal(draws[5].Mesh.Indices.Take(6).Select(i => i + 4), mesh.Indices.Skip(6).Take(6));
        Assert.Equal(new Color32(255, 0, 0), mesh.Colors[0]);
        // White at alpha 0.5 becomes 128 as a byte.
        Assert.Equal(new Color32(255, 255, 255, 128), mesh.Colors[4]);
        // The first rectangle spans 2 to 3 on x once moved and the other -1 to 0, so the bounds
        // run from -1 to 3.
        Assert.Equal(Box.MinMax(new Vector3(-1, -1, 5), new Vector3(3, 1, 5)), mesh.Bounds);

        var version = mesh.Version;
        // Merging the same draws again must hand back the same mesh at the same version, so that
        // it need not be uploaded again. A changed matrix must raise a new version.
        Assert.Same(mesh, merger.Merge(draws)[1].Mesh);
        Assert.Equal(version, mesh.Version);
        draws[5] = draws[5] with { World = Matrix4x4.CreateTranslation(0, 1, 0) };
        merger.Merge(draws);
        Assert.NotEqual(version, mesh.Version);
    }

    [DisplayFact]
    public void Merged_draws_are_drawn_where_and_in_the_colours_that_they_would_be_apart()
    {
        var list = new DrawList();
        var target = Texture.RenderTarget("Merged", 8, 8);
        var pass = Draw.Pass(list, target);
        pass.Opaque.Add(new MeshDraw(Draw.Rectangle(0, 0, 1, 1), white, Matrix4x4.CreateTranslation(-1, -1, 0), Color.Hex("#ff0000")));
        pass.Opaque.Add(new MeshDraw(Draw.Rectangle(0, 0, 2, 2), white, Matrix4x4.CreateScale(0.5f, 0.5f, 1), Color.Hex("#00ff00")));

        gl.Graphics.Render(list);
        var pixels = gl.Graphics.ReadPixels(target);

        // World y points up and pixel rows count down, so the red square at the lower left is
        // found in row 6 and the green one at the upper right in row 1.
        Draw.Near(new Color32(255, 0, 0), Draw.At(pixels, 8, 1, 6));
        Draw.Near(new Color32(0, 255, 0), Draw.At(pixels, 8, 6, 1));
        Draw.Near(new Color32(0, 0, 0), Draw.At(pixels, 8, 1, 1));
    }

    /// <summary>A flat grid of n by n quads: more vertices than are merged.</summary>
    static Mesh Grid(int n)
    {
        var positions = new List<Vector3>();
        var indices = new List<int>();
        for (var y = 0; y < n; y++)
        {
            for (var x = 0; x < n; x++)
            {
                var first = positions.Count;
                // Each quad has its own four corners, even where neighbours touch, so the vertex
                // count is 4 × n × n.
                positions.AddRange([new(x, y, 0), new(x, y + 1, 0), new(x + 1, y + 1, 0), new(x + 1, y, 0)]);
                indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            }
        }
        var mesh = new Mesh("Grid");
        mesh.Set([.. positions], [.. indices]);
        return mesh;
    }
}
