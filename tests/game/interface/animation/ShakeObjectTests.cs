/*
 * Steps a ShakeObject in frames of 0.05 seconds and compares its angle from rest with the expected
 * swing. Shake starts and stops the motion by hand, while selfShaking starts it after the
 * interval. The tween runner's count is checked throughout, because repeated requests or enabling
 * again must not stack sequences.
 */
namespace Mirrowfen.Game.Tests.Interface.Animation;

public sealed class ShakeObjectTests
{
    const double Frame = 0.05;

    [Fact]
    public void Without_self_shaking_it_never_moves_until_asked()
    {
        using var world = new TestWorld();
        var bell = world.Add(new SceneObject("bell").With(new ShakeObject()));

        world.Step(100, Frame);

        Assert.Equal(Quaternion.Identity, bell.Transform.Rotation);
        Assert.Equal(0, Tweens.Runner.Count);
    }

    [Fact]
    public void A_default_cycle_rests_two_seconds_then_swings_twice_and_lasts_two_and_a_half()
    {
        using var world = new TestWorld();
        var bell = world.Add(new SceneObject("bell").With(new ShakeObject()));
        bell.Get<ShakeObject>()!.Shake(true);

        // Seconds since the shaking began, and the angle from rest then.
        (double At, float Degrees)[] expected =
            [(1.9, 0), (2.15, 10), (2.25, 0), (2.4, 10), (2.5, 0), (3.5, 0), (4.65, 10), (4.75, 0), (4.9, 10), (5.0, 0)];
        var played = 0.0;
        // Both swings peak at 10 degrees, at 2.15 and 2.4 seconds, and the second cycle repeats
        // them 2.5 seconds later, at 4.65 and 4.9.
        foreach (var (at, degrees) in expected)
        {
            // Rounded before the cast, since a quotient just under a whole number would otherwise
            // lose a frame.
            var frames = (int)Math.Round((at - played) / Frame);
            world.Step(frames, Frame);
            played += frames * Frame;
            Assert.True(MathF.Abs(degrees - Turn.FromRest(bell.Transform)) < 0.1f,
                $"At {at} s: {Turn.FromRest(bell.Transform)} degrees, expected {degrees}");
        }
    }

    [Fact]
    public void Asking_twice_builds_one_sequence_and_stopping_returns_to_rest_in_a_tenth_of_a_second()
    {
        using var world = new TestWorld();
        var bell = world.Add(new SceneObject("bell").With(new ShakeObject { interval = 0 }));
        var shake = bell.Get<ShakeObject>()!;
        shake.Shake(true);
        shake.Shake(true);
        Assert.Equal(1, Tweens.Runner.Count);
        // With no interval the swing starts at once, so its peak comes after 0.15 seconds.
        world.Step(3, Frame);
        Assert.Equal(10, Turn.FromRest(bell.Transform), 0.1f);

        shake.Shake(false);
        shake.Shake(false);
        // The return to rest is the one tween left: it has replaced the shaking, and the second
        // stop added none.
        Assert.Equal(1, Tweens.Runner.Count);
        world.Step(1, Frame);
        Assert.InRange(Turn.FromRest(bell.Transform), 0.5f, 9.5f);
        world.Step(1, Frame);
        Assert.Equal(0, Turn.FromRest(bell.Transform), 0.1f);
        // Another half second would show a swing if the old sequence were still alive.
        world.Step(10, Frame);
        Assert.Equal(0, Turn.FromRest(bell.Transform), 0.1f);
        Assert.False(shake.shaking);
    }

    [Fact]
    public void Self_shaking_starts_a_rest_after_each_enable_but_a_disable_keeps_it_shaking_with_one_sequence()
    {
        using var world = new TestWorld();
        var bell = world.Add(new SceneObject("bell").With(new ShakeObject { selfShaking = true, interval = 1 }));
        var shake = bell.Get<ShakeObject>()!;
        // 19 frames are 0.95 seconds, just short of the interval; the twentieth completes it.
        world.Step(19, Frame);
        Assert.False(shake.shaking);
        world.Step(1, Frame);
        Assert.True(shake.shaking);

        bell.SetActive(false);
        bell.SetActive(true);
        // Two seconds are enough for the interval to run out again after enabling, when a second
        // sequence would show.
        world.Step(40, Frame);

        Assert.True(shake.shaking);
        Assert.Equal(1, Tweens.Runner.Count);
    }
}
