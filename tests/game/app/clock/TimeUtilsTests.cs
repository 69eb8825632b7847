/*
 * Checks a static clock helper against a settable clock: current time, unit conversions and
 * duration texts. The helper takes no clock argument, so each test that reads the time first
 * builds a TestWorld around its clock and keeps it alive.
 */
namespace Mirrowfen.Game.Tests.App.Clock;

public sealed class TimeUtilsTests
{
    [Theory]
    [InlineData(2, 7_200)]
    [InlineData(-5, -18_000)]
    [InlineData(0, 0)]
    public void The_game_clock_runs_ahead_of_unix_time_by_the_local_offset(int hours, double difference)
    {
        var clock = new ManualClock { Now = new DateTimeOffset(2030, 6, 3, 10, 0, 0, TimeSpan.FromHours(hours)) };
        using var world = new TestWorld(clock: clock);
        Assert.Equal(clock.Now.ToUnixTimeSeconds(), TimeUtils.CurrentSecondsUtc);
        // At 10:00 with offset +2 it is 08:00 UTC, so the local count is 7,200 seconds ahead.
        Assert.Equal(difference, TimeUtils.CurrentSeconds - TimeUtils.CurrentSecondsUtc);
        Assert.Equal(TimeUtils.CurrentTicks, TimeUtils.SecondsToTicks(TimeUtils.CurrentSeconds));
        clock.Advance(1.5);
        // A millisecond has 10,000 ticks, and these ticks count from 1970, not from year 1 as
        // DateTime's do.
        Assert.Equal(clock.Now.ToUnixTimeMilliseconds() * 10_000, TimeUtils.CurrentTicksUtc);
    }

    [Fact]
    public void Ticks_and_dates_convert_as_the_clock_sees_them()
    {
        using var world = new TestWorld(clock: new ManualClock());
        Assert.Equal(15_000_000, TimeUtils.SecondsToTicks(1.5));
        // The product is -19,999,999.9, cut towards zero; rounding would give -20,000,000.
        Assert.Equal(-19_999_999, TimeUtils.SecondsToTicks(-1.99999999));
        Assert.Equal(1.5, TimeUtils.TicksToSeconds(15_000_000));
        Assert.Equal(1.5, TimeUtils.TimespanHours(TimeSpan.TicksPerHour * 2, TimeSpan.TicksPerHour / 2));
        Assert.Equal(-0.25, TimeUtils.TimespanSeconds(0, 2_500_000));
        // The fraction, 249.6 milliseconds, is rounded to 250.
        Assert.Equal(new DateTime(1970, 1, 2, 0, 0, 0, 250), TimeUtils.SecondsToDateTime(86_400.2496));
        // This conversion comes out two hours ahead, while the one above adds no offset.
        Assert.Equal(new DateTime(1970, 1, 1, 2, 0, 1), TimeUtils.TicksToDateTime(TimeSpan.TicksPerSecond));
    }

    [Theory]
    [InlineData(0, "00:00", "00min")]
    [InlineData(59.9, "00:59", "00min")]
    [InlineData(75, "01:15", "01min")]
    [InlineData(3_600, "01:00:00", "01h:00min")]
    [InlineData(3_725, "01:02:05", "01h:02min")]
    [InlineData(86_400, "00:00", "00min")]
    [InlineData(90_000, "01:00:00", "01h:00min")]
    [InlineData(-75, "-01:-15", "-01min")]
    public void Durations_are_written_with_two_digits_and_without_whole_days(double seconds, string text, string noSeconds)
    {
        // Swedish writes its minus sign as U+2212; the texts keep the plain one.
        using var culture = new CultureScope("sv-SE");
        // Hours appear only when they are not zero: 90,000 seconds less a day of 86,400 leaves
        // 01:00:00. Fractions are dropped, and a negative duration carries its sign in each part.
        Assert.Equal(text, TimeUtils.FormatTimeSpan(seconds));
        Assert.Equal(noSeconds, TimeUtils.FormatTimeSpanExcludeSecond(seconds));
    }

    [Fact]
    public void Hours_and_minutes_take_the_given_suffixes() =>
        Assert.Equal("01 h:02 m", TimeUtils.FormatTimeExcludeSecond(3_725, " h", " m"));
}
