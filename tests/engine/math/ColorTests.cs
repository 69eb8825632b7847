/*
 * Checks the conversion between RGB and HSV, with known colours first and then random ones sent
 * there and back. Hue runs from 0 to 1 for a full turn, and a grey has hue and saturation 0.
 */
using CsCheck;

namespace Mirrowfen.Engine.Tests;

public class ColorTests
{
    [Theory]
    [InlineData(1f, 0f, 0f, 0f, 1f, 1f)]
    [InlineData(0f, 1f, 1f, 0.5f, 1f, 1f)]
    [InlineData(1f, 0f, 1f, 0.8333333f, 1f, 1f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0f, 0f, 0.5f)]
    [InlineData(0.2f, 0.4f, 0.1f, 0.2777778f, 0.75f, 0.4f)]
    public void Colours_convert_to_hue_saturation_and_value(float r, float g, float b, float h, float s, float v)
    {
        var hsv = new Color(r, g, b).ToHsv();
        Assert.Equal(h, hsv.H, 0.0001f);
        Assert.Equal(s, hsv.S, 0.0001f);
        Assert.Equal(v, hsv.V, 0.0001f);
    }

    [Fact]
    public void Hue_one_is_hue_zero() => Assert.Equal(Color.FromHsv(0, 1, 1), Color.FromHsv(1, 1, 1));

    [Fact]
    public void Converting_to_hsv_and_back_keeps_the_colour() =>
        Gen.Select(Gen.Float[0, 1], Gen.Float[0, 1], Gen.Float[0, 1]).Sample((r, g, b) =>
        {
            // HSV carries no alpha, so the 0.3 is lost and the colour comes back opaque.
            var (h, s, v) = new Color(r, g, b, 0.3f).ToHsv();
            var back = Color.FromHsv(h, s, v);
            return MathF.Abs(back.R - r) < 1e-5f && MathF.Abs(back.G - g) < 1e-5f && MathF.Abs(back.B - b) < 1e-5f && back.A == 1;
        });
}
