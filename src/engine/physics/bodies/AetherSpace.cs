/*
 * Runs the 2D side of physics: the base class decides which component has a body, and this class
 * makes, shapes, steps and reads those bodies in the library's world. A step copies poses changed
 * from outside into the library, simulates, copies the results back to the transforms, and then
 * reports touches. Each body's Tag leads to its entry and each fixture's Tag to its collider,
 * which is how a contact found by the library is traced back to engine components.
 */
using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Mirrowfen.Engine;

/// <summary>The 2D rigid bodies and fixed 2D colliders of one world's x-y plane, simulated by the 2D physics library.</summary>
sealed class AetherSpace : BodySpace<RigidBody2D, Collider2D, AetherBodyEntry, AetherSpace.TouchPoint>
{
    readonly PhysicsStep step;
    readonly AetherWorld world = new();
    /// <summary>
    /// TellListeners fills these with one object's listeners for the length of a call, so telling a
    /// touch needs no new list.
    /// </summary>
    readonly List<ICollisionListener2D> collisionListeners = [];
    readonly List<ITriggerListener2D> triggerListeners = [];

    public AetherSpace(PhysicsStep step)
    {
        this.step = step;
        // Colliders that went live before this space existed get their bodies here; the loop runs
        // over a copy of the live list.
        foreach (var collider in LiveList<Collider2D>.Items.ToArray()) ColliderChanged(collider, true);
    }

    public override void JointChanged(Component joint, bool placed) { }

    public override void Step(float seconds)
    {
        world.Gravity = AetherBodyEntry.ToAether(step.Gravity2D);
        // WritePoses needs parents ahead of children, because moving a parent's transform carries
        // its children along.
        KeepDepthOrder();
        ReadPoses();
        // The world already applies gravity once, so a scale of 3 adds twice the gravity here.
        // This follows ReadPoses because a rebuild there replaces bodies, and a force put on a
        // replaced body would be lost.
        foreach (var entry in Entries) entry.AddGravity(step.Gravity2D);
        world.Step(seconds);
        WritePoses();
        NoteTouches();
        // Listeners are told last, when the transforms already hold the new poses.
        Touches.Finish(Tell);
    }

    public override void Dispose() => world.Clear();

    protected override AetherBodyEntry Add(Component owner, RigidBody2D? rigid)
    {
        var (position, angle) = PoseOf(owner.Transform);
        var type = rigid is null ? BodyType.Static : BodyType.Dynamic;
        var body = world.CreateBody(AetherBodyEntry.ToAether(position), angle, type);
        // A sleeping body would ignore a change of gravity until something woke it.
        body.SleepingAllowed = false;
        var entry = new AetherBodyEntry(body, owner, rigid);
        body.Tag = entry;
        // Recording the pose the body was made with keeps the next ReadPoses from taking it for an
        // outside move.
        entry.LastPosition = position;
        entry.LastAngle = angle;
        // A rigid body starts as dynamic above; Refresh turns it kinematic if its component says
        // so.
        entry.Refresh();
        return Register(entry);
    }

    protected override void AddShape(AetherBodyEntry entry, Collider2D collider)
    {
        // Library bodies have no scale, so it is worked into the shape; the absolute value keeps
        // mirrored objects from getting negative sizes.
        var scale = collider.Transform.LossyScale;
        var flat = new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        Fixture fixture;
        switch (collider)
        {
            case BoxCollider2D box:
                // A side is at least 0.001: a 2 by 1 box scaled by (-3, 0) becomes 6 by 0.001.
                var size = Vector2.Max(box.Size * flat, new Vector2(1e-3f));
                fixture = entry.Body.CreateRectangle(size.X, size.Y, 1, AetherBodyEntry.ToAether(box.Offset * flat));
                break;
            case CircleCollider2D circle:
                // A circle cannot stretch, so the larger scale wins: radius 0.5 scaled by (2, 3)
                // gives 1.5.
                var radius = MathF.Max(circle.Radius * MathF.Max(flat.X, flat.Y), 1e-3f);
                fixture = entry.Body.CreateCircle(radius, 1, AetherBodyEntry.ToAether(circle.Offset * flat));
                break;
            default:
                return;
        }
        fixture.IsSensor = collider.IsTrigger;
        fixture.Tag = collider;
        entry.Colliders.Add(collider);
        // Taken after the collider is added, since Reshape compares it with the key of the whole
        // list and rebuilds the body on a difference.
        entry.ShapeKey = ShapeKey.Of(entry.Colliders);
        // The fixture's density of 1 makes the library work out a mass from the area; Refresh puts
        // the component's mass back on a dynamic body.
        entry.Refresh();
    }

