using System.Diagnostics;
using Mirrowfen.Game;
using Mirrowfen.Services;
using Mirrowfen.TestSupport;
using Vantric;

namespace Mirrowfen.Benchmarks.Pacing;

/// <summary>
/// One headless campaign, played through the pointer from a fresh game to the last location finished: the player taps
/// now and then, wakes sleepers, buys what it can afford, ornaments included, collects level-ups and travels on; the
/// video player also takes every video, which the desktop's simulated network answers at once.
/// </summary>
public sealed class CampaignRun
{
    /// <summary>Longer than any campaign should take; a run that needs more is stuck.</summary>
    public const double LimitSeconds = 24 * 60 * 60;

    CampaignRun(int seed, bool takesVideos) => (Seed, TakesVideos) = (seed, takesVideos);

    public int Seed { get; }

    public bool TakesVideos { get; }

    public PlayRecord Record { get; private set; } = new();

    /// <summary>Game seconds from the start to the last location finished, or to the limit.</summary>
    public double Seconds { get; private set; }

    public bool Finished { get; private set; }

    public int FinalLevel { get; private set; }

    public double WallSeconds { get; private set; }

    /// <summary>The upgrades below the last location's caps and the ornaments not taken, when it was finished.</summary>
    public List<string> LeftToBuy { get; } = [];

    public static CampaignRun Play(int seed, bool takesVideos)
    {
        var run = new CampaignRun(seed, takesVideos);
        run.Play();
        return run;
    }

    void Play()
    {
        var wall = Stopwatch.StartNew();
        AdsStandIn? ads = null;
        using var game = TestGame.Start(seed: Seed, launched: TakesVideos
            ? world => ads = AdsStandIn.Plug(world, new AdsStandInSettings { Latency = TimeSpan.Zero })
            : null);
        game.World.Screen.Resize(540, 960, 1);
        var player = new PointerPlayer(game)
        {
            TapEvery = 5,
            WorkerPopupEvery = 10,
            BuysOrnaments = true,
            TakesVideos = TakesVideos,
            EachFrame = () => AnswerAtOnce(ads),
        };
        Record = player.Record;
        var locations = LocationManager.Instance.locationDatas;
        Finished = player.PlayUntil(() => locations.All(l => l.Completed), LimitSeconds);
        Seconds = player.Seconds;
        FinalLevel = Settings.Level.Value;
        NoteLeftToBuy();
        WallSeconds = wall.Elapsed.TotalSeconds;
    }

    // The card would run its five seconds and wait for the close; here it is watched to its end the moment it is up.
    static void AnswerAtOnce(AdsStandIn? ads)
    {
        if (ads?.Screen.Current is not { } ad) return;
        ad.Close();
        ads.Screen.Clear();
    }

    void NoteLeftToBuy()
    {
        var m = UpgradableManager.Instance;
        foreach (var upgrade in (Upgradable[])[m.MoneyUpgrader, m.SpeedUpgrader, m.WorkerUpgrader, m.PowerUpgrader,
                     m.CriticalUpgrader, m.StaminaUpgrader])
        {
            if (!upgrade.MaxUpgraded) LeftToBuy.Add($"{upgrade.name} {upgrade.CurrentLevel}/{upgrade.CurrentMaxLevel}");
        }
        var last = LocationManager.Instance.CurrentLocation;
        foreach (var ornament in last?.SortedOrnaments ?? [])
        {
            if (!ornament.Unlocked) LeftToBuy.Add(ornament.name);
        }
    }
}
