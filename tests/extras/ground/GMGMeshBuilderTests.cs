/*
 * Checks the mesh builder that turns grid heights into merged tops and walls, first on small grids
 * with known answers, then on random ones. The random tests cut the finished mesh back into unit
 * squares with UnitFaces. One compares them with the list that Expected derives straight from the
 * heights; the other counts the faces at each edge to find holes. So the merging may change freely
 * as long as the surface it covers stays the same.
 */
using CsCheck;
using OrvanExtra;

namespace Mirrowfen.Extras.Tests;

public class GMGMeshBuilderTests
{
    /// <summary>
    /// Cells without an override keep the default height of 1. The size is set first because
    /// heights are held to its y, here called top.
    /// </summary>
    static GMGBuilder.Data Grid(int sx, int sz, int top, params (int X, int Z, int H)[] overrides)
    {
        var data = new GMGBuilder.Data { gridSize = new Vector3Int(sx, top, sz) };
        foreach (var (x, z, h) in overrides) data.SetHeight(x, z, h);
        return data;
    }

    [Fact]
    public void A_level_grid_is_one_top_and_one_wall_a_side()
    {
        var data = Grid(4, 3, 2);
        Assert.Single(GMGMeshBuilder.MergeRegions(data));
        Assert.Empty(GMGMeshBuilder.InnerEdges(GMGMeshBuilder.MergeRegions(data)));
        Assert.Equal(4, GMGMeshBuilder.OuterEdges(data).Count);
        var mesh = GMGMeshBuilder.Build(data);
        // One top and four walls are five quads, each with four vertices and six indices: 20 and
        // 30.
        Assert.Equal((20, 30), (mesh.VertexCount, mesh.IndexCount));
        Assert.Equal(new Vector2(0.5f, 0.8f), mesh.Uvs[0]);
        Assert.Equal(new Vector2(0.8f, 0.2f), mesh.Uvs[^1]);
    }

    [Fact]
    public void Two_cells_of_different_heights_meet_in_one_wall_facing_the_lower()
    {
        var data = Grid(2, 1, 2, (1, 0, 2));
        var regions = GMGMeshBuilder.MergeRegions(data);
        Assert.Equal([1, 2], regions.Select(r => r.height));
        var wall = Assert.Single(GMGMeshBuilder.InnerEdges(regions));
        // Cell 0 has height 1 and cell 1 height 2, so the wall stands at x = 1, spans y 1 to 2 and
        // faces -x, towards the lower cell.
        Assert.Equal((new Vector3Int(1, 1, 0), new Vector3Int(1, 2, 1), -Vector3.UnitX),
            (wall.edgeMin, wall.edgeMax, wall.normal));
        Assert.True(wall.alongZ);
        Assert.Contains(new Vector2(0.2f, 0.2f), GMGMeshBuilder.Build(data).Uvs);
    }

    [Fact]
    public void A_border_run_ends_where_the_height_changes_and_every_wall_reaches_the_ground()
    {
        // The heights along x are 1, 1, 1, 3, so the front splits at x = 3 into a wall one high
        // and a wall three high.
        var walls = GMGMeshBuilder.OuterEdges(Grid(4, 1, 3, (3, 0, 3)));
        var front = walls.Where(w => w.normal == -Vector3.UnitZ).ToList();
        Assert.Equal([(0, 3, 1), (3, 4, 3)], front.Select(w => (w.edgeMin.X, w.edgeMax.X, w.edgeMax.Y)));
        Assert.All(walls, w => Assert.Equal(0, w.edgeMin.Y));
    }

