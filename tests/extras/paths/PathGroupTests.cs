/*
 * Checks how a path group treats its paths as one flat run of points, both for whole indices and
 * for fractional ones. Nearly all cases use FivePoints, whose paths hold two, no and three points,
 * so that each look-up past the second point has to step over an empty path.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests;

public class PathGroupTests
{
    static PathGroup FivePoints() => PathFixtures.Group(
        [new(0, 0, 0), new(1, 0, 0)], [], [new(2, 0, 0), new(3, 0, 0), new(4, 0, 7)]);

    /// <summary>
    /// Negative indices count from the end: -1 is flat index 4, the third point of path 2, and -5
    /// is the first point. Beyond -5 or 4 there is nothing, as the next test shows.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0f)]
    [InlineData(2, 2, 0, 2f)]
    [InlineData(-1, 2, 2, 4f)]
    [InlineData(-5, 0, 0, 0f)]
    public void A_flat_index_finds_its_path_and_place_across_empty_paths(int index, int path, int point, float x)
    {
        var detail = FivePoints().GetDetail(index);
        Assert.NotNull(detail);
        Assert.Equal((path, point, x), (detail.pathIndex, detail.pointIndex, detail.position.X));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(-6)]
    public void An_index_outside_the_group_finds_nothing(int index) => Assert.Null(FivePoints().GetDetail(index));

    [Fact]
    public void Exploding_appends_every_point_in_flat_order_to_what_the_list_held()
    {
        var list = new List<PathGroup.PointDetail> { new(Vector3.One, 9, 9) };
        var group = FivePoints();
        Assert.Same(list, group.ExplodeGroup(list));
        // The 9 is the entry already in the list; point indices then start again at 0 with each
        // path.
        Assert.Equal([9, 0, 1, 0, 1, 2], list.Select(d => d.pointIndex));
        Assert.Equal(5, group.DetailsCount);
        // Paths 0 and 1 hold two points and none, so two come before path 2.
        Assert.Equal(2, group.GetPointsUntilPath(2));
        Assert.Null(new PathGroup().FirstDetail);
    }

    /// <summary>
    /// Unlike in GetDetail, -1 here means the start, not the last point. Index 3.5 lies halfway
    /// from (3, 0, 0) to (4, 0, 7), and 1.5 blends across the empty path.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, 0f)]
    [InlineData(1.5f, 1.5f, 0f)]
    [InlineData(3.5f, 3.5f, 3.5f)]
    [InlineData(4f, 4f, 7f)]
    [InlineData(9f, 4f, 7f)]
    public void A_fractional_index_blends_the_points_around_it_and_holds_to_the_ends(float index, float x, float z) =>
        Near.Equal(new Vector3(x, 0, z), FivePoints().GetPosition(index));

    [Fact]
    public void Groups_too_small_to_blend_give_the_origin_or_their_only_point()
    {
        Assert.Equal(Vector3.Zero, new PathGroup().GetPosition(0.5f));
        Assert.Equal(Vector3.One, PathFixtures.Group([Vector3.One]).GetPosition(-2));
    }
}
