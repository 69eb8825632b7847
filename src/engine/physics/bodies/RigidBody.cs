namespace Mirrowfen.Engine;

/// <summary>
/// Moves its object by 3D physics: gravity, touches with other colliders, forces and joints. Its shape is the union of
/// the box and sphere colliders on its object; colliders without a rigid body stay fixed where they are.
/// </summary>
public sealed class RigidBody : PhysicsBody<Vector3, Vector3>
{
    bool gravity = true;
    // A little of each, so that a resting pile settles instead of trembling for ever.
    float drag = 0.12f;
    float angularDrag = 0.3f;
    BodyConstraints constraints;

    public bool UseGravity
    {
        get => gravity;
        set => Refresh(ref gravity, value);
    }

    /// <summary>
    /// How fast the body's speed dies away, per second and at least 0: each physics step keeps 1 / (1 + drag × step) of
    /// it, so 0 never slows the body and a large drag all but stops it.
    /// </summary>
    public float Drag
    {
        get => drag;
        set => Refresh(ref drag, NotNegative(value));
    }

    /// <summary>The same as <see cref="Drag"/> for the body's turning.</summary>
    public float AngularDrag
    {
        get => angularDrag;
        set => Refresh(ref angularDrag, NotNegative(value));
    }

    /// <summary>
    /// The world axes the body keeps its place on and its turn about: freezing one ends the body's motion along it, and
    /// a push along it does nothing.
    /// </summary>
    public BodyConstraints Constraints
    {
        get => constraints;
        set => Refresh(ref constraints, value & BodyConstraints.FreezeAll);
    }

    /// <summary>Whether the body never turns, whatever strikes it; its other constraints stay as they are.</summary>
    public bool FreezeRotation
    {
        get => (constraints & BodyConstraints.FreezeRotation) == BodyConstraints.FreezeRotation;
        set => Constraints = value ? constraints | BodyConstraints.FreezeRotation : constraints & ~BodyConstraints.FreezeRotation;
    }

    private protected override IBodySpace SpaceOf(PhysicsStep step) => step.Space;

    static float NotNegative(float value) => value >= 0 && float.IsFinite(value)
        ? value
        : throw new ArgumentOutOfRangeException(nameof(value), value, "A drag is 0 or more.");
}
