/*
 * Checks the launch velocity and arc length calculations by putting their results back into the
 * equations they must satisfy. Random end points, heights and gravities feed the two general
 * tests; fixed cases cover no gravity, too few segments and the shape of the shared arc curve.
 */
using CsCheck;
using OrvanExtra;

namespace Mirrowfen.Extras.Tests;

public class TrajectoryCalculatorTests
{
    static readonly Gen<Vector3> points = Coarse.Point(20, 5);

    [Fact]
    public void A_launch_climbs_to_the_apex_and_comes_down_on_the_target() =>
        Gen.Select(points, points, Coarse.Float(0.1f, 5), Coarse.Float(0.5f, 20), Gen.Bool)
            .Sample((from, to, height, strength, negative) =>
            {
                // Gravity may come with either sign; the check pulls downwards by its size in both
                // cases.
                var gravity = negative ? -strength : strength;
                var v = TrajectoryCalculator.CalculateStartVelocity(from, to, height, gravity, out var time);
                var g = new Vector3(0, -MathF.Abs(gravity), 0);
                Near.Equal(to, from + v * time + g * (time * time / 2), 0.01f);
                // Climbing ends when gravity has used up the upward speed. With level ends, height
                // 5 and gravity 10, v.Y is 10, the rise takes 1 second and reaches 10 - 5 = 5. The
                // apex is measured from the higher end.
                var rise = v.Y / -g.Y;
                Assert.Equal(MathF.Max(from.Y, to.Y) + height, from.Y + v.Y * rise + g.Y * rise * rise / 2, 0.01f);
            });

    [Fact]
    public void Without_gravity_there_is_no_launch() =>
        Assert.Equal((Vector3.Zero, 0f), (TrajectoryCalculator.CalculateStartVelocity(Vector3.Zero, Vector3.One, 1, 0,
            out var time), time));

    [Fact]
    public void The_arc_climbs_straight_to_the_apex_at_mid_span_and_falls_straight_to_the_end() =>
        Gen.Select(points, points, Coarse.Float(0, 5), Gen.Int[2, 20]).Sample((from, to, height, iterations) =>
        {
            var apex = Vector3.Lerp(from, to, 0.5f) with { Y = MathF.Max(from.Y, to.Y) + height };
            // The arc counts as two straight legs meeting above mid-span, and its length must come
            // out the same for any number of segments from 2 to 20.
            var expected = Vector3.Distance(from, apex) + Vector3.Distance(apex, to);
            Assert.Equal(expected, TrajectoryCalculator.CalculateArcLength(from, to, height, iterations), expected * 1e-4f);
        });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void One_segment_joins_the_ends_directly(int iterations) =>
        Assert.Equal(5f, TrajectoryCalculator.CalculateArcLength(Vector3.Zero, new Vector3(3, 0, 4), 10, iterations), 0.0001f);

    [Fact]
    public void The_arc_curve_rises_from_nothing_to_one_at_the_middle_and_falls_back()
    {
        var curve = TrajectoryCalculator.ArcLengthCurve;
        Assert.Equal((0f, 1f, 0f), (curve.Evaluate(0), curve.Evaluate(0.5f), curve.Evaluate(1)));
        Assert.InRange(curve.Evaluate(0.25f), 0.01f, 0.99f);
    }
}
