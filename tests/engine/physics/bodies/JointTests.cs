/*
 * Checks that a joint holds two bodies together, turns one to a target when driven, and keeps them
 * from colliding unless told to. Pendulum builds the shared setup: a kinematic upper rod with a
 * free lower one hung from its bottom end. Each test then changes gravity, drive or collision and
 * steps the world.
 */
namespace Mirrowfen.Engine.Tests.Bodies;

public sealed class JointTests
{
    /// <summary>
    /// The upper rod's bottom is at 5 - 0.5 = 4.5 and the lower body's anchor at 4 + 0.5 = 4.5, so
    /// the joint starts without strain. The anchor stays at 0.5 whatever the length, so a longer
    /// box reaches past it.
    /// </summary>
    static (SceneObject Upper, SceneObject Lower, Joint Joint) Pendulum(TestWorld world, float length = 1)
    {
        var rod = new Vector3(0.2f, 1, 0.2f);
        var upper = world.Add(new SceneObject("upper").With(new BoxCollider { Size = rod }, new RigidBody()));
        upper.Transform.Position = new Vector3(0, 5, 0);
        upper.Get<RigidBody>()!.IsKinematic = true;
        var lower = new SceneObject("lower").With(new BoxCollider { Size = new Vector3(0.2f, length, 0.2f) }, new RigidBody());
        lower.Transform.Position = new Vector3(0, 4, 0);
        var joint = new Joint { ConnectedBody = upper.Get<RigidBody>(), Anchor = new Vector3(0, 0.5f, 0) };
        lower.Add(joint);
        world.Add(lower);
        return (upper, lower, joint);
    }

    [Fact]
    public void A_joint_keeps_its_anchor_on_the_connected_body_while_the_body_swings()
    {
        using var world = new TestWorld();
        var (_, lower, _) = Pendulum(world);
        lower.Get<RigidBody>()!.Velocity = new Vector3(3, 0, 0);
        for (var i = 0; i < 120; i++)
        {
            world.Step();
            var anchor = lower.Transform.TransformPoint(new Vector3(0, 0.5f, 0));
            // Checked at every step, since a joint that parted and closed again would pass a check
            // at the end.
            Assert.True(Vector3.Distance(anchor, new Vector3(0, 4.5f, 0)) < 0.05f, $"the joint parted at step {i}: {anchor}");
        }
        Assert.True(lower.Transform.Rotation != Quaternion.Identity);
    }

    [Fact]
    public void A_driven_joint_turns_its_body_to_the_target_and_a_limp_one_hangs()
    {
        using var world = new TestWorld();
        // Without gravity the drive alone turns the body, and nothing pulls it down once the drive
        // is off.
        PhysicsStep.For(world.World).Gravity = Vector3.Zero;
        var (_, lower, joint) = Pendulum(world);
        joint.TargetRotation = Rotations.Euler(0, 0, 60);
        joint.SlerpDrive = new JointDrive(100, 5, 9999);
        world.Step(180);
        var angle = Rotations.ToEuler(lower.Transform.Rotation).Z;
        Assert.InRange(angle, 55, 65);
        joint.SlerpDrive = JointDrive.None;
        // The target goes back to no turn, so a drive still at work would pull the body away from
        // 60 degrees.
        joint.TargetRotation = Quaternion.Identity;
        world.Step(60);
        Assert.InRange(Rotations.ToEuler(lower.Transform.Rotation).Z, 50, 70);
    }

    [Fact]
    public void Joined_bodies_do_not_push_each_other_apart_unless_asked_to()
    {
        using var world = new TestWorld();
        // The boxes overlap round the anchor; allowed to touch, they would shove each other.
        var (_, lower, joint) = Pendulum(world, length: 1.4f);
        var log = lower.Add(new TouchLog());
        world.Step(30);
        // At length 1.4 the lower box reaches up to 4 + 0.7 = 4.7, which is 0.2 into the upper
        // one, yet no touch is told.
        Assert.Empty(log.Heard);
        joint.EnableCollision = true;
        world.Step(2);
        Assert.Contains("enter upper", log.Heard);
    }
}
