using OrvanExtra;

namespace Mirrowfen.Game;

/// <summary>The giant's offer on the left panel: it pops in while a giant waits, and opens the giant's popup.</summary>
public sealed class GiantButton : EventOfferButton
{
    Action? onClose;
    Action? poppedIn;

    static GiantController? Controller => SingletonMono<GameController>.Current?.giantController;

    public override void TryShow() => TryShowGiantButton();

    public void TryShowGiantButton()
    {
        if (!Showing && !showingPopup && Controller is { ShouldPromoteVideo: true }) Show();
    }

    public void Show()
    {
        PopIn(poppedIn ??= () => Clickable = true);
        Analytics.OnAdButtonShown(Mediation.VideoHandler.Type.Giant);
    }

    /// <summary>The button's click and a tap on the giant: opens the offer once the button has popped in.</summary>
    public void OnGiantClicked()
    {
        if (!Clickable) return;
        showingPopup = true;
        HideImmediately();
        PopupController.Instance?.ShowGiantPopup(onClose ??= OnCloseGiantPopup);
    }

    /// <summary>The popup begins to close: the giant is no longer offered, so the button stays away.</summary>
    public void OnCloseGiantPopup()
    {
        Controller?.UnavailableGiant();
        showingPopup = false;
    }
}
