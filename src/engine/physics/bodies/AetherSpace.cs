using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Mirrowfen.Engine;

/// <summary>The 2D rigid bodies and fixed 2D colliders of one world's x-y plane, simulated by the 2D physics library.</summary>
sealed class AetherSpace : IBodySpace
{
    readonly PhysicsStep step;
    readonly AetherWorld world = new();
    readonly List<AetherBodyEntry> entries = [];
    readonly Dictionary<Component, AetherBodyEntry> byOwner = [];
    readonly Touches<Collider2D, TouchPoint> touches = new();
    readonly List<ICollisionListener2D> collisionListeners = [];
    readonly List<ITriggerListener2D> triggerListeners = [];
    readonly List<Collider2D> found = [];
    readonly List<AetherBodyEntry> reshaped = [];
    bool sorted = true;

    public AetherSpace(PhysicsStep step)
    {
        this.step = step;
        foreach (var collider in LiveList<Collider2D>.Items.ToArray()) ColliderChanged(collider, true);
    }

    public void BodyChanged(Component body, bool placed)
    {
        var rigid = (RigidBody2D)body;
        Remove(rigid);
        if (!placed)
        {
            // Its colliders stay where they are, as fixed ones, while the object stays active.
            foreach (var collider in CollidersOn(rigid.Object)) AddFixed(collider);
            return;
        }
        var entry = Add(rigid, rigid);
        foreach (var collider in CollidersOn(rigid.Object))
        {
            Remove(collider);
            AddFixture(entry, collider);
        }
        entry.Refresh();
        entry.Velocity = rigid.Velocity;
        entry.AngularVelocity = rigid.AngularVelocity;
        rigid.Handle = entry;
    }

    public void ColliderChanged(Component collider, bool placed)
    {
        var shape = (Collider2D)collider;
        if (shape is not (BoxCollider2D or CircleCollider2D)) return;
        if (!placed) touches.Forget(shape);
        if (shape.Object.Get<RigidBody2D>() is { } rigid && byOwner.ContainsKey(rigid))
        {
            if (rigid.IsActiveAndEnabled) BodyChanged(rigid, true);
            return;
        }
        Remove(shape);
        if (placed) AddFixed(shape);
    }

    public void JointChanged(Component joint, bool placed) { }

    public void Step(float seconds)
    {
        world.Gravity = AetherBodyEntry.ToAether(step.Gravity2D);
        if (!sorted) SortEntries();
        ReadPoses();
        foreach (var entry in entries) entry.AddGravity(step.Gravity2D);
        world.Step(seconds);
        WritePoses();
        NoteTouches();
        touches.Finish(Tell);
    }

    public void Dispose() => world.Clear();

    AetherBodyEntry Add(Component owner, RigidBody2D? rigid)
    {
        var (position, angle) = PoseOf(owner.Transform);
        var type = rigid is null ? BodyType.Static : BodyType.Dynamic;
        var body = world.CreateBody(AetherBodyEntry.ToAether(position), angle, type);
        body.SleepingAllowed = false;
        var entry = new AetherBodyEntry(body, owner, rigid) { Depth = DepthOf(owner.Transform) };
        body.Tag = entry;
        entry.LastPosition = position;
        entry.LastAngle = angle;
        entry.Refresh();
        entries.Add(entry);
        byOwner[owner] = entry;
        sorted = false;
        return entry;
    }

    void AddFixed(Collider2D collider)
    {
        if (collider.IsActiveAndEnabled && !byOwner.ContainsKey(collider)) AddFixture(Add(collider, null), collider);
    }

    void AddFixture(AetherBodyEntry entry, Collider2D collider)
    {
        var scale = collider.Transform.LossyScale;
        var flat = new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        Fixture fixture;
        switch (collider)
        {
            case BoxCollider2D box:
                var size = Vector2.Max(box.Size * flat, new Vector2(1e-3f));
                fixture = entry.Body.CreateRectangle(size.X, size.Y, 1, AetherBodyEntry.ToAether(box.Offset * flat));
                break;
            case CircleCollider2D circle:
                var radius = MathF.Max(circle.Radius * MathF.Max(flat.X, flat.Y), 1e-3f);
                fixture = entry.Body.CreateCircle(radius, 1, AetherBodyEntry.ToAether(circle.Offset * flat));
                break;
            default:
                return;
        }
        fixture.IsSensor = collider.IsTrigger;
        fixture.Tag = collider;
        entry.Colliders.Add(collider);
        entry.ShapeKey = ShapeKey.Of(entry.Colliders);
        entry.Refresh();
    }

    void Remove(Component owner)
    {
        if (!byOwner.Remove(owner, out var entry)) return;
        world.Remove(entry.Body);
        entries.Remove(entry);
        if (entry.Rigid is { } rigid && rigid.Handle == entry)
        {
            rigid.Handle = null;
            rigid.Velocity = entry.Velocity;
            rigid.AngularVelocity = entry.AngularVelocity;
        }
    }

