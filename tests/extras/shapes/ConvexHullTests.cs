/*
 * Checks the convex hull of points seen from above, on X and Z with the height ignored, by chosen
 * cases and by random clouds. The random test finds the corners a second way, by brute force: Flat
 * drops the height, Corners keeps the points that no others cover, and Turn tells which way three
 * points bend. The hull must hold just those corners, begin at the least one and turn one way
 * throughout.
 */
using CsCheck;

namespace Mirrowfen.Extras.Tests;

public class ConvexHullTests
{
    /// <summary>
    /// With X to the right and Z upward, 0 means in line, 1 clockwise and 2 counter-clockwise. The
    /// three heights differ, and must not affect the result.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 1, 2, 1, 0)]
    [InlineData(0, 0, 0, 1, 1, 1, 1)]
    [InlineData(0, 0, 1, 0, 1, 1, 2)]
    public void Orientation_tells_a_line_from_a_clockwise_and_a_counter_clockwise_turn(float px, float pz, float qx, float qz,
        float rx, float rz, int expected) =>
        Assert.Equal(expected, ConvexHull.Orientation(new(px, 9, pz), new(qx, -3, qz), new(rx, 0, rz)));

    [Fact]
    public void A_square_with_its_centre_wraps_to_its_four_corners_from_the_corner_of_least_x()
    {
        Vector3[] points = [new(2, 0, 2), new(1, 0, 1), new(0, 0, 2), new(0, 0, 0), new(2, 0, 0)];
        var hull = ConvexHull.Compute(points);
        Assert.NotNull(hull);
        // (0, 0, 2) shares the least X and comes earlier in the input, so the tie goes to the
        // lesser Z.
        Assert.Equal(new Vector3(0, 0, 0), hull[0]);
        Assert.Equal(4, hull.Count);
        Assert.DoesNotContain(new Vector3(1, 0, 1), hull);
    }

    [Fact]
    public void A_start_on_the_middle_of_an_edge_still_ends()
    {
        // The first point lies between two corners on the edge X = 0. A walk begun there that
        // passes over points in line might never return to its start.
        var hull = ConvexHull.Compute([new(0, 0, 1), new(2, 0, 1), new(0, 0, 2), new(0, 0, 0)]);
        Assert.Equal([new(0, 0, 0), new(2, 0, 1), new(0, 0, 2)], hull);
    }

    [Fact]
    public void Fewer_than_three_points_have_no_hull() => Assert.Null(ConvexHull.Compute([Vector3.Zero, Vector3.One]));

    // Small whole coordinates, so that points repeat and fall on lines often and every test of a turn is exact.
    static readonly Gen<Vector3[]> clouds = Gen.Select(Gen.Int[0, 4], Gen.Int[0, 4], Gen.Int[-2, 2])
        .Select(t => new Vector3(t.Item1, t.Item3, t.Item2)).Array[3, 12];

    [Fact]
    public void The_hull_is_every_corner_of_the_cloud_once_in_one_turning_order() =>
        clouds.Sample(points =>
        {
            var hull = ConvexHull.Compute(points)!;
            var flat = hull.Select(Flat).ToList();
            var corners = Corners(points.Select(Flat).Distinct().ToList());
            // Both lists are sorted but keep repeats, so a corner listed twice in the hull fails
            // here. Tuples compare by X and then Z, the same order that picks the first corner.
            Assert.Equal(corners.Order(), flat.Order());
            Assert.Equal(corners.Min(), flat[0]);
            // Points that coincide or all lie on one line leave one or two corners, with no turn
            // to check.
            if (flat.Count < 3) return;
            for (var i = 0; i < flat.Count; i++)
            {
                var (a, b) = (flat[i], flat[(i + 1) % flat.Count]);
                Assert.True(Turn(a, b, flat[(i + 2) % flat.Count]) < 0, "The hull does not turn one way at every corner.");
                Assert.All(points, p => Assert.True(Turn(a, b, Flat(p)) <= 0, $"{p} lies outside the hull."));
            }
        });

    static (long X, long Z) Flat(Vector3 v) => ((long)v.X, (long)v.Z);

    /// <summary>
    /// Positive for a clockwise turn, negative for a counter-clockwise one, zero in line: (0,0),
    /// (0,1), (1,1) gives 1 * 1 - 0 * 0 = 1. Whole numbers keep it exact.
    /// </summary>
    static long Turn((long X, long Z) p, (long X, long Z) q, (long X, long Z) r) =>
        (q.Z - p.Z) * (r.X - q.X) - (q.X - p.X) * (r.Z - q.Z);

    // A corner lies in no triangle of the other points and on no segment between two of them.
    static List<(long X, long Z)> Corners(List<(long X, long Z)> points)
    {
        var corners = new List<(long X, long Z)>();
        foreach (var p in points)
        {
            // Removes p by value, so the points must be distinct; a repeated corner would be added
            // once for each copy.
            var others = points.Where(o => o != p).ToList();
            var covered = false;
            for (var i = 0; i < others.Count && !covered; i++)
            {
                for (var j = i + 1; j < others.Count && !covered; j++)
                {
                    covered = OnSegment(others[i], others[j], p);
                    for (var k = j + 1; k < others.Count && !covered; k++)
                        covered = InTriangle(others[i], others[j], others[k], p);
                }
            }
            if (!covered) corners.Add(p);
        }
        return corners;
    }

    static bool OnSegment((long X, long Z) a, (long X, long Z) b, (long X, long Z) p) =>
        Turn(a, b, p) == 0 && Math.Min(a.X, b.X) <= p.X && p.X <= Math.Max(a.X, b.X)
        && Math.Min(a.Z, b.Z) <= p.Z && p.Z <= Math.Max(a.Z, b.Z);

    /// <summary>
    /// Inside or on an edge, the three signs never include both a plus and a minus. A flat triangle
    /// is ruled out first, because a point in line with it but beyond its ends gives three zeros
    /// and would pass.
    /// </summary>
    static bool InTriangle((long X, long Z) a, (long X, long Z) b, (long X, long Z) c, (long X, long Z) p)
    {
        long d1 = Math.Sign(Turn(a, b, p)), d2 = Math.Sign(Turn(b, c, p)), d3 = Math.Sign(Turn(c, a, p));
        return Turn(a, b, c) != 0 && !((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0));
    }
}
