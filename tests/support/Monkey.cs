using Mirrowfen.Game;
using Mirrowfen.Services;

namespace Mirrowfen.TestSupport;

/// <summary>
/// A careless player with a seed: it presses whatever the screen shows and random places, drags, presses the back key,
/// resizes the window, pauses, quits and comes back, moves the clock both ways, and has advertisements and purchases
/// fail, while a <see cref="SoakWatch"/> checks that the game holds up. Frames vary in length as on a busy machine.
/// </summary>
public sealed class Monkey
{
    static readonly Vector2Int[] Sizes = [new(540, 960), new(1280, 720), new(320, 480), new(2160, 3840), new(200, 120)];

    readonly TestGame game;
    readonly Random random;
    readonly Queue<string> trail = new();
    readonly SoakWatch watch;
    readonly double awayScale;
    AdsStandIn ads = null!;

    Monkey(TestGame game, int seed, double awayScale)
    {
        this.game = game;
        this.awayScale = awayScale;
        random = new Random(seed);
        watch = new SoakWatch(game);
    }

    /// <summary>Game seconds on the clock, time away included, since the monkey began.</summary>
    public double Seconds { get; private set; }

    /// <summary>Game seconds that frames played, the time away left out.</summary>
    public double Played { get; private set; }

    /// <summary>What went wrong, one line each with the monkey's last actions; empty when the game held up.</summary>
    public IReadOnlyList<string> Faults => watch.Faults;

    /// <summary>The counts of each round of the slower checks.</summary>
    public IReadOnlyList<SoakWatch.Growth> Rounds => watch.Rounds;

    /// <summary>The highest level the game reached, to see that the monkey got somewhere.</summary>
    public int HighestLevel => watch.HighestLevel;

    /// <summary>
    /// Starts a game on a fresh folder and lets a monkey of that seed at it for that many seconds of game clock, of which
    /// the long jumps away make up the most unless <paramref name="awayScale"/> shortens them; it stops at the first
    /// exception, as the game's state is then unknown.
    /// </summary>
    public static Monkey Play(int seed, double gameSeconds, double awayScale = 1)
    {
        Monkey? monkey = null;
        using var game = TestGame.Start(seed: seed, launched: world => monkey?.PlugAds(world));
        monkey = new Monkey(game, seed, awayScale);
        monkey.PlugAds(game.World);
        monkey.Run(gameSeconds);
        return monkey;
    }

    void PlugAds(World world) => ads = AdsStandIn.Plug(world, new AdsStandInSettings { Latency = TimeSpan.Zero });

    void Run(double gameSeconds)
    {
        try
        {
            // Every window size once first, so that the art drawn for the largest is in memory before the counts begin.
            foreach (var size in Sizes)
            {
                game.World.Screen.Resize(size.X, size.Y, 3);
                Frames(2);
            }
            while (Seconds < gameSeconds && watch.Faults.Count == 0)
            {
                Act();
                watch.Check(Played, Trail);
            }
            if (watch.Faults.Count == 0) watch.Finish(Trail);
        }
        catch (Exception e)
        {
            watch.Fault($"{e.GetType().Name}: {e.Message}\n{e.StackTrace}", Trail);
        }
    }

    string Trail => string.Join(" | ", trail);

    void Note(string action)
    {
        trail.Enqueue($"{Seconds:0}s {action}");
        if (trail.Count > 24) trail.Dequeue();
    }

    void Act()
    {
        var roll = random.Next(1000);
        if (game.Store.Showing is not null && roll < 600) AnswerStore();
        else if (roll < 420) PressAButton();
        else if (roll < 620) ClickAnywhere();
        else if (roll < 700) Drag();
        else if (roll < 760) Back();
        else if (roll < 880) Idle(random.NextDouble() * 20);
        else if (roll < 900) Resize();
        else if (roll < 930) PauseAway();
        else if (roll < 945) JumpClock();
        else if (roll < 960) ChangeServices();
        else if (roll < 968) Restart();
        else Idle(random.NextDouble() * 2);
    }

    void PressAButton()
    {
        var buttons = new List<Button>();
        game.World.Scenes.FindAll(buttons);
        var shown = buttons.Where(b => b.Object.ActiveInHierarchy && b.Object.GetInParent<Canvas>() is not null).ToList();
        if (shown.Count == 0)
        {
            ClickAnywhere();
            return;
        }
        var button = shown[random.Next(shown.Count)];
        Note($"press {button.Object.Path}");
        Tap(Pointer.CentreOf(button.Object));
    }

