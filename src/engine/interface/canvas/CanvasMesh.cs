using System.Runtime.InteropServices;

namespace Mirrowfen.Engine;

/// <summary>
/// A canvas's quads, in drawing order and split into runs of one texture and one clip, each drawn in one call. It is
/// rebuilt only when the canvas's content or the atlas changed; a steady frame copies it into the draw list.
/// </summary>
internal sealed class CanvasMesh
{
    readonly List<InterfaceVertex> vertices = [];
    readonly List<(Texture Texture, int Clip, int Start, int Count)> runs = [];
    int builtVersion = -1;
    int builtGeneration = -1;
    Atlas? builtAtlas;
    bool builtInWorld;
    float builtPixelsPerUnit;

    public int VertexCount => vertices.Count;

    public void Build(Canvas canvas, Atlas atlas)
    {
        var inWorld = canvas.RenderMode == CanvasRenderMode.World;
        var content = canvas.Content;
        var pixelsPerUnit = canvas.PixelsPerUnit;
        // A world canvas seen nearer or farther has its glyphs rasterised again only once its size on screen changed enough.
        if (inWorld && MathF.Abs(pixelsPerUnit - builtPixelsPerUnit) <= builtPixelsPerUnit * 0.1f)
            pixelsPerUnit = builtPixelsPerUnit;
        for (var attempt = 0; attempt < 2; attempt++)
        {
            if (content.Version == builtVersion && atlas == builtAtlas && atlas.Generation == builtGeneration
                && inWorld == builtInWorld && pixelsPerUnit == builtPixelsPerUnit) return;
            builtVersion = content.Version;
            builtAtlas = atlas;
            builtGeneration = atlas.Generation;
            builtInWorld = inWorld;
            builtPixelsPerUnit = pixelsPerUnit;
            // Rasterising a glyph may rebuild a full atlas under the quads already written; then the canvas is written again.
            Write(content, atlas, inWorld ? canvas.Transform.LocalToWorld : Matrix4x4.Identity, pixelsPerUnit);
        }
    }

    /// <summary>Adds the runs to a pass as batches rented from the list.</summary>
    public void Emit(DrawList list, RenderPass pass, Canvas canvas)
    {
        var all = CollectionsMarshal.AsSpan(vertices);
        var clips = canvas.Content.Clips;
        foreach (var (texture, clip, start, count) in runs)
        {
            var batch = list.RentBatch(texture, clip >= 0 ? canvas.CanvasToPixels(clips[clip]) : null);
            batch.Vertices.AddRange(all.Slice(start, count));
            pass.Quads.Add(batch);
        }
    }

    void Write(CanvasContent content, Atlas atlas, Matrix4x4 toSpace, float pixelsPerUnit)
    {
        vertices.Clear();
        runs.Clear();
        foreach (var entry in content.Entries)
        {
            var graphic = entry.Graphic;
            var tint = graphic.VertexTint;
            tint = tint with { A = tint.A * entry.Alpha };
            if (tint.A <= 0) continue;
            var local = graphic.MeshList(atlas, pixelsPerUnit);
            if (local.Count == 0) continue;
            var texture = graphic.Texture ?? atlas.Texture;
            if (runs.Count == 0 || runs[^1].Texture != texture || runs[^1].Clip != entry.Clip)
                runs.Add((texture, entry.Clip, vertices.Count, 0));
            var matrix = entry.ToCanvas * toSpace;
            foreach (var v in local)
            {
                vertices.Add(new InterfaceVertex(Vector3.Transform(v.Position, matrix), v.Uv, Multiply(v.Color, tint)));
            }
            var run = runs[^1];
            runs[^1] = run with { Count = vertices.Count - run.Start };
        }
    }

    static Color32 Multiply(Color32 c, Color tint) =>
        new(Color32.Scale(c.R, tint.R), Color32.Scale(c.G, tint.G), Color32.Scale(c.B, tint.B), Color32.Scale(c.A, tint.A));
}
