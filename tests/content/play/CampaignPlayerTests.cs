/*
 * Plays the game through a PointerPlayer with chosen habits and checks how the campaign unfolds
 * from the player's record. Each test starts its own TestGame, sets the habits, and plays until a
 * condition holds or the given seconds run out. The record doubles as the failure message, so a
 * timeout shows how far the player got.
 */
using Mirrowfen.Game;
using Mirrowfen.Services;
using Vantric;

namespace Mirrowfen.Content.Tests.Play;

public sealed class CampaignPlayerTests
{
    [Fact]
    public void A_player_who_buys_what_it_can_reaches_its_first_upgrade_quickly_and_then_takes_an_ornament()
    {
        using var game = TestGame.Start();
        var player = new PointerPlayer(game) { BuysOrnaments = true, TapEvery = 5 };

        Assert.True(player.PlayUntil(() => player.Record.FirstUpgradeSeconds is not null, 45), player.Record.ToString());
        Assert.True(player.PlayUntil(() => player.Record.OrnamentsTaken > 0, 600), player.Record.ToString());

        // The ornament taken must be the first in sorted order, and the single stretch below shows
        // that the player is still at the first location.
        var first = LocationManager.Instance.CurrentLocation!.SortedOrnaments[0];
        Assert.True(first.Unlocked, player.Record.ToString());
        var stretch = Assert.Single(player.Record.Stretches);
        Assert.Equal(first.Location!.id, stretch.Id);
        Assert.True(stretch.GoldEarned > 0 && stretch.Blocks > 0, player.Record.ToString());
        Assert.InRange(player.Record.LongestWaitSeconds, 0.1, player.Seconds);
    }

    [Fact]
    public void A_player_who_takes_videos_is_boosted_by_an_offer_when_the_network_answers_at_once()
    {
        AdsStandIn? ads = null;
        using var game = TestGame.Start(launched: world =>
            ads = AdsStandIn.Plug(world, new AdsStandInSettings { Latency = TimeSpan.Zero }));
        var player = new PointerPlayer(game)
        {
            TakesVideos = true,
            EachFrame = () =>
            {
                // Closing and clearing the ad on each frame stands for a viewer who dismisses it,
                // so play can go on to the boost.
                if (ads?.Screen.Current is not { } ad) return;
                ad.Close();
                ads.Screen.Clear();
            },
        };

        var boosted = player.PlayUntil(() => PowerUpManager.Instance.PowerUps.Any(p => p.Activated), 300);

        Assert.True(boosted, player.Record.ToString());
        Assert.True(player.Record.VideosTaken > 0, player.Record.ToString());
    }
}
