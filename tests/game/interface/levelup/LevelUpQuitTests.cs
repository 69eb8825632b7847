using Vantric;

namespace Mirrowfen.Game.Tests.Interface.Levelup;

public sealed class LevelUpQuitTests
{
    // A host may end the game with a quit alone; the start-up object then saves as it would on a pause.
    [Fact]
    public void A_level_up_collected_just_before_a_quit_without_a_pause_is_in_the_next_start()
    {
        using var game = TestGame.Start();
        Settings.Level = 4;
        Settings.XP = GameConfig.Instance.GetTargetExp(4);
        var gold = Settings.Gold.Value;
        game.World.Scenes.FindFirst<PopupController>()!.ShowLevelUpPopup();
        game.Step(0.5);
        var popup = game.World.Scenes.FindFirst<LevelUpPopup>()!;
        var bonus = popup.Bonus.Value;

        popup.OnCloseButtonClicked();
        game.Step();
        game.World.Quit();
        game.World.Dispose();
        using var next = TestGame.Start(game.DataFolder, game.Clock);

        Assert.Equal((5, 0.0, gold + bonus), (Settings.Level.Value, Settings.XP.Value, Settings.Gold.Value));
        Assert.Empty(next.Errors);
    }
}
