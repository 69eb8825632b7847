/*
 * Checks how tweens combined into a sequence are timed, looped, killed and refused. The tests
 * build a sequence through Tweens.Sequence, advance a TestWorld in frames of fixed length, and
 * compare positions, scales and recorded calls with the values expected at that time.
 * Tweens.Runner.Count shows how many tweens are still being played, where a sequence counts as one
 * whatever it contains.
 */
namespace Mirrowfen.Engine.Tests.Tweening;

public sealed class SequenceTests
{
    /// <summary>
    /// Twenty frames make one second, so the frame counts below convert directly to times.
    /// </summary>
    const double Frame = 0.05;

    sealed class Owner : Component;

    [Fact]
    public void A_sequence_plays_appended_joined_and_inserted_parts_and_its_calls_at_their_times()
    {
        using var world = new TestWorld();
        var a = world.Add(new SceneObject("a"));
        var b = world.Add(new SceneObject("b"));
        var log = new List<string>();
        void Note(string what) => log.Add($"{what} {world.World.Time.Elapsed:0.00}");
        // The move and the joined scale fill 0 to 0.5, the interval ends at 0.75 where the
        // callback sits, and the last move runs from there to 1.0. The inserted move covers 0.1 to
        // 0.3 beside them and adds nothing to the duration.
        var sequence = Tweens.Sequence()
            .Append(a.Transform.MoveTo(new Vector3(2, 0, 0), 0.5f).SetEase(Ease.Linear).OnComplete(() => Note("moved")))
            .Join(a.Transform.ScaleTo(2, 0.5f).SetEase(Ease.Linear))
            .AppendInterval(0.25f)
            .AppendCallback(() => Note("call"))
            .Append(a.Transform.LocalMoveY(1, 0.25f).SetEase(Ease.Linear))
            .Insert(0.1f, b.Transform.MoveTo(Vector3.One, 0.2f).OnStart(() => Note("b")))
            .OnComplete(() => Note("done"));
        Assert.Equal(1f, sequence.Duration, 5);
        Assert.Equal(1, Tweens.Runner.Count);

        // Five frames reach 0.25, half of the first move and scale: X is 1 of 2, and the scale is
        // 1.5 between 1 and 2.
        world.Step(5, Frame);
        Assert.Equal(1f, a.Transform.Position.X, 4);
        Assert.Equal(1.5f, a.Transform.LocalScale.X, 4);
        world.Step(15, Frame);
        Assert.Equal(["b 0.10", "moved 0.50", "call 0.75", "done 1.00"], log);
        Assert.Equal(new Vector3(2, 1, 0), a.Transform.Position);
        Assert.False(sequence.Handle.IsPlaying);
    }

    [Fact]
    public void An_endless_pulse_restarts_each_round_until_its_target_kills_it()
    {
        using var world = new TestWorld();
        var box = world.Add(new SceneObject("box").With(new Owner()));
        var owner = box.Get<Owner>()!;
        void Pulse()
        {
            // Ends the previous pulse first, so calling Pulse twice leaves one sequence. The scale
            // is then reset so that the new round starts from 1.
            Tweens.Kill(owner);
            box.Transform.LocalScale = Vector3.One;
            Tweens.Sequence()
                .Append(box.Transform.ScaleTo(2, 0.5f).SetEase(Ease.Linear))
                .Append(box.Transform.ScaleTo(1, 0.5f).SetEase(Ease.Linear))
                .SetLoops(-1)
                .SetTarget(owner);
        }
        Pulse();
        Pulse();
        Assert.Equal(1, Tweens.Runner.Count);
        // At 1.25 seconds the second round is 0.25 in and growing, which gives 1.5. Ten frames
        // later it is 0.75 in and shrinking from 2 to 1, which gives 1.5 again.
        world.Step(25, Frame);
        Assert.Equal(1.5f, box.Transform.LocalScale.X, 3);
        world.Step(10, Frame);
        Assert.Equal(1.5f, box.Transform.LocalScale.X, 3);
        Tweens.Kill(owner);
        world.Step(5, Frame);
        Assert.Equal(1.5f, box.Transform.LocalScale.X, 3);
        Assert.Equal(0, Tweens.Runner.Count);
    }

    [Fact]
    public void Killing_a_sequence_with_completion_brings_every_part_to_its_end_and_runs_each_call_once()
    {
        using var world = new TestWorld();
        var box = world.Add(new SceneObject("box").With(new Owner()));
        var calls = new List<string>();
        Tweens.Sequence()
            .Append(box.Transform.MoveTo(new Vector3(3, 0, 0), 1).OnComplete(() => calls.Add("move")))
            .AppendCallback(() => calls.Add("call"))
            .Append(box.Transform.ScaleTo(4, 1))
            .SetTarget(box.Get<Owner>())
            .OnComplete(() => calls.Add("done"));
        world.Step(2, Frame);
        Tweens.Kill(box.Get<Owner>()!, complete: true);
        // Two more seconds cover the full length of the sequence, so a call that ran again after
        // the kill would show up in the list.
        world.Step(40, Frame);
        Assert.Equal(["move", "call", "done"], calls);
        Assert.Equal(new Vector3(3, 0, 0), box.Transform.Position);
        Assert.Equal(new Vector3(4), box.Transform.LocalScale);
    }

    [Fact]
    public void A_sequence_refuses_a_tween_that_belongs_elsewhere_or_never_ends()
    {
        using var world = new TestWorld();
        var box = world.Add(new SceneObject("box"));
        var move = box.Transform.MoveTo(Vector3.One, 1);
        // From here the move belongs to this first sequence. It can neither join another one nor
        // be killed on its own, and an endless tween is refused as a part because it has no end.
        Tweens.Sequence().Append(move);
        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().Append(move));
        Assert.Throws<InvalidOperationException>(() => Tweens.Sequence().Append(box.Transform.ScaleTo(2, 1).SetLoops(-1)));
        Assert.Throws<InvalidOperationException>(() => move.Kill());
    }
}
