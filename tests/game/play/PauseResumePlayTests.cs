/*
 * Follows one game through a pause and a return. The pause must write the save and set reminders;
 * the return must clear them and open the offline popup, whose Collect pays at least the bonus
 * shown.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.Play;

public sealed class PauseResumePlayTests
{
    [Fact]
    public void A_pause_saves_and_sets_reminders_and_a_return_ten_minutes_later_clears_them_and_offers_the_time_away()
    {
        using var game = TestGame.Start();
        game.Step(5);
        var save = Path.Combine(game.DataFolder, "data.json");
        // Removed first, so the file found after the pause can only be the one the pause wrote.
        File.Delete(save);

        game.World.SetPaused(true);
        Assert.True(File.Exists(save), "the pause wrote no save");
        Assert.NotEmpty(game.Device.Notifications);

        game.Clock.Advance(600);
        game.World.SetPaused(false);
        game.Step(0.5);
        Assert.Empty(game.Device.Notifications);
        var popup = Assert.IsType<OfflinePopup>(PopupController.Instance!.Container.Current);
        Assert.Equal(600, popup.data!.offlineTime, 3);
        var bonus = popup.Bonus.Value;
        Assert.True(bonus >= 1, $"ten minutes away paid {bonus}");

        var before = Settings.Gold.Value;
        Pointer.Click(game.World, popup.Object.Find("Collect")!);
        game.Step(3);
        Assert.Null(PopupController.Instance.Container.Current);
        // At least, not exactly: the game runs on for three seconds and may earn more.
        Assert.True(Settings.Gold.Value >= before + bonus, $"{Settings.Gold.Value} after {before} and a bonus of {bonus}");
    }
}
