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

    public double? FirstBlockSeconds { get; private set; }

    public double? FirstUpgradeSeconds { get; set; }

    public double? LevelTwoSeconds { get; private set; }

    /// <summary>When each location was first seen completed, by its id.</summary>
    public Dictionary<string, double> CompletedSeconds { get; } = [];

    public double LowestGold { get; private set; } = double.PositiveInfinity;

    public bool GoldWasNaN { get; private set; }

    /// <summary>Takes a look at the game after a frame.</summary>
    public void Observe(double seconds)
    {
        var gold = Settings.Gold.Value;
        if (double.IsNaN(gold)) GoldWasNaN = true;
        else LowestGold = Math.Min(LowestGold, gold);
        if (LevelTwoSeconds is null && Settings.Level.Value >= 2) LevelTwoSeconds = seconds;
        var site = SingletonMono<GameController>.Current?.constructionController?.CurrentConstruction?.site;
        if (FirstBlockSeconds is null && site?.blockMapLive is { Progress: > 0 }) FirstBlockSeconds = seconds;
        foreach (var location in LocationManager.Instance.locationDatas)
            if (location.Completed) CompletedSeconds.TryAdd(location.id, seconds);
    }

    public override string ToString() =>
        $"buys {Buys}, level-ups {LevelUps}, wake clicks {WakeClicks}, sleeper taps {SleeperTaps} ({WorkersWoken} woken), " +
        $"taps {Taps}, alerts closed {AlertsClosed}, " +
        $"popups collected {PopupsCollected}, completions {Completions}, first block {FirstBlockSeconds:0.0} s, " +
        $"first upgrade {FirstUpgradeSeconds:0.0} s, level 2 {LevelTwoSeconds:0.0} s, lowest gold {LowestGold}, " +
        $"completed [{string.Join(", ", CompletedSeconds.Select(c => $"{c.Key} at {c.Value:0.0} s"))}]";
}
