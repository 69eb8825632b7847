namespace Mirrowfen.Game;

/// <summary>
/// Stands a device's screen in for the window's: the world takes the device's size, density and notch, and frames
/// are drawn into a target of the device's size instead of the window, until the window's own screen is put back.
/// </summary>
public sealed class PresetScreen
{
    // The bars of a notched phone, in points: the cut-out above and the home indicator below.
    const float NotchTop = 44;
    const float NotchBottom = 34;

    readonly Screen screen;
    readonly int width;
    readonly int height;
    readonly float density;
    readonly Rect? safeArea;
    readonly Texture? target;
    Texture? drawn;

    /// <summary>Remembers the screen as it is now, to be put back by <see cref="Restore"/>.</summary>
    public PresetScreen(Screen screen)
    {
        this.screen = screen;
        width = screen.Width;
        height = screen.Height;
        density = screen.Density;
        safeArea = screen.HasCutout ? screen.SafeArea : null;
        target = screen.Target;
    }

    /// <summary>Whether the device has a notch: the tall phones, under half as wide as they are high, all do.</summary>
    public static bool IsNotched(Screenshoter.Resolution preset) => preset.Aspect < 0.5f;

    /// <summary>The part of the device's screen that its notch and home bar leave, in pixels from the bottom left.</summary>
    public static Rect? SafeAreaOf(Screenshoter.Resolution preset)
    {
        if (!IsNotched(preset)) return null;
        float top = NotchTop * preset.Density, bottom = NotchBottom * preset.Density;
        return new Rect(0, bottom, preset.width, preset.height - top - bottom);
    }

    public void Apply(Screenshoter.Resolution preset)
    {
        // One target serves every preset, taking each one's size in turn.
        drawn ??= Texture.RenderTarget("Preset screen", preset.width, preset.height);
        drawn.Resize(preset.width, preset.height);
        screen.Target = drawn;
        screen.Resize(preset.width, preset.height, preset.Density);
        screen.SetSafeArea(SafeAreaOf(preset));
    }

    public void Restore()
    {
        screen.Target = target;
        screen.Resize(width, height, density);
        screen.SetSafeArea(safeArea);
    }
}
