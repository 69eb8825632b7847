using OrvanExtra;
using vurn.pooling;

namespace Mirrowfen.Game;

/// <summary>Shows the partly dug blocks of every level as pooled damage-stage objects.</summary>
public sealed class ModifiedBlocksManager : SingletonMono<ModifiedBlocksManager>
{
    /// <summary>Damage stages in ascending order of their alpha thresholds.</summary>
    public Template[] prefabs = [];
    public Dictionary<int, List<ModifiedBlock>> modifiedBlocks = [];
    public Material? material;

    // A template's threshold is read from a loose copy once, rather than building a copy per block.
    readonly Dictionary<Template, SecuredDouble> alphas = [];

    /// <summary>A block whose fraction is above this counts as intact; with no stage every block does.</summary>
    public SecuredDouble MaxAlpha => prefabs.Length == 0 ? 0 : AlphaOf(prefabs[^1]);

    public void Setup(Material? blockMaterial)
    {
        material = blockMaterial;
        foreach (var level in modifiedBlocks.Values) ReturnAll(level);
        modifiedBlocks.Clear();
    }

    public Template? GetPrefab(SecuredDouble fraction) => Array.Find(prefabs, p => AlphaOf(p) >= fraction);

    public void CreateModifiedLayer(int y, Vector3 blockSize, List<BlockData> blocks)
    {
        if (modifiedBlocks.TryGetValue(y, out var level)) ReturnAll(level);
        else modifiedBlocks[y] = level = [];
        foreach (var block in blocks)
        {
            if (GetPrefab(block.Alpha) is not { } template) continue;
            var copy = PoolingMaster.Spawn(template, Transform);
            if (copy.Get<ModifiedBlock>() is not { } stage) continue;
            stage.Setup(material, block.Position, blockSize);
            level.Add(stage);
        }
    }

    SecuredDouble AlphaOf(Template template)
    {
        if (alphas.TryGetValue(template, out var alpha)) return alpha;
        return alphas[template] = template.Build().Get<ModifiedBlock>()?.alpha ?? 0;
    }

    static void ReturnAll(List<ModifiedBlock> level)
    {
        foreach (var stage in level)
        {
            if (!stage.IsDestroyed) PoolingMaster.Despawn(stage.Object);
        }
        level.Clear();
    }
}
