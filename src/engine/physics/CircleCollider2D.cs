/*
 * Solves ray against circle directly in world space, with centre and radius first taken through
 * the object's plane matrix; the quadratic holds only for a unit direction, which makes its root a
 * world distance.
 */
namespace Mirrowfen.Engine;

/// <summary>A disc around a point of its object in the x-y plane, its radius scaled by the object's larger scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public Vector2 Offset { get; set; }

    public float Radius { get; set; } = 0.5f;

    public Vector2 WorldCenter => Vector2.Transform(Offset, PlaneMatrix);

    public float WorldRadius
    {
        get
        {
            var m = PlaneMatrix;
            // Each pair is where the matrix sends a unit x or y axis, so its length is that axis's
            // scale; scales 2 and 3 turn radius 0.5 into 1.5.
            return Radius * MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        }
    }

    public override Rect Bounds
    {
        get
        {
            var center = WorldCenter;
            var radius = new Vector2(WorldRadius);
            return Rect.MinMax(center - radius, center + radius);
        }
    }

    public override bool Raycast(Vector2 origin, Vector2 direction, float maxDistance, out RayHit2D hit)
    {
        hit = default;
        var center = WorldCenter;
        var radius = WorldRadius;
        var m = origin - center;
        var b = Vector2.Dot(m, direction);
        var c = Vector2.Dot(m, m) - radius * radius;
        if (c <= 0) return false;
        var discriminant = b * b - c;
        if (b > 0 || discriminant < 0) return false;
        // The smaller root is the entry: from (-3, 0) along +x to a unit disc at zero, b is -3, c
        // is 8, distance 2.
        var distance = -b - MathF.Sqrt(discriminant);
        if (distance > maxDistance) return false;
        var point = origin + direction * distance;
        hit = new RayHit2D(point, Vector2.Normalize(point - center), distance, this);
        return true;
    }
}
