using System.Text.Json.Nodes;
using Mirrowfen.Services;

namespace Mirrowfen.Game.Tests.Monetization;

/// <summary>
/// A strict world on a data folder with the analytics stand-ins plugged in, started unless told otherwise, and what
/// the stand-ins wrote. A restart opens another world on the same folder and clock.
/// </summary>
sealed class AnalyticsWorld : IDisposable
{
    static readonly Dictionary<string, (string Call, string Name)> eventCalls = new()
    {
        ["Facebook"] = ("logAppEvent", "name"),
        ["AppsFlyer"] = ("trackRichEvent", "name"),
        ["Flurry"] = ("logEvent", "name"),
        ["GameAnalytics"] = ("designEvent", "id"),
    };

    readonly List<LogEntry> log = [];
    readonly AnalyticsStandInSettings? settings;

    public AnalyticsWorld(AnalyticsStandInSettings? settings = null, bool start = true)
    {
        this.settings = settings;
        Folder = Directory.CreateTempSubdirectory("mirrowfen-analytics-").FullName;
        Log.Written += Collect;
        Open();
        if (start) Analytics.Initialize(false, null);
    }

    public static IEnumerable<string> Services => eventCalls.Keys;

    public string Folder { get; }

    public ManualClock Clock { get; } = new();

    public World World { get; private set; } = null!;

    public AnalyticsStandIns StandIns { get; private set; } = null!;

    public IEnumerable<string> Lines => log.Select(l => l.Message);

    public IEnumerable<string> Errors => log.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    /// <summary>Every call the stand-ins wrote, oldest first.</summary>
    public IReadOnlyList<JsonObject> Calls => File.Exists(StandIns.Lines.Path)
        ? [.. File.ReadAllLines(StandIns.Lines.Path).Select(l => JsonNode.Parse(l)!.AsObject())]
        : [];

    /// <summary>The events that one service was sent, oldest first.</summary>
    public JsonObject[] Events(string service)
    {
        var (call, _) = eventCalls[service];
        return [.. Calls.Where(c => (string?)c["service"] == service && (string?)c["call"] == call)];
    }

    /// <summary>The names of the events that one service was sent, oldest first.</summary>
    public string[] Sent(string service) => [.. Events(service).Select(e => (string)e[eventCalls[service].Name]!)];

    public void Restart(double secondsAway = 0)
    {
        World.Dispose();
        Clock.Advance(secondsAway);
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
        StandIns = AnalyticsStandIns.Plug(World, settings);
    }

    void Collect(LogEntry entry) => log.Add(entry);
}
