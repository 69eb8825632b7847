/*
 * Checks IncrementValue, which turns a level into a number by adding, multiplying or raising and
 * then limits the result to a range, and the formula text describing that rule. Enum values
 * outside the defined ones are included, since they must fall through without throwing. A last
 * test covers the SerializableVector2 conversions.
 */
using System.Globalization;
using OrvanExtra;

namespace Mirrowfen.Core.Tests;

public class IncrementValueTests
{
    /// <summary>
    /// With start 2 and delta 3: Add at 3 gives 2 + 3 * 3 = 11, Mult at 2 gives 2 * 3^2 = 18, Pow
    /// at 1 gives 2^(3 * 1) = 8. An unknown type returns the start. Add at -2 gives -4, which is
    /// raised to 4 where a lower limit applies and kept under an unknown clamp.
    /// </summary>
    [Theory]
    [InlineData(IncrementValue.Type.Add, IncrementValue.ClampType.None, 3, 11f)]
    [InlineData(IncrementValue.Type.Mult, IncrementValue.ClampType.None, 2, 18f)]
    [InlineData(IncrementValue.Type.Pow, IncrementValue.ClampType.None, 1, 8f)]
    [InlineData((IncrementValue.Type)9, IncrementValue.ClampType.None, 5, 2f)]
    [InlineData(IncrementValue.Type.Add, IncrementValue.ClampType.Max, 3, 10f)]
    [InlineData(IncrementValue.Type.Add, IncrementValue.ClampType.Both, -2, 4f)]
    [InlineData(IncrementValue.Type.Add, IncrementValue.ClampType.Min, -2, 4f)]
    [InlineData(IncrementValue.Type.Add, (IncrementValue.ClampType)9, -2, -4f)]
    public void A_level_adds_multiplies_or_raises_and_then_clamps(
        IncrementValue.Type type, IncrementValue.ClampType clamp, int level, float expected)
    {
        // The larger bound comes first in the range.
        var value = new IncrementValue { type = type, start = 2, delta = 3, clampType = clamp, range = new(10, 4) };
        Assert.Equal(expected, value.GetValue(level));
    }

    /// <summary>
    /// Clamping is on by default and the default range is empty at zero, so a new value yields 0
    /// until its range or clamp type is set.
    /// </summary>
    [Fact]
    public void A_fresh_value_clamps_every_level_to_zero() =>
        Assert.All([-3, 0, 7], level => Assert.Equal(0f, new IncrementValue { start = 5, delta = 2 }.GetValue(level)));

    /// <summary>
    /// A negative delta is written as a subtraction, not as + -2. An unknown type leaves its part
    /// blank, and an unknown clamp prints f(x) without bounds.
    /// </summary>
    [Theory]
    [InlineData(IncrementValue.Type.Add, -2f, IncrementValue.ClampType.Both, "f(x) = 10 - 2*x  , 0 <= f(x) <= 100")]
    [InlineData(IncrementValue.Type.Add, 1.5f, IncrementValue.ClampType.None, "f(x) = 10 + 1.5*x ")]
    [InlineData(IncrementValue.Type.Mult, 2f, IncrementValue.ClampType.Min, "f(x) = 10 * 2^x  , 0 <= f(x)")]
    [InlineData(IncrementValue.Type.Pow, 2f, IncrementValue.ClampType.Max, "f(x) = 10 ^ (2*x)  , f(x) <= 100")]
    [InlineData((IncrementValue.Type)7, 2f, (IncrementValue.ClampType)7, "f(x) = 10    , f(x)")]
    public void The_formula_spells_out_the_rule(
        IncrementValue.Type type, float delta, IncrementValue.ClampType clamp, string text)
    {
        // Numbers follow the current culture, and 1.5 would print as 1,5 in some. The finally
        // block restores it even when the assertion fails, so other tests are not affected.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            var value = new IncrementValue { type = type, start = 10, delta = delta, clampType = clamp, range = new(100, 0) };
            Assert.Equal(text, value.GetFormula());
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_persistable_vector_converts_both_ways()
    {
        SerializableVector2 stored = new Vector2(1.5f, -2);
        Assert.Equal((1.5f, -2f), (stored.x, stored.y));
        Vector2 back = stored;
        Assert.Equal(new Vector2(1.5f, -2), back);
    }
}
