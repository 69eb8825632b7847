namespace OrvanExtra;

/// <summary>
/// A button whose only answer to a press is to grow a little while held and shrink back when let go; its colour never
/// changes with a press, and a quick tap still plays the whole growth before the shrink.
/// </summary>
public class ScaleButton : Button, IPressHandler, IClickHandler
{
    /// <summary>The size the button grows to, as a share of its rest scale.</summary>
    public float scale = 1.15f;

    /// <summary>Seconds that growing, and shrinking back, take.</summary>
    public float time = 0.1f;

    public Action? onClick;

    public ScaleButton() => PressedScale = 1;

    /// <summary>The local scale the button rests at, taken when it was created.</summary>
    public Vector3 Scale0 { get; private set; } = Vector3.One;

    public RoutineHandle ScaleRoutine { get; private set; }

    /// <summary>Whether the growth of a press is running.</summary>
    public bool GoingDown { get; private set; }

    /// <summary>Whether a release waits for the growth to end, or its shrink is running.</summary>
    public bool GoingUp { get; private set; }

    public new void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (!CanPress) return;
        GoingDown = true;
        ScaleTo(scale, time, up: false);
    }

    public new void OnPointerUp(PointerEvent e)
    {
        base.OnPointerUp(e);
        GoingUp = true;
        if (!GoingDown) ScaleTo(1, time, up: true);
    }

    public new void OnPointerClick(PointerEvent e) => base.OnPointerClick(e);

    public void ScaleTo(float f, float t, bool up)
    {
        ScaleRoutine.Stop();
        ScaleRoutine = StartRoutine(Scaling(f, t, up));
    }

    protected override void OnClick()
    {
        base.OnClick();
        onClick?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Scale0 = Transform.LocalScale;
        PressedColor = NormalColor;
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        GoingDown = GoingUp = false;
        Transform.LocalScale = Scale0;
        base.OnDisable();
    }

    IEnumerator<Wait> Scaling(float f, float t, bool up)
    {
        var s0 = Transform.LocalScale;
        var s1 = Scale0 * f;
        var tt = 0f;
        while (tt <= t)
        {
            Transform.LocalScale = Vector3.Lerp(s0, s1, t > 0 ? Math.Clamp(tt / t, 0, 1) : 1);
            tt += World.Current.Time.Delta;
            yield return Wait.Frame;
        }
        ScaleRoutine = default;
        ScaleDone(up);
    }

    void ScaleDone(bool up)
    {
        if (up)
        {
            GoingUp = false;
            return;
        }
        GoingDown = false;
        if (GoingUp || !World.Current.Input.PointerHeld) ScaleTo(1, time, up: true);
    }
}
