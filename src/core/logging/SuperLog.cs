namespace OrvanExtra;

/// <summary>Writes a log line behind an optional label, coloured with rich-text markup when a colour is given.</summary>
public static class SuperLog
{
    /// <summary>Hands the labelled line to logAction, else to the engine's plain log; pass its warning or error log.</summary>
    public static void Log(string s, object? context = null, string? prefix = null, Color? prefixColor = null,
        Action<string, object?>? logAction = null)
    {
        var line = Line(s, prefix, prefixColor);
        if (logAction is null) Mirrowfen.Engine.Log.Info(line, context);
        else logAction(line, context);
    }

    static string Line(string s, string? prefix, Color? prefixColor)
    {
        if (string.IsNullOrEmpty(prefix)) return s;
        if (prefixColor is not { } color) return prefix + s;
        Color32 c = color;
        return $"<color=#{c.R:X2}{c.G:X2}{c.B:X2}>{prefix}: </color>{s}";
    }
}
