/*
 * Sends scheduling and cancelling to the device as named static calls, which throw while no bridge
 * is plugged in.
 */
namespace Mirrowfen.Game;

/// <summary>The static calls of the device's local notification class.</summary>
public static class NotificationAndroid
{
    public const string ClassName = "com.tarvoss.vantric.notification.Notification";

    /// <summary>
    /// Seconds cross as a boxed int, so Notifications.Schedule clamps its long first.
    /// </summary>
    public static void Schedule(int code, int seconds, string title, string message, string iconName,
        string largeIconName) =>
        AndroidBridge.Current.CallStatic(ClassName, "schedule", code, seconds, title, message, iconName, largeIconName);

    public static void Cancel(int code) => AndroidBridge.Current.CallStatic(ClassName, "cancel", code);
}
