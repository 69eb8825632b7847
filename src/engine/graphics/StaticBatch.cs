namespace Mirrowfen.Engine;

/// <summary>
/// Merges the opaque mesh renderers of its object's subtree, which never moves within itself, into one mesh for
/// each material and layer, when it starts. The merged renderers are switched off, and colour overrides go into
/// the vertex colours. The subtree may still move as a whole.
/// </summary>
public sealed class StaticBatch : Component
{
    readonly List<MeshRenderer> merged = [];
    readonly List<SceneObject> batches = [];

    /// <summary>How many merged meshes stand in for the subtree's renderers.</summary>
    public int BatchCount => batches.Count;

    protected internal override void OnStart() => Merge();

    /// <summary>Merges again, after the subtree has changed: the previous batches give way first.</summary>
    public void Merge()
    {
        Unmerge();
        var found = new List<MeshRenderer>();
        Object.GetAllInChildren(found);
        var groups = new Dictionary<(Material, int), List<MeshRenderer>>();
        var order = new List<(Material Material, int Layer)>();
        foreach (var renderer in found)
        {
            if (!renderer.IsActiveAndEnabled || renderer.Mesh is not { IndexCount: > 0 } || renderer.Material is not { } material
                || material.Transparent || renderer.Tint.A < 1) continue;
            var key = (material, renderer.Object.Layer);
            if (!groups.TryGetValue(key, out var group))
            {
                groups[key] = group = [];
                order.Add(key);
            }
            group.Add(renderer);
        }
        var toLocal = Transform.WorldToLocal;
        var all = order.SelectMany(key => groups[key]).ToList();
        var hidden = HiddenFaces.Find(all, all.Select(r => Corners(r.Mesh!, ToBatch(r, toLocal))).ToList());
        var hiddenOf = all.Select((r, i) => (r, hidden[i])).ToDictionary(x => x.r, x => x.Item2);
        foreach (var key in order)
        {
            var batch = new SceneObject($"Static Batch ({key.Material.Name})") { Layer = key.Layer };
            batch.Add(new MeshRenderer { Mesh = Combine(groups[key], toLocal, hiddenOf), Material = key.Material });
            batch.Transform.SetParent(Transform, false);
            batches.Add(batch);
            foreach (var renderer in groups[key])
            {
                renderer.Enabled = false;
                merged.Add(renderer);
            }
        }
    }

    /// <summary>Switches the merged renderers back on and removes the batches.</summary>
    public void Unmerge()
    {
        foreach (var batch in batches)
        {
            if (!batch.IsDestroyed) batch.DestroyNow();
        }
        batches.Clear();
        foreach (var renderer in merged)
        {
            if (!renderer.IsDestroyed) renderer.Enabled = true;
        }
        merged.Clear();
    }

    static Matrix4x4 ToBatch(MeshRenderer renderer, in Matrix4x4 rootToLocal) => renderer.Transform.LocalToWorld * rootToLocal;

    /// <summary>The corners of each triangle in the batch's space, three a triangle, wound as the batch draws them.</summary>
    static Vector3[] Corners(Mesh mesh, in Matrix4x4 matrix)
    {
        var corners = new Vector3[mesh.IndexCount];
        var mirrored = matrix.GetDeterminant() < 0;
        for (var i = 0; i < mesh.IndexCount; i += 3)
        {
            corners[i] = Vector3.Transform(mesh.Positions[mesh.Indices[i]], matrix);
            corners[i + 1] = Vector3.Transform(mesh.Positions[mesh.Indices[mirrored ? i + 2 : i + 1]], matrix);
            corners[i + 2] = Vector3.Transform(mesh.Positions[mesh.Indices[mirrored ? i + 1 : i + 2]], matrix);
        }
        return corners;
    }

    static Mesh Combine(List<MeshRenderer> renderers, in Matrix4x4 rootToLocal, Dictionary<MeshRenderer, bool[]> hiddenOf)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var colors = new List<Color32>();
        var indices = new List<int>();
        foreach (var renderer in renderers)
        {
            var mesh = renderer.Mesh!;
            var hidden = hiddenOf[renderer];
            var matrix = ToBatch(renderer, rootToLocal);
            var normalMatrix = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
            // Only the vertices that a shown triangle uses are kept.
            var remap = new int[mesh.VertexCount];
            Array.Fill(remap, -1);
            // A mirroring transform turns clockwise triangles round; swapping two corners turns them back.
            var mirrored = matrix.GetDeterminant() < 0;
            for (var i = 0; i < mesh.IndexCount; i += 3)
            {
                if (hidden[i / 3]) continue;
                indices.Add(Vertex(mesh.Indices[i]));
                indices.Add(Vertex(mesh.Indices[mirrored ? i + 2 : i + 1]));
                indices.Add(Vertex(mesh.Indices[mirrored ? i + 1 : i + 2]));
            }

            int Vertex(int source)
            {
                if (remap[source] >= 0) return remap[source];
                remap[source] = positions.Count;
                positions.Add(Vector3.Transform(mesh.Positions[source], matrix));
                var normal = Vector3.TransformNormal(mesh.Normals[source], normalMatrix);
                normals.Add(normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY);
                uvs.Add(mesh.Uvs[source]);
                Color color = mesh.Colors.Length > source ? mesh.Colors[source] : Color.White;
                colors.Add(color * renderer.Tint);
                return remap[source];
            }
        }
        var combined = new Mesh("Static Batch");
        combined.Set(positions.ToArray(), indices.ToArray(), normals.ToArray(), uvs.ToArray(), colors.ToArray());
        return combined;
    }
}
