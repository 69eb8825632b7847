namespace Mirrowfen.Game;

/// <summary>Turns destroyed blocks into gold and pays currency, with the flying-gold effect where it was earned.</summary>
public sealed class CurrencyController : AbstractConstructionDepender
{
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
