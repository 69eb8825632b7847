using System.Collections.Concurrent;
using System.Diagnostics;
using Mirrowfen.Benchmarks.Game;
using Mirrowfen.Game;
using Mirrowfen.TestSupport;

namespace Mirrowfen.Benchmarks.Scaling;

/// <summary>
/// The busiest game on a site of the busiest location's grid widened to some times its blocks, played until a share of
/// its blocks is dug, shared by that size's figures: the time of each destroyed block of that share, of path searches
/// across the site, and of saves of the game as it then stands.
/// </summary>
public sealed class ScalingRun
{
    public const string Group = "scaling";

    const double WarmUpSeconds = 10;

    /// <summary>The share of the site's blocks destroyed one by one, a frame played after each.</summary>
    const double DugShare = 0.05;

    const int Searches = 200;
    const int Saves = 15;

    /// <summary>
    /// The runtime compiles a method again, optimised, only once it has run a while; the first size measured in a
    /// process would otherwise time slower code than the others. A small site plays that time away first.
    /// </summary>
    static readonly TimeSpan CompilerWarmUp = TimeSpan.FromSeconds(4);

    static readonly ConcurrentDictionary<int, Lazy<ScalingRun>> runs = new();
    static readonly Lazy<bool> warmed = new(WarmUp);

    readonly List<double> destroys = [];
    readonly List<double> searches = [];
    readonly List<double> saves = [];

    ScalingRun()
    {
    }

    /// <summary>The time of each destroyed block, in microseconds.</summary>
    public IReadOnlyList<double> DestroyMicroseconds => destroys;

    /// <summary>The time of each path search, in microseconds.</summary>
    public IReadOnlyList<double> SearchMicroseconds => searches;

    /// <summary>The time of each save, written to the data folder, in milliseconds.</summary>
    public IReadOnlyList<double> SaveMilliseconds => saves;

    /// <summary>The run on a site of that many times the blocks (a square: 1, 4, 16, ...), played on first use.</summary>
    public static ScalingRun Of(int times) => runs.GetOrAdd(times, t => new Lazy<ScalingRun>(() =>
    {
        _ = warmed.Value;
        var run = new ScalingRun();
        run.Play(Side(t), saving: true);
        return run;
    })).Value;

    static int Side(int times)
    {
        var side = (int)Math.Round(Math.Sqrt(times));
        return side * side == times && side > 0
            ? side
            : throw new ArgumentOutOfRangeException(nameof(times), times, "A site grows by a square of cells.");
    }

    static bool WarmUp()
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed < CompilerWarmUp) new ScalingRun().Play(1, saving: false);
        return true;
    }

    void Play(int side, bool saving)
    {
        using var game = BusiestGame.Start(siteSide: side);
        var construction = game.Controller.constructionController?.CurrentConstruction
            ?? throw new InvalidOperationException("The busiest game has no location in play.");
        var grid = construction.site?.blockMapLive ?? throw new InvalidOperationException("The location has no dig site.");
        game.Step(WarmUpSeconds);
        Destroy(game, grid);
        Search(construction, grid);
        if (!saving) return;
        Save(game);
        Console.Error.WriteLine($"{Group} {side * side}x: {grid.TotalBlocks} digable blocks, {destroys.Count} destroyed "
            + $"one by one, {construction.Data?.modifiedBlocks.Count} in the save");
    }

    void Destroy(TestGame game, BlockMapLive grid)
    {
        var count = (int)Math.Ceiling(grid.TotalBlocks * DugShare);
        for (var i = 0; i < count; i++)
        {
            if (grid.GetNextDestroyableNowBlock() is not { } block) break;
            var start = Stopwatch.GetTimestamp();
            block.DoDestroy();
            destroys.Add(Stopwatch.GetElapsedTime(start).TotalMicroseconds);
            game.Step();
        }
        // Without them the figure would time nothing.
        if (destroys.Count < count / 2) throw new InvalidOperationException($"Only {destroys.Count} blocks could be destroyed.");
    }

    // From the village to stand blocks spread over every block a worker can reach, in the grid's own order.
    void Search(Construction construction, BlockMapLive grid)
    {
        var spawn = construction.village?.SpawnBlock ?? throw new InvalidOperationException("The village has no spawn block.");
        var reachable = grid.BlockDatasList.Where(b => b is { CanReach: true, CanStand: true }).ToList();
        if (reachable.Count == 0) throw new InvalidOperationException("No block can be reached from the village.");
        for (var i = 0; i < Searches; i++)
        {
            var end = reachable[(int)((long)i * reachable.Count / Searches)];
            var start = Stopwatch.GetTimestamp();
            var path = PathFinder.AStar(spawn, end);
            searches.Add(Stopwatch.GetElapsedTime(start).TotalMicroseconds);
            if (path is null) throw new InvalidOperationException($"No path leads from the village to {end}.");
        }
    }

    void Save(TestGame game)
    {
        for (var i = 0; i < Saves; i++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Controller.Save();
            saves.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}
