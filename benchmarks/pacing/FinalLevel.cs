namespace Mirrowfen.Benchmarks.Pacing;

/// <summary>The player's level when the last location is finished.</summary>
public sealed class FinalLevel : PacingFigure
{
    public override string Name => "final-level";

    public override double? Budget => Campaigns.Whole ? 35 : null;

    public override Direction Direction => Direction.AtLeast;

    public override double Measure() => Campaigns.Median(r => r.FinalLevel);
}
