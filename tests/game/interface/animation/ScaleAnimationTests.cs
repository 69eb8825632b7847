/*
 * Samples the pulsing scale at half-cycle points, then checks that switching the object off and on
 * restarts the pulse without leaving a second tween running.
 */
namespace Mirrowfen.Game.Tests.Interface.Animation;

public sealed class ScaleAnimationTests
{
    const double Frame = 0.05;

    [Fact]
    public void A_pulse_reaches_its_largest_scale_halfway_and_its_smallest_at_each_cycles_end()
    {
        using var world = new TestWorld();
        var pulse = world.Add(new SceneObject("pulse").With(new ScaleAnimation { minScale = 1, maxScale = 2, cycleDuration = 1 }));
        Assert.Equal(Vector3.One, pulse.Transform.LocalScale);

        var seen = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            // Ten frames of 0.05 are half of the one-second cycle, so samples fall in turn on the
            // largest and the smallest scale.
            world.Step(10, Frame);
            seen.Add(MathF.Round(pulse.Transform.LocalScale.X, 3));
            Assert.Equal(pulse.Transform.LocalScale.X, pulse.Transform.LocalScale.Z);
        }

        Assert.Equal([2f, 1f, 2f, 1f, 2f, 1f], seen);
    }

    [Fact]
    public void Enabling_again_restarts_from_the_smallest_scale_with_one_sequence_not_two()
    {
        using var world = new TestWorld();
        var pulse = world.Add(new SceneObject("pulse").With(new ScaleAnimation { minScale = 1, maxScale = 3, cycleDuration = 2 }));
        world.Step(10, Frame);
        // A quarter of the cycle is about halfway from 1 to 3; the wide tolerance leaves room for
        // easing.
        Assert.Equal(2f, pulse.Transform.LocalScale.X, 0.5f);

        pulse.SetActive(false);
        pulse.SetActive(true);
        Assert.Equal(Vector3.One, pulse.Transform.LocalScale);
        pulse.SetActive(false);
        pulse.SetActive(true);
        // One second is half of the two-second cycle, so a clean restart stands at the maximum of
        // 3.
        world.Step(20, Frame);

        Assert.Equal(1, Tweens.Runner.Count);
        Assert.Equal(3f, pulse.Transform.LocalScale.X, 3);
    }
}
