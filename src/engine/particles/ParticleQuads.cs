namespace Mirrowfen.Engine;

/// <summary>Writes particles as quads facing a camera into one mesh that is rewritten in place every frame.</summary>
sealed class ParticleQuads
{
    float[] depths = [];
    int[] order = [];
    int indexedQuads;

    public Mesh Mesh { get; } = new("Particles");

    /// <summary>Quads of the given world centres, sizes and colours, far ones first so that near ones blend over them.</summary>
    public void Write(Vector3[] centers, float[] sizes, Color32[] colors, int count, in CameraView camera)
    {
        if (order.Length < count)
        {
            depths = new float[centers.Length];
            order = new int[centers.Length];
        }
        var forward = camera.Forward;
        for (var i = 0; i < count; i++)
        {
            order[i] = i;
            depths[i] = -Vector3.Dot(centers[i] - camera.Position, forward);
        }
        Array.Sort(depths, order, 0, count);

        // Room for every particle the system can hold, at once: growing with the count would reallocate the mesh at
        // each new high of a burst, in the middle of play.
        Mesh.Reserve(centers.Length * 4, centers.Length * 6);
        WriteIndices(count);
        var right = Vector3.Transform(Vector3.UnitX, camera.Rotation);
        var up = Vector3.Transform(Vector3.UnitY, camera.Rotation);
        var normal = -forward;
        var positions = Mesh.Positions;
        var normals = Mesh.Normals;
        var uvs = Mesh.Uvs;
        var vertexColors = Mesh.Colors;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var q = 0; q < count; q++)
        {
            var p = order[q];
            var half = sizes[p] / 2;
            var r = right * half;
            var u = up * half;
            var c = centers[p];
            var v = q * 4;
            positions[v] = c - r - u;
            positions[v + 1] = c - r + u;
            positions[v + 2] = c + r + u;
            positions[v + 3] = c + r - u;
            uvs[v] = new Vector2(0, 1);
            uvs[v + 1] = new Vector2(0, 0);
            uvs[v + 2] = new Vector2(1, 0);
            uvs[v + 3] = new Vector2(1, 1);
            for (var k = 0; k < 4; k++)
            {
                normals[v + k] = normal;
                vertexColors[v + k] = colors[p];
            }
            min = Vector3.Min(min, c - new Vector3(half));
            max = Vector3.Max(max, c + new Vector3(half));
        }
        Mesh.Commit(count * 4, count * 6, count > 0 ? Box.MinMax(min, max) : Box.Zero);
    }

    void WriteIndices(int count)
    {
        if (count <= indexedQuads) return;
        var indices = Mesh.Indices;
        for (var q = indexedQuads; q < count; q++)
        {
            int v = q * 4, i = q * 6;
            // Bottom left, top left, top right, bottom right: clockwise as the camera sees them.
            indices[i] = v;
            indices[i + 1] = v + 1;
            indices[i + 2] = v + 2;
            indices[i + 3] = v;
            indices[i + 4] = v + 2;
            indices[i + 5] = v + 3;
        }
        indexedQuads = count;
    }
}
