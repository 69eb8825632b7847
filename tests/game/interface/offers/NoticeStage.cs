/*
 * Builds a popup controller, its canvas and one notice window on an OfferStage, then plays a frame
 * so the new objects have run once. Tests show the notice through Controller and read the result
 * from Notice and Open. The stage is borrowed: whoever made it disposes it.
 */
namespace Mirrowfen.Game.Tests.Interface.Offers;

/// <summary>A popup controller holding the boost notice, with both factor badges, on a canvas of the offer stage.</summary>
sealed class NoticeStage
{
    public NoticeStage(OfferStage stage)
    {
        var booster = Badge("Booster");
        var strength = Badge("Strength");
        Notice = new NoticePowerPopup
        {
            boosterIcon = booster.Get<PowerupIconView>(),
            strengthIcon = strength.Get<PowerupIconView>(),
            description = new Text(),
            remain = new Text(),
        };
        var window = new SceneObject("Notice", rect: true).With(Notice)
            .Children(booster, strength, new SceneObject("Description", rect: true).With(Notice.description),
                new SceneObject("Remain", rect: true).With(Notice.remain));
        // Switched off before it joins the scene, so Open is false until the controller shows the
        // notice.
        window.SetActive(false);
        Controller = new PopupController { popups = [Notice] };
        var holder = new SceneObject("Popups", rect: true).With(new Image(), new FadeGroup(), new PopupContainer(), Controller)
            .Children(window);
        stage.World.Scenes.Active.Add(new SceneObject("Canvas", rect: true).With(new Canvas()).Children(holder));
        stage.Play(0.1);
    }

    public NoticePowerPopup Notice { get; }

    public PopupController Controller { get; }

    public bool Open => Notice.Object.ActiveSelf;

    /// <summary>
    /// The factor text sits on a child object, while the icon image shares the badge's own object
    /// with the view that refers to both.
    /// </summary>
    static SceneObject Badge(string name)
    {
        var icon = new Image();
        var factor = new Text();
        return new SceneObject(name, rect: true).With(icon, new PowerupIconView { icon = icon, factorView = factor })
            .Children(new SceneObject(name + " Factor", rect: true).With(factor));
    }
}
