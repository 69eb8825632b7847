/*
 * Checks the text that TimeUtils makes of a duration, its conversions to and from ticks, and its
 * clock and stopwatch. The first two work on plain numbers, while the last reads the clock of the
 * world that LogLines sets up.
 */
using OrvanExtra;

namespace Mirrowfen.Core.Tests.Time;

public sealed class TimeUtilsTests
{
    /// <summary>
    /// Units at zero are skipped and do not count towards the limit: 86,459 seconds is one day and
    /// 59 seconds, and the seconds still appear with maxUnits 3.
    /// </summary>
    [Theory]
    [InlineData(90_061, 4, "1d 1h 1m 1s")]
    [InlineData(90_061, 2, "1d 1h")]
    [InlineData(3_600, 4, "1h")]
    [InlineData(86_459, 3, "1d 59s")]
    [InlineData(0.5, 4, "")]
    public void A_duration_reads_as_its_largest_units_that_are_not_zero(double seconds, int maxUnits, string expected) =>
        Assert.Equal(expected, TimeUtils.UnitsString((long)(seconds * TimeSpan.TicksPerSecond), maxUnits));

    [Fact]
    public void Durations_turn_into_ticks_rounded_to_whole_milliseconds_and_back()
    {
        Assert.Equal(TimeSpan.FromMinutes(90).Ticks, TimeUtils.HourToTick(1.5f));
        Assert.Equal(TimeSpan.FromSeconds(45).Ticks, TimeUtils.MinuteToTick(0.75f));
        // 1.6 ms rounds up to 2, and 0.4 ms below rounds down to 0.
        Assert.Equal(TimeSpan.FromMilliseconds(2).Ticks, TimeUtils.SecondToTick(0.0016f));
        Assert.Equal(0, TimeUtils.SecondToTick(0.0004f));
        Assert.Equal(2.5f, TimeUtils.TickToSecond(25_000_000));
    }

    [Fact]
    public void The_current_time_is_the_world_clock_in_utc_and_a_stopwatch_logs_what_it_took()
    {
        using var lines = new LogLines(development: false);
        var clock = (ManualClock)lines.World.Clock;
        Assert.Equal(clock.Now.UtcTicks, TimeUtils.CurrentTime);
        var watch = TimeUtils.BeginStopwatch("load");
        var ticks = watch.StopAndPrint();
        Assert.False(watch.sw.IsRunning);
        Assert.Equal($"<color=#808080>Stopwatch: </color>load took {ticks} ticks", Assert.Single(lines.Lines).Message);
    }
}
