using Jitter2.Dynamics.Constraints;

namespace Mirrowfen.Engine;

/// <summary>A joint as the 3D physics library holds it: a ball socket keeps the anchor, a servo drives the turn.</summary>
sealed class JitterJointEntry(Joint joint, BallSocket socket, AngularServo servo, JitterBodyEntry own, JitterBodyEntry? other)
{
    public Joint Joint { get; } = joint;

    public BallSocket Socket { get; } = socket;

    public AngularServo Servo { get; } = servo;

    public JitterBodyEntry Own { get; } = own;

    public JitterBodyEntry? Other { get; } = other;

    public int Version { get; } = joint.Version;

    /// <summary>The bodies' relative turn when the joint was made: the pose that an identity target keeps.</summary>
    // Held in the engine's numbers: a field of the library's value types would load the library with this type.
    public Quaternion Rest { get; } = servo.TargetRelativeOrientation.ToEngine();

    /// <summary>Takes up the joint's drive and target before a step.</summary>
    public void Apply()
    {
        var drive = Joint.SlerpDrive;
        var on = drive.PositionSpring > 0 && drive.MaximumForce > 0;
        Servo.MaximumTorque = on ? drive.MaximumForce : 0;
        if (!on) return;
        // The library's servo is a soft constraint: a stiffer spring is a smaller compliance, and a damper slows how
        // much of the remaining turn each step corrects.
        Servo.Softness = Constraint.DefaultAngularSoftness * 100f / drive.PositionSpring;
        Servo.Bias = Constraint.DefaultAngularBias * drive.PositionSpring / (drive.PositionSpring + drive.PositionDamper);
        var target = Quaternion.Normalize(Rest * Joint.TargetRotation);
        Servo.TargetRelativeOrientation = target.ToJitter();
    }
}
