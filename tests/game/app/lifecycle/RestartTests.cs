/*
 * Checks what a game finds again after closing and reopening, and what a moved clock does to
 * running power-ups. The tests change state through the static settings and managers, then restart
 * or pause with the clock shifted, and read the same state again. After a restart the power-up is
 * fetched anew from its manager instead of reusing the earlier object.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.App.Lifecycle;

public sealed class RestartTests
{
    [Fact]
    public void Gold_an_upgrade_a_power_up_and_an_ornament_come_back_after_a_restart_with_the_time_away_run_down()
    {
        using var game = TestGame.Start();
        Settings.AddGold(1500);
        UpgradableManager.Instance.MoneyUpgrader.Upgrade();
        // Unlocking in the second location, not the first, shows that the ornament returns to the
        // right place: the check expects false, then true.
        LocationManager.Instance.locationDatas[1].ornaments[0].Unlock();
        var boost = PowerUpManager.Instance.VideoGold;
        boost.Activate();
        var ends = boost.EndTime.Value;
        game.Step(10);
        // The workers dig while the game plays, so the gold is what it was when the game closed.
        var gold = Settings.Gold.Value;
        Assert.True(gold >= 1500);

        game.Restart(secondsAway: 60);

        boost = PowerUpManager.Instance.VideoGold;
        Assert.Equal(gold, Settings.Gold.Value);
        Assert.Equal(2, UpgradableManager.Instance.MoneyUpgrader.CurrentLevel);
        Assert.Equal([false, true], LocationManager.Instance.locationDatas.Select(l => l.ornaments[0].Unlocked).Take(2));
        Assert.True(boost.Activated);
        // The end is kept as a fixed moment, so time spent closed counts against the boost.
        Assert.Equal(ends, boost.EndTime.Value);
        // Ten seconds played and sixty away bring 240 down to 170; one second of slack allows 169
        // to 170.
        Assert.InRange(boost.Remaining.Value, 240 - 10 - 60 - 1, 240 - 10 - 60);
        Assert.Equal(2, boost.parameter.Parameter!.Value.Value);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_clock_set_back_while_the_game_was_closed_cuts_the_running_power_ups_short()
    {
        using var game = TestGame.Start();
        PowerUpManager.Instance.VideoSpeed.Activate();
        game.Step(5);

        // With the clock an hour back, an unchanged end time would leave the power-up running an
        // hour longer, so the remaining time is cut to at most a second.
        game.Restart(secondsAway: -3600);

        var speed = PowerUpManager.Instance.VideoSpeed;
        Assert.True(speed.Activated);
        Assert.InRange(speed.Remaining.Value, 0, 1);
        Assert.Contains("[PowerUpManager] Time cheat detected", game.Errors);
        game.Step(2);
        Assert.False(speed.Activated);
        // Cutting the running power-ups short must not switch on one that was never activated.
        Assert.False(PowerUpManager.Instance.VideoPower.Activated);
    }

    [Fact]
    public void A_clock_set_back_while_the_game_was_paused_cuts_the_running_power_ups_short_on_resume()
    {
        using var game = TestGame.Start();
        var power = PowerUpManager.Instance.VideoPower;
        power.Activate();
        game.World.SetPaused(true);
        game.Clock.Advance(-600);

        game.World.SetPaused(false);

        // A resume reports the cheat under the GameController tag, whereas a restart reports it
        // under PowerUpManager; the effect on the power-up is the same.
        Assert.Contains("[GameController] Time cheat detected", game.Errors);
        Assert.InRange(power.Remaining.Value, 0, 1);
        game.Step(2);
        Assert.False(power.Activated);
    }
}
