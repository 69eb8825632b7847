using Mirrowfen.Content;
using Mirrowfen.Game.Tests.Monetization.Ads;
using OrvanExtra;
using Vantric;

namespace Mirrowfen.Game.Tests.Play;

/// <summary>
/// The whole game past level 3 on a scripted advertisement network, with a few more workers than a new player has, so
/// that several sleep at once; with ways to the elder's offer and popup through the pointer.
/// </summary>
sealed class ElderStage : IDisposable
{
    public const int ExtraWorkers = 3;

    public ElderStage()
    {
        Game = TestGame.Launching();
        Game.Launched = Plug;
        Plug(Game.World);
        Game.StepUntilStarted();
        Ready();
        for (var i = 0; i < ExtraWorkers; i++) Village.SpawnWorker(false);
    }

    public TestGame Game { get; }

    /// <summary>The network of the running game; each start has a fresh one.</summary>
    public ScriptedMediation Adapter { get; private set; } = null!;

    public ElderController Controller => Game.Controller.elderController!;

    public ConstructionController Site => Game.Controller.constructionController!;

    public Village Village => (Village)Site.CurrentConstruction!.village!;

    public ElderButton Button => (ElderButton)SingletonMono<LeftUIPanel>.Current!.elderButton!;

    public PopupContainer Container => PopupController.Instance!.Container;

    public SceneObject WakeAll => Game.World.Scenes.Active.FindRoot(GameInterface.CanvasName)!.Find("Dig Controls/Wake All Holder/Wake All")!;

    /// <summary>The errors logged, less the notes of a first start that finds no saved location.</summary>
    public IEnumerable<string> Errors => Game.Errors.Where(e => !e.Contains("Loading invalid data", StringComparison.Ordinal));

    /// <summary>Plays until the elder's offer has popped in, clicks it, and returns the popup once it has scaled in.</summary>
    public ElderPopup OpenOffer()
    {
        Assert.True(Game.PlayUntil(() => Button.Clickable, 400), "the elder's offer never came");
        Pointer.Click(Game.World, Button.container!);
        Game.Step(0.5);
        return Assert.IsType<ElderPopup>(Container.Current);
    }

    /// <summary>Clicks the popup's video button and plays the video to its reward.</summary>
    public void Summon(ElderPopup popup)
    {
        Adapter.RewardedLoads();
        Pointer.Click(Game.World, popup.Object.Find("Summon")!);
        Adapter.End(Game, VideoEnd.Watched);
    }

    /// <summary>Closes the game and starts it again on the same folder after that many seconds away.</summary>
    public void Restart(double secondsAway)
    {
        Game.Restart(secondsAway);
        Ready();
    }

    public void Dispose() => Game.Dispose();

    void Ready()
    {
        Adapter.Ready();
        Settings.Level = 5;
    }

    void Plug(World world)
    {
        var adapter = new ScriptedMediation();
        Adapter = adapter;
        Mediation.LiveAdapter = () => adapter;
    }
}
