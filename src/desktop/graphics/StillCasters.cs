namespace Mirrowfen.Desktop;

/// <summary>
/// Splits a pass's shadow casters into those that stayed as they were since the last map and those that did not, and
/// says when the still ones differ from the set that the cached map was drawn from.
/// </summary>
public sealed class StillCasters
{
    /// <summary>
    /// Frames that a mesh must have stayed where it is before it counts as still: a worker who stops for a moment stays
    /// among the moving, where each of its comings and goings would draw the kept maps again.
    /// </summary>
    const int PlacedFrames = 20;

    /// <summary>
    /// A mesh as the last call saw it: its version and run, for how many frames it had stayed where it is, and for how
    /// many of those its mesh had not changed. A still mesh that changes stays still, and is drawn into the kept maps once
    /// for each change, unless it changed in the frame before too: a mesh that changes every frame is drawn as moving.
    /// </summary>
    readonly record struct Seen(int Version, int Start, int Count, int Placed, int Unchanged);

    Dictionary<Mesh, Seen> seen = new(ReferenceEqualityComparer.Instance);
    Dictionary<Mesh, Seen> current = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Mesh, int> occurrences = new(ReferenceEqualityComparer.Instance);
    HashSet<Mesh> lastMeshes = new(ReferenceEqualityComparer.Instance);
    Matrix4x4[] lastWorlds = new Matrix4x4[256];
    Matrix4x4[] worlds = new Matrix4x4[256];
    readonly List<CasterRun> runs = [];
    readonly List<(Mesh Mesh, int Version)> cached = [];
    Matrix4x4 cachedLight;
    bool hasCache;

    /// <summary>The casters unchanged since the last call, in the order drawn.</summary>
    public List<CasterRun> Still { get; } = [];

    /// <summary>The casters that moved, changed, appeared, or share their mesh with another run.</summary>
    public List<CasterRun> Moving { get; } = [];

    /// <summary>True when every caster's mesh was among the last call's, however far it moved.</summary>
    public bool Familiar { get; private set; }

    /// <summary>Sorts the opaque draws' lit runs; returns true when the cached still map must be drawn again.</summary>
    public bool Sort(List<MeshDraw> opaque, Matrix4x4 light)
    {
        Still.Clear();
        Moving.Clear();
        occurrences.Clear();
        runs.Clear();
        if (worlds.Length < opaque.Count) worlds = new Matrix4x4[Math.Max(opaque.Count, worlds.Length * 2)];
        for (var i = 0; i < opaque.Count; i++) worlds[i] = opaque[i].World;
        for (var start = 0; start < opaque.Count;)
        {
            var end = MeshDrawer.RunEnd(opaque, start);
            if (opaque[start].Material.Shader == ShaderKind.Lit)
            {
                var mesh = opaque[start].Mesh;
                occurrences[mesh] = occurrences.GetValueOrDefault(mesh) + 1;
                runs.Add(new CasterRun(mesh, start, end - start));
            }
            start = end;
        }
        current.Clear();
        foreach (var run in runs)
        {
            var mesh = run.Mesh;
            // A mesh drawn in several runs has no single identity to follow from frame to frame.
            var single = occurrences[mesh] == 1;
            Seen last = default;
            var stayed = single && seen.TryGetValue(mesh, out last) && last.Count == run.Count
                && lastWorlds.AsSpan(last.Start, last.Count).SequenceEqual(worlds.AsSpan(run.Start, run.Count));
            var placed = stayed ? last.Placed + 1 : 0;
            var unchanged = stayed && last.Version == mesh.Version;
            if (single) current[mesh] = new Seen(mesh.Version, run.Start, run.Count, placed, unchanged ? last.Unchanged + 1 : 0);
            var still = placed >= PlacedFrames && (unchanged || last.Unchanged > 0);
            (still ? Still : Moving).Add(run);
        }
        Familiar = true;
        foreach (var mesh in occurrences.Keys) Familiar &= lastMeshes.Contains(mesh);
        lastMeshes.Clear();
        foreach (var mesh in occurrences.Keys) lastMeshes.Add(mesh);
        (seen, current) = (current, seen);
        (lastWorlds, worlds) = (worlds, lastWorlds);
        return Changed(light);
    }

    bool Changed(Matrix4x4 light)
    {
        var same = hasCache && cachedLight == light && cached.Count == Still.Count;
        for (var i = 0; same && i < Still.Count; i++)
        {
            same = ReferenceEquals(cached[i].Mesh, Still[i].Mesh) && cached[i].Version == Still[i].Mesh.Version;
        }
        if (same) return false;
        cached.Clear();
        foreach (var run in Still) cached.Add((run.Mesh, run.Mesh.Version));
        cachedLight = light;
        hasCache = true;
        return true;
    }
}
