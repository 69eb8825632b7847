/*
 * Checks MeshDetail, which sorts a mesh's vertices and triangles into spatial cells and answers
 * nearest, nearby and texture coordinate queries through them. Random meshes from CsCheck are
 * compared with a plain scan over the whole mesh, so a query that skips a needed cell shows up as
 * a difference. Small hand-made meshes cover the cases where exact answers are easy to work out.
 * Triangles are named throughout by the offset of their first index, a multiple of 3.
 */
using CsCheck;
using OrvanExtra;

namespace Mirrowfen.Extras.Tests;

public class MeshDetailTests
{
    static readonly Gen<Vector3> points = Coarse.Point(5, 5);

    // A strip through every vertex, so each lies on a triangle, and then some triangles at random.
    static readonly Gen<Mesh> meshes = Gen.Select(points.Array[3, 40], Gen.Int[0, 1000].Array[0, 30]).Select(t =>
    {
        var (verts, picks) = t;
        var tris = new List<int>();
        // Three vertices at least mean at least one triangle. With none unused, each vertex's cell
        // also has a triangle to list, which the cell test relies on.
        for (var i = 0; i + 2 < verts.Length; i++) tris.AddRange([i, i + 1, i + 2]);
        // The remainder keeps indices in range, and one or two picks left over at the end are
        // dropped. Repeated corners can occur, so triangles without area are part of the input.
        for (var i = 0; i + 2 < picks.Length; i += 3)
            tris.AddRange([picks[i] % verts.Length, picks[i + 1] % verts.Length, picks[i + 2] % verts.Length]);
        var mesh = new Mesh("Cloud");
        mesh.Set(verts, [.. tris], uvs: [.. verts.Select(v => new Vector2(v.X, v.Z))]);
        return mesh;
    });

    /// <summary>
    /// A 4 by 4 square at y = 0, cut into two triangles, whose texture coordinates are x / 4 and z
    /// / 4.
    /// </summary>
    static Mesh Flat()
    {
        var mesh = new Mesh("Flat");
        mesh.Set([new(0, 0, 0), new(0, 0, 4), new(4, 0, 0), new(4, 0, 4)], [0, 1, 2, 1, 3, 2],
            uvs: [new(0, 0), new(0, 1), new(1, 0), new(1, 1)]);
        return mesh;
    }

    [Fact]
    public void Every_vertex_lies_in_one_cell_and_every_triangle_is_listed_by_each_cell_its_vertices_lie_in() =>
        meshes.Sample(mesh =>
        {
            var detail = new MeshDetail(mesh);
            var cells = detail.spatials;
            Assert.All(cells, c => Assert.True(c.indexes.Count > 0 && c.tris.Count > 0));
            for (var v = 0; v < detail.verts.Length; v++)
            {
                var holding = cells.Where(c => c.indexes.Contains(v)).ToList();
                var cell = Assert.Single(holding);
                // The owning cell must also enclose the vertex; the tolerance allows for rounding
                // at its border.
                Assert.Equal(0, cell.SqrDistance(detail.verts[v]), 1e-6f);
            }
            for (var t = 0; t < detail.tris.Length; t += 3)
            {
                // A triangle whose corners lie in different cells has to be listed in each of
                // those cells.
                foreach (var corner in detail.tris.AsSpan(t, 3))
                    Assert.Contains(t, cells.Single(c => c.indexes.Contains(corner)).tris);
            }
        });

    [Fact]
    public void A_flat_mesh_gets_one_layer_of_cells_and_answers_on_it()
    {
        var detail = new MeshDetail(Flat());
        Assert.Single(detail.spatials.Select(c => c.bounds.Center.Y).Distinct());
        // The answer is a vertex, not a point on the surface: directly below lies (3.5, 0, 3), but
        // the corner is returned.
        Assert.Equal(new Vector3(4, 0, 4), detail.GetClosestPoint(new Vector3(3.5f, 1, 3)));
        Assert.True(detail.CalculateUVCoordinate(new Vector3(1, 2, 2), out var uv));
        Near.Equal(new Vector2(0.25f, 0.5f), uv);
    }

    [Fact]
    public void The_texture_coordinate_above_a_triangle_blends_its_corners_by_the_point_s_weights()
    {
        var mesh = new Mesh("Triangle");
        mesh.Set([new(0, 0, 0), new(0, 0, 3), new(3, 0, 0)], [0, 1, 2], uvs: [new(0, 0), new(0, 1), new(1, 0)]);
        var detail = new MeshDetail(mesh);
        // The point drops to (1, 0, 1), where all three corners weigh 1/3. The second corner adds
        // 1/3 to v and the third 1/3 to u.
        Assert.True(detail.CalculateUVCoordinate(new Vector3(1, 5, 1), out var uv));
        Near.Equal(new Vector2(1 / 3f, 1 / 3f), uv);
        // The triangle ends at x = 3, far beyond the limit of 1, so the call fails and uv is reset
        // rather than left at its last value.
        Assert.False(detail.CalculateUVCoordinate(new Vector3(30, 0, 0), out uv, 1));
        Assert.Equal(Vector2.Zero, uv);
    }

