namespace Mirrowfen.Engine;

/// <summary>
/// Draws a mesh with a material at its object's place. Its colour override tints this renderer alone and leaves the
/// shared material, and the instancing of its other users, untouched.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    Color tint = Color.White;

    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    /// <summary>The colour that multiplies the material's own; white when nothing is overridden.</summary>
    public Color Tint => tint;

    public override Box Bounds => Mesh is { } mesh
        ? WorldBounds.Of(mesh.Bounds, Transform.LocalToWorld)
        : new Box(Transform.Position, Vector3.Zero);

    /// <summary>
    /// Overrides the colour property "_Color" (also called "Color") for this renderer: the colour multiplies the
    /// material's own, so on a white material it is the colour drawn. An alpha below 1 draws the mesh blended.
    /// </summary>
    public void SetColor(string property, Color color)
    {
        if (property is not ("_Color" or "Color"))
        {
            throw new ArgumentException($"A renderer overrides only the colour property \"_Color\", not \"{property}\".",
                nameof(property));
        }
        tint = color;
    }

    public override void Draw(RenderPass pass, in CameraView camera)
    {
        if (Mesh is not { IndexCount: > 0 } mesh || Material is not { } material) return;
        // A part folded away to nothing along one of its axes, as open eyelids are, shows no more than a line.
        var scale = Transform.LocalScale;
        if (scale.X == 0 || scale.Y == 0 || scale.Z == 0) return;
        var draw = new MeshDraw(mesh, material, Transform.LocalToWorld, tint);
        if (material.Transparent || tint.A < 1) pass.Transparent.Add(draw);
        else pass.Opaque.Add(draw);
    }
}
