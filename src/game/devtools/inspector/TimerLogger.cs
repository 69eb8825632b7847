using System.Globalization;
using Mirrowfen.Engine;

namespace Mirrowfen.Game;

/// <summary>
/// Log lines stamped with real time: since start-up, since the previous line and since the first line, so that a
/// developer sees where the seconds of a long step go.
/// </summary>
public static class TimerLogger
{
    public const string Tag = "[Timer] ";

    static readonly PerWorld<(double? First, double? Previous)> times = new(() => (null, null));

    public static void Log(string format, params object?[] args)
    {
        var now = World.Current.Time.UnscaledElapsed;
        var (first, previous) = times.Value;
        first ??= now;
        previous ??= now;
        Engine.Log.Info(string.Format(CultureInfo.InvariantCulture, "{0} [{1:0.###}, {2:0.###}, {3:0.###}] {4}", Tag, now,
            now - previous, now - first, string.Format(CultureInfo.InvariantCulture, format, args)));
        times.Value = (first, now);
    }
}
