using Mirrowfen.Benchmarks.Game;

namespace Mirrowfen.Benchmarks.Figures;

/// <summary>
/// Bytes allocated by a frame of the busiest game: its step, then the draw list built as the window builds it, with
/// the interface, though no graphics device executes it.
/// </summary>
public sealed class FrameAllocations : Figure
{
    public override string Name => "alloc-bytes-per-frame";

    public override double? Budget => 2048;

    public override double Measure()
    {
        using var game = BusiestGame.Start();
        var scene = new SceneRenderer(new InterfaceRenderer());
        return Allocations.PerCall(() =>
        {
            game.Step();
            scene.Build(game.World);
        }, warmUp: 600, measured: 3600);
    }
}
