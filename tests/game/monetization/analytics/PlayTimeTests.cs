/*
 * Checks the two times that Analytics keeps across runs: the moment of installation and the
 * seconds played. Initialize settles the install time, and OnApplicationPause adds the foreground
 * time since the start or the last resume. The tests move a manual clock and restart on the same
 * data to see what was really stored.
 */
using System.Globalization;
using Vantric;

namespace Mirrowfen.Game.Tests.Monetization;

public sealed class PlayTimeTests
{
    [Fact]
    public void The_first_start_fixes_the_install_time_on_disk_and_later_starts_read_it_back()
    {
        using var world = new AnalyticsWorld(start: false);
        // A stored "0" does not count as an install time, so Initialize replaces it with the
        // current ticks.
        World.Current.Preferences.SetString("AnalyticsInstallTime", "0");
        var now = TimeUtils.CurrentTicks;

        Analytics.Initialize(false, null);
        // Reading the file itself shows that Initialize has already written the value, not just
        // kept it in memory.
        var onDisk = File.ReadAllText(Path.Combine(world.Folder, Preferences.FileName));
        Assert.Contains(now.ToString(CultureInfo.InvariantCulture), onDisk);

        world.Restart(secondsAway: 48 * 3600);
        Analytics.Initialize(false, null);
        Assert.Equal(now, Analytics.InstallTimeTicks);
        Assert.Equal(48f, Analytics.HoursSinceInstall, 3);
    }

    [Fact]
    public void Play_time_counts_the_foreground_of_every_run_and_survives_a_quit()
    {
        using var game = TestGame.Launching();
        game.Step();
        var started = game.Clock.Now;
        game.Step(30);
        game.World.SetPaused(true);
        var firstRun = (float)(game.Clock.Now - started).TotalSeconds;
        Assert.Equal(firstRun, Analytics.TimePlayedSeconds, 3);
        Assert.Contains(game.Lines, l => l.Message.StartsWith("[Analytics] Application active for ", StringComparison.Ordinal));

        // These 600 seconds pass while the game is paused and must be missing from the total,
        // which grows only by the 10 seconds stepped after the resume.
        game.Clock.Advance(600);
        game.World.SetPaused(false);
        game.Step(10);
        game.Restart();

        Assert.Equal(firstRun + 10, Analytics.TimePlayedSeconds, 2);
    }

    [Fact]
    public void A_pause_adds_nothing_before_the_start_nor_when_the_clock_went_back()
    {
        using var world = new AnalyticsWorld(start: false);
        Analytics.OnApplicationPause();
        Assert.Equal(0, Analytics.TimePlayedSeconds);

        Analytics.Initialize(false, null);
        // The clock now stands 120 seconds before the start; the negative span is dropped, so the
        // total stays 0 and not -120.
        world.Clock.Advance(-120);
        Analytics.OnApplicationPause();
        Assert.Equal(0, Analytics.TimePlayedSeconds);
    }
}
