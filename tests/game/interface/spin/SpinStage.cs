using Mirrowfen.Content;
using Mirrowfen.Game.Tests.Monetization.Ads;
using Vantric;

namespace Mirrowfen.Game.Tests.Interface.Spin;

/// <summary>
/// A started game whose advertisements come from a scripted network, with ways to the wheel's button and popup
/// through the pointer; a player past the tutorial's double-gold hint when asked.
/// </summary>
sealed class SpinStage : IDisposable
{
    public SpinStage(SpinItemManager? wheel = null, bool goldHintOver = false)
    {
        Game = TestGame.Launching();
        if (wheel is not null) Game.World.Assets.Add(SpinItemManager.Path, wheel);
        if (goldHintOver) TutorialController.SetActionFinished(TutorialController.TutorialAction.X2Gold, true);
        Mediation.LiveAdapter = () => Adapter;
        Game.StepUntilStarted();
        Adapter.Ready();
    }

    public TestGame Game { get; }

    public ScriptedMediation Adapter { get; } = new();

    public SceneObject Canvas => Game.World.Scenes.Active.FindRoot(GameInterface.CanvasName)!;

    public SceneObject Button => Canvas.Find("Spin Holder/Spin")!;

    public SceneObject Dot => Canvas.Find("Spin Holder/Spin/Dot")!;

    public PopupContainer Container => PopupController.Instance!.Container;

    /// <summary>The wheel, open or not.</summary>
    public SpinPopup Popup
    {
        get
        {
            var popups = new List<SpinPopup>();
            Game.World.Scenes.Active.FindAll(popups, includeInactive: true);
            return popups.First(p => !p.IsInstance);
        }
    }

    /// <summary>Raises the player to the level, opens the wheel by its button and waits until it has appeared.</summary>
    public void Open(int level = 5)
    {
        Settings.Level = level;
        Game.Step(SpinItemManager.CheckSeconds + 0.1);
        Pointer.Click(Game.World, Button);
        Game.Step(0.5);
        Assert.Same(Popup, Container.Current);
    }

    /// <summary>Clicks an object of the wheel's popup, found by its path under it.</summary>
    public void Click(string path) => Pointer.Click(Game.World, Popup.Object.Find(path)
        ?? throw new InvalidOperationException($"{Popup.Object.Path}/{path} is not there."));

    /// <summary>Clicks the free spin with every random draw fixed at the value, which picks the winner and its angle.</summary>
    public void FreeSpin(float draw)
    {
        using var _ = ScriptedDice.Install(draw);
        Click("Free Spin");
    }

    /// <summary>Plays the turn out and the moment the won slot stays lit, up to the reward popup.</summary>
    public void PlayTurn() => Game.Step(3 + SpinPopup.PrizeHold + 0.1);

    /// <summary>Plays frames until the notifications of the scripted network have reached the game.</summary>
    public void Deliver() => Game.Step(4 * TestGame.FrameSeconds);

    public void Dispose() => Game.Dispose();
}
