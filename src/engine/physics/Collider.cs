namespace Mirrowfen.Engine;

/// <summary>
/// A shape that ray casts hit; only enabled colliders on active objects count. A ray that starts inside a shape
/// does not hit it.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The world-space box that holds the shape.</summary>
    public abstract Box Bounds { get; }

    /// <summary>Finds where a ray first enters the shape within maxDistance.</summary>
    public abstract bool Raycast(Ray ray, float maxDistance, out RayHit hit);

    /// <summary>True makes the shape one that rigid bodies pass through, telling of each overlap instead.</summary>
    public bool IsTrigger { get; set; }

    protected internal sealed override void OnEnable()
    {
        LiveList<Collider>.Items.Add(this);
        PhysicsStep.ColliderChanged(this, true);
    }

    protected internal sealed override void OnDisable()
    {
        LiveList<Collider>.Items.Remove(this);
        PhysicsStep.ColliderChanged(this, false);
    }
}
