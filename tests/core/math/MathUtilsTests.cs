/*
 * Pins the numeric behaviour of MathUtils, from wrapping and snapping to fitting a count into a
 * space and stepping through enum values. Tables of exact cases fix the edges, while two CsCheck
 * samples test properties over random integers. The tests share no state, so each can be changed
 * alone.
 */
using CsCheck;
using OrvanExtra;

namespace Mirrowfen.Core.Tests;

public class MathUtilsTests
{
    /// <summary>
    /// The members are declared out of value order and with gaps, so a shift by declaration order
    /// or by adding one to the number would give different answers from a shift by sorted value:
    /// Summer 1, Spring 3, Autumn 7.
    /// </summary>
    enum Season
    {
        Spring = 3,
        Summer = 1,
        Autumn = 7,
    }

    /// <summary>
    /// The result takes the sign of the count, unlike the C# remainder: -1 % 5 is -1, and adding 5
    /// gives 4. A count of zero yields 0 instead of a division error, and int.MinValue leaves -2
    /// over 3, hence 1.
    /// </summary>
    [Theory]
    [InlineData(-1, 5, 4)]
    [InlineData(7, 5, 2)]
    [InlineData(3, 0, 0)]
    [InlineData(-10, 5, 0)]
    [InlineData(int.MinValue, 3, 1)]
    public void Repeat_wraps_in_both_directions(int value, int count, int expected) =>
        Assert.Equal(expected, MathUtils.Repeat(value, count));

    [Fact]
    public void Repeat_lands_in_range_on_the_same_remainder() =>
        Gen.Select(Gen.Int[-10000, 10000], Gen.Int[1, 50]).Sample((value, count) =>
        {
            var r = MathUtils.Repeat(value, count);
            // An exact multiple leaves a remainder of 0 whatever its sign, so this check also
            // holds for negative values.
            return r >= 0 && r < count && (r - value) % count == 0;
        });

    /// <summary>
    /// The wave has a period of twice max: 4 with max 3 is one past the top, so it comes back to 2,
    /// and 6 is at the bottom again. A max of zero gives 0.
    /// </summary>
    [Theory]
    [InlineData(4f, 3, 2f)]
    [InlineData(-1f, 3, 1f)]
    [InlineData(5f, 0, 0f)]
    [InlineData(3f, 3, 3f)]
    [InlineData(6f, 3, 0f)]
    [InlineData(1.5f, 1, 0.5f)]
    public void Ping_pong_walks_up_and_back(float value, int max, float expected) =>
        Assert.Equal(expected, MathUtils.PingPong(value, max), 0.0001f);

    [Fact]
    public void Ping_pong_is_symmetric_and_stays_within_its_span() =>
        Gen.Select(Gen.Int[-1000, 1000], Gen.Int[1, 20]).Sample((value, max) =>
        {
            // Exact comparison works because whole numbers this small have exact float forms. The
            // neighbour must differ by exactly 1, which rules out a flat spot at either turn.
            var p = MathUtils.PingPong(value, max);
            return p >= 0 && p <= max && p == MathUtils.PingPong(-value, max)
                && MathF.Abs(MathUtils.PingPong(value + 1, max) - p) == 1;
        });

    /// <summary>
    /// Three steps over 0 to 10 stand at 0, 5 and 10. The value 2.5 is at step 0.5, which rounds to
    /// 0, and 7.5 is at step 1.5, which rounds to 2. In the reversed row 20 lies before the start,
    /// so it is held at 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 3.7f, 3, 5f)]
    [InlineData(0f, 10f, 2.5f, 3, 0f)]
    [InlineData(0f, 10f, 7.5f, 3, 10f)]
    [InlineData(10f, 0f, 20f, 5, 10f)]
    public void Step_snap_picks_the_nearest_step_ties_to_even(float from, float to, float value, int steps, float expected) =>
        Assert.Equal(expected, MathUtils.StepSnap(from, to, value, steps));

    [Fact]
    public void Step_snap_of_a_single_step_is_NaN() => Assert.True(float.IsNaN(MathUtils.StepSnap(0, 1, 0.3f, 1)));

    [Fact]
    public void The_inverse_lerp_of_equal_ends_goes_to_infinity_on_either_side()
    {
        // (5 - 2) / (6 - 2) is 0.75; the next line shows that values outside the ends are not
        // clamped.
        Assert.Equal(0.75f, MathUtils.InverseLerpUnclamped(2, 6, 5));
        Assert.Equal(-0.25f, MathUtils.InverseLerpUnclamped(2, 6, 1));
        Assert.Equal(float.PositiveInfinity, MathUtils.InverseLerpUnclamped(2, 2, 3));
        Assert.Equal(float.NegativeInfinity, MathUtils.InverseLerpUnclamped(2, 2, 1));
        Assert.True(float.IsNaN(MathUtils.InverseLerpUnclamped(2, 2, 2)));
    }

    /// <summary>
    /// A length of 100 with sizes from 20 to 40 allows 2 to 5 items. The size is the length divided
    /// by the chosen count, so two items get 50, above the upper size. The return value tells
    /// whether the default count survived.
    /// </summary>
    [Theory]
    [InlineData(6, 5, 20f, false)]
    [InlineData(3, 3, 33.333332f, true)]
    [InlineData(1, 2, 50f, false)]
    public void The_ideal_count_is_the_default_clamped_to_what_fits(int defaultCount, int count, float size, bool unchanged)
    {
        var fitted = MathUtils.CalculateIdealCount(100, 20, 40, defaultCount, out var actualCount, out var actualSize);
        Assert.Equal(unchanged, fitted);
        Assert.Equal(count, actualCount);
        Assert.Equal(size, actualSize, 0.0001f);
    }

    [Fact]
    public void The_bell_is_zero_at_its_ends_and_tops_in_the_middle()
    {
        Assert.Equal(0f, MathUtils.GetNormalizedBellHeight(3, 0));
        Assert.Equal(0f, MathUtils.GetNormalizedBellHeight(3, 1));
        Assert.Equal(3f, MathUtils.GetNormalizedBellHeight(3, 0.5f));
        // A quarter of the way along, the curve has three quarters of its height: 3 * 4 * 0.25 *
        // 0.75 = 2.25.
        Assert.Equal(2.25f, MathUtils.GetNormalizedBellHeight(3, 0.25f));
    }

    [Fact]
    public void Enumeration_values_shift_in_the_order_of_their_values_and_wrap()
    {
        Assert.Equal(Season.Autumn, MathUtils.GetNextEnum(Season.Spring));
        Assert.Equal(Season.Summer, MathUtils.GetNextEnum(Season.Autumn));
        var season = Season.Summer;
        // Summer is first by value, so two steps back wrap past Autumn to Spring.
        MathUtils.ShiftEnum(ref season, -2);
        Assert.Equal(Season.Spring, season);
        // An undefined value moves to the lowest member, as if it stood just before the list.
        season = (Season)42;
        MathUtils.ShiftEnum(ref season);
        Assert.Equal(Season.Summer, season);
    }
}
