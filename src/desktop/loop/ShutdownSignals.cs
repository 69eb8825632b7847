using System.Runtime.InteropServices;

namespace Mirrowfen.Desktop;

/// <summary>
/// SIGTERM, SIGINT and SIGHUP as a request to quit. .NET takes these signals before SDL could; their handler runs on a
/// thread of its own, so it only raises a flag and wakes the main thread, which quits the game in order.
/// </summary>
public sealed class ShutdownSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    readonly Action wake;
    volatile bool requested;

    public ShutdownSignals(Action wake)
    {
        this.wake = wake;
        registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle),
            PosixSignalRegistration.Create(PosixSignal.SIGHUP, Handle),
        ];
    }

    public bool Requested => requested;

    void Handle(PosixSignalContext context)
    {
        // Cancelled, the signal no longer ends the process: the game pauses, saves and exits 0 by itself.
        context.Cancel = true;
        requested = true;
        wake();
    }

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }
}
