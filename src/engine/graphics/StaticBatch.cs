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
        foreach (var key in order)
        {
            var batch = new SceneObject($"Static Batch ({key.Material.Name})") { Layer = key.Layer };
            batch.Add(new MeshRenderer { Mesh = Combine(groups[key], toLocal), Material = key.Material });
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

    static Mesh Combine(List<MeshRenderer> renderers, in Matrix4x4 rootToLocal)
    {
        int vertexCount = 0, indexCount = 0;
        foreach (var renderer in renderers)
        {
            vertexCount += renderer.Mesh!.VertexCount;
            indexCount += renderer.Mesh.IndexCount;
        }
        var positions = new Vector3[vertexCount];
        var normals = new Vector3[vertexCount];
        var uvs = new Vector2[vertexCount];
        var colors = new Color32[vertexCount];
        var indices = new int[indexCount];
        int v = 0, n = 0;
        foreach (var renderer in renderers)
        {
            var mesh = renderer.Mesh!;
            var matrix = renderer.Transform.LocalToWorld * rootToLocal;
            var normalMatrix = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
            for (var i = 0; i < mesh.VertexCount; i++)
            {
                positions[v + i] = Vector3.Transform(mesh.Positions[i], matrix);
                var normal = Vector3.TransformNormal(mesh.Normals[i], normalMatrix);
                normals[v + i] = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
                uvs[v + i] = mesh.Uvs[i];
                Color color = mesh.Colors.Length > i ? mesh.Colors[i] : Color.White;
                colors[v + i] = color * renderer.Tint;
            }
            // A mirroring transform turns clockwise triangles round; swapping two corners turns them back.
            var mirrored = matrix.GetDeterminant() < 0;
            for (var i = 0; i < mesh.IndexCount; i += 3)
            {
                indices[n + i] = v + mesh.Indices[i];
                indices[n + i + 1] = v + mesh.Indices[mirrored ? i + 2 : i + 1];
                indices[n + i + 2] = v + mesh.Indices[mirrored ? i + 1 : i + 2];
            }
            v += mesh.VertexCount;
            n += mesh.IndexCount;
        }
        var combined = new Mesh("Static Batch");
        combined.Set(positions, indices, normals, uvs, colors);
        return combined;
    }
}
