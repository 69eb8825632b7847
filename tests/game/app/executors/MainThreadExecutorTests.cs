/*
 * Checks the queue that brings work from other threads to the game's frame loop. Actions go in
 * through Queue, or through the static TryQueue when an executor may be absent, and each frame
 * takes one out and runs it. The tests also cover how the executors live: they survive a scene
 * load, turn away a second copy and end with their world.
 */
namespace Mirrowfen.Game.Tests.App.Executors;

public sealed class MainThreadExecutorTests
{
    [Fact]
    public void Actions_queued_at_once_from_another_thread_run_in_order_one_a_frame()
    {
        using var world = new TestWorld();
        var executor = Game.Executors.Place().Get<MainThreadExecutor>()!;
        var ran = new List<(string, long)>();
        var worker = new Thread(() =>
        {
            foreach (var name in new[] { "a", "b", "c" }) executor.Queue(() => ran.Add((name, world.World.Time.Frame)));
        });
        worker.Start();
        // Waiting for the worker puts all three actions in the queue before the first frame, so
        // the frame numbers do not depend on thread timing.
        worker.Join();
        world.Step(4);
        Assert.Equal([("a", 1), ("b", 2), ("c", 3)], ran);
    }

    [Fact]
    public void An_action_may_queue_more_and_wait_for_a_thread_that_queues_without_blocking_it()
    {
        using var world = new TestWorld();
        Game.Executors.Place();
        var ran = new List<string>();
        MainThreadExecutor.TryQueue(() =>
        {
            MainThreadExecutor.Instance!.Queue(() => ran.Add("queued by the action"));
            var other = new Thread(() => MainThreadExecutor.Instance!.Queue(() => ran.Add("queued by a thread")));
            other.Start();
            // If the queue's lock were held while an action runs, the other thread would block in
            // Queue. The time limit turns that deadlock into a failed assertion.
            Assert.True(other.Join(TimeSpan.FromSeconds(5)), "the queue stayed locked while the action ran");
            ran.Add("first");
        });
        world.Step(3);
        Assert.Equal(["first", "queued by the action", "queued by a thread"], ran);
    }

    [Fact]
    public void A_failing_action_is_logged_and_the_next_frame_runs_the_next_one()
    {
        // With Strict off, the exception is logged and Step returns, so the test can go on to the
        // next frame.
        using var world = new World(new WorldOptions { Strict = false });
        var errors = new List<string>();
        void Collect(LogEntry entry) => errors.Add(entry.Message);
        Log.Written += Collect;
        try
        {
            var executor = Game.Executors.Place().Get<MainThreadExecutor>()!;
            var ran = false;
            executor.Queue(() => throw new InvalidOperationException("broken"));
            executor.Queue(() => ran = true);
            world.Step(1.0 / 60);
            Assert.Contains(errors, e => e.Contains("broken", StringComparison.Ordinal));
            world.Step(1.0 / 60);
            Assert.True(ran);
        }
        finally
        {
            // The event is static and outlives the world; without this, later tests would keep
            // writing into this list.
            Log.Written -= Collect;
        }
    }

    [Fact]
    public void Without_an_executor_a_callback_is_dropped_with_an_error()
    {
        using var world = new TestWorld();
        var ran = false;
        Assert.False(MainThreadExecutor.TryQueue(() => ran = true));
        Assert.Equal("No MainThreadExecutor Instance", Assert.Single(world.Lines).Message);
        Game.Executors.Place();
        // An action refused for want of an executor is not kept, so placing one afterwards and
        // stepping must not run it.
        world.Step(3);
        Assert.False(ran);
    }

    [Fact]
    public void Both_executors_serve_from_the_first_frame_through_a_scene_load_and_a_second_copy_takes_over_nothing()
    {
        using var world = new TestWorld();
        world.World.Scenes.Register("GameScene", _ => { });
        var host = Game.Executors.Place();
        Assert.Same(host, Game.Executors.Place());
        var ticks = 0;
        Executor.Instance!.RunUpdate(() => ticks++, 0);
        // A second pair of executors added while the first is in use: its object gets destroyed,
        // and both Instance properties keep pointing at the first host.
        var later = world.Add(new SceneObject("late").With(new MainThreadExecutor(), new Executor()));
        world.World.Scenes.Load("GameScene");
        world.Step(3);
        var ran = false;
        MainThreadExecutor.TryQueue(() => ran = true);
        world.Step();
        Assert.True(ran);
        // One call at once, three in the first steps and one in the last make 5, so neither the
        // scene load nor the second copy cost a frame.
        Assert.Equal(5, ticks);
        Assert.True(later.IsDestroyed);
        Assert.Same(host.Get<MainThreadExecutor>(), MainThreadExecutor.Instance);
        Assert.Same(host.Get<Executor>(), Executor.Instance);
    }

    [Fact]
    public void A_new_game_starts_without_executors_or_queued_actions()
    {
        using (var first = new TestWorld())
        {
            // Left in the queue when its world is disposed; it fails the test if any later frame
            // runs it.
            Game.Executors.Place().Get<MainThreadExecutor>()!.Queue(() => Assert.Fail("ran in the next game"));
        }
        using var second = new TestWorld();
        Assert.Null(MainThreadExecutor.Instance);
        Assert.Null(Executor.Instance);
        Game.Executors.Place();
        // Gives a leftover action frames to run in, which is what would trigger the failure above.
        second.Step(2);
    }
}
