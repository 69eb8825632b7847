using Mirrowfen.Benchmarks.Window;

namespace Mirrowfen.Benchmarks.Figures;

/// <summary>The median frame of the busiest game in the window, in milliseconds: the numerator of the frame ratio.</summary>
public sealed class FrameMedian : Figure
{
    public override string Name => "frame-median-ms";

    public override double Measure() => Samples.Median(WindowRun.Result.GameFrames);

    public override string Format(double value) => value.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);
}
