/*
 * Checks that the seed and the pointer script alone decide a game, by playing three runs and
 * comparing the files they leave. Equal seeds must give the same file names and texts; another
 * seed must give a different save.
 */
namespace Mirrowfen.Game.Tests.Play;

public sealed class SameSeedTests
{
    const double PlayedSeconds = 5 * 60;

    [Fact]
    public void One_seed_and_one_pointer_script_play_the_same_game_twice_and_another_seed_another()
    {
        var first = Play(seed: 7);
        var again = Play(seed: 7);
        var other = Play(seed: 8);

        Assert.Equal(first.Keys.Order(), again.Keys.Order());
        foreach (var (name, text) in first) Assert.Equal(text, again[name]);
        Assert.NotEqual(first[JsonDataStorage.FileName], other[JsonDataStorage.FileName]);
    }

    // Every file the game leaves in its data folder after five minutes of tapping, buying and waking, and a close.
    static Dictionary<string, string> Play(int seed)
    {
        using var game = TestGame.Start(seed: seed);
        game.World.Screen.Resize(540, 960, 1);
        new PointerPlayer(game) { TapEvery = 3, WorkerPopupEvery = 10, TapsSleepers = true, BuysOrnaments = true }
            .Play(PlayedSeconds);
        // Stopped before reading, so what the close writes is compared too. Relative paths as keys
        // let runs from different folders match.
        game.Stop();
        return Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(f => Path.GetRelativePath(game.DataFolder, f), File.ReadAllText);
    }
}
