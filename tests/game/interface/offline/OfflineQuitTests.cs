/*
 * Ends a game in the middle of an offline result and reads the gold after the next start. One test
 * quits without a pause and starts a second game on the same data folder, the other restarts with
 * a popup covering the result. A result of 40.4 must add exactly 40, so both a lost and a doubled
 * payment fail.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.Interface.Offline;

public sealed class OfflineQuitTests
{
    static OfflinePopup.OfflineData Result(double seconds, double gold) => new() { offlineTime = seconds, goldEarn = gold };

    // A host may end the game with a quit alone; the start-up object then saves as it would on a pause.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_offline_result_on_screen_or_collected_at_a_quit_without_a_pause_is_in_the_next_start(bool collected)
    {
        using var game = TestGame.Start();
        var gold = Settings.Gold.Value;
        game.World.Scenes.FindFirst<PopupController>()!.ShowOfflinePopup(Result(600, 40.4));
        game.Step(0.5);
        // With collected set, the quit comes one frame after the close, before the payment has had
        // time to play out.
        if (collected) game.World.Scenes.FindFirst<OfflinePopup>()!.OnCloseButtonClicked();
        game.Step();

        game.World.Quit();
        game.World.Dispose();
        // The same folder lets this game load what the first one saved, so the first is disposed
        // beforehand.
        using var next = TestGame.Start(game.DataFolder, game.Clock);

        Assert.Equal(gold + 40, Settings.Gold.Value);
        Assert.Empty(next.Errors);
    }

    [Fact]
    public void An_offline_result_waiting_under_another_popup_is_paid_when_the_game_closes()
    {
        using var game = TestGame.Start();
        var gold = Settings.Gold.Value;
        var popups = game.World.Scenes.FindFirst<PopupController>()!;
        popups.ShowOfflinePopup(Result(600, 40.4));
        game.Step(0.5);
        popups.ShowLevelUpPopup();
        game.Step(0.5);

        game.Restart();

        Assert.Equal(gold + 40, Settings.Gold.Value);
        Assert.Empty(game.Errors);
    }
}
