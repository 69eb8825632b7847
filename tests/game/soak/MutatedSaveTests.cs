/*
 * Tries forty numbered spoilings from one prepared start; null results are dropped and the
 * remaining fault texts are reported together.
 */
namespace Mirrowfen.Game.Tests.Soak;

public sealed class MutatedSaveTests
{
    [Fact]
    public void Forty_spoiled_save_and_preference_files_each_start_a_game_that_plays_and_keeps_what_it_could_not_read()
    {
        using var start = MutatedStart.Prepare();

        var faults = Enumerable.Range(1, 40).Select(start.Try).OfType<string>().ToList();

        Assert.True(faults.Count == 0, string.Join("\n\n", faults));
    }
}
