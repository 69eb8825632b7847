using System.Globalization;
using System.Reflection;

namespace vurn;

/// <summary>
/// A document of name=value lines and the record it fills: each public field of a plain kind whose name a line
/// gives exactly. Nothing is trimmed, so a space belongs to the name or the value.
/// </summary>
static class RemoteDocument
{
    static readonly string[] LineBreaks = ["\r\n", "\n"];

    /// <summary>The names and values of the well-formed lines, each name once, and whether a name came again.</summary>
    public static (Dictionary<string, string> Values, bool Repeated) Parse(string text)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        var repeated = false;
        foreach (var line in text.Split(LineBreaks, StringSplitOptions.RemoveEmptyEntries))
        {
            if (!line.Contains('=', StringComparison.Ordinal)) continue;
            var pieces = line.Split('=', StringSplitOptions.RemoveEmptyEntries);
            if (pieces.Length == 2 && !values.TryAdd(pieces[0], pieces[1])) repeated = true;
        }
        return (values, repeated);
    }

    /// <summary>
    /// Whether the document can stand in for the last good copy: no name comes twice, and at least one line sets a
    /// field of T to a value that reads as that field's kind.
    /// </summary>
    public static bool IsUsable<T>(string text)
    {
        var (values, repeated) = Parse(text);
        if (repeated) return false;
        foreach (var field in Fields<T>())
        {
            if (values.TryGetValue(field.Name, out var value) && TryRead(field.FieldType, value, out _, out _)) return true;
        }
        return false;
    }

    /// <summary>Sets every field the document names; a value that does not read, or a field of another kind, is logged.</summary>
    public static void Fill<T>(T record, string text, object logTag)
    {
        var (values, _) = Parse(text);
        foreach (var field in Fields<T>())
        {
            if (!values.TryGetValue(field.Name, out var value)) continue;
            if (TryRead(field.FieldType, value, out var read, out var problem)) field.SetValue(record, read);
            else CLog.Log(logTag, problem ?? "Has not data for " + field.Name);
        }
    }

    static FieldInfo[] Fields<T>() => typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance);

    // problem is none for a kind that no document can fill, and the parse error's message for a bad value.
    static bool TryRead(Type type, string text, out object? value, out string? problem)
    {
        value = null;
        problem = null;
        var kind = Nullable.GetUnderlyingType(type) ?? type;
        try
        {
            if (kind == typeof(string)) value = text;
            else if (kind == typeof(bool)) value = bool.Parse(text);
            else if (kind == typeof(float)) value = float.Parse(text, CultureInfo.InvariantCulture);
            else if (kind == typeof(int)) value = int.Parse(text, CultureInfo.InvariantCulture);
            else return false;
            return true;
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            problem = e.Message;
            return false;
        }
    }
}
