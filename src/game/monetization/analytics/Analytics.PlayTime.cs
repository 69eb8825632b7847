using System.Globalization;
using Vantric;
using EngineLog = Mirrowfen.Engine.Log;

namespace Mirrowfen.Game;

public static partial class Analytics
{
    const string InstallTimeKey = "AnalyticsInstallTime";
    const string TimePlayedKey = "AnalyticsTimePlayed";

    static readonly PerWorld<double> lastResumeSeconds = new(() => 0);
    static readonly PerWorld<float?> timePlayedSeconds = new(() => null);
    static readonly PerWorld<long?> installTimeTicks = new(() => null);

    /// <summary>Seconds played in the foreground over every run.</summary>
    public static float TimePlayedSeconds
    {
        get => timePlayedSeconds.Value ??= World.Current.Preferences.GetFloat(TimePlayedKey, 0);
        private set
        {
            timePlayedSeconds.Value = value;
            World.Current.Preferences.SetFloat(TimePlayedKey, value);
        }
    }

    /// <summary>The game-clock ticks of the first start on this device, fixed and stored at once on that start.</summary>
    public static long InstallTimeTicks
    {
        get
        {
            var ticks = installTimeTicks.Value ??= Settings.PrefsGetLong(InstallTimeKey, -1);
            if (ticks > 0) return ticks;
            ticks = TimeUtils.CurrentTicks;
            installTimeTicks.Value = ticks;
            Settings.PrefsSetLong(InstallTimeKey, ticks);
            World.Current.Preferences.Save();
            return ticks;
        }
    }

    public static float HoursSinceInstall => (float)TimeUtils.TimespanHours(TimeUtils.CurrentTicks, InstallTimeTicks);

    /// <summary>Adds the time since the last start or resume to the play time, then tells every client.</summary>
    public static void OnApplicationPause()
    {
        var since = lastResumeSeconds.Value;
        if (since > 1.0)
        {
            // A clock set back while playing must not take played time away.
            var active = Math.Max(0, TimeUtils.CurrentSeconds - since);
            TimePlayedSeconds += (float)active;
            // The start-up object has flushed the store before this, and a quit would lose what is not flushed.
            World.Current.Preferences.Save();
            EngineLog.Info(string.Format(CultureInfo.InvariantCulture,
                "[Analytics] Application active for {0} seconds. Accumulative time play {1}", active, TimePlayedSeconds));
        }
        Each(ClientFlags.All, nameof(OnApplicationPause), c => c.OnApplicationPause());
    }

    public static void OnApplicationResume()
    {
        lastResumeSeconds.Value = TimeUtils.CurrentSeconds;
        Each(ClientFlags.All, nameof(OnApplicationResume), c => c.OnApplicationResume());
    }
}
