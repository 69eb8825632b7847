using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Mirrowfen.Engine;

/// <summary>One body of the 2D physics library: a 2D rigid body component's, or a fixed 2D collider's.</summary>
sealed class AetherBodyEntry(AetherBody body, Component owner, RigidBody2D? rigid)
    : BodyEntry<RigidBody2D, Collider2D>(owner, rigid), IBodyHandle<Vector2, float>
{
    public AetherBody Body { get; } = body;

    /// <summary>The object's pose when the space last wrote or read it; any other pose was set from outside.</summary>
    public Vector2 LastPosition { get; set; }

    public float LastAngle { get; set; }

    public bool Moves => Rigid is { IsKinematic: false };

    public Vector2 Velocity
    {
        get => ToEngine(Body.LinearVelocity);
        set => Body.LinearVelocity = ToAether(value);
    }

    public float AngularVelocity
    {
        get => Body.AngularVelocity;
        set => Body.AngularVelocity = value;
    }

    public override void Refresh()
    {
        var type = Rigid is null ? BodyType.Static : Rigid.IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        if (Body.BodyType != type) Body.BodyType = type;
        if (Rigid is null) return;
        Body.IgnoreGravity = Rigid.GravityScale == 0;
        if (type == BodyType.Dynamic) Body.Mass = Rigid.Mass;
    }

    public override void Bind() => Rigid!.Bind(this);

    public override void Release() => Rigid?.Release(this);

    /// <summary>The share of gravity past the world's own, for a scale other than 0 or 1.</summary>
    public void AddGravity(Vector2 gravity)
    {
        if (!Moves || Rigid!.GravityScale is 0 or 1) return;
        Body.ApplyForce(ToAether(gravity * (Rigid.GravityScale - 1) * Body.Mass));
    }

    public void AddForce(Vector2 force, ForceMode mode, Vector2? at)
    {
        if (!Moves) return;
        var amount = ToAether(mode is ForceMode.Acceleration or ForceMode.VelocityChange ? force * Body.Mass : force);
        var impulse = mode is ForceMode.Impulse or ForceMode.VelocityChange;
        if (at is { } point)
        {
            if (impulse) Body.ApplyLinearImpulse(amount, ToAether(point));
            else Body.ApplyForce(amount, ToAether(point));
        }
        else if (impulse) Body.ApplyLinearImpulse(amount);
        else Body.ApplyForce(amount);
    }

    public static AetherVector ToAether(Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToEngine(AetherVector v) => new(v.X, v.Y);
}
