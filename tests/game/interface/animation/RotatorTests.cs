/*
 * Checks Rotator's rate and axis by playing one second and measuring the angle left to the
 * expected rotation.
 */
namespace Mirrowfen.Game.Tests.Interface.Animation;

public sealed class RotatorTests
{
    [Fact]
    public void Speed_one_about_z_turns_a_hundred_degrees_a_second_about_the_objects_own_axis()
    {
        using var world = new TestWorld();
        var tilt = Rotations.Euler(90, 0, 0);
        var spun = world.Add(new SceneObject("spun").With(new Rotator { speed = 1, rotary = Vector3.UnitZ }));
        spun.Transform.LocalRotation = tilt;
        var doubled = world.Add(new SceneObject("doubled").With(new Rotator { speed = 2, rotary = new(0, 0.5f, 0) }));

        world.Step(60, 1.0 / 60);

        // The turn is multiplied on the right of the tilt, which makes it a turn about the
        // object's own axis.
        Assert.Equal(0, Turn.Degrees(tilt * Rotations.Euler(0, 0, 100), spun.Transform.LocalRotation), 2);
        // Speed 2 times 0.5 about y gives the same 100 degrees, so the axis length scales the
        // rate.
        Assert.Equal(0, Turn.Degrees(Rotations.Euler(0, 100, 0), doubled.Transform.LocalRotation), 2);
    }
}
