namespace OrvanExtra;

/// <summary>Fades an interface graphic to <see cref="toAlpha"/> once, each time it is switched on.</summary>
public class Fader : QuickAnimBase
{
    /// <summary>The graphic to fade; the one on the same object when empty.</summary>
    public Graphic? targetGraphic;

    public float toAlpha;
    public float delay;
    public float time = 1;
    public List<Action> onStart = [];
    public List<Action> onComplete = [];

    float cachedAlpha;

    Graphic? Faded => targetGraphic ??= Get<Graphic>();

    public override void Begin()
    {
        if (Faded is not { } graphic) return;
        Tweens.Kill(this);
        cachedAlpha = graphic.Alpha;
        PlayOnce(graphic.FadeTo(toAlpha, time), delay, onStart, onComplete);
    }

    public override void DoAnim() { }

    public override void Revert()
    {
        if (Faded is { } graphic && Tweens.Kill(this) > 0) graphic.SetAlpha(cachedAlpha);
    }
}
