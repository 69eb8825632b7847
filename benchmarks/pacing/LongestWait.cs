namespace Mirrowfen.Benchmarks.Pacing;

/// <summary>The longest game minutes in the campaign without a purchase, a collection or a level-up.</summary>
public sealed class LongestWait : PacingFigure
{
    public override string Name => "longest-wait-min";

    public override double? Budget => 10;

    public override double Measure() => Campaigns.Median(r => r.Record.LongestWaitSeconds / 60);
}
