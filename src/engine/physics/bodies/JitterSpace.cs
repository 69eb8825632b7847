/*
 * Runs the 3D side of physics: the base class decides which component has a body, and this class
 * makes and steps those bodies, along with the joints between them. A step builds missing joints,
 * reads transforms into the library, simulates, and writes the moving bodies back. Touches are
 * noted while the library simulates, through a filter it calls for each pair it finds, and are
 * told to listeners once the poses are written. Joints are built lazily, because both of their
 * bodies must exist first.
 */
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
sealed class JitterSpace : BodySpace<RigidBody, Collider, JitterBodyEntry, JitterSpace.TouchPoint>
{
    // A resting contact flickers about zero depth; a small allowance keeps it one touch instead of many.
    const float ContactAllowance = 0.02f;

    readonly PhysicsStep step;
    readonly JitterWorld world = new();
    /// <summary>
    /// Leads from a library shape back to its collider; AddShape fills it and Drop empties it, and
    /// Filter lets pairs it cannot find here collide without noting a touch.
    /// </summary>
    readonly Dictionary<RigidBodyShape, Collider> colliderOf = [];
    /// <summary>
    /// Holds the placed joints; a null value marks one whose constraints are still to be built.
    /// </summary>
    readonly Dictionary<Joint, JitterJointEntry?> joints = [];
    /// <summary>
    /// Each built joint is stored under both orders of its two bodies, so a lookup need not know
    /// which comes first. A joint to the world uses the library's null body as its partner.
    /// </summary>
    readonly Dictionary<(JitterBody, JitterBody), JitterJointEntry> joinedPairs = [];
    readonly List<ICollisionListener> collisionListeners = [];
    readonly List<ITriggerListener> triggerListeners = [];
    float stepSeconds = 1f / 60;

    public JitterSpace(PhysicsStep step)
    {
        this.step = step;
        // Keeps resting bodies from being put to sleep.
        world.AllowDeactivation = false;
        world.SubstepCount = 4;
        // The created proxy derives from NarrowPhaseRelay and implements the library's filter
        // interface, which is why it can be cast to both.
        var relay = (NarrowPhaseRelay)DispatchProxy.Create(typeof(INarrowPhaseFilter), typeof(NarrowPhaseRelay));
        relay.Filter = Filter;
        world.NarrowPhaseFilter = (INarrowPhaseFilter)(object)relay;
        // Colliders already live get their bodies here, after the filter is set, so no step runs
        // without it.
        foreach (var collider in LiveList<Collider>.Items.ToArray()) ColliderChanged(collider, true);
    }

    public override void JointChanged(Component joint, bool placed)
    {
        var held = (Joint)joint;
        // Must run before the entry is removed or reset, as it finds the constraints through it.
        Unjoin(held);
        if (placed) joints[held] = null;
        else joints.Remove(held);
    }

    public override void Step(float seconds)
    {
        world.Gravity = step.Gravity.ToJitter();
        // Comes before the bodies are stepped, because their damping depends on the step length.
        if (seconds != stepSeconds) Restep(seconds);
        KeepDepthOrder();
        BuildJoints();
        ReadPoses(seconds);
        // The false keeps the step on the calling thread: Filter reads the dictionaries and notes
        // touches during this call without a lock.
        world.Step(seconds, false);
        WritePoses();
        Touches.Finish(Tell);
    }

    public override void Dispose() => world.Dispose();

    protected override JitterBodyEntry Add(Component owner, RigidBody? rigid)
    {
        var body = world.CreateRigidBody();
        // The step length is set before Refresh, which works out the damping from it.
        var entry = new JitterBodyEntry(body, owner, rigid) { StepSeconds = stepSeconds };
        body.Tag = entry;
        Place(entry);
        entry.Refresh();
        return Register(entry);
    }

