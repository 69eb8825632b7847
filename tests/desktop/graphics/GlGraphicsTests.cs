/*
 * Renders small draw lists with GlGraphics and reads pixels back to check clearing, texturing,
 * blending, clipping, filters, lights, shadows, water and allocation. Most tests build a pass with
 * Draw.Pass, add draws to it, call Render and compare single pixels with Draw.At. The list belongs
 * to the test instance, and xUnit makes a new one for each test, while the GL fixture is shared by
 * the class. A list is kept after rendering, so a test can change one thing in it and render again
 * to see what that does.
 */
namespace Mirrowfen.Desktop.Tests;

public sealed class GlGraphicsTests(GlFixture gl) : IClassFixture<GlFixture>
{
    static readonly Color32 Red = new(255, 0, 0);
    static readonly Color32 Green = new(0, 255, 0);
    static readonly Color32 Blue = new(0, 0, 255);
    static readonly Color32 Black = new(0, 0, 0);

    readonly DrawList list = new();

    static Material Unlit(Color color, bool transparent = false) =>
        new(ShaderKind.Unlit) { Color = color, Transparent = transparent };

    byte[] Render(Texture target)
    {
        gl.Graphics.Render(list);
        return gl.Graphics.ReadPixels(target);
    }

    [DisplayFact]
    public void A_render_target_is_cleared_drawn_into_and_read_back_top_row_first()
    {
        var target = Texture.RenderTarget("Target", 8, 8);
        var pass = Draw.Pass(list, target, Color.Hex("#0000ff"));
        // The rectangle covers y from 0 to 1, the upper half, so row 1 of the picture is red and
        // row 6 keeps the blue of the clear.
        pass.Opaque.Add(new MeshDraw(Draw.Rectangle(-1, 0, 1, 1), Unlit(Color.Hex("#ff0000")), Matrix4x4.Identity, Color.White));

        var pixels = Render(target);

        Assert.Equal(8 * 8 * 4, pixels.Length);
        Draw.Near(Red, Draw.At(pixels, 8, 4, 1));
        Draw.Near(Blue, Draw.At(pixels, 8, 4, 6));
    }

    [DisplayFact]
    public void A_textured_material_samples_its_image_with_the_top_row_first()
    {
        var target = Texture.RenderTarget("Textured", 8, 8);
        var image = Texture.Image("Checks", 2, 2);
        // With nearest filtering each quarter of the target shows one texel unblended, so its
        // colour can be compared directly.
        image.Filter = TextureFilter.Nearest;
        image.SetPixel(0, 0, Red);
        image.SetPixel(1, 0, Green);
        image.SetPixel(0, 1, Blue);
        image.SetPixel(1, 1, new Color32(255, 255, 255));
        var mesh = new Mesh("Textured");
        Vector3 normal = -Vector3.UnitZ;
        // The lower corners have v = 1 and the upper ones v = 0, so v runs down the image like its
        // rows.
        mesh.Set([new(-1, -1, 5), new(-1, 1, 5), new(1, 1, 5), new(1, -1, 5)], [0, 1, 2, 0, 2, 3],
            [normal, normal, normal, normal], [new(0, 1), new(0, 0), new(1, 0), new(1, 1)]);
        var pass = Draw.Pass(list, target);
        pass.Opaque.Add(new MeshDraw(mesh, new Material(ShaderKind.Unlit) { Texture = image }, Matrix4x4.Identity, Color.White));

        var pixels = Render(target);

        Draw.Near(Red, Draw.At(pixels, 8, 1, 1));
        Draw.Near(Green, Draw.At(pixels, 8, 6, 1));
        Draw.Near(Blue, Draw.At(pixels, 8, 1, 6));
    }

