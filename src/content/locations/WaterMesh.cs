namespace Mirrowfen.Content;

/// <summary>
/// Water surfaces finely divided, so that the water shader's swell has vertices to move, and falls that pour over an
/// edge.
/// </summary>
public sealed class WaterMesh
{
    // Vertices per cell along each side. The swell is a few cells long, so the cells' corners carry it, and the sheen
    // is drawn per pixel; every further step costs a software rasteriser more triangles than the waves gain.
    const int Steps = 1;

    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<int> indices = [];

    /// <summary>A level surface over x from x0 to x1 and z from z0 to z1, at height y.</summary>
    public WaterMesh Surface(float x0, float z0, float x1, float z1, float y)
    {
        int nx = Math.Max(1, (int)MathF.Ceiling((x1 - x0) * Steps)), nz = Math.Max(1, (int)MathF.Ceiling((z1 - z0) * Steps));
        var first = positions.Count;
        for (var i = 0; i <= nx; i++)
        {
            for (var k = 0; k <= nz; k++)
            {
                float u = (float)i / nx, v = (float)k / nz;
                positions.Add(new Vector3(x0 + (x1 - x0) * u, y, z0 + (z1 - z0) * v));
                normals.Add(Vector3.UnitY);
                uvs.Add(new Vector2(u, v));
            }
        }
        for (var i = 0; i < nx; i++)
        {
            for (var k = 0; k < nz; k++)
            {
                var a = first + i * (nz + 1) + k;
                // Seen from above: a at (x, z), then up the z axis, across, and back.
                indices.AddRange([a, a + 1, a + nz + 2, a, a + nz + 2, a + nz + 1]);
            }
        }
        return this;
    }

    /// <summary>A sheet falling down the −x face of the island at x, over z from z0 to z1, from top down to bottom.</summary>
    public WaterMesh FallWest(float x, float z0, float z1, float top, float bottom) =>
        Sheet(new Vector3(x, 0, z1), new Vector3(x, 0, z0), top, bottom, -Vector3.UnitX);

    /// <summary>A sheet falling down the +z face of the island at z, over x from x0 to x1.</summary>
    public WaterMesh FallSouth(float z, float x0, float x1, float top, float bottom) =>
        Sheet(new Vector3(x1, 0, z), new Vector3(x0, 0, z), top, bottom, Vector3.UnitZ);

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name);
        mesh.Set([.. positions], [.. indices], [.. normals], [.. uvs]);
        return mesh;
    }

    // From left to right as seen from outside the face, divided down its height.
    WaterMesh Sheet(Vector3 left, Vector3 right, float top, float bottom, Vector3 normal)
    {
        var rows = Math.Max(1, (int)MathF.Ceiling((top - bottom) * Steps));
        var first = positions.Count;
        for (var j = 0; j <= rows; j++)
        {
            var y = top - (top - bottom) * j / rows;
            foreach (var p in new[] { left, right })
            {
                positions.Add(p with { Y = y });
                normals.Add(normal);
                uvs.Add(new Vector2(p == left ? 0 : 1, (float)j / rows));
            }
        }
        for (var j = 0; j < rows; j++)
        {
            var a = first + j * 2;
            // a is the upper left corner, a + 2 the lower left.
            indices.AddRange([a + 2, a, a + 1, a + 2, a + 1, a + 3]);
        }
        return this;
    }
}
