namespace Mirrowfen.Engine;

/// <summary>
/// Draws a sprite as a flat quad in its object's x-y plane, facing −z: one world unit for every PixelsPerUnit pixels of
/// the sprite, its pivot (a fraction of its size from the bottom left) at the object's origin. Always blended.
/// </summary>
public sealed class SpriteRenderer : Renderer, IFadable
{
    readonly Mesh mesh = new("Sprite");
    readonly Material material = new(ShaderKind.Unlit) { Name = "Sprite", Transparent = true };
    Sprite? built;

    public Sprite? Sprite { get; set; }

    /// <summary>This renderer's own material: what is set on it, its named floats included, reaches this sprite alone.</summary>
    public Material Material => material;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public override Box Bounds => Sprite is null
        ? new Box(Transform.Position, Vector3.Zero)
        : WorldBounds.Of(Quad().Bounds, Transform.LocalToWorld);

    public override void Draw(RenderPass pass, in CameraView camera)
    {
        if (Sprite is not { } sprite || Color.A <= 0) return;
        material.Texture = sprite.Texture;
        pass.Transparent.Add(new MeshDraw(Quad(), material, Transform.LocalToWorld, Color));
    }

    Mesh Quad()
    {
        var sprite = Sprite!;
        if (built == sprite) return mesh;
        built = sprite;
        var size = sprite.Size / sprite.PixelsPerUnit;
        var min = -sprite.Pivot * size;
        var max = min + size;
        var uv = sprite.Uv;
        mesh.Set(
            [new(min.X, min.Y, 0), new(min.X, max.Y, 0), new(max.X, max.Y, 0), new(max.X, min.Y, 0)],
            [0, 1, 2, 0, 2, 3],
            [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            [new(uv.XMin, uv.YMax), new(uv.XMin, uv.YMin), new(uv.XMax, uv.YMin), new(uv.XMax, uv.YMax)]);
        return mesh;
    }
}
