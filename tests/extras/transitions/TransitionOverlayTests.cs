/*
 * Checks the life of the single TransitionOverlay and the order of a transition's steps. The first
 * overlay becomes Current, moves to the kept scene and waits switched off; later ones are
 * destroyed. Transition switches it on and runs TransitionIn, the work and TransitionOut, with
 * optional waits between, then switches it off. Curtain writes each hook into a list that the
 * tests compare.
 */
using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Transitions;

public sealed class TransitionOverlayTests
{
    /// <summary>A cover that takes its time over each way and notes every step of the sequence.</summary>
    sealed class Curtain : TransitionOverlay
    {
        public readonly List<string> steps = [];

        protected override void Setup() => steps.Add("setup");

        protected override void OnStartTransition() => steps.Add("start");

        /// <summary>
        /// The flag is passed in, so the overlay must choose its own kind of wait; a scaled one
        /// here would hang a real-time transition while time is stopped.
        /// </summary>
        protected override IEnumerator<Wait> TransitionIn(float time, bool realtime)
        {
            steps.Add("in");
            yield return realtime ? Wait.ForReal(time) : Wait.For(time);
            steps.Add("covered");
        }

        protected override IEnumerator<Wait> TransitionOut(float time, bool realtime)
        {
            steps.Add("out");
            yield return realtime ? Wait.ForReal(time) : Wait.For(time);
            steps.Add("uncovered");
        }

        /// <summary>
        /// The text is made during the call, so it records that the overlay still counts as
        /// transitioning and is still active when this hook runs.
        /// </summary>
        protected override void OnEndTransition() => steps.Add($"end {Transitioning} {Object.ActiveSelf}");
    }

    static Curtain Make(TestWorld world)
    {
        var curtain = new Curtain();
        world.Add(new SceneObject("Curtain").With(curtain));
        return curtain;
    }

    [Fact]
    public void Only_the_first_overlay_stays_and_the_second_says_so()
    {
        using var world = new TestWorld();
        var first = Make(world);
        var second = Make(world);
        Assert.Same(first, TransitionOverlay.Current);
        Assert.True(second.Object.IsDestroyed);
        Assert.Single(world.Lines, l => l.Message.Contains("There can only be one TransitionOverlay"));
        Assert.False(first.Object.ActiveSelf);
        // The overlay was set up and switched off, but no transition has begun.
        Assert.Equal(["setup"], first.steps);
        Assert.Same(first.Object, world.World.Scenes.Kept.FindRoot("Curtain"));

        // Destroying the current overlay must clear Current, or the next one would be turned away
        // as a second.
        first.Object.DestroyNow();
        Assert.Null(TransitionOverlay.Current);
        Assert.Same(Make(world), TransitionOverlay.Current);
    }

    [Fact]
    public void A_transition_covers_waits_for_the_work_and_uncovers_in_order()
    {
        using var world = new TestWorld();
        var curtain = Make(world);
        var worked = -1.0;
        curtain.Transition(() =>
        {
            worked = world.World.Time.Elapsed;
            curtain.steps.Add("work");
            return Wait.For(0.5f);
        }, 0.25f, 0.25f, 0.25f, 0.25f, realtime: false);
        Assert.True(curtain.Transitioning);
        Assert.True(curtain.Object.ActiveSelf);

        // A call during a transition is logged and dropped. The single run of steps checked below
        // shows that it neither restarts nor queues anything.
        curtain.Transition(null, 0, 0, 0, 0, false);
        Assert.Single(world.Lines, l => l.Message.Contains("Already transitioning"));

        // The run needs 0.25 in, 0.25 of waiting, 0.5 for the work, 0.25 of waiting and 0.25 out,
        // 1.5 seconds in all; 24 steps give 3.
        world.Step(24, 0.125);
        Assert.Equal(["setup", "start", "in", "covered", "work", "out", "uncovered", "end True True"], curtain.steps);
        // The work starts once the cover and the first wait are done, at 0.5 seconds, with one
        // step of 0.125 allowed for lateness.
        Assert.InRange(worked, 0.5, 0.625);
        Assert.False(curtain.Transitioning);
        Assert.False(curtain.Object.ActiveSelf);
    }

    [Fact]
    public void With_no_waits_and_no_work_it_goes_straight_from_in_to_out()
    {
        using var world = new TestWorld();
        var curtain = Make(world);
        // A wait of zero and a negative one are both skipped, and a null work is passed over.
        curtain.Transition(null, 0.25f, 0.25f, 0, -1, false);
        world.Step(2, 0.125);
        Assert.Equal(["setup", "start", "in", "covered"], curtain.steps);
        world.Step(1, 0.125);
        Assert.Equal("out", curtain.steps[^1]);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void With_time_stopped_only_a_real_time_transition_ends(bool realtime, bool stillRunning)
    {
        using var world = new TestWorld();
        var curtain = Make(world);
        world.World.Time.Scale = 0;
        curtain.Transition(() => null, 0.25f, 0.25f, 0.25f, 0.25f, realtime);
        // Five real seconds pass, far more than the one second of waits. With the scale at 0 the
        // game-time waits never end, so the overlay stays on; the work returning null adds no
        // wait.
        world.Step(40, 0.125);
        Assert.Equal(stillRunning, curtain.Transitioning);
        Assert.Equal(stillRunning, curtain.Object.ActiveSelf);
    }
}
