namespace Mirrowfen.Game;

/// <summary>
/// The game's reminders: scheduled for the coming week when the game goes to the background, with a notice when the
/// next spin is ready, and all cancelled when it comes back.
/// </summary>
public static class NotificationHelper
{
    public const int DAILY_REMINDER = 1;
    public const int DAILY_REMINDER_2 = 2;
    public const string SpinMsg = "New spin is available!";

    const int SpinCode = 8;
    const int ReminderCount = 7;

    /// <summary>A notice that would come sooner than this is not worth sending.</summary>
    const double SpinLeastSeconds = 300;

    static readonly string[] reminders =
    [
        "Your workers fall asleep. Go wake them up!",
        "Only few steps away to finish your Tribal House",
        "Help your workers now! They all exhausted",
    ];

    static readonly TimeSpan earlyReminder = new(15, 30, 0);
    static readonly TimeSpan lateReminder = new(19, 0, 0);

    static readonly PerWorld<Func<double?>> spinRefillRemaining = new(() => static () => null);

    public static string NotificationMsg1 => reminders[0];

    public static string NotificationMsg2 => reminders[1];

    public static string NotificationMsg3 => reminders[2];

    /// <summary>
    /// Seconds until the spin wheel refills, or none when the game has no spin wheel; the wheel sets it when it
    /// loads. Without one there is no spin notice.
    /// </summary>
    public static Func<double?> SpinRefillRemaining
    {
        get => spinRefillRemaining.Value;
        set => spinRefillRemaining.Value = value ?? throw new ArgumentNullException(nameof(value));
    }

    // Local notifications need neither registration nor clearing one by one on this device.
    public static void Register() { }

    public static void ClearNotification(int id) { }

    public static void Log(string format, params object?[] args) { }

    /// <summary>Cancels every notification the game may have scheduled.</summary>
    public static void ClearNotifications()
    {
        for (var code = 1; code <= SpinCode; code++) Notifications.Clear(code);
    }

    /// <summary>Schedules seven reminders over the coming week and, when due in daytime, the spin notice.</summary>
    public static void ScheduleNotifications()
    {
        ClearNotifications();
        var now = World.Current.Clock.Now.DateTime;
        var times = ReminderTimes(now);
        var first = Dice.Shared.Range(0, reminders.Length);
        for (var i = 0; i < times.Length; i++)
        {
            Notifications.Schedule(i + 1, WholeSeconds(times[i] - now), reminders[(first + i) % reminders.Length]);
        }
        ScheduleSpinNotice();
    }

    /// <summary>
    /// Two reminders a day, each at least an hour away and the pair at least twelve hours apart, repeated every
    /// other day: the first, the second, then both again two and four days later and the first six days later.
    /// </summary>
    static DateTime[] ReminderTimes(DateTime now)
    {
        var a = NextAtLeastAnHourAway(now, earlyReminder);
        var b = NextAtLeastAnHourAway(now, lateReminder);
        var earlier = a < b ? a : b;
        var later = a < b ? b : a;
        if (later - earlier < TimeSpan.FromHours(12)) later = later.AddDays(1);
        var times = new DateTime[ReminderCount];
        for (var i = 0; i < ReminderCount; i++) times[i] = (i % 2 == 0 ? earlier : later).AddDays(i / 2 * 2);
        return times;
    }

    static DateTime NextAtLeastAnHourAway(DateTime now, TimeSpan timeOfDay)
    {
        var time = now.Date + timeOfDay;
        while (time - now < TimeSpan.FromHours(1)) time = time.AddDays(1);
        return time;
    }

    // Sent only when it would arrive between 7:00 and 20:59, so that it wakes nobody.
    static void ScheduleSpinNotice()
    {
        if (SpinRefillRemaining() is not { } remaining || !double.IsFinite(remaining) || remaining <= SpinLeastSeconds)
        {
            return;
        }
        var hour = TimeUtils.SecondsToDateTime(TimeUtils.CurrentSeconds + remaining).Hour;
        if (hour is >= 7 and <= 20) Notifications.Schedule(SpinCode, (long)remaining, SpinMsg);
    }

    static long WholeSeconds(TimeSpan span) => span.Ticks / TimeSpan.TicksPerSecond;
}
