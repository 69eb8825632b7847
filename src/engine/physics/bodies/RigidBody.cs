namespace Mirrowfen.Engine;

/// <summary>
/// Moves its object by 3D physics: gravity, touches with other colliders, forces and joints. Its shape is the union of
/// the box and sphere colliders on its object; colliders without a rigid body stay fixed where they are.
/// </summary>
public sealed class RigidBody : PhysicsBody<Vector3, Vector3>
{
    bool gravity = true;

    public bool UseGravity
    {
        get => gravity;
        set => Refresh(ref gravity, value);
    }

    private protected override IBodySpace SpaceOf(PhysicsStep step) => step.Space;
}
