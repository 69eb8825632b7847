/*
 * Checks the plane-geometry helpers of Math2DUtils against figures small enough to work out by
 * hand: closest points, squared distances, crossings, containment, bounds, winding and the
 * reshaping of polygons and polylines. Most inputs are small integers or halves and quarters, so
 * floats can be compared exactly, while corner offsets go through Near.Equal. One test samples
 * random segments instead of fixed ones. The shared squares wind in opposite directions, and no
 * test writes to them.
 */
using CsCheck;
using OrvanExtra;

namespace Mirrowfen.Core.Tests;

public class Math2DUtilsTests
{
    /// <summary>
    /// Counter-clockwise when y points up, with side 2 and its centre at (1, 1).
    /// </summary>
    static readonly Vector2[] Square = [new(0, 0), new(2, 0), new(2, 2), new(0, 2)];
    /// <summary>
    /// Clockwise when y points up, with centre (0.5, 0.5), which the outward-direction test relies
    /// on.
    /// </summary>
    static readonly Vector2[] Clockwise = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    /// <summary>
    /// The third argument is a direction, not a second point, and the foot is not limited to its
    /// length: from (1, 1) along (0, 2) the foot of (3, 5) is (1, 5), two directions away. A zero
    /// direction gives back the line's own point.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, 1f, 5f)]
    [InlineData(2f, 0f, 3f, 1f)]
    [InlineData(0f, 0f, 1f, 1f)]
    public void The_closest_point_on_a_line_is_the_foot_of_the_point(float dx, float dy, float x, float y) =>
        Assert.Equal(new Vector2(x, y), Math2DUtils.ClosestPointOnLine(new(3, 5), new(1, 1), new(dx, dy)));

    [Fact]
    public void The_closest_point_on_a_segment_stops_at_its_ends()
    {
        // For segments the third argument is the far end. The unlimited foot would be (1, 5), so a
        // segment ending at (1, 3) stops there, while one reaching (1, 9) contains it.
        Assert.Equal(new Vector2(1, 3), Math2DUtils.ClosestPointOnSegment(new(3, 5), new(1, 1), new(1, 3)));
        Assert.Equal(new Vector2(1, 5), Math2DUtils.ClosestPointOnSegment(new(3, 5), new(1, 1), new(1, 9)));
        // A segment of zero length answers with its single point instead of dividing by zero.
        Assert.Equal(new Vector2(1, 1), Math2DUtils.ClosestPointOnSegment(new(3, 5), new(1, 1), new(1, 1)));
        Assert.Equal(4f, Math2DUtils.PointToSegmentSquared(new(3, 5), new(1, 1), new(1, 9)));
        // Here (0, 1) is a direction again: the line is x = 1, two units away, hence 4. Read as an
        // end point it would give y = 1 and 16.
        Assert.Equal(4f, Math2DUtils.PointToLineSquared(new(3, 5), new(1, 1), new(0, 1)));
        // The rectangle spans x 0 to 2 and y 0 to 4, so the point is one unit off on both axes: 1
        // + 1 = 2. Points inside are at distance 0.
        Assert.Equal(2f, Math2DUtils.PointToRectSquared(new(-1, 5), new Rect(0, 0, 2, 4)));
        Assert.Equal(0f, Math2DUtils.PointToRectSquared(new(1, 1), new Rect(0, 0, 2, 4)));
    }

    [Fact]
    public void Lines_cross_once_or_are_parallel_or_one()
    {
        // Each line is a point and a direction. The first is x = 1, and the second reaches it
        // after one step from (0, 2), at (1, 3).
        Math2DUtils.LinesIntersect(new(1, 0), new(0, 1), new(0, 2), new(1, 1), out var point, out var overlap);
        Assert.Equal((new Vector2(1, 3), false), (point!.Value, overlap));
        // Parallel lines have no single crossing, so the point is null; the flag tells one shared
        // line, as here on y = x, from two separate ones.
        Math2DUtils.LinesIntersect(new(0, 0), new(1, 1), new(2, 2), new(3, 3), out point, out overlap);
        Assert.Equal((null, true), (point, overlap));
        Math2DUtils.LinesIntersect(new(0, 0), new(1, 1), new(2, 3), new(3, 3), out point, out overlap);
        Assert.Equal((null, false), (point, overlap));
        // Slopes 2 and -2 must not pass for parallel: 2x = 4 - 2x gives x = 1, y = 2.
        Math2DUtils.LinesIntersect(new(0, 0), new(1, 2), new(0, 4), new(1, -2), out point, out _);
        Assert.Equal(new Vector2(1, 2), point);
    }

