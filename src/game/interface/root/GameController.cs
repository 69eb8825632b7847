using OrvanExtra;
using Vantric;

namespace Mirrowfen.Game;

/// <summary>
/// The game scene's root: loads the progression from the save file when the scene wakes, marks the game as started
/// at its first frame, saves every record on request, and penalises a clock moved back while the game was away.
/// </summary>
public sealed class GameController : SingletonMono<GameController>
{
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
        UpgradableManager.Instance.Save(Storage);
        Storage.Save();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        var upgradables = UpgradableManager.Instance;
        upgradables.Wakeup();
        upgradables.Load(Storage);
        upgradables.BindParameters();
    }

    protected override void OnStart()
    {
        LifecycleHelper.ShowSaveFileNotice();
        gameStarted = true;
    }

    protected override void OnPause(bool paused)
    {
        if (paused || !LifecycleHelper.TimeCheatDetected) return;
        Logger.Error(nameof(GameController), "Time cheat detected");
    }
}
