/*
 * Checks the easing curves at their ends for all values of Ease, and the shape of chosen curves in
 * between.
 */
namespace Mirrowfen.Engine.Tests.Tweening;

public sealed class EasingTests
{
    public static TheoryData<Ease> Eases => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(Eases))]
    public void Every_ease_starts_at_0_ends_at_1_and_clamps_outside(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1), 5);
        // Inputs below 0 and above 1 must give the end values, not a curve carried on past its
        // ends.
        Assert.Equal(0f, Easing.Evaluate(ease, -2), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 3), 5);
    }

    [Fact]
    public void Back_eases_overshoot_and_in_out_eases_pass_the_middle_at_half()
    {
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.7f) > 1);
        Assert.True(Easing.Evaluate(Ease.InBack, 0.2f) < 0);
        foreach (var ease in new[] { Ease.InOutSine, Ease.InOutQuad, Ease.InOutCubic, Ease.InOutExpo, Ease.InOutBounce })
        {
            Assert.Equal(0.5f, Easing.Evaluate(ease, 0.5f), 4);
        }
        // At half time an ease-in lags behind the straight line and an ease-out runs ahead of it;
        // for squares that is 0.25 against 0.75.
        Assert.True(Easing.Evaluate(Ease.InQuad, 0.5f) < 0.5f && Easing.Evaluate(Ease.OutQuad, 0.5f) > 0.5f);
    }
}
