namespace Mirrowfen.Game;

/// <summary>What kind of device the game runs on: its screen's aspect and whether it is a tablet.</summary>
public static class Device
{
    static readonly PerWorld<bool?> isTablet = new(() => null);

    // Another platform's notch test; nothing on this one fills it.
    static readonly bool? _iPhoneX = null;

    /// <summary>The screen's shorter side over its longer side, at most 1.</summary>
    public static float Aspect
    {
        get
        {
            var screen = World.Current.Screen;
            return (float)Math.Min(screen.Width, screen.Height) / Math.Max(screen.Width, screen.Height);
        }
    }

    /// <summary>The device's answer, asked once per game and kept.</summary>
    public static bool IsTablet
    {
        get
        {
            if (isTablet.Value is { } known) return known;
            var answer = UtilsAndroid.IsTablet();
            isTablet.Value = answer;
            Log.InfoFormat("Device Detected: IsTablet ? {0}", answer);
            return answer;
        }
    }

    /// <summary>Whether part of the screen is covered, by a notch or a bar; never so in a desktop window.</summary>
    public static bool iPhoneX => _iPhoneX ?? World.Current.Screen.HasCutout;

    public static bool IsAndroid => true;

    public static bool IsIPhone => false;
}
