using System.Globalization;

namespace Mirrowfen.Game;

public static partial class Extensions
{
    const char Separator = '|';

    public static Vector3 Multiply(this Vector3 a, Vector3 b) => a * b;

    /// <summary>
    /// The normalised sum of a collision's contact normals; the zero vector without contacts or when they cancel out.
    /// The engine has no collision type yet, so the contacts' normals are what it takes.
    /// </summary>
    public static Vector3 AverageNormal(this IReadOnlyList<Vector3> contactNormals)
    {
        var sum = Vector3.Zero;
        foreach (var normal in contactNormals) sum += normal;
        return sum.LengthSquared() > float.Epsilon ? Vector3.Normalize(sum) : sum;
    }

    /// <summary>The components in round-trip number text joined by "|".</summary>
    public static string ToSerializeString(this Vector2 v) =>
        string.Format(CultureInfo.InvariantCulture, "{0}|{1}", R(v.X), R(v.Y));

    public static string ToSerializeString(this Vector3 v) =>
        string.Format(CultureInfo.InvariantCulture, "{0}|{1}|{2}", R(v.X), R(v.Y), R(v.Z));

    public static string ToSerializeString(this Vector4 v) =>
        string.Format(CultureInfo.InvariantCulture, "{0}|{1}|{2}|{3}", R(v.X), R(v.Y), R(v.Z), R(v.W));

    /// <summary>The vector of a "|"-joined text: zero with too few parts, 0 for a part that is not a number.</summary>
    public static Vector2 ToVector2(this string? text) => Parts(text, 2) is { } p ? new Vector2(p[0], p[1]) : Vector2.Zero;

    public static Vector3 ToVector3(this string? text) => Parts(text, 3) is { } p ? new Vector3(p[0], p[1], p[2]) : Vector3.Zero;

    public static Vector4 ToVector4(this string? text) =>
        Parts(text, 4) is { } p ? new Vector4(p[0], p[1], p[2], p[3]) : Vector4.Zero;

    static string R(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    static float[]? Parts(string? text, int count)
    {
        var parts = (text ?? "").Split(Separator);
        if (parts.Length < count) return null;
        var values = new float[count];
        for (var i = 0; i < count; i++)
            values[i] = float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0;
        return values;
    }
}