    [DisplayFact]
    public void A_viewport_limits_the_clear_and_the_drawing_to_its_part_of_the_target()
    {
        var target = Texture.RenderTarget("Halves", 8, 8);
        Draw.Pass(list, target, Color.Hex("#0000ff"));
        var right = Draw.Pass(list, target, Color.Hex("#00ff00"));
        // A viewport counts from the bottom left, while pixels are read from the top. This one is
        // the lower right quarter, found at rows 4 to 7, and the green clear must not reach beyond
        // it.
        right.Viewport = new Rect(4, 0, 4, 4);

        var pixels = Render(target);

        Draw.Near(Green, Draw.At(pixels, 8, 6, 6));
        Draw.Near(Blue, Draw.At(pixels, 8, 6, 1));
        Draw.Near(Blue, Draw.At(pixels, 8, 1, 6));
    }

    [DisplayFact]
    public void Draws_of_one_mesh_and_material_each_keep_their_own_matrix_and_tint()
    {
        var target = Texture.RenderTarget("Instances", 8, 8);
        var pass = Draw.Pass(list, target);
        var mesh = Draw.Rectangle(0, -1, 1, 1);
        var material = Unlit(Color.White);
        // The mesh spans x from 0 to 1, so moving it by -1 fills the left half and the identity
        // matrix the right. If the draws shared one matrix or tint, one of the halves would be
        // wrong.
        pass.Opaque.Add(new MeshDraw(mesh, material, Matrix4x4.CreateTranslation(-1, 0, 0), Color.Hex("#ff0000")));
        pass.Opaque.Add(new MeshDraw(mesh, material, Matrix4x4.Identity, Color.Hex("#00ff00")));

        var pixels = Render(target);

        Draw.Near(Red, Draw.At(pixels, 8, 1, 4));
        Draw.Near(Green, Draw.At(pixels, 8, 6, 4));
    }

    [DisplayFact]
    public void Vertex_colours_multiply_the_material_and_a_changed_mesh_is_uploaded_again()
    {
        var target = Texture.RenderTarget("Versions", 4, 4);
        var pass = Draw.Pass(list, target);
        var mesh = Draw.Rectangle(-1, -1, 1, 1);
        pass.Opaque.Add(new MeshDraw(mesh, Unlit(Color.Hex("#ff00ff")), Matrix4x4.Identity, Color.White));

        Draw.Near(new Color32(255, 0, 255), Draw.At(Render(target), 4, 2, 2));

        var red = new Color32(255, 0, 0);
        // The same mesh object gets new colours after it has been drawn once. Magenta times red
        // leaves red, so a stale upload would still show the blue part.
        mesh.Set(mesh.Positions, mesh.Indices, mesh.Normals, colors: [red, red, red, red]);

        Draw.Near(Red, Draw.At(Render(target), 4, 2, 2));
    }

    [DisplayFact]
    public void Only_the_committed_part_of_a_reserved_mesh_is_drawn()
    {
        var target = Texture.RenderTarget("Reserved", 8, 8);
        var pass = Draw.Pass(list, target);
        var mesh = new Mesh("Particles");
        mesh.Reserve(8, 12);
        Vector3[] corners = [new(-1, -1, 5), new(-1, 1, 5), new(0, 1, 5), new(0, -1, 5)];
        for (var i = 0; i < 8; i++)
        {
            // The first four vertices cover the left half, and the next four are the same corners
            // moved by 1 to cover the right half.
            mesh.Positions[i] = corners[i % 4] + (i < 4 ? Vector3.Zero : Vector3.UnitX);
            mesh.Colors[i] = new Color32(255, 255, 255);
        }
        int[] quads = [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7];
        quads.CopyTo(mesh.Indices, 0);
        // Both quads are written, but only four vertices and six indices are committed, so the
        // right half must stay black.
        mesh.Commit(4, 6, Box.MinMax(corners[0], corners[2]));
        pass.Opaque.Add(new MeshDraw(mesh, Unlit(Color.White), Matrix4x4.Identity, Color.White));

        var pixels = Render(target);

        Draw.Near(new Color32(255, 255, 255), Draw.At(pixels, 8, 1, 4));
        Draw.Near(Black, Draw.At(pixels, 8, 6, 4));
    }

