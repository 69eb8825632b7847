using Mirrowfen.Desktop;

namespace Mirrowfen.Extras.Tests.Window;

/// <summary>A hidden window and its GL device, shared by a class's tests and drawn into as the desktop host draws.</summary>
public sealed class WindowFixture : IDisposable
{
    SdlWindow? window;
    GlGraphics? graphics;

    public const int Width = 320;
    public const int Height = 240;

    public SdlWindow Window => window ??= SdlWindow.Open("Mirrowfen tests", new Vector2Int(Width, Height), hidden: true);

    public GlGraphics Graphics => graphics ??= new GlGraphics(Window.Gl, () => Window.PixelSize);

    /// <summary>Plays a frame as the host does: the world's step, the scene drawn, then the read-backs it asked for.</summary>
    public void Frame(World world, SceneRenderer scene, double seconds = 1.0 / 60)
    {
        world.Step(seconds);
        Graphics.Render(scene.Build(world));
        world.Readbacks.Fulfil(Graphics);
    }

    /// <summary>Keeps a picture for a person to look at when PICTURES_DIR names a folder; a test never needs it.</summary>
    public static void Keep(Picture picture, string name)
    {
        var folder = Environment.GetEnvironmentVariable("PICTURES_DIR");
        if (string.IsNullOrEmpty(folder)) return;
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), PngCodec.Encode(picture));
    }

    public void Dispose()
    {
        graphics?.Dispose();
        window?.Dispose();
    }
}
