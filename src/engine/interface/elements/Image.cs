/*
 * Builds the quads of a sprite or a plain rectangle and reports the sprite's size to layout. The
 * property setters go through SetMesh, which marks the mesh dirty only when a value really
 * changed. Populate reads the stored fields, resolves the sprite in the atlas for its texture
 * region and borders, then hands the shape to ImageMesh or writes one quad itself. Sizes and
 * borders are divided by the resolved pixels per unit, so they share the rectangle's units.
 */
namespace Mirrowfen.Engine;

/// <summary>A sprite, or a plain colour without one, drawn simple, sliced by its borders, or filled part way.</summary>
public sealed class Image : Graphic, ILayoutElement
{
    static readonly Color32 White = new(255, 255, 255);
    Sprite? sprite;
    ImageType type;
    float fillAmount = 1;
    FillMethod fillMethod;
    FillOrigin fillOrigin;
    bool clockwise = true;
    bool preserveAspect;

    public Sprite? Sprite { get => sprite; set => SetMesh(ref sprite, value); }

    public ImageType Type { get => type; set => SetMesh(ref type, value); }

    /// <summary>How much of a filled image shows, from 0 to 1.</summary>
    public float FillAmount { get => fillAmount; set => SetMesh(ref fillAmount, Math.Clamp(value, 0, 1)); }

    public FillMethod FillMethod { get => fillMethod; set => SetMesh(ref fillMethod, value); }

    public FillOrigin FillOrigin { get => fillOrigin; set => SetMesh(ref fillOrigin, value); }

    /// <summary>Whether a radial fill sweeps clockwise.</summary>
    public bool FillClockwise { get => clockwise; set => SetMesh(ref clockwise, value); }

    /// <summary>Keeps the sprite's proportions inside the rectangle, centred, instead of stretching it.</summary>
    public bool PreserveAspect { get => preserveAspect; set => SetMesh(ref preserveAspect, value); }

    public override Texture? Texture => sprite?.Texture;

    /// <summary>The sprite's size in interface units, or zero without one.</summary>
    public Vector2 NativeSize(Atlas atlas)
    {
        if (sprite is null) return Vector2.Zero;
        var (current, pixelsPerUnit) = atlas.Resolve(sprite);
        return current.Size / pixelsPerUnit;
    }

    public LayoutSize GetLayoutSize(int axis)
    {
        var atlas = Canvas?.Atlas;
        // Without a canvas there is no atlas to resolve the sprite in, so both axes report zero.
        var size = atlas is null ? Vector2.Zero : NativeSize(atlas);
        return new LayoutSize(0, axis == 0 ? size.X : size.Y, 0);
    }

    protected override void Populate(QuadWriter quads)
    {
        var area = Rect.Rect;
        // These defaults serve an image without a sprite: the size equals the area's, so Fit
        // changes nothing, and the zero border sends a sliced image to the single quad.
        var uv = quads.Atlas.White;
        var size = area.Size;
        var border = Vector4.Zero;
        var borderUv = Vector4.Zero;
        if (sprite is not null)
        {
            var (current, pixelsPerUnit) = quads.Atlas.Resolve(sprite);
            uv = current.Uv;
            size = current.Size / pixelsPerUnit;
            border = current.Border / pixelsPerUnit;
            var (width, height) = (current.Texture.Width, current.Texture.Height);
            // Borders run left, bottom, right, top, so the divisors alternate width and height: 16
            // pixels on a texture 256 wide become 0.0625.
            var texture = new Vector4(width, height, width, height);
            borderUv = current.Border / texture;
        }
        if (preserveAspect && type != ImageType.Sliced && size.X > 0 && size.Y > 0) area = Fit(area, size);
        switch (type)
        {
            case ImageType.Sliced when border != Vector4.Zero:
                ImageMesh.Sliced(quads, area, uv, border, borderUv, White);
                break;
            case ImageType.Filled when fillMethod == FillMethod.Radial360:
                ImageMesh.Radial(quads, area, uv, fillAmount, fillOrigin, clockwise, White);
                break;
            case ImageType.Filled:
                ImageMesh.Bar(quads, area, uv, fillAmount, fillMethod == FillMethod.Vertical, fillOrigin, White);
                break;
            default:
                quads.Add(area, uv, White);
                break;
        }
    }

    static Rect Fit(Rect area, Vector2 size)
    {
        // The smaller ratio keeps both sides inside: a 50 by 100 sprite in a 200 by 100 area gets
        // min(4, 1) = 1. Populate calls this only with positive sizes, as zero would divide by
        // zero.
        var scale = Math.Min(area.Width / size.X, area.Height / size.Y);
        var fitted = size * scale;
        var center = area.Center;
        return new Rect(center.X - fitted.X / 2, center.Y - fitted.Y / 2, fitted.X, fitted.Y);
    }

    void SetMesh<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetMeshDirty();
    }
}
