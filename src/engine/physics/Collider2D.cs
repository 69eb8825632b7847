namespace Mirrowfen.Engine;

/// <summary>
/// A flat shape in the world's x-y plane that 2D ray casts hit; only enabled colliders on active objects count. The
/// shape follows its object's position, turn about z and scale; a ray that starts inside it does not hit it.
/// </summary>
public abstract class Collider2D : Component
{
    /// <summary>The rectangle of the x-y plane that holds the shape.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Finds where a ray from origin along a unit direction first enters the shape within maxDistance.</summary>
    public abstract bool Raycast(Vector2 origin, Vector2 direction, float maxDistance, out RayHit2D hit);

    /// <summary>The object's placement seen in the x-y plane.</summary>
    protected Matrix3x2 PlaneMatrix
    {
        get
        {
            var m = Transform.LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>True makes the shape one that rigid bodies pass through, telling of each overlap instead.</summary>
    public bool IsTrigger { get; set; }

    protected internal sealed override void OnEnable()
    {
        LiveList<Collider2D>.Items.Add(this);
        PhysicsStep.ColliderChanged(this, true);
    }

    protected internal sealed override void OnDisable()
    {
        LiveList<Collider2D>.Items.Remove(this);
        PhysicsStep.ColliderChanged(this, false);
    }
}
