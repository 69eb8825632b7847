/*
 * Guards the analytics keys from both sides: their values must stay out of the log and the
 * analytics file, and the clients must start with the keys that were plugged in.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Services.Tests;

public sealed class AnalyticsKeysTests
{
    /// <summary>
    /// Reflection picks up each public string property with its default value, so a newly added key
    /// is searched for too; the count of 9 asserted below must then be raised.
    /// </summary>
    static readonly string[] keys = [.. typeof(AnalyticsKeys).GetProperties()
        .Where(p => p.PropertyType == typeof(string))
        .Select(p => (string)p.GetValue(new AnalyticsKeys())!)];

    [Fact]
    public void No_key_reaches_the_log_or_the_analytics_file_of_a_game_that_was_played_paused_and_restarted()
    {
        using var game = TestGame.Start();
        Analytics.OnLevelUp(2);
        Analytics.LogEarnCurrency("gold", 5, "tap", "t");
        Log.Info($"The settings: {game.Analytics.Settings}");
        game.World.SetPaused(true);
        game.World.SetPaused(false);
        var lines = game.Lines.Select(l => l.Message).ToList();
        game.Restart();
        lines.AddRange(game.Lines.Select(l => l.Message));

        var file = File.ReadAllText(game.Analytics.Lines.Path!);
        Assert.Contains("\"level_up\"", file);
        // Shows that the settings really were logged, so the missing key values are not due to a
        // missing line.
        Assert.Contains(lines, l => l.Contains("AnalyticsKeys", StringComparison.Ordinal));
        Assert.Equal(9, keys.Length);
        foreach (var key in keys)
        {
            Assert.DoesNotContain(key, file);
            Assert.DoesNotContain(lines, l => l.Contains(key, StringComparison.Ordinal));
        }
    }

    [Fact]
    public void The_keys_of_the_settings_are_the_ones_the_clients_start_with()
    {
        using var world = new TestWorld();
        // Only this key is emptied; the start below throws because the client reads it from the
        // plugged settings.
        var settings = new AnalyticsStandInSettings { Keys = new AnalyticsKeys { AppsflyerDeveloperKey = "" } };
        AnalyticsStandIns.Plug(world.World, settings);

        Assert.Throws<AnalyticsServiceException>(() => new Vantric.AppsflyerAnalytics().Initialize(null));
        Assert.Same(settings.Keys, AnalyticsServices.Keys);
    }
}
