/*
 * Checks 3D rigid bodies through the world's public surface: fixed stepping, free and kinematic
 * motion, forces, drag, constraints, touch messages and colliders changed while in use. Ground and
 * Crate build the usual scene, a fixed slab with its top at height 0 and a unit box with a body.
 * Tests step the world and compare transforms and velocities with values worked out by hand, while
 * TouchLog records what the two sides of a contact are told. PhysicsStep gives access to the step
 * count and step length.
 */
namespace Mirrowfen.Engine.Tests.Bodies;

public sealed class RigidBodyTests
{
    /// <summary>
    /// The slab has no RigidBody, which makes it a fixed collider; its top is at -0.5 + 0.5 = 0.
    /// </summary>
    static SceneObject Ground(TestWorld world)
    {
        var ground = world.Add(new SceneObject("ground").With(new BoxCollider { Size = new Vector3(20, 1, 20) }));
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        return ground;
    }

    /// <summary>
    /// Parts and position are set before the crate enters the world, so it never shows up at the
    /// origin first and a log passed in more hears the first touch.
    /// </summary>
    static SceneObject Crate(TestWorld world, string name, Vector3 position, params Component[] more)
    {
        var crate = new SceneObject(name).With(new BoxCollider(), new RigidBody());
        crate.With(more);
        crate.Transform.Position = position;
        return world.Add(crate);
    }

    [Fact]
    public void A_world_without_rigid_bodies_has_no_physics_step()
    {
        using var world = new TestWorld();
        Ground(world);
        world.Step(10);
        // Colliders alone do not bring a physics step into being; callers of Of must expect null
        // until a body exists.
        Assert.Null(PhysicsStep.Of(world.World));
    }

    [Fact]
    public void A_body_falls_as_gravity_has_it_and_comes_to_rest_on_a_fixed_collider()
    {
        using var world = new TestWorld();
        Ground(world);
        var crate = Crate(world, "crate", new Vector3(0, 10, 0));
        world.Step(30);
        // Half a second of free fall: 9.81 / 2 × 0.5², give or take the stepping.
        Assert.InRange(crate.Transform.Position.Y, 10 - 1.3f, 10 - 1.1f);
        // After half a second the speed is 9.81 × 0.5 ≈ 4.9, downward.
        Assert.InRange(crate.Get<RigidBody>()!.Velocity.Y, -5.2f, -4.6f);
        world.Step(240);
        // A unit crate on a top at 0 rests with its centre at 0.5.
        Assert.InRange(crate.Transform.Position.Y, 0.45f, 0.55f);
        Assert.InRange(crate.Get<RigidBody>()!.Velocity.Length(), 0, 0.05f);
    }

    /// <summary>
    /// The first three rows each cover one second, so 60 steps: one a frame, two a frame, or one
    /// every second frame. In the last, a frame of 2 seconds would ask for 120 steps but gets 8,
    /// and 3 × 8 = 24.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60, 60, 60)]
    [InlineData(1.0 / 30, 30, 60)]
    [InlineData(1.0 / 120, 120, 60)]
    [InlineData(2.0, 3, 24)]
    public void The_physics_steps_at_a_fixed_rate_whatever_the_frames(double frame, int frames, long steps)
    {
        using var world = new TestWorld();
        // Raised above the longest frame, 2 seconds, so that the world's own limit on a frame does
        // not hide the cap on steps.
        world.World.Time.MaximumDelta = 10;
        Crate(world, "crate", Vector3.Zero);
        world.Step(frames, frame);
        // A stall is not caught up past eight steps a frame.
        Assert.Equal(steps, PhysicsStep.Of(world.World)!.Steps);
    }

    [Fact]
    public void A_kinematic_body_goes_where_its_transform_is_put_and_pushes_a_free_one()
    {
        using var world = new TestWorld();
        var pusher = Crate(world, "pusher", new Vector3(-3, 0.5f, 0));
        pusher.Get<RigidBody>()!.IsKinematic = true;
        var crate = Crate(world, "crate", new Vector3(0, 0.5f, 0));
        // There is no ground here, so the crate would otherwise fall out of the pusher's way.
        crate.Get<RigidBody>()!.UseGravity = false;
        for (var i = 0; i < 60; i++)
        {
            // Sixty moves of 0.05 make 3, which takes the pusher from -3 to 0.
            pusher.Transform.Position += new Vector3(0.05f, 0, 0);
            world.Step();
        }
        Assert.Equal(0, pusher.Transform.Position.X, 3);
        Assert.Equal(0.5f, pusher.Transform.Position.Y, 3);
        // The pusher's face ends at 0.5, so a crate of half width 0.5 must be near 1 or beyond;
        // 0.9 leaves room for some overlap.
        Assert.True(crate.Transform.Position.X > 0.9f, $"the crate stayed at {crate.Transform.Position}");
    }

