namespace Mirrowfen.Game;

/// <summary>The launcher scene's popup controller, which shows the consent popup before the game scene may open.</summary>
public sealed class GdprCanvas : AbstractPopupController
{
    static readonly PerWorld<GdprCanvas?> instance = new(() => null);

    /// <summary>The controller of the loaded scenes, found on first use and again once the kept one is destroyed.</summary>
    public static GdprCanvas? Instance
    {
        get
        {
            if (instance.Value is { IsDestroyed: false } kept) return kept;
            return instance.Value = World.Current.Scenes.FindFirst<GdprCanvas>();
        }
    }

    /// <summary>Shows the consent popup, animated, with the callback that hears the answer.</summary>
    public void ShowGdprPopup(Action<bool> onConsenseChanged) =>
        Show<GdprPopup>(true, onConsenseChanged, dismissCurrent: false, pauseCurrent: true);
}
