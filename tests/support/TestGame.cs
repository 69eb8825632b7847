using Mirrowfen.Content;
using Mirrowfen.Game;
using Mirrowfen.Services;
using OrvanExtra;

namespace Mirrowfen.TestSupport;

/// <summary>
/// The game as the player starts it, without a window: a strict world on a data folder with the device and analytics
/// stand-ins, the launcher scene and then the game scene, played until the game has started. A restart pauses and
/// quits the running game, which saves, and starts another on the same folder and clock.
/// </summary>
public sealed class TestGame : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    /// <summary>More frames than any start-up takes; a start that needs more is stuck.</summary>
    const int StartFrameLimit = 600;

    readonly List<LogEntry> lines = [];
    readonly bool ownsFolder;
    readonly ISaveFiles? files;
    readonly int seed;

    TestGame(string? dataFolder, ManualClock? clock, ISaveFiles? files, int seed = 1)
    {
        this.seed = seed;
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("mirrowfen-game-").FullName;
        Clock = clock ?? new ManualClock();
        this.files = files;
        Log.Written += Collect;
    }

    public string DataFolder { get; }

    /// <summary>The wall clock of every game on this folder; a step moves it by the time played.</summary>
    public ManualClock Clock { get; }

    public World World { get; private set; } = null!;

    public DeviceStandIn Device { get; private set; } = null!;

    public AnalyticsStandIns Analytics { get; private set; } = null!;

    public StoreStandIn Store { get; private set; } = null!;

    /// <summary>Runs on each new world once the stand-ins are plugged and before the game boots: to plug more.</summary>
    public Action<World>? Launched { get; set; }

    /// <summary>Everything logged since the game last started or restarted.</summary>
    public IReadOnlyList<LogEntry> Lines => lines;

    public IEnumerable<string> Errors => lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    public GameController Controller => SingletonMono<GameController>.Current
        ?? throw new InvalidOperationException("The game scene is not there.");

    /// <summary>
    /// Starts a game on the folder (a new temporary one by default) and plays until it has started; the seed picks the
    /// world's dice, and <paramref name="launched"/> becomes <see cref="Launched"/> before the first launch.
    /// </summary>
    public static TestGame Start(string? dataFolder = null, ManualClock? clock = null, ISaveFiles? files = null,
        int seed = 1, Action<World>? launched = null)
    {
        var game = new TestGame(dataFolder, clock, files, seed) { Launched = launched };
        try
        {
            game.Launch();
            game.StepUntilStarted();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>A world with the launcher scene registered and loading, not yet played: for looking at the start-up.</summary>
    public static TestGame Launching(string? dataFolder = null, ManualClock? clock = null, ISaveFiles? files = null)
    {
        var game = new TestGame(dataFolder, clock, files);
        game.Launch();
        return game;
    }

    /// <summary>Travels to a location as the location list's visit button does: made current, set up and played.</summary>
    public void Visit(LocationData location)
    {
        LocationManager.Instance.CurrentLocation = location;
        Controller.constructionController?.Setup(location);
        Controller.constructionController?.PlayCurrent();
    }

    /// <summary>One hit breaks any block, workers swing fast and nobody tires, so that a location is dug in seconds.</summary>
    public static void DigInSeconds()
    {
        var parameters = Parameters.Instance!;
        parameters.MagicPower.Value = 1e9;
        parameters.MagicSpeed.Value = 3;
        parameters[Names.StaminaUpgrade]!.Value = 1e9;
    }

    /// <summary>Plays frames, and moves the wall clock, for that many seconds.</summary>
    public void Step(double seconds = FrameSeconds)
    {
        for (var left = seconds; left > 1e-9; left -= FrameSeconds) Frame(Math.Min(FrameSeconds, left));
    }

    /// <summary>Plays frames until the game scene's controller has started, agreeing by a click when consent is asked.</summary>
    public void StepUntilStarted()
    {
        for (var i = 0; i < StartFrameLimit; i++)
        {
            if (SingletonMono<GameController>.Current is { gameStarted: true }) return;
            ClickAgreeWhenAsked();
            Frame(FrameSeconds);
        }
        throw new InvalidOperationException($"The game did not start within {StartFrameLimit} frames.");
    }

    /// <summary>
    /// Pauses and quits the running game, as closing the window does, moves the clock by the time away (back when
    /// negative), then starts another on the same folder.
    /// </summary>
    public void Restart(double secondsAway = 0)
    {
        Stop();
        Clock.Advance(secondsAway);
        Launch();
        StepUntilStarted();
    }

    /// <summary>Pauses and quits the running game, as closing the window does; another may then start on the folder.</summary>
    public void Stop()
    {
        World.SetPaused(true);
        World.Quit();
        World.Dispose();
    }

    public void Dispose()
    {
        Log.Written -= Collect;
        World?.Dispose();
        if (ownsFolder && Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
    }

    void Launch()
    {
        lines.Clear();
        World = new World(new WorldOptions { Strict = true, Seed = seed, Clock = Clock, DataFolder = DataFolder });
        Device = DeviceStandIn.Plug(World);
        Analytics = AnalyticsStandIns.Plug(World);
        Store = StoreStandIn.Plug(World);
        if (files is not null) SaveFiles.Current = files;
        Launched?.Invoke(World);
        Boot.Start(World);
    }

    // Once the popup has scaled in, as a player would wait to see it; the frames of the loop then play the click.
    void ClickAgreeWhenAsked()
    {
        if (World.Input.HasPending || World.Scenes.FindFirst<GdprPopup>() is not { } popup) return;
        if (popup.Transform.LocalScale.X < 0.999f || popup.Object.Find("Agree") is not { } agree) return;
        var pixel = Pointer.CentreOf(agree);
        World.Input.Push(InputEvent.Move(pixel));
        World.Input.Push(InputEvent.Down(pixel));
        World.Input.Push(InputEvent.Up(pixel));
    }

    void Frame(double seconds)
    {
        Clock.Advance(seconds);
        World.Step(seconds);
    }

    void Collect(LogEntry entry) => lines.Add(entry);
}
