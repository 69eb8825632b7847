using Mirrowfen.Content;
using Mirrowfen.Game;
using Mirrowfen.Services;
using SDL;
using static SDL.SDL3;

namespace Mirrowfen.Desktop;

/// <summary>One game in a window: takes the data folder, opens the window, sound and drawing, plays, puts it away.</summary>
public static unsafe class DesktopGame
{
    /// <summary>Plays until the player or a signal quits; the exit code is 0 then.</summary>
    public static int Run(LaunchOptions options)
    {
        using var folder = DataFolderLock.TryTake(options.DataFolder)
            ?? throw new StartupException($"Another game is already playing on {options.DataFolder}.");
        Log.Written += Write(options.Development);
        if (folder.Problem is { } problem) Log.Warn(problem);
        using var signals = new ShutdownSignals(Wake);
        // Neither needs the window, and each would hold up the first scene: they get ready while the window opens.
        Rasterizer.Prepare();
        SoundBank.Prepare();
        try
        {
            using var window = SdlWindow.Open("Mirrowfen", options.WindowSize);
            var audio = SdlAudio.OpenOrSilent();
            try
            {
                using var graphics = new GlGraphics(window.Gl, () => window.PixelSize);
                var pixels = window.PixelSize;
                using var world = new World(new WorldOptions
                {
                    Clock = new SystemClock(),
                    Seed = Environment.TickCount,
                    Audio = audio,
                    DataFolder = options.DataFolder,
                    ScreenSize = pixels,
                    Density = window.Density,
                    Development = options.Development,
                });
                DeviceStandIn.Plug(world);
                AdsStandIn.Plug(world);
                AnalyticsStandIns.Plug(world);
                StoreStandIn.Plug(world);
                // The development build plays advertisements on the editor doubles in place of the stand-in SDK.
                EditorDoubles.Plug(world, MockCanvasView.Build);
                Boot.Start(world);
                var scene = new SceneRenderer(new InterfaceRenderer());
                var stats = options.FrameStatsFile is { } file ? new FrameStats(file) : null;
                // Measured frames are not held to the display's rate.
                if (stats is not null) SDL_GL_SetSwapInterval(0);
                new GameLoop(world, window, graphics, signals, scene.Build, stats).Run();
            }
            finally
            {
                (audio as IDisposable)?.Dispose();
            }
        }
        finally
        {
            SDL_Quit();
        }
        return 0;
    }

    static Action<LogEntry> Write(bool development) => entry =>
    {
        if (entry.Level != LogLevel.Info) Console.Error.WriteLine(entry);
        else if (development) Console.WriteLine(entry);
    };

    /// <summary>Wakes a main thread that sleeps on events; safe from any thread.</summary>
    static void Wake()
    {
        var e = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&e);
    }
}