    [Fact]
    public void A_crossing_counts_for_segments_only_inside_both()
    {
        // Segments are given by both ends, unlike the lines above.
        Math2DUtils.SegmentsIntersect(new(0, 0), new(2, 2), new(0, 2), new(2, 0), out var point, out _);
        Assert.Equal(new Vector2(1, 1), point);
        // The carrying lines meet at (2, 2), past the end (1, 1) of the first segment, so there is
        // no crossing. Treating the first pair as an endless line brings the point back.
        Math2DUtils.SegmentsIntersect(new(0, 0), new(1, 1), new(0, 4), new(4, 0), out point, out _);
        Assert.Null(point);
        Math2DUtils.LineSegmentIntersect(new(0, 0), new(1, 1), new(0, 4), new(4, 0), out point, out _);
        Assert.Equal(new Vector2(2, 2), point);
        // The second pair is still limited: it ends at (1, 3), short of (2, 2).
        Math2DUtils.LineSegmentIntersect(new(0, 0), new(1, 1), new(0, 4), new(1, 3), out point, out _);
        Assert.Null(point);
    }

    /// <summary>
    /// The rows cover a gap on one line, parallel offset, overlap, a vertical gap of 3 (squared 9),
    /// a crossing, a first segment shrunk to a point, and an end facing the other's interior.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 3f, 0f, 4f, 0f, 4f)]
    [InlineData(0f, 0f, 1f, 0f, 0f, 2f, 1f, 2f, 4f)]
    [InlineData(0f, 0f, 2f, 0f, 1f, 0f, 4f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 2f, 0f, 5f, 0f, 9f, 9f)]
    [InlineData(0f, 0f, 2f, 2f, 0f, 2f, 2f, 0f, 0f)]
    [InlineData(1f, 1f, 1f, 1f, 0f, 3f, 5f, 3f, 4f)]
    [InlineData(0f, 0f, 1f, 1f, 3f, 0f, 3f, 9f, 4f)]
    public void Segments_are_as_far_apart_as_their_nearest_points(
        float ax, float ay, float bx, float by, float cx, float cy, float dx, float dy, float expected) =>
        Assert.Equal(expected, Math2DUtils.SegmentToSegmentSquared(new(ax, ay), new(bx, by), new(cx, cy), new(dx, dy)));

    /// <summary>
    /// The extra constant zeros make vertical, horizontal and zero-length segments common, which a
    /// plain range would seldom draw. Quarters 0 to 4 include both ends, and quarters of such small
    /// integers are exact in a float, so the sampled point has no rounding error.
    /// </summary>
    [Fact]
    public void Every_point_along_a_segment_lies_on_it_axis_parallel_ones_included() =>
        Gen.Select(Gen.Int[-100, 100], Gen.Int[-100, 100], Gen.OneOf(Gen.Const(0), Gen.Int[-50, 50]),
                Gen.OneOf(Gen.Const(0), Gen.Int[-50, 50]), Gen.Int[0, 4])
            .Sample((x, y, dx, dy, quarter) =>
            {
                Vector2 a = new(x, y), b = new(x + dx, y + dy);
                return Math2DUtils.IsPointOnSegment(a + (b - a) * (quarter / 4f), a, b);
            });

