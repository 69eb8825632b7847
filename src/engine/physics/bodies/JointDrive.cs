namespace Mirrowfen.Engine;

/// <summary>
/// How hard a joint turns its body toward the joint's target rotation: a spring toward the target, a damper against
/// the turning speed, and a cap on the torque. A spring of 0 leaves the joint limp.
/// </summary>
public readonly record struct JointDrive(float PositionSpring, float PositionDamper, float MaximumForce)
{
    /// <summary>A drive that does nothing.</summary>
    public static JointDrive None => default;
}
