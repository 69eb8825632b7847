using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// Draws a location's building, or its island, without the faces that undug soil lies against, and gives each back
/// when the blocks in front of it go. A buried building, and the ground under the mound, are most of a site's
/// triangles and none of its pixels, and the software renderer pays for every triangle that it is handed, hidden or not. The camera sees a face only through the cells in front of it,
/// so a face is covered for as long as soil remains in all of them.
/// </summary>
public sealed class BuriedFaces : Component
{
    /// <summary>The mesh with every face, as the builder made it; shared by every copy of the location.</summary>
    public Mesh? full;

    /// <summary>For each quad of <see cref="full"/>, the cells in front of it.</summary>
    public FaceFront[] fronts = [];

    public ConstructionSite? site;

    readonly Mesh shown = new("Buried Faces");
    BlockMapLive? counted;
    int remaining = -1;
    Func<Vector3Int, bool>? holdsSoil;

    protected override void OnStart()
    {
        if (full is null) return;
        shown.Name = full.Name;
        var count = full.VertexCount;
        shown.Reserve(count, full.IndexCount);
        full.Positions.AsSpan(0, count).CopyTo(shown.Positions);
        full.Normals.AsSpan(0, count).CopyTo(shown.Normals);
        full.Uvs.AsSpan(0, count).CopyTo(shown.Uvs);
        if (full.Colors.Length >= count) full.Colors.AsSpan(0, count).CopyTo(shown.Colors);
        else shown.Colors.AsSpan(0, count).Fill(new Color32(255, 255, 255, 255));
        if (Get<MeshRenderer>() is { } renderer) renderer.Mesh = shown;
        Refresh();
    }

    // The site's remaining blocks change only when blocks go or come back (a restored save, a location played again);
    // each such change is one look at every face.
    protected override void OnLateUpdate() => Refresh();

    void Refresh()
    {
        if (full is null) return;
        var live = site?.blockMapLive;
        var count = live?.RemainBlocks.Count ?? 0;
        if (live == counted && count == remaining) return;
        counted = live;
        remaining = count;
        var indices = full.Indices;
        var written = 0;
        for (var quad = 0; quad * 6 < full.IndexCount; quad++)
        {
            if (Covered(quad)) continue;
            indices.AsSpan(quad * 6, 6).CopyTo(shown.Indices.AsSpan(written));
            written += 6;
        }
        shown.Commit(full.VertexCount, written, full.Bounds);
    }

    /// <summary>True while soil remains in every cell in front of the quad.</summary>
    bool Covered(int quad) => quad < fronts.Length && site is not null && fronts[quad].All(holdsSoil ??= HoldsSoil);

    bool HoldsSoil(Vector3Int cell) => site?.GetRemainBlockPlaying(cell.X, cell.Y, cell.Z) is not null;
}