    [Fact]
    public void Forces_by_mode_change_the_velocity_by_what_the_mass_asks()
    {
        using var world = new TestWorld();
        var crate = Crate(world, "crate", Vector3.Zero);
        var body = crate.Get<RigidBody>()!;
        body.UseGravity = false;
        body.Mass = 4;
        body.AddForce(new Vector3(8, 0, 0), ForceMode.Impulse);
        // 8 / 4 = 2, and it can be read at once, without a step.
        Assert.Equal(2, body.Velocity.X, 3);
        body.AddForce(new Vector3(0, 3, 0), ForceMode.VelocityChange);
        // A velocity change leaves the mass out, so 3 stays 3.
        Assert.Equal(3, body.Velocity.Y, 3);
        body.Velocity = Vector3.Zero;
        body.AddForce(new Vector3(0, 0, 4), ForceMode.Force);
        // The library turns a force into velocity at the step after the one it was given for.
        world.Step(2);
        // A force of 4 on a mass of 4 accelerates by 1, which over one step of 1/60 second gives
        // 1/60.
        Assert.Equal(1f / 60, body.Velocity.Z, 3);
    }

    /// <summary>
    /// With drag 1 at 60 steps, (1 + 1/60)^-60 ≈ 0.37; halving the step gives 120 steps and nearly
    /// the same share. With drag 4, (1 + 4/60)^-60 ≈ 0.0208.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.0 / 60, 1f)]
    [InlineData(1f, 1.0 / 60, 0.37f)]
    [InlineData(1f, 1.0 / 120, 0.37f)]
    [InlineData(4f, 1.0 / 60, 0.0208f)]
    public void Drag_takes_its_share_of_speed_and_spin_each_second_whatever_the_step(float drag, double step, float kept)
    {
        using var world = new TestWorld();
        var body = Crate(world, "crate", Vector3.Zero).Get<RigidBody>()!;
        body.UseGravity = false;
        body.Drag = body.AngularDrag = drag;
        // This step comes before the speeds are set, so it takes nothing from the second that is
        // measured.
        world.Step();
        PhysicsStep.Of(world.World)!.FixedStep = (float)step;
        body.Velocity = new Vector3(10, 0, 0);
        body.AngularVelocity = new Vector3(0, 2, 0);

        // Sixty frames of 1/60 second make one second, whatever the fixed step was set to.
        world.Step(60);

        // One second: each step keeps 1 / (1 + drag × step) of what it had.
        Assert.Equal(10 * kept, body.Velocity.X, 10 * kept * 0.03f + 1e-3f);
        // The margin is 3 % of the expected value, with a small fixed part for when little is
        // left.
        Assert.Equal(2 * kept, body.AngularVelocity.Y, 2 * kept * 0.03f + 1e-3f);
        Assert.Throws<ArgumentOutOfRangeException>(() => body.Drag = -1);
    }

    [Fact]
    public void A_constrained_body_keeps_its_frozen_axes_when_struck_off_centre_and_loses_them_when_freed()
    {
        using var world = new TestWorld();
        var crate = Crate(world, "crate", new Vector3(0, 3, 0));
        var body = crate.Get<RigidBody>()!;
        body.UseGravity = false;
        body.Constraints = BodyConstraints.FreezePositionX;
        // This switch and Constraints share one state: setting it adds to the frozen x axis rather
        // than replacing it, as the check on frozen shows.
        body.FreezeRotation = true;
        world.Step();
        var push = new Vector3(2, 0, 2);
        // Half a unit above the centre, so the push along x and z also tries to tip the crate.
        var offCentre = crate.Transform.Position + new Vector3(0, 0.5f, 0);

        body.AddForce(push, ForceMode.Impulse, offCentre);
        world.Step(15);
        // Writing the velocity directly is a second way to move a frozen axis, apart from forces,
        // and must be held as well.
        body.Velocity += new Vector3(1, 0, 0);
        body.AngularVelocity = new Vector3(0, 1, 0);
        world.Step(15);
        // Copied before the crate is freed, because the checks on the held state come after it has
        // moved on.
        var held = (crate.Transform.Position, crate.Transform.Rotation);
        var frozen = body.Constraints;
        body.Constraints = BodyConstraints.None;
        // The same push again, so the different outcome is down to the constraints alone. The
        // point is still the one worked out at the start, though the crate has moved along z
        // since.
        body.AddForce(push, ForceMode.Impulse, offCentre);
        world.Step(30);

        Assert.Equal(BodyConstraints.FreezePositionX | BodyConstraints.FreezeRotation, frozen);
        Assert.Equal(0, held.Position.X, 4);
        // The free axis must move, or a body that ignored the push altogether would pass.
        Assert.True(held.Position.Z > 0.5f, $"the crate did not move along z: {held.Position}");
        Assert.True(Quaternion.Dot(held.Rotation, Quaternion.Identity) > 0.9999f, $"the crate turned: {held.Rotation}");
        Assert.False(body.FreezeRotation);
        Assert.True(crate.Transform.Position.X > 0.5f, $"the freed crate did not move along x: {crate.Transform.Position}");
        Assert.True(Quaternion.Dot(crate.Transform.Rotation, Quaternion.Identity) < 0.999f, "the freed crate did not turn");
    }

