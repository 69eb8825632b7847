using Mirrowfen.Game.Tests.App.Device;
using Vantric;

namespace Mirrowfen.Game.Tests.Monetization.Ads;

/// <summary>
/// A fresh game whose facade runs on a scripted network: the executors are placed, the device only records, and
/// what the facade announced is written down.
/// </summary>
sealed class AdsGame : IDisposable
{
    public AdsGame(bool start = true, int firstRateLevel = 5)
    {
        World = new TestWorld(clock: Clock);
        Game.Executors.Place();
        World.World.Assets.Add(GlobalConfig.PATH, new GlobalConfig { rateLevels = [firstRateLevel, 10, 30] });
        AndroidBridge.Current = Device;
        Mediation.LiveAdapter = () => Adapter;
        Mediation.OnAdShown += type => Announced.Add("shown " + type);
        Mediation.OnAdDismissed += type => Announced.Add("dismissed " + type);
        foreach (var key in new[] { EventType.MopubInitialized, EventType.RewardedAvailabilityChanged,
                     EventType.AdsAudioStart, EventType.AdsAudioFinish })
        {
            EventDispatcher.Instance.AddListener(key, (k, _) => Dispatched.Add(k), 0);
        }
        if (!start) return;
        Mediation.Initialize();
        Adapter.Ready();
        Adapter.Calls.Clear();
        Dispatched.Clear();
    }

    public ManualClock Clock { get; } = new();

    public TestWorld World { get; }

    public ScriptedMediation Adapter { get; } = new();

    public RecordingBridge Device { get; } = new();

    public List<string> Announced { get; } = [];

    public List<EventType> Dispatched { get; } = [];

    public IEnumerable<string> Errors => World.Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    public IEnumerable<string> Infos => World.Lines.Where(l => l.Level == LogLevel.Info).Select(l => l.Message);

    /// <summary>The names of the analytics events sent, as the facade's fan-out logs them.</summary>
    public IEnumerable<string> AnalyticsEvents => Infos
        .Where(l => l.StartsWith("<color=green>Analytics.LogEvent</color>: (", StringComparison.Ordinal))
        .Select(l => l[(l.IndexOf('(', StringComparison.Ordinal) + 1)..l.IndexOf(',', StringComparison.Ordinal)]);

    /// <summary>Plays enough frames for every notification raised so far to reach the facade.</summary>
    public void Deliver(int frames = 4) => World.Step(frames);

    /// <summary>Plays game time in frames of a tenth of a second, the wall clock moving with it.</summary>
    public void Play(double seconds)
    {
        for (var t = 0.0; t < seconds - 1e-9; t += 0.1)
        {
            Clock.Advance(0.1);
            World.Step(1, 0.1);
        }
    }

    public void Dispose() => World.Dispose();
}
