/*
 * Checks the size of the level-up bonus, when the header opens the popup, and that closing it pays
 * and raises the level exactly once. Most of the tests start from a stage whose player has just
 * reached the target experience, open the popup, let it settle for half a second and then close it
 * in different ways. Level, experience and gold are read from the static settings, so expected
 * gold is always taken relative to a value read beforehand.
 */
using Mirrowfen.Game.Tests.Digsite.Controller;
using Vantric;

namespace Mirrowfen.Game.Tests.Interface.Levelup;

public sealed class LevelUpPopupTests
{
    /// <summary>A started stage with the flight, the player at the level with the level's target reached.</summary>
    static FlowStage AtTarget(int level)
    {
        var stage = new FlowStage(3).StartWithFlight();
        Settings.Level = level;
        Settings.XP = GameConfig.Instance.GetTargetExp(level);
        return stage;
    }

    /// <summary>
    /// The rows pay 1000 per level at 1 and 10, 2000 from 11 to 29, 3000 at 30 and 10000 at 100.
    /// The last two land on 62.5 and 187.5, which go down to 62 and up to 188, so rounding to even
    /// is seen in both directions.
    /// </summary>
    [Theory]
    [InlineData(1, 1.0, 1000)]
    [InlineData(10, 1.0, 10000)]
    [InlineData(11, 1.0, 22000)]
    [InlineData(19, 1.0, 38000)]
    [InlineData(20, 1.0, 40000)]
    [InlineData(29, 1.0, 58000)]
    [InlineData(30, 1.0, 90000)]
    [InlineData(100, 1.0, 1000000)]
    [InlineData(1, 0.0625, 62)]
    [InlineData(1, 0.1875, 188)]
    public void The_bonus_grows_with_the_level_times_the_video_multiplier_rounded_half_to_even(
        int level, double multiplier, double bonus)
    {
        using var stage = new FlowStage(3).Start();
        Settings.Level = level;
        Parameters.Instance!.VideoGoldMultiplier.Value = multiplier;

        Assert.Equal(bonus, stage.LevelUp.GetBonus().Value);
    }

    [Fact]
    public void The_header_opens_the_popup_only_at_the_target_and_the_popup_shows_the_bonus_of_the_level_before_the_rise()
    {
        using var stage = AtTarget(12);
        var masks = new List<int>();
        stage.LevelUp.OnDataChangedEvent += (_, mask, _) => masks.Add(mask);

        // One point short of the target, the click must leave the popup container empty.
        Settings.XP = GameConfig.Instance.GetTargetExp(12) - 1;
        stage.Header.OnLevelUpClicked();
        Assert.Null(stage.Popups.Container.Current);

        Settings.XP = GameConfig.Instance.GetTargetExp(12);
        stage.Header.OnLevelUpClicked();
        stage.Step();

        Assert.Same(stage.LevelUp, stage.Popups.Container.Current);
        // Level 12 pays 12 × 2000; the video and diamond offers below are three and five times
        // that.
        Assert.Equal(24000, stage.LevelUp.Bonus.Value);
        Assert.Equal((72000.0, 120000.0), (stage.LevelUp.BonusByVideo.Value, stage.LevelUp.BonusByDiamond.Value));
        // A single change event carries the lowest eight bits all set, so the values are announced
        // together and not one by one.
        Assert.Equal([255], masks);
        Assert.False(stage.LevelUp.spentGemOrWatchedAds);
    }

    [Fact]
    public void Collecting_pays_the_bonus_once_and_raises_the_level_once_however_often_it_is_asked_while_closing()
    {
        using var stage = AtTarget(3);
        var gold = Settings.Gold.Value;
        stage.Popups.ShowLevelUpPopup();
        stage.Play(0.5);
        var bonus = stage.LevelUp.Bonus.Value;

        stage.LevelUp.OnCloseButtonClicked();
        // The second click and the back key arrive while the popup is still closing, where a
        // repeated payment would show.
        stage.LevelUp.OnCloseButtonClicked();
        stage.PressBack();
        stage.Play(3);

        Assert.Equal(gold + bonus, Settings.Gold.Value);
        Assert.Equal((4, 0.0), (Settings.Level.Value, Settings.XP.Value));
        Assert.Null(stage.Popups.Container.Current);
        // Level 3 was just completed, one of the levels at which the player is asked to rate the game.
        Assert.Single(stage.Lines, l => l.Message == "[GlobalConfig] Show Rate 3");
    }

    [Fact]
    public void The_back_key_collects_like_the_close_button()
    {
        using var stage = AtTarget(5);
        var gold = Settings.Gold.Value;
        stage.Popups.ShowLevelUpPopup();
        stage.Play(0.5);

        stage.PressBack();
        // The second press falls into the closing time and must not collect again; level 5 pays 5
        // × 1000 once.
        stage.PressBack();
        stage.Play(3);

        Assert.Equal(gold + 5000, Settings.Gold.Value);
        Assert.Equal(6, Settings.Level.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_left_while_the_popup_closes_keeps_both_the_gold_in_flight_and_the_new_level(bool quit)
    {
        using var stage = AtTarget(4);
        var gold = Settings.Gold.Value;
        stage.Popups.ShowLevelUpPopup();
        stage.Play(0.5);

        stage.LevelUp.OnCloseButtonClicked();
        // A single step leaves the closing unfinished when the game is paused.
        stage.Step();
        stage.World.SetPaused(true);
        if (quit) stage.World.Quit();

        // Checked before any more time plays, so the pause itself must have settled the gold and
        // the level.
        Assert.Equal(gold + 4000, Settings.Gold.Value);
        Assert.Equal(5, Settings.Level.Value);
        stage.World.SetPaused(false);
        stage.Play(3);
        // Playing the rest of the closing after the resume must not pay or raise a second time.
        Assert.Equal((gold + 4000, 5), (Settings.Gold.Value, Settings.Level.Value));
    }
}
