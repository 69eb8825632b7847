namespace Mirrowfen.Services;

/// <summary>
/// The stand-in network's own thread: notifications run off the main thread, one after another in the order they
/// were posted, as a real SDK delivers them.
/// </summary>
sealed class SdkThread
{
    readonly object gate = new();
    Task last = Task.CompletedTask;

    /// <summary>Runs the notification after the ones posted before it.</summary>
    public void Post(Action notification)
    {
        lock (gate) last = last.ContinueWith(_ => Run(notification), TaskScheduler.Default);
    }

    /// <summary>Posts the notification once the delay has passed.</summary>
    public void Post(Action notification, TimeSpan delay)
    {
        if (delay <= TimeSpan.Zero) Post(notification);
        else _ = Task.Delay(delay).ContinueWith(_ => Post(notification), TaskScheduler.Default);
    }

    // A receiver's fault must not stop the notifications behind it; on a device it would land in the crash log.
    static void Run(Action notification)
    {
        try
        {
            notification();
        }
        catch (Exception e)
        {
            Log.Error($"An advertisement notification failed: {e}");
        }
    }
}
