namespace OrvanExtra;

/// <summary>Turns the object by <see cref="angle"/> again and again, each turn from where the last stopped.</summary>
public class Roller : QuickAnimBase
{
    public Vector3 angle = new(0, 0, 360);
    public float singleDuration = 1;
    public float interval = 1;

    /// <summary>Turns to make; -1 turns until switched off.</summary>
    public int loopCount = -1;

    public Ease ease = Ease.OutQuad;

    Vector3 cachedEul;

    public override void Begin()
    {
        var turned = trans;
        cachedEul = turned.LocalEulerAngles;
        Tweens.Kill(turned);
        if (!IsActiveAndEnabled) return;
        var from = Vector3.Zero;
        var turn = angle;
        Tweens.Sequence()
            .InsertCallback(0, () => from = turned.LocalEulerAngles)
            .Append(Tweens.Value(0, 1, singleDuration, p => turned.LocalEulerAngles = from + turn * p).SetEase(ease))
            .AppendInterval(interval)
            .SetLoops(loopCount < 0 ? -1 : Math.Max(1, loopCount))
            .SetRealTime(realtime)
            .SetTarget(turned);
    }

    public override void DoAnim() { }

    public override void Revert()
    {
        Tweens.Kill(trans);
        trans.LocalEulerAngles = cachedEul;
    }
}
