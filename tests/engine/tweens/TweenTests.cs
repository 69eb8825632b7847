/*
 * Checks single tweens: their timing, start values, paths, targets, loops and reuse. The tests
 * create tweens through the extension methods on a transform or through Tweens, step a TestWorld
 * by tenths of a second, and compare the subject with the value worked out for that time. Most use
 * a linear ease so that this value is a plain fraction of the way. Counters and lists in the
 * callbacks show whether a tween completed, and the runner's count shows whether it is gone.
 */
namespace Mirrowfen.Engine.Tests.Tweening;

public sealed class TweenTests
{
    const double Frame = 0.1;

    sealed class Owner : Component;

    sealed class Fader : Component, IFadable
    {
        public float Alpha { get; set; } = 1;
    }

    /// <summary>
    /// Compares by distance, since frame times and interpolation add small float errors that exact
    /// equality would reject.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void A_move_counts_from_the_frame_it_was_made_and_completes_once_at_its_duration()
    {
        using var world = new TestWorld();
        var box = world.Add(new SceneObject("box"));
        var completed = 0;
        box.Transform.MoveTo(new Vector3(10, 0, 0), 1).SetEase(Ease.Linear).OnComplete(() => completed++);
        world.Step(5, Frame);
        Near(new Vector3(5, 0, 0), box.Transform.Position);
        // Nine frames make 0.9 seconds, so completion must still be outstanding. The tenth frame
        // completes the move, and the three after it show that the callback does not run again.
        world.Step(4, Frame);
        Assert.Equal(0, completed);
        world.Step(1, Frame);
        Near(new Vector3(10, 0, 0), box.Transform.Position);
        world.Step(3, Frame);
        Assert.Equal(1, completed);
        Assert.Equal(0, Tweens.Runner.Count);
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_its_subject_stands_when_the_delay_ends_or_from_a_given_start()
    {
        using var world = new TestWorld();
        var a = world.Add(new SceneObject("a"));
        var b = world.Add(new SceneObject("b"));
        // A negative time cannot come from the clock here, so it marks a tween that has not
        // started.
        var startedAt = -1.0;
        a.Transform.LocalMoveY(10, 1).SetDelay(0.5f).SetEase(Ease.Linear).OnStart(() => startedAt = world.World.Time.Elapsed);
        b.Transform.LocalMoveY(10, 1).From(new Vector3(0, 4, 0)).SetEase(Ease.Linear);
        world.Step(2, Frame);
        // Moves the subject at 0.2 seconds, while the delay still runs. The tween must pick up Y =
        // 2 at 0.5, so at 1.0 it is halfway from 2 to 10, at 6. X stays at 3 because only Y is
        // tweened.
        a.Transform.LocalPosition = new Vector3(3, 2, 0);
        world.Step(3, Frame);
        Assert.Equal(0.5, startedAt, 6);
        world.Step(5, Frame);
        Near(new Vector3(3, 6, 0), a.Transform.LocalPosition);
        Near(new Vector3(0, 10, 0), b.Transform.LocalPosition);
    }

    [Fact]
    public void Rotations_turn_the_shortest_way()
    {
        using var world = new TestWorld();
        var turned = world.Add(new SceneObject("turned"));
        turned.Transform.EulerAngles = new Vector3(0, 10, 0);
        // From 10 to 350 degrees the short way is 20 degrees back through zero, so the middle is
        // 0. The long way would pass 180 there.
        turned.Transform.RotateTo(new Vector3(0, 350, 0), 1).SetEase(Ease.Linear);
        world.Step(5, Frame);
        Assert.Equal(0f, turned.Transform.EulerAngles.Y, 2);
        world.Step(5, Frame);
        Assert.Equal(350f, turned.Transform.EulerAngles.Y, 2);
    }

    [Fact]
    public void A_jump_rises_by_its_power_above_the_straight_way_in_each_hop_and_lands_on_its_end()
    {
        using var world = new TestWorld();
        var one = world.Add(new SceneObject("one"));
        var two = world.Add(new SceneObject("two"));
        one.Transform.JumpTo(new Vector3(4, -2, 0), 3, 1, 1).SetEase(Ease.Linear);
        two.Transform.JumpTo(new Vector3(4, 0, 0), 1, 2, 2).SetEase(Ease.Linear);
        world.Step(5, Frame);
        // Halfway along, the straight line is at (2, -1) and the single hop adds its full power of
        // 3. The other jump makes two hops in two seconds, so at 0.5 it is a quarter of the way
        // and at the top of its first hop.
        Near(new Vector3(2, -1 + 3, 0), one.Transform.Position);
        Near(new Vector3(1, 1, 0), two.Transform.Position);
        world.Step(5, Frame);
        Near(new Vector3(4, -2, 0), one.Transform.Position);
        // After one second the second jump is between its hops, back on the straight line at half
        // its distance.
        Near(new Vector3(2, 0, 0), two.Transform.Position);
    }

    [Fact]
    public void Killing_by_target_ends_only_that_targets_tweens_with_or_without_their_end()
    {
        using var world = new TestWorld();
        var box = world.Add(new SceneObject("box").With(new Owner()));
        var owner = box.Get<Owner>()!;
        var other = world.Add(new SceneObject("other"));
        var completed = new List<string>();
        box.Transform.MoveTo(new Vector3(10, 0, 0), 1).SetTarget(owner).OnComplete(() => completed.Add("move"));
        box.Transform.ScaleTo(3, 1).SetTarget(owner).OnComplete(() => completed.Add("scale"));
        other.Transform.MoveTo(new Vector3(0, 5, 0), 1).OnComplete(() => completed.Add("other"));
        world.Step(2, Frame);
        // SetTarget replaced the transform as the target of both tweens, so killing by the
        // transform finds none. The other object's tween was given no target and is found by its
        // transform.
        Assert.Equal(0, Tweens.Kill(box.Transform));
        Assert.Equal(2, Tweens.Kill(owner, complete: true));
        Assert.Equal(["move", "scale"], completed);
        Near(new Vector3(10, 0, 0), box.Transform.Position);
        Near(new Vector3(3), box.Transform.LocalScale);
        Assert.True(Tweens.IsTweening(other.Transform));

        var before = other.Transform.Position;
        Assert.Equal(1, Tweens.Kill(other.Transform));
        world.Step(3, Frame);
        // Killed without completion, the tween leaves its subject where it had got to and runs no
        // callback.
        Assert.Equal(before, other.Transform.Position);
        Assert.Equal(["move", "scale"], completed);
    }

    [Fact]
    public void A_tween_whose_object_or_target_is_destroyed_ends_quietly()
    {
        using var world = new TestWorld();
        var moved = world.Add(new SceneObject("moved"));
        var owned = world.Add(new SceneObject("owned").With(new Owner()));
        var calls = 0;
        // Completion adds 100 where an update adds 1, so a total below 100 proves that the move
        // never completed.
        moved.Transform.MoveTo(Vector3.One, 1).OnUpdate(() => calls++).OnComplete(() => calls += 100);
        Tweens.To(() => 0f, _ => calls++, 1, 1).SetTarget(owned.Get<Owner>());
        world.Step(1, Frame);
        moved.Destroy();
        owned.Get<Owner>()!.Destroy();
        world.Step(1, Frame);
        // The count is taken after the frame that carries out the destruction. The twenty frames
        // that follow are longer than both tweens, so any survivor would change it.
        var seen = calls;
        world.Step(20, Frame);
        Assert.Equal(seen, calls);
        Assert.True(calls < 100);
        Assert.Equal(0, Tweens.Runner.Count);
    }

    [Fact]
    public void Real_time_tweens_play_while_the_game_is_stopped_and_scaled_ones_wait()
    {
        using var world = new TestWorld();
        var fader = world.Add(new SceneObject("fader").With(new Fader())).Get<Fader>()!;
        var value = 0f;
        fader.FadeTo(0, 0.5f).SetRealTime();
        Tweens.Value(0, 8, 0.5f, v => value = v);
        world.World.Time.Scale = 0;
        // Six frames are 0.6 seconds of real time but no game time, so the fade of 0.5 finishes
        // while the scaled value has not moved.
        world.Step(6, Frame);
        Assert.Equal(0f, fader.Alpha, 5);
        Assert.Equal(0f, value);
        world.World.Time.Scale = 1;
        world.Step(5, Frame);
        Assert.Equal(8f, value, 5);
    }

    [Fact]
    public void Yoyo_loops_alternate_and_an_endless_loop_plays_until_killed()
    {
        using var world = new TestWorld();
        var box = world.Add(new SceneObject("box"));
        var endless = world.Add(new SceneObject("endless"));
        box.Transform.MoveTo(new Vector3(2, 0, 0), 0.5f).SetEase(Ease.Linear).SetLoops(2, LoopKind.Yoyo);
        endless.Transform.MoveTo(new Vector3(1, 0, 0), 0.5f).SetEase(Ease.Linear).SetLoops(-1);
        world.Step(5, Frame);
        Near(new Vector3(2, 0, 0), box.Transform.Position);
        // At 0.8 seconds both are 0.3 into their second round of 0.5. The yoyo runs back from 2
        // and stands at 0.8, while the endless one has restarted from 0 and stands at 0.6.
        world.Step(3, Frame);
        Near(new Vector3(0.8f, 0, 0), box.Transform.Position);
        Near(new Vector3(0.6f, 0, 0), endless.Transform.Position);
        world.Step(2, Frame);
        Near(Vector3.Zero, box.Transform.Position);
        world.Step(100, Frame);
        Assert.True(Tweens.IsTweening(endless.Transform));
        Assert.False(Tweens.IsTweening(box.Transform));
    }

    [Fact]
    public void An_ended_tween_is_reused_and_its_old_handle_no_longer_reaches_it()
    {
        using var world = new TestWorld();
        var box = world.Add(new SceneObject("box"));
        var first = box.Transform.MoveTo(Vector3.One, 0.1f);
        // The handle is taken while the first move plays. The second move reuses the same tween
        // object, so a kept tween reference would now reach the new move, but the old handle must
        // not.
        var handle = first.Handle;
        world.Step(3, Frame);
        Assert.False(handle.IsPlaying);
        var second = box.Transform.MoveTo(Vector3.Zero, 1);
        Assert.Same(first, second);
        handle.Kill();
        Assert.True(second.Handle.IsPlaying);
    }
}
