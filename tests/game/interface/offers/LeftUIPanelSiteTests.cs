using Mirrowfen.Game.Tests.Digsite.Controller;

namespace Mirrowfen.Game.Tests.Interface.Offers;

public sealed class LeftUIPanelSiteTests
{
    [Fact]
    public void A_finished_location_holds_the_counts_and_the_next_location_hides_the_event_buttons_and_goes_on_from_them()
    {
        var (giant, elder) = (new RecordingEventButton(), new RecordingEventButton());
        var container = new SceneObject("Speed Offer", rect: true);
        // Equal bounds fix the interval at 30 seconds, so the moment the offer appears can be
        // calculated.
        var offer = new VideoPowerupButton
        {
            powerUp = new PowerUpSelector { name = "VideoSpeed" },
            container = container,
            adType = Mediation.VideoHandler.Type.Speed,
            minFrequency = 30,
            maxFrequency = 30,
        };
        var panel = new LeftUIPanel { speedPowerupButton = offer, giantButton = giant, elderButton = elder };
        using var stage = new FlowStage(2, 3)
            .Start(new SceneObject("Left Panel", rect: true).With(offer, panel).Children(container));
        panel.OnAdChanged(true);
        stage.Play(10);

        stage.Grid.DestroyBulks([.. stage.Grid.RemainBlocks], isRestoring: false);
        stage.Step();
        Assert.True(stage.Locations[0].Completed);
        var (counted, asked, hidden) = (offer.countdownTime, giant.Asked, (giant.Hidden, elder.Hidden));
        // Longer than a whole interval, so a countdown that kept running would have brought up the
        // offer.
        stage.Play(40);
        Assert.Equal((counted, asked), (offer.countdownTime, giant.Asked));
        Assert.False(offer.Showing);

        stage.Construction.Setup(stage.Locations[1]);
        Assert.Equal((hidden.Item1 + 1, hidden.Item2 + 1), (giant.Hidden, elder.Hidden));
        // Brings the count to 29.5, half a second short of the interval; the next second crosses
        // it. A countdown restarted from zero would still show nothing then.
        stage.Play(29.5 - counted);
        Assert.False(offer.Showing);
        stage.Play(1);
        Assert.True(offer.Showing);
        Assert.True(giant.Asked > asked);
    }
}
