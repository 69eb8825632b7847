namespace Mirrowfen.Game;

/// <summary>A damage-stage object drawn in place of a partly dug block; it shows fractions up to its alpha.</summary>
public sealed class ModifiedBlock : Component
{
    public SecuredDouble alpha;
    public MeshRenderer? meshRenderer;

    public void Setup(Material? material, Vector3 position, Vector3 scale)
    {
        meshRenderer ??= Get<MeshRenderer>();
        if (meshRenderer is not null) meshRenderer.Material = material;
        Transform.Position = position;
        Transform.Rotation = Quaternion.Identity;
        Transform.LocalScale = scale;
    }
}
