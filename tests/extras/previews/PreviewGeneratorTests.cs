/*
 * Checks the generator that photographs an object into a texture: the picture's size, the camera's
 * framing, the timing and the clean-up. A preview moves its object to a far-off place and sets up
 * a camera there; the picture is read back only after the world has stepped and the test has
 * fulfilled the readbacks with a device of one fixed colour. The captured callback and the
 * object's return to its place follow from that. PendingCount is static, so it counts the previews
 * of all generators together.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Previews;

public sealed class PreviewGeneratorTests
{
    sealed class Watcher : Component, IPreviewComponent
    {
        public readonly List<string> heard = [];

        /// <summary>
        /// Noting the position shows whether the hook runs before or after the object is moved
        /// away.
        /// </summary>
        public void OnPreviewCapturing(PreviewGenerator generator) => heard.Add("capturing at " + Transform.Position.X);

        public void OnPreviewCaptured(PreviewGenerator generator) => heard.Add("captured");
    }

    static SceneObject Block(TestWorld world, Vector3 size, Vector3 at)
    {
        var mesh = new Mesh("Box");
        // Two opposite corners and a triangle without area are enough, because only the bounds of
        // the mesh matter to the framing.
        mesh.Set([-size / 2, size / 2], [0, 1, 0]);
        var box = world.Add(new SceneObject("Box").With(new MeshRenderer { Mesh = mesh }, new Watcher()));
        box.Transform.Position = at;
        return box;
    }

    /// <summary>
    /// The defaults work out as 32 pixels per unit and a 256 by 256 frame. A size of 100 by 10
    /// would be 3200 by 320, so both sides shrink by 0.64 to 2048 and 205, keeping the shape. Fit
    /// holds the whole object inside the frame, Fill makes the shorter side reach 256, and a result
    /// with nothing to measure, or an unknown sizing, falls back to 1 by 1.
    /// </summary>
    [Theory]
    [InlineData(PreviewGenerator.ImageSizeType.PixelsPerUnit, 10, 4, 320, 128)]
    [InlineData(PreviewGenerator.ImageSizeType.PixelsPerUnit, 100, 10, 2048, 205)]
    [InlineData(PreviewGenerator.ImageSizeType.PixelsPerUnit, 0.01f, 0, 1, 1)]
    [InlineData(PreviewGenerator.ImageSizeType.Fit, 4, 2, 256, 128)]
    [InlineData(PreviewGenerator.ImageSizeType.Fill, 4, 2, 512, 256)]
    [InlineData(PreviewGenerator.ImageSizeType.Fill, 4, 0, 1, 1)]
    [InlineData(PreviewGenerator.ImageSizeType.Stretch, 4, 2, 256, 256)]
    [InlineData((PreviewGenerator.ImageSizeType)9, 4, 2, 1, 1)]
    public void The_picture_size_follows_the_sizing_and_never_passes_2048_a_side(PreviewGenerator.ImageSizeType sizing,
        float x, float y, int w, int h)
    {
        var generator = new PreviewGenerator { sizingType = sizing };
        Assert.Equal(new Vector2Int(w, h), generator.GetImageSize(Sized(x, y)));
    }

    static Box Sized(float x, float y) => Mirrowfen.Engine.Box.FromSize(Vector3.Zero, new Vector3(x, y, 1));

    [Fact]
    public void An_instant_preview_frames_the_object_far_away_and_puts_it_back_once_the_frame_is_read()
    {
        using var world = new TestWorld();
        var box = Block(world, new Vector3(4, 2, 2), new Vector3(1, 2, 3));
        var captured = new List<Texture?>();
        var shot = new List<SceneObject>();
        var generator = new PreviewGenerator { transparentBackground = false }.OnCaptured(captured.Add).OnPreCaptured(shot.Add);

        var texture = generator.CreatePreview(box);

        // The texture is handed back at once, with its size set, though its pixels arrive only
        // with the readback; until then the callback stays silent.
        Assert.NotNull(texture);
        Assert.Equal((128, 64), (texture.Width, texture.Height));
        Assert.Equal(TextureFilter.Nearest, texture.Filter);
        Assert.Equal(new Vector3(9999, 9999, -9999), box.Transform.Position);
        Assert.Equal([box], shot);
        Assert.Equal(1, PreviewGenerator.PendingCount);
        var camera = world.Scene.FindFirst<Camera>()!;
        Assert.True(camera.Enabled);
        // The box is 2 deep, so from 3 units away its faces lie at 2 and 4, inside the camera's
        // range of 0.01 to 6. The orthographic size of 1 is half its height.
        Assert.Equal(new Vector3(9999, 9999, -9999 - 3), camera.Transform.Position);
        Assert.Equal((1f, 0.01f, 6f), (camera.OrthographicSize, camera.Near, camera.Far));
        Assert.Equal(new Color(0.3f, 0.3f, 0.3f, 1), camera.ClearColor);
        Assert.Empty(captured);

        // The step has to come before the readbacks are fulfilled, since the request is made while
        // the frame runs.
        world.Step();
        world.World.Readbacks.Fulfil(new StandInDevice(new Color32(10, 20, 30, 0)));

        Assert.Equal([texture], captured);
        // The device returns alpha 0, yet 255 is stored: without a transparent background the
        // picture is made opaque.
        Assert.Equal([10, 20, 30, 255], texture.Pixels![..4]);
        Assert.Equal(new Vector3(1, 2, 3), box.Transform.Position);
        // The first hook reports x 9999, so it runs after the move and sees the object where it is
        // photographed.
        Assert.Equal(["capturing at 9999", "captured"], box.Get<Watcher>()!.heard);
        Assert.Equal(0, PreviewGenerator.PendingCount);
        Assert.True(camera.Object.IsDestroyed);
        Assert.Null(DummyBehaviour.SearchAll("").FirstOrDefault(d => d.Name == "Preview dummy"));
    }

    [Theory]
    [InlineData(PreviewGenerator.ImageSizeType.Stretch, 256, 256)]
    [InlineData(PreviewGenerator.ImageSizeType.Stretch, 100, 300)]
    [InlineData(PreviewGenerator.ImageSizeType.PixelsPerUnit, 0, 0)]
    public void The_object_fills_the_picture_edge_to_edge_whatever_its_shape(PreviewGenerator.ImageSizeType sizing, int w,
        int h)
    {
        using var world = new TestWorld();
        var box = Block(world, new Vector3(4, 2, 2), Vector3.Zero);
        var generator = new PreviewGenerator { sizingType = sizing, width = w, height = h };

        generator.CreatePreview(box);

        var camera = world.Scene.FindFirst<Camera>()!;
        var centre = new Vector3(9999, 9999, -9999);
        // The box reaches 2 to each side and 1 up and down, and those corners must land on the
        // picture's corners. A square or tall picture therefore stretches the object instead of
        // leaving a margin. Depth is set to 0 because only the place on the picture counts.
        Near.Equal(Vector3.Zero, camera.WorldToViewportPoint(centre - new Vector3(2, 1, 0)) with { Z = 0 }, 1e-3f);
        Near.Equal(new Vector3(1, 1, 0), camera.WorldToViewportPoint(centre + new Vector3(2, 1, 0)) with { Z = 0 }, 1e-3f);
    }

    [Fact]
    public void Overlapping_delayed_previews_stand_apart_and_wait_for_their_timing()
    {
        using var world = new TestWorld();
        var first = Block(world, new Vector3(1, 1, 1), Vector3.Zero);
        var second = Block(world, new Vector3(1, 1, 1), Vector3.Zero);
        var arrived = new List<string>();
        var generator = new PreviewGenerator().SetTiming(PreviewGenerator.CaptureTiming.NextFrame, 3)
            .OnCaptured(t => arrived.Add("first"));
        // The copy takes over the counter of 3, which SetTiming leaves alone when no count is
        // given. Its own callback is the only one it calls, so "first" is not reported twice.
        var later = generator.Copy().SetTiming(PreviewGenerator.CaptureTiming.NextSecond).OnCaptured(t => arrived.Add("second"));
        Assert.Equal(3, later.timingCounter);

        Assert.Null(generator.CreatePreview(first));
        Assert.Null(later.CreatePreview(second));
        // Previews waiting at the same time are set 100 units apart on x and y, which keeps one
        // object out of the other's picture.
        Assert.Equal(new Vector3(100, 100, 0), second.Transform.Position - first.Transform.Position);

        var device = new StandInDevice(new Color32(1, 2, 3, 4));
        // A count of 3 frames means that two frames bring nothing and the third brings the
        // picture.
        for (var frame = 0; frame < 2; frame++)
        {
            world.Step();
            world.World.Readbacks.Fulfil(device);
        }
        Assert.Empty(arrived);
        world.Step();
        world.World.Readbacks.Fulfil(device);
        Assert.Equal(["first"], arrived);
        Assert.Equal(Vector3.Zero, first.Transform.Position);
        Assert.Equal(1, PreviewGenerator.PendingCount);
        // The second preview waits for seconds, not frames; the limit of 200 ends the loop if it
        // never arrives.
        for (var frame = 0; frame < 200 && arrived.Count < 2; frame++)
        {
            world.Step();
            world.World.Readbacks.Fulfil(device);
        }
        Assert.Equal(["first", "second"], arrived);
        Assert.Equal(0, PreviewGenerator.PendingCount);
    }

    [Fact]
    public void A_preview_of_a_template_shoots_a_copy_and_removes_it_afterwards()
    {
        using var world = new TestWorld();
        var template = new Template("Crate", () => new SceneObject("Crate").With(new SpriteRenderer
        {
            Sprite = new Sprite("Crate", Texture.Image("Crate", 10, 10), new Rect(0, 0, 10, 10), new Vector2(0.5f), Vector4.Zero,
                10),
        }));
        var texture = new PreviewGenerator().CreatePreview(template);
        // The sprite is 10 pixels at 10 per unit, so one unit wide, and at 32 pixels per unit the
        // picture is 32 by 32.
        Assert.Equal((32, 32), (texture!.Width, texture.Height));
        var copy = world.Scene.FindFirst<SpriteRenderer>()!.Object;
        world.Step();
        world.World.Readbacks.Fulfil(new StandInDevice(new Color32(0, 0, 0, 0)));
        // The copy was made only for the picture and goes once it has been read.
        Assert.True(copy.IsDestroyed);
    }

    [Fact]
    public void Nothing_is_shot_without_an_enabled_renderer_and_the_callback_hears_so()
    {
        using var world = new TestWorld();
        var empty = world.Add(new SceneObject("Empty"));
        var hidden = Block(world, Vector3.One, Vector3.Zero);
        hidden.Get<MeshRenderer>()!.Enabled = false;
        var heard = new List<Texture?>();
        var generator = new PreviewGenerator().OnCaptured(heard.Add);

        Assert.Null(generator.CreatePreview(empty));
        Assert.Null(generator.CreatePreview(hidden));
        Assert.False(PreviewGenerator.CanCreatePreview(null));
        // A refusal still calls the callback, with null, so that a caller waiting for the picture
        // is not left hanging. Nothing is pending afterwards and the object has not been moved.
        Assert.Equal([null, null], heard);
        Assert.Equal(0, PreviewGenerator.PendingCount);
        Assert.Equal(Vector3.Zero, hidden.Transform.Position);
    }
}
