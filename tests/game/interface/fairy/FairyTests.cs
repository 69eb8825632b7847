/*
 * Checks the fairy's flights, the clicks that open her popup, and the bonus the popup offers and
 * pays. FairyStage supplies the scene, a scripted ad network and waits of 10 to 20 s between
 * flights. A flight needs a loaded video, so tests call RewardedLoads before waiting for her, and
 * 21 s then covers the longest wait. Popup tests open it directly and, where the offer matters,
 * install scripted dice first, because the draws are made on opening.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.Interface.Fairy;

public sealed class FairyTests
{
    [Fact]
    public void The_fairy_waits_for_a_video_and_then_floats_down_and_out_of_the_view()
    {
        using var stage = new FairyStage();
        var fly = stage.Fly;
        // Sixty seconds is three times the longest wait, so only the missing video can be holding
        // her back.
        Assert.False(stage.PlayUntilShowing(60));
        Assert.Equal(fly.OutScreenPos, fly.Transform.LocalPosition);
        Assert.Equal(1920, fly.rect.Height, 3);
        Assert.DoesNotContain("ad_btn_fairy_shown", stage.Game.AnalyticsEvents);

        stage.Game.Adapter.RewardedLoads();
        // Her wait ran out long ago, so she comes almost as soon as a video is loaded.
        Assert.True(stage.PlayUntilShowing(0.2));
        Assert.Contains("ad_btn_fairy_shown", stage.Game.AnalyticsEvents);
        stage.Game.Play(5);
        var position = fly.Transform.LocalPosition;
        // She starts at 960 and sinks at a steady speed: 5 s at 115 a second puts her near 385,
        // and the 0.2 s either way allows for the steps of PlayUntilShowing.
        Assert.InRange(position.Y, 960 - fly.speed * 5.2f, 960 - fly.speed * 4.8f);
        Assert.InRange(Math.Abs(position.X), 0, 0.25f * fly.rect.Width + 1e-3f);

        // From the top at 960 down to -1200 takes under 19 s at 115 a second.
        stage.Game.Play(15);
        Assert.False(fly.showing);
        Assert.Equal(fly.OutScreenPos, fly.Transform.LocalPosition);
        Assert.InRange(fly.nextTimeShow, 10, 20);
    }

    [Fact]
    public void After_hiding_immediately_no_fairy_comes_until_the_next_hide()
    {
        using var stage = new FairyStage();
        stage.Game.Adapter.RewardedLoads();
        stage.Fly.HideImmediately();
        // Three hundred seconds would hold at least 15 waits, so no wait is running after
        // HideImmediately; Hide is what starts one again.
        Assert.False(stage.PlayUntilShowing(300));
        stage.Fly.Hide();
        Assert.True(stage.PlayUntilShowing(21));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_click_on_the_flying_fairy_opens_her_popup_unless_the_interface_is_over_her(bool covered, bool opens)
    {
        using var stage = new FairyStage();
        stage.Game.Adapter.RewardedLoads();
        Assert.True(stage.PlayUntilShowing(21));
        // She starts at the top edge of the view; two seconds bring her about 230 lower, to where
        // a click can reach her.
        stage.Game.Play(2);
        stage.Cover.SetActive(covered);
        Pointer.Click(stage.Game.World.World, stage.FairyPixel);
        stage.Game.World.Step();
        Assert.Equal(opens, stage.Popup.Object.ActiveSelf);
        // Opening the popup ends her flight, while a click caught by the cover leaves her flying.
        Assert.Equal(!opens, stage.Fly.showing);
    }

    [Fact]
    public void A_click_beside_the_fairy_does_nothing()
    {
        using var stage = new FairyStage();
        stage.Game.Adapter.RewardedLoads();
        Assert.True(stage.PlayUntilShowing(21));
        Pointer.Click(stage.Game.World.World, stage.FairyPixel + new Vector2(200, 0));
        stage.Game.World.Step();
        Assert.False(stage.Popup.Object.ActiveSelf);
        Assert.True(stage.Fly.showing);
    }

    [Fact]
    public void The_first_two_popups_offer_gold_whatever_the_draw_and_then_the_draw_decides()
    {
        using var stage = new FairyStage();
        // A draw of 0.99 picks the other offer, as the third popup shows, so gold in the first two
        // must come from the counter that has run down to 0 by the end.
        using var dice = ScriptedDice.Install(0.99f);
        var offers = new List<bool>();
        for (var i = 0; i < 3; i++)
        {
            stage.Open();
            offers.Add(stage.Popup.IsGold);
            stage.Popup.Dismiss(false, 0);
            stage.Game.Play(1);
        }
        Assert.Equal([true, true, false], offers);
        Assert.Equal(0, Settings.FairyFirstGoldCount);
        Assert.Equal(5, stage.Popup.Bonus.Value);
    }

    // The lowest draws take 90 s of income or 0.4 of the mean price, the highest 150 s or 0.6, whichever is more.
    [Theory]
    [InlineData(0f, 90, 0.4)]
    [InlineData(1f, 150, 0.6)]
    public void The_gold_bonus_is_the_larger_of_the_income_and_the_share_of_the_mean_upgrade_price(float draw,
        double seconds, double share)
    {
        using var stage = new FairyStage();
        using var dice = ScriptedDice.Install(draw);
        stage.Open();
        var upgrades = UpgradableManager.Instance;
        // The prices are added first and the sum divided by three, giving the mean that the share
        // applies to.
        var mean = (upgrades.MoneyUpgrader.Price + upgrades.SpeedUpgrader.Price + upgrades.WorkerUpgrader.Price).Value / 3;
        var income = LocationManager.Instance.IncomForSeconds(seconds).Value;
        Assert.True(stage.Popup.IsGold);
        Assert.Equal(Math.Round(Math.Max(income, share * mean)), stage.Popup.Bonus.Value);
        Assert.True(stage.Popup.Bonus.Value >= Math.Round(0.4 * mean));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_watched_video_pays_the_bonus_once_and_a_skipped_one_nothing(bool rewarded, int times)
    {
        using var stage = new FairyStage();
        stage.Open();
        var gold = Settings.Gold.Value;
        stage.Video(rewarded);
        Assert.False(stage.Popup.Object.ActiveSelf);
        // A second full round of network events arrives though the popup asked for no video; it
        // must add nothing, so the gold still differs by one bonus at most.
        stage.Game.Adapter.RewardedLoads();
        stage.Game.Adapter.RewardedDisplays();
        stage.Game.Adapter.RewardedPays();
        stage.Game.Adapter.RewardedCloses();
        stage.Game.Play(1);
        Assert.Equal(gold + times * stage.Popup.Bonus.Value, Settings.Gold.Value);
    }

    [Fact]
    public void Without_a_video_the_popup_stays_open_with_the_no_ads_alert()
    {
        using var stage = new FairyStage();
        stage.Open();
        // No video was loaded on this stage, so the request falls through to the device's alert.
        stage.Popup.OnWatchAds();
        stage.Game.Play(1);
        Assert.True(stage.Popup.Object.ActiveSelf);
        Assert.Equal("showAlertDialog", Assert.Single(stage.Game.Device.Calls).Method);
    }

    [Fact]
    public void Once_the_popup_has_begun_to_close_its_video_button_and_the_back_key_do_nothing()
    {
        using var stage = new FairyStage();
        Settings.Level = 12;
        stage.Popups.dismissPopupByBackey = true;
        stage.Open();
        stage.Game.Adapter.RewardedLoads();
        stage.Game.Deliver();
        var world = stage.Game.World.World;
        Pointer.Click(world, stage.Popup.Object.Find("Close")!);
        // The popup is given its second to finish closing only further down, so this click and the
        // back key reach it while it is still on its way out.
        Pointer.Click(world, stage.Popup.Object.Find("Claim")!);
        world.Input.Push(InputEvent.Press(Key.Back));
        world.Step(1.0 / 60);
        stage.Game.Play(1);
        Assert.False(stage.Popup.Object.ActiveSelf);
        Assert.Equal(0, stage.Game.Adapter.Count("ShowRewarded"));
        // Closing logs one interstitial event; a second line would mean the back key had dismissed
        // the popup again.
        Assert.Single(stage.Game.Infos, l => l.Contains("Mediation.TriggerInterstitialEvent", StringComparison.Ordinal));
    }
}
