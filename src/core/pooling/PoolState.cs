namespace vurn.pooling;

/// <summary>What the pool holds for one game: its settings, container, pools by template and by name, and its events.</summary>
sealed class PoolState
{
    public PoolingMasterSetting? Settings { get; init; }

    /// <summary>None until the pool is first set up.</summary>
    public Transform? Container { get; init; }

    public Dictionary<Template, PoolSession> Sessions { get; } = [];

    public Dictionary<string, PoolSession> NamedSessions { get; } = [];

    public SpawnListener OnSpawn { get; } = new();

    public DispawnListener OnDispawn { get; } = new();
}
