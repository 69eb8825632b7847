namespace Mirrowfen.TestSupport;

/// <summary>A strict world for tests: a failing hook fails the test, and errors in the log are collected.</summary>
public sealed class TestWorld : IDisposable
{
    readonly List<LogEntry> log = [];

    public TestWorld(int seed = 1, IClock? clock = null)
    {
        World = new World(new WorldOptions { Seed = seed, Strict = true, Clock = clock ?? new ManualClock() });
        Log.Written += Collect;
    }

    public World World { get; }

    public IReadOnlyList<LogEntry> Lines => log;

    public Scene Scene => World.Scenes.Active;

    /// <summary>Places a loose object at the active scene's root.</summary>
    public SceneObject Add(SceneObject root) => Scene.Add(root);

    /// <summary>Plays frames of the given length.</summary>
    public void Step(int frames = 1, double seconds = 1.0 / 60)
    {
        for (var i = 0; i < frames; i++) World.Step(seconds);
    }

    public void Dispose()
    {
        Log.Written -= Collect;
        World.Dispose();
    }

    void Collect(LogEntry entry) => log.Add(entry);
}
