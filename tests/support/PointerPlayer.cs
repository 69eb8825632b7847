using Mirrowfen.Content;
using Mirrowfen.Game;
using Mirrowfen.Services;
using OrvanExtra;
using Vantric;

namespace Mirrowfen.TestSupport;

/// <summary>
/// A player that acts only through the pointer: it looks at what the screen shows, and the game's state where a player
/// would read it off the screen, and clicks buttons or taps the site. It plays the game's clock at 60 steps a second,
/// takes one decision each <see cref="DecisionSeconds"/>, and keeps a record of what it did and when things happened.
/// </summary>
public sealed class PointerPlayer(TestGame game)
{
    static readonly string[] Cards = ["Money", "Speed", "Worker"];
    static readonly string[] Rows = ["Power", "Critical", "Stamina"];

    int decisions;
    Popup? videoAskedOf;

    /// <summary>Game seconds between two decisions.</summary>
    public double DecisionSeconds { get; init; } = 1;

    /// <summary>Of the decisions that get as far as the tray, one in so many ends with a tap on the site.</summary>
    public int TapEvery { get; init; } = 1;

    /// <summary>The worker popup is opened, when its pickaxe shows a dot, once in so many decisions.</summary>
    public int WorkerPopupEvery { get; init; } = 30;

    /// <summary>Sleepers are tapped one by one, where they lie, before the wake-all button is thought of.</summary>
    public bool TapsSleepers { get; init; }

    /// <summary>The ornament list is opened when its button shows a dot, and the first ornament on offer is taken.</summary>
    public bool BuysOrnaments { get; init; }

    /// <summary>Every video on offer is taken: the offer tiles beside the site, and the video choice of each popup.</summary>
    public bool TakesVideos { get; init; }

    /// <summary>Runs after every frame played, for a stand-in that answers on the game's behalf.</summary>
    public Action? EachFrame { get; init; }

    public PlayRecord Record { get; } = new();

    /// <summary>Game seconds played by this player.</summary>
    public double Seconds { get; private set; }

    World World => game.World;

    SceneObject Canvas => World.Scenes.Active.FindRoot(GameInterface.CanvasName)
        ?? throw new InvalidOperationException("The game interface is not there.");

    /// <summary>Plays until the condition holds, deciding and acting; false when the time limit comes first.</summary>
    public bool PlayUntil(Func<bool> done, double limitSeconds)
    {
        var end = Seconds + limitSeconds;
        while (!done())
        {
            if (Seconds >= end) return false;
            Decide();
            Wait(DecisionSeconds);
        }
        return true;
    }

    /// <summary>Plays for that many game seconds.</summary>
    public void Play(double seconds) => PlayUntil(() => false, seconds);

    /// <summary>Taps the site once, at a point over the ground between the header and the tray.</summary>
    public void TapSite()
    {
        var screen = World.Screen.Size;
        Click(new Vector2(screen.X * 0.5f, screen.Y * 0.55f));
        Record.Taps++;
    }

    /// <summary>
    /// One look at the screen, and what it calls for first in the order a player attends to things: a popup, the Next
    /// button, the level-up button, the sleepers, the worker popup; failing those, the cheapest purchase and a tap.
    /// </summary>
    public void Decide()
    {
        decisions++;
        if (AlertButton() is { } ok)
        {
            Click(ok);
            Record.AlertsClosed++;
            return;
        }
        if (TopPopup() is { } popup)
        {
            // One that is still scaling in is waited for, as a player waits to read it.
            if (popup.Transform.LocalScale.X > 0.999f) HandlePopup(popup);
            return;
        }
        if (Shown("Level Completed/Next") is { } next)
        {
            Click(next);
            Record.Completions++;
            return;
        }
        if (Shown("Header/Level Up") is { } levelUp)
        {
            Click(levelUp);
            return;
        }
        if (TakesVideos && VideoOffer() is { } offer)
        {
            Click(offer);
            Record.VideosTaken++;
            return;
        }
        if (TapsSleepers && Village()?.SleepWorkers.FirstOrDefault() is { } sleeper && Camera.Main is { } camera)
        {
            // The middle of a lying worker, half a block above its feet.
            var point = camera.WorldToScreenPoint(sleeper.Transform.Position + new Vector3(0, 0.5f, 0));
            Click(new Vector2(point.X, point.Y));
            Record.SleeperTaps++;
            if (!Village()!.SleepWorkers.Contains(sleeper))
            {
                Record.WorkersWoken++;
                return;
            }
        }
        if (Shown("Dig Controls/Wake All Holder/Wake All") is { } wake)
        {
            var sleepers = Village()?.SleepWorkers.Count ?? 0;
            Click(wake);
            Record.WakeClicks++;
            Record.WorkersWoken += sleepers - (Village()?.SleepWorkers.Count ?? 0);
            return;
        }
        if (decisions % WorkerPopupEvery == 0 && Shown("Dig Controls/Worker Upgrades Holder/Worker Upgrades/Dot") is not null)
        {
            Click(Canvas.Find("Dig Controls/Worker Upgrades Holder/Worker Upgrades")!);
            return;
        }
        if (BuysOrnaments && World.Scenes.FindFirst<OrnamentButton>() is { ShowBadge: true } ornaments)
        {
            Click(ornaments.Object.Find("Ornaments")!);
            return;
        }
        if (CheapestAffordableCard() is { } card) Buy(card);
        if (decisions % TapEvery == 0) TapSite();
    }