    [DisplayFact]
    public void Transparent_draws_blend_over_the_opaque_ones_by_their_alpha()
    {
        var target = Texture.RenderTarget("Blend", 4, 4);
        var pass = Draw.Pass(list, target);
        pass.Opaque.Add(new MeshDraw(Draw.Rectangle(-1, -1, 1, 1, z: 6), Unlit(Color.Hex("#0000ff")), Matrix4x4.Identity,
            Color.White));
        // At z = 4 the red lies in front of the blue at 6. Half of each gives 128, 0, 127.
        pass.Transparent.Add(new MeshDraw(Draw.Rectangle(-1, -1, 1, 1, z: 4), Unlit(new Color(1, 0, 0, 0.5f), true),
            Matrix4x4.Identity, Color.White));

        Draw.Near(new Color32(128, 0, 127, 255), Draw.At(Render(target), 4, 2, 2), tolerance: 2);
    }

    [DisplayFact]
    public void Quads_are_textured_tinted_clipped_and_drawn_over_the_meshes_without_depth()
    {
        var target = Texture.RenderTarget("Quads", 8, 8);
        var pass = Draw.Pass(list, target);
        // This mesh is nearer than the quads, at 0.5 against 10. With a depth test it would hide
        // them.
        pass.Opaque.Add(new MeshDraw(Draw.Rectangle(-1, -1, 1, 1, z: 0.5f), Unlit(Color.Hex("#0000ff")), Matrix4x4.Identity,
            Color.White));
        var image = Texture.Image("Green", 2, 2);
        for (var i = 0; i < 4; i++) image.SetPixel(i % 2, i / 2, new Color32(0, 255, 0));
        image.MarkChanged();
        // The vertices cover the whole target, but the clip keeps only the lower four rows, so
        // green shows at row 6 and blue at row 1.
        var batch = list.RentBatch(image, Rect.MinMax(0, 0, 8, 4));
        var white = new Color32(255, 255, 255, 255);
        batch.Vertices.Add(new InterfaceVertex(new Vector3(-1, -1, 10), new Vector2(0, 1), white));
        batch.Vertices.Add(new InterfaceVertex(new Vector3(-1, 1, 10), new Vector2(0, 0), white));
        batch.Vertices.Add(new InterfaceVertex(new Vector3(1, 1, 10), new Vector2(1, 0), white));
        batch.Vertices.Add(new InterfaceVertex(new Vector3(1, -1, 10), new Vector2(1, 1), white));
        pass.Quads.Add(batch);

        var pixels = Render(target);

        Draw.Near(Green, Draw.At(pixels, 8, 4, 6));
        Draw.Near(Blue, Draw.At(pixels, 8, 4, 1));
    }

    [DisplayFact]
    public void A_blur_softens_an_edge_and_a_blur_of_width_0_leaves_it_sharp()
    {
        var target = Texture.RenderTarget("Blur", 32, 8);
        var pass = Draw.Pass(list, target);
        pass.Opaque.Add(new MeshDraw(Draw.Rectangle(0, -1, 1, 1), Unlit(Color.White), Matrix4x4.Identity, Color.White));
        pass.Filters.Add(new ImageFilter(ImageFilterKind.Blur, 0));

        var sharp = Render(target);
        // The filter of width 0 stays in the pass, and the second one is added after it.
        pass.Filters.Add(new ImageFilter(ImageFilterKind.Blur, 3));
        var blurred = Render(target);

        Assert.Equal(0, Draw.At(sharp, 32, 15, 4).R);
        Assert.Equal(255, Draw.At(sharp, 32, 16, 4).R);
        // The edge lies between columns 15 and 16. Blurred, the dark side stays below the middle
        // value and the bright side above it, while column 1 is too far away to change.
        Assert.InRange(Draw.At(blurred, 32, 15, 4).R, 60, 127);
        Assert.InRange(Draw.At(blurred, 32, 16, 4).R, 128, 195);
        Assert.InRange(Draw.At(blurred, 32, 1, 4).R, 0, 3);
    }

