using System.Diagnostics;

namespace Mirrowfen.Benchmarks.Window;

/// <summary>
/// A game's window minimised through xdotool. Minimising takes a window manager; a bare X server has none, so twm is
/// started for the purpose and ended with this object.
/// </summary>
public sealed class MinimisedWindow : IDisposable
{
    readonly string window;
    readonly Process? manager;

    MinimisedWindow(string window, Process? manager)
    {
        this.window = window;
        this.manager = manager;
    }

    /// <summary>Minimises the window of the process, or throws <see cref="UnavailableException"/> saying why it cannot.</summary>
    public static MinimisedWindow Minimise(int pid)
    {
        var window = Tool.Run("xdotool", "search", "--pid", $"{pid}", "--name", "^Mirrowfen$")?.Split('\n')[0].Trim();
        if (string.IsNullOrEmpty(window)) throw new UnavailableException("xdotool finds no window of the game.");
        var hasManager = Tool.Run("xprop", "-root", "_NET_SUPPORTING_WM_CHECK")?.Contains("window id") == true;
        var manager = hasManager ? null : Tool.Start("twm");
        // twm takes over the windows that are already open once it has started.
        if (manager is not null) Thread.Sleep(500);
        if (Tool.Run("xdotool", "windowminimize", window) is null)
        {
            manager?.Kill();
            throw new UnavailableException("xdotool could not minimise the game's window.");
        }
        return new MinimisedWindow(window, manager);
    }

    public void Restore() => Tool.Run("xdotool", "windowmap", window);

    public void Dispose()
    {
        if (manager is null) return;
        if (!manager.HasExited) manager.Kill();
        manager.Dispose();
    }
}
