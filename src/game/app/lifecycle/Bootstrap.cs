using System.Globalization;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// The first code that runs: the one start-up object of the game, kept across scene loads. It sets up the device and
/// the services in a fixed order, announces <see cref="EventType.Bootstraped"/> once they are ready, hears the
/// application's pause, resume and quit, and receives the device's native messages.
/// </summary>
public sealed class Bootstrap : Component
{
    public const string Paused = "Bootstrap: Application Paused";
    public const string Resumed = "Bootstrap: Application Resumed";

    static readonly PerWorld<Bootstrap?> instance = new(() => null);

    // Shared by every start-up, so that the ready report and its queued announcement are each made once.
    static readonly Action onAnalyticsReady = OnAnalyticsReady;
    static readonly Action dispatchBootstraped = static () => EventDispatcher.Instance.Dispatch(EventType.Bootstraped, null);

    /// <summary>The start-up object of this game; none until the first one wakes.</summary>
    public static Bootstrap? Instance
    {
        get => instance.Value;
        private set => instance.Value = value;
    }

    /// <summary>The device's message: "dialog", a colon and the index of the pressed alert button.</summary>
    public void OnNativeMessage(string? message)
    {
        Log.InfoFormat("OnNativeMessage({0})", message);
        if (string.IsNullOrEmpty(message)) return;
        var parts = message.Split(':');
        if (!string.Equals(parts[0], "dialog", StringComparison.Ordinal)) return;
        if (parts.Length < 2)
        {
            Log.ErrorFormat("OnNativeMessage: invalid msg: {0}", message);
            return;
        }
        try
        {
            Utils.OnNativeDialogClicked(int.Parse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture));
        }
        catch (Exception e)
        {
            Log.ErrorFormat("OnNativeMessage: {0}", e.Message);
        }
    }

    /// <summary>The device's new haptic rate in seconds; a text that is no number changes nothing.</summary>
    public void SetTapticRate(string? text)
    {
        Log.InfoFormat("SetTapticRate({0})", text);
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var rate))
        {
            Log.ErrorFormat("SetTapticRate: {0} is not a number", text);
            return;
        }
        GlobalConfig.Instance.TapticRate = rate;
    }

    // The device may send it; this game grants nothing for it.
    public void GodIt(string? text) { }

    /// <summary>The device's message that shows the frame-rate display of the debug tools; its text is not read.</summary>
    public void ShowFps(string? text) => ShowFirst<FPS>();

    /// <summary>The device's message that shows the advertisement console of the debug tools; its text is not read.</summary>
    public void ShowAdsConsole(string? text) => ShowFirst<AdsConsole>();

    // The game's interface is not one object named "Canvas", so the display is looked for in every loaded scene,
    // hidden objects included.
    static void ShowFirst<T>() where T : Component
    {
        var found = new List<T>();
        World.Current.Scenes.FindAll(found, includeInactive: true);
        if (found.Count > 0) found[0].Object.SetActive(true);
    }

    protected override void OnCreated()
    {
        var (name, code) = Version();
        Logger.ThreadLog("Bootstraping {0}-{1}", name, code);
        var host = World.Current.Host;
        host.KeepScreenOn = true;
        host.TargetFrameRate = 60;
        host.RunInBackground = false;
        host.MultiTouch = false;
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }
        Instance = this;
        Object.KeepAcrossLoads();
        _ = GlobalConfig.Instance;
        GlobalConfig.Instance.shopConfig?.Init();
        Mediation.Initialize();
        NotificationHelper.Register();
        Store.Initialize();
        Analytics.Initialize(false, onAnalyticsReady);
        LifecycleHelper.OnBoostraped();
    }

    protected override void OnPause(bool paused)
    {
        if (Instance != this) return;
        if (paused) Pause();
        else Resume();
    }

    // Quitting is the last pause; a game quit while paused has stored and saved everything already.
    protected override void OnQuit()
    {
        if (Instance == this && !World.Current.Paused) Pause();
    }

    static void Pause()
    {
        Log.Info(Paused);
        LifecycleHelper.OnPaused();
        Analytics.OnApplicationPause();
        NotificationHelper.ScheduleNotifications();
    }

    static void Resume()
    {
        Log.Info(Resumed);
        LifecycleHelper.OnResumed();
        Analytics.OnApplicationResume();
        NotificationHelper.ClearNotifications();
    }

    // May run on another thread: its only touch of shared state is the executor's locked queue.
    static void OnAnalyticsReady()
    {
        Log.Info("Analytics Initialized!");
        MainThreadExecutor.TryQueue(dispatchBootstraped);
    }

    // The version line is only for the log: a device that cannot tell it must not stop the start-up.
    static (string Name, int Code) Version()
    {
        try
        {
            return (Utils.GetAppVersionName(), Utils.GetAppVersionCode());
        }
        catch (Exception e)
        {
            Logger.Error(nameof(Bootstrap), "The app's version is unknown: {0}", e.Message);
            return ("?", 0);
        }
    }
}
