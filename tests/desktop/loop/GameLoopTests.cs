/*
 * Runs the real GameLoop on the fixture's window, feeds it through SDL's event queue and checks
 * what reaches the world. Play prepares a world with a Witness in it, lets the test push its
 * events, runs the loop until it ends and returns what the Witness heard. The queue, the window
 * and the vsync setting are shared between runs, so leftover events are flushed before each run
 * and the pacing test ends with a run at an interval of one.
 */
using SDL;
using static SDL.SDL3;

namespace Mirrowfen.Desktop.Tests;

public sealed unsafe class GameLoopTests(GlFixture gl) : IClassFixture<GlFixture>
{
    /// <summary>Writes down the application's pause, resume and quit as its components hear of them.</summary>
    sealed class Witness : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnPause(bool paused) => Heard.Add(paused ? "pause" : "resume");

        protected override void OnQuit() => Heard.Add("quit");
    }

    static void Push(SDL_EventType type)
    {
        var e = new SDL_Event { type = (uint)type };
        // SDL copies the event into its queue, so a pointer to a local is enough.
        SDL_PushEvent(&e);
    }

    /// <summary>
    /// The before callback runs ahead of the loop and after the flush, so its events are waiting
    /// when the loop starts. The after callback sees the world once the loop has ended but before
    /// it is disposed.
    /// </summary>
    List<string> Play(Action<World> before, Action<World>? after = null)
    {
        // Opened first: events pushed before SDL is up go nowhere.
        var window = gl.Window;
        var graphics = gl.Graphics;
        using var test = new TestWorld();
        var witness = new Witness();
        test.Add(new SceneObject("Witness").With(witness));
        using var signals = new ShutdownSignals(() => { });
        var list = new DrawList();
        // The queue belongs to the whole process: events left by the window's opening or by an
        // earlier test would otherwise reach this loop.
        SDL_FlushEvents(SDL_EventType.SDL_EVENT_FIRST, SDL_EventType.SDL_EVENT_LAST);
        before(test.World);
        var frames = 0;
        new GameLoop(test.World, window, graphics, signals, _ =>
        {
            // A loop that missed its way out is ended, so that the test fails instead of hanging.
            if (++frames == 300) Push(SDL_EventType.SDL_EVENT_QUIT);
            return list;
        }).Run();
        // The count reaches 300 just when the guard above had to push the quit, so a forced ending
        // fails here.
        Assert.True(frames < 300, "The loop did not end by itself.");
        Assert.True(test.World.Quitting);
        after?.Invoke(test.World);
        return witness.Heard;
    }

    [DisplayFact]
    public void Closing_the_window_pauses_the_game_then_quits_it()
    {
        var heard = Play(_ => Push(SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED));

        Assert.Equal(["pause", "quit"], heard);
    }

    [DisplayFact]
    public void Minimising_pauses_restoring_resumes_and_a_lost_focus_changes_nothing()
    {
        // The queue keeps this order. The lost focus adds nothing to the list, and the final quit
        // brings a pause of its own before it, hence the second one.
        var heard = Play(_ =>
        {
            Push(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
            Push(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
            Push(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
            Push(SDL_EventType.SDL_EVENT_QUIT);
        });

        Assert.Equal(["pause", "resume", "pause", "quit"], heard);
    }

    [DisplayFact]
    public void Mouse_events_reach_the_world_as_input_in_pixels_from_the_bottom_left()
    {
        Play(_ =>
        {
            var e = new SDL_Event
            {
                button = new SDL_MouseButtonEvent
                {
                    type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
                    button = (byte)SDLButton.SDL_BUTTON_LEFT,
                    down = true,
                    x = 10,
                    y = 4,
                },
            };
            SDL_PushEvent(&e);
            Push(SDL_EventType.SDL_EVENT_QUIT);
        }, world =>
        {
            var size = gl.Window.PixelSize;
            Assert.Equal(new Vector2(size.X, size.Y), world.Screen.Size);
            // The press is still waiting after the loop has ended. The step below takes it in, so
            // the pointer's state can be read only after that.
            Assert.True(world.Input.HasPending);
            world.Step(0);
            Assert.True(world.Input.PointerPressed);
            Assert.Equal(gl.Window.Pointer.ToPixels(10, 4), world.Input.PointerPosition);
            // Works the height out again without the mapping: 4 units from the top, scaled to
            // pixels, then taken from the full height. At twice the density that is 8 pixels below
            // the top.
            Assert.Equal(size.Y - 4f * size.Y / gl.Window.Size.Y, world.Input.PointerPosition.Y);
        });
    }

    [DisplayFact]
    public void The_vsync_setting_paces_the_frames_at_the_display_s_rate_a_multiple_of_it_or_not_at_all()
    {
        double Seconds(int vsync)
        {
            var watch = new System.Diagnostics.Stopwatch();
            var frames = 0;
            using var test = new TestWorld();
            using var signals = new ShutdownSignals(() => { });
            var list = new DrawList();
            QualitySettings.VSyncCount = vsync;
            SDL_FlushEvents(SDL_EventType.SDL_EVENT_FIRST, SDL_EventType.SDL_EVENT_LAST);
            new GameLoop(test.World, gl.Window, gl.Graphics, signals, _ =>
            {
                // Starts in the third frame, which leaves the first two out of the time. The quit
                // is pushed in the 22nd, so about 19 frame intervals are measured, plus the loop's
                // ending.
                if (frames++ == 2) watch.Start();
                if (frames == 22) Push(SDL_EventType.SDL_EVENT_QUIT);
                return list;
            }).Run();
            return watch.Elapsed.TotalSeconds;
        }

        var free = Seconds(0);
        var once = Seconds(1);
        var twice = Seconds(2);
        // Back to the window's usual interval, for the tests that share it.
        Seconds(1);

        // Both bounds are loose, because timings vary: two refreshes a frame should take about
        // twice as long as one, and 1.5 times is enough to pass.
        Assert.True(free < once / 2, $"Unpaced frames took {free} s, paced ones {once} s.");
        Assert.True(twice > once * 1.5, $"Frames of two refreshes took {twice} s, of one {once} s.");
    }
}