    /// <summary>
    /// Overrides go up to cell 5 and heights from -1 to 4, whatever the grid's size, so the samples
    /// include cells outside the grid, heights above its top and resets to the default.
    /// </summary>
    static readonly Gen<GMGBuilder.Data> grids =
        Gen.Select(Gen.Int[1, 6], Gen.Int[1, 6], Gen.Int[0, 3], Gen.Int[0, 3], Gen.Select(Gen.Int[0, 5], Gen.Int[0, 5],
            Gen.Int[-1, 4]).Array[0, 30], Gen.Select(Gen.Float[0.5f, 3], Gen.Float[0.5f, 3], Gen.Float[0.5f, 3]))
        .Select(t =>
        {
            var (sx, sz, top, fallback, overrides, scale) = t;
            var data = new GMGBuilder.Data
            {
                gridSize = new Vector3Int(sx, top, sz),
                defaultHeight = fallback,
                modelScale = new Vector3(scale.Item1, scale.Item2, scale.Item3),
            };
            foreach (var (x, z, h) in overrides) data.SetHeight(x, z, h);
            return data;
        });

    [Fact]
    public void The_ground_covers_every_cell_once_and_closes_every_step_with_one_wall_facing_down_the_step() =>
        grids.Sample(data =>
        {
            var faces = UnitFaces(data, GMGMeshBuilder.Build(data));
            // Both lists are sorted and compared whole, so a missing, doubled or wrongly facing
            // square fails.
            Assert.Equal(Expected(data).Order(), faces.Order());
        });

    [Fact]
    public void The_ground_is_closed_but_for_its_rim_on_the_ground() =>
        grids.Sample(data =>
        {
            var edges = new Dictionary<(Vector3Int, Vector3Int), int>();
            foreach (var face in UnitFaces(data, GMGMeshBuilder.Build(data)))
            {
                var c = Corners(face);
                for (var i = 0; i < 4; i++)
                {
                    // The ends are put in a fixed order, so that neighbouring faces count towards
                    // the same key whichever way round they run.
                    var key = Order(c[i], c[(i + 1) % 4]);
                    edges[key] = edges.GetValueOrDefault(key) + 1;
                }
            }
            foreach (var ((a, b), count) in edges)
            {
                // The mesh has no underside, so edges at y = 0 on the border may stay open.
                // Elsewhere the count must be even rather than exactly two: where two raised cells
                // touch only at a corner, four walls share the upright edge between them.
                var rim = a.Y == 0 && b.Y == 0 && OnBorder(data, a + b);
                Assert.True(rim || count % 2 == 0, $"The edge {a} to {b} is open ({count} faces).");
            }
        });

    /// <summary>A unit square of the surface: its lowest corner, the axis it faces along and which way.</summary>
    record struct Face(Vector3Int At, int Axis, int Sign) : IComparable<Face>
    {
        public readonly int CompareTo(Face other) => (At.X, At.Y, At.Z, Axis, Sign).CompareTo(
            (other.At.X, other.At.Y, other.At.Z, other.Axis, other.Sign));
    }

    // The surface the heights call for, a unit square at a time: every top, and both sides of every change of height.
    static List<Face> Expected(GMGBuilder.Data data)
    {
        int sx = data.gridSize.X, sz = data.gridSize.Z;
        // Outside the grid the height is 0, so the border walls down to the ground come out of the
        // same loops as the inner steps. For that the loops below run to sx and sz inclusive.
        int H(int x, int z) => x < 0 || z < 0 || x >= sx || z >= sz ? 0 : data.GetHeight(x, z);
        var faces = new List<Face>();
        for (var x = 0; x < sx; x++)
        {
            for (var z = 0; z < sz; z++) faces.Add(new Face(new(x, H(x, z), z), 1, 1));
        }
        for (var x = 0; x <= sx; x++)
        {
            for (var z = 0; z < sz; z++) Step(faces, H(x - 1, z), H(x, z), y => new Vector3Int(x, y, z), 0);
        }
        for (var z = 0; z <= sz; z++)
        {
            for (var x = 0; x < sx; x++) Step(faces, H(x, z - 1), H(x, z), y => new Vector3Int(x, y, z), 2);
        }
        return faces;
    }

