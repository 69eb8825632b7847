namespace Mirrowfen.Content;

/// <summary>
/// Keeps a world canvas over a point of the site, facing the site's camera at the interface's scale, so that a chest's
/// card reads like the rest of the interface at any camera size and window shape while it stays with its chest.
/// </summary>
public sealed class CardFacing : Component
{
    /// <summary>The point the card stands over.</summary>
    public Transform? anchor;

    /// <summary>How far above the anchor the card's foot stands, in world units.</summary>
    public float lift = 1.2f;

    protected override void OnLateUpdate()
    {
        if (anchor is null || Camera.Main is not { Orthographic: true } camera) return;
        var pixels = camera.PixelRect.Size;
        if (pixels.Y <= 0) return;
        var fit = CanvasScale.Fit(pixels, new Vector2(1080, 1920)).Factor;
        var scale = fit * 2 * camera.OrthographicSize / pixels.Y;
        var rotation = camera.Transform.Rotation;
        var position = anchor.Position + new Vector3(0, lift, 0);
        // Written only when they change: a canvas that moves is laid out and written again.
        if (MathF.Abs(Quaternion.Dot(Transform.Rotation, rotation)) < 0.999999f) Transform.Rotation = rotation;
        if (Vector3.DistanceSquared(Transform.Position, position) > 1e-8f) Transform.Position = position;
        if (MathF.Abs(Transform.LocalScale.X - scale) > scale * 1e-4f) Transform.LocalScale = new Vector3(scale);
    }
}
