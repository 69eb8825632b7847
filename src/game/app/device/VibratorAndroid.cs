/*
 * Passes vibration requests to one static device method by name; the overloads differ only in
 * whether an amplitude follows the milliseconds.
 */
namespace Mirrowfen.Game;

/// <summary>The static calls of the device's vibration class.</summary>
public static class VibratorAndroid
{
    public const string ClassName = "com.tarvoss.vantric.utils.Vibrator";

    public static void Vibrate(long milliseconds) => AndroidBridge.Current.CallStatic(ClassName, "vibrate", milliseconds);

    public static void Vibrate(long milliseconds, int amplitude) =>
        AndroidBridge.Current.CallStatic(ClassName, "vibrate", milliseconds, amplitude);
}
