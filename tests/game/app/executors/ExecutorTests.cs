/*
 * Drives the Executor's timed calls frame by frame and compares when they ran. Note writes a name
 * with the game time, Play advances by frames of 0.1 seconds, and the calls list collects the
 * outcome. Work scheduled before the first frame that runs at once is therefore stamped 0.
 */
namespace Mirrowfen.Game.Tests.App.Executors;

public sealed class ExecutorTests : IDisposable
{
    const double Frame = 0.1;

    readonly TestWorld world = new();
    readonly List<string> calls = [];
    readonly Executor executor;

    /// <summary>
    /// Field initialisers run before this body, so the world already exists when the executor is
    /// placed in it.
    /// </summary>
    public ExecutorTests() => executor = Game.Executors.Place().Get<Executor>()!;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Adding 0.1 repeatedly drifts, for instance to 0.30000000000000004, so the time is rounded to
    /// give stable labels.
    /// </summary>
    double Now => Math.Round(world.World.Time.Elapsed, 3);

    void Note(string what) => calls.Add($"{what}@{Now}");

    void Play(int frames) => world.Step(frames, Frame);

    [Fact]
    public void An_endless_repeat_calls_with_its_period_at_once_and_then_every_period()
    {
        var handle = executor.ScheduleRepeat(period => Note($"tick {period}"), 0.5f);
        Play(10);
        handle.Stop();
        Play(10);
        Assert.Equal(["tick 0.5@0", "tick 0.5@0.5", "tick 0.5@1"], calls);
    }

    [Fact]
    public void A_bounded_repeat_calls_while_its_periods_stay_within_the_duration_then_completes()
    {
        executor.ScheduleRepeat(() => Note("tick"), duration: 1, period: 0.5f, onComplete: () => Note("done"));
        Play(20);
        // Ticks fall at 0, 0.5 and 1, the last one still within the duration. The next period ends
        // at 1.5, beyond it, and only then is completion reported.
        Assert.Equal(["tick@0", "tick@0.5", "tick@1", "done@1.5"], calls);
    }

    [Fact]
    public void A_run_reports_growing_progress_up_to_one_then_completes_once()
    {
        var progress = new List<float>();
        var completed = 0;
        // Starts the run at a time other than 0, so progress has to be measured from its own
        // start.
        Play(1);
        executor.Run(progress.Add, duration: 2, onComplete: () => completed++);
        Play(30);
        // Steps of 0.1 over 2 seconds give 0, 0.05 and so on up to 0.95, which is 20 values.
        // Rounding decides whether the one at 1 still counts.
        Assert.InRange(progress.Count, 20, 21);
        Assert.Equal(0, progress[0]);
        Assert.True(progress.Zip(progress.Skip(1)).All(p => p.First < p.Second) && progress[^1] <= 1);
        Assert.Equal(1, completed);
        // A duration of zero reports 1 straight away, with no frame played and no division of zero
        // by zero.
        executor.Run(progress.Add, duration: 0, onComplete: () => completed++);
        Assert.Equal(1, progress[^1]);
    }

    [Fact]
    public void Delays_wait_game_or_real_time_and_a_stopped_time_holds_only_the_game_ones()
    {
        world.World.Time.Scale = 0;
        executor.Delay(0.25f, () => Note("real"), isRealtime: true);
        executor.Delay(0.25f, () => Note("game"));
        Play(5);
        world.World.Time.Scale = 1;
        Play(3);
        // Game time stood at 0 while the real delay ran out, hence its stamp. The game delay of
        // 0.25 ends with the third frame after time resumes, at 0.3.
        Assert.Equal(["real@0", "game@0.3"], calls);
    }

    [Fact]
    public void A_run_after_a_delay_calls_every_frame_while_within_its_duration()
    {
        executor.RunAfterDelay(() => Note("tick"), delay: 0.5f, duration: 0.5f, onComplete: () => Note("done"));
        world.Step(8, 0.25);
        Assert.Equal(["tick@0.5", "tick@0.75", "tick@1", "done@1.25"], calls);
    }

    [Fact]
    public void Repeats_by_delay_and_calls_at_the_end_of_the_frame_keep_to_the_frame_that_asked()
    {
        var order = new List<string>();
        world.Add(new SceneObject("probe").With(new FrameProbe(order)));
        executor.RunUpdate(() => order.Add("update"), 0.15f);
        executor.RunLateUpdate(() => order.Add("late update"), 0.15f);
        Play(2);
        // The interval of 0.15 has passed by the second frame, at 0.2, so both repeats run there,
        // each after the hook of its own phase. The end-of-frame call follows the late hook of the
        // frame that asked for it.
        Assert.Equal(["update", "hook 1", "late hook 1", "end of frame 1", "hook 2", "update", "late hook 2", "late update"],
            order);
    }

    [Fact]
    public void A_wait_tests_its_condition_at_once_and_then_every_frame()
    {
        var open = true;
        executor.WaitUntil(() => open, () => Note("at once"));
        // The lambdas capture the variable itself, so the waits below see it change later.
        open = false;
        executor.WaitUntil(() => open, () => Note("opened"));
        // A wait without a callback must be accepted and end quietly.
        executor.WaitUntil(() => open, null);
        Play(3);
        open = true;
        Play(2);
        Assert.Equal(["at once@0", "opened@0.4"], calls);
    }

    [Fact]
    public void A_routine_ends_with_the_executor_object()
    {
        // A period of 0 would tick in every frame, so the single tick shows that destroying the
        // object ended the routine.
        executor.ScheduleRepeat(_ => Note("tick"), 0);
        executor.Object.DestroyNow();
        Play(3);
        Assert.Equal(["tick@0"], calls);
        Assert.Null(Executor.Instance);
    }

    sealed class FrameProbe(List<string> order) : Component
    {
        static long Frame => World.Current.Time.Frame;

        protected override void OnUpdate()
        {
            order.Add($"hook {Frame}");
            // The label reads the frame number when the action runs, so it would show 2 if the
            // call slipped into the next frame.
            if (Frame == 1) Executor.Instance!.ExecuteOnEndFrame(() => order.Add($"end of frame {Frame}"));
        }

        protected override void OnLateUpdate() => order.Add($"late hook {Frame}");
    }
}
