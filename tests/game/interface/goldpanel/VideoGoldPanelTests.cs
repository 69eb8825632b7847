/*
 * Checks the double-gold panel: when its offer slides in, what a tap grants, and how watched
 * videos lengthen a run. GoldPanelStage builds the panel and plays 1.5 s after each action, so a
 * slide has finished before the asserts read it; the offer rests at X 0 when in and at -310 when
 * out. The first tap is free while Settings.FreeX2Gold is true, so tests of the paid offer either
 * use it up or clear the flag. A paid run then goes through Loads, Tap and Video, in that order.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.Interface.Goldpanel;

public sealed class VideoGoldPanelTests
{
    [Fact]
    public void The_first_tap_is_free_grants_the_free_length_and_asks_for_no_video()
    {
        using var stage = new GoldPanelStage();
        Assert.True(stage.Panel.activeAds);
        Assert.Equal(0, stage.Offer.Rect.AnchoredPosition.X, 1);
        stage.Tap();
        Assert.True(stage.PowerUp.Activated);
        // The free run lasts 120 s, and Tap has already played 1.5 s of it.
        Assert.Equal(120 - 1.5, stage.PowerUp.Remaining.Value, 1);
        Assert.False(Settings.FreeX2Gold);
        Assert.Equal(1, stage.Clicks);
        Assert.Equal(-1, Settings.MoneyBoostExtendIndex);
        Assert.DoesNotContain("ShowRewarded", stage.Game.Adapter.Calls);
        Assert.False(stage.Panel.activeAds);
        Assert.Equal(-310, stage.Offer.Rect.AnchoredPosition.X, 1);
    }

    [Fact]
    public void Without_a_video_the_paid_offer_stays_out_and_a_forced_tap_only_alerts()
    {
        using var stage = new GoldPanelStage();
        stage.Tap();
        Assert.False(stage.Panel.activeAds);
        // The offer is out and would refuse a tap, so the flag is forced to reach the branch that
        // finds no video.
        stage.Panel.clickable = true;
        stage.Panel.OnWatchVideoButton();
        Assert.Equal("showAlertDialog", Assert.Single(stage.Game.Device.Calls).Method);
        Assert.True(stage.Panel.clickable);
        Assert.Equal(-1, Settings.MoneyBoostExtendIndex);
    }

    [Fact]
    public void A_skipped_video_grants_nothing_and_the_offer_comes_back()
    {
        using var stage = new GoldPanelStage();
        Settings.FreeX2Gold = false;
        stage.Loads();
        stage.Tap();
        stage.Video(rewarded: false);
        Assert.False(stage.PowerUp.Activated);
        Assert.Equal(0, Settings.MoneyBoostExtendIndex);
        stage.Loads();
        Assert.True(stage.Panel.activeAds);
    }

    // The content's base length is 240 s; the extensions here are one below it and two above it.
    [Theory]
    [InlineData(true, new[] { 240.0, 10, 300, 400 }, new[] { "gold", "gold", "goldextra", "goldextra" })]
    [InlineData(false, new[] { 240.0, 10, 300, 400 }, new[] { "gold", "gold", "goldextra", "goldextra" })]
    public void Watched_videos_extend_a_run_by_each_extension_until_they_are_used_up(bool freeFirst, double[] granted,
        string[] kinds)
    {
        using var stage = new GoldPanelStage(10, 300, 400);
        if (freeFirst) stage.Tap();
        else Settings.FreeX2Gold = false;
        var lengths = new List<double>();
        // Each pass watches one video: the first grants the base 240 s, the next three the
        // extensions 10, 300 and 400.
        foreach (var _ in granted)
        {
            stage.Loads();
            Assert.True(stage.Panel.activeAds, "the offer should be in");
            var running = stage.PowerUp.Activated;
            var end = stage.PowerUp.EndTime.Value;
            var now = TimeUtils.CurrentSeconds;
            stage.Tap();
            // The tap alone must not move the end of the run; only the reward does.
            Assert.Equal(end, stage.PowerUp.EndTime.Value);
            stage.Video(rewarded: true);
            // A running boost is lengthened from its old end, so the difference is the grant. A
            // fresh one starts at the reward, 1.5 s of Tap after now: 241.5 - 1.5 = 240.
            lengths.Add(running ? stage.PowerUp.EndTime.Value - end : stage.PowerUp.EndTime.Value - now - 1.5);
        }
        // With the extensions used up, even a loaded video does not bring the offer back.
        stage.Loads();
        Assert.False(stage.Panel.activeAds);
        // The slice cuts off prefix and suffix, so "rewarded_goldextra_shown" becomes "goldextra",
        // the kind sent for extensions longer than the base.
        var sent = stage.Game.AnalyticsEvents.Where(e => e.StartsWith("rewarded_gold", StringComparison.Ordinal)
            && e.EndsWith("_shown", StringComparison.Ordinal)).Select(e => e["rewarded_".Length..^"_shown".Length]);
        Assert.Equal(kinds, sent);
        Assert.Equal(granted, lengths.Select(l => Math.Round(l)));
        Assert.Equal(3, Settings.MoneyBoostExtendIndex);
    }

    [Fact]
    public void The_end_of_a_run_resets_the_extensions_and_brings_the_offer_back()
    {
        using var stage = new GoldPanelStage(10);
        Settings.FreeX2Gold = false;
        stage.Loads();
        stage.Tap();
        stage.Video(rewarded: true);
        stage.Loads();
        stage.Tap();
        stage.Video(rewarded: true);
        stage.Loads();
        Assert.False(stage.Panel.activeAds);
        Assert.True(stage.Panel.activeTimer);
        // The base and the single extension make 250 s, so 260 s plays past the end of the run.
        stage.Game.Play(260);
        Assert.False(stage.PowerUp.Activated);
        Assert.Equal(0, Settings.MoneyBoostExtendIndex);
        Assert.True(stage.Panel.activeAds);
        Assert.False(stage.Panel.activeTimer);
    }

    [Fact]
    public void Until_the_tutorial_hint_of_the_panel_begins_even_the_free_offer_stays_out()
    {
        using var stage = new GoldPanelStage(tutorialDone: false);
        stage.Loads();
        Assert.False(stage.Panel.activeAds);
        Assert.Equal(-310, stage.Offer.Rect.AnchoredPosition.X, 1);
        // The button is called directly while the offer is out, and must grant nothing even though
        // the free offer is unused.
        stage.Panel.OnWatchVideoButton();
        Assert.False(stage.PowerUp.Activated);

        stage.Panel.OnTutorialBegan();
        stage.Game.Play(1.5);
        Assert.True(stage.Panel.activeAds);
        stage.Tap();
        Assert.True(stage.PowerUp.Activated);
        Assert.Equal(1, stage.Clicks);
    }
}
