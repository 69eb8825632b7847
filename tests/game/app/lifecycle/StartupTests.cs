/*
 * Checks the start-up from the launcher to the running game, and what pausing and resuming do to
 * the device's notifications. The first step creates the Bootstrap object and announces it through
 * the event dispatcher; the game scene and its controller follow in later steps. Bootstrap sits in
 * the kept scene, so it outlives the change of scene, and a second copy must remove itself without
 * announcing anything. The tests observe this through events, log lines, host settings and the
 * simulated device.
 */
using OrvanExtra;
using Vantric;

namespace Mirrowfen.Game.Tests.App.Lifecycle;

public sealed class StartupTests
{
    [Fact]
    public void The_launcher_opens_the_game_scene_once_the_start_up_has_announced_itself_on_the_main_thread()
    {
        using var game = TestGame.Launching();
        var announced = new List<(int, object?)>();
        // The listener has to be in place before the first step, because that step already makes
        // the announcement.
        EventDispatcher.Instance.AddListener(EventType.Bootstraped,
            (_, data) => announced.Add((Environment.CurrentManagedThreadId, data)), 0);

        game.Step();
        Assert.Equal([(Environment.CurrentManagedThreadId, null)], announced);
        // One step is enough for the announcement but not for the game scene, so there is no
        // controller yet.
        Assert.Null(SingletonMono<GameController>.Current);
        Assert.True(Bootstrap.Instance is { } bootstrap && bootstrap.Object.Scene == game.World.Scenes.Kept);

        game.StepUntilStarted();
        game.Step(1);
        // Loading the game scene must not announce the start-up a second time.
        Assert.Single(announced);
        Assert.Equal(Launcher.GameScene, game.World.Scenes.Active.Name);
        Assert.Equal(Game.Executors.ObjectName, MainThreadExecutor.Instance!.Object.Name);
        Assert.Same(game.World.Scenes.Kept, Executor.Instance!.Object.Scene);
        var version = game.Device.CallStatic<string>(UtilsAndroid.ClassName, "getAppVersionName");
        var lines = game.Lines.Select(l => l.Message).ToList();
        var versionLine = $"] Bootstraping {version}-{Utils.GetAppVersionCode()}";
        Assert.Contains(lines, l => l.EndsWith(versionLine, StringComparison.Ordinal));
        // IndexOf gives -1 for a missing line, so this demands that the line exists and is not the
        // very first.
        Assert.True(lines.IndexOf("Analytics Initialized!") > 0);
        // Errors about invalid data are tolerated here, as no save exists yet; any other error
        // fails the test.
        Assert.All(game.Errors, e => Assert.EndsWith("Loading invalid data!!!", e));
    }

    [Fact]
    public void The_start_up_asks_the_host_to_keep_the_screen_on_at_sixty_frames_with_one_finger_and_no_background_play()
    {
        using var game = TestGame.Start();
        var host = game.World.Host;
        Assert.Equal((true, 60, false, false), (host.KeepScreenOn, host.TargetFrameRate, host.RunInBackground, host.MultiTouch));
    }

    [Fact]
    public void A_second_start_up_object_logs_and_sets_the_device_up_again_then_destroys_itself_and_starts_nothing_twice()
    {
        using var game = TestGame.Start();
        var first = Bootstrap.Instance;
        var announced = 0;
        EventDispatcher.Instance.AddListener(EventType.Bootstraped, (_, _) => announced++, 0);
        // Moving the frame rate away from 60 makes it visible that the second object runs the
        // device set-up again before it goes.
        game.World.Host.TargetFrameRate = 30;
        var before = game.Lines.Count;

        var copy = game.World.Scenes.Active.Add(new SceneObject("Bootstrap").With(new Bootstrap()));
        game.Step(1);

        Assert.True(copy.IsDestroyed);
        Assert.Same(first, Bootstrap.Instance);
        Assert.Equal(60, game.World.Host.TargetFrameRate);
        Assert.Equal(0, announced);
        var later = game.Lines.Skip(before).Select(l => l.Message).ToList();
        Assert.Single(later, l => l.Contains("] Bootstraping ", StringComparison.Ordinal));
        // Analytics must not be started again, although the start-up line itself is logged a
        // second time.
        Assert.DoesNotContain("Analytics Initialized!", later);
    }

    [Fact]
    public void A_device_that_cannot_tell_the_version_does_not_stop_the_start_up()
    {
        using var game = TestGame.Launching();
        // The failure is armed before the first step, so it hits the version query; the log line
        // then falls back to "?" for the name and 0 for the code.
        game.Device.FailNextCall = true;
        game.StepUntilStarted();
        Assert.Contains(game.Errors, e => e.StartsWith("[Bootstrap] The app's version is unknown", StringComparison.Ordinal));
        Assert.Contains(game.Lines, l => l.Message.EndsWith("] Bootstraping ?-0", StringComparison.Ordinal));
    }

    [Fact]
    public void Pausing_schedules_the_week_of_reminders_and_resuming_cancels_them()
    {
        using var game = TestGame.Start();
        game.World.SetPaused(true);
        // The week of reminders, and the spin wheel's refill notice now that the game screen's wheel button loads it.
        Assert.Equal(8, game.Device.Notifications.Count);
        Assert.Contains(Bootstrap.Paused, game.Lines.Select(l => l.Message));

        game.World.SetPaused(false);
        // Resuming clears the spin wheel's notice along with the reminders, not just the seven.
        Assert.Empty(game.Device.Notifications);
        Assert.Contains(Bootstrap.Resumed, game.Lines.Select(l => l.Message));
    }
}
