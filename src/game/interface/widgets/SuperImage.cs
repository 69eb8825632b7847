namespace Mirrowfen.Game;

/// <summary>
/// A plain graphic that covers its rectangle except for a hole: the hole's rectangle, shrunk by a margin (left, top,
/// right, bottom), is left undrawn and lets the pointer through, as a spotlight over one button.
/// </summary>
public sealed class SuperImage : Graphic
{
    static readonly Color32 White = new(255, 255, 255);
    public RectTransform? hole;
    public Vector4 margin;

    public void UpdateVertices() => SetMeshDirty();

    public void UpdateVertices(RectTransform? newHole, Vector4 newMargin)
    {
        hole = newHole;
        margin = newMargin;
        SetMeshDirty();
    }

    /// <summary>The hole's rectangle shrunk by the margin, in this graphic's own space; none without a hole.</summary>
    public Rect? Inner
    {
        get
        {
            if (hole is null) return null;
            var r = hole.Rect;
            var toHere = hole.LocalToWorld * Rect.WorldToLocal;
            var a = Vector3.Transform(new Vector3(r.XMin + margin.X, r.YMin + margin.W, 0), toHere);
            var b = Vector3.Transform(new Vector3(r.XMax - margin.Z, r.YMax - margin.Y, 0), toHere);
            return Engine.Rect.MinMax(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
        }
    }

    public override bool Raycast(Vector2 local) => base.Raycast(local) && !(Inner is { } inner && inner.Contains(local));

    protected override void Populate(QuadWriter quads)
    {
        var white = quads.Atlas.White;
        var outer = Rect.Rect;
        if (Inner is not { } inner)
        {
            quads.Add(outer, white, White);
            return;
        }
        // The eight corners, outer then inner, each from the bottom left around through the top left.
        Span<Vector2> p =
        [
            outer.Min, new(outer.XMin, outer.YMax), outer.Max, new(outer.XMax, outer.YMin),
            inner.Min, new(inner.XMin, inner.YMax), inner.Max, new(inner.XMax, inner.YMin),
        ];
        Span<Vector2> uv =
        [
            new(white.XMin, white.YMax), new(white.XMin, white.YMin), new(white.XMax, white.YMin), new(white.XMax, white.YMax),
        ];
        Side(quads, p, uv, 0, 4, 7, 3);
        Side(quads, p, uv, 7, 6, 2, 3);
        Side(quads, p, uv, 5, 1, 2, 6);
        Side(quads, p, uv, 0, 1, 5, 4);
    }

    static void Side(QuadWriter quads, ReadOnlySpan<Vector2> p, ReadOnlySpan<Vector2> uv, int a, int b, int c, int d) =>
        quads.Add(p[a], p[b], p[c], p[d], uv[a % 4], uv[b % 4], uv[c % 4], uv[d % 4], White);
}
