/*
 * Checks the evaluation of keyframe curves: easing, straight lines, steps, and what happens
 * outside the keys or without any.
 */
namespace Mirrowfen.Engine.Tests;

public class CurveTests
{
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(1f, 1f)]
    [InlineData(3f, 1f)]
    public void Flat_keys_ease_in_and_out_and_hold_beyond_the_ends(float time, float expected) =>
        Assert.Equal(expected, new Curve(new Keyframe(0, 0), new Keyframe(1, 1)).Evaluate(time), 0.0001f);

    [Fact]
    public void Matching_tangents_make_a_straight_line()
    {
        // Both tangents equal the slope between the keys, (5 - 1) / 2 = 2, so the easing vanishes
        // and 1.6 gives 1 + 3.2 = 4.2.
        var curve = new Curve(new Keyframe(0, 1, 2, 2), new Keyframe(2, 5, 2, 2));
        Assert.Equal(2f, curve.Evaluate(0.5f), 0.0001f);
        Assert.Equal(4.2f, curve.Evaluate(1.6f), 0.0001f);
    }

    [Fact]
    public void Keys_are_kept_in_time_order_and_an_infinite_tangent_steps()
    {
        var curve = new Curve(new Keyframe(2, 8), new Keyframe(0, 3, OutTangent: float.PositiveInfinity), new Keyframe(1, 5));
        Assert.Equal([0f, 1f, 2f], curve.Keys.Select(key => key.Time));
        // The value 3 is held right up to the next key. The step covers that one segment, so the
        // curve moves again after time 1.
        Assert.Equal(3f, curve.Evaluate(0.99f));
        Assert.NotEqual(5f, curve.Evaluate(1.5f));
    }

    [Fact]
    public void A_curve_without_keys_is_zero_and_one_key_is_constant()
    {
        Assert.Equal(0f, new Curve().Evaluate(1));
        Assert.Equal(7f, new Curve(new Keyframe(3, 7)).Evaluate(-10));
    }
}