    void ClickAnywhere()
    {
        var pixel = RandomPixel();
        Note($"click {pixel.X:0},{pixel.Y:0}");
        Tap(pixel);
    }

    void Tap(Vector2 pixel)
    {
        game.World.Input.Push(InputEvent.Move(pixel));
        game.World.Input.Push(InputEvent.Down(pixel));
        game.World.Input.Push(InputEvent.Up(pixel));
        Frames(2 + random.Next(4));
    }

    void Drag()
    {
        var from = RandomPixel();
        var to = RandomPixel();
        Note($"drag {from.X:0},{from.Y:0} to {to.X:0},{to.Y:0}");
        game.World.Input.Push(InputEvent.Move(from));
        game.World.Input.Push(InputEvent.Down(from));
        var steps = 2 + random.Next(12);
        for (var i = 1; i <= steps; i++)
        {
            game.World.Input.Push(InputEvent.Move(Vector2.Lerp(from, to, i / (float)steps)));
            Frames(1);
        }
        if (random.Next(4) == 0) game.World.Input.Push(InputEvent.Wheel(to, random.Next(-5, 6)));
        game.World.Input.Push(InputEvent.Up(to));
        Frames(2);
    }

    void Back()
    {
        Note("back");
        game.World.Input.Push(InputEvent.Press(Key.Back));
        Frames(1);
        game.World.Input.Push(InputEvent.Release(Key.Back));
        Frames(2);
    }

    void Resize()
    {
        var size = Sizes[random.Next(Sizes.Length)];
        var density = random.Next(3) + 1f;
        Note($"resize {size.X}x{size.Y}@{density}");
        game.World.Screen.Resize(size.X, size.Y, density);
        Frames(2);
    }

    // The window minimised for a while, and the clock of the machine set anywhere in that while.
    void PauseAway()
    {
        var away = AwaySeconds();
        Note($"pause {away:0}s");
        game.World.SetPaused(true);
        Frames(1 + random.Next(3));
        Away(away);
        game.World.SetPaused(false);
        Frames(2);
    }

    void JumpClock()
    {
        var jump = AwaySeconds();
        Note($"clock {jump:0}s");
        Away(jump);
        Frames(2);
    }

    void Restart()
    {
        var away = AwaySeconds();
        Note($"restart {away:0}s");
        game.Restart(away);
        watch.Restarted();
        Seconds += Math.Max(0, away);
    }

    void ChangeServices()
    {
        var failures = Enum.GetValues<PurchaseFailure>();
        ads.Settings = ads.Settings with
        {
            FailLoads = random.Next(3) == 0,
            NoFill = random.Next(4) == 0,
            FailDisplays = random.Next(4) == 0,
        };
        game.Store.Settings = game.Store.Settings with
        {
            PurchaseFailure = random.Next(2) == 0 ? failures[random.Next(failures.Length)] : null,
            CancelPurchases = random.Next(4) == 0,
        };
        Note($"services {ads.Settings} {game.Store.Settings}");
    }

    void AnswerStore()
    {
        var buy = random.Next(2) == 0;
        Note(buy ? "store buy" : "store cancel");
        game.Store.Answer(buy);
        Frames(3);
    }

    // Mostly minutes forward, now and then hours, and one time in six back: the clock of a phone that was set wrong.
    double AwaySeconds()
    {
        var roll = random.Next(6);
        return awayScale * roll switch
        {
            0 => -random.NextDouble() * 7200,
            1 => random.NextDouble() * 8 * 3600,
            _ => random.NextDouble() * 600,
        };
    }

    void Away(double seconds)
    {
        game.Clock.Advance(seconds);
        Seconds += Math.Max(0, seconds);
    }

    void Idle(double seconds)
    {
        Note($"idle {seconds:0.0}s");
        for (var left = seconds; left > 0;) left -= Frame();
    }

    void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    // Mostly even frames, some long ones as a stalled machine gives.
    double Frame()
    {
        var seconds = random.Next(20) == 0 ? 0.05 + random.NextDouble() * 0.3 : TestGame.FrameSeconds;
        game.Step(seconds);
        Seconds += seconds;
        Played += seconds;
        return seconds;
    }

    Vector2 RandomPixel()
    {
        var size = game.World.Screen.Size;
        return new Vector2((float)random.NextDouble() * size.X, (float)random.NextDouble() * size.Y);
    }
}
