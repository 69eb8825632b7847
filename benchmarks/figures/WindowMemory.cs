using Mirrowfen.Benchmarks.Window;

namespace Mirrowfen.Benchmarks.Figures;

/// <summary>
/// The resident memory, in MiB, of the game in its window at the busiest location: what the headless rss-mb leaves out,
/// the graphics driver's share, shows here.
/// </summary>
public sealed class WindowMemory : Figure
{
    public override string Name => "rss-mb-window";

    public override double Measure() => WindowRun.Result.ResidentMegabytes;
}
