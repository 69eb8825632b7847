/*
 * Builds characters in a started game and reads the speed of their agents: tripling the magic
 * speed parameter must triple a worker's pace, while elder and giant stay at the configured
 * visitor speed.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Characters;

public sealed class WalkingPaceTests
{
    [Fact]
    public void The_workers_walk_faster_with_the_speed_upgrades_and_the_elder_and_the_giant_keep_their_own_pace()
    {
        using var game = TestGame.Start();
        float Pace(Template template) => template.Build().Get<NavAgent>()!.EffectiveSpeed;
        var visitors = GameConfig.Instance.otherCharacterMoveSpeed.AsFloat();
        // Read before the parameter changes, so that it is the base for the factor of three.
        var worker = Pace(WorkerTemplates.Male);

        Parameters.Instance!.MagicSpeed.Value = 3;

        Assert.Equal(3 * worker, Pace(WorkerTemplates.Male), 3);
        Assert.Equal(visitors, Pace(ElderTemplate.Elder));
        Assert.Equal(visitors, Pace(GiantTemplates.Giant));
    }
}
