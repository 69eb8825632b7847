namespace Mirrowfen.Desktop.Tests;

/// <summary>A hidden window with a GL context and the graphics over it, opened by the first test that asks.</summary>
public sealed class GlFixture : IDisposable
{
    SdlWindow? window;
    GlGraphics? graphics;

    public SdlWindow Window => window ??= SdlWindow.Open("Mirrowfen tests", new Vector2Int(64, 64), hidden: true);

    public GlGraphics Graphics => graphics ??= new GlGraphics(Window.Gl, () => Window.PixelSize);

    public void Dispose()
    {
        graphics?.Dispose();
        window?.Dispose();
    }
}
