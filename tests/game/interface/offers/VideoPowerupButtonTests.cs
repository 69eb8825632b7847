/*
 * Drives one speed offer through its cycle of counting, scaling in, waiting for a tap and leaving,
 * on an OfferStage. Started builds the stage and offer, and ShowUp brings the offer to the point
 * where it takes taps. Time moves only through Play, in frames of 0.1 seconds. The offer's
 * interval count advances when a test passes UpdateCoundownTime as the per-frame work, while
 * scaling and the tap wait go on without it.
 */
namespace Mirrowfen.Game.Tests.Interface.Offers;

public sealed class VideoPowerupButtonTests
{
    /// <summary>
    /// Init comes after one played frame, once the offer is in the running scene. The caller takes
    /// over the stage and must dispose it.
    /// </summary>
    static (OfferStage Stage, VideoPowerupButton Offer) Started(bool adsAvailable = true)
    {
        var stage = new OfferStage();
        var offer = stage.Offer("VideoSpeed", Mediation.VideoHandler.Type.Speed);
        stage.Play(0.1);
        offer.Init();
        offer.adsAvailable = adsAvailable;
        return (stage, offer);
    }

    /// <summary>Plays until the offer has scaled in and takes taps.</summary>
    static void ShowUp(OfferStage stage, VideoPowerupButton offer)
    {
        // 300 counted frames make the offer due, and another 0.6 seconds without counting let it
        // scale in.
        stage.Play(OfferStage.Interval, offer.UpdateCoundownTime);
        stage.Play(0.6);
        Assert.True(offer.Clickable);
    }

    /// <summary>
    /// At 29.8 counted seconds the offer is still hidden. At 30.1 it is active but still growing,
    /// so Showing and Clickable differ until the scaling ends.
    /// </summary>
    [Fact]
    public void An_offer_shows_on_its_interval_and_takes_taps_only_once_it_has_scaled_in()
    {
        var (stage, offer) = Started();
        using var _ = stage;
        stage.Play(OfferStage.Interval - 0.2, offer.UpdateCoundownTime);
        Assert.False(offer.container!.ActiveSelf);

        stage.Play(0.3, offer.UpdateCoundownTime);
        Assert.True(offer is { Showing: true, Clickable: false });
        Assert.True(offer.container.ActiveSelf);
        stage.Play(0.6);
        Assert.True(offer.Clickable);
        Assert.Equal(1f, offer.container.Transform.LocalScale.X, 3);
    }