    void ReadPoses()
    {
        Reshape();
        foreach (var entry in entries)
        {
            var (position, angle) = PoseOf(entry.Owner.Transform);
            var moved = Vector2.DistanceSquared(position, entry.LastPosition) >= 1e-10f
                || MathF.Abs(angle - entry.LastAngle) >= 1e-6f;
            if (!moved) continue;
            entry.Body.SetTransform(AetherBodyEntry.ToAether(position), angle);
            entry.LastPosition = position;
            entry.LastAngle = angle;
        }
    }

    void Reshape()
    {
        reshaped.Clear();
        foreach (var entry in entries)
        {
            if (ShapeKey.Of(entry.Colliders) != entry.ShapeKey) reshaped.Add(entry);
        }
        foreach (var entry in reshaped)
        {
            if (entry.Rigid is { } rigid) BodyChanged(rigid, true);
            else ColliderChanged(entry.Owner, true);
        }
    }

    void WritePoses()
    {
        foreach (var entry in entries)
        {
            if (!entry.Moves) continue;
            var transform = entry.Owner.Transform;
            var position = AetherBodyEntry.ToEngine(entry.Body.Position);
            transform.Position = new Vector3(position, transform.Position.Z);
            transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, entry.Body.Rotation);
        }
        foreach (var entry in entries) (entry.LastPosition, entry.LastAngle) = PoseOf(entry.Owner.Transform);
    }

    void NoteTouches()
    {
        foreach (var contact in world.ContactList)
        {
            if (!contact.IsTouching) continue;
            if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b) continue;
            var trigger = contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;
            var point = default(TouchPoint);
            if (!trigger)
            {
                contact.GetWorldManifold(out var normal, out var points);
                var at = contact.Manifold.PointCount > 0 ? points[0] : default(AetherVector);
                point = new TouchPoint(AetherBodyEntry.ToEngine(at), AetherBodyEntry.ToEngine(normal));
            }
            touches.Note(a, b, trigger, point);
        }
    }

    void SortEntries()
    {
        var ordered = entries.OrderBy(e => e.Depth).ToArray();
        entries.Clear();
        entries.AddRange(ordered);
        sorted = true;
    }

    void Tell(Collider2D first, Collider2D second, bool trigger, TouchPoint point, TouchPhase phase)
    {
        if (trigger)
        {
            TellTrigger(first, second, phase);
            TellTrigger(second, first, phase);
            return;
        }
        var firstBody = RigidOf(first);
        var secondBody = RigidOf(second);
        var relative = (firstBody?.Velocity ?? Vector2.Zero) - (secondBody?.Velocity ?? Vector2.Zero);
        // The library's normal points from the first fixture toward the second.
        TellCollision(second, new Collision2D(first, firstBody, point.Point, point.Normal, -relative), phase);
        TellCollision(first, new Collision2D(second, secondBody, point.Point, -point.Normal, relative), phase);
    }

    RigidBody2D? RigidOf(Collider2D collider) =>
        collider.Object.Get<RigidBody2D>() is { } rigid && byOwner.ContainsKey(rigid) ? rigid : null;

    void TellTrigger(Collider2D told, Collider2D other, TouchPhase phase)
    {
        if (told.Object.IsDestroyed) return;
        told.Object.GetAll(triggerListeners);
        foreach (var listener in triggerListeners)
        {
            if (listener is Component { IsActiveAndEnabled: false }) continue;
            switch (phase)
            {
                case TouchPhase.Enter: listener.OnTriggerEnter2D(other); break;
                case TouchPhase.Stay: listener.OnTriggerStay2D(other); break;
                default: listener.OnTriggerExit2D(other); break;
            }
        }
        triggerListeners.Clear();
    }

    void TellCollision(Collider2D told, Collision2D collision, TouchPhase phase)
    {
        if (told.Object.IsDestroyed) return;
        told.Object.GetAll(collisionListeners);
        foreach (var listener in collisionListeners)
        {
            if (listener is Component { IsActiveAndEnabled: false }) continue;
            switch (phase)
            {
                case TouchPhase.Enter: listener.OnCollisionEnter2D(collision); break;
                case TouchPhase.Stay: listener.OnCollisionStay2D(collision); break;
                default: listener.OnCollisionExit2D(collision); break;
            }
        }
        collisionListeners.Clear();
    }

    List<Collider2D> CollidersOn(SceneObject target)
    {
        found.Clear();
        target.GetAll(found);
        found.RemoveAll(c => !c.IsActiveAndEnabled);
        return found;
    }

    static (Vector2 Position, float Angle) PoseOf(Transform transform)
    {
        var position = transform.Position;
        var right = Vector3.Transform(Vector3.UnitX, transform.Rotation);
        return (new Vector2(position.X, position.Y), MathF.Atan2(right.Y, right.X));
    }

    static int DepthOf(Transform transform)
    {
        var depth = 0;
        for (var t = transform.Parent; t is not null; t = t.Parent) depth++;
        return depth;
    }

    readonly record struct TouchPoint(Vector2 Point, Vector2 Normal);
}
