using OrvanExtra;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>Turns destroyed blocks into gold and pays currency, with the flying-gold effect where it was earned.</summary>
public sealed class CurrencyController : AbstractConstructionDepender
{
    static SecuredDouble GoldMultiplier => Parameters.Instance?.GoldMultiplierFinal.Value ?? 1;

    /// <summary>Adds the gold; from a world position, the rising amount and a coin show there.</summary>
    public void AddGold(SecuredDouble gold, Vector3? position = null)
    {
        Settings.AddGold(gold);
        if (position is { } at) SingletonMono<UIParticle>.Current?.SpawnGoldEffect(gold, at);
    }

    /// <summary>Adds the diamonds; no effect plays, wherever they came from.</summary>
    public void AddDiamond(SecuredDouble diamond, Vector3? position = null) => Settings.AddDiamond(diamond);

    public override void OnConstructionChanged(Construction? oldConstruction, Construction newConstruction)
    {
    }

    public override void OnConstructionPlayed(Construction construction)
    {
    }

    public override void OnConstructionCompleted(Construction construction)
    {
    }

    public override void OnBlockDestroyed(Construction construction, BlockData block) =>
        AddGold(block.Gold * GoldMultiplier, block.StandPosition);

    /// <summary>One payment for the whole batch, shown once at the blocks' middle.</summary>
    public override void OnBlocksDestroyed(Construction construction, List<BlockData> blocks)
    {
        if (blocks.Count == 0) return;
        SecuredDouble gold = 0;
        var position = Vector3.Zero;
        foreach (var block in blocks)
        {
            gold += block.Gold;
            position += block.StandPosition;
        }
        AddGold(gold * GoldMultiplier, position / blocks.Count);
    }
}
