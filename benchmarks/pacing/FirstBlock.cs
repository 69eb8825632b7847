namespace Mirrowfen.Benchmarks.Pacing;

/// <summary>Game seconds from a fresh start to the first block dug out.</summary>
public sealed class FirstBlock : PacingFigure
{
    public override string Name => "first-block-s";

    public override double? Budget => 10;

    public override double Measure() => Campaigns.Median(r => r.Record.FirstBlockSeconds);
}
