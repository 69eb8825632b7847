/*
 * Follows the tutorial's hints through their life: shown when their condition holds, ended by the
 * player's act, by time or by being hidden, and then kept away. Two stored flags for a step, shown
 * and finished, carry this state from run to run. TutorialStage runs its callback before the
 * controller starts, so stored values go there, and then steps once. After that, events such as a
 * change of gold show a hint, and the checks made while frames play take it down.
 */
using Vantric;
using static Mirrowfen.Game.TutorialController;

namespace Mirrowfen.Game.Tests.Interface.Tutorial;

public sealed class TutorialControllerTests
{
    [Fact]
    public void The_flags_are_kept_under_the_step_names_and_a_finished_and_shown_hint_stays_hidden_whoever_shows_it()
    {
        using var stage = new TutorialStage(() =>
        {
            GamePrefs.PrefsSetBool("_TUT_TapToDigFast", true);
            GamePrefs.PrefsSetBool("_TUT_FINISHED_TapToDigFast", true);
        });
        Assert.Empty(stage.Showing);
        stage.Canvas.Find(nameof(TutorialAction.TapToDigFast))!.SetActive(true);
        // The hint was switched on from outside; the refresh must hide it again, because both of
        // its flags are stored as true.
        stage.Controller.RefreshTapToDig();
        Assert.Empty(stage.Showing);
        Assert.Equal("_TUT_FINISHED_X2Gold", FinishedKey(TutorialAction.X2Gold));
        Assert.Equal("_TUT_ZZButton", ShownKey(TutorialAction.ZZButton));
    }

    [Fact]
    public void A_hint_shown_but_not_finished_in_an_earlier_run_shows_again()
    {
        using var stage = new TutorialStage(() => GamePrefs.PrefsSetBool(ShownKey(TutorialAction.TapToDigFast), true));
        Assert.Equal([TutorialAction.TapToDigFast], stage.Showing);
    }

    [Fact]
    public void The_upgrade_hint_waits_for_a_change_of_gold_after_the_digging_hint_and_only_a_later_purchase_ends_it()
    {
        using var stage = new TutorialStage(() => Settings.AddGold(500));
        var level = stage.Income.CurrentLevel;
        // This purchase comes before the hint and must not count towards it: the hint is still up
        // a second after it has appeared.
        stage.Income.Upgrade();
        Assert.Equal(level + 1, stage.Income.CurrentLevel);
        for (var i = 0; i < DigHintTaps; i++) stage.Controller.OnTap(Vector2.Zero);
        stage.Game.Play(0.1);
        Assert.Empty(stage.Showing);

        // The gold is nearly all there already, but the end of the digging hint does not bring up
        // the next one; a single coin gives the change that does.
        Settings.AddGold(1);
        Assert.Equal([TutorialAction.TapToUpgrade], stage.Showing);
        stage.Game.Play(1);
        Assert.True(stage.Shows(TutorialAction.TapToUpgrade));
        stage.Income.Upgrade();
        stage.Game.Play(0.1);
        Assert.False(stage.Shows(TutorialAction.TapToUpgrade));
        Assert.True(GetActionFinished(TutorialAction.TapToUpgrade));
    }

    [Fact]
    public void A_refresh_while_a_hint_shows_changes_nothing_even_when_its_condition_has_turned_false()
    {
        using var stage = new TutorialStage(() => TutorialStage.Finish(TutorialAction.TapToDigFast));
        Settings.AddGold(UpgradeHintGold);
        Assert.True(stage.Shows(TutorialAction.TapToUpgrade));
        Settings.SpendGold(UpgradeHintGold);
        stage.Game.Play(1);
        Assert.True(stage.Shows(TutorialAction.TapToUpgrade));
        // Time ends the hint here, not the spent gold: it has outlived a second without that gold
        // and goes within HintSeconds more.
        stage.Game.Play(HintSeconds);
        Assert.False(stage.Shows(TutorialAction.TapToUpgrade));
    }

    [Fact]
    public void A_hint_hidden_by_someone_else_counts_as_finished_at_the_next_check()
    {
        using var stage = new TutorialStage();
        stage.Canvas.Find(nameof(TutorialAction.TapToDigFast))!.SetActive(false);
        stage.Game.Play(0.1);
        Assert.True(GetActionFinished(TutorialAction.TapToDigFast));
        stage.Controller.RefreshTapToDig();
        Assert.Empty(stage.Showing);
    }

    [Fact]
    public void The_double_gold_hint_brings_the_offer_in_and_its_free_tap_ends_the_hint()
    {
        using var stage = new TutorialStage(() => TutorialStage.Finish(TutorialAction.TapToUpgrade));
        // The exact list is not compared, since the digging hint has not been finished and can
        // show beside this one.
        Assert.Contains(TutorialAction.X2Gold, stage.Showing);
        stage.Game.Play(1.5);
        Assert.True(stage.Panel is { activeAds: true, clickable: true });
        stage.Panel.OnWatchVideoButton();
        stage.Game.Play(0.1);
        Assert.False(stage.Shows(TutorialAction.X2Gold));
        Assert.True(stage.Controller.onX2GoldClicked);
    }

    [Fact]
    public void A_click_on_the_double_gold_panel_before_its_hint_finishes_it_and_the_hint_then_shows_once_and_goes_at_once()
    {
        using var stage = new TutorialStage();
        stage.Panel.OnClicked();
        Assert.True(GetActionFinished(TutorialAction.X2Gold));
        Assert.False(stage.Shows(TutorialAction.X2Gold));

        TutorialStage.Finish(TutorialAction.TapToUpgrade);
        Settings.AddGold(1);
        // The finished flag alone does not keep a hint away: it shows once, the next check hides
        // it, and with the shown flag now set as well, another coin brings nothing back.
        Assert.True(stage.Shows(TutorialAction.X2Gold));
        stage.Game.Play(0.1);
        Assert.False(stage.Shows(TutorialAction.X2Gold));
        Assert.True(stage.Controller.GetActionShown(TutorialAction.X2Gold));
        Settings.AddGold(1);
        Assert.False(stage.Shows(TutorialAction.X2Gold));
    }

    [Fact]
    public void The_wake_all_hint_follows_the_button_and_a_step_without_a_hint_is_never_shown_nor_finished()
    {
        using var stage = new TutorialStage();
        stage.Controller.OnZZActive();
        Assert.True(stage.Shows(TutorialAction.ZZButton));
        stage.Controller.OnZZDeactive();
        stage.Game.Play(0.1);
        Assert.False(stage.Shows(TutorialAction.ZZButton));

        stage.Canvas.Find(nameof(TutorialAction.BuyOrnament))!.Destroy();
        stage.Game.Play(0.1);
        // A second controller, not added to the world, looks for the hint only after it was
        // destroyed. Without a hint object the refresh must leave both flags unset, or the step
        // would count as done without having been seen.
        var fresh = new TutorialController { uiRoot = stage.Canvas };
        Assert.Null(fresh.FindTutUIElement(TutorialAction.BuyOrnament));
        fresh.RefreshBuyOrnament();
        Assert.False(fresh.GetActionShown(TutorialAction.BuyOrnament));
        Assert.False(GetActionFinished(TutorialAction.BuyOrnament));
    }
}