    [Fact]
    public void A_landing_is_told_to_both_sides_once_then_each_step_and_a_lift_ends_it()
    {
        using var world = new TestWorld();
        var groundLog = Ground(world).Add(new TouchLog());
        var crateLog = new TouchLog();
        // The crate's bottom starts 1 above the ground and lands after about 0.45 seconds, some 27
        // steps, leaving about 60 of the 90 for the stay messages.
        var crate = Crate(world, "crate", new Vector3(0, 1.5f, 0), crateLog);
        world.Step(90);
        // Kinematic, the crate stays at height 5 and cannot land a second time.
        crate.Get<RigidBody>()!.IsKinematic = true;
        crate.Transform.Position = new Vector3(0, 5, 0);
        world.Step(3);
        Assert.Equal(["enter ground", "stay ground", "exit ground"], crateLog.Runs());
        Assert.Equal(["enter crate", "stay crate", "exit crate"], groundLog.Runs());
        // Counts the unfolded lines, since Runs would hide an enter that was told twice in a row.
        Assert.Single(crateLog.Heard, "enter ground");
        Assert.True(crateLog.Heard.Count(l => l == "stay ground") > 30);
        // Each side hears the normal pointing toward itself.
        Assert.True(crateLog.Normals[0].Y > 0.9f, $"{crateLog.Normals[0]}");
        Assert.True(groundLog.Normals[0].Y < -0.9f, $"{groundLog.Normals[0]}");
    }

    [Fact]
    public void A_body_falls_through_a_trigger_and_both_hear_of_the_overlap()
    {
        using var world = new TestWorld();
        var gate = world.Add(new SceneObject("gate").With(new BoxCollider { Size = new Vector3(4, 1, 4), IsTrigger = true }));
        gate.Transform.Position = new Vector3(0, 5, 0);
        var gateLog = gate.Add(new TouchLog());
        var crateLog = new TouchLog();
        var crate = Crate(world, "crate", new Vector3(0, 8, 0), crateLog);
        world.Step(90);
        // From 8, a free fall of 1.5 seconds ends near -3, so below 2 means clean through the
        // gate.
        Assert.True(crate.Transform.Position.Y < 2, "the trigger held the crate up");
        Assert.Equal(["trigger enter gate", "trigger stay gate", "trigger exit gate"], crateLog.Runs());
        Assert.Equal(["trigger enter crate", "trigger stay crate", "trigger exit crate"], gateLog.Runs());
    }

    [Fact]
    public void A_disabled_listener_hears_nothing_and_a_body_taken_away_ends_its_touch_once()
    {
        using var world = new TestWorld();
        Ground(world);
        // Switched off before the crate is added, so the enter is missed for good and not told
        // later.
        var log = new TouchLog { Enabled = false };
        var crate = Crate(world, "crate", new Vector3(0, 0.5f, 0), log);
        world.Step(5);
        Assert.Empty(log.Heard);
        log.Enabled = true;
        // Disabling the body ends the touch though the crate has not moved. The log, now on, hears
        // the exit without ever having heard the enter.
        crate.Get<RigidBody>()!.Enabled = false;
        world.Step(5);
        Assert.Equal(["exit ground"], log.Heard);
        // Without a working body the crate is no longer moved by gravity.
        Assert.Equal(0.5f, crate.Transform.Position.Y, 2);
    }

    [Fact]
    public void A_collider_grown_after_it_was_placed_holds_its_body_by_its_new_size()
    {
        using var world = new TestWorld();
        var ground = Ground(world);
        var crate = Crate(world, "crate", new Vector3(0, 0.5f, 0));
        world.Step(30);
        crate.Get<BoxCollider>()!.Size = new Vector3(2, 2, 2);
        // Half the height is now 1.5 about a centre at -0.5. Both colliders grow into each other
        // while in contact, so the crate has to be pushed up from 0.5 to 2.
        ground.Transform.LocalScale = new Vector3(1, 3, 1);
        world.Step(120);
        // The ground's top rises to 1 and the crate's half height grows to 1.
        Assert.InRange(crate.Transform.Position.Y, 1.9f, 2.1f);
    }
}
