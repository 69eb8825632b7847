namespace Mirrowfen.Game;

/// <summary>
/// The press feedback of the game's buttons: grows by <see cref="activeScale"/> while held and shrinks back when let go,
/// over its own authored scale, and runs <see cref="OnClicked"/> on each click it accepts.
/// </summary>
public abstract class RippleBase : Component, IPressHandler, IClickHandler
{
    public const float ZoomInTime = 0.1f;
    public const float ZoomOutTime = 0.1f;

    /// <summary>Accepts one click until <see cref="ResetInvokeState"/> or the next enabling.</summary>
    public bool invokeOnce;
    public float activeScale = 1.2f;
    public bool interactable = true;

    /// <summary>Scales on real time, so that a button still reacts while the game is slowed or stopped.</summary>
    public bool realtime = true;
    public bool invoked;

    RoutineHandle zoom;
    Vector3 authored = Vector3.One;

    /// <summary>The factor applied to the object's authored scale now.</summary>
    public float ScaleFactor { get; set; } = 1;

    public void ResetInvokeState() => invoked = false;

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (!interactable || !FadeGroup.AllowsInteraction(Object)) return;
        zoom.Stop();
        zoom = StartRoutine(Zoom(ScaleFactor, activeScale, ZoomInTime));
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        zoom.Stop();
        zoom = StartRoutine(Zoom(ScaleFactor, 1, ZoomOutTime));
    }

    public virtual void OnPointerClick(PointerEvent e)
    {
        if (!interactable || !FadeGroup.AllowsInteraction(Object)) return;
        if (invokeOnce && invoked) return;
        invoked = true;
        OnClicked();
    }

    /// <summary>What an accepted click does.</summary>
    public virtual void OnClicked() { }

    protected override void OnStart() => ScaleFactor = 1;

    protected override void OnEnable() => invoked = false;

    protected override void OnDisable()
    {
        zoom.Stop();
        if (ScaleFactor == 1) return;
        Apply(1);
    }

    IEnumerator<Wait> Zoom(float from, float to, float duration)
    {
        var t = 0f;
        do
        {
            var time = World.Current.Time;
            t += (float)(realtime ? time.UnscaledDelta : time.Delta);
            Apply(from + (to - from) * Math.Clamp(t / duration, 0, 1));
            yield return Wait.Frame;
        }
        while (t < duration);
    }

    void Apply(float factor)
    {
        // The authored scale is read back through the current factor, so a scale set elsewhere meanwhile is kept; a
        // factor of 0 has wiped it, and the last one read stands in.
        if (ScaleFactor != 0) authored = Transform.LocalScale / ScaleFactor;
        Transform.LocalScale = authored * factor;
        ScaleFactor = factor;
    }
}
