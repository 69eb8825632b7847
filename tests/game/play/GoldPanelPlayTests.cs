/*
 * Takes the double gold offer through its free run and then through one paid extension, once for
 * each way a video can end. The free tap must show no advertisement; the paid offer slides in only
 * after a rewarded video has loaded. Only a watched video may lengthen the time left, and every
 * other end must leave the extension index at -1.
 */
using Mirrowfen.Content;
using Mirrowfen.Game.Tests.Interface.Spin;
using Vantric;

namespace Mirrowfen.Game.Tests.Play;

public sealed class GoldPanelPlayTests
{
    /// <summary>Long enough for the offer's slides, in or out, to end.</summary>
    const double Slide = 1.5;

    public static TheoryData<VideoEnd> Ends() => [.. VideoScript.Ends];

    [Theory]
    [MemberData(nameof(Ends))]
    public void After_the_free_run_a_tap_extends_it_once_by_the_base_length_after_a_watched_video_and_otherwise_not(
        VideoEnd end)
    {
        using var stage = new SpinStage(goldHintOver: true);
        var game = stage.Game;
        var panel = game.World.Scenes.FindFirst<VideoGoldPanel>()!;
        var offer = stage.Canvas.Find("Dig Controls/" + GoldPanelView.Name + "/Offer")!;
        var power = PowerUpManager.Instance.videoGold;
        game.Step(Slide);
        Pointer.Click(game.World, offer);
        game.Step(Slide);
        Assert.Equal(GameConfig.Instance.x2GoldFreeDuration.Value, power.Remaining.Value, 2.0);
        Assert.DoesNotContain("ShowRewarded", stage.Adapter.Calls);
        Assert.Equal(false, panel.activeAds);

        // The video loads only now, after the free run has begun, so the offer that slides in is
        // the paid one.
        stage.Adapter.RewardedLoads();
        game.Step(Slide);
        Assert.True(panel.clickable, "the paid offer did not slide in");
        stage.Adapter.Prepare(game, end);
        var before = power.Remaining.Value;
        Pointer.Click(game.World, offer);
        stage.Adapter.End(game, end);
        var alerts = game.CloseAlerts();
        game.Step(Slide);

        var extended = power.Remaining.Value - before;
        if (end == VideoEnd.Watched)
        {
            // The time left runs down while the video and the slide play, so a base length of 60 s
            // may show as 57.5 to 60.
            Assert.InRange(extended, power.duration.Value - 2.5, power.duration.Value);
            Assert.Equal(0, Settings.MoneyBoostExtendIndex);
            before = power.Remaining.Value;
            // A second reward for the same video must add nothing.
            stage.Adapter.Stray(game);
            Assert.True(power.Remaining.Value <= before);
        }
        else
        {
            Assert.True(extended <= 0);
            Assert.Equal(-1, Settings.MoneyBoostExtendIndex);
        }
        if (end == VideoEnd.NothingLoaded)
        {
            Assert.Equal(GlobalConfig.Instance.noAdsTitle, Assert.Single(alerts).Title);
            // With nothing to show, the paid offer stays up and can be tapped again.
            Assert.True(panel is { clickable: true, activeAds: true });
            Assert.DoesNotContain("ShowRewarded", stage.Adapter.Calls);
            return;
        }
        Assert.Empty(alerts);
        Assert.Equal(1, stage.Adapter.Count("ShowRewarded"));
        if (end == VideoEnd.Watched) return;
        // A video that was opened but not watched uses up the loaded one, so the paid offer
        // returns only after another loads.
        Assert.Equal(false, panel.activeAds);
        stage.Adapter.RewardedLoads();
        game.Step(Slide);
        Assert.Equal(true, panel.activeAds);
    }
}