    [DisplayFact]
    public void The_sun_lights_what_faces_it_and_a_caster_shadows_the_ground_behind_it()
    {
        var target = Texture.RenderTarget("Sunlit", 64, 64);
        var pass = Draw.Pass(list, target);
        // Looking straight down on a ground at y = 0, with a slab above its middle and the sun low from the -x side.
        pass.View = Matrix4x4.CreateLookAtLeftHanded(new Vector3(0, 10, 0), Vector3.Zero, Vector3.UnitZ);
        pass.Projection = Matrix4x4.CreateOrthographicLeftHanded(8, 8, 0.1f, 20f);
        // The light moves 1 along x for each 1 it falls, so a slab at height 2 spanning -1 to 1
        // throws its shadow on x from 1 to 3.
        pass.Lighting = new Lighting(Vector3.Normalize(new Vector3(1, -1, 0)), Color.White, new Color(0.5f, 0.5f, 0.5f), true);
        var ground = Flat(-4, 4);
        var slab = Flat(-1, 1);
        var material = new Material(ShaderKind.Lit);
        pass.Opaque.Add(new MeshDraw(ground, material, Matrix4x4.Identity, Color.White));
        pass.Opaque.Add(new MeshDraw(slab, material, Matrix4x4.CreateTranslation(0, 2, 0), Color.White));

        var pixels = Render(target);
        // At 8 pixels a unit, column 8 is near x = -2.9, in the open, and column 44 near x = 1.6.
        // That is inside the shadow but beyond the slab, which hides columns 24 to 39 from above.
        var lit = Draw.At(pixels, 64, 8, 32).R;
        var shaded = Draw.At(pixels, 64, 44, 32).R;

        Assert.True(shaded < lit - 40, $"The shadowed ground ({shaded}) is not darker than the lit ground ({lit}).");
        pass.Lighting = pass.Lighting with { Shadows = false };
        // Without shadows both points are flat ground under the same sun, so their brightness must
        // be exactly equal.
        Assert.Equal(lit, Draw.At(Render(target), 64, 44, 32).R);
    }

    [DisplayFact]
    public void A_shadowed_pass_on_part_of_the_screen_leaves_the_rest_black_and_keeps_its_shadow()
    {
        list.Clear();
        var screen = gl.Graphics.DrawableSize;
        // The pass has no target and so draws to the window, which ReadPixels reads back when
        // given null.
        var pass = list.AddPass();
        pass.ClearColor = Color.Hex("#0000ff");
        // The left half of the window shows 4 world units, so a sixteenth of the full width is
        // half a unit.
        pass.Viewport = new Rect(0, 0, screen.X / 2, screen.Y);
        pass.View = Matrix4x4.CreateLookAtLeftHanded(new Vector3(0, 10, 0), Vector3.Zero, Vector3.UnitZ);
        pass.Projection = Matrix4x4.CreateOrthographicLeftHanded(4, 8, 0.1f, 20f);
        pass.Lighting = new Lighting(Vector3.Normalize(new Vector3(1, -1, 0)), Color.White, new Color(0.5f, 0.5f, 0.5f), true);
        var material = new Material(ShaderKind.Lit);
        pass.Opaque.Add(new MeshDraw(Flat(-4, 4), material, Matrix4x4.Identity, Color.White));
        pass.Opaque.Add(new MeshDraw(Flat(-0.5f, 0.5f), material, Matrix4x4.CreateTranslation(0, 1, 0), Color.White));

        gl.Graphics.Render(list);
        var pixels = gl.Graphics.ReadPixels(null);
        // Screen x = 0 is world x = -2; the slab's shadow falls on world x from 0.5 to 1.5.
        var lit = Draw.At(pixels, screen.X, screen.X / 16, screen.Y / 2).R;
        // 6/16 of the width is x = 1, the middle of the shadow. The point at 3/4 lies outside the
        // viewport and must stay black.
        var shaded = Draw.At(pixels, screen.X, screen.X * 6 / 16, screen.Y / 2).R;

        Assert.True(shaded < lit - 40, $"The shadowed ground ({shaded}) is not darker than the lit ground ({lit}).");
        Draw.Near(Black, Draw.At(pixels, screen.X, screen.X * 3 / 4, screen.Y / 2));
    }

