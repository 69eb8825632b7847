namespace Mirrowfen.Benchmarks.Pacing;

/// <summary>Game hours of the campaign by the player who takes every video; it must finish sooner than the other.</summary>
public sealed class VideoCampaignHours : PacingFigure
{
    public override string Name => "video-campaign-h";

    public override double? Budget => Campaigns.Median(r => r.Finished ? r.Seconds / 3600 : null);

    public override double Measure() =>
        Campaigns.Median(Campaigns.Videos.Select(r => r.Finished ? r.Seconds / 3600 : double.PositiveInfinity));
}
