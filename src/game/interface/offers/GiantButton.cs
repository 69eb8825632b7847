using OrvanExtra;

namespace Mirrowfen.Game;

/// <summary>The giant's offer on the left panel: it pops in while a giant waits, and opens the giant's popup.</summary>
public sealed class GiantButton : Component, IEventOfferButton
{
    const float ScaleSeconds = 0.5f;

    /// <summary>The visible button; scaled and switched on and off. Authored.</summary>
    public SceneObject? container;

    public bool showingPopup;

    Action? onClose;
    Action? poppedIn;
    Action? rebuild;

    /// <summary>The pop-in has finished.</summary>
    public bool Clickable { get; private set; }

    public bool Showing { get; private set; }

    static GiantController? Controller => SingletonMono<GameController>.Current?.giantController;

    void IEventOfferButton.TryShow() => TryShowGiantButton();

    public void TryShowGiantButton()
    {
        if (!Showing && !showingPopup && Controller is { ShouldPromoteVideo: true }) Show();
    }

    public void Show()
    {
        Clickable = false;
        Showing = true;
        if (container is not null)
        {
            Tweens.Kill(container);
            container.Transform.LocalScale = Vector3.Zero;
            container.SetActive(true);
            container.Transform.ScaleTo(1, ScaleSeconds).SetTarget(container).OnUpdate(rebuild ??= RebuildParent)
                .OnComplete(poppedIn ??= () => Clickable = true);
        }
        Analytics.OnAdButtonShown(Mediation.VideoHandler.Type.Giant);
    }

    public void HideImmediately()
    {
        Clickable = false;
        Showing = false;
        if (container is null) return;
        Tweens.Kill(container);
        container.Transform.LocalScale = Vector3.Zero;
        container.SetActive(false);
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

    void RebuildParent()
    {
        if (container?.Parent?.Get<InterfaceElement>() is { } parent) parent.SetDirty();
    }
}
