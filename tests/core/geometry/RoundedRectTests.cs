/*
 * Checks the walk around a rounded rectangle's outline, where GetPoint turns a fraction of the
 * circumference into a point and a unit direction. Setup has to run first, as it fixes the radius
 * and circumference that GetPoint's results are checked against. Fixed cases pin the start, sense
 * and wrapping of the walk, and a sampled test covers arbitrary sizes.
 */
using CsCheck;
using OrvanExtra;

namespace Mirrowfen.Core.Tests;

public sealed class RoundedRectTests
{
    /// <summary>
    /// With a zero second argument the outline is centred on the origin, which the expected points
    /// below rely on.
    /// </summary>
    static RoundedRect Make(float width, float height, float round)
    {
        var outline = new RoundedRect();
        outline.Setup(new Vector2(width, height), Vector2.Zero, round);
        return outline;
    }

    /// <summary>
    /// For 200 by 100 with radius 20 the straight parts are 2 * (160 + 60) = 440 and the four arcs
    /// make one circle, 40π. Asking for 80 is cut to 50, which leaves 200 straight and 100π.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 0, 0, 400)]
    [InlineData(200, 100, 20, 20, 440 + 40 * MathF.PI)]
    [InlineData(200, 100, 80, 50, 200 + 100 * MathF.PI)]
    public void The_radius_is_kept_to_half_the_shorter_side_and_sets_the_circumference(float w, float h, float round,
        float radius, float circumference)
    {
        var outline = Make(w, h, round);
        Assert.Equal(radius, outline.radius, 4);
        Assert.Equal(circumference, outline.circumference, 3);
    }

    /// <summary>
    /// The perimeter is 400, so 0.1875 is 75 units: 50 to the corner, then 25 down. 1.25 wraps to
    /// 0.25.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 50, 1, 0)]
    [InlineData(0.1875f, 50, 25, 0, -1)]
    [InlineData(0.25f, 50, 0, 0, -1)]
    [InlineData(0.5f, 0, -50, -1, 0)]
    [InlineData(0.75f, -50, 0, 0, 1)]
    [InlineData(1.25f, 50, 0, 0, -1)]
    public void A_square_is_walked_clockwise_from_the_middle_of_its_top_edge(float f, float x, float y, float dx, float dy)
    {
        var (point, direction) = Make(100, 100, 0).GetPoint(f);
        Near.Equal(new Vector2(x, y), point);
        Near.Equal(new Vector2(dx, dy), direction);
    }

    [Fact]
    public void A_rounded_corner_is_a_quarter_circle_about_its_centre_and_fractions_past_the_end_clamp_without_looping()
    {
        var outline = Make(200, 100, 20);
        // From the middle of the top edge, 100 - 20 = 80 units are straight. A quarter arc is 10π
        // long, so 5π further is its midpoint, heading 45 degrees downwards.
        var arcStart = 80 / outline.circumference;
        var (point, direction) = outline.GetPoint(arcStart + 5 * MathF.PI / outline.circumference);
        var centre = new Vector2(80, 30);
        Assert.Equal(20, Vector2.Distance(point, centre), 3);
        Near.Equal(Vector2.Normalize(new Vector2(1, -1)), direction);
        // Clamped to 1, the walk ends where it began; wrapping to 0.5 would give the bottom edge.
        Near.Equal(new Vector2(0, 50), outline.GetPoint(1.5f, loop: false).Point);
    }

    [Fact]
    public void Every_point_lies_on_the_rectangle_or_its_corners_and_moves_along_a_unit_direction()
    {
        Gen.Select(Gen.Float[1, 400], Gen.Float[1, 400], Gen.Float[0, 300], Gen.Float[-3, 3]).Sample((w, h, round, f) =>
        {
            var outline = Make(w, h, round);
            var (p, d) = outline.GetPoint(f);
            var r = outline.radius;
            // Measures how far the point lies beyond the rectangle shrunk by the radius. On a
            // straight side one part is r and the other 0; on an arc the two combine to r.
            var inner = new Vector2(MathF.Max(MathF.Abs(p.X) - (w / 2 - r), 0), MathF.Max(MathF.Abs(p.Y) - (h / 2 - r), 0));
            Assert.Equal(r, inner.Length(), 1e-3 * (w + h));
            Assert.Equal(1, d.Length(), 1e-3);
        });
    }

    [Fact]
    public void An_outline_without_length_gives_a_zero_point_and_direction()
    {
        // Zero size forces radius and circumference to zero, and the result must be zero rather
        // than NaN.
        Assert.Equal((Vector2.Zero, Vector2.Zero), Make(0, 0, 5).GetPoint(0.3f));
    }
}
