/*
 * Checks when the left panel offers a video boost and when its countdowns stand still, on an
 * OfferStage whose advertisements are scripted. Tests load a rewarded video through the adapter,
 * play time up to either side of the offer interval and look at which button shows. Event buttons
 * only record how often they were asked or hidden, which makes them a measure of whether the panel
 * is still running.
 */
using Mirrowfen.Game.Tests.Monetization.Ads;

namespace Mirrowfen.Game.Tests.Interface.Offers;

public sealed class LeftUIPanelTests
{
    /// <summary>
    /// Loads a video and plays a tenth of a second for the panel to take it in; that tenth counts
    /// towards the interval in the tests.
    /// </summary>
    static PanelStage Started(OfferStage stage)
    {
        var panel = new PanelStage(stage);
        stage.Adapter.RewardedLoads();
        stage.Play(0.1);
        return panel;
    }

    [Fact]
    public void The_panel_shows_an_offer_on_its_interval_once_a_video_is_available()
    {
        using var stage = new OfferStage();
        var panel = new PanelStage(stage);
        // The interval runs out with no video loaded, so nothing shows; once one loads, 0.2 s is
        // enough because the waiting is already done.
        stage.Play(OfferStage.Interval + 5);
        Assert.False(panel.Speed.Showing);

        stage.Adapter.RewardedLoads();
        stage.Play(0.2);
        Assert.True(panel.Speed.Showing);
        Assert.False(panel.Strength.Showing);
        Assert.Equal(1, panel.Giant.Hidden);
        Assert.Equal(1, panel.Elder.Hidden);
        Assert.True(panel.Giant.Asked >= 350);
    }

    /// <summary>
    /// Each row holds a name for failure messages, a way to show the advertisement and a way to
    /// close it. The interstitial must be marked as loaded before it is shown, and the rewarded
    /// video must report its display before its close.
    /// </summary>
    public static TheoryData<string, Action<ScriptedMediation>, Action<ScriptedMediation>> Advertisements => new()
    {
        { "interstitial", a => { a.InterstitialLoaded = true; Mediation.ShowInterstitial(); }, a => a.InterstitialCloses() },
        {
            "rewarded",
            _ => Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.Gold, null, null),
            a => { a.RewardedDisplays(); a.RewardedCloses(); }
        },
    };

    [Theory]
    [MemberData(nameof(Advertisements))]
    public void The_countdowns_and_the_event_buttons_stand_still_under_an_advertisement_and_go_on_after_it(string kind,
        Action<ScriptedMediation> show, Action<ScriptedMediation> close)
    {
        using var stage = new OfferStage();
        var panel = Started(stage);
        stage.Play(OfferStage.Interval - 10);
        var counted = panel.Speed.countdownTime;

        show(stage.Adapter);
        var asked = panel.Elder.Asked;
        // Three times the ten seconds still missing, so a countdown that ran on would have
        // finished.
        stage.Play(30);
        Assert.Equal(counted, panel.Speed.countdownTime);
        Assert.Equal(asked, panel.Elder.Asked);
        Assert.False(panel.Speed.Showing, kind);

        close(stage.Adapter);
        // An offer needs an available video, and the rewarded row has just shown one.
        stage.Adapter.RewardedLoads();
        stage.Play(0.5);
        Assert.True(panel.Elder.Asked > asked);
        // The time outside the advertisement is now 0.1 + (interval − 10) + 0.5 + 9.3, a tenth
        // short of the interval; the next 0.4 s passes it.
        stage.Play(9.3);
        Assert.False(panel.Speed.Showing);
        stage.Play(0.4);
        Assert.True(panel.Speed.Showing);
    }

    [Fact]
    public void An_offer_already_on_screen_keeps_its_wait_going_under_an_advertisement()
    {
        using var stage = new OfferStage();
        var panel = Started(stage);
        stage.Play(OfferStage.Interval + 1);
        Assert.True(panel.Speed.Clickable);

        stage.Adapter.InterstitialLoaded = true;
        Mediation.ShowInterstitial();
        // Unlike the countdown to an offer, the wait of one already showing runs out under the
        // advertisement and takes the offer away.
        stage.Play(VideoPowerupButton.WaitSeconds + 1);
        Assert.False(panel.Speed.Showing);
    }

    [Fact]
    public void The_indicators_follow_the_running_boosts()
    {
        using var stage = new OfferStage();
        var panel = Started(stage);
        var (speed, strength) = (panel.Panel.speedShowingInfo!, panel.Panel.strengthShowingInfo!);
        Assert.False(speed.Object.ActiveSelf || strength.Object.ActiveSelf);

        OfferStage.Strength.Activate(5, 3);
        stage.Play(0.6);
        Assert.True(panel.Panel.EnableX2PowerCooldown);
        Assert.Equal((false, true), (speed.Object.ActiveSelf, strength.Object.ActiveSelf));
        // Of the 5 seconds, 4.4 are left, written in whole seconds without rounding up.
        Assert.Equal("00:04", strength.Remainning);

        stage.Play(5.5);
        Assert.False(panel.Panel.EnableX2PowerCooldown);
        Assert.False(strength.Object.ActiveSelf);
    }

    [Fact]
    public void A_hidden_panel_offers_nothing_until_it_wakes_or_an_advertisement_closes()
    {
        using var stage = new OfferStage();
        var panel = Started(stage);
        stage.Play(OfferStage.Interval + 1);
        Assert.True(panel.Speed.Showing);

        panel.Panel.HideImmediately();
        Assert.False(panel.Speed.container!.ActiveSelf);
        // Three whole intervals with a video available would bring up an offer if the panel were
        // only hidden from view.
        stage.Play(3 * OfferStage.Interval);
        Assert.False(panel.Speed.Showing || panel.Strength.Showing);

        panel.Panel.Wakeup();
        stage.Play(OfferStage.Interval + 0.2);
        Assert.True(panel.Speed.Showing);

        // Hidden a second time to show the other way back: no Wakeup follows, only the closing of
        // an interstitial.
        panel.Panel.HideImmediately();
        stage.Adapter.InterstitialLoaded = true;
        Mediation.ShowInterstitial();
        stage.Adapter.InterstitialCloses();
        stage.Play(OfferStage.Interval + 0.2);
        Assert.True(panel.Speed.Showing);
    }
}
