namespace Mirrowfen.Engine;

/// <summary>
/// A number that changes when a collider's shape does (its size, centre, its object's scale, and in 2D whether it is
/// a trigger), so that a body is built anew when its shapes were changed after it was placed.
/// </summary>
static class ShapeKey
{
    public static int Of(IReadOnlyList<Collider> colliders) => Of(colliders, static collider => collider switch
    {
        BoxCollider box => HashCode.Combine(box.Center, box.Size),
        SphereCollider sphere => HashCode.Combine(sphere.Center, sphere.Radius),
        _ => 0,
    });

    // The 2D library keeps the trigger flag on the shape itself.
    public static int Of(IReadOnlyList<Collider2D> colliders) => Of(colliders, static collider => collider switch
    {
        BoxCollider2D box => HashCode.Combine(box.IsTrigger, box.Offset, box.Size),
        CircleCollider2D circle => HashCode.Combine(circle.IsTrigger, circle.Offset, circle.Radius),
        _ => HashCode.Combine(collider.IsTrigger),
    });

    static int Of<T>(IReadOnlyList<T> colliders, Func<T, int> shape) where T : Component
    {
        var key = new HashCode();
        foreach (var collider in colliders)
        {
            key.Add(collider.Transform.LossyScale);
            key.Add(shape(collider));
        }
        return key.ToHashCode();
    }
}
