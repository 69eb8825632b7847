namespace Mirrowfen.Game;

/// <summary>
/// Draws a falling stream of water that shows from its top down to a share of its height ("_ClipY", 0 to 1), so that
/// it can be poured. The share is drawn by folding the mesh up under its top edge, which on a stream of even width
/// reads as the water front coming down.
/// </summary>
public sealed class StreamRenderer : Renderer
{
    StreamProperties properties = new();

    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    /// <summary>The share of the stream drawn, from its top.</summary>
    public float Clip => Math.Clamp(properties.GetFloat(WaterFall.ClipProperty, 1), 0, 1);

    public override Box Bounds
    {
        get
        {
            var at = Transform.Position;
            if (Mesh is not { } mesh) return new Box(at, Vector3.Zero);
            var box = new Box(Transform.TransformPoint(mesh.Bounds.Min), Vector3.Zero);
            for (var corner = 1; corner < 8; corner++)
            {
                var local = new Vector3(
                    (corner & 1) == 0 ? mesh.Bounds.Min.X : mesh.Bounds.Max.X,
                    (corner & 2) == 0 ? mesh.Bounds.Min.Y : mesh.Bounds.Max.Y,
                    (corner & 4) == 0 ? mesh.Bounds.Min.Z : mesh.Bounds.Max.Z);
                box = box.Encapsulate(Transform.TransformPoint(local));
            }
            return box;
        }
    }

    public StreamProperties GetPropertyBlock() => properties.Copy();

    public void SetPropertyBlock(StreamProperties block) => properties = block.Copy();

    public override void Draw(RenderPass pass, in CameraView camera)
    {
        if (Mesh is not { IndexCount: > 0 } mesh || Material is not { } material) return;
        var clip = Clip;
        if (clip <= 0) return;
        var top = mesh.Bounds.Max.Y;
        var fold = Matrix4x4.CreateTranslation(0, -top, 0) * Matrix4x4.CreateScale(1, clip, 1)
            * Matrix4x4.CreateTranslation(0, top, 0);
        var draw = new MeshDraw(mesh, material, fold * Transform.LocalToWorld, Color.White);
        if (material.Transparent) pass.Transparent.Add(draw);
        else pass.Opaque.Add(draw);
    }
}
