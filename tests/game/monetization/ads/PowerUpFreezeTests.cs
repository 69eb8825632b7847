/*
 * Checks that running power-ups lose no time while an advertisement is shown through the facade,
 * and that a discarded manager no longer hears of shows.
 */
using Mirrowfen.Game.Tests.Progression;
using Mirrowfen.Game.Tests.Progression.PowerUps;
using static Mirrowfen.Game.Tests.Progression.PowerUps.BoostedGame;

namespace Mirrowfen.Game.Tests.Monetization.Ads;

public sealed class PowerUpFreezeTests
{
    [Fact]
    public void Runs_stand_still_under_an_advertisement_shown_by_the_facade_and_an_old_manager_hears_none()
    {
        using var game = new BoostedGame(new ManualClock(), new MemoryStorage());
        var adapter = new ScriptedMediation();
        Mediation.LiveAdapter = () => adapter;
        Mediation.Initialize();
        var (gold, speed) = (game.Manager.videoGold, game.Manager.videoSpeed);
        gold.Activate(50);
        speed.Activate(10, 5);
        adapter.RewardedLoaded = true;
        Assert.True(Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.Speed, null, null));
        // Three times the speed run's 10 seconds, so it would have expired had it kept counting.
        // Meanwhile it reports itself as not activated.
        game.Play(30);
        Assert.False(speed.Activated);
        adapter.RewardedCloses();
        game.Play(0.25);

        Assert.Equal(50.0, gold.Remaining.Value, 0.3);
        Assert.Equal(10.0, speed.Remaining.Value, 0.3);
        Assert.Equal(5.0, Value(Names.VideoSpeedMultiplier).Value);

        PowerUpManager.InvalidateInstance();
        adapter.InterstitialLoaded = true;
        Mediation.ShowInterstitial();
        // The one line stems from the earlier video; the interstitial, shown after the manager was
        // invalidated, adds none.
        Assert.Equal(1, game.Lines.Count(l => l == "[PowerUpManager] OnAdShown"));
    }
}
