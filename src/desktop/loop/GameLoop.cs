using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Mirrowfen.Desktop;

/// <summary>
/// The frame loop: SDL's events into the world, a step, the draw list drawn and shown. Minimised, the game is paused and
/// the loop sleeps on events; asked to quit, by the window or a signal, it pauses (which saves) and quits the world.
/// With frame stats it draws as fast as it can and notes each frame's time.
/// </summary>
public sealed unsafe class GameLoop(World world, SdlWindow window, IGraphics graphics, ShutdownSignals signals,
    Func<World, DrawList> draw, FrameStats? stats = null)
{
    /// <summary>How long a paused loop sleeps at most before it looks at the signals again.</summary>
    const int PausedWaitMilliseconds = 250;

    bool closing;
    // None yet: the first frame hands the setting to the swap, whatever the window was opened with.
    int swapInterval = -1;

    public void Run()
    {
        var last = Stopwatch.GetTimestamp();
        var frame = TimeSpan.FromSeconds(1.0 / RefreshRate());
        Resize();
        while (!closing && !world.Quitting)
        {
            SDL_Event e;
            if (world.Paused)
            {
                if (SDL_WaitEventTimeout(&e, PausedWaitMilliseconds)) Handle(e);
                // Paused time is not played: the next frame starts from now.
                last = Stopwatch.GetTimestamp();
            }
            while (SDL_PollEvent(&e)) Handle(e);
            if (signals.Requested) closing = true;
            // A minimised game draws no frames, so it quits without waiting for the empty scene's.
            if (closing && !world.Paused && stats?.HoldsQuit(world) == true) closing = false;
            if (closing || world.Quitting || world.Paused) continue;

            var now = Stopwatch.GetTimestamp();
            world.Step(Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            if (world.Quitting) break;
            graphics.Render(draw(world));
            world.Readbacks.Fulfil(graphics);
            window.Swap();
            if (stats is null) Pace(now, frame * FollowVSync());
            else stats.Shown(world, Stopwatch.GetElapsedTime(now));
        }
        world.SetPaused(true);
        world.Quit();
        stats?.Write();
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                closing = true;
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                world.SetPaused(true);
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                world.SetPaused(false);
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
                or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                Resize();
                return;
        }
        if (SdlEvents.ToInput(e, window.Pointer, out var input)) world.Input.Push(input);
    }

    void Resize()
    {
        var pixels = window.PixelSize;
        world.Screen.Resize(pixels.X, pixels.Y, window.Density);
    }

    /// <summary>Hands a changed vsync count to the swap; returns it, the number of display frames that a frame lasts.</summary>
    int FollowVSync()
    {
        var count = QualitySettings.VSyncCount;
        if (count == swapInterval) return count;
        // Asked once: a driver that refuses an interval is left as it was, and the sleep below still paces the frame.
        SDL_GL_SetSwapInterval(count);
        swapInterval = count;
        return count;
    }

    /// <summary>Where vsync does not hold the swap (a software renderer without a display), sleeps out the frame.</summary>
    static void Pace(long frameStart, TimeSpan frame)
    {
        var left = frame - Stopwatch.GetElapsedTime(frameStart);
        if (left > TimeSpan.FromMilliseconds(1)) Thread.Sleep(left);
    }

    static double RefreshRate()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetPrimaryDisplay());
        return mode != null && mode->refresh_rate >= 20 ? mode->refresh_rate : 60;
    }
}
