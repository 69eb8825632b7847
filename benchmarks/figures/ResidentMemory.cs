using Mirrowfen.Benchmarks.Game;
using Mirrowfen.Game;

namespace Mirrowfen.Benchmarks.Figures;

/// <summary>
/// The resident memory, in MiB, of a fresh process that has started the busiest game headless and then visited every
/// location of the catalogue through the game's own travel, playing and drawing each for a few seconds.
/// </summary>
public sealed class ResidentMemory : Figure
{
    const double SecondsAtEach = 3;

    public override string Name => "rss-mb";

    public override double? Budget => 300;

    public override double Measure()
    {
        if (!FreshProcess.IsInside) return FreshProcess.Measure(Name);
        using var game = BusiestGame.Start();
        var scene = new SceneRenderer(new InterfaceRenderer());
        foreach (var location in LocationManager.Instance.locationDatas)
        {
            game.Visit(location);
            for (var played = 0.0; played < SecondsAtEach; played += TestSupport.TestGame.FrameSeconds)
            {
                game.Step();
                scene.Build(game.World);
            }
        }
        return Environment.WorkingSet / (1024.0 * 1024);
    }
}
