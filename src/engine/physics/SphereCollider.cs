/*
 * Solves ray against sphere in world space from a scaled centre and radius, relying on a unit ray
 * direction for the quadratic's root to be a distance.
 */
namespace Mirrowfen.Engine;

/// <summary>A ball around a point of its object, its radius scaled by the object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    public Vector3 WorldCenter => Transform.TransformPoint(Center);

    public float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Transform.LossyScale);
            // Absolute scales keep a mirrored object's radius from turning negative: scale (1, -3,
            // 2) makes 0.5 into 1.5.
            return Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    public override Box Bounds => new(WorldCenter, new Vector3(WorldRadius));

    public override bool Raycast(Ray ray, float maxDistance, out RayHit hit)
    {
        hit = default;
        var center = WorldCenter;
        var radius = WorldRadius;
        var m = ray.Origin - center;
        var b = Vector3.Dot(m, ray.Direction);
        var c = Vector3.Dot(m, m) - radius * radius;
        // Starting inside or on the surface is no hit; beyond this both roots share a sign, so b
        // above zero means the ball lies behind.
        if (c <= 0) return false;
        var discriminant = b * b - c;
        if (b > 0 || discriminant < 0) return false;
        var distance = -b - MathF.Sqrt(discriminant);
        if (distance > maxDistance) return false;
        var point = ray.GetPoint(distance);
        hit = new RayHit(point, Vector3.Normalize(point - center), distance, this);
        return true;
    }
}
