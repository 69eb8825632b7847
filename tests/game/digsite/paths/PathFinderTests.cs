/*
 * Checks the route search over blocks: the cost of a step, the choice among routes and the curve
 * points made from a route. Small hand-built sites fix single rules, and random sites compare
 * `AStar` with a plain list search written here. That search takes its costs from PathFinder, so a
 * wrong cost would pass the comparison and only the cost table can catch it.
 */
using CsCheck;
using static Mirrowfen.Game.Tests.Digsite.Cells;

namespace Mirrowfen.Game.Tests.Digsite.Paths;

public sealed class PathFinderTests
{
    /// <summary>
    /// A step costs 173 for a move along three axes at once, 141 along two and 100 along one: (2,
    /// -1, 0) is 141 + 100 = 241. Levels past the first add 100000 each, so three levels add
    /// 200000. Override weights count only when both ends have one, and 4 + 6 then replaces both
    /// results.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 0, 100, 0)]
    [InlineData(1, 0, 1, 0, 0, 141, 0)]
    [InlineData(1, 1, 1, 0, 0, 173, 0)]
    [InlineData(2, -1, 0, 0, 0, 241, 0)]
    [InlineData(0, 3, 1, 0, 0, 341, 200000)]
    [InlineData(0, 3, 1, 4, 0, 341, 200000)]
    [InlineData(0, 3, 1, 4, 6, 10, 10)]
    public void A_step_costs_by_its_axes_and_every_level_past_the_first_or_by_the_weights_of_both_ends(int dx, int dy,
        int dz, int weightA, int weightB, int distance, int jump)
    {
        var a = new BlockData { OverrideWeight = weightA };
        var b = new BlockData { Coords = new Vector3Int(dx, dy, dz), OverrideWeight = weightB };

        Assert.Equal((distance, jump), (PathFinder.GetDistance(a, b), PathFinder.GetJumpWeight(b, a)));
    }

    /// <summary>
    /// Height is dropped, so a purely vertical direction becomes zero. In (2, 5, -2) the axes tie
    /// and x wins; in (1, 0, -3) z is longer and keeps its sign.
    /// </summary>
    [Theory]
    [InlineData(2, 5, -2, 1, 0, 0)]
    [InlineData(1, 0, -3, 0, 0, -1)]
    [InlineData(0, 3, 0, 0, 0, 0)]
    [InlineData(-3, 0, 3, -1, 0, 0)]
    public void A_direction_normalises_to_its_longer_horizontal_axis_and_a_tie_to_x(int x, int y, int z, int ex, int ey, int ez) =>
        Assert.Equal(new Vector3Int(ex, ey, ez), PathFinder.NormalizeDirection(new Vector3Int(x, y, z)));

    [Fact]
    public void A_route_to_itself_is_one_block_and_an_unreachable_or_missing_end_is_refused()
    {
        using var world = new TestWorld();
        var dig = new Dig().Floor(0, 2, 1).Rock(5, 0, 0).Start();

        Assert.Equal([(0, 0, 0)], Of(PathFinder.AStar(dig[0, 0, 0], dig[0, 0, 0])));
        Assert.Null(PathFinder.AStar(dig[0, 0, 0], dig[5, 0, 0]));
        Assert.Null(PathFinder.AStar(null, dig[0, 0, 0]));
        Assert.Null(PathFinder.AStar(dig[0, 0, 0], null));
    }

    /// <summary>
    /// The direct climb costs 241 plus 100000 for its second level. Over the stair it is 141 + 173
    /// = 314, longer in distance but without that surcharge.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 0, 0, 0, 1, 2, 0 })]
    [InlineData(true, new[] { 0, 0, 0, 0, 1, 1, 1, 2, 0 })]
    public void A_climb_of_two_levels_loses_to_any_detour_of_single_levels(bool stair, int[] route)
    {
        using var world = new TestWorld();
        var dig = new Dig().Rock(0, 0, 0).Rock(1, 2, 0);
        if (stair) dig.Rock(0, 1, 1);
        dig.Start();

        Assert.Equal(route.Chunk(3).Select(c => (c[0], c[1], c[2])), Of(PathFinder.AStar(dig[0, 0, 0], dig[1, 2, 0])));
    }

