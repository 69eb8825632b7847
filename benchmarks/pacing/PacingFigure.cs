namespace Mirrowfen.Benchmarks.Pacing;

/// <summary>A figure of the campaigns, picked by the pacing group and left out of a plain run, as they take minutes.</summary>
public abstract class PacingFigure : Figure
{
    public override string? Group => Campaigns.Group;

    public override bool OnlyWhenNamed => true;
}
