namespace Mirrowfen.Extras.Tests;

/// <summary>A strict world on a data folder of its own, which a test can restart on the same folder.</summary>
sealed class FolderWorld : IDisposable
{
    readonly List<LogEntry> lines = [];

    public FolderWorld(string? folder = null)
    {
        Folder = folder ?? Directory.CreateTempSubdirectory("mirrowfen-extras-").FullName;
        World = Start();
        Log.Written += Collect;
    }

    public string Folder { get; }

    public World World { get; private set; }

    public IReadOnlyList<LogEntry> Lines => lines;

    public Preferences Preferences => World.Preferences;

    public IEnumerable<string> Messages(LogLevel level) => lines.Where(l => l.Level == level).Select(l => l.Message);

    /// <summary>Writes the preferences as a quitting game does, and starts a fresh world on the same folder.</summary>
    public void Restart()
    {
        World.Preferences.Save();
        World.Dispose();
        lines.Clear();
        World = Start();
    }

    /// <summary>Plays frames of game time until the condition holds, giving background work real time to finish.</summary>
    public void StepUntil(Func<bool> condition, double frameSeconds = 0.1, double realSeconds = 10)
    {
        var deadline = Environment.TickCount64 + (long)(realSeconds * 1000);
        while (!condition())
        {
            if (Environment.TickCount64 > deadline) throw new TimeoutException("The condition never came true.");
            World.Step(frameSeconds);
            Task.Delay(2).Wait();
        }
    }

    public void Dispose()
    {
        Log.Written -= Collect;
        World.Dispose();
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }

    World Start() => new(new WorldOptions { Strict = true, Clock = new ManualClock(), DataFolder = Folder, Seed = 7 });

    void Collect(LogEntry entry)
    {
        lock (lines) lines.Add(entry);
    }
}
