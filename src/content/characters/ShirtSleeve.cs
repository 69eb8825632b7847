namespace Mirrowfen.Content;

/// <summary>
/// Dresses a sleeve like the shirt it belongs to: the worker's look swaps and tints the shirt alone, and the sleeves
/// follow it in the same frame.
/// </summary>
public sealed class ShirtSleeve : Component
{
    public MeshRenderer? shirt;

    MeshRenderer? sleeve;

    protected override void OnCreated() => sleeve = Object.Get<MeshRenderer>();

    protected override void OnLateUpdate()
    {
        if (shirt is null || sleeve is null) return;
        if (!ReferenceEquals(sleeve.Material, shirt.Material)) sleeve.Material = shirt.Material;
        if (sleeve.Tint != shirt.Tint) sleeve.SetColor("_Color", shirt.Tint);
    }
}
