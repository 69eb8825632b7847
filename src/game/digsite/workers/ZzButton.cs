namespace Mirrowfen.Game;

/// <summary>The wake-all button: shown while workers sleep, it wakes every sleeper.</summary>
public sealed class ZzButton : AbstractConstructionDepender
{
    public SceneObject? button;

    public void OnClicked()
    {
    }

    public override void OnConstructionChanged(Construction? oldConstruction, Construction newConstruction)
    {
    }

    public override void OnConstructionPlayed(Construction construction)
    {
    }

    public override void OnConstructionCompleted(Construction construction)
    {
    }

    public override void OnBlockDestroyed(Construction construction, BlockData block)
    {
    }

    public override void OnBlocksDestroyed(Construction construction, List<BlockData> blocks)
    {
    }
}