    /// <summary>
    /// Adds one square for each unit of height between two neighbours, facing the lower one. For
    /// example, 3 before and 1 after give squares at y = 1 and y = 2 with sign 1; equal heights
    /// give none.
    /// </summary>
    static void Step(List<Face> faces, int before, int after, Func<int, Vector3Int> at, int axis)
    {
        for (var y = Math.Min(before, after); y < Math.Max(before, after); y++)
            faces.Add(new Face(at(y), axis, before > after ? 1 : -1));
    }

    // Cuts each quad of the mesh, taken back to grid units, into its unit squares.
    static List<Face> UnitFaces(GMGBuilder.Data data, Mesh mesh)
    {
        // The built ground is centred on x and z but starts at y = 0, so only x and z are shifted
        // back by half the grid.
        var centre = new Vector3(data.gridSize.X / 2f, 0, data.gridSize.Z / 2f);
        var faces = new List<Face>();
        for (var q = 0; q < mesh.VertexCount; q += 4)
        {
            // Undoes the scale before the shift, as the centre is in grid units, and rounds away
            // the float error so that corners compare exactly.
            var v = mesh.Positions[q..(q + 4)].Select(p => (p / data.modelScale + centre).Rounded()).ToArray();
            var normal = mesh.Normals[q];
            var axis = normal.X != 0 ? 0 : normal.Y != 0 ? 1 : 2;
            // The normal lies along one axis, so the sum is its only non-zero component.
            var sign = Math.Sign(normal.X + normal.Y + normal.Z);
            // Four vertices go with six indices, so the quad starting at vertex 8 has its indices
            // from 12.
            var i = mesh.Indices.AsSpan(q / 4 * 6, 6);
            foreach (var (a, b, c) in new[] { (i[0], i[1], i[2]), (i[3], i[4], i[5]) })
            {
                // The cross product follows the winding order, so it must point to the same side
                // as the stored normal.
                var n = Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
                Assert.True(Vector3.Dot(n, normal) > 0, $"A triangle of the quad at {v[0]} faces away from its normal.");
            }
            Vector3Int min = v.Aggregate(Vector3Int.Min), max = v.Aggregate(Vector3Int.Max);
            Assert.Equal(4, v.Distinct().Count());
            // A quad is flat along one axis, where min equals max; the inner Math.Max still gives
            // that axis one pass. A top of 3 by 2 cells thus yields 3 * 1 * 2 = 6 squares.
            for (var x = min.X; x < Math.Max(max.X, min.X + 1); x++)
            {
                for (var y = min.Y; y < Math.Max(max.Y, min.Y + 1); y++)
                {
                    for (var z = min.Z; z < Math.Max(max.Z, min.Z + 1); z++) faces.Add(new Face(new(x, y, z), axis, sign));
                }
            }
        }
        return faces;
    }

    static Vector3Int[] Corners(Face f)
    {
        var (u, w) = f.Axis switch
        {
            0 => (new Vector3Int(0, 1, 0), new Vector3Int(0, 0, 1)),
            1 => (new Vector3Int(1, 0, 0), new Vector3Int(0, 0, 1)),
            _ => (new Vector3Int(1, 0, 0), new Vector3Int(0, 1, 0)),
        };
        // Goes round the square, so that each corner and the next, with the last and the first,
        // bound one edge.
        return [f.At, f.At + u, f.At + u + w, f.At + w];
    }

    static (Vector3Int, Vector3Int) Order(Vector3Int a, Vector3Int b) =>
        (a.X, a.Y, a.Z).CompareTo((b.X, b.Y, b.Z)) <= 0 ? (a, b) : (b, a);

    // Given twice the edge's middle, so that it stays whole.
    static bool OnBorder(GMGBuilder.Data data, Vector3Int doubled) =>
        doubled.X == 0 || doubled.Z == 0 || doubled.X == 2 * data.gridSize.X || doubled.Z == 2 * data.gridSize.Z;
}
