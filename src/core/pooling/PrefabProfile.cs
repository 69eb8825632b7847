namespace vurn.pooling;

/// <summary>How one template is pooled: the idle copies it keeps, how many are made up front, and a name to spawn by.</summary>
public sealed class PrefabProfile
{
    public Template? Prefab { get; set; }

    public string? name { get; set; }

    /// <summary>How many idle copies the pool keeps while growth is off.</summary>
    public int PoolSize { get; set; }

    /// <summary>How many idle copies are made when the pool is created.</summary>
    public int PreloadQty { get; set; }

    /// <summary>When true, every copy given back joins the idle list.</summary>
    public bool AllowGrow { get; set; } = true;

    public static PrefabProfile Build(Template template) => new() { Prefab = template };

    /// <summary>Caps the idle list at n and turns growth off; a larger preload comes down to n.</summary>
    public PrefabProfile SetPoolSize(int n)
    {
        PoolSize = n;
        AllowGrow = false;
        PreloadQty = Math.Min(PreloadQty, n);
        return this;
    }

    /// <summary>Preloads n copies, never more than the pool size, so a preload needs a size first.</summary>
    public PrefabProfile SetPreload(int n)
    {
        PreloadQty = Math.Min(n, PoolSize);
        return this;
    }

    public PrefabProfile SetAllowGrow(bool b)
    {
        AllowGrow = b;
        return this;
    }
}
