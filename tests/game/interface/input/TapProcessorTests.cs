/*
 * Drives the tap boost with ground taps and reads it back through the global multipliers. TapSite
 * sets the maxima to 3 for speed and 2 for digging, so a curve value w shows up as 1 + 2w and 1 +
 * w. Time moves in frames of a sixteenth of a second, and a tap uses up two of them before any
 * explicit play.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.Interface.Input;

public sealed class TapProcessorTests
{
    const double Tolerance = 1e-4;

    // Linear from (0.2, 0.4) to (0.6, 1); the third key lies outside the interpolant's range, which ends at the second.
    static Curve Rising() => new(new Keyframe(0.2f, 0.4f, 1.5f, 1.5f), new Keyframe(0.6f, 1, 1.5f, 1.5f), new Keyframe(2, 0));

    [Fact]
    public void A_ground_tap_climbs_the_boost_for_the_countdown_and_it_falls_back_to_the_first_keys_value()
    {
        using var site = new TapSite(Rising(), countdown: 0.25f);
        var rest = TapSite.Multipliers;
        var seen = new List<(double Speed, double Dig, double SpeedFinal, double DigFinal)>();

        site.Tap("ground");
        // Sixteen frames are one second, enough for the climb and the whole fall. Recording each
        // frame catches the peak wherever it lies.
        for (var i = 0; i < 16; i++)
        {
            site.Play(TapSite.FrameSeconds);
            seen.Add(TapSite.Multipliers);
        }

        // At rest the weight is 0.4: 1 + 0.4 × (3 − 1) and 1 + 0.4 × (2 − 1); a quarter second of climbing adds 0.375.
        AssertMultipliers((1.8, 1.4), rest);
        var peak = seen.MaxBy(m => m.Speed);
        AssertMultipliers((2.55, 1.775), peak);
        // Nothing else on this site scales the finals, so they equal the tap multipliers.
        Assert.Equal(peak.Speed, peak.SpeedFinal, Tolerance);
        Assert.Equal(peak.Dig, peak.DigFinal, Tolerance);
        AssertMultipliers((1.8, 1.4), seen[^1]);
        // The interpolant comes to rest at the first key's time, 0.2, and not at zero.
        Assert.Equal(0.2f, site.Processor.tapInterpolant, Tolerance);
    }

    [Fact]
    public void Taps_in_a_row_restart_the_countdown_and_hold_the_boost_at_the_second_key()
    {
        using var site = new TapSite(Rising(), countdown: 0.5f);

        // A tap takes two frames, an eighth of a second, so ten in a row climb for much longer than 0.4 s.
        for (var i = 0; i < 10; i++) site.Tap("ground");
        var top = TapSite.Multipliers;
        // This outlasts the 0.5 s countdown, so the boost is caught partway through its fall; the
        // next half second completes it.
        site.Play(0.75);
        var holding = TapSite.Multipliers;
        site.Play(0.5);

        AssertMultipliers((3, 2), top);
        Assert.InRange(holding.Speed, 1.8 + 1e-3, 3 - 1e-3);
        AssertMultipliers((1.8, 1.4), TapSite.Multipliers);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_ground_tap_vibrates_only_while_vibration_is_on_and_not_after_the_processor_is_gone(bool enabled, int taps)
    {
        using var site = new TapSite();
        Settings.VibrateEnabled = enabled;

        site.Tap("ground");
        site.Processor.Object.DestroyNow();
        site.Tap("ground");

        Assert.Equal(taps, site.Vibrations);
        // Both taps were still announced, so the missing vibration comes from the destroyed
        // processor and not from a lost tap.
        Assert.Equal(2, site.GroundTaps.Count);
    }

    [Fact]
    public void A_processor_without_an_input_manager_or_a_second_key_logs_it_and_holds_the_first_keys_value()
    {
        using var site = new TapSite(new Curve(new Keyframe(0.5f, 0.5f)), withInputManager: false);

        site.Tap("ground");
        site.Play(0.5);

        // One error is for the missing input manager and one for the missing second key.
        Assert.Equal(2, site.Lines.Count(l => l.Level == LogLevel.Error && l.Message.StartsWith("[TapProcessor]")));
        // The only key's value is 0.5, which gives 1 + 0.5 × 2 = 2 and 1 + 0.5 × 1 = 1.5.
        AssertMultipliers((2, 1.5), TapSite.Multipliers);
        Assert.Equal(0, site.Vibrations);
    }

    static void AssertMultipliers((double Speed, double Dig) expected, (double Speed, double Dig, double, double) actual)
    {
        Assert.Equal(expected.Speed, actual.Speed, Tolerance);
        Assert.Equal(expected.Dig, actual.Dig, Tolerance);
    }
}
