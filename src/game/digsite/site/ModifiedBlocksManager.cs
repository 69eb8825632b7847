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

    // The stage objects of the level being rebuilt that no block has taken back yet.
    readonly List<ModifiedBlock> shown = [];

    /// <summary>A block whose fraction is above this counts as intact; with no stage every block does.</summary>
    public SecuredDouble MaxAlpha => prefabs.Length == 0 ? 0 : AlphaOf(prefabs[^1]);

    public void Setup(Material? blockMaterial)
    {
        material = blockMaterial;
        foreach (var level in modifiedBlocks.Values) ReturnAll(level);
        modifiedBlocks.Clear();
    }

    public Template? GetPrefab(SecuredDouble fraction)
    {
        foreach (var prefab in prefabs)
        {
            if (AlphaOf(prefab) >= fraction) return prefab;
        }
        return null;
    }

    /// <summary>
    /// Shows the level's partly dug blocks. A level is rebuilt after every hit, so the stage objects it showed before
    /// go to blocks of the same stage again, and only the stages that changed pass through the pool.
    /// </summary>
    public void CreateModifiedLayer(int y, Vector3 blockSize, List<BlockData> blocks)
    {
        if (!modifiedBlocks.TryGetValue(y, out var level)) modifiedBlocks[y] = level = [];
        shown.AddRange(level);
        level.Clear();
        foreach (var block in blocks)
        {
            if (GetPrefab(block.Alpha) is not { } template) continue;
            if (TakeShown(template) is not { } stage)
            {
                var copy = PoolingMaster.Spawn(template, Transform);
                if (copy.Get<ModifiedBlock>() is not { } spawned) continue;
                stage = spawned;
            }
            stage.Setup(material, block.Position, blockSize);
            level.Add(stage);
        }
        ReturnAll(shown);
    }

    ModifiedBlock? TakeShown(Template template)
    {
        for (var i = 0; i < shown.Count; i++)
        {
            var stage = shown[i];
            if (stage.IsDestroyed || stage.Get<PrefabHandler>() is not { IsIdle: false } handler || handler.Prefab != template)
                continue;
            shown.RemoveAt(i);
            return stage;
        }
        return null;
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
