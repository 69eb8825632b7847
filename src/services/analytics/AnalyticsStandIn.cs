using System.Text.Json.Nodes;

namespace Mirrowfen.Services;

/// <summary>One analytics service on the desktop: each call it takes becomes a line of the analytics file.</summary>
public abstract class AnalyticsStandIn(string service, AnalyticsLines lines)
{
    public string Service { get; } = service;

    /// <summary>While set, every call fails on the service's side, as a broken service would, and writes nothing.</summary>
    public bool Failing { get; set; }

    protected void Record(string call, params (string Key, JsonNode? Value)[] fields)
    {
        if (Failing) throw new AnalyticsServiceException($"{Service}.{call} failed: the service was told to fail.");
        lines.Write(Service, call, fields);
    }

    /// <summary>A key the service cannot start without; its value is never written anywhere.</summary>
    protected void Require(string? key, string what)
    {
        if (string.IsNullOrWhiteSpace(key)) throw new AnalyticsServiceException($"{Service} has no {what}.");
    }

    // JSON has no NaN or infinities: such a value is written as its text.
    protected static JsonNode? Number(double? value) => value switch
    {
        null => null,
        { } v when double.IsFinite(v) => JsonValue.Create(v),
        { } v => JsonValue.Create(v.ToString(System.Globalization.CultureInfo.InvariantCulture)),
    };

    protected static JsonObject? Map<T>(IReadOnlyDictionary<string, T>? parameters)
    {
        if (parameters is null) return null;
        var map = new JsonObject();
        foreach (var (key, value) in parameters)
        {
            map[key] = value switch
            {
                null => null,
                string text => text,
                int number => number,
                _ => value.ToString(),
            };
        }
        return map;
    }
}
