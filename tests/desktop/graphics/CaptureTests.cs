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
            world.Readbacks.Fulfil(gl.Graphics);
        }
    }

    [DisplayFact]
    public void A_preset_screenshot_is_the_frame_drawn_at_the_presets_size_while_the_window_keeps_its_own()
    {
        using var world = Scene();
        world.Screen.Resize(gl.Window.PixelSize.X, gl.Window.PixelSize.Y, 1);
        var hd = Screenshoter.DefaultResolutions.First(r => r.name == "HD");
        var tool = new Screenshoter { path = folder, resolutions = [hd] };
        world.Scenes.Active.Add(new SceneObject("Tools").With(tool));
        Frames(world, 1);

        tool.Shot();
        Frames(world, 12);

        var file = Assert.Single(Directory.GetFiles(folder));
        Assert.StartsWith("HD Screenshot ", Path.GetFileName(file), StringComparison.Ordinal);
        var picture = PngCodec.Decode(File.ReadAllBytes(file))!;
        Assert.Equal((1080, 1920), (picture.Width, picture.Height));
        Draw.Near(Blue, picture[540, 100]);
        Draw.Near(Blue, picture[10, 950]);
        Draw.Near(Red, picture[540, 1820]);
        Draw.Near(Red, picture[1070, 1000]);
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
        Frames(world, 1);

        Assert.True(ScreenCapture.Save("window.png", out var path));
        var picture = PngCodec.Decode(File.ReadAllBytes(path!))!;
        Assert.Equal((size.X, size.Y), (picture.Width, picture.Height));
        Draw.Near(Blue, picture[size.X / 2, 2]);
        Draw.Near(Red, picture[size.X / 2, size.Y - 3]);
    }
}
