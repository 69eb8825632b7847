/*
 * Copies the settings of a body that is in no world onto one that is, then checks the settings,
 * the remaining velocity and the effect of becoming kinematic.
 */
using OrvanExtra;

namespace Mirrowfen.Core.Tests.Extensions;

public sealed class RigidbodyCopyTests
{
    [Fact]
    public void A_copied_body_takes_every_setting_and_keeps_its_own_motion_but_along_a_frozen_axis()
    {
        using var world = new TestWorld();
        var from = new RigidBody
        {
            Mass = 7,
            Drag = 2,
            AngularDrag = 0.5f,
            Constraints = BodyConstraints.FreezePositionY | BodyConstraints.FreezeRotation,
            UseGravity = false,
            IsKinematic = true,
        };
        // Three different speeds show which axis the copied constraints clear.
        var to = new RigidBody { Velocity = new Vector3(1, 2, 3) };
        world.Add(new SceneObject("to").With(new BoxCollider(), to));

        ObjectUtils.CopyRigidbody(from, to);
        // Read before the world steps, so it shows what the copy did and not what the simulation
        // made of it.
        var motion = to.Velocity;
        world.Step(30);

        // FreezeRotation was not set on the source by itself; it is true here through the copied
        // constraints.
        Assert.Equal((7f, 2f, 0.5f, BodyConstraints.FreezePositionY | BodyConstraints.FreezeRotation, true, false, true),
            (to.Mass, to.Drag, to.AngularDrag, to.Constraints, to.FreezeRotation, to.UseGravity, to.IsKinematic));
        // Its own but for the frozen axis.
        Assert.Equal(new Vector3(1, 0, 3), motion);
        // Kinematic now: it stays where its transform is, whatever speed it had.
        Assert.Equal(Vector3.Zero, to.Transform.Position);
    }
}
