using Mirrowfen.Content;
using Mirrowfen.Game.Tests.Monetization.Ads;
using static Mirrowfen.Game.TutorialController;

namespace Mirrowfen.Game.Tests.Interface.Tutorial;

/// <summary>
/// A tutorial controller over a canvas that holds a plain hint object for each step and the content's double-gold
/// panel, on the content's data; the preferences can be set before the controller starts.
/// </summary>
sealed class TutorialStage : IDisposable
{
    public TutorialStage(Action? beforeStart = null)
    {
        Game.World.World.Assets.AddSource(new JsonAssetSource());
        Parameters.InitializeInstance();
        UpgradableManager.Instance.Wakeup();
        beforeStart?.Invoke();
        var panel = GoldPanelView.Build(Game.World.World, new KitSprites(Game.World.World));
        Panel = panel.Get<VideoGoldPanel>()!;
        var canvas = new SceneObject("Canvas", rect: true).With(new Canvas()).Children(panel);
        foreach (var step in Enum.GetValues<TutorialAction>())
        {
            var hint = new SceneObject(step.ToString(), rect: true).With(new TutorialUIElement { action = step });
            hint.SetActive(false);
            canvas.Children(hint);
        }
        Canvas = Game.World.Add(canvas);
        Controller = new TutorialController { uiRoot = canvas, tapToUpgradeUpgrader = new UpgraderSelector { name = "Money" } };
        Game.World.Add(new SceneObject("Tutorial").With(Controller));
        Game.World.Step();
    }

    public AdsGame Game { get; } = new();

    public SceneObject Canvas { get; }

    public TutorialController Controller { get; }

    public VideoGoldPanel Panel { get; }

    public Upgradable Income => Controller.tapToUpgradeUpgrader.Value!;

    public bool Shows(TutorialAction step) => Canvas.Find(step.ToString())!.ActiveSelf;

    /// <summary>The steps whose hints are on screen.</summary>
    public IEnumerable<TutorialAction> Showing => Enum.GetValues<TutorialAction>().Where(Shows);

    public static void Finish(TutorialAction step) => SetActionFinished(step, true);

    public void Dispose() => Game.Dispose();
}
