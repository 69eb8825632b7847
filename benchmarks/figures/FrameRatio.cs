using Mirrowfen.Benchmarks.Window;

namespace Mirrowfen.Benchmarks.Figures;

/// <summary>The median frame of the busiest game over the median frame of an empty scene, in the same window and run.</summary>
public sealed class FrameRatio : Figure
{
    public override string Name => "frame-ratio";

    public override double? Budget => 8;

    public override double Measure() =>
        Samples.Median(WindowRun.Result.GameFrames) / Samples.Median(WindowRun.Result.EmptyFrames);
}
