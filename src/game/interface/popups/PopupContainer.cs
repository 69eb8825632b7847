namespace Mirrowfen.Game;

/// <summary>
/// The stack of open popups: decides what becomes of the current one when another is pushed, resumes the one below
/// when the top one closes, shows the backdrop while any is open and fades the whole container out after the last.
/// </summary>
public sealed partial class PopupContainer : Component, IPopupListener
{
    const string Tag = "PopupController";

    readonly List<Popup> popups = [];
    readonly List<ScrollView> scrollViews = [];
    Image? _image;
    FadeGroup? _canvasGroup;
    bool looked;

    /// <summary>Told of every step; the controller sets itself when it is created.</summary>
    public IListener? Listener { get; set; }

    /// <summary>The open popups, the bottom one first and the current one last.</summary>
    public IReadOnlyList<Popup> Popups => popups;

    public int PopupCount => popups.Count;

    public Popup? Current => popups.Count > 0 ? popups[^1] : null;

    /// <summary>The backdrop's colour.</summary>
    public Color normalColor
    {
        get => Backdrop?.Color ?? Color.Clear;
        set
        {
            if (Backdrop is { } image) image.Color = value;
        }
    }

    Image? Backdrop
    {
        get
        {
            LookUp();
            return _image;
        }
    }

    FadeGroup? CanvasGroup
    {
        get
        {
            LookUp();
            return _canvasGroup;
        }
    }

    /// <summary>
    /// Pushes a popup: the current one is closed for good, paused, or left visible below it. A refused push changes
    /// nothing and says why in the log.
    /// </summary>
    public void Show(Popup popup, bool animated, object? data, bool dismissCurrent, bool pauseCurrent)
    {
        if (popups.Contains(popup))
        {
            Logger.Error(Tag, "Frame already shown");
            return;
        }
        if (RefusesPush()) return;
        if (CanvasGroup is { } group)
        {
            group.Alpha = 1;
            Tweens.Kill(this);
        }
        SetScrollViews(popup, on: false);
        SetBackdrop(true);
        var current = Current;
        if (dismissCurrent && current is { Dismissable: true })
        {
            popups.RemoveAt(popups.Count - 1);
            current.Listener = null;
            current.Dismiss(true, 0.2f);
            // No one hears of this close, so a copy would otherwise stay behind, hidden, for good.
            if (current.IsInstance) StartRoutine(DestroyWhenHidden(current));
        }
        else if (current is not null && pauseCurrent)
        {
            current.Pause(true);
        }
        popups.Add(popup);
        popup.Listener = this;
        popup.Show(data, animated);
    }

    /// <summary>True, with the reason logged, while the current popup lets nothing be pushed over it.</summary>
    public bool RefusesPush()
    {
        if (Current is not { IsTopFrame: true }) return false;
        Logger.Error(Tag, "Cannot push on top popup");
        return true;
    }

    /// <summary>Closes the current popup when it may be closed.</summary>
    public void Pop()
    {
        if (Current is { Dismissable: true } current) current.Dismiss(true, 0.2f);
    }

    /// <summary>Closes every open popup at once, without resuming any.</summary>
    public void DismissAllPopups()
    {
        while (Current is { } popup)
        {
            popup.Listener = null;
            Listener?.OnBeginDismiss(this, popup);
            popup.Dismiss(false, 0.2f);
            popups.Remove(popup);
            if (popup.IsInstance) popup.Object.Destroy();
            Listener?.OnDismissed(this, popup);
        }
        SetBackdrop(false);
    }

    public void EnableOpacity(bool enable)
    {
        if (Backdrop is { } image) image.Alpha = enable ? 160 / 255f : 0;
    }

    void IPopupListener.OnBeginShow(Popup popup, object? data, bool animated) => Listener?.OnBeginShow(this, popup);

    void IPopupListener.OnShown(Popup popup)
    {
        Listener?.OnShown(this, popup);
        SetScrollViews(popup, on: true);
    }

    void IPopupListener.OnBeginDismiss(Popup popup, bool animated, float duration)
    {
        Listener?.OnBeginDismiss(this, popup);
        if (animated && popups.Count == 1 && CanvasGroup is { } group) group.FadeTo(0, duration).SetRealTime().SetTarget(this);
    }

    // A popup closed while it lies below the top leaves the stack too: kept there without its listener, it would
    // come back on top later and then never leave.
    void IPopupListener.OnDismissed(Popup popup)
    {
        popup.Listener = null;
        var index = popups.LastIndexOf(popup);
        var wasCurrent = index >= 0 && index == popups.Count - 1;
        if (index >= 0) popups.RemoveAt(index);
        if (popup.IsInstance) popup.Object.Destroy();
        if (wasCurrent) Current?.Resume(true);
        SetBackdrop(popups.Count > 0);
        Listener?.OnDismissed(this, popup);
    }

    void IPopupListener.OnPaused(Popup popup) => Listener?.OnPaused(this, popup);

    void IPopupListener.OnResumed(Popup popup) => Listener?.OnResumed(this, popup);

    void IPopupListener.OnResumedActive(Popup popup) => Listener?.OnResumedActive(this, popup);

    void LookUp()
    {
        if (looked) return;
        looked = true;
        _image = Get<Image>();
        _canvasGroup = Get<FadeGroup>();
    }

    void SetBackdrop(bool on)
    {
        if (Backdrop is { } image) image.Enabled = on;
    }

    // Lists stay still while their popup scales in, and each show starts them at the top.
    void SetScrollViews(Popup popup, bool on)
    {
        scrollViews.Clear();
        popup.Object.GetAllInChildren(scrollViews, includeInactive: true);
        foreach (var view in scrollViews)
        {
            view.Enabled = on;
            if (!on) view.ScrollVerticallyTo(1);
        }
    }

    static IEnumerator<Wait> DestroyWhenHidden(Popup copy)
    {
        yield return Wait.Until(() => copy.IsDestroyed || !copy.Object.ActiveSelf);
        if (!copy.IsDestroyed) copy.Object.Destroy();
    }
}
