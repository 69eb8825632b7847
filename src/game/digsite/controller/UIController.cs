namespace Mirrowfen.Game;

/// <summary>Shows the completion overlay when the running location is completed.</summary>
public sealed class UIController : AbstractConstructionDepender
{
    /// <summary>The completion overlay.</summary>
    public LevelCompletedUI? levelCompleted;

    public override void OnConstructionChanged(Construction? oldConstruction, Construction newConstruction)
    {
    }

    public override void OnConstructionPlayed(Construction construction)
    {
    }

    public override void OnConstructionCompleted(Construction construction) => levelCompleted?.Show();

    public override void OnBlockDestroyed(Construction construction, BlockData block)
    {
    }

    public override void OnBlocksDestroyed(Construction construction, List<BlockData> blocks)
    {
    }
}
