namespace Mirrowfen.Engine;

/// <summary>
/// Something the interface draws in its rectangle: it writes its quads once, in its own space, and writes them again
/// only when it changes; moving, tinting or fading it only rebuilds its canvas's batches.
/// </summary>
public abstract class Graphic : InterfaceElement, IFadable
{
    readonly QuadWriter quads = new();
    Color color = Color.White;
    Color tint = Color.White;
    bool raycastTarget = true;
    bool meshDirty = true;
    Rect builtRect;
    Atlas? builtAtlas;
    int builtGeneration = -1;
    float builtPixelsPerUnit;

    public Color Color
    {
        get => color;
        set
        {
            if (color == value) return;
            color = value;
            if (ColorInVertices) meshDirty = true;
            SetDirty();
        }
    }

    public float Alpha
    {
        get => color.A;
        set => Color = color.WithAlpha(value);
    }

    /// <summary>A colour that multiplies <see cref="Color"/>, set by the widget that owns the graphic.</summary>
    public Color Tint { get => tint; set => Change(ref tint, value); }

    /// <summary>Whether the pointer can hit this graphic; one that cannot lets presses through to what is under it.</summary>
    public bool RaycastTarget { get => raycastTarget; set => raycastTarget = value; }

    /// <summary>The texture the quads sample; none for the atlas.</summary>
    public virtual Texture? Texture => null;

    /// <summary>True when <see cref="Populate"/> writes the colour into the vertices itself, as text does.</summary>
    protected virtual bool ColorInVertices => false;

    /// <summary>Asks for the quads to be written again.</summary>
    public void SetMeshDirty()
    {
        meshDirty = true;
        SetDirty();
    }

    /// <summary>Whether a point in the rectangle's own space hits this graphic.</summary>
    public virtual bool Raycast(Vector2 local) => Rect.Rect.Contains(local);

    /// <summary>
    /// The graphic's quads in its own space, written again when something changed since the last call; glyphs are
    /// rasterised at the given screen pixels per unit, by default the atlas's.
    /// </summary>
    public IReadOnlyList<InterfaceVertex> Mesh(Atlas atlas, float pixelsPerUnit = 0) => MeshList(atlas, pixelsPerUnit);

    internal List<InterfaceVertex> MeshList(Atlas atlas, float pixelsPerUnit)
    {
        if (pixelsPerUnit <= 0) pixelsPerUnit = atlas.Scale;
        var rect = Rect.Rect;
        if (meshDirty || rect != builtRect || atlas != builtAtlas || atlas.Generation != builtGeneration
            || pixelsPerUnit != builtPixelsPerUnit)
        {
            // Rasterising a glyph may start a full atlas over under the quads already written; they are written again,
            // and a second start-over, which leaves the generation moved, has them written once more on the next call.
            var generation = atlas.Generation;
            Write(atlas, pixelsPerUnit);
            if (atlas.Generation != generation)
            {
                generation = atlas.Generation;
                Write(atlas, pixelsPerUnit);
            }
            meshDirty = false;
            builtRect = rect;
            builtAtlas = atlas;
            builtGeneration = generation;
            builtPixelsPerUnit = pixelsPerUnit;
        }
        return quads.Vertices;
    }

    void Write(Atlas atlas, float pixelsPerUnit)
    {
        quads.Clear();
        quads.Atlas = atlas;
        quads.PixelsPerUnit = pixelsPerUnit;
        Populate(quads);
    }

    /// <summary>The colour that the canvas multiplies every vertex by, fades aside.</summary>
    internal Color VertexTint => (ColorInVertices ? new Color(1, 1, 1, color.A) : color) * tint;

    /// <summary>Writes the quads, in the rectangle's own space.</summary>
    protected abstract void Populate(QuadWriter quads);
}
