using Mirrowfen.Content;
using Mirrowfen.Game.Tests.Monetization.Ads;
using Mirrowfen.Game.Tests.Play;
using OrvanExtra;
using Vantric;

namespace Mirrowfen.Game.Tests.Digsite.Giant;

/// <summary>
/// A started game at level 3 on a scripted advertisement network with a video loaded, every block worth one coin, so
/// that the gold gained counts the blocks paid for; with ways to the giant, its button and its popup.
/// </summary>
sealed class GiantStage : IDisposable
{
    /// <summary>Longer than the longest wait for a giant, with its walk to its place.</summary>
    public const double ArrivalSeconds = 150;

    public GiantStage(int level = 3)
    {
        Game = TestGame.Launching();
        Mediation.LiveAdapter = () => Adapter;
        Game.StepUntilStarted();
        Adapter.Ready();
        Adapter.RewardedLoads();
        Settings.Level = level;
        OneCoinEach();
        startErrors = Game.Errors.Count();
    }

    readonly int startErrors;

    public TestGame Game { get; }

    public ScriptedMediation Adapter { get; } = new();

    public GiantController Controller => Game.Controller.giantController!;

    public ConstructionController Sites => Game.Controller.constructionController!;

    public BlockMapLive Grid => Sites.CurrentConstruction!.site!.blockMapLive;

    public GiantButton Button => (GiantButton)SingletonMono<LeftUIPanel>.Current!.giantButton!;

    public Popup? Current => PopupController.Instance!.Container.Current;

    /// <summary>Plays until the giant's button has popped in and can be pressed.</summary>
    public void AwaitButton() =>
        Assert.True(Game.PlayUntil(() => Button.Clickable, ArrivalSeconds), "no giant came to be offered");

    /// <summary>Waits for the giant, presses its button and returns the popup that opened.</summary>
    public GiantPopup OpenPopup()
    {
        AwaitButton();
        Pointer.Click(Game.World, Button.container!);
        Game.Step(0.5);
        return Assert.IsType<GiantPopup>(Current);
    }

    /// <summary>Presses the popup's video button and plays the video to its end as the case says.</summary>
    public void Summon(GiantPopup popup, VideoEnd end)
    {
        Adapter.Prepare(Game, end);
        Pointer.Click(Game.World, popup.Object.Find("Summon")!);
        Adapter.End(Game, end);
        Game.CloseAlerts();
    }

    /// <summary>Switches the site to another location and plays it, as the location list does.</summary>
    public void Travel(LocationData location)
    {
        Sites.Setup(location);
        Sites.PlayCurrent();
        OneCoinEach();
        Game.Step(0.1);
    }

    /// <summary>The coordinates of every destroyed block of the current site.</summary>
    public HashSet<Vector3Int> Holes() => [.. Grid.BlockDatasList.Where(b => b.Destroyed).Select(b => b.Coords)];

    public int DestroyedCount => Grid.BlockDatasList.Count(b => b.Digable && b.Destroyed);

    /// <summary>The errors logged since the stage was set; the start of a fresh game logs a few of its own.</summary>
    public IEnumerable<string> NewErrors => Game.Errors.Skip(startErrors);

    public void Dispose() => Game.Dispose();

    void OneCoinEach()
    {
        foreach (var block in Grid.RemainBlocks) block.Gold = 1;
    }
}
