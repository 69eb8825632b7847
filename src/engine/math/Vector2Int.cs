/*
 * Adds, subtracts and scales integer pairs component by component.
 */
namespace Mirrowfen.Engine;

/// <summary>A 2D vector of 32-bit integers.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static readonly Vector2Int Zero = default;
    public static readonly Vector2Int One = new(1, 1);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2Int operator *(Vector2Int a, int f) => new(a.X * f, a.Y * f);

    /// <summary>
    /// Floats hold whole numbers exactly only up to 16777216 in magnitude; beyond that,
    /// neighbouring values can merge.
    /// </summary>
    public static implicit operator Vector2(Vector2Int v) => new(v.X, v.Y);
}
