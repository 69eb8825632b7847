/*
 * Exercises three capture tools: the screen capture, the sprite export and the turntable that
 * shows models for recording. A screen capture takes several steps in order: request it, step a
 * frame, let the host fulfil the read-back, then save. The sprite export works at once from the
 * texture's pixels, and the turntable is followed frame by frame. Pictures are decoded again from
 * disk, so the tests judge the written file.
 */
namespace Mirrowfen.Game.Tests.Devtools.Capture;

public sealed class ScreenCaptureTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("captures-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_capture_is_saved_once_as_an_opaque_png_of_the_drawn_screen()
    {
        using var world = new DevWorld(folder);
        // Alpha is 0 here, so the 255 read from the file later shows that saving makes the picture
        // opaque.
        var host = new FakeGraphics(new Vector2Int(54, 96), new Color32(10, 200, 30, 0));
        Assert.False(ScreenCapture.Save("shot.png", out _));

        ScreenCapture.Capture();
        // Capture only asks for the picture; until a frame has been stepped and its read-back
        // fulfilled, there is nothing to save.
        Assert.False(ScreenCapture.Save("shot.png", out _));
        world.Step();
        world.World.Readbacks.Fulfil(host);
        Assert.True(ScreenCapture.Save("shot.png", out var path));
        // A successful save uses up the picture, so a second one returns false and writes no file.
        Assert.False(ScreenCapture.Save("again.png", out _));

        Assert.Equal(Path.Combine(folder, "shot.png"), path);
        var picture = PngCodec.Decode(File.ReadAllBytes(path!))!;
        Assert.Equal((54, 96), (picture.Width, picture.Height));
        // The last column and row of a 54 by 96 picture, which also confirms that the far corner
        // was filled.
        Assert.Equal(new Color32(10, 200, 30, 255), picture[53, 95]);
        Assert.False(File.Exists(Path.Combine(folder, "again.png")));
    }

    [Fact]
    public void A_capture_that_cannot_be_written_is_logged_and_reported_unsaved()
    {
        using var world = new DevWorld(folder);
        ScreenCapture.Capture();
        world.Step();
        world.World.Readbacks.Fulfil(new FakeGraphics(new Vector2Int(4, 4), default));

        // The subfolder does not exist and saving does not create it, so the write throws. Save
        // turns that into a log line and a false result.
        Assert.False(ScreenCapture.Save(Path.Combine("no such folder", "shot.png"), out _));
        Assert.StartsWith("Exception ", Assert.Single(world.Errors), StringComparison.Ordinal);
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void A_sprite_region_is_stretched_over_the_whole_feature_picture()
    {
        using var world = new DevWorld();
        var texture = Texture.Image("Art", 200, 100);
        // The sprite's region, 100 × 62 from (50, 20), is red on its left half and blue on its right; outside it, green.
        for (var y = 0; y < 100; y++)
            for (var x = 0; x < 200; x++)
                texture.SetPixel(x, y, x < 50 || x >= 150 || y < 20 || y >= 82 ? new Color32(0, 255, 0, 255)
                    : x < 100 ? new Color32(255, 0, 0, 255) : new Color32(0, 0, 255, 255));
        var sprite = new Sprite("Feature", texture, new Rect(50, 20, 100, 62), new Vector2(0.5f, 0.5f), Vector4.Zero);
        var file = Path.Combine(folder, "feature.png");

        SpriteCapture.Capture(sprite, file);

        var picture = PngCodec.Decode(File.ReadAllBytes(file))!;
        Assert.Equal((SpriteCapture.Width, SpriteCapture.Height), (picture.Width, picture.Height));
        Assert.Equal(new Color32(255, 0, 0, 255), picture[0, 0]);
        // Each pixel of the region becomes five across, so the 50 red columns fill 0 to 249 and
        // blue starts at 250. Green at any of these points would mean that pixels outside the
        // region had leaked in.
        Assert.Equal(new Color32(255, 0, 0, 255), picture[249, 309]);
        Assert.Equal(new Color32(0, 0, 255, 255), picture[250, 0]);
        Assert.Equal(new Color32(0, 0, 255, 255), picture[499, 309]);
    }

    [Fact]
    public void A_sprite_is_written_opaque_over_white()
    {
        using var world = new DevWorld();
        var texture = Texture.Image("Art", 2, 1);
        texture.SetPixel(0, 0, new Color32(0, 0, 0, 0));
        texture.SetPixel(1, 0, new Color32(0, 0, 0, 128));
        var file = Path.Combine(folder, "clear.png");

        SpriteCapture.Capture(new Sprite("Clear", texture, new Rect(0, 0, 2, 1), Vector2.Zero, Vector4.Zero), file);

        var picture = PngCodec.Decode(File.ReadAllBytes(file))!;
        Assert.Equal(new Color32(255, 255, 255, 255), picture[0, 0]);
        // Black at alpha 128 over white leaves 255 - 128 = 127 in each channel; the fully
        // transparent pixel becomes plain white.
        Assert.Equal(new Color32(127, 127, 127, 255), picture[499, 309]);
    }

    [Fact]
    public void A_sprite_that_lives_only_on_the_device_fails_after_its_log_line()
    {
        using var world = new DevWorld();
        // A render target has no pixels in main memory to export, so the capture logs an error,
        // throws and leaves no file.
        var sprite = new Sprite("Target", Texture.RenderTarget("Target", 10, 10), new Rect(0, 0, 10, 10), Vector2.Zero,
            Vector4.Zero);
        var failure = Assert.Throws<IOException>(() => SpriteCapture.Capture(sprite, Path.Combine(folder, "x.png")));
        Assert.Equal("Failed to capture image", failure.Message);
        Assert.Single(world.Errors, e => e.StartsWith("Failed to capture image ", StringComparison.Ordinal));
        Assert.False(File.Exists(Path.Combine(folder, "x.png")));
    }

    [Fact]
    public void The_turntable_shows_each_model_from_four_sides_in_turn_with_the_camera_on_it()
    {
        using var world = new DevWorld();
        var cam = new SceneObject("Rig");
        var models = new[] { new SceneObject("A"), new SceneObject("B") };
        var turntable = new RecordManager
        {
            cam = cam.Transform,
            models = [.. models.Select(m => m.Transform)],
            distance = 5,
            interval = 1
        };
        world.Add(new SceneObject("Studio").With(turntable).Children([cam, .. models]));
        // Adding the turntable already spaces the models out: the second stands one distance of 5
        // along negative z, the first at the origin.
        Assert.Equal(new Vector3(0, 0, -5), models[1].Transform.Position);

        var seen = new List<(string, int, Vector3)>();
        // Shifts the clock by 0.01 s, so the 0.1 s samples that follow do not land on whole
        // seconds, where the view changes.
        world.Step(1, 0.01);
        // Two models with four sides of one second each make 8 s, or 80 frames; the five extra
        // ones let the last model be hidden.
        for (var frame = 0; frame < 8 * 10 + 5; frame++)
        {
            var shown = models.Where(m => m.ActiveSelf).ToList();
            Assert.True(shown.Count <= 1);
            if (shown is [var model])
            {
                var view = ((string)model.Name, (int)MathF.Round(model.Transform.EulerAngles.Y), cam.Transform.Position);
                // Records a view only when it differs from the last one, so ten or so equal frames
                // become one entry and a return to an earlier view would still show.
                if (seen.Count == 0 || seen[^1] != view) seen.Add(view);
            }
            world.Step(1, 0.1);
        }
        Assert.Equal([("A", 0, Vector3.Zero), ("A", 90, Vector3.Zero), ("A", 180, Vector3.Zero), ("A", 270, Vector3.Zero),
            ("B", 0, new Vector3(0, 0, -5)), ("B", 90, new Vector3(0, 0, -5)), ("B", 180, new Vector3(0, 0, -5)),
            ("B", 270, new Vector3(0, 0, -5))], seen);
        Assert.All(models, m => Assert.False(m.ActiveSelf));
    }
}
