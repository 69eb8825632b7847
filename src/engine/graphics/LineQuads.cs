namespace Mirrowfen.Engine;

/// <summary>Writes lines into a mesh as thin quads that face one camera, a fixed number of pixels wide.</summary>
static class LineQuads
{
    const float WidthInPixels = 2;

    /// <summary>Rewrites the mesh in place; false when no line shows.</summary>
    public static bool Fill(Mesh mesh, ReadOnlySpan<DebugLine> lines, in CameraView camera)
    {
        mesh.Reserve(lines.Length * 4, lines.Length * 12);
        var positions = mesh.Positions;
        var normals = mesh.Normals;
        var colors = mesh.Colors;
        var indices = mesh.Indices;
        var forward = camera.Forward;
        // The projection's vertical scale gives the world height of a pixel: at unit depth in perspective, anywhere
        // when orthographic.
        var pixel = 2 / (camera.Projection.M22 * MathF.Max(camera.TargetSize.Y, 1));
        var vertices = 0;
        var count = 0;
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        foreach (var line in lines)
        {
            var toEye = camera.Orthographic ? -forward : camera.Position - (line.From + line.To) / 2;
            var side = Vector3.Cross(line.To - line.From, toEye);
            if (side.LengthSquared() < 1e-12f) continue;
            side = Vector3.Normalize(side) * (WidthInPixels / 2 * pixel);
            var halfFrom = side * Scale(line.From, camera, forward);
            var halfTo = side * Scale(line.To, camera, forward);
            positions[vertices] = line.From - halfFrom;
            positions[vertices + 1] = line.From + halfFrom;
            positions[vertices + 2] = line.To + halfTo;
            positions[vertices + 3] = line.To - halfTo;
            var normal = Vector3.Normalize(toEye);
            for (var k = 0; k < 4; k++)
            {
                normals[vertices + k] = normal;
                colors[vertices + k] = line.Color;
                min = Vector3.Min(min, positions[vertices + k]);
                max = Vector3.Max(max, positions[vertices + k]);
            }
            // Both windings, so that a line shows whichever side the platform culls.
            ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3, 0, 2, 1, 0, 3, 2];
            for (var k = 0; k < 12; k++) indices[count + k] = vertices + corners[k];
            vertices += 4;
            count += 12;
        }
        mesh.Commit(vertices, count, vertices > 0 ? Box.MinMax(min, max) : Box.Zero);
        return count > 0;
    }

    static float Scale(Vector3 point, in CameraView camera, Vector3 forward) =>
        camera.Orthographic ? 1 : MathF.Max(Vector3.Dot(point - camera.Position, forward), 1e-3f);
}
