using Mirrowfen.Benchmarks.Window;

namespace Mirrowfen.Benchmarks.Figures;

/// <summary>The CPU time that the minimised, so paused, game takes, in percent of the wall time.</summary>
public sealed class PausedCpu : Figure
{
    public override string Name => "paused-cpu-percent";

    public override double? Budget => 2;

    public override double Measure() => WindowRun.Result.PausedCpuPercent;
}
