/*
 * Checks the stored time at which the game was last left, and what LifecycleHelper derives from
 * it: the seconds spent away and whether the clock was set back. The tests pause, quit or finish
 * the activity in a simulated game to store the time, move the simulated clock, and compare what
 * LifecycleHelper then reports. Its members are static and read from the world that is running, so
 * a test first has to create its own world or game, which is disposed at the end. A game that has
 * not finished starting must leave both the stored time and the save file alone.
 */
using Vantric;

namespace Mirrowfen.Game.Tests.App.Lifecycle;

public sealed class LastActiveTests
{
    [Fact]
    public void With_no_stored_time_there_is_no_time_away_and_no_cheat()
    {
        using var world = new TestWorld();
        Assert.Equal((0.0, false), (LifecycleHelper.TimeSinceLastActive, LifecycleHelper.TimeCheatDetected));
    }

    [Fact]
    public void A_clock_set_back_is_a_cheat_with_a_negative_time_away_until_the_next_pause_stores_the_new_time()
    {
        using var game = TestGame.Start();
        game.World.SetPaused(true);
        var stored = LifecycleHelper.LastActiveTime;
        Assert.Equal(TimeUtils.CurrentSeconds, stored);

        // The present is now 600 seconds before the stored time, so the difference comes out as
        // -600; it is reported as it is, not clamped to zero.
        game.Clock.Advance(-600);
        Assert.True(LifecycleHelper.TimeCheatDetected);
        Assert.Equal(-600, LifecycleHelper.TimeSinceLastActive, 6);

        game.World.SetPaused(false);
        Assert.Contains("[GameController] Time cheat detected", game.Errors);
        // This pause stores the set-back clock as the new time, so stored and present time are
        // equal again: zero seconds away and no cheat.
        game.World.SetPaused(true);
        Assert.Equal((false, 0.0), (LifecycleHelper.TimeCheatDetected, LifecycleHelper.TimeSinceLastActive));
    }

    [Fact]
    public void The_stored_time_is_read_as_invariant_text_under_any_culture()
    {
        using var culture = new CultureScope("de-DE");
        using var game = TestGame.Start();
        // German text would have a comma, "1234,5", while the preference must hold a point. With
        // the clock at 2000 seconds the time away is 2000 - 1234.5 = 765.5, which also proves that
        // the text is read back correctly.
        LifecycleHelper.LastActiveTime = 1234.5;
        Assert.Equal("1234.5", game.World.Preferences.GetString(LifecycleHelper.LastActiveKey));
        game.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(2000).ToOffset(TimeSpan.Zero);
        Assert.Equal(765.5, LifecycleHelper.TimeSinceLastActive, 6);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Every_way_out_of_a_started_game_stores_the_time_and_a_quit_after_a_pause_keeps_the_pause_s(
        bool pause, bool quit)
    {
        using var game = TestGame.Start();
        var left = TimeUtils.CurrentSeconds;
        if (pause) game.World.SetPaused(true);
        // The hour between pause and quit tells the two stores apart: a quit alone stores left +
        // 3600, while a quit after a pause must leave the pause's time in place.
        game.Clock.Advance(3600);
        if (quit) game.World.Quit();
        var expected = pause ? left : left + 3600;

        Assert.Equal(expected, LifecycleHelper.LastActiveTime, 6);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, JsonDataStorage.FileName)));
        Assert.Contains(LifecycleHelper.LastActiveKey, File.ReadAllText(Path.Combine(game.DataFolder, Preferences.FileName)));
    }

    [Fact]
    public void Finishing_the_activity_stores_the_time_saves_and_quits()
    {
        using var game = TestGame.Start();
        Settings.Gold = new SecuredDouble(40);
        var left = TimeUtils.CurrentSeconds;

        Utils.FinishActivity();
        Assert.True(game.World.Quitting);
        // The clock has not moved since it was read, so the stored time must match exactly.
        Assert.Equal(left, LifecycleHelper.LastActiveTime);

        game.Restart();
        Assert.Equal(40, Settings.Gold.Value);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Leaving_before_the_game_has_started_keeps_the_earlier_time_and_writes_no_save(int frames)
    {
        using var first = TestGame.Start();
        first.World.SetPaused(true);
        var earlier = LifecycleHelper.LastActiveTime;
        first.Stop();
        // With the first game's save gone, a save file found at the end could only have been
        // written by the second game.
        File.Delete(Path.Combine(first.DataFolder, JsonDataStorage.FileName));

        // Two hours pass, so a time stored by the early exit would differ from the earlier one by
        // 7200.
        first.Clock.Advance(7200);
        using var game = TestGame.Launching(first.DataFolder, first.Clock);
        for (var i = 0; i < frames; i++) game.Step();
        game.World.SetPaused(true);
        game.World.Quit();

        Assert.Equal(earlier, LifecycleHelper.LastActiveTime);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, JsonDataStorage.FileName)));
        Assert.Empty(game.Errors);
    }
}
