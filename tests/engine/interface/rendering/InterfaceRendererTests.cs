/*
 * Checks the passes, batches and vertices that the interface renderer produces from a scene.
 * Screen canvases get passes of their own, while a world canvas joins the pass of its camera;
 * within a pass, quads are gathered into batches by texture and clip. Most tests draw one frame
 * and read its vertices, and those about placement either carry them through the pass's matrices
 * to pixels or compare them in world space. The test for steady frames instead keeps one draw list
 * and one renderer across many frames.
 */
namespace Mirrowfen.Engine.Tests.Interface;

public sealed class InterfaceRendererTests
{
    /// <summary>
    /// Follows a vertex the way the graphics pipeline does: view, then projection, then the
    /// division by W, then from the range -1 to 1 into the viewport. The division matters for a
    /// perspective camera, where W varies with depth. Y keeps pointing up.
    /// </summary>
    static Vector2 ToPixel(RenderPass pass, Vector3 position)
    {
        var clip = Vector4.Transform(new Vector4(position, 1), pass.View * pass.Projection);
        var ndc = new Vector2(clip.X, clip.Y) / clip.W;
        return pass.Viewport.Position + (ndc * 0.5f + new Vector2(0.5f)) * pass.Viewport.Size;
    }

    [Fact]
    public void Quads_of_one_texture_and_clip_go_in_one_batch_and_each_change_starts_another()
    {
        using var scene = new InterfaceScene();
        // A sprite with a texture of its own cannot share a batch with graphics drawn from the
        // atlas.
        var foreign = new Sprite("photo", Texture.Image("Photo", 8, 8), new Rect(0, 0, 8, 8), new Vector2(0.5f), Vector4.Zero);
        scene.Add("Panel", Vector2.Zero, new Vector2(600, 600), null, new Image());
        scene.Add("Title", new Vector2(0, 200), new Vector2(500, 100), null, new Text { Content = "Shop" });
        scene.Add("Photo", Vector2.Zero, new Vector2(100, 100), null, new Image { Sprite = foreign });
        var list = scene.Add("List", new Vector2(0, -200), new Vector2(400, 100), null, new Mask());
        // The row is 300 high inside a mask of 100, so it has to be clipped. The mask adds no quad
        // itself.
        scene.Add("Row", Vector2.Zero, new Vector2(400, 300), list, new Image());

        var pass = scene.Draw()[0];

        // The panel is one quad and the four letters of the title are four more, all from the
        // atlas and unclipped. The photo changes the texture; the row returns to the atlas but
        // brings a clip.
        Assert.Equal([5 * 4, 4, 4], pass.Quads.Select(b => b.Vertices.Count));
        Assert.Equal([scene.Atlas.Texture, foreign.Texture, scene.Atlas.Texture], pass.Quads.Select(b => b.Texture));
        // Clips are in pixels, at half a pixel per canvas unit here. The list's centre (0, -200)
        // falls on (270, 380) and its size becomes 200 by 50, so the corner is (170, 355).
        Assert.Equal([null, null, new Rect(170, 355, 200, 50)], pass.Quads.Select(b => b.Clip));
    }

    [Fact]
    public void A_screen_canvas_has_its_own_pass_that_maps_canvas_units_to_the_centred_column()
    {
        using var scene = new InterfaceScene(1920, 1080);
        var corner = scene.Add("Corner", Vector2.Zero, new Vector2(100, 100), null, new Image());
        // With anchors and pivot at zero, the item's lower left corner sits on that of the canvas.
        corner.Rect.AnchorMin = corner.Rect.AnchorMax = corner.Rect.Pivot = Vector2.Zero;

        var pass = scene.Draw()[0];

        Assert.Equal(new Rect(0, 0, 1920, 1080), pass.Viewport);
        Assert.Null(pass.ClearColor);
        var vertices = pass.Quads[0].Vertices;
        // The column is 1080 by 1920 units, so a height of 1080 pixels gives a scale of 0.5625 and
        // a width of 607.5. Centred in 1920, it starts at 656.25, and the item of 100 units
        // measures 56.25 pixels.
        Assert.True(Vector2.Distance(new Vector2(656.25f, 0), ToPixel(pass, vertices[0].Position)) < 1e-3f);
        Assert.True(Vector2.Distance(new Vector2(656.25f + 56.25f, 56.25f), ToPixel(pass, vertices[2].Position)) < 1e-3f);
    }

