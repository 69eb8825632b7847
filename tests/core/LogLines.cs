namespace Mirrowfen.Core.Tests;

/// <summary>A strict world of the chosen build with the log lines it writes, for tests that need more than TestWorld.</summary>
public sealed class LogLines : IDisposable
{
    readonly List<LogEntry> lines = [];

    public LogLines(bool development)
    {
        World = new World(new WorldOptions { Strict = true, Development = development, Clock = new ManualClock() });
        Log.Written += lines.Add;
    }

    public World World { get; }

    public IReadOnlyList<LogEntry> Lines => lines;

    public void Dispose()
    {
        Log.Written -= lines.Add;
        World.Dispose();
    }
}
