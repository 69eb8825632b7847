namespace OrvanExtra;

/// <summary>Component-wise arithmetic, rounding and clamping of vectors, and the position and scale of a matrix.</summary>
public static partial class MathExtensions
{
    public static Vector3 Mult(this Vector3 v, float x, float y, float z) => new(v.X * x, v.Y * y, v.Z * z);

    public static Vector3 Mult(this Vector3 v, Vector3 other) => v * other;

    public static Vector2 Mult(this Vector2 v, float x, float y) => new(v.X * x, v.Y * y);

    public static Vector2 Mult(this Vector2 v, Vector2 other) => v * other;

    /// <summary>Multiplies by the reciprocals, so a zero divisor gives an infinity (or NaN over 0) and never an error.</summary>
    public static Vector3 Divide(this Vector3 v, Vector3 other) => v * new Vector3(1 / other.X, 1 / other.Y, 1 / other.Z);

    /// <summary>Multiplies by the reciprocals, so a zero divisor gives an infinity (or NaN over 0) and never an error.</summary>
    public static Vector2 Divide(this Vector2 v, Vector2 other) => v * new Vector2(1 / other.X, 1 / other.Y);

    public static Vector3Int Floored(this Vector3 v) =>
        new(Scalar.FloorToInt(v.X), Scalar.FloorToInt(v.Y), Scalar.FloorToInt(v.Z));

    public static Vector3Int Rounded(this Vector3 v) =>
        new(Scalar.RoundToInt(v.X), Scalar.RoundToInt(v.Y), Scalar.RoundToInt(v.Z));

    public static Vector3Int Ceiled(this Vector3 v) => new(Scalar.CeilToInt(v.X), Scalar.CeilToInt(v.Y), Scalar.CeilToInt(v.Z));

    public static Vector2Int Floored(this Vector2 v) => new(Scalar.FloorToInt(v.X), Scalar.FloorToInt(v.Y));

    public static Vector2Int Rounded(this Vector2 v) => new(Scalar.RoundToInt(v.X), Scalar.RoundToInt(v.Y));

    public static Vector2Int Ceiled(this Vector2 v) => new(Scalar.CeilToInt(v.X), Scalar.CeilToInt(v.Y));

    public static bool IsZero(this Vector3 v) => Vectors.ApproxEqual(v, Vector3.Zero);

    public static bool IsZero(this Vector2 v) => Vectors.ApproxEqual(v, Vector2.Zero);

    public static Vector3 Abs(this Vector3 v) => Vector3.Abs(v);

    public static Vector2 Abs(this Vector2 v) => Vector2.Abs(v);

    public static Vector3 Clamp(this Vector3 v, Vector3 min, Vector3 max) =>
        new(Scalar.Clamp(v.X, min.X, max.X), Scalar.Clamp(v.Y, min.Y, max.Y), Scalar.Clamp(v.Z, min.Z, max.Z));

    public static Vector2 Clamp(this Vector2 v, Vector2 min, Vector2 max) =>
        new(Scalar.Clamp(v.X, min.X, max.X), Scalar.Clamp(v.Y, min.Y, max.Y));

    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    // Columns here are those of the column-vector convention, where the fourth column holds the translation.
    // System.Numerics multiplies row vectors, so that column is M41..M43 and the first three columns are its first three rows.

    /// <summary>The translation: the first three entries of the fourth column.</summary>
    public static Vector3 Position(this Matrix4x4 m) => new(m.M41, m.M42, m.M43);

    /// <summary>The lengths of the first three columns, each over all four of its entries.</summary>
    public static Vector3 Scale(this Matrix4x4 m) => new(
        new Vector4(m.M11, m.M12, m.M13, m.M14).Length(),
        new Vector4(m.M21, m.M22, m.M23, m.M24).Length(),
        new Vector4(m.M31, m.M32, m.M33, m.M34).Length());
}
