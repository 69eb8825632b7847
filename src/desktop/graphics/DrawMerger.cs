namespace Mirrowfen.Desktop;

/// <summary>
/// Merges a pass's opaque draws of small meshes that share a material into one mesh for each material, its vertices
/// moved into the world and tinted here, so that the driver takes one call where it took one for every part of every
/// worker. The software rasteriser spends more on a call than on the few hundred vertices that it carries. A merged
/// mesh is filled again only when one of its draws changed, so that merged parts that stay still stay still to the
/// shadow map as well.
/// </summary>
public sealed class DrawMerger
{
    /// <summary>The largest mesh merged: beyond it, moving the vertices here costs more than the call it saves.</summary>
    public const int MaxVertices = 512;

    /// <summary>How many passes a group of a material that no pass draws any longer is kept for.</summary>
    const int KeptPasses = 600;

    readonly record struct Member(Mesh Mesh, int Version, Matrix4x4 World, Color Tint);

    sealed class Group(Material material)
    {
        public readonly string Name = material.Name + " Merged";
        public readonly HashSet<Mesh> Meshes = new(ReferenceEqualityComparer.Instance);
        public Mesh Mesh = new(material.Name + " Merged");
        public readonly List<MeshDraw> Draws = [];
        public Member[] Last = [];
        public int LastCount = -1;
        public int First;
        public bool Mixed;
        public long Used;
    }

    readonly Dictionary<Material, Group> groups = new(ReferenceEqualityComparer.Instance);
    readonly List<Group> used = [];
    readonly List<Material> stale = [];
    readonly List<MeshDraw> merged = [];
    long passes;

    /// <summary>
    /// The draws to make in place of the given ones, in their order: each material's small draws are one draw where the
    /// first of them stood, unless they are all of one mesh, which the platform already draws in one call.
    /// </summary>
    public List<MeshDraw> Merge(List<MeshDraw> opaque)
    {
        passes++;
        merged.Clear();
        used.Clear();
        for (var i = 0; i < opaque.Count; i++)
        {
            var draw = opaque[i];
            if (!Mergeable(draw)) continue;
            if (!groups.TryGetValue(draw.Material, out var group)) groups[draw.Material] = group = new Group(draw.Material);
            if (group.Draws.Count == 0)
            {
                used.Add(group);
                group.First = i;
                group.Mixed = false;
                group.Used = passes;
            }
            else if (draw.Mesh != group.Draws[0].Mesh)
            {
                group.Mixed = true;
            }
            group.Draws.Add(draw);
        }
        for (var i = 0; i < opaque.Count; i++)
        {
            var draw = opaque[i];
            if (!Mergeable(draw) || groups[draw.Material] is not { Mixed: true } group) merged.Add(draw);
            else if (group.First == i) merged.Add(new MeshDraw(Filled(group), draw.Material, Matrix4x4.Identity, Color.White));
        }
        foreach (var group in used) group.Draws.Clear();
        Forget();
        return merged;
    }

    // A tint above one brightens in the shader, which a vertex colour cannot hold.
    static bool Mergeable(in MeshDraw draw) =>
        draw.Mesh.VertexCount is > 0 and <= MaxVertices && draw.Tint is { R: <= 1, G: <= 1, B: <= 1, A: <= 1 };

    static Mesh Filled(Group group)
    {
        var draws = group.Draws;
        if (Unchanged(group)) return group.Mesh;
        // A mesh that joins is told to the shadow map as a new caster, which it draws in this frame rather than the next:
        // after a change of scene the merged mesh would otherwise carry the last scene's shadows for a frame.
        var joined = false;
        foreach (var draw in draws) joined |= !group.Meshes.Contains(draw.Mesh);
        if (joined) group.Mesh = new Mesh(group.Name);
        group.Meshes.Clear();
        foreach (var draw in draws) group.Meshes.Add(draw.Mesh);
        if (group.Last.Length < draws.Count) group.Last = new Member[Math.Max(draws.Count, group.Last.Length * 2)];
        int vertices = 0, indices = 0;
        for (var i = 0; i < draws.Count; i++)
        {
            var draw = draws[i];
            group.Last[i] = new Member(draw.Mesh, draw.Mesh.Version, draw.World, draw.Tint);
            vertices += draw.Mesh.VertexCount;
            indices += draw.Mesh.IndexCount;
        }
        group.LastCount = draws.Count;
        var mesh = group.Mesh;
        mesh.Reserve(vertices, indices);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        int v = 0, n = 0;
        foreach (var draw in draws)
        {
            Append(mesh, draw, v, n, ref min, ref max);
            v += draw.Mesh.VertexCount;
            n += draw.Mesh.IndexCount;
        }
        mesh.Commit(vertices, indices, Box.MinMax(min, max));
        return mesh;
    }

    static bool Unchanged(Group group)
    {
        var draws = group.Draws;
        if (group.LastCount != draws.Count) return false;
        for (var i = 0; i < draws.Count; i++)
        {
            var draw = draws[i];
            if (group.Last[i] != new Member(draw.Mesh, draw.Mesh.Version, draw.World, draw.Tint)) return false;
        }
        return true;
    }

    /// <summary>Writes a draw's vertices, in world space and with its tint in their colours, and its indices.</summary>
    static void Append(Mesh target, in MeshDraw draw, int firstVertex, int firstIndex, ref Vector3 min, ref Vector3 max)
    {
        var source = draw.Mesh;
        var count = source.VertexCount;
        var world = draw.World;
        var tint = draw.Tint;
        var colored = source.Colors.Length >= count;
        var white = new Color32(255, 255, 255, 255);
        for (var i = 0; i < count; i++)
        {
            var position = Vector3.Transform(source.Positions[i], world);
            target.Positions[firstVertex + i] = position;
            // As the surface shader turns a normal: by the matrix, then back to unit length.
            var normal = Vector3.TransformNormal(source.Normals[i], world);
            var length = normal.Length();
            target.Normals[firstVertex + i] = length > 0 ? normal / length : normal;
            target.Uvs[firstVertex + i] = source.Uvs[i];
            target.Colors[firstVertex + i] = Tinted(colored ? source.Colors[i] : white, tint);
            min = Vector3.Min(min, position);
            max = Vector3.Max(max, position);
        }
        var indices = source.Indices;
        for (var i = 0; i < source.IndexCount; i++) target.Indices[firstIndex + i] = indices[i] + firstVertex;
    }

    static Color32 Tinted(Color32 color, Color tint) => new(
        Channel(color.R, tint.R), Channel(color.G, tint.G), Channel(color.B, tint.B), Channel(color.A, tint.A));

    static byte Channel(byte value, float tint) => (byte)Math.Clamp(MathF.Round(value * tint), 0, 255);

    /// <summary>Lets go of the groups of materials that nothing has drawn for a while, such as a left location's.</summary>
    void Forget()
    {
        if (passes % KeptPasses != 0) return;
        stale.Clear();
        foreach (var (material, group) in groups)
        {
            if (passes - group.Used > KeptPasses) stale.Add(material);
        }
        foreach (var material in stale) groups.Remove(material);
    }
}
