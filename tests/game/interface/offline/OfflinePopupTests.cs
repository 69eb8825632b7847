/*
 * Checks how an offline result becomes a gold bonus and that the bonus is paid exactly once,
 * whichever way the popup ends. Most tests open the popup on a FlowStage through Showing and
 * compare Settings.Gold before and after. The restart test instead puts its own popup and
 * controller into a TestGame, because it has to read the gold after a new start.
 */
using Mirrowfen.Game.Tests.Digsite.Controller;
using Vantric;

namespace Mirrowfen.Game.Tests.Interface.Offline;

public sealed class OfflinePopupTests
{
    static OfflinePopup.OfflineData Result(double seconds, double gold) => new() { offlineTime = seconds, goldEarn = gold };

    /// <summary>A started stage with the flight and the offline popup open on the given result.</summary>
    static FlowStage Showing(OfflinePopup.OfflineData result)
    {
        // The half second lets the popup finish opening before a test acts on it. The caller
        // disposes the returned stage.
        var stage = new FlowStage(3).StartWithFlight();
        stage.Popups.ShowOfflinePopup(result);
        stage.Play(0.5);
        return stage;
    }

    /// <summary>
    /// A gold of 2.5 gives 2 and 3.5 gives 4. The multiples are taken from the rounded bonus: 2.5
    /// gives 6 for the video, whereas rounding 7.5 would give 8.
    /// </summary>
    [Theory]
    [InlineData(50, 50)]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    public void The_bonus_is_the_gold_rounded_half_to_even_with_three_and_five_times_it(double gold, double bonus)
    {
        using var stage = Showing(Result(600, gold));

        var popup = stage.Offline;
        Assert.Equal((bonus, bonus * 3, bonus * 5), (popup.Bonus.Value, popup.BonusByVideo.Value, popup.BonusByDiamond.Value));
        Assert.Equal(GameConfig.Instance.LevelUpDiamondCost.Value, popup.DiamondCost.Value);
    }

    [Fact]
    public void A_further_result_adds_its_time_and_gold_and_refreshes_every_binding()
    {
        using var stage = Showing(Result(600, 50));
        var masks = new List<int>();
        // Subscribed after the popup has opened, so the list holds just the refresh caused by
        // AddBonus.
        stage.Offline.OnDataChangedEvent += (_, mask, _) => masks.Add(mask);

        // Gold is summed before rounding: 50 and 30.4 make 80.4, shown as 80.
        stage.Offline.AddBonus(Result(300, 30.4));

        Assert.Equal((900.0, 80.0), (stage.Offline.data!.offlineTime, stage.Offline.Bonus.Value));
        Assert.Equal([255], masks);
    }

    [Fact]
    public void Closing_pays_the_plain_bonus_once_however_often_it_is_asked_while_closing()
    {
        using var stage = Showing(Result(600, 80.4));
        var gold = Settings.Gold.Value;
        var dismissed = 0;
        stage.Popups.events.onDismissed!.handlers.Add((_, _) => dismissed++);

        stage.Offline.OnCloseButtonClicked();
        // The back press and the second close arrive while the first close is still running.
        // Neither may pay or dismiss again, so gold rises by 80 and one dismissal is counted.
        stage.PressBack();
        stage.Offline.OnCloseButtonClicked();
        stage.Play(3);

        Assert.Equal((gold + 80, 1), (Settings.Gold.Value, dismissed));
        Assert.Null(stage.Popups.Container.Current);
    }

    /// <summary>
    /// A pause may not close the popup or credit its gold to the running game, since the player can
    /// still choose a larger bonus on return.
    /// </summary>
    [Fact]
    public void A_pause_keeps_the_popup_open_for_the_return()
    {
        using var stage = Showing(Result(600, 40));
        var gold = Settings.Gold.Value;

        stage.World.SetPaused(true);
        stage.World.SetPaused(false);

        Assert.Same(stage.Offline, stage.Popups.Container.Current);
        Assert.Equal(gold, Settings.Gold.Value);
    }

    [Fact]
    public void A_game_closed_with_the_popup_open_finds_its_plain_bonus_in_the_next_start()
    {
        using var game = TestGame.Start();
        var popup = new OfflinePopup();
        var window = new SceneObject("Offline", rect: true).With(popup);
        // Inactive before it enters the scene, so the controller is what opens it.
        window.SetActive(false);
        var controller = new PopupController { popups = [popup] };
        game.World.Scenes.Active.Add(new SceneObject("Canvas", rect: true).With(new Canvas()).Children(
            new SceneObject("Popups", rect: true).With(new PopupContainer(), controller).Children(window)));
        var gold = Settings.Gold.Value;
        controller.ShowOfflinePopup(Result(600, 40.4));
        game.Step(0.5);

        // Nobody has closed the popup, so the 40 from 40.4 must survive through what the ending
        // game saves.
        game.Restart();

        Assert.Equal(gold + 40, Settings.Gold.Value);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Gold_in_flight_when_the_game_pauses_is_paid_and_a_later_quit_pays_nothing_more()
    {
        using var stage = Showing(Result(600, 40));
        var gold = Settings.Gold.Value;

        stage.Offline.OnCloseButtonClicked();
        stage.Step();
        // One frame after the close the gold is still on its way. The pause has to settle it, and
        // the quit that follows must not add a second 40.
        stage.World.SetPaused(true);
        stage.World.Quit();

        Assert.Equal(gold + 40, Settings.Gold.Value);
    }

    /// <summary>
    /// The offline popup is switched off but keeps its place in the stack, so closing the one above
    /// makes it current and active again.
    /// </summary>
    [Fact]
    public void The_level_up_popup_over_the_offline_one_pauses_it_and_its_close_brings_it_back()
    {
        using var stage = Showing(Result(600, 40));

        stage.Popups.ShowLevelUpPopup();
        stage.Play(0.5);
        Assert.False(stage.Offline.Object.ActiveSelf);

        stage.LevelUp.OnCloseButtonClicked();
        stage.Play(1);

        Assert.Same(stage.Offline, stage.Popups.Container.Current);
        Assert.True(stage.Offline.Object.ActiveSelf);
    }
}
