using System.Diagnostics;
using System.Globalization;
using Mirrowfen.Benchmarks.Game;
using Mirrowfen.TestSupport;

namespace Mirrowfen.Benchmarks.Window;

/// <summary>
/// One run of the real game in its window, shared by the window figures: the published game on a data folder saved in
/// the busiest state, at 540×960 under software OpenGL, drawing uncapped with its frame stats on. Once the game is on
/// screen it plays a second, is minimised for the paused figure, restored, and plays on; then it is asked to quit,
/// and before it does it plays an empty scene in the same window.
/// </summary>
public sealed class WindowRun
{
    /// <summary>Frames at the start of the game, when its meshes and atlas are first uploaded, that are not timed.</summary>
    const int UntimedFrames = 60;

    const double PlayedSeconds = 10;
    const double PausedSeconds = 3;

    /// <summary>The kernel counts a process's CPU time in ticks of this rate on every Linux machine.</summary>
    const double TicksPerSecond = 100;

    static readonly Lazy<WindowRun> once = new(() => new WindowRun().Play());

    readonly List<double> gameFrames = [];
    readonly List<double> emptyFrames = [];
    string? pausedUnavailable;
    double pausedCpu;

    WindowRun()
    {
    }

    /// <summary>The run, played on first use; throws <see cref="UnavailableException"/> when no window can open here.</summary>
    public static WindowRun Result => once.Value;

    public double FirstFrameMilliseconds { get; private set; }

    /// <summary>The times of the game's frames after the untimed ones, in milliseconds.</summary>
    public IReadOnlyList<double> GameFrames => gameFrames;

    public IReadOnlyList<double> EmptyFrames => emptyFrames;

    /// <summary>The game's resident memory in MiB at the busiest location, just before it was asked to quit.</summary>
    public double ResidentMegabytes { get; private set; }

    /// <summary>The CPU time of the minimised game over the wall time, in percent.</summary>
    public double PausedCpuPercent => pausedUnavailable is null ? pausedCpu : throw new UnavailableException(pausedUnavailable);

    WindowRun Play()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new UnavailableException("there is no X display (./bench starts one with xvfb-run when that is installed).");
        var program = Repository.Game;
        if (!File.Exists(program)) throw new UnavailableException($"the published game is missing ({program}).");

        var work = Directory.CreateTempSubdirectory("mirrowfen-bench-").FullName;
        try
        {
            var folder = Path.Combine(work, "data");
            var stats = Path.Combine(work, "frames.txt");
            SaveBusiestGame(folder);
            using var game = Start(program, folder, stats);
            try
            {
                var error = game.StandardError.ReadToEndAsync();
                WaitForFirstFrame(game, stats, error);
                Thread.Sleep(TimeSpan.FromSeconds(1));
                MeasurePaused(game);
                Thread.Sleep(TimeSpan.FromSeconds(PlayedSeconds));
                ResidentMegabytes = Resident(game);
                // SIGTERM asks the game to quit in order, as closing its window does.
                if (Tool.Run("kill", "-TERM", $"{game.Id}") is null)
                    throw new InvalidOperationException("SIGTERM did not reach the game.");
                if (!game.WaitForExit(TimeSpan.FromSeconds(60)))
                    throw new InvalidOperationException("The game did not quit within a minute of being asked to.");
                if (game.ExitCode != 0) throw new InvalidOperationException($"The game exited {game.ExitCode}: {error.Result}");
            }
            finally
            {
                if (!game.HasExited) game.Kill();
            }
            ReadFrames(stats);
            return this;
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
    }

    // Saved by the game itself on quitting: the wall clock is the real one, so that the window's game resumes the
    // boosts and finds no clock set back.
    static void SaveBusiestGame(string folder)
    {
        var clock = new ManualClock { Now = DateTimeOffset.Now };
        using var game = BusiestGame.Start(folder, clock);
        clock.Now = DateTimeOffset.Now;
        game.Stop();
    }

    static Process Start(string program, string folder, string stats)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = false,
            RedirectStandardError = true,
            Environment =
            {
                ["LIBGL_ALWAYS_SOFTWARE"] = "1",
                ["SDL_AUDIO_DRIVER"] = Environment.GetEnvironmentVariable("SDL_AUDIO_DRIVER") ?? "dummy",
            },
        };
        var size = BusiestGame.ScreenSize;
        foreach (var argument in (string[])["--data-dir", folder, "--size", $"{size.X}x{size.Y}", "--frame-stats", stats])
            start.ArgumentList.Add(argument);
        return Process.Start(start)!;
    }

    static void WaitForFirstFrame(Process game, string stats, Task<string> error)
    {
        var waited = Stopwatch.StartNew();
        while (!File.Exists(stats) || new FileInfo(stats).Length == 0)
        {
            // A game that cannot open its window says why in one line.
            if (game.HasExited) throw new UnavailableException($"the game could not start: {error.Result.Trim()}");
            if (waited.Elapsed > TimeSpan.FromSeconds(60))
                throw new InvalidOperationException("The game showed no frame of its scene within a minute.");
            Thread.Sleep(50);
        }
    }

    void MeasurePaused(Process game)
    {
        MinimisedWindow minimised;
        try
        {
            minimised = MinimisedWindow.Minimise(game.Id);
        }
        catch (UnavailableException e)
        {
            pausedUnavailable = e.Message;
            return;
        }
        using var _ = minimised;
        // Given a moment, the game hears of the minimising and stops its loop.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        var before = CpuTicks(game.Id);
        var watch = Stopwatch.StartNew();
        Thread.Sleep(TimeSpan.FromSeconds(PausedSeconds));
        var ticks = CpuTicks(game.Id) - before;
        pausedCpu = ticks / TicksPerSecond / watch.Elapsed.TotalSeconds * 100;
        minimised.Restore();
    }

    // Fields 14 and 15 of /proc/PID/stat, the user and system ticks, counted after the command's closing parenthesis.
    static long CpuTicks(int pid)
    {
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
    }

    static double Resident(Process game)
    {
        game.Refresh();
        return game.WorkingSet64 / (1024.0 * 1024);
    }

    void ReadFrames(string stats)
    {
        var lines = File.ReadAllLines(stats);
        FirstFrameMilliseconds = Value(lines[0], "first-frame-ms");
        var game = 0;
        foreach (var line in lines.Skip(1))
        {
            if (line.StartsWith("game ", StringComparison.Ordinal) && ++game > UntimedFrames) gameFrames.Add(Value(line, "game"));
            else if (line.StartsWith("empty ", StringComparison.Ordinal)) emptyFrames.Add(Value(line, "empty"));
        }
        if (gameFrames.Count == 0 || emptyFrames.Count == 0)
            throw new InvalidOperationException($"The game's frame stats hold {game} game and {emptyFrames.Count} empty frames.");
    }

    static double Value(string line, string kind) =>
        line.StartsWith(kind + " ", StringComparison.Ordinal)
            ? double.Parse(line[(kind.Length + 1)..], CultureInfo.InvariantCulture)
            : throw new InvalidOperationException($"A frame stats line reads '{line}', not '{kind} milliseconds'.");
}
