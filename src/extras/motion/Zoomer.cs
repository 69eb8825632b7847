namespace OrvanExtra;

/// <summary>Grows its own object from nothing to its scale once, each time it is switched on.</summary>
public class Zoomer : QuickAnimBase
{
    public float time = 0.35f;
    public float delay;
    public List<Action> onStart = [];
    public List<Action> onComplete = [];

    Vector3 cachedScale;

    public override void Begin()
    {
        Tweens.Kill(this);
        cachedScale = Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
        PlayOnce(Transform.ScaleTo(cachedScale, time), delay, onStart, onComplete);
    }

    public override void DoAnim() { }

    /// <summary>Puts the scale back only when the zoom was cut short; a finished zoom has left it there already.</summary>
    public override void Revert()
    {
        if (Tweens.Kill(this) > 0) Transform.LocalScale = cachedScale;
    }
}
