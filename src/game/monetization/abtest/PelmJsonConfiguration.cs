namespace Mirrowfen.Game;

/// <summary>
/// A configuration read from one JSON object by key and property type. A key that is missing or does not read takes
/// the fallback configuration's value, or 0, false or none when there is no fallback.
/// </summary>
public sealed class PelmJsonConfiguration : AbstractConfiguration
{
    public PelmJsonConfiguration(SafeJsonData data, AbstractConfiguration? fallback = null, string name = "")
    {
        ArgumentNullException.ThrowIfNull(data);
        Name = name;
        foreach (var (key, property) in Keyed)
        {
            var otherwise = fallback is null ? null : property.GetValue(fallback);
            object? value = property.PropertyType switch
            {
                var t when t == typeof(bool) => data.GetBool(key, otherwise as bool? ?? false),
                var t when t == typeof(int) => data.GetInt(key, otherwise as int? ?? 0),
                var t when t == typeof(float) => data.GetFloat(key, otherwise as float? ?? 0),
                var t when t == typeof(double) => data.GetDouble(key, otherwise as double? ?? 0),
                _ => data.GetString(key, otherwise as string),
            };
            property.SetValue(this, value);
        }
    }
}
