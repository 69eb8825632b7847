using OrvanExtra;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// The game scene's root: loads the progression from the save file when the scene wakes, starts the current location
/// and pays the time away at its first frame, saves every record on request, and penalises a clock moved back while
/// the game was away.
/// </summary>
public sealed class GameController : SingletonMono<GameController>
{
    /// <summary>The share of the interface atlas kept free, when play starts, for the glyphs that play brings in.</summary>
    const float RoomForGlyphs = 0.25f;

    /// <summary>The dig site's controller; set in the scene.</summary>
    public ConstructionController? constructionController;

    /// <summary>The elder event's controller; set in the scene.</summary>
    public ElderController? elderController;

    /// <summary>The gold payer of destroyed blocks; set in the scene.</summary>
    public CurrencyController? currencyController;

    /// <summary>The giant event's controller; set in the scene.</summary>
    public GiantController? giantController;

    /// <summary>False until the start step has run; saving does nothing before.</summary>
    public bool gameStarted;

    static IGameSettings Storage => Settings.DataStorage;

    /// <summary>
    /// Puts every record into the save file and rewrites it; before the game has started it writes nothing, so a
    /// half-loaded game never overwrites a good save. A failed write reaches the caller.
    /// </summary>
    public void Save()
    {
        if (!gameStarted) return;
        StoreRecords();
        Storage.Save();
    }

    void StoreRecords()
    {
        UpgradableManager.Instance.Save(Storage);
        PowerUpManager.Instance.Save();
        LocationManager.Instance.Save();
        elderController?.Save(Storage);
    }

    // The records go in as a save puts them; nothing is written.
    void RehearseSave()
    {
        StoreRecords();
        Storage.Rehearse();
    }

    /// <summary>Drops the power-up asset, so that the next game scene loads it afresh.</summary>
    public void InvalidateAllInstances() => PowerUpManager.InvalidateInstance();

    // Everything is loaded and every upgrade's value is in its parameter before any first frame of the scene runs;
    // the first use of the storage reads the save file.
    protected override void OnCreated()
    {
        PowerUpManager.InvalidateInstance();
        base.OnCreated();

        var locations = LocationManager.Instance;
        locations.Wakeup();
        locations.Load(Storage);

        var powerUps = PowerUpManager.Instance;
        powerUps.Wakeup();
        powerUps.Load(Storage);
        powerUps.ResumeAndPenaltyPowerUps(LifecycleHelper.TimeCheatDetected);

        var upgradables = UpgradableManager.Instance;
        upgradables.Wakeup();
        upgradables.Load(Storage);
        upgradables.BindParameters();
    }

    // The dig site is built and played before the time away is paid, so that the bonus is the current location's.
    protected override void OnStart()
    {
        LifecycleHelper.ShowSaveFileNotice();
        if (constructionController is { } site)
        {
            site.SetupCurrent();
            site.PlayCurrent();
            StartElder();
            site.CheckOfflineBonus();
        }
        gameStarted = true;
        RehearseSave();
        // Play's first new numbers and names would otherwise grow a nearly full atlas in the middle of a frame.
        Canvases.Of(World.Current).Atlas.MakeRoom(RoomForGlyphs);
        // What the loading made and no longer needs goes now, and what it keeps is moved out of the young
        // generations: the collector's first rounds in play would otherwise copy it all in the middle of a frame.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    // A paid run that has not ended goes on once the saved record is bound.
    void StartElder()
    {
        if (elderController is not { } elder) return;
        elder.Wakeup();
        elder.Load(Storage);
        elder.Resume();
    }

    protected override void OnPause(bool paused)
    {
        if (paused || !LifecycleHelper.TimeCheatDetected) return;
        Logger.Error(nameof(GameController), "Time cheat detected");
        PowerUpManager.Instance.PenaltyForTimeCheat();
    }
}
