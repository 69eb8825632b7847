using System.Text;

namespace Mirrowfen.Game;

public static partial class Extensions
{
    static readonly HashSet<Type> NumericTypes =
    [
        typeof(sbyte), typeof(byte), typeof(short), typeof(ushort), typeof(int), typeof(uint), typeof(long), typeof(ulong),
        typeof(float), typeof(double), typeof(decimal),
    ];

    /// <summary>The downloaded body as UTF-8 text; none when the response has no body or an empty one.</summary>
    public static string? GetResponseBody(this HttpResponseMessage? response)
    {
        if (response?.Content is not { } content) return null;
        using var body = new MemoryStream();
        content.ReadAsStream().CopyTo(body);
        return body.Length == 0 ? null : Encoding.UTF8.GetString(body.GetBuffer(), 0, (int)body.Length);
    }

    /// <summary>True for the signed and unsigned integers of 8 to 64 bits, single, double and decimal.</summary>
    public static bool IsNumericType(this Type type) => NumericTypes.Contains(type);

    /// <summary>Authored objects carry no path of their own here: always the empty text.</summary>
    public static string AssetPath(this object? asset) => "";
}
