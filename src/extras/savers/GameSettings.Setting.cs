/*
 * Numbers the switches; each value doubles as an index into the cache array.
 */
namespace OrvanExtra;

public static partial class GameSettings
{
    /// <summary>The three switches.</summary>
    public enum Setting
    {
        Sound = 0,
        Vibration = 1,
        Notifications = 2,
    }
}
