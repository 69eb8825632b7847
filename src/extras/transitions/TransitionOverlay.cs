namespace OrvanExtra;

/// <summary>
/// The one full-screen transition runner: covers the screen, waits, lets the caller work behind the cover, waits again
/// and uncovers. Subclasses decide how the cover looks and moves.
/// </summary>
public abstract class TransitionOverlay : Component
{
    const string Prefix = "GAME";

    static readonly PerWorld<TransitionOverlay?> current = new(() => null);

    /// <summary>The one live overlay, or none.</summary>
    public static TransitionOverlay? Current => current.Value;

    /// <summary>True from the start of a transition until its end.</summary>
    public bool Transitioning { get; private set; }

    /// <summary>
    /// Covers the screen in inTime seconds, waits preWait, waits for what yield returns (a frame when it returns none),
    /// waits postWait and uncovers in outTime seconds; refused while a transition runs.
    /// </summary>
    public void Transition(Func<Wait?>? yield, float inTime, float outTime, float preWait, float postWait, bool realtime)
    {
        if (Transitioning)
        {
            SuperLog.Log("Already transitioning", this, Prefix, Red);
            return;
        }
        Object.SetActive(true);
        StartRoutine(Run(yield, inTime, outTime, preWait, postWait, realtime));
    }

    protected override void OnCreated()
    {
        if (Current is { IsDestroyed: false })
        {
            SuperLog.Log("There can only be one TransitionOverlay", this, Prefix, Red);
            Object.DestroyNow();
            return;
        }
        current.Value = this;
        Object.KeepAcrossLoads();
        Object.SetActive(false);
        Setup();
    }

    protected override void OnDestroyed()
    {
        if (current.HasValue && Current == this) current.Value = null;
    }

    /// <summary>Called once, when this overlay becomes the current one.</summary>
    protected virtual void Setup() { }

    protected virtual void OnStartTransition() { }

    /// <summary>A routine that covers the screen in about time seconds and ends when it is covered.</summary>
    protected abstract IEnumerator<Wait> TransitionIn(float time, bool realtime);

    /// <summary>A routine that uncovers the screen and ends when it is uncovered.</summary>
    protected abstract IEnumerator<Wait> TransitionOut(float time, bool realtime);

    protected virtual void OnEndTransition() { }

    static Color Red => new(1, 0, 0);

    IEnumerator<Wait> Run(Func<Wait?>? yield, float inTime, float outTime, float preWait, float postWait, bool realtime)
    {
        Transitioning = true;
        OnStartTransition();
        yield return Wait.ForRoutine(StartRoutine(TransitionIn(inTime, realtime)));
        if (preWait > 0) yield return Pause(preWait, realtime);
        if (yield is not null) yield return yield() ?? Wait.Frame;
        if (postWait > 0) yield return Pause(postWait, realtime);
        yield return Wait.ForRoutine(StartRoutine(TransitionOut(outTime, realtime)));
        OnEndTransition();
        Transitioning = false;
        // Deactivating ends the routines hosted here, this one included, so it comes last.
        Object.SetActive(false);
    }

    static Wait Pause(float seconds, bool realtime) => realtime ? Wait.ForReal(seconds) : Wait.For(seconds);
}
