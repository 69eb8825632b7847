using Mirrowfen.Benchmarks.Window;

namespace Mirrowfen.Benchmarks.Figures;

/// <summary>The 99th percentile of the busiest game's frames in the window, drawn uncapped, in milliseconds.</summary>
public sealed class FramePercentile : Figure
{
    public override string Name => "frame-p99-ms";

    public override double? Budget => 16.7;

    public override double Measure() => Samples.Percentile(WindowRun.Result.GameFrames, 99);
}
