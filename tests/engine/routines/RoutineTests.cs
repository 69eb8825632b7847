/*
 * Checks when a routine started on a component resumes and what ends it. The tests put a Host into
 * a fresh TestWorld, start the Steps iterator on it with some wait, and then advance frames by
 * hand. The log shows how far the iterator got: one entry means it is still held at its wait, two
 * mean it has resumed.
 */
namespace Mirrowfen.Engine.Tests.Routines;

public sealed class RoutineTests
{
    sealed class Host : Component;

    static IEnumerator<Wait> Steps(List<string> log, Wait wait)
    {
        log.Add("first");
        yield return wait;
        log.Add("second");
    }

    [Fact]
    public void The_first_step_runs_when_started_and_a_zero_wait_resumes_in_the_next_frame()
    {
        using var world = new TestWorld();
        var host = world.Add(new SceneObject().With(new Host())).Get<Host>()!;
        var log = new List<string>();
        var handle = host.StartRoutine(Steps(log, Wait.For(0)));
        Assert.Equal(["first"], log);
        Assert.True(handle.IsRunning);
        world.Step();
        Assert.Equal(["first", "second"], log);
        Assert.False(handle.IsRunning);
    }

    [Theory]
    [InlineData(1.0, 0.25, 4)]
    [InlineData(0.5, 0.1, 5)]
    public void A_timed_wait_resumes_in_the_first_frame_at_which_its_game_time_has_passed(double seconds, double frame, int frames)
    {
        using var world = new TestWorld();
        var host = world.Add(new SceneObject().With(new Host())).Get<Host>()!;
        var log = new List<string>();
        host.StartRoutine(Steps(log, Wait.For((float)seconds)));
        // Stops one frame short of the wait. With 1.0 and 0.25, three frames reach 0.75 and leave
        // one entry, and the fourth reaches 1.0 and resumes the routine.
        world.Step(frames - 1, frame);
        Assert.Single(log);
        world.Step(1, frame);
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void Game_time_waits_stand_still_at_time_scale_zero_and_real_time_waits_do_not()
    {
        using var world = new TestWorld();
        var host = world.Add(new SceneObject().With(new Host())).Get<Host>()!;
        var game = new List<string>();
        var real = new List<string>();
        host.StartRoutine(Steps(game, Wait.For(0.1f)));
        host.StartRoutine(Steps(real, Wait.ForReal(0.1f)));
        // Both routines are already waiting when the scale drops to zero, so the change must also
        // hold for waits in progress.
        world.World.Time.Scale = 0;
        world.Step(10);
        Assert.Single(game);
        Assert.Equal(2, real.Count);
    }

    [Fact]
    public void Deactivating_the_host_stops_its_routines_and_a_stale_handle_stops_nothing_new()
    {
        using var world = new TestWorld();
        var host = world.Add(new SceneObject().With(new Host())).Get<Host>()!;
        var log = new List<string>();
        var first = host.StartRoutine(Steps(log, Wait.Frame));
        host.Object.SetActive(false);
        Assert.False(first.IsRunning);
        world.Step();
        host.Object.SetActive(true);
        var second = host.StartRoutine(Steps(log, Wait.Frame));
        // The first routine ended with the deactivation, so this call must not reach the second
        // one on the same host. The final log holds "first" twice but "second" once, because the
        // stopped routine never resumed.
        first.Stop();
        Assert.True(second.IsRunning);
        world.Step();
        Assert.Equal(["first", "first", "second"], log);
    }
}
