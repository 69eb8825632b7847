/*
 * Plays the prize wheel in a whole started game, from its button through the turn to the reward
 * popup, and checks what is paid and counted. SpinStage clicks through the pointer and steps game
 * time; a free spin starts at the click, a video spin once the scripted network's payment has been
 * delivered. Fixed dice make the winner and the resting angle predictable. Spins and gold live in
 * the global Settings, and gold is compared as a range because the diggers keep earning while time
 * is stepped.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.Interface.Spin;

public sealed class SpinWheelTests
{
    // The content's wheel: weights 22, 24, 26, 8, 16 and 4 (the jackpot), 100 in all. A draw of 0.5 picks slot 2
    // (r = 50) and comes to rest at 120 degrees; a draw of 1 picks the jackpot at 325 degrees.
    const float MiddleDraw = 0.5f;
    /// <summary>
    /// One draw fixes both winner and angle. Half of 100 is 50, past the 46 of slots 0 and 1 and
    /// within the 72 that slot 2 reaches, whose centre is 2 * 60 = 120. A draw of 1 rests 25
    /// degrees past the last slot's 300.
    /// </summary>
    const float LastDraw = 1;

    [Fact]
    public void The_button_shows_from_level_5_and_its_badge_while_a_spin_can_be_paid()
    {
        using var stage = new SpinStage();
        Settings.Level = 4;
        stage.Game.Step(SpinItemManager.CheckSeconds + 0.1);
        Assert.False(stage.Button.ActiveSelf);

        stage.Open();
        Assert.True(stage.Dot.ActiveSelf);
        stage.FreeSpin(MiddleDraw);
        stage.PlayTurn();
        // The badge follows a periodic check, so a full interval is stepped after the free spin
        // before it must be gone, and again after a video has loaded.
        stage.Game.Step(SpinItemManager.CheckSeconds);
        Assert.False(stage.Dot.ActiveSelf);

        stage.Adapter.RewardedLoads();
        stage.Deliver();
        stage.Game.Step(SpinItemManager.CheckSeconds);
        Assert.True(stage.Dot.ActiveSelf);
    }

    [Fact]
    public void A_free_spin_turns_for_three_seconds_onto_the_drawn_slot_and_the_reward_popup_pays_its_prize_once()
    {
        using var stage = new SpinStage();
        stage.Open();
        var slot = stage.Popup.items[2];
        var prize = slot.Data!.BonusValue.Value;
        Assert.Equal(slot.DisplayValue, slot.Object.Find("Amount")!.Get<Text>()!.Content);

        stage.FreeSpin(MiddleDraw);
        // The spin is charged when the turn starts, before any prize is paid: the total falls from
        // 3 to 2 and the free spin is used up.
        Assert.Equal((2, 0), (Settings.SpinCount.Value, Settings.FreeSpinCount.Value));
        Assert.False(stage.Popup.Object.Find("Free Spin")!.ActiveSelf);
        // Close must do nothing during a turn. After 2.5 seconds the popup is still open and the
        // wheel more than a degree from its rest; 0.6 later, at 3.1, it has stopped and a single
        // slot is lit.
        stage.Click("Close");
        stage.Game.Step(2.5);
        Assert.Same(stage.Popup, stage.Container.Current);
        Assert.NotEqual(120, stage.Popup.WheelAngle, 1f);
        Assert.False(slot.Lit);
        stage.Game.Step(0.6);
        Assert.Equal(120, stage.Popup.WheelAngle, 0.01f);
        Assert.True(slot.Lit);
        Assert.True(slot.Object.Find("Glow")!.ActiveSelf);
        Assert.Single(stage.Popup.items, i => i.Lit);

        stage.Game.Step(SpinPopup.PrizeHold);
        var reward = Assert.IsType<RewardPopup>(stage.Container.Current);
        Assert.Equal((RewardType.Gold, prize), (reward.data.type, reward.data.value.Value));
        // The diggers earn a few coins meanwhile, far fewer than a prize.
        var gold = Settings.Gold.Value;
        Pointer.Click(stage.Game.World, reward.Object.Find("Collect")!);
        stage.Game.Step(3);
        // A second payment would add another whole prize and leave the range. The same check after
        // closing shows that leaving the wheel pays nothing more.
        Assert.InRange(Settings.Gold.Value - gold, prize, prize + 100);
        Assert.Same(stage.Popup, stage.Container.Current);

        stage.Click("Close");
        stage.Game.Step(0.5);
        Assert.Null(stage.Container.Current);
        Assert.InRange(Settings.Gold.Value - gold, prize, prize + 100);
    }

    /// <summary>
    /// A turn lasts three seconds, so 1.5 quits in the middle of it and 3.1 quits just after it,
    /// while the slot is lit and before the reward popup opens.
    /// </summary>
    [Theory]
    [InlineData(1.5, false)]
    [InlineData(3.1, true)]
    public void A_game_quit_while_the_wheel_turns_or_the_won_slot_is_lit_keeps_its_prize_after_a_restart(double seconds,
        bool lit)
    {
        using var stage = new SpinStage();
        stage.Open();
        var prize = stage.Popup.items[2].Data!.BonusValue.Value;
        stage.FreeSpin(MiddleDraw);
        stage.Game.Step(seconds);
        Assert.Equal(lit, stage.Popup.items[2].Lit);
        var gold = Settings.Gold.Value;

        stage.Game.Restart();

        Assert.InRange(Settings.Gold.Value - gold, prize, prize + 100);
        Assert.Equal(2, Settings.SpinCount.Value);
    }

    [Fact]
    public void A_game_quit_while_a_newer_popup_covers_the_reward_popup_keeps_its_prize_after_a_restart()
    {
        using var stage = new SpinStage();
        stage.Open();
        var prize = stage.Popup.items[2].Data!.BonusValue.Value;
        stage.FreeSpin(MiddleDraw);
        stage.PlayTurn();
        var reward = Assert.IsType<RewardPopup>(stage.Container.Current);
        // The offline popup carries no gold, so it adds nothing to the gain measured after the
        // restart.
        PopupController.Instance!.ShowOfflinePopup(new OfflinePopup.OfflineData { offlineTime = 60, goldEarn = 0 });
        stage.Game.Step(0.5);
        Assert.False(reward.Object.ActiveSelf);
        var gold = Settings.Gold.Value;

        stage.Game.Restart();

        Assert.InRange(Settings.Gold.Value - gold, prize, prize + 100);
    }

    [Fact]
    public void A_spin_by_video_turns_only_after_a_watched_video_and_a_jackpot_won_pays_its_growth_then_shows_its_base()
    {
        using var stage = new SpinStage();
        stage.Open();
        stage.FreeSpin(MiddleDraw);
        stage.PlayTurn();
        Pointer.Click(stage.Game.World, stage.Container.Current!.Object.Find("Collect")!);
        stage.Game.Step(3);
        var jackpot = stage.Popup.items[5];
        // The free spin that missed the jackpot has left it at 55, 5 above the base of 50 that it
        // shows again once won.
        Assert.Equal("+55", jackpot.DisplayValue);

        stage.Adapter.RewardedLoads();
        stage.Deliver();
        stage.Game.Step(SpinItemManager.CheckSeconds);
        stage.Click("Video Spin");
        Assert.Equal(1, stage.Adapter.Count("ShowRewarded"));
        stage.Adapter.RewardedDisplays();
        // The video closes without a payment, so 3.5 seconds, longer than a turn, must pass with
        // no spin charged and no reward popup.
        stage.Adapter.RewardedCloses();
        stage.Deliver();
        stage.Game.Step(3.5);
        Assert.Equal(2, Settings.SpinCount.Value);
        Assert.Same(stage.Popup, stage.Container.Current);

        stage.Adapter.RewardedLoads();
        stage.Deliver();
        stage.Game.Step(SpinItemManager.CheckSeconds);
        // The turn starts when the payment arrives, not at the click, so the dice stay fixed until
        // Deliver has run.
        using (ScriptedDice.Install(LastDraw))
        {
            stage.Click("Video Spin");
            stage.Adapter.RewardedDisplays();
            stage.Adapter.RewardedPays();
            stage.Adapter.RewardedCloses();
            stage.Deliver();
        }
        Assert.Equal(1, Settings.SpinCount.Value);
        stage.PlayTurn();

        Assert.Equal(325, stage.Popup.WheelAngle, 0.01f);
        var reward = Assert.IsType<RewardPopup>(stage.Container.Current);
        Assert.Equal((RewardType.Diamond, 55.0), (reward.data.type, reward.data.value.Value));
        Assert.Equal("+50", jackpot.DisplayValue);
        Assert.Equal("+50", jackpot.Object.Find("Amount")!.Get<Text>()!.Content);
    }

    [Fact]
    public void A_video_that_pays_while_another_popup_hides_the_wheel_hands_its_prize_over_at_once()
    {
        using var stage = new SpinStage();
        stage.Open();
        stage.FreeSpin(MiddleDraw);
        stage.PlayTurn();
        Pointer.Click(stage.Game.World, stage.Container.Current!.Object.Find("Collect")!);
        stage.Game.Step(3);
        stage.Adapter.RewardedLoads();
        stage.Deliver();
        stage.Game.Step(SpinItemManager.CheckSeconds);
        var spins = Settings.SpinCount.Value;
        stage.Click("Video Spin");
        Assert.Equal(1, stage.Adapter.Count("ShowRewarded"));
        stage.Adapter.RewardedDisplays();
        stage.Deliver();

        PopupController.Instance!.ShowSettingsPopup();
        stage.Game.Step(0.5);
        Assert.False(stage.Popup.Object.ActiveInHierarchy);
        using (ScriptedDice.Install(LastDraw))
        {
            stage.Adapter.RewardedPays();
            stage.Adapter.RewardedCloses();
            stage.Deliver();
        }
        // Half a second is too short for a turn, so a reward popup now means that the prize came
        // without one.
        stage.Game.Step(0.5);

        Assert.DoesNotContain(stage.Game.Errors, e => !e.Contains("Loading invalid data", StringComparison.Ordinal));
        Assert.Equal(spins - 1, Settings.SpinCount.Value);
        var reward = Assert.IsType<RewardPopup>(stage.Container.Current);
        Assert.Equal(RewardType.Diamond, reward.data.type);
        Assert.True(stage.Popup.clickable);
    }

    [Fact]
    public void A_turn_hidden_by_a_newer_popup_pays_its_prize_when_the_wheel_comes_back()
    {
        using var stage = new SpinStage();
        stage.Open();
        stage.FreeSpin(LastDraw);
        stage.Game.Step(1);

        PopupController.Instance!.ShowSettingsPopup();
        stage.Game.Step(0.5);
        Pointer.Click(stage.Game.World, stage.Container.Current!.Object.Find("Close")!);
        // Only 1 + 0.5 + 1 = 2.5 seconds have been stepped by the end of this, less than a turn,
        // so the prize comes from the wheel's return and not from the turn running out.
        stage.Game.Step(1);

        var reward = Assert.IsType<RewardPopup>(stage.Container.Current);
        Assert.Equal(RewardType.Diamond, reward.data.type);
        Assert.True(stage.Popup.clickable);
    }

    [Fact]
    public void No_spins_left_refuses_both_spins_and_no_video_answers_with_the_alert_and_keeps_the_counter()
    {
        using var stage = new SpinStage();
        Settings.FreeSpinCount = 0;
        stage.Open();
        Assert.False(stage.Popup.Object.Find("Video Spin")!.Get<Button>()!.Interactable);
        Assert.False(stage.Dot.ActiveSelf);

        // The button cannot be clicked in this state, so the method is called directly to reach
        // its own refusal.
        stage.Popup.Spin();
        var alert = Assert.Single(stage.Game.Device.Dialogs.Alerts);
        Assert.Equal(GlobalConfig.Instance.noAdsTitle, alert.Title);
        stage.Game.Device.Dialogs.Answer(0);
        Assert.Equal(3, Settings.SpinCount.Value);

        // With a free spin and a loaded video at hand, the empty total is what must stop both
        // spins. PlayTurn then leaves time for a turn to show if one had started.
        Settings.SpinCount = 0;
        Settings.FreeSpinCount = 1;
        stage.Adapter.RewardedLoaded = true;
        stage.Popup.Spin();
        stage.Popup.DoFreeSpin();
        stage.PlayTurn();
        Assert.DoesNotContain("ShowRewarded", stage.Adapter.Calls);
        Assert.Equal(1, Settings.FreeSpinCount.Value);
        Assert.Same(stage.Popup, stage.Container.Current);
        Assert.StartsWith("Next Spin: ", stage.Popup.Object.Find("Counter")!.Get<Text>()!.Content, StringComparison.Ordinal);
    }

    // Weights 1, 1, 2, 0, 0, 0: the draw is a share of the total of 4, and a draw on a boundary goes to the slot below it.
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.25f, 0)]
    [InlineData(0.26f, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(0.51f, 2)]
    [InlineData(1f, 2)]
    public void The_pick_follows_the_weights_and_the_wheel_rests_within_25_degrees_of_the_winner(float draw, int winner)
    {
        // The running sums are 1, 2 and 4: a draw of 0.26 gives 1.04 and so slot 1, and 0.5 gives
        // exactly 2 and stays there. A draw of 1 gives 4, which slot 2 already reaches, so the
        // slots of weight 0 are not picked.
        double[] weights = [1, 1, 2, 0, 0, 0];
        var wheel = new SpinItemManager
        {
            resetSpinInterval = 3600,
            defaultSpinCount = 3,
            datas = [.. weights.Select(w => new SpinItemData
            {
                icon = "gem", bonusIcon = "gem", type = SpinItemData.SpinItemType.Diamond, value = 1, probability = w,
            })],
        };
        using var stage = new SpinStage(wheel);
        stage.Open();

        stage.FreeSpin(draw);
        stage.PlayTurn();

        Assert.Equal(winner, stage.Popup.Index);
        // Folds the distance from the winner's centre into the range from -180 up to 180, as %
        // keeps the sign in C#: for slot 0, angles of 335 and -25 both become 155 and then -25.
        // The extra 0.01 in the limits allows for float rounding.
        var off = ((stage.Popup.WheelAngle - 60 * winner) % 360 + 540) % 360 - 180;
        Assert.InRange(off, -25.01f, 25.01f);
    }
}
