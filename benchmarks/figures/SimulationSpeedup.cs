using System.Diagnostics;
using Mirrowfen.Benchmarks.Game;

namespace Mirrowfen.Benchmarks.Figures;

/// <summary>Game seconds played per wall second by the busiest game, headless, at 60 steps a game second.</summary>
public sealed class SimulationSpeedup : Figure
{
    const double WarmUpSeconds = 10;
    const double PlayedSeconds = 120;

    /// <summary>
    /// The runtime first compiles a method quickly and compiles it again, optimised, only once it has run a while and
    /// the process has stopped meeting new code: a game started cold plays several times slower for its first wall
    /// seconds. The figure is the game's steady speed, so a game of its own plays that time away first.
    /// </summary>
    static readonly TimeSpan CompilerWarmUp = TimeSpan.FromSeconds(5);

    public override string Name => "sim-speedup";

    public override double? Budget => 100;

    public override Direction Direction => Direction.AtLeast;

    public override double Measure()
    {
        using (var warming = BusiestGame.Start())
        {
            var warm = Stopwatch.StartNew();
            while (warm.Elapsed < CompilerWarmUp) warming.Step(WarmUpSeconds);
        }
        using var game = BusiestGame.Start();
        game.Step(WarmUpSeconds);
        var watch = Stopwatch.StartNew();
        game.Step(PlayedSeconds);
        return PlayedSeconds / watch.Elapsed.TotalSeconds;
    }
}
