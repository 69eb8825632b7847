/*
 * Counts the vibrations a simulated device receives, to pin which Vibrator calls are held back
 * when they follow each other closely.
 */
namespace Mirrowfen.Game.Tests.App.Device;

public sealed class VibratorTests
{
    /// <summary>
    /// With a rate of 0.5 seconds, 0.2 is too soon and 0.6 is not. A clock set back an hour also
    /// lets the call through, instead of muting it until the clock catches up.
    /// </summary>
    [Theory]
    [InlineData(0.2, 1)]
    [InlineData(0.6, 2)]
    [InlineData(-3600, 2)]
    public void Paint_cube_vibrates_again_only_after_the_taptic_rate(double gap, int expected)
    {
        using var game = new DeviceGame();
        Vibrator.PaintCube();
        game.Clock.Advance(gap);
        Vibrator.PaintCube();
        Assert.Equal(expected, game.Device.Vibrations);
        Assert.Equal(25, game.Device.LastVibration);
    }

    [Fact]
    public void Paint_cube_does_not_hold_back_drop_cube_and_plain_patterns_are_never_held()
    {
        using var game = new DeviceGame();
        Vibrator.PaintCube();
        Vibrator.DropCube();
        Assert.Equal((2, 50L), (game.Device.Vibrations, game.Device.LastVibration));
        Vibrator.Tap();
        Vibrator.Tap();
        Vibrator.Cancel();
        // Two Taps and the Cancel, without any time passing, raise the count from 2 to 5.
        Assert.Equal((5, 60L), (game.Device.Vibrations, game.Device.LastVibration));
    }
}
