namespace Mirrowfen.Game;

/// <summary>Local notifications by code, through the device's notification class.</summary>
public static partial class Notifications
{
    public const string SmallIconName = "notification_small_icon";
    public const string LargeIconName = "notification_large";

    /// <summary>
    /// Shows the message after that many seconds, replacing a pending one of the same code. The repeat is accepted
    /// and not passed on: the device shows each notification once.
    /// </summary>
    public static void Schedule(int code, long seconds, string message, Repeat repeat = Repeat.None) =>
        NotificationAndroid.Schedule(code, (int)Math.Clamp(seconds, int.MinValue, int.MaxValue), "", message,
            SmallIconName, LargeIconName);

    public static void Clear(int code) => NotificationAndroid.Cancel(code);

    // The device needs no registration for local notifications, and the game sends no remote ones.
    public static void Register(bool forRemote) { }
}
