namespace Mirrowfen.TestSupport;

/// <summary>A test that needs a display to open a GL context on; skipped, with the reason, where there is none.</summary>
public sealed class DisplayFactAttribute : Xunit.FactAttribute
{
    public DisplayFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Skip = "No display to open an OpenGL context on (./test runs these under Xvfb).";
        }
    }
}
