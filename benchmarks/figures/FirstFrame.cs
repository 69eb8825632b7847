using Mirrowfen.Benchmarks.Window;

namespace Mirrowfen.Benchmarks.Figures;

/// <summary>Milliseconds from the start of the game's process to its first frame of the game scene, in the window.</summary>
public sealed class FirstFrame : Figure
{
    public override string Name => "first-frame-ms";

    public override double? Budget => 2000;

    public override double Measure() => WindowRun.Result.FirstFrameMilliseconds;
}
