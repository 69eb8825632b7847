using System.Diagnostics;

namespace Mirrowfen.TestSupport;

/// <summary>The real game in its own process and window, under software OpenGL and without sound, on a data folder.</summary>
public sealed class GameProcess : IDisposable
{
    readonly Process process;

    GameProcess(Process process)
    {
        this.process = process;
        Errors = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>All that the game writes to its error stream, once it has exited.</summary>
    public Task<string> Errors { get; }

    /// <summary>The game's Release or Debug build under the repository's artifacts, whichever was built last.</summary>
    public static string? FindProgram()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (!File.Exists(Path.Combine(folder.FullName, "Mirrowfen.slnx"))) continue;
            return new[] { "release", "debug" }
                .Select(c => Path.Combine(folder.FullName, "artifacts", "bin", "Mirrowfen.Desktop", c, "mirrowfen"))
                .Where(File.Exists).OrderByDescending(File.GetLastWriteTimeUtc).FirstOrDefault();
        }
        return null;
    }

    /// <summary>Starts the program on the folder in a 540×960 window.</summary>
    public static GameProcess Start(string program, string folder)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["LIBGL_ALWAYS_SOFTWARE"] = "1", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        foreach (var argument in (string[])["--data-dir", folder, "--size", "540x960"]) start.ArgumentList.Add(argument);
        return new GameProcess(Process.Start(start)!);
    }

    /// <summary>The id of the game's window once it shows, or none when the game ends first or a minute passes.</summary>
    public string? WaitForWindow()
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < TimeSpan.FromSeconds(60) && !process.HasExited)
        {
            var found = Tool("xdotool", "search", "--pid", $"{process.Id}", "--name", "^Mirrowfen$").Split('\n')[0].Trim();
            if (found.Length > 0) return found;
            Thread.Sleep(100);
        }
        return null;
    }

    /// <summary>A click of the left button at a point of the window, counted from its top left.</summary>
    public static void Click(string window, int x, int y) =>
        Tool("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "click", "1");

    /// <summary>Ends the game at once with SIGKILL, as a crash or a pulled plug would, and waits for it to be gone.</summary>
    public void Kill()
    {
        if (!process.HasExited) process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    static string Tool(string name, params string[] arguments)
    {
        var start = new ProcessStartInfo(name) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }
}
