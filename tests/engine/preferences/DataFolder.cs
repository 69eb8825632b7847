namespace Mirrowfen.Engine.Tests.Preferences;

/// <summary>A fresh data folder for one test, with the warnings logged while it lives; removed afterwards.</summary>
sealed class DataFolder : IDisposable
{
    readonly List<string> warnings = [];

    public DataFolder()
    {
        Path = Directory.CreateTempSubdirectory("preferences-").FullName;
        Log.Written += Collect;
    }

    public string Path { get; }

    public ManualClock Clock { get; } = new();

    public IReadOnlyList<string> Warnings => warnings;

    public string File => System.IO.Path.Combine(Path, Engine.Preferences.FileName);

    /// <summary>A world on this folder, as the game starts one.</summary>
    public World Start() => new(new WorldOptions { Strict = true, DataFolder = Path, Clock = Clock });

    /// <summary>The files in the folder, by name.</summary>
    public string[] Names() => [.. Directory.GetFiles(Path).Select(System.IO.Path.GetFileName).Order(StringComparer.Ordinal)!];

    public void Dispose()
    {
        Log.Written -= Collect;
        Directory.Delete(Path, recursive: true);
    }

    void Collect(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning) warnings.Add(entry.Message);
    }
}
