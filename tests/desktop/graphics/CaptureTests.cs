/*
 * Checks that screenshots and screen captures hold what was drawn, the right way up and at the
 * right size. Scene builds a world with a blue top half over red, and Frames steps it, draws it
 * and hands the pixels back to whoever asked for them. A picture is therefore asked for first and
 * is ready only after further frames. Files go to a temporary folder that is deleted after each
 * test.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Desktop.Tests;

public sealed class CaptureTests(GlFixture gl) : IClassFixture<GlFixture>, IDisposable
{
    static readonly Color32 Red = new(255, 0, 0, 255);
    static readonly Color32 Blue = new(0, 0, 255, 255);

    readonly string folder = Directory.CreateTempSubdirectory("gl-captures-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>A red backdrop from a camera under an interface whose top half is blue.</summary>
    static World Scene(string? dataFolder = null)
    {
        var world = new World(new WorldOptions { Strict = true, Clock = new ManualClock(), DataFolder = dataFolder });
        var scene = world.Scenes.Active;
        scene.Add(new SceneObject("Camera").With(new Camera { Orthographic = true, ClearColor = new Color(1, 0, 0, 1) }));
        var top = new SceneObject("Top", rect: true).With(new Image { Color = new Color(0, 0, 1, 1) });
        // The anchors span the upper half of the parent, and a size delta of zero adds nothing to
        // that span, so the split stays in the middle at each screen size.
        top.Rect.AnchorMin = new Vector2(0, 0.5f);
        top.Rect.AnchorMax = Vector2.One;
        top.Rect.SizeDelta = Vector2.Zero;
        scene.Add(new SceneObject("Canvas", rect: true).With(new Canvas()).Children(top));
        return world;
    }

    void Frames(World world, int count)
    {
        var scene = new SceneRenderer(new InterfaceRenderer());
        for (var i = 0; i < count; i++)
        {
            world.Step(0.1);
            gl.Graphics.Render(scene.Build(world));
            // Readbacks come last in the frame, because the pixels they ask for exist only once
            // the frame has been rendered.
            world.Readbacks.Fulfil(gl.Graphics);
        }
    }

    [DisplayFact]
    public void Preset_screenshots_are_the_frames_drawn_at_each_presets_size_while_the_window_keeps_its_own()
    {
        using var world = Scene();
        world.Screen.Resize(gl.Window.PixelSize.X, gl.Window.PixelSize.Y, 1);
        var hd = Screenshoter.DefaultResolutions.First(r => r.name == "HD");
        var notched = Screenshoter.DefaultResolutions.First(r => r.name == "iPhone X");
        var tool = new Screenshoter { path = folder, resolutions = [hd, notched] };
        world.Scenes.Active.Add(new SceneObject("Tools").With(tool));
        Frames(world, 1);

        tool.Shot();
        // 25 frames of 0.1 seconds give the tool 2.5 seconds of world time to take both presets.
        Frames(world, 25);

        // Sorting puts the HD file before the iPhone X one, which the indexes below rely on.
        var files = Directory.GetFiles(folder).Order().ToArray();
        Assert.Equal(2, files.Length);
        Assert.StartsWith("HD Screenshot ", Path.GetFileName(files[0]), StringComparison.Ordinal);
        Assert.StartsWith("iPhone X Screenshot ", Path.GetFileName(files[1]), StringComparison.Ordinal);
        foreach (var (file, width, height) in new[] { (files[0], 1080, 1920), (files[1], 1125, 2436) })
        {
            var picture = PngCodec.Decode(File.ReadAllBytes(file))!;
            Assert.Equal((width, height), (picture.Width, picture.Height));
            Draw.Near(Blue, picture[width / 2, 100]);
            // The points 10 pixels above and below the middle catch a picture that is stretched or
            // shifted, which points near the top and bottom would miss.
            Draw.Near(Blue, picture[10, height / 2 - 10]);
            Draw.Near(Red, picture[width / 2, height - 100]);
            Draw.Near(Red, picture[width - 10, height / 2 + 10]);
        }
        // The tool draws at other sizes, so the screen must be back at the window's size and
        // without a target afterwards.
        Assert.Equal((gl.Window.PixelSize.X, gl.Window.PixelSize.Y), (world.Screen.Width, world.Screen.Height));
        Assert.Null(world.Screen.Target);
    }

    [DisplayFact]
    public void A_screen_capture_saves_the_drawn_window_as_it_was()
    {
        using var world = Scene(folder);
        var size = gl.Window.PixelSize;
        world.Screen.Resize(size.X, size.Y, 1);
        Frames(world, 1);

        ScreenCapture.Capture();
        // The capture is filled by the readback of this frame, so Save can only come after it.
        Frames(world, 1);

        Assert.True(ScreenCapture.Save("window.png", out var path));
        var picture = PngCodec.Decode(File.ReadAllBytes(path!))!;
        Assert.Equal((size.X, size.Y), (picture.Width, picture.Height));
        Draw.Near(Blue, picture[size.X / 2, 2]);
        Draw.Near(Red, picture[size.X / 2, size.Y - 3]);
    }
}
