namespace OrvanExtra;

/// <summary>
/// A copy of a mesh's vertex data with a uniform grid of cells over it, so that nearby vertices and triangles, the
/// closest vertex and the texture coordinate under a point are found without walking the whole mesh.
/// </summary>
public sealed partial class MeshDetail
{
    public const float SpatialStepRatio = 0.1f;

    public readonly Vector3[] verts;
    public readonly int[] tris;
    public readonly Vector3[] norms;
    public readonly Vector2[] uvs;
    public readonly List<Spatial> spatials = [];

    public MeshDetail(Mesh mesh)
    {
        verts = mesh.Positions[..mesh.VertexCount];
        tris = mesh.Indices[..mesh.IndexCount];
        norms = mesh.Normals[..Math.Min(mesh.VertexCount, mesh.Normals.Length)];
        uvs = mesh.Uvs[..Math.Min(mesh.VertexCount, mesh.Uvs.Length)];
        CalculateSpatials(mesh.Bounds);
    }

    /// <summary>Cuts the bounds, grown by a cell on every side, into cells a tenth of their size; keeps those in use.</summary>
    public void CalculateSpatials(Box bounds)
    {
        spatials.Clear();
        var cell = bounds.Size * SpatialStepRatio;
        var min = bounds.Min - cell;
        var size = bounds.Size + cell * 2;
        int nx = Count(size.X, cell.X), ny = Count(size.Y, cell.Y), nz = Count(size.Z, cell.Z);
        var grid = new Spatial[nx * ny * nz];
        for (var i = 0; i < nx; i++)
        {
            for (var j = 0; j < ny; j++)
            {
                for (var k = 0; k < nz; k++)
                {
                    // Placed by the same steps that place the vertices, so a cell's box is exactly where its vertices lie.
                    var centre = min + new Vector3(i, j, k) * cell + cell / 2;
                    grid[(i * ny + j) * nz + k] = new Spatial(Box.FromSize(centre, cell));
                }
            }
        }
        var cellOf = new int[verts.Length];
        Array.Fill(cellOf, -2);
        var touched = new List<int>(3);
        for (var t = 0; t + 2 < tris.Length; t += 3)
        {
            touched.Clear();
            for (var corner = 0; corner < 3; corner++)
            {
                var index = tris[t + corner];
                if (cellOf[index] == -2)
                {
                    cellOf[index] = CellIndex(verts[index], min, cell, nx, ny, nz);
                    if (cellOf[index] >= 0) grid[cellOf[index]].indexes.Add(index);
                }
                if (cellOf[index] >= 0 && !touched.Contains(cellOf[index])) touched.Add(cellOf[index]);
            }
            foreach (var c in touched) grid[c].tris.Add(t);
        }
        foreach (var spatial in grid)
        {
            if (spatial.indexes.Count > 0 && spatial.tris.Count > 0) spatials.Add(spatial);
        }
    }

    /// <summary>The cells whose box lies within the squared radius, in list order or nearest first (ties in order).</summary>
    public List<Spatial> GetNearbySpatials(Vector3 pos, float radiusSqr, bool ordered = false)
    {
        var found = new List<(Spatial Cell, float Distance)>();
        foreach (var spatial in spatials)
        {
            var d = spatial.SqrDistance(pos);
            if (d <= radiusSqr) found.Add((spatial, d));
        }
        // A stable sort keeps equal cells in list order.
        if (ordered) found = [.. found.OrderBy(f => f.Distance)];
        return found.ConvertAll(f => f.Cell);
    }

