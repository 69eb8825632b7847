using System.Reflection;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using JitterBody = Jitter2.Dynamics.RigidBody;
using JitterWorld = Jitter2.World;

namespace Mirrowfen.Engine;

/// <summary>The 3D rigid bodies, fixed colliders and joints of one world, simulated by the 3D physics library.</summary>
sealed class JitterSpace : IBodySpace
{
    // A resting contact flickers about zero depth; a small allowance keeps it one touch instead of many.
    const float ContactAllowance = 0.02f;

    readonly PhysicsStep step;
    readonly JitterWorld world = new();
    readonly List<JitterBodyEntry> entries = [];
    readonly Dictionary<Component, JitterBodyEntry> byOwner = [];
    readonly Dictionary<RigidBodyShape, Collider> colliderOf = [];
    readonly Dictionary<Joint, JitterJointEntry?> joints = [];
    readonly Dictionary<(JitterBody, JitterBody), JitterJointEntry> joinedPairs = [];
    readonly Touches<Collider, TouchPoint> touches = new();
    readonly List<ICollisionListener> collisionListeners = [];
    readonly List<ITriggerListener> triggerListeners = [];
    readonly List<Collider> found = [];
    readonly List<JitterBodyEntry> reshaped = [];
    bool sorted = true;

    public JitterSpace(PhysicsStep step)
    {
        this.step = step;
        world.AllowDeactivation = false;
        world.SubstepCount = 4;
        var relay = (NarrowPhaseRelay)DispatchProxy.Create(typeof(INarrowPhaseFilter), typeof(NarrowPhaseRelay));
        relay.Filter = Filter;
        world.NarrowPhaseFilter = (INarrowPhaseFilter)(object)relay;
        foreach (var collider in LiveList<Collider>.Items.ToArray()) ColliderChanged(collider, true);
    }

