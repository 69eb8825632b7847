namespace Mirrowfen.Engine;

/// <summary>
/// Moves its object in the world's x-y plane by 2D physics: gravity, touches with other 2D colliders and forces. Its
/// shape is the union of the 2D colliders on its object; 2D colliders without a rigid body stay fixed.
/// </summary>
public sealed class RigidBody2D : PhysicsBody<Vector2, float>
{
    float gravityScale = 1;

    /// <summary>0 floats, 1 falls as everything else does.</summary>
    public float GravityScale
    {
        get => gravityScale;
        set => Refresh(ref gravityScale, value);
    }

    private protected override IBodySpace SpaceOf(PhysicsStep step) => step.Space2D;
}
