using Mirrowfen.Benchmarks.Window;

namespace Mirrowfen.Benchmarks.Figures;

/// <summary>The median frame of the empty scene in the same window and run, in milliseconds: the frame ratio's divisor.</summary>
public sealed class EmptyFrameMedian : Figure
{
    public override string Name => "frame-empty-median-ms";

    public override double Measure() => Samples.Median(WindowRun.Result.EmptyFrames);

    public override string Format(double value) => value.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);
}