    /// <summary>
    /// Being on the carrying line is not enough: (4, 4) lies past the end (3, 3). An offset of 0.1
    /// from a vertical segment is already too far, and a zero-length segment contains its own
    /// point.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f, 1f, 1f, 3f, 3f, true)]
    [InlineData(1f, 2f, 1f, 1f, 1f, 3f, true)]
    [InlineData(2f, 1f, 1f, 1f, 3f, 1f, true)]
    [InlineData(1.1f, 2f, 1f, 1f, 1f, 3f, false)]
    [InlineData(1f, 4f, 1f, 1f, 1f, 3f, false)]
    [InlineData(4f, 4f, 1f, 1f, 3f, 3f, false)]
    [InlineData(2f, 2.5f, 1f, 1f, 3f, 3f, false)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, true)]
    public void A_point_is_on_a_segment_only_between_its_ends(
        float px, float py, float ax, float ay, float bx, float by, bool on) =>
        Assert.Equal(on, Math2DUtils.IsPointOnSegment(new(px, py), new(ax, ay), new(bx, by)));

    [Fact]
    public void Parallel_directions_are_compared_by_exact_slope()
    {
        // Vertical vectors have x = 0 and so no finite slope, yet they must match each other
        // whatever their sign, and must not match a sloping one.
        Assert.True(Math2DUtils.AreVectorsParallel(new(0, 1), new(0, -5)));
        Assert.True(Math2DUtils.AreVectorsParallel(new(2, 1), new(-4, -2)));
        Assert.False(Math2DUtils.AreVectorsParallel(new(2, 1), new(0, 1)));
        // The ends span x 1 to 3 and y 0 to 2 although x runs downwards, and a point on the border
        // counts as inside.
        Assert.True(Math2DUtils.IsPointInSegmentRect(new(3, 1), new(3, 0), new(1, 2)));
    }

    /// <summary>
    /// Edges are half open: x = 0 on the left edge is inside, x = 2 on the right edge is outside.
    /// Those two rows also turn on the bounds check, which must not change that answer.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false, true)]
    [InlineData(3f, 1f, false, false)]
    [InlineData(2f, 1f, true, false)]
    [InlineData(0f, 1f, true, true)]
    public void Points_in_a_polygon_follow_the_even_odd_rule(float x, float y, bool preBoundsCheck, bool inside) =>
        Assert.Equal(inside, Math2DUtils.IsPointInPoly(new(x, y), Square, preBoundsCheck));

    [Fact]
    public void Polygons_of_few_points_are_segments_points_or_nothing()
    {
        Assert.False(Math2DUtils.IsPointInPoly(Vector2.One, null));
        Assert.False(Math2DUtils.IsPointInPoly(Vector2.One, []));
        Assert.True(Math2DUtils.IsPointInPoly(Vector2.One, [Vector2.One]));
        Assert.True(Math2DUtils.IsPointInPoly(new(0, 1), [Vector2.Zero, new(0, 2)]));
    }

    [Fact]
    public void Bounds_and_averages_of_no_points_are_zero()
    {
        // The rectangle is x, y, width, height: x runs from -1 to 2 and y from 0 to 2.
        Assert.Equal(new Rect(-1, 0, 3, 2), Math2DUtils.GetVectorsRect([new(2, 0), new(-1, 2), new(0, 1)]));
        Assert.Equal(Rect.Zero, Math2DUtils.GetVectorsRect(null));
        Assert.Equal(new Vector2(1, 1), Math2DUtils.AverageVectors(Square));
        Assert.Equal(Vector2.Zero, Math2DUtils.AverageVectors([]));
    }

    [Fact]
    public void Winding_is_clockwise_for_zero_area_and_not_below_three_points()
    {
        Assert.True(Math2DUtils.IsPolyClockwise(Clockwise));
        Assert.False(Math2DUtils.IsPolyClockwise(Clockwise.Reverse().ToArray()));
        // Points on one line enclose no area, and the tie goes to clockwise; two points are no
        // polygon and give false.
        Assert.True(Math2DUtils.IsPolyClockwise([new(0, 0), new(1, 1), new(2, 2)]));
        Assert.False(Math2DUtils.IsPolyClockwise([new(0, 0), new(1, 1)]));
    }

    /// <summary>
    /// At a right angle, moving both adjoining sides out by 1 moves the corner by (±1, ±1), of
    /// length √2. That is twice the offset from the centre, so a unit-length direction would fail
    /// here.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Outward_directions_point_away_from_either_winding_with_miter_length(bool reversed)
    {
        var polygon = reversed ? Clockwise.Reverse().ToArray() : Clockwise;
        var outwards = Math2DUtils.GetPolyOutwards(polygon);
        for (var i = 0; i < 4; i++)
        {
            Near.Equal((polygon[i] - new Vector2(0.5f, 0.5f)) * 2, outwards[i]);
        }
    }

    [Fact]
    public void A_thick_polyline_is_outlined_out_and_back()
    {
        // The second argument is the distance to each side, so the band is 2 wide. The outline
        // follows one side to the end and returns along the other, with flat ends.
        Assert.Equal([new(0, -1), new(2, -1), new(2, 1), new(0, 1)], Math2DUtils.ExpandPolyline([new(0, 0), new(2, 0)], 1));
        var outline = Math2DUtils.ExpandPolyline([new(0, 0), new(2, 0), new(2, 2)], 0.5f);
        // The bend at (2, 0) becomes an outer corner (2.5, -0.5) on the way out and an inner
        // corner (1.5, 0.5) on the way back.
        Vector2[] expected = [new(0, -0.5f), new(2.5f, -0.5f), new(2.5f, 2), new(1.5f, 2), new(1.5f, 0.5f), new(0, 0.5f)];
        Assert.Equal(6, outline.Count);
        for (var i = 0; i < 6; i++) Near.Equal(expected[i], outline[i]);
        IList<Vector2> single = [Vector2.One];
        // A single point has no direction to widen, so the very same list comes back.
        Assert.Same(single, Math2DUtils.ExpandPolyline(single, 1));
    }

    [Fact]
    public void A_bow_tie_is_cut_at_its_crossing_in_a_copy_and_a_plain_polygon_is_kept()
    {
        // The edge from (0, 0) to (2, 2) crosses the edge from (2, 0) to (0, 2) at (1, 1). That
        // point replaces the two corners between them, cutting off the loop and leaving four
        // points.
        IList<Vector2> bowTie = [new(0, 0), new(2, 2), new(2, 0), new(0, 2), new(-1, 1)];
        var mended = Math2DUtils.RemovePolygonIntersections(bowTie);
        Assert.Equal(new Vector2(2, 2), bowTie[1]);
        Assert.Equal([new(0, 0), new(1, 1), new(0, 2), new(-1, 1)], mended);
        Assert.Equal(Square, Math2DUtils.RemovePolygonIntersections(Square));
        // A triangle's sides meet just at its corners, so the caller gets its own list back, not a
        // copy.
        IList<Vector2> triangle = [Vector2.Zero, Vector2.One, Vector2.UnitX];
        Assert.Same(triangle, Math2DUtils.RemovePolygonIntersections(triangle));
    }
}
