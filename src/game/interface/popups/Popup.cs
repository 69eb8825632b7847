namespace Mirrowfen.Game;

/// <summary>
/// The base of every window: shown, paused, resumed and dismissed by its controller's container, with its own hooks
/// called first at each step and the listener after them.
/// </summary>
public partial class Popup : Component
{
    /// <summary>The back key closes this popup while it is on top of the stack.</summary>
    public bool dismissByBackey;

    /// <summary>Seconds of the show animation, on real time; also handed to the resume animation.</summary>
    public float duration = 0.25f;

    public Ease ease = Ease.OutBack;

    /// <summary>A newer popup shown with dismiss-current, and the container's pop, may close this one.</summary>
    public bool dismissable = true;

    /// <summary>While this popup is on top of the stack, no other popup may be pushed.</summary>
    public bool isTopFrame;

    /// <summary>The recipe this popup's object is built from; a popup shown again while it is open is copied from it.</summary>
    public Template? template;

    ListenerWrapper? listenerWrapper;
    RoutineHandle dismissal;
    RoutineHandle pausing;
    FadeGroup? closingGuard;

    public bool Dismissable => dismissable;

    public bool IsTopFrame => isTopFrame;

    /// <summary>From the start of a close until the next show; the popup's widgets take no presses meanwhile.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>A copy made because the popup was already open; it is destroyed when it is dismissed.</summary>
    public bool IsInstance { get; set; }

    public IPopupListener? Listener
    {
        get => Wrapper.second;
        set => Wrapper.second = value;
    }

    ListenerWrapper Wrapper => listenerWrapper ??= new ListenerWrapper(this);

    /// <summary>Starts showing; only a container calls it.</summary>
    public void Show(object? data, bool animated)
    {
        if (animated) Transform.LocalScale = Vector3.Zero;
        SetClosing(false);
        Object.SetActive(true);
        Wrapper.OnBeginShow(this, data, animated);
        // Started on a later frame, so that the popup's own set-up in its begin-show hook has been drawn once.
        this.WaitForNextFrame(() => ContinueShow(animated));
    }

    /// <summary>Starts closing; the dismissed step comes at once, or after the animation.</summary>
    public void Dismiss(bool animated, float duration)
    {
        // A second close while the first is still animating, a double click say, would run the closing hooks twice.
        if (dismissal.IsRunning && animated) return;
        // A close wins over a pause that has not finished hiding the popup: the pause would stop the close with it.
        pausing.Stop();
        SetClosing(true);
        // A hidden popup hosts no routine, so it closes at once.
        animated &= Object.ActiveInHierarchy;
        Wrapper.OnBeginDismiss(this, animated, duration);
        if (animated)
        {
            dismissal = StartRoutine(AnimateDismiss(duration, () => Wrapper.OnDismissed(this)));
            return;
        }
        dismissal.Stop();
        Object.SetActive(false);
        Wrapper.OnDismissed(this);
    }

    /// <summary>Hides the popup under a newer one; it stays on the stack.</summary>
    public void Pause(bool animated)
    {
        // One already closing finishes its close instead: hiding it now would stop that close, and it would come back
        // on top later still closing, deaf to its buttons and to the back key.
        if (dismissal.IsRunning) return;
        if (animated && Object.ActiveInHierarchy)
        {
            pausing = StartRoutine(AnimateDismiss(0, () => Wrapper.OnPaused(this)));
            return;
        }
        Object.SetActive(false);
        Wrapper.OnPaused(this);
    }

    /// <summary>Brings the popup back on top: shown again after a pause, or only told when it had stayed visible.</summary>
    public void Resume(bool animated)
    {
        if (Object.ActiveSelf)
        {
            Wrapper.OnResumedActive(this);
            return;
        }
        Object.SetActive(true);
        if (animated) StartRoutine(AnimateResume(duration, () => Wrapper.OnResumed(this)));
        else Wrapper.OnResumed(this);
    }

    /// <summary>Lets an authored button show this popup through the controller it lies under.</summary>
    public void SimpleShow()
    {
        if (!World.IsRunning) return;
        GetInParent<AbstractPopupController>()?.Show(this, true, null, true, true);
    }

    /// <summary>Runs once, when a controller has made this popup from its template.</summary>
    protected internal virtual void OnInstantiate() { }

    protected internal virtual void OnBeginShow(object? data, bool animated) { }

    protected internal virtual void OnShown() { }

    protected internal virtual void OnPaused() { }

    /// <summary>Back on top after having been hidden by a pause.</summary>
    protected internal virtual void OnResumed() { }

    /// <summary>Back on top after having stayed visible under the newer popup.</summary>
    protected internal virtual void OnResumedActive() { }

    protected internal virtual void OnBeginDismiss(bool animated, float duration) { }

    protected internal virtual void OnDismissed() { }

    /// <summary>Scales the popup up from nothing on real time and calls the listener when it has arrived.</summary>
    protected virtual IEnumerator<Wait> AnimateShow(float duration, Action? listener)
    {
        Tweens.Kill(this, complete: true);
        Transform.LocalScale = Vector3.Zero;
        Transform.ScaleTo(1, duration).SetRealTime().SetEase(ease).SetTarget(this).OnComplete(() => listener?.Invoke());
        yield return Wait.Frame;
    }

    protected virtual IEnumerator<Wait> AnimateResume(float duration, Action? listener)
    {
        Transform.LocalScale = Vector3.One;
        yield return Wait.Frame;
        listener?.Invoke();
    }

    /// <summary>Waits the duration in real time, calls the listener, then hides the popup.</summary>
    protected virtual IEnumerator<Wait> AnimateDismiss(float duration, Action? listener)
    {
        yield return Wait.ForReal(duration);
        listener?.Invoke();
        Object.SetActive(false);
        yield return Wait.Frame;
    }

    public virtual void OnCloseButtonClicked() => Dismiss(true, 0.2f);

    /// <summary>Called by the controller when the back key is pressed while this popup is on top.</summary>
    public virtual void OnCloseByBackPhysics() => Dismiss(true, 0.2f);

    // A popup stays on screen while it closes, and a click or the back key then would pay, charge or start a video a
    // second time: its widgets are held still, while it still keeps the pointer from the game below.
    void SetClosing(bool closing)
    {
        IsClosing = closing;
        if (!closing && closingGuard is null) return;
        closingGuard ??= Object.Add(new FadeGroup());
        closingGuard.Interactable = !closing;
    }

    void ContinueShow(bool animated)
    {
        if (!animated) Wrapper.OnShown(this);
        else StartRoutine(AnimateShow(duration, () => Wrapper.OnShown(this)));
    }
}
