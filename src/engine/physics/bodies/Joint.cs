namespace Mirrowfen.Engine;

/// <summary>
/// Holds the rigid body of its object to a connected body (or to the world when there is none) at an anchor, leaving it
/// free to turn, and drives it toward a target rotation with its drive. The mass scales are kept for callers that
/// balance a chain of bodies; the simulation itself weighs the bodies by their masses.
/// </summary>
public sealed class Joint : Component
{
    internal int Version { get; private set; }

    /// <summary>The body held to; none holds to a fixed point of the world.</summary>
    public RigidBody? ConnectedBody
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    }

    /// <summary>The point held, in the object's space.</summary>
    public Vector3 Anchor
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    }

    /// <summary>
    /// The turn of the body away from its pose when the joint was made, told in the body's own frame of that pose;
    /// identity keeps the pose.
    /// </summary>
    public Quaternion TargetRotation { get; set; } = Quaternion.Identity;

    public JointDrive SlerpDrive { get; set; }

    /// <summary>True lets the two joined bodies touch each other.</summary>
    public bool EnableCollision { get; set; }

    public float MassScale { get; set; } = 1;

    public float ConnectedMassScale { get; set; } = 1;

    /// <summary>The joint's own rigid body.</summary>
    public RigidBody? Body => Get<RigidBody>();

    protected internal override void OnEnable() => PhysicsStep.For(World.Current).Space.JointChanged(this, true);

    protected internal override void OnDisable() => PhysicsStep.Of(World.Current)?.Space.JointChanged(this, false);

    // A new connection or anchor takes the bodies' poses of that moment as the joint's rest.
    void Rebuild()
    {
        Version++;
        if (IsActiveAndEnabled) PhysicsStep.For(World.Current).Space.JointChanged(this, true);
    }
}
