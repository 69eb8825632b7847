/*
 * Follows timed power-up runs from activation to their end, across saves, restarts, advertisements
 * and prestige. BoostedGame wakes the manager, loads the storage and resumes saved runs in its
 * constructor, and its Play moves the wall clock and the game together in quarter-second frames. A
 * run ends at a moment on the wall clock, so advancing the clock between two games stands for time
 * spent with the app closed. While a run lasts, a step each half second raises Changed and looks
 * for the end. The effect is read through the parameters that the run drives.
 */
using static Mirrowfen.Game.Tests.Progression.PowerUps.BoostedGame;

namespace Mirrowfen.Game.Tests.Progression.PowerUps;

public sealed class PowerUpTests
{
    /// <summary>
    /// The clock and storage are shared by the games within a test, which is how a restart sees
    /// earlier saves. xUnit makes a new instance for each test, so nothing carries over between
    /// tests.
    /// </summary>
    readonly ManualClock clock = new();
    readonly MemoryStorage storage = new();

    [Fact]
    public void A_run_holds_its_factor_until_a_half_second_step_finds_its_end_passed_then_puts_the_default_back()
    {
        using var game = new BoostedGame(clock, storage);
        var gold = game.Manager.videoGold;
        var changes = 0;
        gold.Changed += _ => changes++;
        gold.Activate(10);
        // The step at 10 seconds finds the end reached but not passed, and the next is due at
        // 10.5, so at 10.25 the run still holds.
        game.Play(10.25);

        Assert.Equal((true, 2.0, 2.0), (gold.Activated, Value(Names.VideoGoldMultiplier).Value,
            Value(Names.GoldMultiplierFinal).Value));
        game.Play(0.25);
        Assert.Equal((false, 0.0, 1.0), (gold.Activated, gold.EndTime.Value, Value(Names.VideoGoldMultiplier).Value));
        game.Play(5);
        // One change for the activation, 20 for the steps from 0.5 to 10 seconds, and two when the
        // step at 10.5 ends the run. The 5 seconds played afterwards add none.
        Assert.Equal(1 + 20 + 2, changes);
    }

    [Fact]
    public void A_saved_run_goes_on_after_a_restart_for_what_the_clock_left_of_it_with_its_own_factor()
    {
        using (var game = new BoostedGame(clock, storage))
        {
            game.Manager.videoPower.Activate(100, 3);
            game.Play(0.5);
            game.Manager.Save();
        }
        // Idle power-ups are saved too, so there are three records though one run was started.
        Assert.Equal(["powerup-video-gold", "powerup-video-speed", "powerup-video-power"], storage.Records.Keys);
        clock.Advance(40);

        using (var restarted = new BoostedGame(clock, storage))
        {
            var power = restarted.Manager.videoPower;
            // Of 100 seconds, 0.5 were played and 40 passed while closed, which leaves 59.5. The
            // factor 3 comes from the save, not from the authored default.
            Assert.Contains("[Mirrowfen.Game.PowerUpPower] Resuming Strength Boost for 59.5", restarted.Lines);
            Assert.Equal((true, 3.0, 59.5), (power.Activated, Value(Names.VideoPowerMultiplier).Value, power.Remaining.Value));
            Assert.False(restarted.Manager.videoGold.Activated);
        }
        clock.Advance(200);

        // The clock is now 240.5 seconds past the start of a 100 second run, so the record still
        // in storage is not resumed.
        using var late = new BoostedGame(clock, storage);
        Assert.Equal((false, 1.0), (late.Manager.videoPower.Activated, Value(Names.VideoPowerMultiplier).Value));
        Assert.DoesNotContain(late.Lines, l => l.Contains("Resuming"));
    }

