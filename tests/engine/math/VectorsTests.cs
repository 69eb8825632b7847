/*
 * Checks the vector helpers, above all where vectors are nearly equal or too short to have a
 * direction. Such short vectors give zero results instead of NaN, and the tests pin where that
 * begins.
 */
using CsCheck;

namespace Mirrowfen.Engine.Tests;

public class VectorsTests
{
    [Fact]
    public void Vectors_are_equal_when_their_squared_difference_is_below_the_threshold()
    {
        Assert.True(Vectors.ApproxEqual(new Vector3(1, 2, 3), new Vector3(1, 2, 3 + 9e-6f)));
        Assert.False(Vectors.ApproxEqual(new Vector3(1, 2, 3), new Vector3(1, 2, 3.00002f)));
        // The whole difference counts, not each component: 2 × (7e-6)² is 9.8e-11 and passes,
        // while (1.1e-5)² is 1.21e-10 and does not. The limit lies between the two.
        Assert.True(Vectors.ApproxEqual(Vector2.Zero, new Vector2(7e-6f, 7e-6f)));
        Assert.False(Vectors.ApproxEqual(Vector2.Zero, new Vector2(0, 1.1e-5f)));
    }

    [Fact]
    public void Normalising_gives_zero_at_a_length_of_a_hundred_thousandth_or_less()
    {
        Assert.Equal(Vector3.Zero, Vectors.SafeNormalize(new Vector3(0.00001f, 0, 0)));
        Assert.Equal(Vector2.Zero, Vectors.SafeNormalize(Vector2.Zero));
        Assert.Equal(Vector3.UnitX, Vectors.SafeNormalize(new Vector3(0.00002f, 0, 0)));
        // A ray normalises its direction the same way, so a zero direction stays zero.
        Assert.Equal(Vector3.Zero, new Ray(Vector3.One, Vector3.Zero).Direction);
    }

    [Fact]
    public void Normalised_vectors_have_unit_length_or_none() =>
        Gen.Select(Gen.Float[-100, 100], Gen.Float[-100, 100], Gen.Float[-100, 100]).Sample((x, y, z) =>
        {
            var length = Vectors.SafeNormalize(new Vector3(x, y, z)).Length();
            // Zero is allowed because the generator can produce a vector too short to normalise.
            return length == 0 || MathF.Abs(length - 1) < 1e-5f;
        });

    [Theory]
    [InlineData(1f, 0f, 0f, 1f, 90f)]
    [InlineData(1f, 0f, -3f, 0f, 180f)]
    [InlineData(2f, 2f, 1f, 1f, 0f)]
    [InlineData(1e-8f, 0f, 0f, 1e-8f, 0f)]
    public void Angles_are_unsigned_degrees_and_zero_without_a_direction(
        float ax, float ay, float bx, float by, float expected) =>
        Assert.Equal(expected, Vectors.Angle(new Vector2(ax, ay), new Vector2(bx, by)), 0.01f);

    [Fact]
    public void The_perpendicular_turns_a_quarter_counter_clockwise() =>
        Assert.Equal(new Vector2(-2, 1), Vectors.Perpendicular(new Vector2(1, 2)));
}