    [DisplayFact]
    public void A_block_casts_the_same_shadow_closed_and_left_open_on_the_side_that_faces_the_sun()
    {
        var target = Texture.RenderTarget("Solid shadow", 64, 64);
        var pass = Draw.Pass(list, target);
        pass.View = Matrix4x4.CreateLookAtLeftHanded(new Vector3(0, 10, 0), Vector3.Zero, Vector3.UnitZ);
        pass.Projection = Matrix4x4.CreateOrthographicLeftHanded(8, 8, 0.1f, 20f);
        pass.Lighting = new Lighting(Vector3.Normalize(new Vector3(1, -1, 0.3f)), Color.White, new Color(0.5f, 0.5f, 0.5f), true);
        var material = new Material(ShaderKind.Lit);
        var block = Matrix4x4.CreateScale(2, 1, 2) * Matrix4x4.CreateTranslation(0, 2, 0);
        // Both pictures come from the same pass with only the caster swapped, so any difference
        // between them is due to the missing faces.
        byte[] Ground(Mesh caster)
        {
            pass.Opaque.Clear();
            pass.Opaque.Add(new MeshDraw(Flat(-4, 4), material, Matrix4x4.Identity, Color.White));
            pass.Opaque.Add(new MeshDraw(caster, material, block, Color.White));
            var pixels = Render(target);
            // The block itself, 2 units wide at 8 pixels a unit, is left out: open, it shows its inside.
            for (var y = 22; y < 42; y++) Array.Clear(pixels, (y * 64 + 22) * 4, 20 * 4);
            return pixels;
        }

        var solid = Ground(Meshes.Cube);
        var open = Ground(WithoutTop(Meshes.Cube));

        // This shows that there is a shadow to compare. Two pictures without one would also be
        // equal.
        Assert.True(Draw.At(solid, 64, 46, 32).R < Draw.At(solid, 64, 8, 32).R - 40, "The solid block casts no shadow.");
        Assert.Equal(solid, open);
    }

    [DisplayFact]
    public void Water_moves_with_the_pass_time()
    {
        var target = Texture.RenderTarget("Water", 32, 32);
        var pass = Draw.Pass(list, target);
        pass.View = Matrix4x4.CreateLookAtLeftHanded(new Vector3(0, 10, -6), Vector3.Zero, Vector3.UnitY);
        pass.Projection = Matrix4x4.CreateOrthographicLeftHanded(8, 8, 0.1f, 30f);
        // The 8 by 8 grid has 81 vertices. The mesh, matrix and camera stay the same for both
        // renders, so only the time can change the picture.
        pass.Opaque.Add(new MeshDraw(Grid(8), new Material(ShaderKind.Water) { Color = Color.Hex("#3e9be8") }, Matrix4x4.Identity,
            Color.White));

        pass.Time = 0;
        var before = Render(target);
        pass.Time = 1.3f;
        var after = Render(target);

        Assert.NotEqual(before, after);
    }

