/*
 * Converts the three preference maps to indented JSON bytes and back, leaving all disk work to
 * Preferences. Write lays out one section per map, while Read checks a whole document into maps of
 * its own before it touches the caller's. Read answers null on success, or else a phrase that
 * Preferences puts into its log warnings and takes as the sign to set the file aside. Both
 * directions share the constants below, so renaming one makes files saved earlier read as damaged.
 */
using System.Text.Json;

namespace Mirrowfen.Engine;

/// <summary>
/// The preference file's JSON: an object of "ints", "floats" and "strings", each mapping keys to values. Floats are
/// written in their shortest exact form, and those that JSON cannot hold as the texts "NaN", "Infinity", "-Infinity".
/// </summary>
static class PreferenceFile
{
    const string Ints = "ints";
    const string Floats = "floats";
    const string Strings = "strings";
    const string NaN = "NaN";
    const string Infinity = "Infinity";
    const string MinusInfinity = "-Infinity";

    public static byte[] Write(Dictionary<string, int> ints, Dictionary<string, float> floats, Dictionary<string, string> strings)
    {
        using var stream = new MemoryStream();
        // The writer buffers, so its block must close before the newline is added and the bytes
        // are taken; only then is the JSON entirely in the stream.
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteStartObject(Ints);
            foreach (var key in Sorted(ints.Keys)) writer.WriteNumber(key, ints[key]);
            writer.WriteEndObject();
            writer.WriteStartObject(Floats);
            foreach (var key in Sorted(floats.Keys))
            {
                var value = floats[key];
                // WriteNumber throws on NaN and the infinities. Negative infinity, for instance,
                // is neither finite, NaN nor above 0, so it falls through to "-Infinity".
                if (float.IsFinite(value)) writer.WriteNumber(key, value);
                else writer.WriteString(key, float.IsNaN(value) ? NaN : value > 0 ? Infinity : MinusInfinity);
            }
            writer.WriteEndObject();
            writer.WriteStartObject(Strings);
            foreach (var key in Sorted(strings.Keys)) writer.WriteString(key, strings[key]);
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        stream.WriteByte((byte)'\n');
        return stream.ToArray();
    }

    /// <summary>Fills the maps from the file, or names what is wrong with it; they are filled only when it is sound.</summary>
    public static string? Read(ReadOnlyMemory<byte> bytes,
        Dictionary<string, int> ints, Dictionary<string, float> floats, Dictionary<string, string> strings)
    {
        var readInts = new Dictionary<string, int>();
        var readFloats = new Dictionary<string, float>();
        var readStrings = new Dictionary<string, string>();
        var sections = new HashSet<string>();
        // One set serves all sections, since a key has a single kind in Preferences: "volume"
        // under both "ints" and "floats" is refused.
        var keys = new HashSet<string>();
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return "it is not a JSON object";
            foreach (var section in root.EnumerateObject())
            {
                // Unknown sections are refused but missing ones are not, so {} reads as three
                // empty maps.
                if (section.Name is not (Ints or Floats or Strings)) return $"\"{section.Name}\" is not a kind of preference";
                if (!sections.Add(section.Name)) return $"\"{section.Name}\" appears twice";
                if (section.Value.ValueKind != JsonValueKind.Object) return $"\"{section.Name}\" is not an object";
                foreach (var entry in section.Value.EnumerateObject())
                {
                    if (!keys.Add(entry.Name)) return $"the key \"{entry.Name}\" appears twice";
                    var value = entry.Value;
                    // Each arm both checks and stores the value. Under "ints", 1.5 or 3000000000
                    // fails TryGetInt32 and the whole file is refused.
                    var sound = section.Name switch
                    {
                        Ints => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number) &&
                            readInts.TryAdd(entry.Name, number),
                        Floats => ReadFloat(value) is { } real && readFloats.TryAdd(entry.Name, real),
                        _ => value.ValueKind == JsonValueKind.String && readStrings.TryAdd(entry.Name, value.GetString()!),
                    };
                    if (!sound) return $"\"{entry.Name}\" in \"{section.Name}\" has the wrong kind of value";
                }
            }
        }
        catch (JsonException e)
        {
            return $"it is not JSON: {e.Message}";
        }
        Fill(ints, readInts);
        Fill(floats, readFloats);
        Fill(strings, readStrings);
        return null;
    }

    /// <summary>
    /// Gives null for whatever is not a float, including numbers in quotes such as "1.5"; only the
    /// three special texts pass.
    /// </summary>
    static float? ReadFloat(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Number) return value.TryGetSingle(out var number) ? number : null;
        return value.ValueKind == JsonValueKind.String ? value.GetString() switch
        {
            NaN => float.NaN,
            Infinity => float.PositiveInfinity,
            MinusInfinity => float.NegativeInfinity,
            _ => null,
        } : null;
    }

    /// <summary>
    /// Clears first, so no entry missing from the file survives, and keeps the caller's dictionary
    /// instance.
    /// </summary>
    static void Fill<T>(Dictionary<string, T> into, Dictionary<string, T> read)
    {
        into.Clear();
        foreach (var (key, value) in read) into[key] = value;
    }

    /// <summary>
    /// Ordinal order makes equal entries give equal bytes, whatever the insertion order or the
    /// machine's culture.
    /// </summary>
    static List<string> Sorted(IEnumerable<string> keys)
    {
        var list = new List<string>(keys);
        list.Sort(StringComparer.Ordinal);
        return list;
    }
}
