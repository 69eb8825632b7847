namespace Mirrowfen.Engine;

/// <summary>
/// Moves its object by 3D physics: gravity, touches with other colliders, forces and joints. Its shape is the union of
/// the box and sphere colliders on its object; colliders without a rigid body stay fixed where they are.
/// </summary>
public sealed class RigidBody : Component
{
    float mass = 1;
    bool kinematic;
    bool gravity = true;
    Vector3 velocity;
    Vector3 angularVelocity;

    internal IBodyHandle? Handle { get; set; }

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

    public bool UseGravity
    {
        get => gravity;
        set
        {
            gravity = value;
            Handle?.Refresh();
        }
    }

    public Vector3 Velocity
    {
        get => Handle?.Velocity ?? velocity;
        set
        {
            velocity = value;
            if (Handle is { } body) body.Velocity = value;
        }
    }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Handle?.AngularVelocity ?? angularVelocity;
        set
        {
            angularVelocity = value;
            if (Handle is { } body) body.AngularVelocity = value;
        }
    }

    /// <summary>Pushes the body, at a world point when one is given (which turns it too), else at its centre.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force, Vector3? at = null) =>
        Handle?.AddForce(force, mode, at);

    protected internal override void OnEnable() => PhysicsStep.For(World.Current).Space.BodyChanged(this, true);

    protected internal override void OnDisable() => PhysicsStep.Of(World.Current)?.Space.BodyChanged(this, false);
}
