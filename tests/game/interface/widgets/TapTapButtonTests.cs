/*
 * Tests a hidden trigger that fires after a number of taps in quick succession, five unless rate
 * says otherwise, with the time between taps set on a manual clock.
 */
namespace Mirrowfen.Game.Tests.Interface.Widgets;

public sealed class TapTapButtonTests
{
    /// <summary>
    /// Five taps have four gaps: 4 × 0.2 = 0.8 seconds is within the second, while 4 × 0.375 = 1.5
    /// is not.
    /// </summary>
    [Theory]
    [InlineData(0.2, 1)]
    [InlineData(0.375, 0)]
    public void Five_taps_within_a_second_of_the_first_fire_once(double secondsBetween, int fired)
    {
        using var scene = new WidgetScene();
        var count = 0;
        var trigger = new TapTapButton();
        trigger.onClick.Add(() => count++);
        var item = scene.Add("Secret", Vector2.Zero, new Vector2(200, 200), null, new Image(), trigger);

        for (var i = 0; i < 5; i++)
        {
            if (i > 0) scene.Clock.Advance(secondsBetween);
            scene.Click(item);
        }

        Assert.Equal(fired, count);
    }

    [Fact]
    public void A_series_that_fired_starts_over_at_the_next_tap()
    {
        using var scene = new WidgetScene();
        var count = 0;
        // With a rate of 3 the third tap fires, and the fourth and fifth begin a new series that
        // the sixth completes. The clock stands still, so time never ends a series.
        var trigger = new TapTapButton { rate = 3 };
        trigger.onClick.Add(() => count++);
        var item = scene.Add("Secret", Vector2.Zero, new Vector2(200, 200), null, new Image(), trigger);

        for (var i = 0; i < 5; i++) scene.Click(item);
        Assert.Equal(1, count);
        scene.Click(item);
        Assert.Equal(2, count);
    }
}
