using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Mirrowfen.Engine;

/// <summary>One body of the 3D physics library: a rigid body component's, or a fixed collider's.</summary>
sealed class JitterBodyEntry(JitterBody body, Component owner, RigidBody? rigid)
    : BodyEntry<RigidBody, Collider>(owner, rigid), IBodyHandle<Vector3, Vector3>
{
    public JitterBody Body { get; } = body;

    public List<RigidBodyShape> Shapes { get; } = [];

    /// <summary>The object's pose when the space last wrote or read it; any other pose was set from outside.</summary>
    public Vector3 LastPosition { get; set; }

    public Quaternion LastRotation { get; set; }

    public bool Moves => Rigid is { IsKinematic: false };

    public Vector3 Velocity
    {
        get => Body.Velocity.ToEngine();
        set => Body.Velocity = value.ToJitter();
    }

    public Vector3 AngularVelocity
    {
        get => Body.AngularVelocity.ToEngine();
        set => Body.AngularVelocity = value.ToJitter();
    }

    public override void Refresh()
    {
        if (Rigid is null)
        {
            Body.MotionType = MotionType.Static;
            return;
        }
        var motion = Rigid.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Body.MotionType != motion) Body.MotionType = motion;
        Body.AffectedByGravity = Rigid.UseGravity;
        if (motion == MotionType.Dynamic) Body.SetMassInertia(Rigid.Mass);
        var damping = (Loss(Rigid.Drag), Loss(Rigid.AngularDrag));
        if (Body.Damping != damping) Body.Damping = damping;
        // Only when it changes: each assignment wakes the body and forgets the solver's saved impulses.
        var allowed = Allowed(Rigid.Constraints);
        if (Body.AllowedMotion != allowed) Body.AllowedMotion = allowed;
    }

    /// <summary>The length of the physics steps, which the library's damping is counted in.</summary>
    public float StepSeconds { get; set; } = 1f / 60;

    // The library takes the share of speed lost each step; a drag is counted per second, whatever the step.
    float Loss(float drag) => drag * StepSeconds / (1 + drag * StepSeconds);

    static MotionAxes Allowed(BodyConstraints frozen)
    {
        var allowed = MotionAxes.All;
        if (frozen.HasFlag(BodyConstraints.FreezePositionX)) allowed &= ~MotionAxes.LinearX;
        if (frozen.HasFlag(BodyConstraints.FreezePositionY)) allowed &= ~MotionAxes.LinearY;
        if (frozen.HasFlag(BodyConstraints.FreezePositionZ)) allowed &= ~MotionAxes.LinearZ;
        if (frozen.HasFlag(BodyConstraints.FreezeRotationX)) allowed &= ~MotionAxes.AngularX;
        if (frozen.HasFlag(BodyConstraints.FreezeRotationY)) allowed &= ~MotionAxes.AngularY;
        if (frozen.HasFlag(BodyConstraints.FreezeRotationZ)) allowed &= ~MotionAxes.AngularZ;
        return allowed;
    }

    public override void Bind() => Rigid!.Bind(this);

    public override void Release() => Rigid?.Release(this);

    public void AddForce(Vector3 force, ForceMode mode, Vector3? at)
    {
        if (!Moves) return;
        var mass = Body.Mass;
        var amount = (mode is ForceMode.Acceleration or ForceMode.VelocityChange ? force * mass : force).ToJitter();
        var impulse = mode is ForceMode.Impulse or ForceMode.VelocityChange;
        if (at is { } point)
        {
            var where = point.ToJitter();
            if (impulse) Body.ApplyImpulse(amount, where);
            else Body.AddForce(amount, where);
        }
        else if (impulse) Body.ApplyImpulse(amount);
        else Body.AddForce(amount);
    }
}
