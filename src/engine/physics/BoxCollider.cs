namespace Mirrowfen.Engine;

/// <summary>A box in its object's space, turned and scaled with the object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public override Box Bounds => WorldBounds.Of(Box.FromSize(Center, Size), Transform.LocalToWorld);

    public override bool Raycast(Ray ray, float maxDistance, out RayHit hit)
    {
        hit = default;
        var toLocal = Transform.WorldToLocal;
        // The direction is not normalised in local space, so a local multiple of it is the world distance.
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        if (!Slab.Enter(origin, direction, Box.FromSize(Center, Size), maxDistance, out var distance, out var axis)) return false;
        var normal = Vector3.Zero;
        normal[axis] = direction[axis] > 0 ? -1 : 1;
        normal = Vector3.Normalize(Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)));
        hit = new RayHit(ray.GetPoint(distance), normal, distance, this);
        return true;
    }
}
