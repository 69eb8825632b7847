namespace Mirrowfen.Desktop.Tests;

/// <summary>Casters that stay put are kept in a map of their own; these check that it never shows a stale shadow.</summary>
public sealed class StillShadowTests(GlFixture gl) : IClassFixture<GlFixture>
{
    const int Size = 64;

    readonly DrawList list = new();
    readonly Material material = new(ShaderKind.Lit);

    [DisplayFact]
    public void A_still_caster_shadows_the_ground_and_its_shadow_follows_it_when_it_moves_or_its_mesh_changes()
    {
        var target = Texture.RenderTarget("Still shadow", Size, Size);
        var pass = Draw.Pass(list, target);
        // Looking down on a ground at y = 0, eight pixels a unit, the sun low from the -x side: a slab at height 2
        // shadows the ground two units towards +x of itself. The ground is wide enough that the map's fit never changes,
        // so only the casters themselves can tell the kept map to be drawn again.
        pass.View = Matrix4x4.CreateLookAtLeftHanded(new Vector3(0, 10, 0), Vector3.Zero, Vector3.UnitZ);
        pass.Projection = Matrix4x4.CreateOrthographicLeftHanded(8, 8, 0.1f, 20f);
        pass.Lighting = new Lighting(Vector3.Normalize(new Vector3(1, -1, 0)), Color.White, new Color(0.5f, 0.5f, 0.5f), true);
        // Another scene's casters come first, with the same bounds: their map is of no use to the next ones.
        pass.Opaque.Add(new MeshDraw(Square(-6, 6), material, Matrix4x4.Identity, Color.White));
        pass.Opaque.Add(new MeshDraw(Square(-1, 1), material, Matrix4x4.CreateTranslation(-2, 2, 0), Color.White));
        Render(target);
        Render(target);
        pass.Opaque.Clear();
        var slab = Square(-1, 1);
        pass.Opaque.Add(new MeshDraw(Square(-6, 6), material, Matrix4x4.Identity, Color.White));
        pass.Opaque.Add(new MeshDraw(slab, material, Matrix4x4.CreateTranslation(0, 2, 0), Color.White));
        var first = Render(target);
        var lit = Row(first, 8);

        // New casters shadow in their first frame; the frames after it draw both from the kept map.
        AssertShade(first, lit, shaded: [44], bright: [8, 60]);
        for (var frame = 0; frame < 3; frame++) AssertShade(Render(target), lit, shaded: [44], bright: [8, 60]);

        // A frame samples the map drawn in the frame before, so a caster that moves or changes shadows where it is
        // from the next frame on.
        pass.Opaque[1] = pass.Opaque[1] with { World = Matrix4x4.CreateTranslation(-2, 2, 0) };
        Render(target);
        AssertShade(Render(target), lit, shaded: [32], bright: [44]);
        AssertShade(Render(target), lit, shaded: [32], bright: [44]);

        // The slab's mesh now draws x from 2 to 3, which the translation brings to 0 to 1: its shadow falls on 2 to 3. Its
        // old corners stay in it, undrawn, so that its bounds stay as they were.
        slab.Set([.. slab.Positions, .. Square(2, 3, z: 1).Positions], [4, 5, 6, 4, 6, 7]);
        Render(target);
        AssertShade(Render(target), lit, shaded: [52], bright: [28, 44]);
        AssertShade(Render(target), lit, shaded: [52], bright: [28, 44]);
    }

    byte[] Render(Texture target)
    {
        gl.Graphics.Render(list);
        return gl.Graphics.ReadPixels(target);
    }

    static int Row(byte[] pixels, int x) => Draw.At(pixels, Size, x, Size / 2).R;

    static void AssertShade(byte[] pixels, int lit, int[] shaded, int[] bright)
    {
        foreach (var x in shaded) Assert.True(Row(pixels, x) < lit - 40, $"The ground at pixel {x} is not in shadow.");
        foreach (var x in bright) Assert.True(Row(pixels, x) > lit - 10, $"The ground at pixel {x} is shadowed.");
    }

    /// <summary>A square on y = 0 from x0 to x1 along x, and from -z to z along z (from x0 to x1 when z is not given).</summary>
    static Mesh Square(float x0, float x1, float? z = null)
    {
        var (z0, z1) = z is { } half ? (-half, half) : (x0, x1);
        var mesh = new Mesh("Square");
        mesh.Set([new(x0, 0, z0), new(x0, 0, z1), new(x1, 0, z1), new(x1, 0, z0)], [0, 1, 2, 0, 2, 3]);
        return mesh;
    }
}
