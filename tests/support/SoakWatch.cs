using Mirrowfen.Game;
using Mirrowfen.Services;
using OrvanExtra;
using Vantric;

namespace Mirrowfen.TestSupport;

/// <summary>
/// What a long, careless play must never show: an error logged, a balance that is not a number or below zero, a popup
/// or alert that a player cannot close, a worker that neither moves nor sleeps for minutes, and scene objects,
/// routines, tweens or memory that keep growing. Each finding is one line in <see cref="Faults"/>.
/// </summary>
public sealed class SoakWatch(TestGame game)
{
    /// <summary>Played seconds between two rounds of the slower checks.</summary>
    const double RoundSeconds = 120;

    /// <summary>A worker awake and idle this long in played time, on a site with blocks left, is stuck for good.</summary>
    const double StuckSeconds = 600;

    /// <summary>Presses of the back key and of a popup's own buttons that may go into closing everything on screen.</summary>
    const int CloseAttempts = 12;

    readonly List<string> faults = [];
    readonly Dictionary<Worker, (Vector3 Position, BlockData? Block, double Since)> workers = [];
    readonly List<Growth> rounds = [];
    double nextRound = RoundSeconds;
    int linesSeen;
    int generation;

    public IReadOnlyList<string> Faults => faults;

    public int HighestLevel { get; private set; }

    /// <summary>The rounds of counts taken so far, the first a third of the way in being what the last is held to.</summary>
    public IReadOnlyList<Growth> Rounds => rounds;

    /// <summary>One round's count of what a leak would make grow.</summary>
    public readonly record struct Growth(int Game, int Objects, int Routines, int Tweens, long Bytes);

    public void Fault(string what, string trail) => faults.Add($"{what}\n  after: {trail}");

    /// <summary>A new game began on the folder: the workers and the counts start again.</summary>
    public void Restarted()
    {
        workers.Clear();
        linesSeen = 0;
        generation++;
    }

    /// <summary>
    /// The quick checks after each action, and the slow ones once a round of <paramref name="played"/> time, the time
    /// that frames played: a worker only moves while the game plays.
    /// </summary>
    public void Check(double played, string trail)
    {
        var lines = game.Lines;
        for (; linesSeen < lines.Count; linesSeen++)
            if (lines[linesSeen] is { Level: LogLevel.Error } line && !Expected(line.Message))
                Fault($"error logged: {line.Message}", trail);
        CheckBalances(trail);
        CheckWorkers(played, trail);
        if (played < nextRound) return;
        nextRound = played + RoundSeconds;
        CloseEverything(trail);
        rounds.Add(Count());
    }

    /// <summary>The last round's counts against those a third of the way in: a leak grows with the time played.</summary>
    public void Finish(string trail)
    {
        CloseEverything(trail);
        rounds.Add(Count());
        if (rounds.Count < 6) return;
        var early = rounds[rounds.Count / 3];
        var late = rounds[^1];
        // Objects come with progress, more workers and larger sites, so only a doubling and more is taken for a leak.
        if (late.Objects > early.Objects * 2 + 300) Fault($"scene objects grew from {early.Objects} to {late.Objects}", trail);
        if (late.Routines > early.Routines * 1.5 + 30) Fault($"routines grew from {early.Routines} to {late.Routines}", trail);
        if (late.Tweens > early.Tweens * 1.5 + 30) Fault($"tweens grew from {early.Tweens} to {late.Tweens}", trail);
        if (late.Bytes > early.Bytes * 1.5 + (32 << 20))
            Fault($"memory grew from {early.Bytes >> 20} MB to {late.Bytes >> 20} MB", trail);
    }

    // Errors that the game logs by design on the paths taken here: a location with no record yet on a first run, a
    // walk with no route (the worker check watches its walker instead), a clock set back, the advertisements that the
    // stand-in was told to fail, and an entry of a spoiled save that holds another kind than its key's.
    static readonly string[] ExpectedErrors =
        ["Loading invalid data!!!", "Cannot find the way from ", "Time cheat detected", "penalty for time cheat",
            "GoogleAds.", "Mediation.", "[CommonDataStorageExtension] The entry "];

    static bool Expected(string error) => ExpectedErrors.Any(e => error.Contains(e, StringComparison.Ordinal));

    void CheckBalances(string trail)
    {
        if (SingletonMono<GameController>.Current is not { gameStarted: true }) return;
        var balances = new[] { ("gold", Settings.Gold.Value), ("diamonds", Settings.Diamond.Value), ("xp", Settings.XP.Value) };
        foreach (var (name, value) in balances)
            if (!double.IsFinite(value) || value < 0) Fault($"{name} is {value}", trail);
        HighestLevel = Math.Max(HighestLevel, Settings.Level.Value);
    }