    public void BodyChanged(Component body, bool placed)
    {
        var rigid = (RigidBody)body;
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
            AddShape(entry, collider);
        }
        entry.Refresh();
        entry.Velocity = rigid.Velocity;
        entry.AngularVelocity = rigid.AngularVelocity;
        rigid.Handle = entry;
    }

    public void ColliderChanged(Component collider, bool placed)
    {
        var shape = (Collider)collider;
        if (shape is not (BoxCollider or SphereCollider)) return;
        if (shape.Object.Get<RigidBody>() is { } rigid && byOwner.ContainsKey(rigid))
        {
            if (rigid.IsActiveAndEnabled) BodyChanged(rigid, true);
            if (!placed) touches.Forget(shape);
            return;
        }
        Remove(shape);
        if (placed) AddFixed(shape);
        else touches.Forget(shape);
    }

    public void JointChanged(Component joint, bool placed)
    {
        var held = (Joint)joint;
        Unjoin(held);
        if (placed) joints[held] = null;
        else joints.Remove(held);
    }

    public void Step(float seconds)
    {
        world.Gravity = step.Gravity.ToJitter();
        if (!sorted) SortEntries();
        BuildJoints();
        ReadPoses(seconds);
        world.Step(seconds, false);
        WritePoses();
        touches.Finish(Tell);
    }

    public void Dispose() => world.Dispose();

    JitterBodyEntry Add(Component owner, RigidBody? rigid)
    {
        var body = world.CreateRigidBody();
        var entry = new JitterBodyEntry(body, owner, rigid) { Depth = DepthOf(owner.Transform) };
        body.Tag = entry;
        Place(entry);
        entry.Refresh();
        entries.Add(entry);
        byOwner[owner] = entry;
        sorted = false;
        return entry;
    }

    void AddFixed(Collider collider)
    {
        if (collider.IsActiveAndEnabled && !byOwner.ContainsKey(collider)) AddShape(Add(collider, null), collider);
    }

    void AddShape(JitterBodyEntry entry, Collider collider)
    {
        var scale = Vector3.Abs(collider.Transform.LossyScale);
        RigidBodyShape shape;
        Vector3 center;
        switch (collider)
        {
            case BoxCollider box:
                shape = new BoxShape(Vector3.Max(box.Size * scale, new Vector3(1e-3f)).ToJitter());
                center = box.Center * scale;
                break;
            case SphereCollider sphere:
                shape = new SphereShape(MathF.Max(sphere.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), 1e-3f));
                center = sphere.Center * scale;
                break;
            default:
                return;
        }
        if (center != Vector3.Zero) shape = new TransformedShape(shape, center.ToJitter());
        entry.Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        entry.Shapes.Add(shape);
        entry.Colliders.Add(collider);
        entry.ShapeKey = ShapeKey.Of(entry.Colliders);
        colliderOf[shape] = collider;
        entry.Refresh();
    }

    void Remove(Component owner)
    {
        if (!byOwner.Remove(owner, out var entry)) return;
        foreach (var (joint, held) in joints.ToArray())
        {
            if (held is not null && (held.Own == entry || held.Other == entry)) Unjoin(joint);
        }
        foreach (var shape in entry.Shapes) colliderOf.Remove(shape);
        if (entry.Rigid is { } rigid && rigid.Handle == entry)
        {
            // Keeps the last motion, so that a body placed again goes on as it went.
            var (velocity, spin) = (entry.Velocity, entry.AngularVelocity);
            rigid.Handle = null;
            rigid.Velocity = velocity;
            rigid.AngularVelocity = spin;
        }
        world.Remove(entry.Body);
        entries.Remove(entry);
    }

    void Unjoin(Joint joint)
    {
        if (!joints.TryGetValue(joint, out var held) || held is null) return;
        if (held.Socket.IsValid) world.Remove(held.Socket);
        if (held.Servo.IsValid) world.Remove(held.Servo);
        var other = held.Other?.Body ?? world.NullBody;
        joinedPairs.Remove((held.Own.Body, other));
        joinedPairs.Remove((other, held.Own.Body));
        joints[joint] = null;
    }

    void BuildJoints()
    {
        foreach (var (joint, held) in joints.ToArray())
        {
            if (held is not null && held.Version != joint.Version) Unjoin(joint);
            if (joints[joint] is { } live)
            {
                live.Apply();
                continue;
            }
            if (joint.Body is not { } own || !byOwner.TryGetValue(own, out var ownEntry)) continue;
            JitterBodyEntry? otherEntry = null;
            if (joint.ConnectedBody is { } connected && !byOwner.TryGetValue(connected, out otherEntry)) continue;
            // The joint's rest is the bodies' poses as their objects have them now.
            Place(ownEntry);
            if (otherEntry is not null) Place(otherEntry);
            var first = otherEntry?.Body ?? world.NullBody;
            var socket = world.CreateConstraint<BallSocket>(first, ownEntry.Body);
            socket.Initialize(joint.Transform.TransformPoint(joint.Anchor).ToJitter());
            var servo = world.CreateConstraint<AngularServo>(first, ownEntry.Body);
            servo.Initialize();
            var entry = new JitterJointEntry(joint, socket, servo, ownEntry, otherEntry);
            entry.Apply();
            joints[joint] = entry;
            joinedPairs[(ownEntry.Body, first)] = entry;
            joinedPairs[(first, ownEntry.Body)] = entry;
        }
    }

    bool Filter(object?[] args)
    {
        var first = (RigidBodyShape)args[0]!;
        var second = (RigidBodyShape)args[1]!;
        if (!colliderOf.TryGetValue(first, out var a) || !colliderOf.TryGetValue(second, out var b)) return true;
        if (Joined(first.RigidBody!, second.RigidBody!)) return false;
        var depth = (float)args[5]!;
        var trigger = a.IsTrigger || b.IsTrigger;
        if (trigger)
        {
            if (depth >= 0) touches.Note(a, b, true, default);
            return false;
        }
        if (depth >= -ContactAllowance)
            touches.Note(a, b, false, new TouchPoint(((JVector)args[2]!).ToEngine(), ((JVector)args[4]!).ToEngine()));
        return true;
    }

    bool Joined(JitterBody first, JitterBody second) =>
        joinedPairs.TryGetValue((first, second), out var held) && !held.Joint.EnableCollision;

    void ReadPoses(float seconds)
    {
        Reshape();
        foreach (var entry in entries)
        {
            var transform = entry.Owner.Transform;
            var position = transform.Position;
            var rotation = transform.Rotation;
            if (entry.Rigid is { IsKinematic: true })
            {
                Steer(entry, position, rotation, seconds);
                continue;
            }
            if (Vector3.DistanceSquared(position, entry.LastPosition) < 1e-10f
                && MathF.Abs(Quaternion.Dot(rotation, entry.LastRotation)) > 1 - 1e-7f) continue;
            Place(entry);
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

    // A kinematic body is given the speed that brings it to its transform within the step, so it pushes what it meets.
    static void Steer(JitterBodyEntry entry, Vector3 position, Quaternion rotation, float seconds)
    {
        entry.Velocity = (position - entry.Body.Position.ToEngine()) / seconds;
        var turn = Quaternion.Normalize(rotation * Quaternion.Conjugate(entry.Body.Orientation.ToEngine()));
        if (turn.W < 0) turn = -turn;
        var sine = new Vector3(turn.X, turn.Y, turn.Z);
        var length = sine.Length();
        var angle = 2 * MathF.Atan2(length, turn.W);
        entry.AngularVelocity = length < 1e-7f ? Vector3.Zero : sine / length * (angle / seconds);
    }

    void Place(JitterBodyEntry entry)
    {
        var transform = entry.Owner.Transform;
        entry.Body.Position = transform.Position.ToJitter();
        entry.Body.Orientation = Quaternion.Normalize(transform.Rotation).ToJitter();
        entry.LastPosition = transform.Position;
        entry.LastRotation = transform.Rotation;
    }

    void WritePoses()
    {
        foreach (var entry in entries)
        {
            if (!entry.Moves) continue;
            var transform = entry.Owner.Transform;
            transform.Position = entry.Body.Position.ToEngine();
            transform.Rotation = entry.Body.Orientation.ToEngine();
        }
        foreach (var entry in entries)
        {
            entry.LastPosition = entry.Owner.Transform.Position;
            entry.LastRotation = entry.Owner.Transform.Rotation;
        }
    }

    void SortEntries()
    {
        // Stable, so bodies of equal depth keep the order in which they were placed.
        var ordered = entries.OrderBy(e => e.Depth).ToArray();
        entries.Clear();
        entries.AddRange(ordered);
        sorted = true;
    }

    void Tell(Collider first, Collider second, bool trigger, TouchPoint point, TouchPhase phase)
    {
        if (trigger)
        {
            TellTrigger(first, second, phase);
            TellTrigger(second, first, phase);
            return;
        }
        var firstBody = RigidOf(first);
        var secondBody = RigidOf(second);
        var relative = (firstBody?.Velocity ?? Vector3.Zero) - (secondBody?.Velocity ?? Vector3.Zero);
        // The library's normal pushes the second shape away from the first.
        TellCollision(second, new Collision(first, firstBody, point.Point, point.Normal, -relative), phase);
        TellCollision(first, new Collision(second, secondBody, point.Point, -point.Normal, relative), phase);
    }

    RigidBody? RigidOf(Collider collider) =>
        collider.Object.Get<RigidBody>() is { } rigid && byOwner.ContainsKey(rigid) ? rigid : null;

    void TellTrigger(Collider told, Collider other, TouchPhase phase)
    {
        if (told.Object.IsDestroyed) return;
        told.Object.GetAll(triggerListeners);
        foreach (var listener in triggerListeners)
        {
            if (listener is Component { IsActiveAndEnabled: false }) continue;
            switch (phase)
            {
                case TouchPhase.Enter: listener.OnTriggerEnter(other); break;
                case TouchPhase.Stay: listener.OnTriggerStay(other); break;
                default: listener.OnTriggerExit(other); break;
            }
        }
        triggerListeners.Clear();
    }

    void TellCollision(Collider told, Collision collision, TouchPhase phase)
    {
        if (told.Object.IsDestroyed) return;
        told.Object.GetAll(collisionListeners);
        foreach (var listener in collisionListeners)
        {
            if (listener is Component { IsActiveAndEnabled: false }) continue;
            switch (phase)
            {
                case TouchPhase.Enter: listener.OnCollisionEnter(collision); break;
                case TouchPhase.Stay: listener.OnCollisionStay(collision); break;
                default: listener.OnCollisionExit(collision); break;
            }
        }
        collisionListeners.Clear();
    }

    List<Collider> CollidersOn(SceneObject target)
    {
        found.Clear();
        target.GetAll(found);
        found.RemoveAll(c => !c.IsActiveAndEnabled);
        return found;
    }

    static int DepthOf(Transform transform)
    {
        var depth = 0;
        for (var t = transform.Parent; t is not null; t = t.Parent) depth++;
        return depth;
    }

    readonly record struct TouchPoint(Vector3 Point, Vector3 Normal);
}
