namespace Mirrowfen.Engine;

/// <summary>An axis-aligned box of grid cells, held as a corner position and a size that may be negative.</summary>
public readonly record struct IntBox(Vector3Int Position, Vector3Int Size)
{
    public static readonly IntBox Zero = default;

    /// <summary>The box whose position is min and whose size is max − min.</summary>
    public static IntBox MinMax(Vector3Int min, Vector3Int max) => new(min, max - min);

    public Vector3Int Min => Vector3Int.Min(Position, Position + Size);
    public Vector3Int Max => Vector3Int.Max(Position, Position + Size);
}
