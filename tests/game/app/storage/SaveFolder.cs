namespace Mirrowfen.Game.Tests.App.Storage;

/// <summary>A data folder on disk, and games started on it one after another as restarts of the process would be.</summary>
sealed class SaveFolder : IDisposable
{
    readonly List<LogEntry> lines = [];
    World? world;

    public SaveFolder() => Log.Written += lines.Add;

    public string Path { get; } = Directory.CreateTempSubdirectory("mirrowfen-save-").FullName;

    public ManualClock Clock { get; } = new();

    public IReadOnlyList<LogEntry> Lines => lines;

    public IEnumerable<string> Errors => lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    public string SavePath => File(JsonDataStorage.FileName);

    /// <summary>The names of the files in the folder, in order.</summary>
    public string[] Names => Directory.GetFiles(Path).Select(f => System.IO.Path.GetFileName(f)).Order().ToArray();

    /// <summary>A fresh game on the same folder: every per-game static starts again, the files stay.</summary>
    public World Start()
    {
        lines.Clear();
        world = new World(new WorldOptions { DataFolder = Path, Strict = true, Clock = Clock });
        return world;
    }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        Log.Written -= lines.Add;
        world?.Dispose();
        Directory.Delete(Path, recursive: true);
    }
}
