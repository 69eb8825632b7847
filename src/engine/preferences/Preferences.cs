using System.Globalization;

namespace Mirrowfen.Engine;

/// <summary>
/// The player's preferences: integer, float and text entries by key, kept in memory and written to a JSON file in
/// the data folder on <see cref="Save"/>. Without a data folder they live in memory only.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    readonly Dictionary<string, int> ints = [];
    readonly Dictionary<string, float> floats = [];
    readonly Dictionary<string, string> strings = [];
    readonly string? folder;
    readonly IClock clock;
    bool changed;

    // The problem of a damaged file that could not be set aside: it stays where it is, unwritten, until it can be.
    string? damaged;

    /// <summary>Reads the file in the data folder, if any; a damaged file is set aside and the store starts empty.</summary>
    public Preferences(string? dataFolder, IClock clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        folder = dataFolder;
        this.clock = clock;
        FilePath = dataFolder is null ? null : Path.Combine(dataFolder, FileName);
        if (FilePath is not null) Load(FilePath);
    }

    /// <summary>Where the preferences are written, or none when they live in memory only.</summary>
    public string? FilePath { get; }

    /// <summary>Entries of every kind.</summary>
    public int Count => ints.Count + floats.Count + strings.Count;

    /// <summary>The integer entry, or the default when there is none or the entry is of another kind.</summary>
    public int GetInt(string key, int defaultValue = 0) => ints.TryGetValue(key, out var value) ? value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        floats.TryGetValue(key, out var value) ? value : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        strings.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>Sets an integer entry, replacing an entry of any kind under the key.</summary>
    public void SetInt(string key, int value)
    {
        Forget(key);
        ints[key] = value;
        changed = true;
    }

    public void SetFloat(string key, float value)
    {
        Forget(key);
        floats[key] = value;
        changed = true;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Forget(key);
        strings[key] = value;
        changed = true;
    }

    public bool HasKey(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);

    public void DeleteKey(string key) => Forget(key);

    public void DeleteAll()
    {
        if (Count == 0) return;
        ints.Clear();
        floats.Clear();
        strings.Clear();
        changed = true;
    }

    /// <summary>
    /// Writes the entries if anything changed since the last save. Returns false, with a warning, when the file
    /// could not be written; the file then holds what it held before.
    /// </summary>
    public bool Save()
    {
        if (folder is null || FilePath is null || !changed) return true;
        if (damaged is { } problem && File.Exists(FilePath) && !SetAside(FilePath, problem)) return false;
        damaged = null;
        // Written beside the file and renamed over it, so a crash leaves the old preferences or the new, never half.
        var written = FilePath + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(written, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(PreferenceFile.Write(ints, floats, strings));
                stream.Flush(flushToDisk: true);
            }
            File.Move(written, FilePath, overwrite: true);
            changed = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Discard(written);
            Log.Warn($"The preferences could not be saved to {FilePath} ({e.Message}); the file keeps what it held.");
            return false;
        }
    }

    void Load(string path)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The preferences at {path} could not be read ({e.Message}); the game goes on with defaults.");
            return;
        }
        if (PreferenceFile.Read(bytes, ints, floats, strings) is { } problem && !SetAside(path, problem)) damaged = problem;
    }

    // The damaged file is renamed, never overwritten, so that whoever looks into it later finds it as it was.
    bool SetAside(string path, string problem)
    {
        var stamp = clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var kept = Path.Combine(folder!, $"preferences.damaged-{stamp}.json");
        for (var copy = 2; File.Exists(kept); copy++) kept = Path.Combine(folder!, $"preferences.damaged-{stamp}-{copy}.json");
        try
        {
            File.Move(path, kept, overwrite: false);
            Log.Warn($"The preference file was damaged ({problem}); it is kept as {kept} and the game goes on with defaults.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The preference file {path} was damaged ({problem}) and could not be set aside ({e.Message}); " +
                "the game goes on with defaults and writes no preferences over it.");
            return false;
        }
    }

    void Forget(string key)
    {
        if (ints.Remove(key) | floats.Remove(key) | strings.Remove(key)) changed = true;
    }

    static void Discard(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The unfinished preference file {path} could not be removed ({e.Message}).");
        }
    }
}
