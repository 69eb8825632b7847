namespace Mirrowfen.Services;

/// <summary>A local notification waiting on the device, as it was scheduled.</summary>
public sealed record ScheduledNotification(int Code, int Seconds, string Title, string Message, string IconName,
    string LargeIconName, DateTimeOffset FiresAt);
