/*
 * Evaluates formulas in one variable, x, through both the static call and an instance, which must
 * agree. Empty, null or unreadable text gives 0 and no exception.
 */
using OrvanExtra;

namespace Mirrowfen.Core.Tests.Formulas;

public sealed class ExpressionValueTests
{
    /// <summary>
    /// Function names work as "max" and as "Max". For x = 3 the longest formula is 9 + 4 - 1.5 =
    /// 11.5.
    /// </summary>
    [Theory]
    [InlineData("x", 2, 2)]
    [InlineData("", 5, 0)]
    [InlineData(null, 5, 0)]
    [InlineData("max(1, x * 2)", 3, 6)]
    [InlineData("Max(x, 10)", 3, 10)]
    [InlineData("exp(x)", 0, 1)]
    [InlineData("pow(x, 2) + sqrt(16) - x / 2", 3, 11.5)]
    [InlineData("10 * (x + 1)", 0.5, 15)]
    [InlineData("2 +", 1, 0)]
    [InlineData("nosuch(x)", 1, 0)]
    [InlineData("y * 2", 1, 0)]
    public void A_formula_evaluates_for_x_and_anything_unreadable_gives_zero(string? formula, float x, float expected)
    {
        Assert.Equal(expected, ExpressionValue.GetValue(formula, x), 4);
        Assert.Equal(expected, new ExpressionValue(formula).GetValue(x), 4);
    }
}
