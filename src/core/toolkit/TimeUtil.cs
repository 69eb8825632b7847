namespace vurn;

/// <summary>The local wall clock in the forms the toolkit uses.</summary>
public static class TimeUtil
{
    /// <summary>Whole milliseconds since 0001-01-01 00:00 on the local clock.</summary>
    public static long NowMilliseconds => World.Current.Clock.Now.DateTime.Ticks / TimeSpan.TicksPerMillisecond;

    public static string NowText => CLog.NowText;

    /// <summary>Seconds from a local date and time to now.</summary>
    public static double SecondsFrom(DateTime date) => (World.Current.Clock.Now.DateTime - date).TotalSeconds;
}