    protected override void AddShape(JitterBodyEntry entry, Collider collider)
    {
        var scale = Vector3.Abs(collider.Transform.LossyScale);
        RigidBodyShape shape;
        Vector3 center;
        switch (collider)
        {
            case BoxCollider box:
                // Scale goes into the shape because bodies have none, and a side is at least
                // 0.001: size (2, 1, 1) scaled by (1, -3, 0) gives (2, 3, 0.001).
                shape = new BoxShape(Vector3.Max(box.Size * scale, new Vector3(1e-3f)).ToJitter());
                center = box.Center * scale;
                break;
            case SphereCollider sphere:
                // A sphere cannot stretch, so the largest of the three scales sets its radius.
                shape = new SphereShape(MathF.Max(sphere.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), 1e-3f));
                center = sphere.Center * scale;
                break;
            default:
                return;
        }
        // Shapes are centred on the body's origin; only one with an offset needs the wrapper.
        if (center != Vector3.Zero) shape = new TransformedShape(shape, center.ToJitter());
        // Preserve leaves the mass alone here; the Refresh at the end sets it for a dynamic body,
        // with the new shape already in place.
        entry.Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        entry.Shapes.Add(shape);
        entry.Colliders.Add(collider);
        entry.ShapeKey = ShapeKey.Of(entry.Colliders);
        // The key is the outermost shape, wrapper included, the same one that was given to the
        // body.
        colliderOf[shape] = collider;
        entry.Refresh();
    }

    protected override void Drop(JitterBodyEntry entry)
    {
        // Constraints go before the body they hold on to. Their joints stay listed as unbuilt, so
        // BuildJoints can make them again once the body is back. Unjoin writes to the dictionary,
        // hence the copy.
        foreach (var (joint, held) in joints.ToArray())
        {
            if (held is not null && (held.Own == entry || held.Other == entry)) Unjoin(joint);
        }
        foreach (var shape in entry.Shapes) colliderOf.Remove(shape);
        world.Remove(entry.Body);
    }

    protected override bool Simulates(Collider collider) => collider is BoxCollider or SphereCollider;

    protected override int ShapeKeyOf(List<Collider> colliders) => ShapeKey.Of(colliders);

    void Unjoin(Joint joint)
    {
        if (!joints.TryGetValue(joint, out var held) || held is null) return;
        if (held.Socket.IsValid) world.Remove(held.Socket);
        if (held.Servo.IsValid) world.Remove(held.Servo);
        // Has to name the same partner as BuildJoints did, or the pairs would not be found.
        var other = held.Other?.Body ?? world.NullBody;
        joinedPairs.Remove((held.Own.Body, other));
        joinedPairs.Remove((other, held.Own.Body));
        // The joint stays placed; JointChanged removes the key when it is not.
        joints[joint] = null;
    }

    void BuildJoints()
    {
        foreach (var (joint, held) in joints.ToArray())
        {
            // The entry keeps the version it was built with, so a joint built at version 3 and now
            // at 4 is torn down and made anew below.
            if (held is not null && held.Version != joint.Version) Unjoin(joint);
            // Looked up again, since Unjoin may just have cleared what the loop variable still
            // holds.
            if (joints[joint] is { } live)
            {
                live.Apply();
                continue;
            }
            // A joint whose body is not in the space yet stays null and is tried again at the next
            // step.
            if (joint.Body is not { } own || !ByOwner.TryGetValue(own, out var ownEntry)) continue;
            JitterBodyEntry? otherEntry = null;
            // A connected body that is set but not in the space makes the joint wait; only a joint
            // with none set is tied to the world.
            if (joint.ConnectedBody is { } connected && !ByOwner.TryGetValue(connected, out otherEntry)) continue;
            // The joint's rest is the bodies' poses as their objects have them now.
            Place(ownEntry);
            if (otherEntry is not null) Place(otherEntry);
            var first = otherEntry?.Body ?? world.NullBody;
            var socket = world.CreateConstraint<BallSocket>(first, ownEntry.Body);
            socket.Initialize(joint.Transform.TransformPoint(joint.Anchor).ToJitter());
            var servo = world.CreateConstraint<AngularServo>(first, ownEntry.Body);
            // Sets the servo's target from the present relative turn, which the entry's
            // constructor then reads as the rest pose, so it must come first.
            servo.Initialize();
            var entry = new JitterJointEntry(joint, socket, servo, ownEntry, otherEntry);
            // The drive is taken up at once, so it already acts in the step about to run.
            entry.Apply();
            joints[joint] = entry;
            joinedPairs[(ownEntry.Body, first)] = entry;
            joinedPairs[(first, ownEntry.Body)] = entry;
        }
    }

    /// <summary>
    /// Answers whether the library may keep the contact. The arguments come in the order of the
    /// library's filter method: the two shapes at 0 and 1, a contact point at 2, the normal at 4
    /// and the depth at 5.
    /// </summary>
    bool Filter(object?[] args)
    {
        var first = (RigidBodyShape)args[0]!;
        var second = (RigidBodyShape)args[1]!;
        if (!colliderOf.TryGetValue(first, out var a) || !colliderOf.TryGetValue(second, out var b)) return true;
        // Bodies joined without EnableCollision pass through each other, and no touch is noted
        // either.
        if (Joined(first.RigidBody!, second.RigidBody!)) return false;
        var depth = (float)args[5]!;
        var trigger = a.IsTrigger || b.IsTrigger;
        if (trigger)
        {
            if (depth >= 0) Touches.Note(a, b, true, default);
            // A trigger's overlap is noted but the contact is refused, so nothing is pushed.
            return false;
        }
        // A negative depth is a gap: at -0.01 the pair still counts as touching, at -0.03 it does
        // not, though the library keeps the contact both times.
        if (depth >= -ContactAllowance)
            Touches.Note(a, b, false, new TouchPoint(((JVector)args[2]!).ToEngine(), ((JVector)args[4]!).ToEngine()));
        return true;
    }

    bool Joined(JitterBody first, JitterBody second) =>
        joinedPairs.TryGetValue((first, second), out var held) && !held.Joint.EnableCollision;

    // The bodies' damping is counted per step, so a new step length sets it again.
    void Restep(float seconds)
    {
        // Bodies added later take their step length from this field; those already here are
        // updated in the loop.
        stepSeconds = seconds;
        foreach (var entry in Entries)
        {
            entry.StepSeconds = seconds;
            // With a drag of 6, the share of speed lost is about 0.091 in a step of 1/60 s and
            // 0.048 in one of 1/120 s.
            entry.Refresh();
        }
    }

    void ReadPoses(float seconds)
    {
        // Comes before the loop because rebuilding removes and adds entries.
        Reshape();
        foreach (var entry in Entries)
        {
            var transform = entry.Owner.Transform;
            var position = transform.Position;
            var rotation = transform.Rotation;
            // Steered even when its transform has not moved, so that the speed given for an
            // earlier move drops to zero.
            if (entry.Rigid is { IsKinematic: true })
            {
                Steer(entry, position, rotation, seconds);
                continue;
            }
            // The dot product is taken without its sign because a quaternion and its negative are
            // the same rotation.
            if (Vector3.DistanceSquared(position, entry.LastPosition) < 1e-10f
                && MathF.Abs(Quaternion.Dot(rotation, entry.LastRotation)) > 1 - 1e-7f) continue;
            Place(entry);
        }
    }

    // A kinematic body is given the speed that brings it to its transform within the step, so it pushes what it meets.
    static void Steer(JitterBodyEntry entry, Vector3 position, Quaternion rotation, float seconds)
    {
        // Half a unit to cover in 1/60 s gives a speed of 30; the step length must not be zero.
        entry.Velocity = (position - entry.Body.Position.ToEngine()) / seconds;
        var turn = Quaternion.Normalize(rotation * Quaternion.Conjugate(entry.Body.Orientation.ToEngine()));
        // Both signs mean the same turn; the one with positive W goes the short way, at most half
        // a turn.
        if (turn.W < 0) turn = -turn;
        var sine = new Vector3(turn.X, turn.Y, turn.Z);
        var length = sine.Length();
        // The vector part's length is the sine of half the angle and W its cosine. A quarter turn
        // about z has 0.707 for both, giving π/2, or about 94 radians a second over 1/60 s.
        var angle = 2 * MathF.Atan2(length, turn.W);
        // Almost no turn leaves no usable axis, and dividing by its length would blow up.
        entry.AngularVelocity = length < 1e-7f ? Vector3.Zero : sine / length * (angle / seconds);
    }

    void Place(JitterBodyEntry entry)
    {
        var transform = entry.Owner.Transform;
        entry.Body.Position = transform.Position.ToJitter();
        entry.Body.Orientation = Quaternion.Normalize(transform.Rotation).ToJitter();
        entry.LastPosition = transform.Position;
        // Kept as the transform gives it, not normalized, so ReadPoses compares like with like.
        entry.LastRotation = transform.Rotation;
    }

    void WritePoses()
    {
        foreach (var entry in Entries)
        {
            // Fixed and kinematic bodies follow their transforms, so only dynamic ones are
            // written, parents first thanks to the depth order.
            if (!entry.Moves) continue;
            var transform = entry.Owner.Transform;
            transform.Position = entry.Body.Position.ToEngine();
            transform.Rotation = entry.Body.Orientation.ToEngine();
        }
        foreach (var entry in Entries)
        {
            // Read back from the transform rather than the body, so rounding on the way does not
            // count as an outside move.
            entry.LastPosition = entry.Owner.Transform.Position;
            entry.LastRotation = entry.Owner.Transform.Rotation;
        }
    }

    protected override void TellTrigger(Collider told, Collider other, TouchPhase phase) =>
        TellListeners(told, triggerListeners, other, phase, static (l, o) => l.OnTriggerEnter(o),
            static (l, o) => l.OnTriggerStay(o), static (l, o) => l.OnTriggerExit(o));

    protected override void TellCollision(
        Collider first, RigidBody? firstBody, Collider second, RigidBody? secondBody, TouchPoint point, TouchPhase phase)
    {
        // A missing body counts as standing still. With the first at (0, -2, 0) and the second
        // fixed, the first is told (0, -2, 0) and the second (0, 2, 0).
        var relative = (firstBody?.Velocity ?? Vector3.Zero) - (secondBody?.Velocity ?? Vector3.Zero);
        // The library's normal pushes the second shape away from the first.
        TellCollision(second, new Collision(first, firstBody, point.Point, point.Normal, -relative), phase);
        TellCollision(first, new Collision(second, secondBody, point.Point, -point.Normal, relative), phase);
    }

    void TellCollision(Collider told, Collision collision, TouchPhase phase) =>
        TellListeners(told, collisionListeners, collision, phase, static (l, c) => l.OnCollisionEnter(c),
            static (l, c) => l.OnCollisionStay(c), static (l, c) => l.OnCollisionExit(c));

    internal readonly record struct TouchPoint(Vector3 Point, Vector3 Normal);
}
