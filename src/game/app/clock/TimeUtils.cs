using System.Globalization;

namespace Mirrowfen.Game;

/// <summary>The game clock of every persisted timer, in seconds since 1970 on the local wall clock, and duration texts.</summary>
public static class TimeUtils
{
    const double TicksPerSecond = TimeSpan.TicksPerSecond;

    /// <summary>1970-01-01 00:00 of no time zone: the local calendar's start of the game clock.</summary>
    public static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    public static readonly DateTime EpochUtc = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Ticks since 1970 on the local wall clock: Unix time plus the current offset from UTC, so a change of zone,
    /// daylight-saving time or a clock set back moves it; the lifecycle watches for it going back.
    /// </summary>
    public static long CurrentTicks => Now.DateTime.Ticks - Epoch.Ticks;

    /// <summary>True Unix time in ticks.</summary>
    public static long CurrentTicksUtc => Now.UtcTicks - EpochUtc.Ticks;

    /// <summary>The game clock: seconds since 1970 on the local wall clock.</summary>
    public static double CurrentSeconds => CurrentTicks / TicksPerSecond;

    public static double CurrentSecondsUtc => CurrentTicksUtc / TicksPerSecond;

    static DateTimeOffset Now => World.Current.Clock.Now;

    public static double TicksToSeconds(long ticks) => ticks / TicksPerSecond;

    /// <summary>Seconds in ticks, truncated toward zero.</summary>
    public static long SecondsToTicks(double seconds) => (long)(seconds * TicksPerSecond);

    /// <summary>
    /// The instant that many ticks after 1970 UTC, in local time. The clock tells only the offset of now, so that
    /// offset is used even for an instant on the other side of a daylight-saving change.
    /// </summary>
    public static DateTime TicksToDateTime(long ticks) =>
        new(Epoch.Ticks + ticks + Now.Offset.Ticks, DateTimeKind.Local);

    /// <summary>The calendar time that many seconds after <see cref="Epoch"/>, to the millisecond, with no zone.</summary>
    public static DateTime SecondsToDateTime(double seconds) =>
        Epoch.AddMilliseconds(Math.Round(seconds * 1000, MidpointRounding.AwayFromZero));

    public static double TimespanSeconds(long ticks, long lastTicks) => TimeSpan.FromTicks(ticks - lastTicks).TotalSeconds;

    public static double TimespanHours(long ticks, long lastTicks) => TimeSpan.FromTicks(ticks - lastTicks).TotalHours;

    /// <summary>"mm:ss", or "hh:mm:ss" once there are hours; whole days are not shown.</summary>
    public static string FormatTimeSpan(double seconds)
    {
        var span = Span(seconds);
        return span.Hours <= 0
            ? string.Create(CultureInfo.InvariantCulture, $"{span.Minutes:00}:{span.Seconds:00}")
            : string.Create(CultureInfo.InvariantCulture, $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}");
    }

    /// <summary>"mmmin", or "hhh:mmmin" once there are hours; whole days are not shown.</summary>
    public static string FormatTimeSpanExcludeSecond(double seconds)
    {
        var span = Span(seconds);
        return span.Hours <= 0
            ? string.Create(CultureInfo.InvariantCulture, $"{span.Minutes:00}min")
            : string.Create(CultureInfo.InvariantCulture, $"{span.Hours:00}h:{span.Minutes:00}min");
    }

    /// <summary>Hours and minutes, each followed by its own suffix.</summary>
    public static string FormatTimeExcludeSecond(double seconds, string hourFormat, string minuteFormat)
    {
        var span = Span(seconds);
        return string.Create(CultureInfo.InvariantCulture, $"{span.Hours:00}{hourFormat}:{span.Minutes:00}{minuteFormat}");
    }

    static TimeSpan Span(double seconds) => TimeSpan.FromTicks(SecondsToTicks(seconds));
}
