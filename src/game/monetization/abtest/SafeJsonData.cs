using System.Globalization;
using System.Text.Json;

namespace Mirrowfen.Game;

/// <summary>
/// The keys and values of one JSON object, each held as text, and getters that fall back to a default when a key is
/// missing or its text does not read as the asked type.
/// </summary>
public sealed class SafeJsonData
{
    readonly Dictionary<string, string> values = new(StringComparer.Ordinal);

    public SafeJsonData(IEnumerable<KeyValuePair<string, string>> values)
    {
        ArgumentNullException.ThrowIfNull(values);
        foreach (var (key, value) in values) this.values[key] = value;
    }

    /// <summary>The object's members; a null member counts as missing, a nested object or array keeps its JSON text.</summary>
    public SafeJsonData(JsonElement json)
    {
        if (json.ValueKind != JsonValueKind.Object) throw new ArgumentException("A JSON object is expected.", nameof(json));
        foreach (var member in json.EnumerateObject())
        {
            if (Text(member.Value) is { } text) values[member.Name] = text;
        }
    }

    public IReadOnlyDictionary<string, string> Values => values;

    public bool Has(string key) => values.ContainsKey(key);

    public string? GetString(string key, string? defaultValue) => values.GetValueOrDefault(key, defaultValue!);

    public int GetInt(string key, int defaultValue) =>
        values.TryGetValue(key, out var text) && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
            ? v
            : defaultValue;

    // A value that is not finite would spread through every sum it is multiplied into.
    public float GetFloat(string key, float defaultValue) =>
        values.TryGetValue(key, out var text) && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)
            && float.IsFinite(v)
            ? v
            : defaultValue;

    public double GetDouble(string key, double defaultValue) =>
        values.TryGetValue(key, out var text)
            && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && double.IsFinite(v)
            ? v
            : defaultValue;

    /// <summary>True when the text is "true" in any case; a missing key reads as the default.</summary>
    public bool GetBool(string key, bool defaultValue) =>
        values.TryGetValue(key, out var text) ? string.Equals(text, "true", StringComparison.OrdinalIgnoreCase) : defaultValue;

    static string? Text(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Null or JsonValueKind.Undefined => null,
        JsonValueKind.String => value.GetString(),
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        _ => value.GetRawText(),
    };
}
