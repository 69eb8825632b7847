namespace Mirrowfen.Engine;

/// <summary>
/// Moves its object in the world's x-y plane by 2D physics: gravity, touches with other 2D colliders and forces. Its
/// shape is the union of the 2D colliders on its object; 2D colliders without a rigid body stay fixed.
/// </summary>
public sealed class RigidBody2D : Component
{
    float mass = 1;
    bool kinematic;
    float gravityScale = 1;
    Vector2 velocity;
    float angularVelocity;

    internal IBodyHandle2D? Handle { get; set; }

    /// <summary>Kilograms; more than 0.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            mass = value > 0 && float.IsFinite(value)
                ? value
                : throw new ArgumentOutOfRangeException(nameof(value), value, "A mass is more than 0.");
            Handle?.Refresh();
        }
    }

    /// <summary>Moved only by its object's transform, never by forces or touches; it still pushes others.</summary>
    public bool IsKinematic
    {
        get => kinematic;
        set
        {
            kinematic = value;
            Handle?.Refresh();
        }
    }

    /// <summary>0 floats, 1 falls as everything else does.</summary>
    public float GravityScale
    {
        get => gravityScale;
        set
        {
            gravityScale = value;
            Handle?.Refresh();
        }
    }

    public Vector2 Velocity
    {
        get => Handle?.Velocity ?? velocity;
        set
        {
            velocity = value;
            if (Handle is { } body) body.Velocity = value;
        }
    }

    /// <summary>Radians a second about z.</summary>
    public float AngularVelocity
    {
        get => Handle?.AngularVelocity ?? angularVelocity;
        set
        {
            angularVelocity = value;
            if (Handle is { } body) body.AngularVelocity = value;
        }
    }

    /// <summary>Pushes the body, at a world point when one is given (which turns it too), else at its centre.</summary>
    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force, Vector2? at = null) =>
        Handle?.AddForce(force, mode, at);

    protected internal override void OnEnable() => PhysicsStep.For(World.Current).Space2D.BodyChanged(this, true);

    protected internal override void OnDisable() => PhysicsStep.Of(World.Current)?.Space2D.BodyChanged(this, false);
}
