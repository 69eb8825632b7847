/*
 * Checks 2D rigid bodies: falling, landing, triggers, mass and gravity scale. Place builds an
 * object complete with its parts and position before adding it to the world, and the tests then
 * step the world and read back transforms, velocities and TouchLog entries. Expected positions
 * come from free fall at the default 60 steps a second.
 */
namespace Mirrowfen.Engine.Tests.Bodies;

public sealed class RigidBody2DTests
{
    static SceneObject Place(TestWorld world, string name, Vector2 position, params Component[] parts)
    {
        var target = new SceneObject(name).With(parts);
        // Depth 3 is there to be kept: the plane's physics must move x and y and leave z alone.
        target.Transform.Position = new Vector3(position, 3);
        return world.Add(target);
    }

    [Fact]
    public void A_disc_falls_in_the_plane_lands_on_a_fixed_box_and_both_hear_of_it()
    {
        using var world = new TestWorld();
        var floorLog = new TouchLog();
        Place(world, "floor", new Vector2(0, -0.5f), new BoxCollider2D { Size = new Vector2(20, 1) }, floorLog);
        var ballLog = new TouchLog();
        var ball = Place(world, "ball", new Vector2(0, 4), new CircleCollider2D { Radius = 0.5f }, new RigidBody2D(), ballLog);
        world.Step(30);
        // Half a second of free fall covers 9.81 / 2 × 0.5² ≈ 1.23.
        Assert.InRange(ball.Transform.Position.Y, 4 - 1.3f, 4 - 1.1f);
        world.Step(150);
        // The floor's top is at -0.5 + 0.5 = 0, so a ball of radius 0.5 rests with its centre at
        // 0.5.
        Assert.InRange(ball.Transform.Position.Y, 0.45f, 0.55f);
        Assert.Equal(3, ball.Transform.Position.Z);
        // Made kinematic first, the ball stays where it is put instead of falling back, and the
        // lift ends the touch.
        ball.Get<RigidBody2D>()!.IsKinematic = true;
        ball.Transform.Position = new Vector3(0, 6, 3);
        world.Step(2);
        Assert.Equal(["enter floor", "stay floor", "exit floor"], ballLog.Runs());
        Assert.Equal(["enter ball", "stay ball", "exit ball"], floorLog.Runs());
        // The ball hears a normal pointing up, from the floor toward itself.
        Assert.True(ballLog.Normals[0].Y > 0.9f, $"{ballLog.Normals[0]}");
    }

    [Fact]
    public void A_trigger_in_the_plane_lets_a_body_through_and_tells_of_the_overlap()
    {
        using var world = new TestWorld();
        var gateLog = new TouchLog();
        Place(world, "gate", new Vector2(0, 2), new BoxCollider2D { Size = new Vector2(4, 1), IsTrigger = true }, gateLog);
        var ballLog = new TouchLog();
        var ball = Place(world, "ball", new Vector2(0, 5), new CircleCollider2D(), new RigidBody2D(), ballLog);
        world.Step(90);
        // In 1.5 seconds a free body falls about 11, from 5 to well below the gate at 2.
        Assert.True(ball.Transform.Position.Y < 0, "the trigger held the ball up");
        Assert.Equal(["trigger enter gate", "trigger stay gate", "trigger exit gate"], ballLog.Runs());
        Assert.Equal(["trigger enter ball", "trigger stay ball", "trigger exit ball"], gateLog.Runs());
    }

    [Fact]
    public void Gravity_scale_and_forces_move_a_body_by_its_mass()
    {
        using var world = new TestWorld();
        var floating = Place(world, "floating", Vector2.Zero, new CircleCollider2D(), new RigidBody2D { GravityScale = 0 });
        var heavy = Place(world, "heavy", new Vector2(5, 0), new CircleCollider2D(), new RigidBody2D { GravityScale = 2 });
        var plain = Place(world, "plain", new Vector2(10, 0), new CircleCollider2D(), new RigidBody2D());
        var body = floating.Get<RigidBody2D>()!;
        body.Mass = 2;
        body.AddForce(new Vector2(4, 0), ForceMode.Impulse);
        world.Step(30);
        Assert.Equal(0, floating.Transform.Position.Y, 3);
        // An impulse of 4 on a mass of 2 gives a speed of 2, and with no gravity or contact it
        // keeps it.
        Assert.Equal(2, body.Velocity.X, 2);
        // Both start at height 0, so twice the gravity means twice the fall: about -2.45 against
        // -1.23.
        Assert.Equal(2 * plain.Transform.Position.Y, heavy.Transform.Position.Y, 1);
    }

    [Fact]
    public void A_floor_turned_into_a_trigger_after_it_was_placed_lets_the_body_through()
    {
        using var world = new TestWorld();
        var floor = Place(world, "floor", new Vector2(0, -0.5f), new BoxCollider2D { Size = new Vector2(20, 1) });
        var ball = Place(world, "ball", new Vector2(0, 0.5f), new CircleCollider2D(), new RigidBody2D());
        world.Step(30);
        Assert.InRange(ball.Transform.Position.Y, 0.45f, 0.55f);
        // The ball is already resting here, so the change has to reach a contact that exists, not
        // just later ones.
        floor.Get<BoxCollider2D>()!.IsTrigger = true;
        world.Step(30);
        // Half a second of fall from 0.5 ends near -0.73; a ball still held would be at 0.5.
        Assert.True(ball.Transform.Position.Y < -0.5f, $"the ball rests at {ball.Transform.Position.Y}");
    }
}
