namespace Mirrowfen.Extras.Tests;

/// <summary>A test that draws through a GL context; skipped, with the reason, where there is no display to open one on.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Skip = "No display to open an OpenGL context on.";
        }
    }
}
