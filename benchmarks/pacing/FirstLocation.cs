namespace Mirrowfen.Benchmarks.Pacing;

/// <summary>Game minutes from a fresh start to the first location finished.</summary>
public sealed class FirstLocation : PacingFigure
{
    public override string Name => "first-location-min";

    public override double? Least => 8;

    public override double? Budget => 15;

    public override double Measure() => Campaigns.Median(r => r.Record.Stretches[0].CompletedSeconds / 60);
}
