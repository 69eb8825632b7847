namespace vurn.pooling;

/// <summary>The authored pool settings: the templates pooled from the start, and whether idle copies are hidden.</summary>
public sealed class PoolingMasterSetting
{
    public bool hideInHierarchy { get; set; }

    public List<PrefabProfile> PrefabProfiles { get; set; } = [];
}
