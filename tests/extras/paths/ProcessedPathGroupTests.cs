/*
 * Checks the processed form of a path group, in which the points of all paths are chained and
 * carry running distances, and the queries that find a place on that chain. Most tests use the
 * Corner fixture, with points at distances 0, 3 and 7, and compare index pairs and ratios with
 * hand-worked values. A final property test compares Interpolate with WalkedTo, a plain walk along
 * the segments, over random groups. Points carry indices counted from 1, while the queries take
 * indices counted from 0.
 */
using CsCheck;
using OrvanExtra;

namespace Mirrowfen.Extras.Tests;

public class ProcessedPathGroupTests
{
    [Fact]
    public void Processing_carries_distances_and_directions_across_a_change_of_path()
    {
        var processed = new ProcessedPathGroup(PathFixtures.Corner());
        var p = processed.points;
        Assert.Equal([0f, 3f, 7f], p.Select(x => x.totalDist));
        Assert.Equal([0f, 3f, 4f], p.Select(x => x.deltaDist));
        // pathDist starts afresh with the second path but already includes the jump of 4 that
        // leads to it.
        Assert.Equal([0f, 3f, 4f], p.Select(x => x.pathDist));
        Assert.Equal([1, 2, 3], p.Select(x => x.index));
        Assert.Equal(7f, processed.length);
        Assert.Equal(2, processed.pathCount);
        Near.Equal(Vector3.UnitX, p[0].dir);
        // A direction points to the next point, even in another path, so the corner already faces
        // along z. The last point has no next one and keeps the direction it was reached by.
        Near.Equal(Vector3.UnitZ, p[1].dir);
        Near.Equal(Vector3.UnitZ, p[2].dir);
        Assert.Same(p[2], p[1].next);
        Assert.Same(p[1], p[2].prev);
        Assert.Null(p[0].prev);
    }

    [Fact]
    public void A_single_point_has_no_direction_and_no_length()
    {
        var processed = new ProcessedPathGroup(PathFixtures.Group([Vector3.One]));
        Assert.Equal(Vector3.Zero, processed.points[0].dir);
        Assert.Equal(0f, processed.length);
        // A null group processes to an empty list instead of throwing.
        Assert.Empty(ProcessedPathGroup.Process(null));
    }

    /// <summary>
    /// Distance 5 is 2 past the point at 3, and the gap to 7 is 4, hence the ratio 0.5. A distance
    /// right on a point, or clamped to an end, returns that point twice with ratio 0.
    /// </summary>
    [Theory]
    [InlineData(3f, false, 2, 2, 0f)]
    [InlineData(5f, false, 2, 3, 0.5f)]
    [InlineData(8f, true, 3, 3, 0f)]
    [InlineData(-2f, true, 1, 1, 0f)]
    public void A_distance_lies_between_the_points_around_it(float dist, bool clamped, int index1, int index2, float ratio)
    {
        var found = new ProcessedPathGroup(PathFixtures.Corner()).Interpolate(dist, clamped);
        Assert.NotNull(found);
        Assert.Equal((index1, index2), (found.index1, found.index2));
        Assert.Equal(ratio, found.ratio, 0.0001f);
    }

    [Theory]
    [InlineData(8f)]
    [InlineData(-0.1f)]
    public void An_unclamped_distance_off_the_path_finds_nothing(float dist) =>
        Assert.Null(new ProcessedPathGroup(PathFixtures.Corner()).Interpolate(dist));

    [Fact]
    public void Queries_from_a_point_or_a_path_start_at_its_distance_and_refuse_unknown_ones()
    {
        // The points lie at distances 0, 2 and 4, and the middle path is empty.
        var processed = new ProcessedPathGroup(PathFixtures.Group([new(0, 0, 0), new(2, 0, 0)], [], [new(2, 0, 2)]));
        // Point 1 lies at 2, so one unit more is 3, halfway along the jump in z.
        Near.Equal(new Vector3(2, 0, 1), processed.InterpolateFromPoint(1, 1)!.position);
        // Path 2 begins at its own first point, at distance 4, not where the jump to it starts.
        Near.Equal(new Vector3(2, 0, 2), processed.InterpolateFromPath(2, 0)!.position);
        Near.Equal(new Vector3(1, 0, 0), processed.InterpolateNormalized(0.25f)!.position);
        // An empty path has no distance to start from, so it is refused like one that does not
        // exist.
        Assert.Null(processed.InterpolateFromPath(1, 0));
        Assert.Null(processed.InterpolateFromPath(3, 0));
        Assert.Null(processed.InterpolateFromPoint(3, 0));
    }

