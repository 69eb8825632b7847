namespace Mirrowfen.Engine;

/// <summary>
/// Text standing in the world, such as the amounts that rise over the dig site: laid out like interface text in world
/// units, turned to face the camera unless told not to, and drawn over the scene after its meshes.
/// </summary>
public sealed class WorldText : Renderer, IFadable
{
    readonly TextLayout layout = new();
    readonly QuadWriter quads = new();
    readonly List<QuadBatch> batches = [];
    string content = "";
    float fontSize = 0.5f;
    FontWeight weight = FontWeight.ExtraBold;
    float outline;
    Color color = Color.White;
    Color outlineColor = new(0, 0, 0, 0.6f);
    bool meshDirty = true;
    float builtScale;
    int builtGeneration = -1;
    long frame = -1;
    int used;

    public string Content { get => content; set => SetMesh(ref content, value ?? ""); }

    /// <summary>The height of the letters in world units.</summary>
    public float FontSize { get => fontSize; set => SetMesh(ref fontSize, Math.Max(0, value)); }

    public FontWeight Weight { get => weight; set => SetMesh(ref weight, value); }

    /// <summary>The letters' colour; changing its alpha alone, as a fade does, writes no glyphs again.</summary>
    public Color Color
    {
        get => color;
        set
        {
            if (value.R != color.R || value.G != color.G || value.B != color.B) meshDirty = true;
            color = value;
        }
    }

    public float Alpha { get => color.A; set => Color = color.WithAlpha(value); }

    public float Outline { get => outline; set => SetMesh(ref outline, Math.Max(0, value)); }

    public Color OutlineColor { get => outlineColor; set => SetMesh(ref outlineColor, value); }

    /// <summary>Turns the text to face the camera; otherwise it lies in the object's own x-y plane.</summary>
    public bool Billboard { get; set; } = true;

    public override Box Bounds
    {
        get
        {
            var size = layout.Size * MathF.Max(Transform.LossyScale.X, Transform.LossyScale.Y);
            var reach = MathF.Max(size.X, size.Y) / 2 + fontSize;
            return new Box(Transform.Position, new Vector3(reach));
        }
    }

    public override void Draw(RenderPass pass, in CameraView camera)
    {
        var world = World.Current;
        var atlas = Canvases.Of(world).Atlas;
        var position = Transform.Position;
        var pixelsPerUnit = camera.Orthographic ? camera.Projection.M22 * camera.TargetSize.Y / 2
            : camera.Projection.M22 * camera.TargetSize.Y / 2
                / Math.Max(Vector3.Dot(position - camera.Position, camera.Forward), 0.01f);
        pixelsPerUnit *= MathF.Max(Transform.LossyScale.X, Transform.LossyScale.Y);
        // Glyphs are rasterised again only when the text's size on screen changed by more than a little.
        if (meshDirty || atlas.Generation != builtGeneration || MathF.Abs(pixelsPerUnit - builtScale) > builtScale * 0.1f)
            Rebuild(atlas, pixelsPerUnit);
        if (quads.Vertices.Count == 0) return;

        if (frame != world.Time.Frame)
        {
            frame = world.Time.Frame;
            used = 0;
        }
        if (used == batches.Count) batches.Add(new QuadBatch());
        var batch = batches[used++];
        batch.Reset(atlas.Texture, null);
        var scale = Transform.LossyScale;
        var right = Billboard ? Vector3.Transform(Vector3.UnitX, camera.Rotation) * scale.X : Transform.Right * scale.X;
        var up = Billboard ? Vector3.Transform(Vector3.UnitY, camera.Rotation) * scale.Y : Transform.Up * scale.Y;
        foreach (var v in quads.Vertices)
        {
            var faded = v.Color with { A = Color32.Scale(v.Color.A, color.A) };
            batch.Vertices.Add(new InterfaceVertex(position + right * v.Position.X + up * v.Position.Y, v.Uv, faded));
        }
        pass.Quads.Add(batch);
    }

    void Rebuild(Atlas atlas, float pixelsPerUnit)
    {
        layout.Place(new TextSettings(content, fontSize, weight, Alignment.Center, Wrap: false), Rect.Zero);
        // A glyph rasterised on the way may start a full atlas over under the glyphs already written: then again.
        var generation = atlas.Generation;
        for (var attempt = 0; attempt < 2; attempt++)
        {
            generation = atlas.Generation;
            quads.Clear();
            quads.Atlas = atlas;
            GlyphWriter.Write(quads, layout.Glyphs, pixelsPerUnit, color with { A = 1 }, outline, OutlineColor);
            if (atlas.Generation == generation) break;
        }
        meshDirty = false;
        builtScale = pixelsPerUnit;
        builtGeneration = generation;
    }

    void SetMesh<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        meshDirty = true;
    }
}
