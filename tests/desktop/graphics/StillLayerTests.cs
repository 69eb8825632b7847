namespace Mirrowfen.Desktop.Tests;

/// <summary>
/// The still surfaces are drawn once into a picture that later frames copy in; these check that the frames look the same
/// as frames that draw every surface, while a caster moves over them and while one of them changes.
/// </summary>
public sealed class StillLayerTests(GlFixture gl) : IClassFixture<GlFixture>
{
    const int Size = 96;

    readonly Material material = new(ShaderKind.Lit);

    [DisplayFact]
    public void Frames_drawn_through_the_kept_picture_match_frames_that_draw_everything()
    {
        using var everything = new GlGraphics(gl.Window.Gl, () => gl.Window.PixelSize) { KeepsStillSurfaces = false };
        var kept = gl.Graphics;
        var keptList = new DrawList();
        var fullList = new DrawList();
        var keptTarget = Texture.RenderTarget("Kept", Size, Size);
        var fullTarget = Texture.RenderTarget("Everything", Size, Size);
        var ground = Square(-6, 6);
        var step = Square(-1, 1);
        var walker = Square(-0.5f, 0.5f);
        byte[]? before = null;
        var kepts = 0;
        for (var frame = 0; frame < 70; frame++)
        {
            // A caster walks across the ground, under and out of the step's shadow; the step's mesh grows once.
            if (frame == 50) step.Set([.. step.Positions, .. Square(1, 2, z: 1).Positions], [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7]);
            var walk = Matrix4x4.CreateTranslation(-4 + frame * 0.12f, 1, 0.5f);
            Fill(keptList, keptTarget, ground, step, walker, walk);
            Fill(fullList, fullTarget, ground, step, walker, walk);
            kept.Render(keptList);
            if (kept.PassesFromStillPictures > 0) kepts++;
            everything.Render(fullList);
            var expected = everything.ReadPixels(fullTarget);
            var actual = kept.ReadPixels(keptTarget);
            // Shadows follow a change a frame late, but the picture is drawn again with the change's own shadow at once.
            if (frame == 50) continue;
            for (var i = 0; i < expected.Length; i++)
            {
                Assert.True(Math.Abs(expected[i] - actual[i]) <= 2,
                    $"Frame {frame}, pixel {i / 4 % Size},{i / 4 / Size}: {actual[i]} where every surface drawn gives {expected[i]}.");
            }
            if (frame == 30) before = expected;
            if (frame == 40) Assert.NotEqual(before, expected);
            if (frame == 60) Assert.NotEqual(Draw.At(before!, Size, 92, 42), Draw.At(expected, Size, 92, 42));
        }
        // The ground and the step count as still once they have stayed put a while, and from then on come from the picture.
        Assert.InRange(kepts, 40, 50);
    }

    [DisplayFact]
    public void A_caster_that_leaves_its_place_after_a_rest_takes_its_shadow_along_as_in_frames_that_draw_everything()
    {
        using var everything = new GlGraphics(gl.Window.Gl, () => gl.Window.PixelSize) { KeepsStillSurfaces = false };
        using var kept = new GlGraphics(gl.Window.Gl, () => gl.Window.PixelSize);
        var (keptList, fullList) = (new DrawList(), new DrawList());
        var keptTarget = Texture.RenderTarget("Kept", Size, Size);
        var fullTarget = Texture.RenderTarget("Everything", Size, Size);
        var (ground, step, walker) = (Square(-6, 6), Square(-1, 1), Square(-0.5f, 0.5f));
        for (var frame = 0; frame < 40; frame++)
        {
            // The caster rests long enough to count as still, then is carried across the ground at once.
            var walk = Matrix4x4.CreateTranslation(frame < 30 ? -3 : 2.5f, 1, frame < 30 ? -2.5f : 3);
            Fill(keptList, keptTarget, ground, step, walker, walk);
            Fill(fullList, fullTarget, ground, step, walker, walk);
            kept.Render(keptList);
            // From the twentieth frame the ground comes from the picture, the walker's place from then on included.
            Assert.Equal(frame < 20 ? 0 : 1, kept.PassesFromStillPictures);
            everything.Render(fullList);
            var expected = everything.ReadPixels(fullTarget);
            var actual = kept.ReadPixels(keptTarget);
            for (var i = 0; i < expected.Length; i++)
            {
                Assert.True(Math.Abs(expected[i] - actual[i]) <= 2,
                    $"Frame {frame}, pixel {i / 4 % Size},{i / 4 / Size}: {actual[i]} where every surface drawn gives {expected[i]}.");
            }
        }
    }

    void Fill(DrawList list, Texture target, Mesh ground, Mesh step, Mesh walker, Matrix4x4 walk)
    {
        list.Clear();
        var pass = Draw.Pass(list, target);
        // Looking down on the ground, the sun low from the -x side, as in the shadow tests.
        pass.View = Matrix4x4.CreateLookAtLeftHanded(new Vector3(0, 10, 0), Vector3.Zero, Vector3.UnitZ);
        pass.Projection = Matrix4x4.CreateOrthographicLeftHanded(10, 10, 0.1f, 20f);
        pass.Lighting = new Lighting(Vector3.Normalize(new Vector3(1, -1, 0.3f)), Color.White, new Color(0.5f, 0.5f, 0.5f), true);
        pass.Opaque.Add(new MeshDraw(ground, material, Matrix4x4.Identity, Color.White));
        pass.Opaque.Add(new MeshDraw(step, material, Matrix4x4.CreateTranslation(1.5f, 2, -1), Color.White));
        pass.Opaque.Add(new MeshDraw(walker, material, walk, Color.White));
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
