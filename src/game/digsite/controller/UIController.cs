namespace Mirrowfen.Game;

/// <summary>
/// Shows the completion overlay when the running location is completed, and again when a location that was finished
/// before is played, so that its Next button is there after a restart or a visit.
/// </summary>
public sealed class UIController : AbstractConstructionDepender
{
    /// <summary>The completion overlay.</summary>
    public LevelCompletedUI? levelCompleted;

    public override void OnConstructionChanged(Construction? oldConstruction, Construction newConstruction)
    {
    }

    // Playing hides the overlay and a finished grid raises no more events; without this a game restarted on a
    // finished location would show neither the digging controls nor the way on.
    public override void OnConstructionPlayed(Construction construction)
    {
        if (construction.Data is { Completed: true }) levelCompleted?.Show();
    }

    public override void OnConstructionCompleted(Construction construction) => levelCompleted?.Show();

    public override void OnBlockDestroyed(Construction construction, BlockData block)
    {
    }

    public override void OnBlocksDestroyed(Construction construction, List<BlockData> blocks)
    {
    }
}