    protected override void Drop(AetherBodyEntry entry) => world.Remove(entry.Body);

    protected override bool Simulates(Collider2D collider) => collider is BoxCollider2D or CircleCollider2D;

    protected override int ShapeKeyOf(List<Collider2D> colliders) => ShapeKey.Of(colliders);

    protected override void TellTrigger(Collider2D told, Collider2D other, TouchPhase phase) =>
        TellListeners(told, triggerListeners, other, phase, static (l, o) => l.OnTriggerEnter2D(o),
            static (l, o) => l.OnTriggerStay2D(o), static (l, o) => l.OnTriggerExit2D(o));

    protected override void TellCollision(
        Collider2D first, RigidBody2D? firstBody, Collider2D second, RigidBody2D? secondBody, TouchPoint point, TouchPhase phase)
    {
        // A collider without a body counts as standing still. If the first moves at (3, 0) against
        // a fixed second, the first is told (3, 0) and the second (-3, 0).
        var relative = (firstBody?.Velocity ?? Vector2.Zero) - (secondBody?.Velocity ?? Vector2.Zero);
        // The library's normal points from the first fixture toward the second.
        TellCollision(second, new Collision2D(first, firstBody, point.Point, point.Normal, -relative), phase);
        TellCollision(first, new Collision2D(second, secondBody, point.Point, -point.Normal, relative), phase);
    }

    void TellCollision(Collider2D told, Collision2D collision, TouchPhase phase) =>
        TellListeners(told, collisionListeners, collision, phase, static (l, c) => l.OnCollisionEnter2D(c),
            static (l, c) => l.OnCollisionStay2D(c), static (l, c) => l.OnCollisionExit2D(c));

    void ReadPoses()
    {
        // Comes before the loop because rebuilding removes and adds entries.
        Reshape();
        foreach (var entry in Entries)
        {
            var (position, angle) = PoseOf(entry.Owner.Transform);
            // The distance is squared, so a move counts from 0.00001 units, and a turn from
            // 0.000001 radians.
            var moved = Vector2.DistanceSquared(position, entry.LastPosition) >= 1e-10f
                || MathF.Abs(angle - entry.LastAngle) >= 1e-6f;
            if (!moved) continue;
            entry.Body.SetTransform(AetherBodyEntry.ToAether(position), angle);
            entry.LastPosition = position;
            entry.LastAngle = angle;
        }
    }

    void WritePoses()
    {
        foreach (var entry in Entries)
        {
            if (!entry.Moves) continue;
            var transform = entry.Owner.Transform;
            var position = AetherBodyEntry.ToEngine(entry.Body.Position);
            // The simulation knows only x and y, so the object keeps its own z.
            transform.Position = new Vector3(position, transform.Position.Z);
            transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, entry.Body.Rotation);
        }
        // Read back through the transforms, so that rounding on the way does not look like an
        // outside move in the next step.
        foreach (var entry in Entries) (entry.LastPosition, entry.LastAngle) = PoseOf(entry.Owner.Transform);
    }

    void NoteTouches()
    {
        foreach (var contact in world.ContactList)
        {
            // The list also holds pairs whose bounds overlap while their shapes do not touch.
            if (!contact.IsTouching) continue;
            if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b) continue;
            var trigger = contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;
            var point = default(TouchPoint);
            if (!trigger)
            {
                contact.GetWorldManifold(out var normal, out var points);
                // Only the first contact point is passed on; without one the point stays at zero.
                var at = contact.Manifold.PointCount > 0 ? points[0] : default(AetherVector);
                point = new TouchPoint(AetherBodyEntry.ToEngine(at), AetherBodyEntry.ToEngine(normal));
            }
            Touches.Note(a, b, trigger, point);
        }
    }

    /// <summary>
    /// The angle is the direction of the turned x axis within the x-y plane, from -π to π: a
    /// quarter turn about z sends it to (0, 1), giving π/2. A tilt about x alone gives 0.
    /// </summary>
    static (Vector2 Position, float Angle) PoseOf(Transform transform)
    {
        var position = transform.Position;
        var right = Vector3.Transform(Vector3.UnitX, transform.Rotation);
        return (new Vector2(position.X, position.Y), MathF.Atan2(right.Y, right.X));
    }

    internal readonly record struct TouchPoint(Vector2 Point, Vector2 Normal);
}