    /// <summary>
    /// The count passes the interval and goes on to about 50 seconds instead of stopping at 30. It
    /// returns to zero when the offer shows.
    /// </summary>
    [Fact]
    public void Without_a_video_the_count_runs_on_and_the_first_frame_with_one_shows_the_offer()
    {
        var (stage, offer) = Started(adsAvailable: false);
        using var _ = stage;
        stage.Play(OfferStage.Interval + 20, offer.UpdateCoundownTime);
        Assert.False(offer.Showing);
        Assert.True(offer.countdownTime >= OfferStage.Interval + 19);

        offer.OnAdsChange(true);
        stage.Play(0.1, offer.UpdateCoundownTime);
        Assert.True(offer.Showing);
        Assert.Equal(0, offer.countdownTime);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_hides_the_offer_and_only_a_video_watched_to_its_end_runs_the_power_up(bool watched)
    {
        var (stage, offer) = Started();
        using var _ = stage;
        ShowUp(stage, offer);
        // This is the network's own loaded state, separate from the offer's adsAvailable, and a
        // tap needs it to start a video.
        stage.Adapter.RewardedLoaded = true;

        offer.OnClicked();
        // The second tap comes before any frame is played and must not ask for another video.
        offer.OnClicked();
        Assert.Equal(["ShowRewarded"], stage.Adapter.Calls.Where(c => c == "ShowRewarded"));
        Assert.False(offer.Clickable);
        stage.WatchVideo(watched);
        stage.Play(1.2);

        Assert.False(offer.container!.ActiveSelf);
        Assert.Equal(watched, OfferStage.Speed.Activated);
        // The range leaves room for the 1.2 seconds played since the video closed.
        if (watched) Assert.InRange(OfferStage.Speed.Remaining.Value, 178, 180);
        Assert.Equal(watched ? 2.0 : 1.0, Parameters.Instance!["VideoSpeedMultiplier"]!.Value.Value);
        Assert.DoesNotContain(stage.Errors, e => e.Contains("is activated", StringComparison.Ordinal));
    }

    /// <summary>
    /// The offer believes ads are available, but the adapter has no rewarded video loaded, so the
    /// tap ends in an alert and costs the player nothing.
    /// </summary>
    [Fact]
    public void A_tap_with_no_video_loaded_brings_the_whoops_alert_and_the_offer_stays()
    {
        var (stage, offer) = Started();
        using var _ = stage;
        ShowUp(stage, offer);

        offer.OnClicked();
        var alert = Assert.Single(stage.Device.Calls, c => c.Method == "showAlertDialog");
        Assert.Equal("Whoops!", alert.Args[0]);
        Assert.True(offer is { Clickable: true, Showing: true });
        Assert.DoesNotContain("ShowRewarded", stage.Adapter.Calls);
    }

    [Fact]
    public void An_untouched_offer_leaves_after_its_wait_and_comes_back_one_interval_later()
    {
        var (stage, offer) = Started();
        using var _ = stage;
        ShowUp(stage, offer);
        // Half a second before the wait ends the offer still takes taps. The next 0.6 seconds
        // cross that end, and 0.6 more cover the scaling out.
        stage.Play(VideoPowerupButton.WaitSeconds - 0.5, offer.UpdateCoundownTime);
        Assert.True(offer.Clickable);
        stage.Play(0.6, offer.UpdateCoundownTime);
        Assert.False(offer.Clickable);
        stage.Play(0.6, offer.UpdateCoundownTime);
        Assert.False(offer.container!.ActiveSelf);

        stage.Play(OfferStage.Interval - 0.5, offer.UpdateCoundownTime);
        Assert.False(offer.Showing);
        stage.Play(0.6, offer.UpdateCoundownTime);
        Assert.True(offer.Showing);
    }

    [Fact]
    public void A_power_up_started_elsewhere_takes_the_offer_away_and_holds_its_count_while_it_runs()
    {
        var (stage, offer) = Started();
        using var _ = stage;
        ShowUp(stage, offer);

        OfferStage.Speed.Activate(100, 3);
        stage.Play(0.1, offer.UpdateCoundownTime);
        Assert.False(offer.Clickable);
        stage.Play(0.6, offer.UpdateCoundownTime);
        Assert.False(offer.Showing);

        // These 40 seconds exceed the 30 second interval, so a running count would have shown the
        // offer again.
        stage.Play(OfferStage.Interval + 10, offer.UpdateCoundownTime);
        Assert.False(offer.Showing);
        Assert.True(offer.countdownTime < 1);
        Assert.DoesNotContain(stage.Errors, e => e.Contains("is activated", StringComparison.Ordinal));
    }

    [Fact]
    public void The_wait_drains_its_progress_from_one_to_nothing_while_its_colour_turns_every_one_and_a_half_seconds()
    {
        var (stage, offer) = Started();
        using var _ = stage;
        // From black to white the red channel alone tells the position on the gradient.
        offer.progressGradient = Gradient.Between(Color.Black, Color.White);
        var frames = 0;
        offer.onProgressChanged = () => frames++;
        ShowUp(stage, offer);
        Assert.InRange(offer.CountdownProgress, 0.9f, 1f);

        var start = offer.ProgressColor.R;
        stage.Play(0.7);
        Assert.True(Math.Abs(offer.ProgressColor.R - start) > 0.1f);
        // 0.7 and 0.8 seconds add up to one full turn of 1.5, which brings the colour back to its
        // start.
        stage.Play(0.8);
        Assert.Equal(start, offer.ProgressColor.R, 0.05f);
        stage.Play(VideoPowerupButton.WaitSeconds);
        Assert.InRange(offer.CountdownProgress, -0.01f, 0.01f);
        // About 150 callbacks at 0.1 seconds a frame are 15 seconds of draining progress.
        Assert.InRange(frames, 145, 155);
    }
}
