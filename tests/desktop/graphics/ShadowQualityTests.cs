namespace Mirrowfen.Desktop.Tests;

/// <summary>The shadow settings that a pass carries: the map's size and the taps that soften an edge.</summary>
public sealed class ShadowQualityTests(GlFixture gl) : IClassFixture<GlFixture>
{
    const int Size = 256;

    readonly DrawList list = new();
    readonly Material material = new(ShaderKind.Lit);

    [DisplayFact]
    public void Every_map_size_shadows_the_same_ground_and_one_tap_draws_a_sharper_edge_than_four()
    {
        var target = Texture.RenderTarget("Shadow quality", Size, Size);
        var pass = Draw.Pass(list, target);
        // Looking down on a ground at y = 0, 32 pixels a unit, the sun low from the -x side: a slab at height 2 from x = -1
        // to 1 shadows the ground from x = 1 to 3, pixels 160 to 224 of the middle row.
        pass.View = Matrix4x4.CreateLookAtLeftHanded(new Vector3(0, 10, 0), Vector3.Zero, Vector3.UnitZ);
        pass.Projection = Matrix4x4.CreateOrthographicLeftHanded(8, 8, 0.1f, 20f);
        pass.Lighting = new Lighting(Vector3.Normalize(new Vector3(1, -1, 0)), Color.White, new Color(0.5f, 0.5f, 0.5f), true);
        pass.Opaque.Add(new MeshDraw(Square(-40, 40), material, Matrix4x4.Identity, Color.White));
        pass.Opaque.Add(new MeshDraw(Square(-1, 1), material, Matrix4x4.CreateTranslation(0, 2, 0), Color.White));

        var edges = new Dictionary<(int Map, int Taps), int>();
        foreach (var map in new[] { 256, 2048, 512 })
        {
            foreach (var taps in new[] { 4, 1 })
            {
                pass.ShadowSize = map;
                pass.ShadowTaps = taps;
                gl.Graphics.Render(list);
                var row = Row(Render(target));
                var lit = row[40];
                Assert.True(row[192] < lit - 40, $"No shadow with a map of {map} and {taps} taps.");
                Assert.True(row[100] > lit - 10, $"A shadow where the sun shines with a map of {map} and {taps} taps.");
                edges[(map, taps)] = row.Count(v => v > row[192] + 8 && v < lit - 8);
            }
        }
        Assert.True(edges[(256, 1)] < edges[(256, 4)], $"Hard edges {edges[(256, 1)]} wide, soft ones {edges[(256, 4)]}.");
        Assert.True(edges[(2048, 4)] < edges[(256, 4)], $"A finer map gives edges {edges[(2048, 4)]} wide, a coarse one {edges[(256, 4)]}.");
    }

    byte[] Render(Texture target)
    {
        gl.Graphics.Render(list);
        return gl.Graphics.ReadPixels(target);
    }

    static int[] Row(byte[] pixels) => [.. Enumerable.Range(0, Size).Select(x => (int)Draw.At(pixels, Size, x, Size / 2).R)];

    static Mesh Square(float x0, float x1)
    {
        var mesh = new Mesh("Square");
        mesh.Set([new(x0, 0, x0), new(x0, 0, x1), new(x1, 0, x1), new(x1, 0, x0)], [0, 1, 2, 0, 2, 3]);
        return mesh;
    }
}
