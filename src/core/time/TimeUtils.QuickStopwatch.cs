using System.Diagnostics;

namespace OrvanExtra;

public static partial class TimeUtils
{
    /// <summary>A running stopwatch with a label, that logs how long it ran when stopped.</summary>
    public sealed class QuickStopwatch(string label)
    {
        public readonly string label = label;
        public readonly Stopwatch sw = Stopwatch.StartNew();

        /// <summary>Stops, logs "{label} took {ticks} ticks" and returns the stopwatch's ticks.</summary>
        public long StopAndPrint()
        {
            sw.Stop();
            var ticks = sw.ElapsedTicks;
            SuperLog.Log(string.Format("{0} took {1} ticks", label, ticks), null, "Stopwatch", Gray);
            return ticks;
        }

        static Color Gray => new(0.5f, 0.5f, 0.5f);
    }
}
