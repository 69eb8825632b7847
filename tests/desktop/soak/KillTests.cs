/*
 * Runs the built game through five kills with a fixed seed and fails on any fault the run
 * collected.
 */
using Mirrowfen.Desktop.Tests;

namespace Mirrowfen.Desktop.Tests.Soak;

public sealed class KillTests
{
    [DisplayFact]
    public void A_game_killed_five_times_around_its_saves_starts_each_time_from_its_last_whole_save()
    {
        var program = GameProcess.FindProgram();
        Assert.True(program is not null, "The game's build is missing.");
        var run = new KillRun(program, seed: 5);

        run.Run(kills: 5);

        Assert.True(run.Faults.Count == 0, string.Join("\n", run.Faults));
        // Without this, a run that saved no purchase could pass.
        Assert.True(run.Level > 0, "No purchase was saved between the kills.");
    }
}
