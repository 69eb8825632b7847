using Mirrowfen.Game.Tests.Monetization.Ads;
using Mirrowfen.Services;
using Vantric;

namespace Mirrowfen.Game.Tests.Interface.Rewards;

/// <summary>
/// The whole game on a scripted advertisement network, played through the pointer, with the digging made worthless so
/// that every coin the player gains comes from the popup under test.
/// </summary>
sealed class RewardGame : IDisposable
{
    readonly List<DeviceAlert> alerts = [];

    RewardGame(TestGame game)
    {
        Game = game;
        Plug(game.World);
        game.Launched = Plug;
        game.StepUntilStarted();
        Adapter.Ready();
        Worthless();
    }

    public TestGame Game { get; }

    /// <summary>The network of the running game; each start has a fresh one.</summary>
    public ScriptedMediation Adapter { get; private set; } = null!;

    /// <summary>Every alert shown so far; each was closed with its first button, as a player would.</summary>
    public IReadOnlyList<DeviceAlert> Alerts => alerts;

    public PopupController Popups => Game.World.Scenes.FindFirst<PopupController>()!;

    public Popup? Current => Popups.Container.Current;

    public static RewardGame Start() => new(TestGame.Launching());

    /// <summary>
    /// Closes the game and starts it again on the same folder after that many seconds away, on a network of its own,
    /// its digging worthless once the time away has been priced.
    /// </summary>
    public void Restart(double secondsAway)
    {
        Game.Restart(secondsAway);
        Adapter.Ready();
        Worthless();
        // A popup shown at the start is read once it has scaled in.
        Game.Step(0.6);
    }

    /// <summary>Reaches the level's target and opens the level-up popup from the header, as a player would.</summary>
    public LevelUpPopup OpenLevelUp(int level)
    {
        Settings.Level = level;
        Settings.XP = GameConfig.Instance.GetTargetExp(level);
        Game.Step(0.1);
        Click(Game.World.Scenes.FindFirst<HeaderUI>()!.Object.Find("Level Up")!);
        var popup = Assert.IsType<LevelUpPopup>(Current);
        return popup;
    }

    /// <summary>Clicks the element of the top popup at that path, then lets flights land and closes any alert.</summary>
    public void Choose(string path)
    {
        Pointer.Click(Game.World, Current!.Object.Find(path)!);
        Game.Step(3);
        CloseAlerts();
    }

    /// <summary>Plays a video that the facade asked for: shown, paid or not, closed.</summary>
    public void Video(bool rewarded)
    {
        Adapter.RewardedDisplays();
        if (rewarded) Adapter.RewardedPays();
        Adapter.RewardedCloses();
        Game.Step(3);
    }

    public void Dispose() => Game.Dispose();

    void Plug(World world)
    {
        var adapter = new ScriptedMediation();
        Adapter = adapter;
        Mediation.LiveAdapter = () => adapter;
    }

    void Click(SceneObject element)
    {
        Pointer.Click(Game.World, element);
        Game.Step(0.6);
    }

    void CloseAlerts()
    {
        while (Game.Device.Dialogs.Current is { } alert)
        {
            alerts.Add(alert);
            Game.Device.Dialogs.Answer(0);
            Game.Step(0.1);
        }
    }

    // The blocks keep the gold of their layer from when they were laid.
    void Worthless()
    {
        foreach (var layer in LocationManager.Instance.CurrentLocation!.layerData.layerDatas) layer.blockGold = 0;
        var site = Game.Controller.constructionController!.CurrentConstruction!.site!;
        foreach (var block in site.blockMapLive.RemainBlocks) block.Gold = 0;
    }
}
