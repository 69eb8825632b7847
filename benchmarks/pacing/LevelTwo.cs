namespace Mirrowfen.Benchmarks.Pacing;

/// <summary>Game seconds from a fresh start to player level 2.</summary>
public sealed class LevelTwo : PacingFigure
{
    public override string Name => "level-2-s";

    public override double? Budget => 120;

    public override double Measure() => Campaigns.Median(r => r.Record.LevelTwoSeconds);
}
