using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Mirrowfen.Services;

/// <summary>
/// What the analytics stand-ins were told: one line of JSON per call, in a file that never grows past its cap. A
/// line that would take it past makes room by dropping the oldest lines, down to half the cap. Without a file the
/// lines go nowhere; nothing ever leaves the machine.
/// </summary>
public sealed class AnalyticsLines(string? path, long maxBytes, IClock clock)
{
    // A service may call back from a thread of its own, and its line must not interleave with another.
    readonly object gate = new();

    public string? Path { get; } = path;

    public long MaxBytes { get; } = maxBytes > 0 ? maxBytes : throw new ArgumentOutOfRangeException(nameof(maxBytes));

    /// <summary>Appends one line: the time, the service, the call and its fields in that order.</summary>
    public void Write(string service, string call, IEnumerable<(string Key, JsonNode? Value)> fields)
    {
        var line = new JsonObject
        {
            ["time"] = clock.Now.ToString("o", CultureInfo.InvariantCulture),
            ["service"] = service,
            ["call"] = call,
        };
        foreach (var (key, value) in fields) line[key] = value;
        if (Path is null) return;
        var bytes = Encoding.UTF8.GetBytes(line.ToJsonString() + "\n");
        lock (gate)
        {
            if (bytes.Length > MaxBytes)
            {
                Log.Warn($"A line of {bytes.Length} bytes for {service}.{call} does not fit the analytics file's cap " +
                    $"of {MaxBytes}; it is dropped.");
                return;
            }
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
            var length = File.Exists(Path) ? new FileInfo(Path).Length : 0;
            if (length + bytes.Length > MaxBytes) MakeRoom(Path, Math.Min(MaxBytes / 2, MaxBytes - bytes.Length));
            using var file = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read);
            file.Write(bytes);
        }
    }

    // Keeps the newest whole lines that fit the budget; written beside the file and renamed over it, so a crash
    // leaves the old lines or the kept ones, never half a line.
    static void MakeRoom(string path, long budget)
    {
        var lines = File.ReadAllLines(path);
        var first = lines.Length;
        long size = 0;
        while (first > 0 && size + Encoding.UTF8.GetByteCount(lines[first - 1]) + 1 <= budget)
        {
            first--;
            size += Encoding.UTF8.GetByteCount(lines[first]) + 1;
        }
        var temporary = path + ".tmp";
        File.WriteAllLines(temporary, lines[first..]);
        File.Move(temporary, path, overwrite: true);
    }
}
