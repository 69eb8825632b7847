/*
 * Plays through the reward, quit and rate prompts by click and back key, and checks what each
 * leaves in the settings, on disk and on the device. The helpers act on the container's current
 * popup, so a click also asserts which popup is on top. Clicks made one after another with no
 * half-second step between them press a popup that is already closing. Tests of saving restart the
 * game and read the settings again.
 */
using Mirrowfen.Game;
using Vantric;

namespace Mirrowfen.Content.Tests.Interface;

public sealed class PromptPopupTests : IDisposable
{
    readonly InterfaceStage stage = new();

    public void Dispose() => stage.Dispose();

    World World => stage.Game.World;

    PopupContainer Container => PopupController.Instance!.Container;

    /// <summary>The object at the path under the popup on top, which must be of that type.</summary>
    SceneObject On<T>(string path) where T : Popup
    {
        // IsType wants the exact type and fails on null, so a popup that has already gone or been
        // covered stops the test here.
        var popup = Assert.IsType<T>(Container.Current);
        return popup.Object.Find(path) ?? throw new InvalidOperationException($"{popup.Object.Path}/{path} is not there.");
    }

    void Click<T>(string path) where T : Popup => Pointer.Click(World, On<T>(path));

    void PressBack()
    {
        // Press and release go in together, and two frames follow so that the game can handle the
        // key.
        World.Input.Push(InputEvent.Press(Key.Back));
        World.Input.Push(InputEvent.Release(Key.Back));
        stage.Game.Step(2 * TestGame.FrameSeconds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gold_reward_shows_only_its_own_container_and_pays_once_when_the_coins_land(bool byBackKey)
    {
        var gold = Settings.Gold.Value;
        RewardPopup.Show(RewardType.Gold, 500);
        stage.Game.Step(0.5);
        Assert.True(On<RewardPopup>("Gold").ActiveSelf);
        Assert.False(On<RewardPopup>("Diamond").ActiveSelf);
        Assert.Equal("500", On<RewardPopup>("Gold/Amount").Get<Text>()!.Content);

        if (byBackKey) PressBack();
        else Click<RewardPopup>("Collect");
        // The reward is already collected, but its popup is still on top while the coins fly.
        // Neither this second click nor the back key may pay again or hurry the payment, so the
        // gold is still unchanged below.
        Click<RewardPopup>("Collect");
        PressBack();
        Assert.Equal(gold, Settings.Gold.Value);

        stage.Game.Step(3);
        Assert.Null(Container.Current);
        // An exact sum: a reward paid twice would give 1000 more and a lost one nothing.
        Assert.Equal(gold + 500, Settings.Gold.Value);
    }

    [Fact]
    public void A_diamond_reward_arrives_with_the_last_icon_and_the_next_reward_shows_its_own_amount()
    {
        RewardPopup.Show(RewardType.Diamond, 25);
        stage.Game.Step(0.5);
        Assert.False(On<RewardPopup>("Gold").ActiveSelf);
        Assert.Equal("25", On<RewardPopup>("Diamond/Amount").Get<Text>()!.Content);

        Click<RewardPopup>("Collect");
        Assert.Equal(0, Settings.Diamond.Value);
        stage.Game.Step(3);
        Assert.Equal(25, Settings.Diamond.Value);

        // A reward of the other kind follows in the same game, so a container left on by the
        // diamonds would show up here.
        RewardPopup.Show(RewardType.Gold, 1200);
        stage.Game.Step(0.5);
        Assert.True(On<RewardPopup>("Gold").ActiveSelf);
        Assert.False(On<RewardPopup>("Diamond").ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_quit_with_a_reward_open_or_in_flight_keeps_it_once_after_a_restart(bool collected)
    {
        var gold = Settings.Gold.Value;
        RewardPopup.Show(RewardType.Gold, 700);
        stage.Game.Step(0.5);
        if (collected) Click<RewardPopup>("Collect");

        // With false the reward is still waiting in its popup; with true its coins are in the air.
        // Either way the restarted game must hold 700 more, neither 0 nor 1400.
        stage.Game.Restart();

        Assert.Equal(gold + 700, Settings.Gold.Value);
    }

    [Fact]
    public void A_reward_closed_for_good_by_the_rate_prompt_over_it_is_paid_all_the_same()
    {
        RewardPopup.Show(RewardType.Diamond, 9);
        stage.Game.Step(0.5);

        PopupController.Instance!.ShowDoYouLikePopup();
        stage.Game.Step(3);

        Assert.IsType<DoYouLikePopup>(Container.Current);
        // A single popup in the container means the reward was removed and is not waiting
        // underneath. Nobody pressed Collect, so its 9 diamonds must have been paid by the closing
        // itself.
        Assert.Single(Container.Popups);
        Assert.Equal(9, Settings.Diamond.Value);
    }

    [Fact]
    public void The_back_key_with_no_popup_open_asks_to_quit_and_stay_returns_with_nothing_saved()
    {
        stage.Game.Step(0.5);
        // Taken after half a second of play, so files written in that time are part of both
        // snapshots.
        var saved = Snapshot();
        PressBack();
        stage.Game.Step(0.5);
        Assert.IsType<QuitGamePopup>(Container.Current);

        Click<QuitGamePopup>("No");
        // No has been pressed and the popup is on its way out, so this late press on Quit must not
        // end the game.
        Click<QuitGamePopup>("Quit");
        stage.Game.Step(0.5);

        Assert.Null(Container.Current);
        Assert.False(World.Quitting);
        Assert.Equal(saved, Snapshot());
        // The first press opens the quit popup again and the second closes it, so the back key
        // also counts as staying.
        PressBack();
        stage.Game.Step(0.5);
        PressBack();
        stage.Game.Step(0.5);
        Assert.Null(Container.Current);
    }

    [Fact]
    public void Quit_saves_what_was_earned_and_ends_the_game()
    {
        Settings.AddGold(4321);
        // Read after the gold is added, so the value expected after the restart includes the 4321.
        var gold = Settings.Gold.Value;
        PressBack();
        stage.Game.Step(0.5);

        Click<QuitGamePopup>("Quit");

        Assert.True(World.Quitting);
        Assert.Contains(stage.Game.Lines, l => l.Message.StartsWith("The activity finishes", StringComparison.Ordinal));
        stage.Game.Restart();
        Assert.Equal(gold, Settings.Gold.Value);
    }

    [Fact]
    public void The_rate_prompt_follows_the_level_up_at_a_rate_level_and_yes_opens_one_rate_dialog()
    {
        Settings.LevelUp();
        Settings.LevelUp();
        // The target is looked up after the two level-ups, so the experience matches the level the
        // player is on by then. The last level is gained through the button and its popup, because
        // the prompt has to follow that popup's Collect.
        Settings.AddXp(GameConfig.Instance.GetTargetExp(Settings.Level));
        stage.Game.Step();
        stage.Click("Header/Level Up");
        stage.Game.Step(0.5);
        Click<LevelUpPopup>("Collect");
        stage.Game.Step(0.5);

        Assert.Equal(4, Settings.Level.Value);
        var prompt = Assert.IsType<DoYouLikePopup>(Container.Current);
        Click<DoYouLikePopup>("Yes");
        // The device's dialog now covers the screen; a second yes can only come from the popup's own binding.
        prompt.OnYesClicked();
        stage.Game.Step(0.5);

        Assert.Null(Container.Current);
        // Two presses of yes must still leave one alert, and the callback is only run by the
        // answer given further down.
        var alert = Assert.Single(stage.Game.Device.Dialogs.Alerts);
        Assert.Equal("Enjoy The Game?", alert.Title);
        Assert.DoesNotContain(stage.Game.Errors, e => e.Contains("Alert callback", StringComparison.Ordinal));
        stage.Game.Device.Dialogs.Answer(0);
        Assert.True(Settings.AndroidRated);
        // No store page is set up here, and the press says so rather than doing nothing.
        Assert.Equal(Services.DeviceStandIn.LinksOff, Assert.Single(stage.Game.Device.Dialogs.Toasts).Message);
    }

    [Fact]
    public void The_rate_prompt_closed_without_yes_asks_nothing_of_the_device()
    {
        PopupController.Instance!.ShowDoYouLikePopup();
        stage.Game.Step(0.5);

        Click<DoYouLikePopup>("Later");
        stage.Game.Step(0.5);

        Assert.Null(Container.Current);
        Assert.Empty(stage.Game.Device.Dialogs.Alerts);
    }

    /// <summary>
    /// Maps each file's path to its text, subfolders included, so a file added, removed or changed
    /// makes two snapshots unequal.
    /// </summary>
    Dictionary<string, string> Snapshot() => Directory.GetFiles(stage.Game.DataFolder, "*", SearchOption.AllDirectories)
        .ToDictionary(f => f, File.ReadAllText);
}
