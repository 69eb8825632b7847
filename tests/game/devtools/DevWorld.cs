namespace Mirrowfen.Game.Tests.Devtools;

/// <summary>A strict world of the development build, which collects its log and can wait for work off the main thread.</summary>
sealed class DevWorld : IDisposable
{
    readonly List<LogEntry> log = [];

    public DevWorld(string? dataFolder = null)
    {
        World = new World(new WorldOptions
        {
            Seed = 1,
            Strict = true,
            Clock = new ManualClock(),
            Development = true,
            DataFolder = dataFolder
        });
        Log.Written += Collect;
    }

    public World World { get; }

    public IReadOnlyList<LogEntry> Lines
    {
        get
        {
            lock (log) return [.. log];
        }
    }

    public IEnumerable<string> Errors => Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    public SceneObject Add(SceneObject root) => World.Scenes.Active.Add(root);

    public void Step(int frames = 1, double seconds = 1.0 / 60)
    {
        for (var i = 0; i < frames; i++) World.Step(seconds);
    }

    /// <summary>Plays frames, letting real time pass between them, until the condition holds; fails after ten seconds.</summary>
    public void StepUntil(Func<bool> condition)
    {
        var limit = DateTime.UtcNow.AddSeconds(10);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < limit, "The condition did not come true within ten seconds.");
            Task.Delay(5).Wait();
            World.Step(1.0 / 60);
        }
    }

    public void Dispose()
    {
        Log.Written -= Collect;
        World.Dispose();
    }

    void Collect(LogEntry entry)
    {
        lock (log) log.Add(entry);
    }
}