    void HandlePopup(Popup popup)
    {
        if (TakesVideos && popup != videoAskedOf && VideoChoice(popup) is { } video)
        {
            // A popup whose video has been asked for is handled as any other if it is still there afterwards.
            videoAskedOf = popup;
            Click(video);
            Record.VideosTaken++;
            Record.Acted(Seconds);
            return;
        }
        videoAskedOf = null;
        if (popup is OrnamentPopup)
        {
            var rows = new List<OrnamentItem>();
            popup.Object.GetAllInChildren(rows);
            var row = rows.FirstOrDefault(i => i.IsReadyToBuyOrAdd && !i.IsUnlocked);
            if (row?.Object.Find(row.IsFree ? "Add" : "Buy") is { ActiveInHierarchy: true } take)
            {
                Click(take);
                if (row.IsUnlocked)
                {
                    Record.OrnamentsTaken++;
                    Record.Acted(Seconds);
                }
            }
            Click(popup.Object.Find("Close")!);
            Wait(0.3);
            return;
        }
        if (popup is WorkerUpgradePopup)
        {
            // One row a visit, the cheapest, as a player who came for one thing.
            if (Cheapest(Rows.Select(r => popup.Object.Find(r))) is { } row) Buy(row);
            Click(popup.Object.Find("Close")!);
            Wait(0.3);
            return;
        }
        if (popup is LevelUpPopup)
        {
            var level = Settings.Level.Value;
            Click(popup.Object.Find("Collect")!);
            // The level rises once the popup has gone.
            Wait(0.5);
            if (Settings.Level.Value > level) Record.LevelUps++;
            Record.Acted(Seconds);
            return;
        }
        if (popup.Object.Find("Collect") is { } collect)
        {
            Click(collect);
            Record.PopupsCollected++;
            Record.Acted(Seconds);
            return;
        }
        Click(popup.Object.Find("Close")!);
    }

    // The elder's, the giant's and the boosts' tiles beside the site, once one has popped up in full.
    SceneObject? VideoOffer()
    {
        var offers = new List<EventOfferButton>();
        World.Scenes.Active.FindAll(offers);
        var boosts = new List<VideoPowerupButton>();
        World.Scenes.Active.FindAll(boosts);
        return offers.Select(o => o.container).Concat(boosts.Select(b => b.container))
            .FirstOrDefault(t => t is { ActiveInHierarchy: true } && t.Transform.LocalScale.X > 0.999f);
    }

    static SceneObject? VideoChoice(Popup popup) => popup switch
    {
        ElderPopup or GiantPopup => popup.Object.Find("Summon"),
        FairyPopup => popup.Object.Find("Claim"),
        GoldOfferPopup => popup.Object.Find("Choices/Video"),
        _ => null,
    } is { ActiveInHierarchy: true } found ? found : null;

    // A device alert, drawn over everything and taking all input, is closed with its first button as a player would.
    SceneObject? AlertButton() => game.Device.Dialogs.Current is null ? null
        : World.Scenes.FindFirst<DeviceOverlay>()?.Object.Find("Alert/Panel/Buttons/Button 0");

    Popup? TopPopup()
    {
        var popups = new List<Popup>();
        World.Scenes.Active.FindAll(popups);
        return popups.LastOrDefault(p => p.Object.ActiveInHierarchy);
    }

    SceneObject? Shown(string path) => Canvas.Find(path) is { ActiveInHierarchy: true } found ? found : null;

    SceneObject? CheapestAffordableCard() => Cheapest(Cards.Select(c => Canvas.Find("Dig Controls/Upgrades/" + c)));

    // Among the green prices, the one asking least; a player reads the amounts on the cards.
    static SceneObject? Cheapest(IEnumerable<SceneObject?> holders) => holders
        .OfType<SceneObject>()
        .Where(Affordable)
        .OrderBy(c => c.Get<UpgradeButton>()!.Upgradable.Price.Value)
        .FirstOrDefault();

    static bool Affordable(SceneObject holder) =>
        holder.ActiveInHierarchy && holder.Find("Price") is { } price && price.Get<Image>()!.Color == Kit.Buy
        && holder.Get<UpgradeButton>() is { Upgradable.MaxUpgraded: false };

    void Buy(SceneObject holder)
    {
        var level = holder.Find("Level")!.Get<Text>()!.Content;
        Click(holder.Find("Price")!);
        if (holder.Find("Level")!.Get<Text>()!.Content == level) return;
        Record.Buys++;
        Record.FirstUpgradeSeconds ??= Seconds;
        Record.Acted(Seconds);
    }

    Village? Village() =>
        SingletonMono<GameController>.Current?.constructionController?.CurrentConstruction?.village as Village;

    void Click(SceneObject element) => Click(Pointer.CentreOf(element));

    // The loop plays a press and its release over two frames; the frame after them lets the click's effects show.
    void Click(Vector2 pixel)
    {
        World.Input.Push(InputEvent.Move(pixel));
        World.Input.Push(InputEvent.Down(pixel));
        World.Input.Push(InputEvent.Up(pixel));
        do Frame();
        while (World.Input.HasPending);
        Frame();
    }

    /// <summary>Plays that many game seconds without touching anything.</summary>
    public void Wait(double seconds)
    {
        for (var left = seconds; left > 1e-9; left -= TestGame.FrameSeconds) Frame();
    }

    void Frame()
    {
        game.Step(TestGame.FrameSeconds);
        Seconds += TestGame.FrameSeconds;
        Record.Observe(Seconds);
        EachFrame?.Invoke();
    }
}