    /// <summary>
    /// Index 2 is the last of three points and comes back as point 3 with ratio 1, where
    /// Interpolate gives ratio 0 on a point. Clamping brings 2.5 back to that same end.
    /// </summary>
    [Theory]
    [InlineData(2f, false, 3, 1f)]
    [InlineData(0.25f, false, 1, 0.25f)]
    [InlineData(2.5f, true, 3, 1f)]
    [InlineData(-1f, true, 1, 0f)]
    public void A_fractional_point_index_blends_its_two_points(float index, bool clamped, int index1, float ratio)
    {
        var found = new ProcessedPathGroup(PathFixtures.Corner()).InterpolatePosition(index, clamped);
        Assert.NotNull(found);
        Assert.Equal((index1, ratio), (found.index1, found.ratio));
    }

    /// <summary>
    /// Clamping does not reach every index: with three points 2.5 is still held to the end, but 3.5
    /// gives null even when clamped.
    /// </summary>
    [Theory]
    [InlineData(3.5f, true)]
    [InlineData(-1f, false)]
    public void A_fractional_point_index_beyond_the_points_finds_nothing(float index, bool clamped) =>
        Assert.Null(new ProcessedPathGroup(PathFixtures.Corner()).InterpolatePosition(index, clamped));

    [Fact]
    public void A_missing_point_reads_as_the_defaults_and_the_ends_read_as_their_point()
    {
        var p = new ProcessedPathGroup(PathFixtures.Corner()).points;
        var half = new ProcessedPathGroup.Interpolation(p[0], null, 0.5f);
        Assert.Equal((Vector3.Zero, Vector3.UnitY, 0f), (half.position, half.up, half.totalDist));
        var end = new ProcessedPathGroup.Interpolation(p[0], p[1], 1);
        // At ratio 1 the first point is replaced by the second, so point1 is p[1] and the distance
        // is its 3.
        Assert.Same(p[1], end.point1);
        Assert.Equal(3f, end.totalDist);
        end.ResetPoints(p[0], p[2]);
        // ResetPoints leaves the ratio and index1 as they were: 2 is still the index of p[1],
        // while the points just passed have 1 and 3.
        Assert.Equal((1f, 2), (end.ratio, end.index1));
    }

    [Fact]
    public void The_smooth_position_follows_the_curve_through_the_neighbours_where_both_exist()
    {
        Vector3[] bend = [new(0, 0, 0), new(1, 0, 0), new(2, 0, 1), new(2, 0, 3)];
        var p = new ProcessedPathGroup(PathFixtures.Group(bend)).points;
        var middle = new ProcessedPathGroup.Interpolation(p[1], p[2], 0.5f);
        // The curve needs four points: the one before the pair, the pair and the one after. The
        // pair p[0] and p[1] further down has none before it, so there the smooth position is the
        // linear one.
        Near.Equal(Math3DUtils.GetCatmullRomPosition(0.5f, p[0].pos, p[1].pos, p[2].pos, p[3].pos), middle.smoothPosition);
        Assert.NotEqual(middle.position, middle.smoothPosition);
        var first = new ProcessedPathGroup.Interpolation(p[0], p[1], 0.5f);
        Assert.Equal(first.position, first.smoothPosition);
    }

    /// <summary>
    /// Each group has one to four paths of one to four points, so there is a point to find in every
    /// sample.
    /// </summary>
    static readonly Gen<PathGroup> groups = Coarse.Point(5, 5).Array[1, 4].Array[1, 4]
        .Select(paths => PathFixtures.Group(paths));

    [Fact]
    public void Interpolating_by_distance_lands_that_far_along_the_run_of_points() =>
        Gen.Select(groups, Gen.Float[0, 1]).Sample((group, fraction) =>
        {
            var processed = new ProcessedPathGroup(group);
            var dist = processed.length * fraction;
            var found = processed.Interpolate(dist);
            Assert.NotNull(found);
            // The flat list includes the jumps between paths as segments, just as the processed
            // distances do.
            Near.Equal(WalkedTo(group.ExplodeGroup().ConvertAll(d => d.position), dist), found.position, 0.001f);
            Assert.Equal(dist, found.totalDist, 0.001f);
        });

    // Steps along the segments one after another until the distance is used up.
    static Vector3 WalkedTo(List<Vector3> points, float dist)
    {
        for (var i = 1; i < points.Count; i++)
        {
            var step = Vector3.Distance(points[i - 1], points[i]);
            // Coinciding points give a step of 0, which the second condition skips to avoid
            // dividing 0 by 0. What rounding leaves over at the end falls through to the last
            // point.
            if (dist <= step && step > 0) return Vector3.Lerp(points[i - 1], points[i], dist / step);
            dist -= step;
        }
        return points[^1];
    }
}
