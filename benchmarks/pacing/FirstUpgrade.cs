namespace Mirrowfen.Benchmarks.Pacing;

/// <summary>Game seconds from a fresh start to the first upgrade bought.</summary>
public sealed class FirstUpgrade : PacingFigure
{
    public override string Name => "first-upgrade-s";

    public override double? Budget => 45;

    public override double Measure() => Campaigns.Median(r => r.Record.FirstUpgradeSeconds);
}