    void CheckWorkers(double seconds, string trail)
    {
        var construction = SingletonMono<GameController>.Current?.constructionController?.CurrentConstruction;
        if (construction?.village is not Village village) return;
        var live = construction.site?.blockMapLive;
        foreach (var worker in village.AllWorkers)
        {
            if (!worker.Object.ActiveInHierarchy || village.SleepWorkers.Contains(worker) || live is null || live.Completed)
            {
                workers.Remove(worker);
                continue;
            }
            var now = (worker.Transform.Position, worker.currentBlock);
            if (!workers.TryGetValue(worker, out var seen) || seen.Position != now.Position || seen.Block != now.currentBlock)
                workers[worker] = (now.Position, now.currentBlock, seconds);
            else if (seconds - seen.Since > StuckSeconds)
            {
                Fault($"worker {worker.Object.Path} has stood at {now.Position} since {seen.Since:0}s", trail);
                workers[worker] = (now.Position, now.currentBlock, seconds);
            }
        }
    }

    /// <summary>From now on, only what is logged later counts: for a start whose errors are the point of the test.</summary>
    public void Settle() => linesSeen = game.Lines.Count;

    /// <summary>
    /// Closes whatever is open as a player would, with the back key, each popup's own close or collect button, and the
    /// alerts' and sheets' answers; what stays open after a dozen tries is a fault.
    /// </summary>
    public void CloseEverything(string trail)
    {
        for (var attempt = 0; attempt < CloseAttempts; attempt++)
        {
            if (Open() is not { } open) return;
            if (game.Device.Dialogs.Current is not null) game.Device.Dialogs.Answer(0);
            else if (game.Store.Showing is not null) game.Store.Answer(false);
            else if (attempt % 2 == 0) Press(Key.Back);
            else if (ClosingButton(open) is { } button) Pointer.Click(game.World, button);
            game.Step(1);
        }
        if (Open() is { } stuck) Fault($"{stuck.Path} cannot be closed ({Describe(stuck)})", trail);
    }

    SceneObject? Open()
    {
        if (game.Device.Dialogs.Current is not null || game.Store.Showing is not null)
            return game.World.Scenes.FindFirst<Canvas>()?.Object;
        if (game.World.Scenes.FindFirst<AdCard>() is { Showing: true } ad) return ad.Object;
        var popups = new List<Popup>();
        game.World.Scenes.Active.FindAll(popups);
        return popups.LastOrDefault(p => p.Object.ActiveInHierarchy)?.Object;
    }

    // What a player would see of it: how far it has scaled in and which of its buttons show.
    string Describe(SceneObject open)
    {
        var buttons = new List<Button>();
        open.GetAllInChildren(buttons);
        var shown = buttons.Where(b => b.Object.ActiveInHierarchy).Select(b => $"{b.Object.Name} {b.Interactable}");
        var closing = open.Get<Popup>()?.IsClosing;
        var world = game.World;
        return $"scale {open.Transform.LocalScale.X:0.00}, closing {closing}, buttons: {string.Join(", ", shown)}; " +
            $"time scale {world.Time.Scale}, keys held back {world.Input.KeysHeldBack}, screen {world.Screen.Size}";
    }

    static SceneObject? ClosingButton(SceneObject popup)
    {
        foreach (var name in new[] { "Close", "Collect", "Ok", "OK", "No", "Cancel", "Skip" })
            if (popup.Find(name) is { ActiveInHierarchy: true } found) return found;
        var buttons = new List<Button>();
        popup.GetAllInChildren(buttons);
        // The advertisement's card keeps its buttons deeper down.
        if (buttons.FirstOrDefault(b => b.Object.ActiveInHierarchy && b.Object.Name is "Skip" or "Close") is { } ad)
            return ad.Object;
        return buttons.FirstOrDefault(b => b.Object.ActiveInHierarchy)?.Object;
    }

    void Press(Key key)
    {
        game.World.Input.Push(InputEvent.Press(key));
        game.Step(TestGame.FrameSeconds);
        game.World.Input.Push(InputEvent.Release(key));
    }

    Growth Count()
    {
        var objects = 0;
        foreach (var scene in game.World.Scenes.Loaded.Append(game.World.Scenes.Kept))
            for (var i = 0; i < scene.RootCount; i++) objects += Tally(scene.GetRoot(i).Transform);
        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        return new Growth(generation, objects, game.World.Routines.Count, Tweens.Runner.Count, bytes);
    }

    static int Tally(Transform transform)
    {
        var count = 1;
        foreach (var child in transform.Children) count += Tally(child);
        return count;
    }
}
