using System.Diagnostics;
using Mirrowfen.Game;
using Vantric;
using Xunit.Abstractions;

namespace Mirrowfen.Content.Tests.Play;

public sealed class HeadlessPlayTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// Logged as an error for each location that has no saved record yet, which is every location of a fresh game; it
    /// is the game's behaviour on a first start, so a run excuses it and nothing else.
    /// </summary>
    const string FreshRecordLine = "<color=red>CONSTRUCTION</color>: Loading invalid data!!!";

    /// <summary>The placeholder network has no interstitials, so each level-up's break point logs this.</summary>
    const string NoInterstitialLine = "Mediation.TriggerInterstitialEvent: No Interstitial to Show";

    /// <summary>
    /// Logged when a tired worker draws a bed that the dig has cut off from it; the worker then sleeps where it stands,
    /// which is the game's behaviour and is tested on its own.
    /// </summary>
    const string NoWayLinePrefix = "Cannot find the way from ";

    readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    BlockMapLive Grid => game.Controller.constructionController!.CurrentConstruction!.site!.blockMapLive;

    [Fact]
    public void A_player_with_only_a_pointer_digs_the_first_location_out_moves_on_and_finds_both_after_a_restart()
    {
        var manager = LocationManager.Instance;
        var (first, second) = (manager.locationDatas[0], manager.locationDatas[1]);
        Assert.Equal("Tribal House", first.name);
        var player = new PointerPlayer(game);
        var wall = Stopwatch.StartNew();

        Assert.True(player.PlayUntil(() => player.Record.Completions > 0, 900), $"Not done in 900 s: {player.Record}");
        var firstDone = (game: player.Seconds, wall: wall.Elapsed.TotalSeconds);
        Assert.True(player.PlayUntil(() => Grid.Progress >= 0.1f, 300), $"Second site still whole: {player.Record}");
        output.WriteLine($"first location left after {firstDone.game:0.0} game s, {firstDone.wall:0.0} wall s");
        output.WriteLine($"{player.Seconds:0.0} game s, {wall.Elapsed.TotalSeconds:0.0} wall s: {player.Record}");

        var record = player.Record;
        Assert.All(game.Errors.Where(e => !e.StartsWith(NoWayLinePrefix, StringComparison.Ordinal)),
            e => Assert.Contains(e, (string[])[FreshRecordLine, NoInterstitialLine]));
        Assert.True(first.Completed);
        Assert.Same(second, manager.CurrentLocation);
        Assert.False(record.GoldWasNaN);
        Assert.True(record.LowestGold >= 0, $"Gold fell to {record.LowestGold}");
        Assert.True(Settings.Level.Value > 1);
        Assert.True(record.Buys > 0 && record.WorkersWoken > 0, record.ToString());
        Assert.True(record.FirstBlockSeconds < record.FirstUpgradeSeconds && record.LevelTwoSeconds is not null);

        var remaining = Grid.RemainBlocks.Count;
        game.Restart(secondsAway: 600);

        var again = LocationManager.Instance;
        Assert.True(again.locationDatas[0].Completed);
        Assert.Equal(second.id, again.CurrentLocation?.id);
        Assert.Equal(second.id, game.Controller.constructionController!.CurrentConstruction!.Data!.id);
        Assert.Equal(remaining, Grid.RemainBlocks.Count);
        Assert.DoesNotContain(game.Errors, e => true);

        // Ten minutes away are paid on return; the player collects them from the popup, and plays on.
        var gold = Settings.Gold.Value;
        var back = new PointerPlayer(game);
        Assert.True(back.PlayUntil(() => back.Record.PopupsCollected > 0, 10), back.Record.ToString());
        back.Wait(3);
        Assert.True(Settings.Gold.Value > gold);
        back.Play(5);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_first_block_falls_within_ten_seconds_and_taps_on_the_site_speed_the_workers_up()
    {
        var player = new PointerPlayer(game);
        Assert.True(player.PlayUntil(() => player.Record.FirstBlockSeconds is not null, 10), player.Record.ToString());

        player.Wait(3);
        Assert.Equal(1, TapProcessor.TapSpeedMultiplier.Value);
        player.TapSite();
        player.TapSite();
        Assert.True(TapProcessor.TapSpeedMultiplier.Value > 1);
        Assert.True(TapProcessor.TapDigSpeedMultiplier.Value > 1);
    }

    [Fact]
    public void A_player_who_taps_each_sleeper_where_it_lies_wakes_it()
    {
        var player = new PointerPlayer(game) { TapsSleepers = true };
        Assert.True(player.PlayUntil(() => player.Record.SleeperTaps > 0, 400), player.Record.ToString());
        output.WriteLine(player.Record.ToString());
        Assert.True(player.Record.WorkersWoken > 0);
        Assert.Equal(0, player.Record.WakeClicks);
    }
}
