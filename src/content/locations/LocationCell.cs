namespace Mirrowfen.Content;

/// <summary>
/// One described cell that is not soil: its kind and colour, whether a character may stand on it, and the spots the
/// villagers use on it.
/// </summary>
public readonly record struct LocationCell(CellKind Kind, Color Color, bool Standable = true, bool Sleepable = false,
    bool WinWalkable = false)
{
    public bool Solid => Kind != CellKind.Air;

    /// <summary>A solid cell whose look is drawn by a detail rather than as a whole voxel.</summary>
    public static LocationCell Hidden(CellKind kind) => new(kind, Color.Clear, Standable: false);
}
