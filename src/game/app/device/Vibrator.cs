namespace Mirrowfen.Game;

/// <summary>Named haptic patterns, each one vibration of the device; two of them are rate-limited.</summary>
public static class Vibrator
{
    public const int SupportLevel = 0;

    /// <summary>The least seconds between two rate-limited patterns of one kind, until the configuration sets another.</summary>
    public const double DefaultTapticRate = 0.5;

    static readonly PerWorld<double> tapticRate = new(() => DefaultTapticRate);
    static readonly PerWorld<double> lastPaintTs = new(() => 0);
    static readonly PerWorld<double> lastDropTs = new(() => 0);

    /// <summary>The least game-clock seconds between two <see cref="PaintCube"/> or two <see cref="DropCube"/>.</summary>
    public static double TapticRate
    {
        get => tapticRate.Value;
        set => tapticRate.Value = value;
    }

    public static void Tap() => Vibrate(25);

    public static void Upgrade() => Vibrate(25);

    public static void GearSuccess() => Vibrate(45);

    public static void GearIncredible() => Vibrate(75);

    public static void Select() => Vibrate(50);

    public static void Peek() => Vibrate(45);

    public static void Pop() => Vibrate(75);

    public static void Success() => Vibrate(45);

    public static void Cancel() => Vibrate(60);

    public static void Fail() => Vibrate(75);

    public static void PaintCube()
    {
        if (Due(lastPaintTs)) Vibrate(25);
    }

    public static void DropCube()
    {
        if (Due(lastDropTs)) Vibrate(50);
    }

    // A clock set back counts as time passed, or the pattern would stay silent until the clock caught up.
    static bool Due(PerWorld<double> last)
    {
        var now = TimeUtils.CurrentSeconds;
        var elapsed = now - last.Value;
        if (elapsed >= 0 && elapsed < TapticRate) return false;
        last.Value = now;
        return true;
    }

    static void Vibrate(long milliseconds) => VibratorAndroid.Vibrate(milliseconds);
}
