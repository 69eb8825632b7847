namespace OrvanExtra;

/// <summary>
/// A motion that starts by itself when the component is switched on and puts the object back as it found it when the
/// component is switched off: record the start state, animate, restore.
/// </summary>
public abstract class QuickAnimBase : Component
{
    /// <summary>The transform to animate; the component's own when empty.</summary>
    public Transform? target;

    /// <summary>Runs on real time, whatever the game's time scale.</summary>
    public bool realtime;

    /// <summary>Maps a progress from 0 to 1 to an easing factor; the straight line by default.</summary>
    public Curve easeCurve = new(new Keyframe(0, 0, 1, 1), new Keyframe(1, 1, 1, 1));

    protected Transform trans => target ?? Transform;

    protected float deltaTime => realtime ? World.Current.Time.UnscaledDelta : World.Current.Time.Delta;

    protected float nowTime =>
        (float)(realtime ? World.Current.Time.UnscaledElapsed : World.Current.Time.Elapsed);

    /// <summary>Switches the component on, which begins the animation once; nothing when it is on already.</summary>
    public void TurnOn()
    {
        if (Enabled) return;
        Enabled = true;
    }

    /// <summary>
    /// Switches the component off, reverting first when asked; switching off reverts in any case, and a second revert
    /// finds nothing left to undo.
    /// </summary>
    public void TurnOff(bool revert = true)
    {
        if (!Enabled) return;
        if (revert) Revert();
        Enabled = false;
    }

    /// <summary>Records the start state and sets the motion going.</summary>
    public abstract void Begin();

    /// <summary>Puts back the state that <see cref="Begin"/> recorded.</summary>
    public abstract void Revert();

    /// <summary>One frame of the motion, for those that compute their pose themselves.</summary>
    public abstract void DoAnim();

    protected override void OnEnable() => Begin();

    protected override void OnDisable() => Revert();

    protected override void OnUpdate() => DoAnim();

    /// <summary>Rises from 0 to length and falls back to 0, over and over, as value grows.</summary>
    protected static float PingPong(float value, float length)
    {
        if (length <= 0) return 0;
        var m = value % (2 * length);
        if (m < 0) m += 2 * length;
        return length - MathF.Abs(m - length);
    }

    protected static void Raise(List<Action> actions)
    {
        foreach (var action in actions) action();
    }

    /// <summary>Plays a one-shot tween on this component's clock after its delay, raising its start and end lists.</summary>
    protected void PlayOnce(Tween tween, float delay, List<Action> onStart, List<Action> onComplete) =>
        tween.SetRealTime(realtime)
            .SetDelay(delay)
            .OnStart(() => Raise(onStart))
            .OnComplete(() => Raise(onComplete))
            .SetTarget(this);
}