    [DisplayFact]
    public void A_steady_frame_allocates_nothing()
    {
        var target = Texture.RenderTarget("Steady", 32, 32);
        var pass = Draw.Pass(list, target);
        var mesh = Draw.Rectangle(-0.5f, -0.5f, 0.5f, 0.5f);
        var material = new Material(ShaderKind.Lit);
        // The list mixes many draws of one mesh, a transparent draw, a blur and a quad batch, so
        // that several paths of the renderer are measured together.
        for (var i = 0; i < 50; i++)
            pass.Opaque.Add(new MeshDraw(mesh, material, Matrix4x4.CreateTranslation(i * 0.01f, 0, 0), Color.White));
        pass.Transparent.Add(new MeshDraw(mesh, Unlit(new Color(1, 1, 1, 0.5f), true), Matrix4x4.Identity, Color.White));
        pass.Filters.Add(new ImageFilter(ImageFilterKind.Blur, 2));
        var batch = list.RentBatch(null, new Rect(0, 0, 16, 16));
        for (var i = 0; i < 4; i++) batch.Vertices.Add(new InterfaceVertex(new Vector3(i % 2, i / 2, 1), Vector2.Zero, default));
        pass.Quads.Add(batch);

        // What earlier tests left goes first: deleting it is no part of a steady frame. Nor are the frames in which the
        // still surfaces settle and are first kept in a picture of their own.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        for (var i = 0; i < 30; i++) gl.Graphics.Render(list);
        // The counter covers this thread alone, so other threads that allocate meanwhile do not
        // disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++) gl.Graphics.Render(list);

        // The difference is taken over 20 frames, so even one small allocation in one of them
        // fails the test.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>A copy of a mesh without its upward faces: no longer closed, so it has to cast from both sides.</summary>
    static Mesh WithoutTop(Mesh mesh)
    {
        var kept = new List<int>();
        for (var i = 0; i < mesh.IndexCount; i += 3)
        {
            // The normal of a triangle's first vertex decides for the whole triangle, so this
            // suits meshes with flat faces such as the cube. A face pointing straight up has Y = 1
            // and is dropped.
            if (mesh.Normals[mesh.Indices[i]].Y < 0.5f) kept.AddRange(mesh.Indices.AsSpan(i, 3));
        }
        var open = new Mesh("Open");
        // The vertices are all kept, so the remaining indices stay valid. The slices stop at
        // VertexCount because the arrays of a reserved mesh can be longer than its used part.
        open.Set(mesh.Positions[..mesh.VertexCount], [.. kept], mesh.Normals[..mesh.VertexCount], mesh.Uvs[..mesh.VertexCount]);
        return open;
    }

    /// <summary>A square on y = 0 facing up, of two triangles.</summary>
    static Mesh Flat(float from, float to)
    {
        var mesh = new Mesh("Flat");
        // The corners go round so that both triangles face up. In the reverse order they would
        // face down, away from the sun and the camera.
        mesh.Set([new(from, 0, from), new(from, 0, to), new(to, 0, to), new(to, 0, from)], [0, 1, 2, 0, 2, 3]);
        return mesh;
    }

    /// <summary>A surface on y = 0 of cells × cells squares, so that waves have vertices to move.</summary>
    static Mesh Grid(int cells)
    {
        var positions = new List<Vector3>();
        var indices = new List<int>();
        // A row of squares needs one more vertex than it has squares, hence <= here and < in the
        // loops for the indices.
        for (var z = 0; z <= cells; z++)
            for (var x = 0; x <= cells; x++) positions.Add(new Vector3(x - cells / 2f, 0, z - cells / 2f));
        for (var z = 0; z < cells; z++)
        {
            for (var x = 0; x < cells; x++)
            {
                // Rows are cells + 1 vertices long. With 8 cells, the square at x = 2, z = 1
                // starts at vertex 11, and the one behind it in the next row is 20.
                var a = z * (cells + 1) + x;
                indices.AddRange([a, a + cells + 1, a + cells + 2, a, a + cells + 2, a + 1]);
            }
        }
        var mesh = new Mesh("Grid");
        mesh.Set(positions.ToArray(), indices.ToArray());
        return mesh;
    }
}
