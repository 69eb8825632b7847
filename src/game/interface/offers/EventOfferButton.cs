namespace Mirrowfen.Game;

/// <summary>
/// The offer button of a dig-site event, the giant's or the elder's, as the left panel drives it: it pops in when its
/// event promotes a video, takes clicks once it has popped in, and can be hidden at once.
/// </summary>
public abstract class EventOfferButton : Component
{
    protected const float ScaleSeconds = 0.5f;

    /// <summary>The visible button; scaled and switched on and off. Authored.</summary>
    public SceneObject? container;

    /// <summary>The offer's popup is open; the button stays away meanwhile.</summary>
    public bool showingPopup;

    Action? rebuild;

    /// <summary>The pop-in has finished: a click opens the popup.</summary>
    public bool Clickable { get; protected set; }

    /// <summary>On screen, or scaling in or out.</summary>
    public bool Showing { get; protected set; }

    /// <summary>Shows the button when its event promotes a video and the button is not already out.</summary>
    public abstract void TryShow();

    public virtual void HideImmediately()
    {
        Clickable = false;
        Showing = false;
        if (container is null) return;
        Tweens.Kill(container);
        container.Transform.LocalScale = Vector3.Zero;
        container.SetActive(false);
    }

    /// <summary>Scales the button in from nothing; it takes clicks, and the action runs, once it has arrived.</summary>
    protected void PopIn(Action poppedIn)
    {
        Clickable = false;
        Showing = true;
        if (container is null) return;
        Tweens.Kill(container);
        container.Transform.LocalScale = Vector3.Zero;
        container.SetActive(true);
        container.Transform.ScaleTo(1, ScaleSeconds).SetTarget(container).OnUpdate(rebuild ??= RebuildParent)
            .OnComplete(poppedIn);
    }

    /// <summary>The panel lays its column out again while a button scales, so that the buttons below it follow.</summary>
    protected void RebuildParent()
    {
        if (container?.Parent?.Get<InterfaceElement>() is { } parent) parent.SetDirty();
    }
}
