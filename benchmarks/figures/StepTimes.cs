using System.Diagnostics;
using Mirrowfen.Benchmarks.Game;
using Mirrowfen.Game;

namespace Mirrowfen.Benchmarks.Figures;

/// <summary>
/// The 99.9th percentile of the busiest game's headless step, in milliseconds, over two game minutes in which the
/// workers dig: blocks are destroyed, levels remeshed and paths searched.
/// </summary>
public sealed class StepTimes : Figure
{
    const double WarmUpSeconds = 10;
    const int Steps = 120 * 60;

    public override string Name => "step-p999-ms";

    public override double? Budget => 4;

    public override double Measure()
    {
        using var game = BusiestGame.Start();
        var destroyed = 0;
        var site = game.Controller.constructionController is { CurrentConstruction: not null } controller ? controller : null;
        site?.OnBlockDestroyed += (_, _) => destroyed++;
        game.Step(WarmUpSeconds);
        var times = new double[Steps];
        for (var i = 0; i < Steps; i++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        // Without digging the figure would time an idle site.
        if (site is not null && destroyed == 0)
            throw new InvalidOperationException("No block was destroyed while the steps were timed.");
        return Samples.Percentile(times, 99.9);
    }

    public override string Format(double value) => value.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture);
}
