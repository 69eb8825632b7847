namespace Mirrowfen.Game;

/// <summary>
/// Sits beside the offline popup's container and pays the popup's plain bonus when the game quits: a quit reaches
/// only active objects, and a newer popup that covers the offline one leaves it inactive.
/// </summary>
public sealed class OfflineQuitGuard : Component
{
    public OfflinePopup? popup;

    protected override void OnQuit()
    {
        if (popup is { IsDestroyed: false }) popup.PayOnQuit();
    }
}