    [Fact]
    public void Fades_multiply_down_the_tree_and_an_invisible_graphic_draws_nothing()
    {
        using var scene = new InterfaceScene();
        var group = scene.Add("Group", Vector2.Zero, new Vector2(300, 300), null, new FadeGroup { Alpha = 0.5f });
        scene.Add("Half", Vector2.Zero, new Vector2(100, 100), group, new Image { Color = new Color(1, 0, 0, 0.5f) });
        scene.Add("Gone", Vector2.Zero, new Vector2(100, 100), group, new Image { Alpha = 0 });

        var vertices = scene.Draw()[0].Quads.Single().Vertices;

        Assert.Equal(4, vertices.Count);
        // The group's 0.5 times the colour's 0.5 is 0.25, and 0.25 of 255 rounds to 64.
        Assert.Equal(new Color32(255, 0, 0, 64), vertices[0].Color);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing_and_draws_the_same()
    {
        using var scene = new InterfaceScene();
        var button = scene.Add("Button", Vector2.Zero, new Vector2(300, 120), null, new Image(), new Button());
        var label = new Text { Content = "Collect", Outline = 2 };
        scene.Add("Label", Vector2.Zero, new Vector2(300, 120), button, label);
        var list = new DrawList();
        var renderer = new InterfaceRenderer();
        // The first frames may allocate while glyphs are rasterised and buffers grow, so they run
        // before anything is measured.
        for (var i = 0; i < 3; i++)
        {
            scene.Step();
            list.Clear();
            renderer.Draw(list, scene.World);
        }
        var before = list[0].Quads[0].Vertices.ToArray();

        // Between this reading and the next, only stepping and drawing may run: an assertion or a
        // copy in between would count as an allocation of the frame. The counter covers this
        // thread alone.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            scene.Step();
            list.Clear();
            renderer.Draw(list, scene.World);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal(before, list[0].Quads[0].Vertices);

        label.Content = "Collected";
        list.Clear();
        renderer.Draw(list, scene.World);
        // Two letters were added, and an outlined letter takes two quads of four vertices. The
        // text is drawn without a step, so drawing itself must notice the new content.
        Assert.Equal(before.Length + 2 * 2 * 4, list[0].Quads[0].Vertices.Count);
    }

    [Fact]
    public void A_world_canvas_draws_into_its_cameras_pass_and_is_hit_through_the_camera()
    {
        using var scene = new InterfaceScene();
        var camera = new Camera { Orthographic = true, OrthographicSize = 5 };
        var eye = scene.Test.Add(new SceneObject("Main Camera").With(camera));
        eye.Transform.Position = new Vector3(0, 0, -10);
        var sign = new SceneObject("Sign", rect: true).With(new Canvas { RenderMode = CanvasRenderMode.World, Camera = camera });
        sign.Rect.SizeDelta = new Vector2(4, 2);
        scene.Test.Add(sign);
        var clicks = 0;
        var button = new Button();
        button.Clicked += () => clicks++;
        var board = scene.Add("Board", Vector2.Zero, new Vector2(2, 1), sign, new Image(), button);
        board.Transform.LocalPosition = new Vector3(1, 0, 0);

        var label = new Text { Content = "H", FontSize = 0.5f };
        scene.Add("Label", Vector2.Zero, new Vector2(2, 1), board, label);

        var frame = new SceneRenderer(new InterfaceRenderer()).Build(scene.World);
        // The pixel is that of the board's centre, one unit right of the middle. The label lies
        // over it, yet the click must arrive at the button.
        scene.Click(new Vector2(camera.WorldToScreenPoint(new Vector3(1, 0, 0)).X, camera.WorldToScreenPoint(Vector3.Zero).Y));

        Assert.Equal(1, frame.Count);
        var vertices = frame[0].Quads.Single().Vertices;
        // The board is 2 by 1 around (1, 0, 0), so its lower left corner is at (0, -0.5, 0) in
        // world space.
        Assert.Equal(new Vector3(0, -0.5f, 0), vertices[0].Position);
        Assert.Equal(1, clicks);
        // The camera shows ten units over 960 pixels, so half a unit of letter is rasterised 48 pixels tall.
        var glyphs = scene.Atlas.GlyphCount;
        scene.Atlas.Glyph(new GlyphKey(FontWeight.Regular, Fonts.Get(FontWeight.Regular).Glyph('H').Glyph, 48, false, 0));
        Assert.Equal(96, sign.Get<Canvas>()!.PixelsPerUnit, 3);
        // The glyph asked for above was already in the atlas, or the count would have grown; this
        // proves the size at which the label was rasterised.
        Assert.Equal(glyphs, scene.Atlas.GlyphCount);
    }

    [Fact]
    public void A_screen_camera_canvas_stands_in_front_of_its_camera_where_an_overlay_would_be()
    {
        using var scene = new InterfaceScene();
        var camera = new Camera { FieldOfView = 50, Far = 2000 };
        var eye = scene.Test.Add(new SceneObject("Interface Camera").With(camera));
        // The camera is rolled, so the canvas has to turn with it to look upright on the screen.
        eye.Transform.Rotation = Rotations.Euler(new Vector3(0, 0, 30));
        var canvas = new Canvas { RenderMode = CanvasRenderMode.ScreenCamera, Camera = camera, PlaneDistance = 500 };
        var root = scene.Test.Add(new SceneObject("Camera Canvas", rect: true).With(canvas));
        // The two items have the same place and size, one on the camera's canvas and one on the
        // overlay, so their corners should meet in pixels.
        scene.Add("Item", new Vector2(120, -300), new Vector2(100, 100), root, new Image());
        scene.Add("Same", new Vector2(120, -300), new Vector2(100, 100), null, new Image());

        var frame = new SceneRenderer(new InterfaceRenderer()).Build(scene.World);

        var overlay = frame[1];
        var seen = frame[2];
        Assert.Equal(overlay.Quads[0].Vertices.Count, seen.Quads[0].Vertices.Count);
        for (var i = 0; i < 4; i++)
        {
            var expected = ToPixel(overlay, overlay.Quads[0].Vertices[i].Position);
            var actual = ToPixel(seen, seen.Quads[0].Vertices[i].Position);
            Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"{expected} against {actual}");
        }
    }
}
