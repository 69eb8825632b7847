using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>An authored cell of a dig site: where it is, what kind of cell it is and what a step onto it costs.</summary>
public sealed class BlockRawData
{
    public Vector3Int coords;

    /// <summary>Soil that workers dig; it pays and counts toward progress.</summary>
    public bool digable;

    /// <summary>A fixed solid cell that blocks movement and carries characters.</summary>
    public bool collider;

    public bool winWalkable;
    public bool sleepable;

    /// <summary>A positive weight prices a step between two weighted cells; -1 ends a drop and is never stood on.</summary>
    public int overrideWeight;

    public BlockRawData(Vector3Int coords)
        : this(coords, digable: true, collider: false, winWalkable: false, sleepable: false, overrideWeight: 0)
    {
    }

    [JsonConstructor]
    public BlockRawData(Vector3Int coords, bool digable, bool collider, bool winWalkable, bool sleepable, int overrideWeight)
    {
        this.coords = coords;
        this.digable = digable;
        this.collider = collider;
        this.winWalkable = winWalkable;
        this.sleepable = sleepable;
        this.overrideWeight = overrideWeight;
    }
}
