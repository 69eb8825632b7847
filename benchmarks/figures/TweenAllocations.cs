using Mirrowfen.Benchmarks.Scenes;
using Mirrowfen.Engine;

namespace Mirrowfen.Benchmarks.Figures;

/// <summary>Bytes allocated by a steady frame of a thousand tweening objects and two hundred waiting routines.</summary>
public sealed class TweenAllocations : Figure
{
    public override string Name => "alloc-bytes-per-frame-tweens";

    public override double? Budget => 100;

    public override double Measure()
    {
        using var world = new World(new WorldOptions { Strict = true });
        BusyTweens.Build(world);
        var bytes = Allocations.PerCall(() => world.Step(1.0 / 60), warmUp: 1200, measured: 6000);
        if (Tweens.Runner.Count < 1000 || world.Routines.Count < 200)
            throw new InvalidOperationException(
                $"The scene ran {Tweens.Runner.Count} tweens and {world.Routines.Count} routines.");
        return bytes;
    }
}
