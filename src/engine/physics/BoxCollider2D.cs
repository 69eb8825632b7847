namespace Mirrowfen.Engine;

/// <summary>A rectangle around a point of its object, in the object's x-y plane.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    public override Rect Bounds
    {
        get
        {
            var m = PlaneMatrix;
            var center = Vector2.Transform(Offset, m);
            var half = Size / 2;
            var extents = new Vector2(
                MathF.Abs(m.M11) * half.X + MathF.Abs(m.M21) * half.Y,
                MathF.Abs(m.M12) * half.X + MathF.Abs(m.M22) * half.Y);
            return Rect.MinMax(center - extents, center + extents);
        }
    }

    public override bool Raycast(Vector2 origin, Vector2 direction, float maxDistance, out RayHit2D hit)
    {
        hit = default;
        // A plane turned edge-on to the x-y plane has no inverse and no area to hit.
        if (!Matrix3x2.Invert(PlaneMatrix, out var toLocal)) return false;
        var o = Vector2.Transform(origin, toLocal);
        var d = Vector2.TransformNormal(direction, toLocal);
        var box = new Box(new Vector3(Offset, 0), new Vector3(Size / 2, 1));
        if (!Slab.Enter(new Vector3(o, 0), new Vector3(d, 0), box, maxDistance, out var distance, out var axis)) return false;
        var n = axis == 0 ? new Vector2(d.X > 0 ? -1 : 1, 0) : new Vector2(0, d.Y > 0 ? -1 : 1);
        // Normals go through the inverse transpose, so that they stay square to a stretched edge.
        var normal = Vector2.Normalize(new Vector2(n.X * toLocal.M11 + n.Y * toLocal.M12, n.X * toLocal.M21 + n.Y * toLocal.M22));
        hit = new RayHit2D(origin + direction * distance, normal, distance, this);
        return true;
    }
}