    [Fact]
    public void The_closest_point_of_a_triangle_lies_on_it_and_nothing_on_it_is_nearer() =>
        Gen.Select(points, points, points, points).Sample((p, a, b, c) =>
        {
            var (_, _, closest, distanceSqr) = MeshDetail.ProjectPointOnTriangle(p, a, b, c);
            Assert.Equal(Vector3.DistanceSquared(p, closest), distanceSqr, 1e-3f);
            const int steps = 40;
            var samples = new List<Vector3>();
            for (var i = 0; i <= steps; i++)
            {
                // Walks a grid of 861 points over the triangle; i + j <= steps keeps the two
                // weights from leaving it.
                for (var j = 0; i + j <= steps; j++) samples.Add(a + (b - a) * (i / (float)steps) + (c - a) * (j / (float)steps));
            }
            // Every point of the triangle lies within a grid step of a sample, so both checks allow that much.
            var step = MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(b, c), Vector3.Distance(c, a))) / steps;
            var nearest = samples.Min(s => Vector3.Distance(p, s));
            // Samples lie on the triangle, so the true distance can't exceed the nearest one, and
            // it can fall short of it by one step at most.
            Assert.InRange(MathF.Sqrt(distanceSqr), nearest - step - 1e-3f, nearest + 1e-3f);
            Assert.True(samples.Min(s => Vector3.Distance(closest, s)) <= step + 1e-3f, $"{closest} is off the triangle.");
            // Corners that coincide or line up give no usable normal, so the plane check is left
            // out for them.
            var normal = Vector3.Cross(b - a, c - a);
            if (normal.LengthSquared() > 1e-6f)
                Assert.True(MathF.Abs(Vector3.Dot(Vector3.Normalize(normal), closest - a)) < 1e-3f, "It is off the plane.");
        });

    [Fact]
    public void The_closest_vertex_is_the_nearest_one_of_all() =>
        Gen.Select(meshes, points).Sample((mesh, p) =>
        {
            var nearest = mesh.Positions.Min(v => Vector3.DistanceSquared(v, p));
            // Distances are compared instead of positions, because several vertices can be equally
            // near.
            Assert.Equal(nearest, Vector3.DistanceSquared(new MeshDetail(mesh).GetClosestPoint(p), p));
        });

    [Fact]
    public void Nearby_vertices_are_exactly_those_within_the_radius_less_the_excepted() =>
        Gen.Select(meshes, points, Coarse.Float(0, 30)).Sample((mesh, p, radiusSqr) =>
        {
            var expected = Enumerable.Range(0, mesh.VertexCount)
                .Where(i => Vector3.DistanceSquared(mesh.Positions[i], p) <= radiusSqr && i % 3 != 0);
            // The predicate names the vertices to leave out. The result is sorted because its
            // order isn't part of the check, but a vertex returned twice would still fail.
            Assert.Equal(expected, new MeshDetail(mesh).GetNearbyIndexesSpatial(p, radiusSqr, i => i % 3 == 0).Order());
        });

    [Fact]
    public void Nearby_triangles_are_within_the_radius_and_include_every_one_with_a_corner_within_it() =>
        Gen.Select(meshes, points, Coarse.Float(0, 30)).Sample((mesh, p, radiusSqr) =>
        {
            var found = new MeshDetail(mesh).GetNearbyTriIndexesSpatial(p, radiusSqr);
            var v = mesh.Positions;
            var i = mesh.Indices;
            for (var t = 0; t < mesh.IndexCount; t += 3)
            {
                var within = MeshDetail.ProjectPointOnTriangle(p, v[i[t]], v[i[t + 1]], v[i[t + 2]]).DistanceSqr <= radiusSqr;
                // The small margin keeps corners right at the radius from failing through
                // rounding.
                var corner = i.AsSpan(t, 3).ToArray().Any(k => Vector3.DistanceSquared(v[k], p) <= radiusSqr - 1e-3f);
                // A triangle that reaches into the radius only with an edge or its face may be
                // found or not; neither outcome is checked.
                if (found.Contains(t)) Assert.True(within);
                if (corner) Assert.Contains(t, found);
            }
        });

    [Fact]
    public void Nearby_cells_come_nearest_first_when_asked_and_the_nearest_keeps_to_its_radius()
    {
        var detail = new MeshDetail(Flat());
        var p = new Vector3(-3, 0, 1);
        // The farthest corner is at a squared distance of 49 + 9 = 58, so a radius of 100 takes in
        // all the cells.
        var ordered = detail.GetNearbySpatials(p, 100, ordered: true).Select(c => c.SqrDistance(p)).ToList();
        Assert.Equal(ordered.Order(), ordered);
        Assert.Equal(detail.spatials.Count, ordered.Count);
        Assert.Equal(ordered[0], detail.GetNearestSpatial(p)!.SqrDistance(p));
        // The mesh begins 3 units away in x, so a limit of 1 leaves no cell.
        Assert.Null(detail.GetNearestSpatial(p, 1));
    }

    [Fact]
    public void Vertices_outside_the_grid_are_reported_and_left_out()
    {
        var lines = new List<LogEntry>();
        Log.Written += lines.Add;
        try
        {
            var detail = new MeshDetail(Flat());
            // The constructor has already filled the cells; sorting again within a box far from
            // the square must replace them with none.
            detail.CalculateSpatials(Box.FromSize(new Vector3(50, 0, 50), Vector3.One));
            Assert.Empty(detail.spatials);
            Assert.Contains(lines, l => l.Level == LogLevel.Error && l.Message.StartsWith("SPATIAL PROBLEM ("));
        }
        finally
        {
            // Log.Written is static and outlives the test, so the handler is taken off even when
            // an assertion fails.
            Log.Written -= lines.Add;
        }
    }
}
