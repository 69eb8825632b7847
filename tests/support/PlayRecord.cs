using Mirrowfen.Game;
using OrvanExtra;
using Vantric;

namespace Mirrowfen.TestSupport;

/// <summary>What a pointer player did, and the game seconds at which the milestones of a run were first seen.</summary>
public sealed class PlayRecord
{
    public int Buys { get; set; }

    public int LevelUps { get; set; }

    public int WakeClicks { get; set; }

    /// <summary>Taps aimed at sleeping workers where they lie.</summary>
    public int SleeperTaps { get; set; }

    /// <summary>Workers woken, by the wake-all button or by a tap on them.</summary>
    public int WorkersWoken { get; set; }

    public int Taps { get; set; }

    public int PopupsCollected { get; set; }

    /// <summary>Device alerts closed with their first button.</summary>
    public int AlertsClosed { get; set; }

    /// <summary>Presses on Next, each of which leaves a completed location for the following one.</summary>
    public int Completions { get; set; }

    /// <summary>Videos asked for, from an offer tile or a popup's video choice.</summary>
    public int VideosTaken { get; set; }

    public int OrnamentsTaken { get; set; }

    /// <summary>The longest stretch without a purchase, a collection or a level-up, in game seconds.</summary>
    public double LongestWaitSeconds { get; private set; }

    /// <summary>When the player last bought, collected or levelled up.</summary>
    public double LastActedSeconds { get; private set; }

    /// <summary>Each location played, in the order they were first current.</summary>
    public List<LocationStretch> Stretches { get; } = [];

    public double? FirstBlockSeconds { get; private set; }

    public double? FirstUpgradeSeconds { get; set; }

    public double? LevelTwoSeconds { get; private set; }

    /// <summary>When each location was first seen completed, by its id.</summary>
    public Dictionary<string, double> CompletedSeconds { get; } = [];

    public double LowestGold { get; private set; } = double.PositiveInfinity;

    public bool GoldWasNaN { get; private set; }

    /// <summary>Notes a purchase, a collection or a level-up, which ends a wait.</summary>
    public void Acted(double seconds)
    {
        var wait = seconds - LastActedSeconds;
        LongestWaitSeconds = Math.Max(LongestWaitSeconds, wait);
        if (Stretches.Count > 0) Stretches[^1].LongestWaitSeconds = Math.Max(Stretches[^1].LongestWaitSeconds, wait);
        LastActedSeconds = seconds;
    }

    /// <summary>Takes a look at the game after a frame.</summary>
    public void Observe(double seconds)
    {
        var gold = Settings.Gold.Value;
        if (double.IsNaN(gold)) GoldWasNaN = true;
        else LowestGold = Math.Min(LowestGold, gold);
        ObserveStretch(seconds, gold);
        if (LevelTwoSeconds is null && Settings.Level.Value >= 2) LevelTwoSeconds = seconds;
        var site = SingletonMono<GameController>.Current?.constructionController?.CurrentConstruction?.site;
        if (FirstBlockSeconds is null && site?.blockMapLive is { Progress: > 0 }) FirstBlockSeconds = seconds;
        foreach (var location in LocationManager.Instance.locationDatas)
            if (location.Completed) CompletedSeconds.TryAdd(location.id, seconds);
    }

    void ObserveStretch(double seconds, double gold)
    {
        if (LocationManager.Instance.CurrentLocation is not { } current) return;
        if (Stretches.Count == 0 || Stretches[^1].Id != current.id)
            Stretches.Add(new LocationStretch(current.id, seconds) { LastGold = gold });
        var stretch = Stretches[^1];
        if (gold > stretch.LastGold) stretch.GoldEarned += gold - stretch.LastGold;
        stretch.LastGold = gold;
        stretch.Level = Settings.Level.Value;
        if (SingletonMono<GameController>.Current?.constructionController?.CurrentConstruction?.site is { } site)
            stretch.Blocks = site.blockMapLive.TotalBlocks;
        if (current.Completed && stretch.CompletedSeconds is null)
        {
            stretch.CompletedSeconds = seconds;
            var m = UpgradableManager.Instance;
            stretch.UpgradesAtFinish = string.Join(" ", new Upgradable[] { m.MoneyUpgrader, m.SpeedUpgrader, m.WorkerUpgrader,
                m.PowerUpgrader, m.CriticalUpgrader, m.StaminaUpgrader }.Select(u => $"{u.name[..2]}{u.CurrentLevel}"));
        }
    }

    public override string ToString() =>
        $"buys {Buys}, level-ups {LevelUps}, wake clicks {WakeClicks}, sleeper taps {SleeperTaps} ({WorkersWoken} woken), " +
        $"taps {Taps}, alerts closed {AlertsClosed}, videos {VideosTaken}, ornaments {OrnamentsTaken}, " +
        $"popups collected {PopupsCollected}, completions {Completions}, first block {FirstBlockSeconds:0.0} s, " +
        $"first upgrade {FirstUpgradeSeconds:0.0} s, level 2 {LevelTwoSeconds:0.0} s, lowest gold {LowestGold}, " +
        $"completed [{string.Join(", ", CompletedSeconds.Select(c => $"{c.Key} at {c.Value:0.0} s"))}]";
}
