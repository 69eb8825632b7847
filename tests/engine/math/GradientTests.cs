/*
 * Checks how a gradient blends its keys, alpha included, and what it gives outside them or with
 * none.
 */
namespace Mirrowfen.Engine.Tests;

public class GradientTests
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1, 0);

    [Theory]
    [InlineData(-1f, 1f, 0f, 1f)]
    [InlineData(0.2f, 1f, 0f, 1f)]
    [InlineData(0.35f, 0.75f, 0.25f, 0.75f)]
    [InlineData(0.8f, 0f, 1f, 0f)]
    [InlineData(2f, 0f, 1f, 0f)]
    public void Colours_blend_between_keys_and_hold_outside_them(float time, float r, float b, float a)
    {
        // The keys are passed in reverse order on purpose and must still work. At 0.35 the blend
        // is (0.35 - 0.2) / 0.6 = 0.25, leaving three quarters of the red and of the alpha.
        var gradient = new Gradient(new GradientKey(0.8f, Blue), new GradientKey(0.2f, Red));
        var colour = gradient.Evaluate(time);
        Assert.Equal(r, colour.R, 0.0001f);
        Assert.Equal(b, colour.B, 0.0001f);
        Assert.Equal(a, colour.A, 0.0001f);
    }

    [Fact]
    public void A_gradient_without_keys_is_white() => Assert.Equal(Color.White, new Gradient().Evaluate(0.5f));
}
