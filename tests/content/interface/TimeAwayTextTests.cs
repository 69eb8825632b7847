/*
 * Pins down the caption for time away, including values that are not sensible durations.
 */
namespace Mirrowfen.Content.Tests.Interface;

public sealed class TimeAwayTextTests
{
    /// <summary>
    /// Fractions are cut, not rounded: 59.6 gives 59s, and 3725 seconds drops its last 5. Huge
    /// times stop at 250000000h, while negative, NaN and infinite ones read as zero.
    /// </summary>
    [Theory]
    [InlineData(0, "0m 00s")]
    [InlineData(59.6, "0m 59s")]
    [InlineData(3725, "1h 02m")]
    [InlineData(100 * 3600 + 5 * 60, "100h 05m")]
    [InlineData(1e20, "250000000h 00m")]
    [InlineData(-30, "0m 00s")]
    [InlineData(double.NaN, "0m 00s")]
    [InlineData(double.PositiveInfinity, "0m 00s")]
    public void The_time_away_reads_in_hours_and_minutes_or_minutes_and_seconds(double seconds, string time)
    {
        Assert.Equal("You were away for " + time, TimeAwayText.Caption(seconds));
    }
}
