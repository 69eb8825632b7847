using Mirrowfen.Content;
using Mirrowfen.Game.Tests.Monetization.Ads;

namespace Mirrowfen.Game.Tests.Devtools;

/// <summary>The whole game on a scripted advertisement network, with its developer tools reached through the pointer.</summary>
sealed class DevGame : IDisposable
{
    DevGame(TestGame game)
    {
        Game = game;
        Plug(game.World);
        game.Launched = Plug;
        game.StepUntilStarted();
        Adapter.Ready();
        game.Step(0.5);
    }

    public TestGame Game { get; }

    public ScriptedMediation Adapter { get; private set; } = null!;

    public World World => Game.World;

    public SceneObject Interface => World.Scenes.Active.FindRoot(GameInterface.CanvasName)!;

    public SceneObject Overlay => Interface.Find(DebugOverlayView.OverlayName)!;

    public SceneObject Cheats => Overlay.Find(CheatPanelView.Name)!;

    public SceneObject Quality => World.Scenes.Kept.FindRoot(QualityPanelView.CanvasName)!.Find(QualityPanelView.PanelName)!;

    public static DevGame Start() => new(TestGame.Launching());

    /// <summary>Taps the hidden spot that many times, each tap the given seconds of game time after the one before.</summary>
    public void TapBackdoor(int taps, double interval)
    {
        var spot = Interface.Find(DebugOverlayView.BackdoorName)!;
        for (var i = 0; i < taps; i++)
        {
            var start = World.Time.Elapsed;
            Pointer.Click(World, spot);
            var left = interval - (World.Time.Elapsed - start);
            if (left > 0) Game.Step(left);
        }
    }

    /// <summary>Clicks the element at the path under the root, then plays a few frames.</summary>
    public void Click(SceneObject root, string path)
    {
        var element = root.Find(path) ?? throw new InvalidOperationException($"No {path} under {root.Path}.");
        Assert.True(element.ActiveInHierarchy, $"{element.Path} is hidden.");
        Pointer.Click(World, element);
        Game.Step(0.1);
    }

    /// <summary>Opens the overlay with five quick taps and then one of its tools.</summary>
    public void OpenTool(string tool)
    {
        if (!Overlay.ActiveSelf) TapBackdoor(5, 0.1);
        Click(Overlay, "Tools/" + tool);
    }

    public void Dispose() => Game.Dispose();

    void Plug(World world)
    {
        var adapter = new ScriptedMediation();
        Adapter = adapter;
        Mediation.LiveAdapter = () => adapter;
    }
}
