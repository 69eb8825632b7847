using System.Globalization;
using Vantric;
using EngineLog = Mirrowfen.Engine.Log;

namespace Mirrowfen.Game;

/// <summary>
/// The one door through which the game reports what the player does. It starts the analytics clients once, calls
/// the start-up back when every one of them is ready, and fans each event out to the ready clients of a mask. A
/// client that fails is logged and passed over: the clients after it still hear of the event, and the game goes on.
/// </summary>
public static partial class Analytics
{
    /// <summary>The clients that hear of advertisements.</summary>
    public const ClientFlags DefaultAdFlags = ClientFlags.AllButAdjust;

    static readonly PerWorld<bool> isInitialized = new(() => false);
    static readonly PerWorld<bool> starting = new(() => false);
    static readonly PerWorld<Action?> initCompleteCallback = new(() => null);
    static readonly PerWorld<OrderedDictionary<ClientFlags, AbstractAnalytics>> clients = new(CreateClients);
    static readonly PerWorld<HashSet<AbstractAnalytics>> readyClients = new(() => []);
    static readonly Action<AbstractAnalytics> onInitialized = OnInitialized;

    /// <summary>True once every client has reported ready.</summary>
    public static bool IsInitialized
    {
        get => isInitialized.Value;
        private set => isInitialized.Value = value;
    }

    /// <summary>How many clients have reported ready; each counts once, however often it reports.</summary>
    public static int initializedCount => readyClients.Value.Count;

    /// <summary>The client table, in the order of every fan-out.</summary>
    public static IReadOnlyDictionary<ClientFlags, AbstractAnalytics> Clients => clients.Value;

    /// <summary>
    /// Starts every client, once. The callback runs when the last of them reports ready, on the thread it reports
    /// from; with <paramref name="update"/> the tracked level's play time also grows every second of real time.
    /// </summary>
    public static void Initialize(bool update, Action? callback)
    {
        // A second start while the first is still waiting would start every service twice and drop its callback.
        if (IsInitialized || starting.Value)
        {
            EngineLog.Error("Analytics already initialized");
            return;
        }
        starting.Value = true;
        initCompleteCallback.Value = callback;
        _ = InstallTimeTicks;
        lastResumeSeconds.Value = TimeUtils.CurrentSeconds;
        var table = Clients;
        Log("Analytics.Initialize", "Initializing with {0} clients: {1}", table.Count, string.Join(", ", table.Values));
        foreach (var client in table.Values)
        {
            try
            {
                client.Initialize(onInitialized);
            }
            catch (Exception e)
            {
                // A client that cannot start must not hold the game's start back: it counts as settled.
                Logger.Error(nameof(Analytics), "{0} failed to start: {1}", client.Name, e.Message);
                Settle(client);
            }
        }
        if (update) ScheduleUpdate();
    }

    // Each client's ready report; it may come from another thread.
    static void OnInitialized(AbstractAnalytics client)
    {
        if (readyClients.Value.Contains(client)) return;
        Log("Analytics.OnInitialized", "{0} initialized ({1}/{2})", client.Name, initializedCount + 1, Clients.Count);
        Settle(client);
    }

    // A client counts once, however often it reports, so the callback runs exactly once.
    static void Settle(AbstractAnalytics client)
    {
        var settled = readyClients.Value;
        if (!settled.Add(client) || settled.Count != Clients.Count) return;
        var callback = initCompleteCallback.Value;
        initCompleteCallback.Value = null;
        IsInitialized = true;
        callback?.Invoke();
        Log(nameof(Analytics), "Complete Initialize!");
    }

    static void ScheduleUpdate()
    {
        if (Executor.Instance is { } executor) executor.ScheduleRepeat(Update, 1f, realtime: true);
        else Logger.Error(nameof(Analytics), "No executor runs the level timer.");
    }

    static void Update(float elapsed)
    {
        if (trackingLevel.Value is not null) levelPlayedTime.Value += elapsed;
    }

    static OrderedDictionary<ClientFlags, AbstractAnalytics> CreateClients() => new()
    {
        [ClientFlags.Facebook] = new FacebookAnalytics(),
        [ClientFlags.Appsflyer] = new AppsflyerAnalytics(),
        [ClientFlags.Flurry] = new FlurryAnalytics(),
        [ClientFlags.GameAnalytics] = new GAAnalytics(),
    };

    static void Log(string tag, string format, params object?[] args) =>
        EngineLog.Info(Fill("<color=green>{0}</color>: {1}", tag, format, args));

    // Marked red for the reader only: these are information lines.
    static void Error(string tag, string format, params object?[] args) =>
        EngineLog.Info(Fill("<color=red>{0}</color>: {1}", tag, format, args));

    // Logging must never be what fails.
    static string Fill(string frame, string tag, string format, object?[] args)
    {
        var text = string.Format(CultureInfo.InvariantCulture, frame, tag, format);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            return text;
        }
    }
}
