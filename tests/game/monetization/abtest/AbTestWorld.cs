using System.Diagnostics;

namespace Mirrowfen.Game.Tests.Monetization.AbTest;

/// <summary>
/// A strict world on a data folder with the executors placed, where a fetch is played frame by frame until it
/// reports. A restart opens another world on the same folder and clock.
/// </summary>
sealed class AbTestWorld : IDisposable
{
    readonly List<LogEntry> log = [];

    public AbTestWorld()
    {
        Folder = Directory.CreateTempSubdirectory("mirrowfen-abtest-").FullName;
        Log.Written += Collect;
        Open();
    }

    public string Folder { get; }

    public ManualClock Clock { get; } = new();

    public World World { get; private set; } = null!;

    public IEnumerable<string> Lines => log.Select(l => l.Message);

    public IEnumerable<string> Errors => log.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    public PelmAbTestController Controller => PelmAbTestController.Instance;

    /// <summary>Switches the client on for the address, with the time-out in seconds.</summary>
    public void Enable(Uri? address, double timeout = 3) =>
        AbTestSettings.Current = new AbTestSettings { Enabled = true, Address = address, TimeoutSeconds = timeout };

    /// <summary>Asks for a fetch and plays frames until it reports; fails when it has not within ten seconds.</summary>
    public bool Fetch()
    {
        bool? applied = null;
        Controller.Fetch(a => applied = a);
        return Await(() => applied);
    }

    public bool Await(Func<bool?> answer)
    {
        var watch = Stopwatch.StartNew();
        while (answer() is null)
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(10), "The fetch never reported.");
            World.Step(1.0 / 60);
            Thread.Sleep(2);
        }
        return answer()!.Value;
    }

    public void Restart()
    {
        World.Dispose();
        log.Clear();
        Open();
    }

    public void Dispose()
    {
        Log.Written -= Collect;
        World.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    void Open()
    {
        World = new World(new WorldOptions { Strict = true, Seed = 1, Clock = Clock, DataFolder = Folder });
        Executors.Place();
        World.Step(1.0 / 60);
    }

    void Collect(LogEntry entry) => log.Add(entry);
}
