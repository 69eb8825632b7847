namespace Mirrowfen.Desktop.Tests;

/// <summary>A hidden window with a GL context and the graphics over it, opened by the first test that asks.</summary>
public sealed class GlFixture : IDisposable
{
    SdlWindow? window;
    GlGraphics? graphics;

    public GlGraphics Graphics
    {
        get
        {
            window ??= SdlWindow.Open("Mirrowfen tests", new Vector2Int(64, 64), hidden: true);
            return graphics ??= new GlGraphics(window.Gl, () => window.PixelSize);
        }
    }

    public void Dispose()
    {
        graphics?.Dispose();
        window?.Dispose();
    }
}
