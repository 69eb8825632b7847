namespace Mirrowfen.Benchmarks.Pacing;

/// <summary>Game hours from a fresh start to the last location finished, by the player who takes no videos.</summary>
public sealed class CampaignHours : PacingFigure
{
    public override string Name => "campaign-h";

    public override double? Least => Campaigns.Whole ? 6 : null;

    public override double? Budget => Campaigns.Whole ? 12 : null;

    public override double Measure() => Campaigns.Median(r => r.Finished ? r.Seconds / 3600 : null);
}
