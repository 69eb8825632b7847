/*
 * Watches a video from one of the shop's two free cells and checks what it grants. The row names
 * the cell and the ending; the test scripts that ending, clicks Watch, delivers it, and compares
 * diamonds, boost, alerts and the number of videos shown.
 */
using Mirrowfen.Game.Tests.Interface.Shop;
using Vantric;

namespace Mirrowfen.Game.Tests.Play;

public sealed class ShopVideoPlayTests
{
    // The free diamonds' watched, skipped and unavailable videos are played in the shop's own tests.
    public static TheoryData<string, VideoEnd> Cases => new()
    {
        { "diamonds", VideoEnd.FailsToDisplay },
        { "boost", VideoEnd.Watched },
        { "boost", VideoEnd.Skipped },
        { "boost", VideoEnd.FailsToDisplay },
        { "boost", VideoEnd.NothingLoaded },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_free_cell_grants_its_reward_once_after_a_watched_video_and_nothing_otherwise(string cell, VideoEnd end)
    {
        using var shop = ShopGame.Open();
        var game = shop.Game;
        var popup = shop.Popup;
        CellView watched = cell == "boost" ? popup.videoBoostCell! : popup.videoDiamondCell!;
        var boost = PowerUpManager.Instance.videoSpeed;
        shop.Adapter.RewardedLoads();
        // The ending has to be prepared after the video is loaded and before the click, since one
        // ending is that nothing is loaded at all.
        shop.Adapter.Prepare(game, end);

        shop.Click(watched, "Watch");
        shop.Adapter.End(game, end);
        game.Step(3);
        shop.CloseAlerts();

        var paid = end == VideoEnd.Watched;
        // Both rewards are checked in each case, so a cell that paid the other one's reward would
        // fail too.
        Assert.Equal(paid && cell == "diamonds" ? watched.value : 0, Settings.Diamond.Value);
        Assert.Equal(paid && cell == "boost", boost.Activated);
        if (boost.Activated)
        {
            // It has run for the three seconds played since the video.
            Assert.InRange(boost.Remaining.Value, watched.duration - 3.5, watched.duration - 2.5);
            Assert.Equal(watched.value, boost.RunningFactor.Value);
        }
        string[] alerts = end == VideoEnd.NothingLoaded ? [GlobalConfig.Instance.noAdsMessage] : [];
        Assert.Equal(alerts, shop.Alerts.Select(a => a.Message));
        // A video that fails to display still counts as one request to show it; with nothing
        // loaded the request is not made and an alert appears instead.
        Assert.Equal(end == VideoEnd.NothingLoaded ? 0 : 1, shop.Adapter.Count("ShowRewarded"));
        Assert.Same(popup, shop.Game.World.Scenes.FindFirst<ShopPopup>());
        Assert.DoesNotContain(shop.Errors, e => e.Contains("is activated", StringComparison.Ordinal));
    }
}
