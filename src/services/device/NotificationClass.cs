/*
 * Keeps notifications in a dictionary sorted by code, which schedule fills and cancel empties;
 * DeviceStandIn routes calls here by class name and exposes the live view. Nothing here removes an
 * entry when its time passes.
 */
using System.Globalization;

namespace Mirrowfen.Services;

/// <summary>The device's local notifications: kept by code and logged, never shown.</summary>
sealed class NotificationClass
{
    public const string Name = "com.tarvoss.vantric.notification.Notification";

    readonly SortedDictionary<int, ScheduledNotification> scheduled = [];

    public IReadOnlyDictionary<int, ScheduledNotification> Scheduled => scheduled;

    public object? Call(DeviceCall call)
    {
        switch (call.Method)
        {
            case "schedule":
                call.Expect(6);
                // The delay counts from the world's clock: 90 at 12:00:00 gives a FiresAt of
                // 12:01:30.
                Schedule(new ScheduledNotification(call.Int(0), call.Int(1), call.OptionalText(2) ?? "", call.Text(3),
                    call.Text(4), call.Text(5), World.Current.Clock.Now.AddSeconds(call.Int(1))));
                return null;
            case "cancel":
                call.Expect(1);
                // Cancelling an unknown code does nothing and logs nothing.
                if (scheduled.Remove(call.Int(0))) Log.Info($"Notification {call.Int(0)} cancelled");
                return null;
            default: throw call.Unknown();
        }
    }

    void Schedule(ScheduledNotification notification)
    {
        // The indexer replaces an entry with the same code, where Add would throw.
        scheduled[notification.Code] = notification;
        var at = notification.FiresAt.ToString("ddd yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        Log.Info($"Notification {notification.Code} at {at} (in {notification.Seconds} s): {notification.Message}");
    }
}
