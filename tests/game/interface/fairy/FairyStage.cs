using Mirrowfen.Content;
using Mirrowfen.Game.Tests.Monetization.Ads;

namespace Mirrowfen.Game.Tests.Interface.Fairy;

/// <summary>
/// The content's fairy and her popup on a popup controller, over the content's data and a scripted network, with the
/// fairy's flights ten to twenty seconds apart.
/// </summary>
sealed class FairyStage : IDisposable
{
    public FairyStage()
    {
        var world = Game.World.World;
        world.Assets.AddSource(new JsonAssetSource());
        Parameters.InitializeInstance();
        GameConfig.Instance.FairyFrequencyMin = 10;
        GameConfig.Instance.FairyFrequencyMax = 20;
        var view = FairyPopupView.Build(world, new KitSprites(world));
        Popup = view.Get<FairyPopup>()!;
        Popups = new PopupController { popups = [Popup] };
        Cover = new SceneObject("Cover", rect: true).With(new Image());
        Cover.Rect.Stretch();
        Cover.SetActive(false);
        var holder = new SceneObject("Popups", rect: true).With(new Image { Enabled = false }, new FadeGroup(),
            new PopupContainer(), Popups).Children(view);
        holder.Rect.Stretch();
        Game.World.Add(new SceneObject("Canvas", rect: true).With(new Canvas()).Children(holder, Cover));
        var camera = new Camera { Orthographic = true, OrthographicSize = 960, Near = 0.1f, Far = 4000, ClearColor = null };
        var eye = new SceneObject("UI Camera").With(camera).Children(FairyView.Build(camera));
        eye.Transform.Position = new Vector3(540, 960, -100);
        Game.World.Add(eye);
        Fly = eye.Find(FairyView.Name)!.Get<FlyContainer>()!;
        Game.World.Step();
    }

    public AdsGame Game { get; } = new();

    public FlyContainer Fly { get; }

    public FairyPopup Popup { get; }

    public PopupController Popups { get; }

    /// <summary>An interface element over the whole screen, off until a test needs it.</summary>
    public SceneObject Cover { get; }

    /// <summary>The pixel of the fairy's middle.</summary>
    public Vector2 FairyPixel
    {
        get
        {
            var p = Fly.cam!.WorldToScreenPoint(Fly.Transform.Position);
            return new Vector2(p.X, p.Y);
        }
    }

    /// <summary>Plays until the fairy flies, or the time runs out.</summary>
    public bool PlayUntilShowing(double seconds)
    {
        for (var t = 0.0; t < seconds && !Fly.showing; t += 0.1) Game.Play(0.1);
        return Fly.showing;
    }

    /// <summary>Opens the popup and plays its video to its end, with or without its reward.</summary>
    public void Video(bool rewarded)
    {
        Game.Adapter.RewardedLoads();
        Popup.OnWatchAds();
        Game.Adapter.RewardedDisplays();
        if (rewarded) Game.Adapter.RewardedPays();
        Game.Adapter.RewardedCloses();
        Game.Play(1);
    }

    public void Open()
    {
        Popups.ShowFairyPopup();
        Game.Play(1);
    }

    public void Dispose() => Game.Dispose();
}
