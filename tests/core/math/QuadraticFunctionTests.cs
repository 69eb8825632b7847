/*
 * Checks root finding, coefficient solving, evaluation and text output of QuadraticFunction, where
 * a, b and c belong to ax^2 + bx + c. NaN is the agreed answer wherever no single solution exists.
 */
using System.Globalization;
using OrvanExtra;

namespace Mirrowfen.Core.Tests;

public class QuadraticFunctionTests
{
    [Theory]
    [InlineData(1f, -3f, 2f, false, 2f)]
    [InlineData(1f, -3f, 2f, true, 1f)]
    [InlineData(1f, 0f, 1f, false, float.NaN)]
    [InlineData(0f, 2f, -4f, false, 2f)]
    [InlineData(0f, 0f, 1f, false, float.NaN)]
    public void A_root_is_found_or_NaN(float a, float b, float c, bool neg, float expected) =>
        Assert.Equal(expected, new QuadraticFunction(a, b, c).FindX(neg));

    [Fact]
    public void Each_coefficient_can_be_solved_to_put_a_point_on_the_curve()
    {
        Assert.Equal(1f, QuadraticFunction.FindA(-3, 2, 1));
        // At x = 0 the b term vanishes, so no b can move the curve there.
        Assert.True(float.IsNaN(QuadraticFunction.FindB(1, 2, 0)));
        Assert.True(float.IsNaN(QuadraticFunction.FindA(1, 0, 0)));
        Assert.Equal(0f, new QuadraticFunction(2, QuadraticFunction.FindB(2, 3, 1.5f), 3).Evaluate(1.5f), 0.0001f);
        Assert.Equal(0f, new QuadraticFunction(2, -1, QuadraticFunction.FindC(2, -1, 4)).Evaluate(4));
        Assert.Equal(2f, QuadraticFunction.FindX(1, -3, 2));
    }

    [Fact]
    public void The_function_reads_as_its_formula()
    {
        var culture = CultureInfo.CurrentCulture;
        // The decimal point depends on the thread's culture, so it is fixed here and restored even
        // on failure.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Assert.Equal("f(x) = 1.5x^2 + -3x + 2", new QuadraticFunction(1.5f, -3, 2).ToString());
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
