/*
 * Tests a coin counter that runs its shown number towards a new total over time. Place puts the
 * corner, its text setter and the text on one object, so the tests can shift or reset the corner
 * and read the result as a string. CountTime steps the scene until the corner stops running and
 * turns the frames into seconds.
 */
using Mirrowfen.Game;
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Corners;

public sealed class CoinCornerTests
{
    static (CoinCorner Corner, Text Text) Place(WidgetScene scene)
    {
        var text = new Text();
        var setter = new TextSetter { replaceTemplate = "{0}" };
        var corner = new CoinCorner { coinText = setter };
        scene.Add("Coins", Vector2.Zero, new Vector2(200, 80), null, text, setter, corner);
        return (corner, text);
    }

    /// <summary>Seconds of play until the count stops.</summary>
    static double CountTime(WidgetScene scene, CoinCorner corner)
    {
        // The limit of 600 frames makes a count that never stops fail its test instead of hanging
        // it.
        var frames = 0;
        while (corner.IsRunning && frames < 600)
        {
            scene.Step();
            frames++;
        }
        return frames * WidgetScene.Frame;
    }

    /// <summary>
    /// 5 / 20 = 0.25 seconds and 30 / 20 = 1.5, just at the limit; 1000 / 20 would be 50 seconds
    /// and is cut to 1.5.
    /// </summary>
    [Theory]
    [InlineData(5, 0.25, "5")]
    [InlineData(-30, 1.5, "-30")]
    [InlineData(1000, 1.5, "1000")]
    public void A_shift_counts_at_twenty_coins_a_second_for_at_most_a_second_and_a_half(int delta, double seconds,
        string shown)
    {
        using var scene = new WidgetScene();
        var (corner, text) = Place(scene);
        corner.ResetValue(0);

        corner.ShiftCoin(delta);
        scene.Step();
        Assert.NotEqual(shown, text.Content);

        // Adds back the frame stepped above, before CountTime began to count.
        Assert.Equal(seconds, CountTime(scene, corner) + WidgetScene.Frame, 0.02);
        Assert.Equal(shown, text.Content);
    }

    [Fact]
    public void A_reset_stops_the_count_and_shows_the_stored_coins_or_the_value_given()
    {
        using var scene = new WidgetScene();
        var (corner, text) = Place(scene);
        GamePrefs.Coin = 42;
        corner.ResetValue(0);
        corner.ShiftCoin(100);
        scene.Step(5);

        corner.ResetValue();
        Assert.False(corner.IsRunning);
        Assert.Equal("42", text.Content);
        corner.ResetValue(7);
        Assert.Equal("7", text.Content);
        corner.ShiftCoin(0);
        Assert.Equal("7", text.Content);
    }

    /// <summary>
    /// 2.5 tells this rule from rounding halves up, which would show 3.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "2")]
    [InlineData(3.5f, "4")]
    [InlineData(3.49f, "3")]
    public void The_shown_number_is_rounded_halves_to_even(float value, string shown)
    {
        using var scene = new WidgetScene();
        var (corner, text) = Place(scene);
        corner.DisplayCoin = value;
        Assert.Equal(shown, text.Content);
    }
}
