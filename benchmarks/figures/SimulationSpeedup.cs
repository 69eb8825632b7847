using System.Diagnostics;
using Mirrowfen.Benchmarks.Game;

namespace Mirrowfen.Benchmarks.Figures;

/// <summary>Game seconds played per wall second by the busiest game, headless, at 60 steps a game second.</summary>
public sealed class SimulationSpeedup : Figure
{
    const double WarmUpSeconds = 10;
    const double PlayedSeconds = 120;

    public override string Name => "sim-speedup";

    public override double? Budget => 100;

    public override Direction Direction => Direction.AtLeast;

    public override double Measure()
    {
        using var game = BusiestGame.Start();
        game.Step(WarmUpSeconds);
        var watch = Stopwatch.StartNew();
        game.Step(PlayedSeconds);
        return PlayedSeconds / watch.Elapsed.TotalSeconds;
    }
}
