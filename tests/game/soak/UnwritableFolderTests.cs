/*
 * Checks that the game survives being unable to write its save and preference files. It saves once
 * normally, blocks both files, plays on, restarts, and finally unblocks them to see that saving
 * works again.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.Soak;

public sealed class UnwritableFolderTests
{
    [Fact]
    public void A_data_folder_with_its_files_blocked_tells_the_player_once_keeps_the_old_save_and_plays_on()
    {
        using var game = TestGame.Start();
        TestGame.DigInSeconds();
        new PointerPlayer(game).Play(30);
        LifecycleHelper.SaveAllData();
        var save = Path.Combine(game.DataFolder, JsonDataStorage.FileName);
        var preferences = Path.Combine(game.DataFolder, Preferences.FileName);
        // The reference for the later comparisons, taken after a complete save and before the
        // files are blocked.
        var (savedBytes, preferenceBytes) = (File.ReadAllBytes(save), File.ReadAllBytes(preferences));
        var level = Settings.Level.Value;
        // Root writes through any mode bits, so the files are blocked by folders where they would be written first.
        var blocks = new[] { save + ".tmp", preferences + ".tmp" }.Select(Directory.CreateDirectory).ToList();

        // Gives the player money to spend, so that there is new progress which the blocked save
        // would have to store.
        Settings.AddGold(1e6);
        var player = new PointerPlayer(game);
        player.Play(30);

        Assert.True(player.Record.Buys > 0, "Nothing could be bought.");
        var alert = $"Alert \"{LifecycleHelper.SaveFailedTitle}\"";
        Assert.Single(game.Lines, l => l.Message.StartsWith(alert, StringComparison.Ordinal));
        Assert.Equal(savedBytes, File.ReadAllBytes(save));
        Assert.Equal(preferenceBytes, File.ReadAllBytes(preferences));

        game.Restart(60);
        Assert.Equal(level, Settings.Level.Value);
        Assert.Equal(savedBytes, File.ReadAllBytes(save));
        // With the blocking folders gone, the next save must change the file.
        blocks.ForEach(b => b.Delete());
        Settings.AddGold(5);
        LifecycleHelper.SaveAllData();
        Assert.NotEqual(savedBytes, File.ReadAllBytes(save));
    }
}
