namespace Mirrowfen.Engine;

/// <summary>
/// Finds the faces of merged solids that lie back to back with a face of another, like the sides of two stacked
/// blocks: no camera can see them, yet each would cost a software renderer its triangles and its overdraw. A face is
/// two neighbouring triangles that share an edge; only faces of closed meshes on one layer are paired, and only two
/// in one place, so a thin sheet or a crowded spot stays whole.
/// </summary>
static class HiddenFaces
{
    /// <summary>Fine enough for any authored position, coarse enough that transformed corners of one place agree.</summary>
    const float Grid = 1024;

    /// <summary>
    /// For each renderer, which of its triangles are hidden; corners holds each renderer's triangle corners in the
    /// batch's space, three a triangle, wound as they will be drawn.
    /// </summary>
    public static bool[][] Find(IReadOnlyList<MeshRenderer> renderers, IReadOnlyList<Vector3[]> corners)
    {
        var hidden = new bool[renderers.Count][];
        var closed = new Dictionary<Mesh, bool>();
        var found = new Dictionary<(int Layer, FaceKey Key), List<Face>>();
        for (var r = 0; r < renderers.Count; r++)
        {
            var p = corners[r];
            hidden[r] = new bool[p.Length / 3];
            var mesh = renderers[r].Mesh!;
            if (!closed.TryGetValue(mesh, out var isClosed)) closed[mesh] = isClosed = MeshShape.IsClosed(mesh);
            if (!isClosed) continue;
            for (var t = 0; t + 1 < p.Length / 3;)
            {
                if (!FaceKey.TryOf(p, t, out var key))
                {
                    t++;
                    continue;
                }
                var normal = Vector3.Cross(p[3 * t + 1] - p[3 * t], p[3 * t + 2] - p[3 * t]);
                var place = (renderers[r].Object.Layer, key);
                if (!found.TryGetValue(place, out var list)) found[place] = list = [];
                list.Add(new Face(r, t, normal));
                t += 2;
            }
        }
        foreach (var list in found.Values)
        {
            if (list.Count != 2 || list[0].Renderer == list[1].Renderer || Vector3.Dot(list[0].Normal, list[1].Normal) >= 0)
                continue;
            foreach (var face in list) hidden[face.Renderer][face.Triangle] = hidden[face.Renderer][face.Triangle + 1] = true;
        }
        return hidden;
    }

    public static Vector3Int Snap(Vector3 p) =>
        new((int)MathF.Round(p.X * Grid), (int)MathF.Round(p.Y * Grid), (int)MathF.Round(p.Z * Grid));

    readonly record struct Face(int Renderer, int Triangle, Vector3 Normal);
}