    [Fact]
    public void Among_equal_totals_the_smaller_estimate_goes_first_then_the_block_opened_first()
    {
        using var world = new TestWorld();
        var floor = new Dig().Floor(0, 3, 2).Start();
        var holed = new Dig();
        // The cell is taken out of both the raw list and the dictionary before `Start`, so that
        // neither brings the block back.
        holed.Floor(0, 3, 3).BlockMap.blockRawDatas.RemoveAll(r => r.coords == new Vector3Int(1, 0, 1));
        holed.BlockMap.dict.Remove(new Vector3Int(1, 0, 1));
        holed.Start();

        // Both middle blocks total 241: (1, 0, 0) as 100 + 141 and (1, 0, 1) as 141 + 100. The
        // second has less left to go and is taken first.
        Assert.Equal([(0, 0, 0), (1, 0, 1), (2, 0, 1)], Of(PathFinder.AStar(floor[0, 0, 0], floor[2, 0, 1])));
        // Around the hole the left and right blocks tie at 141 + 141, estimate included, so the
        // one opened first decides.
        Assert.Equal([(1, 0, 0), (0, 0, 1), (1, 0, 2)], Of(PathFinder.AStar(holed[1, 0, 0], holed[1, 0, 2])));
    }

    [Fact]
    public void Every_route_is_the_one_a_scan_of_an_open_list_in_opening_order_finds()
    {
        // Eight picks make four pairs of ends on each of 200 sites, and the remainder maps a pick
        // onto the blocks that can be stood on. A site without such a block passes untested. Pairs
        // with no route count too: both searches must then come back empty.
        Gen.Select(RandomSites.Sites, Gen.Int[0, 999].Array[8]).Sample((site, picks) =>
        {
            using var world = new TestWorld();
            var dig = RandomSites.Build(site).Start();
            var stands = dig.Grid.BlockDatasList.Where(b => b.CanStand).ToList();
            if (stands.Count == 0) return;
            for (var i = 0; i + 1 < picks.Length; i += 2)
            {
                var (from, to) = (stands[picks[i] % stands.Count], stands[picks[i + 1] % stands.Count]);
                Assert.Equal(Of(ScanSearch(from, to)), Of(PathFinder.AStar(from, to)));
            }
        }, iter: 200, threads: 1);
    }

    [Fact]
    public void A_change_of_level_bends_into_five_curve_points_over_the_higher_edge()
    {
        var blocks = new List<BlockData>
        {
            new() { Coords = new(0, 0, 0), StandPosition = new(0, 1, 0) },
            new() { Coords = new(1, 0, 0), StandPosition = new(1, 1, 0) },
            new() { Coords = new(2, 1, 0), StandPosition = new(2, 2, 0) },
        };

        // The level step gives points 0 and 1, and the climb adds five more at 0.2, 0.4, 0.6, 0.8
        // and 1, so index 3 is the curve at 0.4. Its two inner control points lie 0.3 above the
        // higher end: 2 + 0.3 = 2.3.
        var points = PathFinder.GetPath(blocks)!;

        Assert.Equal(7, points.Count);
        Assert.Equal((new Vector3(0, 1, 0), new Vector3(1, 1, 0), new Vector3(2, 2, 0)), (points[0], points[1], points[^1]));
        Assert.Equal(PathFinder.CubicCurve(new(1, 1, 0), new(1, 2.3f, 0), new(2, 2.3f, 0), new(2, 2, 0), 0.4f), points[3]);
        Assert.Null(PathFinder.GetPath([]));
    }

    // The search as an open list scanned for its best entry, with its own bookkeeping, so it shares nothing with the queue.
    static List<BlockData>? ScanSearch(BlockData start, BlockData end)
    {
        var (g, h, prev) = (new Dictionary<BlockData, int>(), new Dictionary<BlockData, int>(), new Dictionary<BlockData, BlockData>());
        var open = new List<BlockData> { start };
        var closed = new HashSet<BlockData>();
        (g[start], h[start]) = (0, PathFinder.GetDistance(start, end));
        while (open.Count > 0)
        {
            var current = open[0];
            foreach (var o in open.Skip(1))
            {
                // Strict comparisons keep the earlier entry on a full tie. As the list is in
                // opening order, that is the block opened first.
                if (g[o] + h[o] < g[current] + h[current] || (g[o] + h[o] == g[current] + h[current] && h[o] < h[current]))
                    current = o;
            }
            open.Remove(current);
            closed.Add(current);
            if (current == end)
            {
                var path = new List<BlockData> { end };
                while (path[^1] != start) path.Add(prev[path[^1]]);
                path.Reverse();
                return path;
            }
            foreach (var n in current.Neighbors)
            {
                if (closed.Contains(n)) continue;
                var cost = g[current] + PathFinder.GetDistance(n, current) + PathFinder.GetJumpWeight(n, current);
                // An equal cost does not replace the known way, so the first predecessor stays. A
                // cheaper one updates the block in place, without moving it in the opening order.
                if (open.Contains(n) && cost >= g[n]) continue;
                (prev[n], g[n], h[n]) = (current, cost, PathFinder.GetDistance(n, end));
                if (!open.Contains(n)) open.Add(n);
            }
        }
        return null;
    }
}
