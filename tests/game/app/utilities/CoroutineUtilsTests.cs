/*
 * Runs the routines of `CoroutineUtils` on a host component and steps the world by quarter
 * seconds, so that the blended values are exact.
 */
namespace Mirrowfen.Game.Tests.App.Utilities;

public sealed class CoroutineUtilsTests
{
    sealed class Host : Component;

    [Fact]
    public void Moves_and_curves_blend_over_their_duration_and_end_on_the_target()
    {
        using var world = new TestWorld();
        var host = world.Add(new SceneObject("host").With(new Host())).Get<Host>()!;
        var seen = new List<Vector3>();
        host.StartRoutine(CoroutineUtils.Move(host.Transform, Vector3.Zero, new Vector3(4, 0, 0), 1));
        for (var i = 0; i < 5; i++)
        {
            // The position is noted before the step, so the first entry shows that the routine
            // sets its start at once, without waiting for a frame.
            seen.Add(host.Transform.Position);
            world.Step(1, 0.25);
        }
        Assert.Equal([0, 1, 2, 3, 4], seen.Select(p => p.X));

        var control = new Vector3(0, 4, 0);
        host.StartRoutine(CoroutineUtils.QuadraticBezier(host.Transform, Vector3.Zero, control, new Vector3(4, 0, 0), 1));
        world.Step(2, 0.25);
        // Halfway, the curve weighs start, control and end by 0.25, 0.5 and 0.25: x = 0.25 × 4 =
        // 1, y = 0.5 × 4 = 2.
        Assert.Equal(new Vector3(1, 2, 0), host.Transform.Position);
    }

    [Fact]
    public void A_sequence_runs_one_routine_to_its_end_and_then_the_next()
    {
        using var world = new TestWorld();
        var host = world.Add(new SceneObject("host").With(new Host())).Get<Host>()!;
        var order = new List<string>();
        var scaled = CoroutineUtils.Scale(host.Transform, Vector3.One, new Vector3(3), 0.5f, () => order.Add($"scaled {Now()}"));
        // The delay counts from its turn in the sequence, not from its creation, hence 1 and not
        // 0.5.
        var delay = CoroutineUtils.Delay(0.5f, () => order.Add($"waited {Now()}"));
        host.StartRoutine(CoroutineUtils.Sequence(scaled, delay));
        world.Step(8, 0.25);
        Assert.Equal(["scaled 0.5", "waited 1"], order);
        Assert.Equal(new Vector3(3), host.Transform.LocalScale);

        double Now() => world.World.Time.Elapsed;
    }
}
