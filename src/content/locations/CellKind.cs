namespace Mirrowfen.Content;

/// <summary>What a described cell of a location is, besides soil.</summary>
public enum CellKind
{
    /// <summary>The walkable top of the island.</summary>
    Ground,

    /// <summary>Part of the building that the soil hides.</summary>
    Building,

    /// <summary>Trees, rocks and the like: solid, drawn with the ground.</summary>
    Scenery,

    /// <summary>Empty space the soil must not fill, such as the inside of a house.</summary>
    Air,
}
