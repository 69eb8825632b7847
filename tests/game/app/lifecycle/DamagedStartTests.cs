/*
 * Starts a whole game on a save folder whose data file cannot be read, and follows the damage
 * through the start, the log, the kept copy and the alert.
 */
using Mirrowfen.Game.Tests.App.Storage;

namespace Mirrowfen.Game.Tests.App.Lifecycle;

public sealed class DamagedStartTests
{
    /// <summary>
    /// The damaged contents come from DamagedSaveTests, so a case added there is tried here as
    /// well; kind only names it on failure.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedSaveTests.Damaged), MemberType = typeof(DamagedSaveTests))]
    public void A_game_started_on_an_unreadable_save_runs_logs_it_keeps_its_bytes_and_tells_the_player(string kind, byte[] bytes)
    {
        var folder = Directory.CreateTempSubdirectory("mirrowfen-damaged-").FullName;
        try
        {
            File.WriteAllBytes(Path.Combine(folder, JsonDataStorage.FileName), bytes);

            using var game = TestGame.Start(folder);
            game.Step(1);

            Assert.True(game.Controller.gameStarted, kind);
            Assert.Contains(game.Errors, e => e.StartsWith("Exception deserialize ", StringComparison.Ordinal));
            // Exactly one copy is set aside, under a varying name, and the alert must mention that
            // name.
            var kept = Assert.Single(Directory.GetFiles(folder, "data.unreadable-*.json"));
            Assert.Equal(bytes, File.ReadAllBytes(kept));
            Assert.Contains(Path.GetFileName(kept), Assert.Single(game.Device.Dialogs.Alerts).Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
