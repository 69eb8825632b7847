/*
 * Drives the animator of a placed worker by triggers and steps the world frame by frame to see
 * which state, pose and events follow. The state tests read the current state's name after a set
 * number of steps. The swing tests add a HeardEvents component to the worker, which receives the
 * clip's events, and check their order or the place of the tool when the impact is raised. Steps
 * count as sixtieths of a second throughout.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Characters;

public sealed class WorkerAnimationsTests
{
    [Theory]
    [InlineData(AnimatorController.IdleParam, "Idle")]
    [InlineData(AnimatorController.WalkParam, "Walk")]
    [InlineData(WorkerAnimatorController.SholveParam, "Sholve")]
    [InlineData(WorkerAnimatorController.PickaxeParam, "Pickaxe")]
    [InlineData(WorkerAnimatorController.CongratParam, "Congrat")]
    [InlineData(WorkerAnimatorController.SleepParam, "Sleep")]
    public void Each_trigger_of_the_worker_leads_to_its_state_from_any_other(string trigger, string state)
    {
        using var world = new TestWorld();
        var animator = WorkerCopies.AnimatorOf(WorkerCopies.Place(world, WorkerTemplates.Male));
        Assert.Contains(trigger, animator.States!.Triggers);
        // Two starting states are enough to show that the way in does not depend on the state
        // before. In the Walk and Congrat rows one pass fires the trigger while its own state was
        // already asked for, and that must end in the same state.
        foreach (var from in new[] { AnimatorController.WalkParam, WorkerAnimatorController.CongratParam })
        {
            animator.SetTrigger(from);
            world.Step(3);
            animator.SetTrigger(trigger);
            world.Step();
            Assert.Equal(state, animator.CurrentState!.Name);
        }
    }

    [Fact]
    public void Falling_asleep_yawns_then_keeps_sleeping_sitting_down()
    {
        using var world = new TestWorld();
        var copy = WorkerCopies.Place(world, WorkerTemplates.Female);
        var animator = WorkerCopies.AnimatorOf(copy);
        animator.SetTrigger(WorkerAnimatorController.SleepParam);
        world.Step(60);
        Assert.Equal(WorkerAnimatorController.SleepParam, animator.CurrentState!.Name);
        // Four more seconds without a new trigger: the yawn must pass into the sleeping state by
        // itself.
        world.Step(60 * 4);
        Assert.Equal("Sleeping", animator.CurrentState!.Name);
        Assert.True(copy.Find("Model")!.Transform.LocalPosition.Y < -0.2f, "a sleeper sits on the ground");
    }

    [Theory]
    [InlineData(WorkerAnimatorController.SholveParam, 1f)]
    [InlineData(WorkerAnimatorController.SholveParam, 2.7f)]
    [InlineData(WorkerAnimatorController.PickaxeParam, 1f)]
    [InlineData(WorkerAnimatorController.PickaxeParam, 2.7f)]
    public void A_swing_raises_the_start_before_the_impact_once_a_round(string swing, float speed)
    {
        using var world = new TestWorld();
        var copy = WorkerCopies.Place(world, WorkerTemplates.Male);
        var heard = copy.Add(new HeardEvents());
        var animator = WorkerCopies.AnimatorOf(copy);
        animator.SetTrigger(swing);
        animator.Speed = speed;
        // The swing is entered in this step, so the clip read next is the swing's and not that of
        // the state before.
        world.Step();
        var clip = animator.CurrentState!.Clip;
        const int rounds = 5;
        // Drops what the entering step raised, so that the count covers just the rounds played
        // below.
        heard.Names.Clear();
        // Turns the playing time into frames, rounded up so that the last round is not cut short.
        // A clip of 1 second at speed 2.7 would need 5 / 2.7 * 60 = 111.1, so 112 steps.
        world.Step((int)MathF.Ceiling(rounds * clip.Length / speed * 60));

        Assert.True(clip.Loop);
        var expected = Enumerable.Repeat(new[] { "StartDigging", "DigEvent" }, rounds).SelectMany(x => x);
        // The first frame played past the start of the first round, so the listening begins at its impact or at the next start.
        var names = heard.Names.SkipWhile(n => n == "DigEvent").Take(rounds * 2 - 1).ToList();
        // Nine names are compared rather than ten, because the listening may have begun after the
        // first start. The expected list is then start, impact and so on, ending with the start of
        // the fifth round.
        Assert.Equal(expected.Take(rounds * 2 - 1), names);
    }

    [Theory]
    [InlineData(WorkerAnimatorController.SholveParam, -0.1f, 0.45f)]
    [InlineData(WorkerAnimatorController.PickaxeParam, 0.9f, 1.5f)]
    public void A_swing_lands_its_tool_on_the_block_in_front(string swing, float lowest, float highest)
    {
        using var world = new TestWorld();
        var copy = WorkerCopies.Place(world, WorkerTemplates.Male, new Vector3(2, 0, 1));
        var strike = copy.Find("Model/Hips/Torso/ArmR/Grip/Strike")!;
        var landings = new List<Vector3>();
        copy.Add(new HeardEvents
        {
            Heard = name =>
        {
            // Measured inside the callback, while the arm is in the pose of the impact. The copy's
            // own space takes out its position and its turn of -45 degrees, so Z is the reach to
            // the front and X the drift to the side.
            if (name == "DigEvent") landings.Add(copy.Transform.InverseTransformPoint(strike.Transform.Position));
        }
        });
        WorkerCopies.AnimatorOf(copy).SetTrigger(swing);
        world.Step(60 * 3);

        // Without this the check below would pass on an empty list, as when no impact is ever
        // raised.
        Assert.NotEmpty(landings);
        Assert.All(landings, at =>
        {
            Assert.InRange(at.Z, 0.5f, 1.1f);
            Assert.InRange(at.Y, lowest, highest);
            Assert.InRange(at.X, -0.25f, 0.25f);
        });
    }

    /// <summary>
    /// Sits on the worker's object beside the animator and keeps event names in the order they
    /// arrive. The optional callback runs at once, after the name is stored.
    /// </summary>
    sealed class HeardEvents : Component, IAnimationEvents
    {
        public List<string> Names { get; } = [];

        public Action<string>? Heard { get; init; }

        public void OnAnimationEvent(string name)
        {
            Names.Add(name);
            Heard?.Invoke(name);
        }
    }
}