    [Fact]
    public void A_clock_set_back_lengthens_nothing_the_penalty_ends_the_run_within_two_steps()
    {
        using (var game = new BoostedGame(clock, storage))
        {
            game.Manager.videoGold.Activate(100);
            game.Manager.Save();
        }
        // Setting the clock back by 3600 seconds makes the saved end look 100 + 3600 = 3700
        // seconds away.
        clock.Advance(-3600);

        using var cheated = new BoostedGame(clock, storage, timeCheat: true);
        var gold = cheated.Manager.videoGold;
        Assert.Contains("[Mirrowfen.Game.PowerUpGold] Resuming Double Gold for 3700", cheated.Lines);
        Assert.Contains("error: [PowerUpManager] Time cheat detected", cheated.Lines);
        Assert.Contains("error: [PowerUp] Mirrowfen.Game.PowerUpGold penalty for time cheat", cheated.Lines);
        // The run is resumed with its 3700 seconds first, and the penalty then cuts it to one
        // second, so the usual step ends it and restores the default.
        Assert.Equal(1.0, gold.Remaining.Value);
        cheated.Play(1.5);
        Assert.Equal((false, 1.0), (gold.Activated, Value(Names.VideoGoldMultiplier).Value));
    }

    [Fact]
    public void The_speed_run_drives_both_of_its_parameters_and_both_return_to_their_defaults()
    {
        using var game = new BoostedGame(clock, storage);
        var speed = (PowerUpSpeed)game.Manager.videoSpeed;
        speed.Activate(2, 3);
        Assert.Equal((3.0, 3.0, 3.0), (speed.Factor.Value, Value(Names.VideoSpeedMultiplier).Value,
            Value(Names.VideoDigSpeedMultiplier).Value));

        game.Play(3);
        Assert.Equal((1.0, 1.0), (Value(Names.VideoSpeedMultiplier).Value, Value(Names.VideoDigSpeedMultiplier).Value));
        // An extension of an idle run starts it with the authored factor 2, not with the 3 of the
        // run before.
        speed.ExtendDuration(5);
        Assert.Equal((2.0, 2.0), (Value(Names.VideoSpeedMultiplier).Value, Value(Names.VideoDigSpeedMultiplier).Value));
    }

    [Fact]
    public void Extending_starts_an_idle_run_and_lengthens_a_running_one()
    {
        using var game = new BoostedGame(clock, storage);
        var gold = game.Manager.videoGold;
        gold.ExtendDuration(120);
        Assert.Equal((true, 120.0, 2.0), (gold.Activated, gold.Remaining.Value, Value(Names.VideoGoldMultiplier).Value));

        game.Play(30);
        gold.ExtendDuration(120);
        // 120 less the 30 played leaves 90, and the extension makes it 210.
        Assert.Equal(210.0, gold.Remaining.Value);
        Assert.Equal("03:30", gold.RemainingString);
        game.Play(0.5);
        // 209.5 seconds are left; the text drops the fraction instead of rounding it.
        Assert.Equal("03:29", gold.RemainingString);
    }

