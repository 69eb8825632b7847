/*
 * Uses up the free spin first and then asks for a video spin, with the ending given by the row. A
 * watched video must turn the wheel and pay 5 diamonds once. The other endings must leave the
 * wheel, the spin count and the diamonds as they were.
 */
using Mirrowfen.Game.Tests.Interface.Spin;
using Vantric;

namespace Mirrowfen.Game.Tests.Play;

public sealed class SpinVideoPlayTests
{
    // A draw of 0.1 picks the first slot of the content's wheel: 5 diamonds. The skipped video is played in the wheel's
    // own tests.
    const float FirstSlotDraw = 0.1f;

    [Theory]
    [InlineData(VideoEnd.Watched)]
    [InlineData(VideoEnd.FailsToDisplay)]
    [InlineData(VideoEnd.NothingLoaded)]
    public void A_video_spin_turns_and_pays_its_prize_once_only_after_a_watched_video(VideoEnd end)
    {
        using var stage = new SpinStage();
        var game = stage.Game;
        stage.Open();
        stage.FreeSpin(0.5f);
        stage.PlayTurn();
        Pointer.Click(game.World, stage.Container.Current!.Object.Find("Collect")!);
        game.Step(3);
        stage.Adapter.RewardedLoads();
        // The wheel looks for a loaded video at intervals of CheckSeconds, so a little more than
        // one interval is played before the button is used.
        game.Step(SpinItemManager.CheckSeconds + 0.1);
        // Read after the free spin's prize was collected, so only the video spin's prize can
        // change it.
        var diamonds = Settings.Diamond.Value;

        stage.Adapter.Prepare(game, end);
        using (ScriptedDice.Install(FirstSlotDraw))
        {
            stage.Click("Video Spin");
            stage.Adapter.End(game, end);
        }
        var alerts = game.CloseAlerts();

        if (end == VideoEnd.Watched)
        {
            // The spin is taken as soon as the video has been watched, before the wheel has
            // turned: the count is 1 here and 2 after the other endings.
            Assert.Equal(1, Settings.SpinCount.Value);
            stage.PlayTurn();
            var reward = Assert.IsType<RewardPopup>(stage.Container.Current);
            Assert.Equal((RewardType.Diamond, 5.0), (reward.data.type, reward.data.value.Value));
            Pointer.Click(game.World, reward.Object.Find("Collect")!);
            game.Step(3);
            // Whatever arrives late from the adapter must neither pay the prize again nor take
            // another spin.
            stage.Adapter.Stray(game);
            game.Step(3.5);
            Assert.Equal(diamonds + 5, Settings.Diamond.Value);
            Assert.Equal(1, Settings.SpinCount.Value);
            Assert.Same(stage.Popup, stage.Container.Current);
            return;
        }
        // Plays as long as a turn would take, so a wheel that had wrongly started would have
        // brought up its reward popup by now.
        stage.PlayTurn();
        Assert.Same(stage.Popup, stage.Container.Current);
        Assert.Equal((2, diamonds), (Settings.SpinCount.Value, Settings.Diamond.Value));
        var videoSpin = stage.Popup.Object.Find("Video Spin")!.Get<Button>()!;
        if (end == VideoEnd.FailsToDisplay)
        {
            Assert.Empty(alerts);
            // The wheel takes taps again: the next tap asks for another video.
            stage.Adapter.RewardedLoads();
            game.Step(SpinItemManager.CheckSeconds + 0.1);
            stage.Click("Video Spin");
            Assert.Equal(2, stage.Adapter.Count("ShowRewarded"));
            return;
        }
        Assert.Equal(GlobalConfig.Instance.noAdsTitle, Assert.Single(alerts).Title);
        Assert.DoesNotContain("ShowRewarded", stage.Adapter.Calls);
        // Once the wheel has looked again, the spin is greyed out until a video loads.
        Assert.False(videoSpin.Interactable);
    }
}
