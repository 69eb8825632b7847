/*
 * Runs the left panel's speed and strength offers against the ways a rewarded video can end. A
 * case loads a video, waits for the offer, scripts the ending, taps, delivers the ending, and then
 * compares the boost, the alerts and the adapter's calls.
 */
using Mirrowfen.Game.Tests.Interface.Spin;
using OrvanExtra;

namespace Mirrowfen.Game.Tests.Play;

public sealed class LeftPanelPlayTests
{
    public static TheoryData<string, VideoEnd> Cases()
    {
        var cases = new TheoryData<string, VideoEnd>();
        // Crosses both powers with the shared list of endings, so an ending added there adds two
        // cases here.
        foreach (var power in new[] { nameof(PowerUpManager.VideoSpeed), nameof(PowerUpManager.VideoPower) })
            foreach (var end in VideoScript.Ends)
                cases.Add(power, end);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_tapped_offer_runs_its_boost_once_for_its_length_after_a_watched_video_and_otherwise_as_the_video_went(
        string power, VideoEnd end)
    {
        using var stage = new SpinStage();
        var game = stage.Game;
        stage.Adapter.RewardedLoads();
        var panel = SingletonMono<LeftUIPanel>.Current!;
        var offer = power == nameof(PowerUpManager.VideoSpeed) ? panel.speedPowerupButton! : panel.strengthPowerupButton!;
        var boost = offer.PowerUp!;
        Assert.True(game.PlayUntil(() => offer.Clickable, 60), "the offer never came");

        stage.Adapter.Prepare(game, end);
        Pointer.Click(game.World, offer.container!);
        stage.Adapter.End(game, end);
        var alerts = game.CloseAlerts();
        game.Step(1);

        Assert.Equal(end == VideoEnd.Watched, boost.Activated);
        if (end == VideoEnd.Watched)
        {
            // The last argument is a tolerance in seconds, not a digit count: the boost has
            // already run for the second stepped above.
            Assert.Equal(boost.duration.Value, boost.Remaining.Value, 1.5);
            Assert.Equal(boost.factor.Value, boost.RunningFactor.Value);
        }
        if (end == VideoEnd.NothingLoaded)
        {
            // With nothing loaded the tap costs the player nothing: the offer stays up and can be
            // tapped again. The other endings use it up, even when no boost was earned.
            Assert.Equal(GlobalConfig.Instance.noAdsTitle, Assert.Single(alerts).Title);
            Assert.True(offer is { Clickable: true, Showing: true });
            Assert.DoesNotContain("ShowRewarded", stage.Adapter.Calls);
        }
        else
        {
            Assert.Empty(alerts);
            Assert.False(offer.container!.ActiveSelf);
            Assert.Equal(1, stage.Adapter.Count("ShowRewarded"));
        }
        Assert.DoesNotContain(game.Errors, e => e.Contains("is activated", StringComparison.Ordinal));
    }
}
