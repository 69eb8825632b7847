/*
 * Checks the inside test, the centre and the segment crossings of a polygon on the X and Z plane.
 * Fixed cases use a square from 0 to 2. The random ones compare with a separate calculation by
 * Side in double precision and skip samples where a point is so near a line that rounding could
 * decide. Their outlines come from ConvexHull, so a failure there can show up here.
 */
using CsCheck;

namespace Mirrowfen.Extras.Tests;

public class PolygonTests
{
    static readonly Polygon square = new([new(0, 0, 0), new(0, 0, 2), new(2, 0, 2), new(2, 0, 0)]);

    /// <summary>
    /// The point is at height 7 and the corners are at 0, so height must play no part.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(0.1f, 1.9f, true)]
    [InlineData(3, 1, false)]
    [InlineData(-1, 1, false)]
    [InlineData(1, 2.5f, false)]
    public void A_point_is_inside_the_square_only_within_its_edges(float x, float z, bool inside) =>
        Assert.Equal(inside, square.IsInside(new Vector3(x, 7, z)));

    [Fact]
    public void The_centre_is_the_mean_of_the_corners() => Assert.Equal(new Vector3(1, 0, 1), square.Center);

    [Fact]
    public void Crossing_segments_meet_at_the_crossing_with_its_height_blended()
    {
        Assert.True(Polygon.LineSegementsIntersect(new(0, 0, 0), new(2, 2, 2), new(0, 0, 2), new(2, 0, 0), out var at));
        // The segments cross halfway along each. The first rises from 0 to 2 and the second stays
        // at 0, so the height of 1 comes from the first.
        Near.Equal(new Vector3(1, 1, 1), at);
    }

    /// <summary>
    /// The first segment runs from X 0 to 1. Sharing just the end at 1 counts as overlap when asked
    /// for, a start at 1.5 leaves a gap, and the last row is parallel, one unit away.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2, 0, true, true)]
    [InlineData(1, 0, 2, 0, false, false)]
    [InlineData(1.5f, 0, 2, 0, true, false)]
    [InlineData(0, 1, 1, 1, true, false)]
    public void Segments_on_one_line_meet_only_when_they_overlap_and_that_is_asked_for(float qx, float qz, float q2x,
        float q2z, bool overlapCounts, bool expected)
    {
        var met = Polygon.LineSegementsIntersect(new(0, 0, 0), new(1, 0, 0), new(qx, 0, qz), new(q2x, 0, q2z), out var at,
            overlapCounts);
        // An overlap has no single meeting point, so the result is zero even when they meet.
        Assert.Equal((expected, Vector3.Zero), (met, at));
    }

    [Fact]
    public void A_segment_into_the_square_crosses_its_first_edge_and_one_inside_it_crosses_none()
    {
        Assert.True(square.Intersect(new(1, 0, 1), new(1, 0, 5), out var at));
        Near.Equal(new Vector3(1, 0, 2), at);
        // Here at still holds the crossing found above, so the zero afterwards shows that a miss
        // overwrites it.
        Assert.False(square.Intersect(new(0.5f, 0, 0.5f), new(1.5f, 0, 1.5f), out at));
        Assert.Equal(Vector3.Zero, at);
    }

    static readonly Gen<Vector3> points = Coarse.Point(3, 0);

    [Fact]
    public void Inside_a_convex_outline_means_on_the_inner_side_of_every_edge() =>
        Gen.Select(points.Array[3, 8], points).Sample((cloud, p) =>
        {
            // A cloud whose points are in line has fewer than three corners and bounds no area.
            if (ConvexHull.Compute(cloud) is not { Count: >= 3 } hull) return;
            var outline = hull.ToArray();
            var sides = new List<double>();
            for (var i = 0; i < outline.Length; i++) sides.Add(Side(outline[i], outline[(i + 1) % outline.Length], p));
            // Points too near an edge are where float rounding decides; the count is only sound away from them.
            if (sides.Any(s => Math.Abs(s) < 1e-3)) return;
            // Accepts either sign as long as all agree, so the test does not depend on which way
            // the outline runs.
            Assert.Equal(sides.All(s => s < 0) || sides.All(s => s > 0), new Polygon(outline).IsInside(p));
        });

    [Fact]
    public void Segments_that_meet_share_the_meeting_point_and_those_that_miss_are_apart() =>
        Gen.Select(points, points, points, points).Sample((p, p2, q, q2) =>
        {
            double a = Side(p, p2, q), b = Side(p, p2, q2), c = Side(q, q2, p), d = Side(q, q2, p2);
            if (new[] { a, b, c, d }.Any(s => Math.Abs(s) < 1e-3)) return;
            // The segments cross when q and q2 lie on opposite sides of the first line, and p and
            // p2 on opposite sides of the second; opposite signs make both products negative.
            var crosses = a * b < 0 && c * d < 0;
            Assert.Equal(crosses, Polygon.LineSegementsIntersect(p, p2, q, q2, out var at));
            if (crosses) Assert.True(DistanceToSegment(at, p, p2) < 1e-3 && DistanceToSegment(at, q, q2) < 1e-3);
        });

    /// <summary>
    /// Positive when p is to the left of the way from a to b, with X to the right and Z upward:
    /// (0,0), (2,0), (1,1) gives 2 * 1 - 0 * 1 = 2.
    /// </summary>
    static double Side(Vector3 a, Vector3 b, Vector3 p) =>
        ((double)b.X - a.X) * ((double)p.Z - a.Z) - ((double)b.Z - a.Z) * ((double)p.X - a.X);

    static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        // The clamp keeps the nearest point between the ends. If a equalled b this would divide by
        // zero, but such a segment has Side values of zero and never counts as crossing, so the
        // caller does not get here with one.
        var t = Math.Clamp(Vector3.Dot(p - a, b - a) / Vector3.DistanceSquared(a, b), 0, 1);
        return Vector3.Distance(p, Vector3.Lerp(a, b, t));
    }
}
