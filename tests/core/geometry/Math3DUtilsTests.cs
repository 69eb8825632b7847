/*
 * Checks the Math3DUtils helpers for projection, segment crossing, triangle tests, barycentric
 * weights, splines and bounds, using figures that can be followed by hand. Much of the weight is
 * on degenerate input such as zero directions, parallel segments and flat triangles, where the
 * result is a false return, a zero value or a NaN factor, and callers need to know which.
 */
using OrvanExtra;

namespace Mirrowfen.Core.Tests;

public class Math3DUtilsTests
{
    /// <summary>
    /// A right triangle in the z = 0 plane with legs of 4. A to B also serves as a segment along x,
    /// and B as an offset along it.
    /// </summary>
    static readonly Vector3 A = new(0, 0, 0), B = new(4, 0, 0), C = new(0, 4, 0);

    [Fact]
    public void Projecting_forward_keeps_the_length_along_the_direction_up_to_a_right_angle()
    {
        // The direction's length of 10 has no effect; the z part, 3, is kept. The second vector
        // points more than a right angle away and shrinks to zero instead of turning backwards.
        Near.Equal(new(0, 0, 3), Math3DUtils.ProjectForward(new(4, 0, 3), new(0, 0, 10)));
        Assert.True(Math3DUtils.ProjectForward(new(1, 0, -1), Vector3.UnitZ).Length() < 1e-6f);
    }

    [Fact]
    public void A_point_projects_onto_a_line_and_a_segment()
    {
        Assert.Equal(new Vector3(3, 1, 0), Math3DUtils.ProjectPointOnLine(new(3, 5, 2), new(0, 1, 0), new(2, 0, 0)));
        // Without a direction the line collapses to its given point.
        Assert.Equal(new Vector3(0, 1, 0), Math3DUtils.ProjectPointOnLine(new(3, 5, 2), new(0, 1, 0), Vector3.Zero));
        // The result runs from the point to its foot: (3, 1, 0) - (3, 5, 2).
        Assert.Equal(new Vector3(0, -4, -2), Math3DUtils.PointToLine(new(3, 5, 2), new(0, 1, 0), new(2, 0, 0)));
        Assert.True(Math3DUtils.ProjectPointOnSegment(new(1, 3, 0), A, B, out var proj, out var factor));
        Assert.Equal((new Vector3(1, 0, 0), 0.25f), (proj, factor));
        // The factor is not clamped, so 5 / 4 = 1.25 shows how far past the end the foot lies,
        // while the return value says it missed the segment.
        Assert.False(Math3DUtils.ProjectPointOnSegment(new(5, 3, 0), A, B, out _, out factor));
        Assert.Equal(1.25f, factor);
        // With equal ends the factor is NaN, so callers must check the return value before using
        // it; the projection still falls back to the start.
        Assert.False(Math3DUtils.ProjectPointOnSegment(new(5, 3, 0), A, A, out proj, out factor));
        Assert.Equal(A, proj);
        Assert.True(float.IsNaN(factor));
    }

    [Fact]
    public void Segments_in_space_meet_at_the_midpoint_of_their_closest_points()
    {
        // The closest points are (1, 0, 0) and (1, 0, 2). A gap of 2 still counts as a meeting,
        // and the answer lies halfway.
        Assert.True(Math3DUtils.LineSegmentApproxIntersect(new(0, 0, 0), new(4, 0, 0), new(1, -1, 2), new(1, 1, 2), out var x));
        Assert.Equal(new Vector3(1, 0, 1), x);
        // At x = 5 the closest point would be past the end at 4, so the call fails and the output
        // is zeroed.
        Assert.False(Math3DUtils.LineSegmentApproxIntersect(new(0, 0, 0), new(4, 0, 0), new(5, -1, 2), new(5, 1, 2), out x));
        Assert.Equal(Vector3.Zero, x);
        Assert.False(Math3DUtils.LineSegmentApproxIntersect(A, B, C, C + B, out _));
    }

