namespace OrvanExtra;

/// <summary>Durations in 100-nanosecond ticks: the current time, conversions, short texts and a quick stopwatch.</summary>
public static partial class TimeUtils
{
    static readonly (long Ticks, string Unit)[] units =
    [
        (TimeSpan.TicksPerDay, "d"), (TimeSpan.TicksPerHour, "h"), (TimeSpan.TicksPerMinute, "m"), (TimeSpan.TicksPerSecond, "s"),
    ];

    /// <summary>The current UTC time by the world's clock, in ticks since 0001-01-01 00:00.</summary>
    public static long CurrentTime => World.Current.Clock.Now.UtcTicks;

    public static float TickToSecond(long ticks) => (float)ticks / TimeSpan.TicksPerSecond;

    public static long HourToTick(float hour) => Milliseconds(hour * 3_600_000d);

    public static long MinuteToTick(float min) => Milliseconds(min * 60_000d);

    public static long SecondToTick(float sec) => Milliseconds(sec * 1_000d);

    /// <summary>The duration's days, hours, minutes and seconds that are not 0, at most maxUnits of them: "1d 1h".</summary>
    public static string UnitsString(long ticks, int maxUnits)
    {
        var parts = new List<string>(4);
        var rest = Math.Abs(ticks);
        foreach (var (size, unit) in units)
        {
            var count = rest / size;
            rest %= size;
            if (count != 0 && parts.Count < maxUnits) parts.Add(count + unit);
        }
        return string.Join(" ", parts);
    }

    public static QuickStopwatch BeginStopwatch(string label) => new(label);

    static long Milliseconds(double milliseconds) => (long)Math.Round(milliseconds) * TimeSpan.TicksPerMillisecond;
}
