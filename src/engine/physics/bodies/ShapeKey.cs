namespace Mirrowfen.Engine;

/// <summary>
/// A number that changes when a collider's shape does (its size, centre, its object's scale, and in 2D whether it is
/// a trigger), so that a body is built anew when its shapes were changed after it was placed.
/// </summary>
static class ShapeKey
{
    public static int Of(IReadOnlyList<Collider> colliders)
    {
        var key = new HashCode();
        foreach (var collider in colliders)
        {
            key.Add(collider.Transform.LossyScale);
            switch (collider)
            {
                case BoxCollider box:
                    key.Add(box.Center);
                    key.Add(box.Size);
                    break;
                case SphereCollider sphere:
                    key.Add(sphere.Center);
                    key.Add(sphere.Radius);
                    break;
            }
        }
        return key.ToHashCode();
    }

    public static int Of(IReadOnlyList<Collider2D> colliders)
    {
        var key = new HashCode();
        foreach (var collider in colliders)
        {
            key.Add(collider.Transform.LossyScale);
            // The 2D library keeps the trigger flag on the shape itself.
            key.Add(collider.IsTrigger);
            switch (collider)
            {
                case BoxCollider2D box:
                    key.Add(box.Offset);
                    key.Add(box.Size);
                    break;
                case CircleCollider2D circle:
                    key.Add(circle.Offset);
                    key.Add(circle.Radius);
                    break;
            }
        }
        return key.ToHashCode();
    }
}
