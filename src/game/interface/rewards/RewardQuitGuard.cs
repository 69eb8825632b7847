namespace Mirrowfen.Game;

/// <summary>
/// Sits beside the reward popup's container and pays the reward on screen when the game quits: a quit reaches only
/// active objects, and a newer popup that covers the reward popup leaves it inactive.
/// </summary>
public sealed class RewardQuitGuard : Component
{
    public RewardPopup? popup;

    protected override void OnQuit()
    {
        if (popup is { IsDestroyed: false }) popup.PayOnQuit();
    }
}