    [Fact]
    public void A_run_paid_for_or_lengthened_is_saved_at_once_and_outlives_the_app_being_killed()
    {
        var folder = Directory.CreateTempSubdirectory("mirrowfen-boost-").FullName;
        try
        {
            using (var game = TestGame.Start(folder, clock))
            {
                PowerUpManager.Instance.VideoPower.Activate();
                PowerUpManager.Instance.VideoGold.ExtendDuration(120);
                // The first extension starts the run and this one lengthens it. Both have to be
                // saved for 180 seconds to be found after the restart.
                PowerUpManager.Instance.VideoGold.ExtendDuration(60);
                game.Step(1);
                // Killed: neither paused nor quit, so nothing else saves.
                game.World.Dispose();
            }

            using var restarted = TestGame.Start(folder, clock);
            var (power, gold) = (PowerUpManager.Instance.VideoPower, PowerUpManager.Instance.VideoGold);
            Assert.Equal((true, true), (power.Activated, gold.Activated));
            // The range leaves one to two seconds for the frames that the two games run.
            Assert.InRange(power.Remaining.Value, 180 - 2, 180 - 1);
            Assert.InRange(gold.Remaining.Value, 180 - 2, 180 - 1);
        }
        finally
        {
            // Runs even when an assertion fails, and after the restarted game is disposed at the
            // end of the try block.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void An_advertisement_costs_a_run_no_time_and_one_that_ran_out_meanwhile_runs_again_as_it_was_bought()
    {
        using var game = new BoostedGame(clock, storage);
        var (gold, power) = (game.Manager.videoGold, game.Manager.videoPower);
        gold.Activate(50);
        power.Activate(10, 4);
        game.Manager.OnAdShown();
        game.Play(30);
        // Runs go on ending behind the advertisement; it is the dismissal that makes up for it.
        Assert.False(power.Activated);
        game.Manager.OnAdDismissed();

        // Both get back the time they had when the advertisement was shown: gold 50 and not 20,
        // and power its full 10, again with the bought factor 4.
        Assert.Equal((50.0, 10.0), (gold.Remaining.Value, power.Remaining.Value));
        Assert.Equal((2.0, 4.0), (Value(Names.VideoGoldMultiplier).Value, Value(Names.VideoPowerMultiplier).Value));
        Assert.Equal(["[PowerUpManager] OnAdShown", "[PowerUpManager] OnAdDismissed"], game.Lines.Where(l => l.Contains("OnAd")));
    }

    [Fact]
    public void Starting_a_running_power_up_or_ending_an_idle_one_is_logged_and_changes_nothing()
    {
        using var game = new BoostedGame(clock, storage);
        var gold = game.Manager.videoGold;
        gold.Activate(60);
        gold.Activate(5, 9);
        game.Manager.videoPower.Deactivate();

        Assert.Equal((60.0, 2.0), (gold.Remaining.Value, Value(Names.VideoGoldMultiplier).Value));
        // The whole log is compared, so the refusals must be the sole lines written.
        Assert.Equal(["error: [Mirrowfen.Game.PowerUpGold] PowerUp Double Gold is activated",
            "error: [Mirrowfen.Game.PowerUpPower] PowerUp Strength Boost is NOT activated"], game.Lines);
    }

    [Fact]
    public void Waking_the_game_scene_again_leaves_one_step_to_a_resumed_run()
    {
        using var game = new BoostedGame(clock, storage);
        var gold = game.Manager.videoGold;
        gold.Activate(30);
        game.Manager.Save();
        PowerUpManager.InvalidateInstance();
        // The manager is the same object as before with its run still active, so waking it must
        // not leave the old step going beside the resumed one.
        game.Manager.Wakeup();
        game.Manager.Load(storage);
        game.Manager.ResumeAndPenaltyPowerUps(false);
        var steps = 0;
        gold.Changed += _ => steps++;
        game.Play(2);

        // Two seconds hold four half-second steps; a second step left running would double the
        // count.
        Assert.Equal((true, 4), (gold.Activated, steps));
        Assert.DoesNotContain(game.Lines, l => l.StartsWith("error:", StringComparison.Ordinal));
    }

    [Fact]
    public void Time_left_reads_zero_once_the_end_has_passed()
    {
        using var game = new BoostedGame(clock, storage);
        var gold = game.Manager.videoGold;
        gold.EndTime = TimeUtils.CurrentSeconds - 5;
        // The text stops at zero while Remaining goes on to -5. DurationMinutes comes from the
        // authored duration and does not depend on the end set here.
        Assert.Equal(("00:00", -5.0, 4.0), (gold.RemainingString, gold.Remaining.Value, gold.DurationMinutes.Value));
    }

    [Fact]
    public void Prestige_ends_every_run_and_forgets_every_saved_one()
    {
        using var game = new BoostedGame(clock, storage);
        game.Manager.videoGold.Activate(30);
        game.Manager.Save();
        // Prestige takes no storage: it clears the records in the one that Load was given.
        game.Manager.Prestige();

        Assert.Empty(storage.Records);
        Assert.All(game.Manager.PowerUps, p => Assert.False(p.Activated));
        Assert.Equal(1.0, Value(Names.VideoGoldMultiplier).Value);
    }
}
