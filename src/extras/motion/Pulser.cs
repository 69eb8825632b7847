namespace OrvanExtra;

/// <summary>Swells the scale by <see cref="scale"/> and back once every <see cref="time"/> seconds.</summary>
public class Pulser : QuickAnimBase, IPulse
{
    public Vector3 scale = new(0.15f);
    public float time = 0.8f;

    Vector3? cachedScale;
    float t;

    public override void Begin()
    {
        cachedScale = trans.LocalScale;
        t = 0;
    }

    public override void DoAnim()
    {
        if (cachedScale is not { } start) return;
        // A pulse of no length stays at the recorded scale rather than dividing by zero.
        var e = easeCurve.Evaluate(time > 0 ? PingPong(t / time * 2, 1) : 0);
        trans.LocalScale = Vector3.Lerp(start, start + scale, e);
        t += deltaTime;
    }

    public override void Revert()
    {
        if (cachedScale is { } start) trans.LocalScale = start;
        cachedScale = null;
    }
}
