/*
 * Checks that RangeFloat and RangeInteger keep the order of their ends for evaluation and text,
 * yet sort them for Min, Max and random draws.
 */
using System.Globalization;
using OrvanExtra;

namespace Mirrowfen.Core.Tests;

public class RangeTests
{
    /// <summary>
    /// Evaluation runs from the first end: a quarter of the way from 5 to 1 is 4, and StepVal
    /// inverts that. Evaluate clamps its input, and a range of zero width steps to 0.
    /// </summary>
    [Fact]
    public void A_reversed_float_range_sorts_its_ends_but_keeps_its_direction()
    {
        var range = new RangeFloat(5, 1);
        Assert.Equal((1f, 5f), (range.Min, range.Max));
        Assert.Equal(4f, range.Evaluate(0.25f));
        Assert.Equal(1f, range.Evaluate(2));
        Assert.Equal(0.25f, range.StepVal(4));
        Assert.Equal(0f, new RangeFloat(3, 3).StepVal(9));
    }

    /// <summary>
    /// Halfway between 2 and 5 is 3.5, which rounds to 4 from either direction.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 0f, 2f)]
    [InlineData(2, 5, 0.5f, 4f)]
    [InlineData(2, 5, 1.5f, 5f)]
    [InlineData(5, 2, 0f, 5f)]
    [InlineData(5, 2, 0.5f, 4f)]
    [InlineData(5, 2, 1f, 2f)]
    public void An_integer_range_rounds_to_even_within_its_ends_in_either_order(int a, int b, float i, float expected) =>
        Assert.Equal(expected, new RangeInteger(a, b).Evaluate(i));

    [Fact]
    public void Random_draws_reach_both_ends()
    {
        // The dice yield 0 and then 1, so the draws map to the lower and then the upper end.
        using (ScriptedDice.Install(0, 1)) Assert.Equal((-1f, 3f), (new RangeFloat(3, -1).Rnd, new RangeFloat(3, -1).Rnd));
        Assert.Equal([2, 3, 4, 5], Enumerable.Range(0, 200).Select(_ => new RangeInteger(5, 2).Rnd).Distinct().Order());
    }

    /// <summary>
    /// Both ends are inclusive, so an exclusive bound of int.MaxValue + 1 would overflow, and the
    /// width of the full range does not fit an int either.
    /// </summary>
    [Fact]
    public void Integer_draws_reach_the_largest_integer()
    {
        int[] Draws(RangeInteger range) => [.. Enumerable.Range(0, 200).Select(_ => range.Rnd).Distinct().Order()];
        Assert.Equal([int.MaxValue - 1, int.MaxValue], Draws(new RangeInteger(int.MaxValue, int.MaxValue - 1)));
        Assert.True(Draws(new RangeInteger(int.MinValue, int.MaxValue)).Length > 100);
    }

    [Fact]
    public void Ranges_read_in_their_stored_order()
    {
        // Formatting follows the current culture, so it is swapped and put back in the finally
        // block.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Assert.Equal("5.00 - 1.00", new RangeFloat(5, 1).ToString());
            Assert.Equal("1.5 - 3.0", new RangeFloat(1.5f, 3).ToString(1));
            Assert.Equal("5 - 2", new RangeInteger(5, 2).ToString());
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
