namespace Mirrowfen.Engine;

/// <summary>What a mesh's triangles enclose, as drawing may rely on it.</summary>
public static class MeshShape
{
    /// <summary>
    /// True when the mesh is a closed solid: every edge, by position, borders as many triangles running one way along it
    /// as the other. Faces of one solid may have vertices of their own, as a cube's flat faces do.
    /// </summary>
    public static bool IsClosed(Mesh mesh)
    {
        var edges = new Dictionary<(Vector3Int From, Vector3Int To), int>();
        for (var i = 0; i + 2 < mesh.IndexCount; i += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                var from = HiddenFaces.Snap(mesh.Positions[mesh.Indices[i + k]]);
                var to = HiddenFaces.Snap(mesh.Positions[mesh.Indices[i + (k + 1) % 3]]);
                if (from != to) edges[(from, to)] = edges.GetValueOrDefault((from, to)) + 1;
            }
        }
        return edges.Count > 0 && edges.All(e => edges.GetValueOrDefault((e.Key.To, e.Key.From)) == e.Value);
    }
}
