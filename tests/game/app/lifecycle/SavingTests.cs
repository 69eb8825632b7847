/*
 * Checks saving when the disk is full, the save is unreadable or the game has not started yet. A
 * simulated disk makes writes fail on demand, and the tests then look at three places: the logged
 * errors, the alerts on the simulated device and the files in the data folder. A failure must
 * reach the player without stopping the game, and repeated failures must not repeat the alert
 * until a save has succeeded.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.App.Lifecycle;

public sealed class SavingTests
{
    [Fact]
    public void A_failed_write_is_logged_and_told_once_the_preferences_still_flush_and_the_next_chance_saves()
    {
        var disk = new FullDisk();
        using var game = TestGame.Start(files: disk);
        var save = Path.Combine(game.DataFolder, JsonDataStorage.FileName);
        disk.Full = true;
        Settings.Gold = new SecuredDouble(250);

        LifecycleHelper.SaveAllData();
        // The direct save and this pause both meet the full disk, which makes two logged errors
        // but a single alert.
        game.World.SetPaused(true);
        game.World.SetPaused(false);
        game.Step(1);

        var alert = Assert.Single(game.Device.Dialogs.Alerts);
        Assert.Equal(LifecycleHelper.SaveFailedTitle, alert.Title);
        Assert.Contains("No space left on device", alert.Message);
        Assert.Equal(2, game.Errors.Count(e => e == "[LifecycleHelper] Saving failed: No space left on device"));
        // The time stored by the pause reaches the preferences file although the game's save
        // failed, so one failed write must not end the whole round of saving.
        Assert.Contains(LifecycleHelper.LastActiveKey, File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName)));
        Assert.False(File.Exists(save));

        disk.Full = false;
        // A successful save makes the alert available again, which is why the next failure raises
        // the count to two.
        LifecycleHelper.SaveAllData();
        Assert.True(File.Exists(save));

        disk.Full = true;
        LifecycleHelper.SaveAllData();
        Assert.Equal(2, game.Device.Dialogs.Alerts.Count);

        disk.Full = false;
        game.Restart();
        Assert.Equal(250, Settings.Gold.Value);
    }

    [Fact]
    public void A_device_that_cannot_show_the_alert_leaves_the_save_failure_logged_and_the_game_playing()
    {
        var disk = new FullDisk { Full = true };
        using var game = TestGame.Start(files: disk);
        // Set after the start, so that the failure is spent on showing the alert and not on a call
        // made during start-up.
        game.Device.FailNextCall = true;

        LifecycleHelper.SaveAllData();
        game.Step(1);

        Assert.Empty(game.Device.Dialogs.Alerts);
        Assert.Contains(game.Errors, e => e.StartsWith($"[LifecycleHelper] Could not show \"{LifecycleHelper.SaveFailedTitle}\"",
            StringComparison.Ordinal));
    }

    [Fact]
    public void An_unreadable_save_is_told_once_at_start_with_the_name_of_the_kept_file()
    {
        using var first = TestGame.Start();
        first.Stop();
        File.WriteAllText(Path.Combine(first.DataFolder, JsonDataStorage.FileName), "{ not json");

        using var game = TestGame.Start(first.DataFolder, first.Clock);
        // The broken file is kept under a new name, and the alert must mention that name so the
        // player can find it.
        var kept = Assert.Single(Directory.GetFiles(game.DataFolder, "data.unreadable-*.json"));
        var alert = Assert.Single(game.Device.Dialogs.Alerts);
        Assert.Equal(LifecycleHelper.UnreadableSaveTitle, alert.Title);
        Assert.Contains(Path.GetFileName(kept), alert.Message);

        // This writes a readable save, so the restarted game has nothing to report.
        LifecycleHelper.SaveAllData();
        game.Restart();
        Assert.Empty(game.Device.Dialogs.Alerts);
    }

    [Fact]
    public void Saving_in_the_launcher_only_flushes_the_preferences()
    {
        using var game = TestGame.Launching();
        game.Step();
        GlobalConfig.SetRated(3);

        LifecycleHelper.SaveAllData();

        var files = Directory.GetFiles(game.DataFolder).Select(Path.GetFileName);
        // The analytics settings file is left out of the comparison; what remains must be the
        // preferences alone, with no game save.
        Assert.Equal([Preferences.FileName], files.Where(f => f != game.Analytics.Settings.FileName));
    }
}
