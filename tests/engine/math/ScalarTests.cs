/*
 * Checks the scalar helpers at the values where they are easiest to get wrong: ties, NaN,
 * infinities, numbers beyond the int range, reversed limits and equal ends. Fixed cases pin the
 * exact results, and one property test covers floor and ceiling over a wide range.
 */
using CsCheck;

namespace Mirrowfen.Engine.Tests;

public class ScalarTests
{
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-2.5f, -2)]
    [InlineData(-3.5f, -4)]
    [InlineData(2.4999998f, 2)]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, int.MaxValue)]
    [InlineData(3e9f, int.MaxValue)]
    [InlineData(-3e9f, int.MinValue)]
    public void Rounding_goes_to_the_even_neighbour_and_saturates(float v, int expected) =>
        Assert.Equal(expected, Scalar.RoundToInt(v));

    [Theory]
    [InlineData(float.PositiveInfinity, int.MaxValue, int.MaxValue)]
    [InlineData(float.NegativeInfinity, int.MinValue, int.MinValue)]
    [InlineData(float.NaN, 0, 0)]
    [InlineData(2147483648f, int.MaxValue, int.MaxValue)]
    [InlineData(-2147483648f, int.MinValue, int.MinValue)]
    [InlineData(-0.5f, -1, 0)]
    [InlineData(1.25f, 1, 2)]
    public void Floor_and_ceiling_saturate_and_turn_NaN_into_zero(float v, int floor, int ceiling)
    {
        // 2147483648 is one more than int.MaxValue, so it must saturate rather than wrap to a
        // negative number.
        Assert.Equal(floor, Scalar.FloorToInt(v));
        Assert.Equal(ceiling, Scalar.CeilToInt(v));
    }

    [Fact]
    public void Floor_and_ceiling_enclose_every_value_in_range() =>
        Gen.Float[-1e6f, 1e6f].Sample(v =>
            Scalar.FloorToInt(v) <= v && v < Scalar.FloorToInt(v) + 1 && Scalar.CeilToInt(v) >= v && v > Scalar.CeilToInt(v) - 1);

    [Theory]
    [InlineData(5f, 0f, 10f, 5f)]
    [InlineData(-1f, 0f, 10f, 0f)]
    [InlineData(11f, 0f, 10f, 10f)]
    [InlineData(-1f, 10f, 0f, 10f)]
    [InlineData(5f, 10f, 0f, 10f)]
    [InlineData(11f, 10f, 0f, 0f)]
    public void A_reversed_clamp_gives_its_low_end_only_below_it(float v, float low, float high, float expected)
    {
        // The low end is tested first. With limits 10 and 0, the value 5 is below 10 and gives 10,
        // while 11 passes that test, exceeds 0 and gives 0.
        Assert.Equal(expected, Scalar.Clamp(v, low, high));
        Assert.Equal((int)expected, Scalar.Clamp((int)v, (int)low, (int)high));
    }

    [Fact]
    public void Lerps_clamp_their_factor_and_the_inverse_of_equal_ends_is_zero()
    {
        Assert.Equal(10f, Scalar.Lerp(0, 10, 1.5f));
        Assert.Equal(15f, Scalar.LerpUnclamped(0, 10, 1.5f));
        Assert.Equal(4f, Scalar.Lerp(5, 1, 0.25f));
        // The ends may run downwards: (4 - 5) / (1 - 5) = 0.25.
        Assert.Equal(0.25f, Scalar.InverseLerp(5, 1, 4));
        Assert.Equal(1f, Scalar.InverseLerp(0, 10, 20));
        // Equal ends would divide by zero, so the result is fixed at 0.
        Assert.Equal(0f, Scalar.InverseLerp(3, 3, 7));
    }

    [Theory]
    [InlineData(1f, 1.0000009f, true)]
    [InlineData(1f, 1.000002f, false)]
    [InlineData(0f, 5e-38f, true)]
    [InlineData(0f, 1e-37f, false)]
    public void Floats_are_approximately_equal_within_a_millionth(float a, float b, bool expected) =>
        Assert.Equal(expected, Scalar.Approximately(a, b));
}
