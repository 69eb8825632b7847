namespace OrvanExtra;

/// <summary>Slides its own object in from an offset to where it stands, once, each time it is switched on.</summary>
public class Glider : QuickAnimBase
{
    public Vector3 fromOffset;

    /// <summary>The offset is added to the object's place; otherwise it is the local place to start from.</summary>
    public bool relative = true;

    public float time = 0.35f;
    public float delay;
    public List<Action> onStart = [];
    public List<Action> onComplete = [];

    Vector3 cachedPos;

    public override void Begin()
    {
        Tweens.Kill(this);
        cachedPos = Transform.LocalPosition;
        Transform.LocalPosition = relative ? cachedPos + fromOffset : fromOffset;
        PlayOnce(Transform.LocalMoveTo(cachedPos, time), delay, onStart, onComplete);
    }

    public override void DoAnim() { }

    public override void Revert()
    {
        if (Tweens.Kill(this) > 0) Transform.LocalPosition = cachedPos;
    }
}
