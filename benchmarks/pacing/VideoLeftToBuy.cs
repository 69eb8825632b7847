namespace Mirrowfen.Benchmarks.Pacing;

/// <summary>What the video player still had to buy in the last location when it was finished: at least one thing.</summary>
public sealed class VideoLeftToBuy : PacingFigure
{
    public override string Name => "video-left-to-buy";

    public override double? Budget => 1;

    public override Direction Direction => Direction.AtLeast;

    public override double Measure() => Campaigns.Median(Campaigns.Videos.Select(r => (double)r.LeftToBuy.Count));
}