    /// <summary>
    /// Heights are ignored, hence the odd y values and the 99. From above the corners are (0, 0),
    /// (4, 0) and (0, 4), so (3, 3) is outside. The point (2, 0) lies on an edge and counts for one
    /// winding but not for the reverse.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, true, true)]
    [InlineData(3f, 3f, false, false)]
    [InlineData(-0.1f, 1f, false, false)]
    [InlineData(2f, 0f, true, false)]
    public void A_point_is_in_a_triangle_seen_from_above_edges_on_the_non_negative_side(
        float x, float z, bool inside, bool insideReversed)
    {
        Vector3 t1 = new(0, 5, 0), t2 = new(4, -3, 0), t3 = new(0, 0, 4);
        Assert.Equal(inside, Math3DUtils.IsInTriangle(new(x, 99, z), t1, t2, t3));
        Assert.Equal(insideReversed, Math3DUtils.IsInTriangle(new(x, 99, z), t3, t2, t1));
    }

    [Fact]
    public void Barycentric_weights_rebuild_the_point()
    {
        Assert.True(Math3DUtils.Barycentric(B, A, B, C, out var u, out var v, out var w));
        Assert.Equal((0f, 1f, 0f), (u, v, w));
        // The weights are -0.5, 0.75 and 0.75: the negative one marks the point as outside, yet
        // together they still rebuild it.
        Assert.False(Math3DUtils.Barycentric(new(3, 3, 0), A, B, C, out u, out v, out w));
        Assert.True(u < 0);
        Assert.Equal(new Vector3(3, 3, 0), Math3DUtils.InverseBarycentric(A, B, C, u, v, w));
        // Three points on one line span no area, so the weights are not finite and must not be
        // used after a false return.
        Assert.False(Math3DUtils.Barycentric(B, A, B, B * 2, out u, out _, out _));
        Assert.False(float.IsFinite(u));
    }

    [Fact]
    public void A_Catmull_Rom_spline_runs_from_the_second_point_to_the_third()
    {
        // The outer points shape the curve without lying on this stretch of it. With evenly spaced
        // points on a line, halfway is simply 1.5.
        Vector3 p0 = new(0, 0, 0), p1 = new(1, 2, 0), p2 = new(3, 2, 1), p3 = new(4, 0, 1);
        Assert.Equal(p1, Math3DUtils.GetCatmullRomPosition(0, p0, p1, p2, p3));
        Assert.Equal(p2, Math3DUtils.GetCatmullRomPosition(1, p0, p1, p2, p3));
        Vector3 x = Vector3.UnitX;
        Assert.Equal(1.5f * x, Math3DUtils.GetCatmullRomPosition(0.5f, Vector3.Zero, x, 2 * x, 3 * x));
    }

    [Fact]
    public void Bounds_reach_the_largest_coordinates_and_averages_the_mean()
    {
        // The maximum is the largest coordinate itself, not one past it, so a single cell has size
        // zero.
        Assert.Equal(new IntBox(new(2, 3, 4), Vector3Int.Zero), Math3DUtils.GetBounds([new Vector3Int(2, 3, 4)]));
        Assert.Equal(IntBox.MinMax(new(-1, 0, 2), new(3, 5, 4)), Math3DUtils.GetBounds([new Vector3Int(3, 0, 4), new(-1, 5, 2)]));
        // The typed empty list selects the integer overload; an empty literal carries no element
        // type.
        Assert.Equal(IntBox.Zero, Math3DUtils.GetBounds(new List<Vector3Int>()));
        Assert.Equal(Box.MinMax(new(-1, 0, 2), new(3, 5, 4)), Math3DUtils.GetBounds([new Vector3(3, 0, 4), new(-1, 5, 2)]));
        Assert.Equal(Box.Zero, Math3DUtils.GetBounds(new List<Vector3>()));
        Assert.Equal(new Vector3(1, 2.5f, 3), Math3DUtils.AverageVectors([new(3, 0, 4), new(-1, 5, 2)]));
        Assert.Equal(Vector3.Zero, Math3DUtils.AverageVectors(null));
    }
}
