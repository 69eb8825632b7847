using Mirrowfen.Content;
using Mirrowfen.Game.Tests.Monetization.Ads;

namespace Mirrowfen.Game.Tests.Interface.Goldpanel;

/// <summary>
/// The content's double-gold panel on a canvas, over the content's data and a scripted network; unless told otherwise,
/// for a player whose tutorial hint of the panel is over.
/// </summary>
sealed class GoldPanelStage : IDisposable
{
    public GoldPanelStage(params double[] extensions) : this(true, extensions)
    {
    }

    public GoldPanelStage(bool tutorialDone, params double[] extensions)
    {
        Game.World.World.Assets.AddSource(new JsonAssetSource());
        if (tutorialDone) TutorialController.SetActionFinished(TutorialController.TutorialAction.X2Gold, true);
        Parameters.InitializeInstance();
        if (extensions.Length > 0) PowerUp.extendedDurations = [.. extensions.Select(e => new SecuredDouble(e))];
        Root = GoldPanelView.Build(Game.World.World, new KitSprites(Game.World.World));
        Game.World.Add(new SceneObject("Canvas", rect: true).With(new Canvas()).Children(Root));
        Panel = Root.Get<VideoGoldPanel>()!;
        Panel.OnClicked = () => Clicks++;
        Game.Play(1.5);
    }

    public AdsGame Game { get; } = new();

    public SceneObject Root { get; }

    public VideoGoldPanel Panel { get; }

    public PowerUpGold PowerUp => PowerUpManager.Instance.videoGold;

    public int Clicks { get; private set; }

    public SceneObject Offer => Root.Find("Offer")!;

    /// <summary>Taps the offer once it has slid in, and lets the slide out finish.</summary>
    public void Tap()
    {
        Assert.True(Panel.clickable, "the offer is not in");
        Panel.OnWatchVideoButton();
        Game.Play(1.5);
    }

    /// <summary>Plays a loaded video to its end, with or without its reward, and lets the offer slide back.</summary>
    public void Video(bool rewarded)
    {
        Game.Adapter.RewardedDisplays();
        if (rewarded) Game.Adapter.RewardedPays();
        Game.Adapter.RewardedCloses();
        Game.Play(1.5);
    }

    public void Loads()
    {
        Game.Adapter.RewardedLoads();
        Game.Play(1.5);
    }

    public void Dispose() => Game.Dispose();
}