    /// <summary>The cell nearest pos (the first of equals), within the squared radius when one is given, or none.</summary>
    public Spatial? GetNearestSpatial(Vector3 pos, float withinRadiusSqr = -1)
    {
        Spatial? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var spatial in spatials)
        {
            var d = spatial.SqrDistance(pos);
            if (withinRadiusSqr >= 0 && d > withinRadiusSqr) continue;
            if (d < bestDistance) (best, bestDistance) = (spatial, d);
        }
        return best;
    }

    /// <summary>The vertices within the squared radius of pos, leaving out those that except accepts.</summary>
    public HashSet<int> GetNearbyIndexesSpatial(Vector3 pos, float radiusSqr, Func<int, bool>? except = null)
    {
        var found = new HashSet<int>();
        foreach (var spatial in GetNearbySpatials(pos, radiusSqr))
        {
            foreach (var index in spatial.indexes)
            {
                if (Vector3.DistanceSquared(verts[index], pos) > radiusSqr || (except?.Invoke(index) ?? false)) continue;
                found.Add(index);
            }
        }
        return found;
    }

    /// <summary>The start offsets of the triangles of the cells near pos whose closest point is within the radius.</summary>
    public HashSet<int> GetNearbyTriIndexesSpatial(Vector3 pos, float radiusSqr)
    {
        var found = new HashSet<int>();
        foreach (var spatial in GetNearbySpatials(pos, radiusSqr))
        {
            foreach (var t in spatial.tris)
            {
                if (found.Contains(t)) continue;
                var (_, _, _, distanceSqr) = ProjectOn(pos, t);
                if (distanceSqr <= radiusSqr) found.Add(t);
            }
        }
        return found;
    }

    /// <summary>
    /// The point's foot on the triangle's plane with its barycentric weights (u, v, w) for (p1, p2, p3), the closest
    /// point of the triangle, and the squared distance to it.
    /// </summary>
    public static (Vector3 Projected, Vector3 Weights, Vector3 Closest, float DistanceSqr) ProjectPointOnTriangle(
        Vector3 point, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var normal = Vector3.Cross(p2 - p1, p3 - p1);
        var projected = normal.LengthSquared() > 0
            ? point - Vector3.Normalize(normal) * Vector3.Dot(point - p1, Vector3.Normalize(normal))
            : point;
        Math3DUtils.Barycentric(projected, p1, p2, p3, out var u, out var v, out var w);
        // Found by region rather than from the weights, which a thin triangle makes too coarse to trust.
        var closest = ClosestOnTriangle(point, p1, p2, p3);
        return (projected, new Vector3(u, v, w), closest, Vector3.DistanceSquared(point, closest));
    }

    /// <summary>
    /// The texture coordinate under the point, from the nearest triangle of the nearest cell within the squared radius
    /// (any distance when it is negative); false with (0, 0) when no cell qualifies.
    /// </summary>
    public bool CalculateUVCoordinate(Vector3 point, out Vector2 uv, float radiusSqr = -1)
    {
        uv = Vector2.Zero;
        if (GetNearestSpatial(point, radiusSqr) is not { } spatial || uvs.Length < verts.Length) return false;
        var bestDistance = float.PositiveInfinity;
        var found = false;
        foreach (var t in spatial.tris)
        {
            var (_, weights, _, distanceSqr) = ProjectOn(point, t);
            if (distanceSqr >= bestDistance) continue;
            bestDistance = distanceSqr;
            uv = uvs[tris[t]] * weights.X + uvs[tris[t + 1]] * weights.Y + uvs[tris[t + 2]] * weights.Z;
            found = true;
        }
        return found;
    }

    /// <summary>
    /// The vertex nearest from (the first of equals), or from itself when the mesh has no triangle. Cells are visited
    /// nearest first and the search stops at the first cell farther than the best vertex, so no nearer vertex is missed.
    /// </summary>
    public Vector3 GetClosestPoint(Vector3 from)
    {
        var best = -1;
        var bestDistance = float.PositiveInfinity;
        foreach (var spatial in GetNearbySpatials(from, float.PositiveInfinity, ordered: true))
        {
            if (spatial.SqrDistance(from) > bestDistance) break;
            foreach (var index in spatial.indexes)
            {
                var d = Vector3.DistanceSquared(verts[index], from);
                if (d < bestDistance || (d == bestDistance && index < best)) (best, bestDistance) = (index, d);
            }
        }
        return best < 0 ? from : verts[best];
    }

    (Vector3 Projected, Vector3 Weights, Vector3 Closest, float DistanceSqr) ProjectOn(Vector3 point, int t) =>
        ProjectPointOnTriangle(point, verts[tris[t]], verts[tris[t + 1]], verts[tris[t + 2]]);

    static int Count(float size, float cell) => cell > 0 ? Math.Max(1, (int)MathF.Ceiling(size / cell)) : 1;

    static int CellIndex(Vector3 v, Vector3 min, Vector3 cell, int nx, int ny, int nz)
    {
        int i = Axis(v.X, min.X, cell.X), j = Axis(v.Y, min.Y, cell.Y), k = Axis(v.Z, min.Z, cell.Z);
        if (i < 0 || j < 0 || k < 0 || i >= nx || j >= ny || k >= nz)
        {
            SuperLog.Log($"SPATIAL PROBLEM ({i}, {j}, {k})", logAction: Log.Error);
            return -1;
        }
        return (i * ny + j) * nz + k;
    }

    static int Axis(float v, float min, float cell) => cell > 0 ? (int)MathF.Floor((v - min) / cell) : 0;
}
