namespace Mirrowfen.Game;

/// <summary>The game scene's popup controller.</summary>
public sealed class PopupController : AbstractPopupController
{
    static readonly PerWorld<PopupController?> instance = new(() => null);

    /// <summary>The controller of the loaded scenes, found on first use and again once the kept one is destroyed.</summary>
    public static PopupController? Instance
    {
        get
        {
            if (instance.Value is { IsDestroyed: false } kept) return kept;
            return instance.Value = World.Current.Scenes.FindFirst<PopupController>();
        }
    }
}
