namespace OrvanExtra;

/// <summary>Travels to <see cref="targetOffset"/> and back, over and over; it always runs on the game's scaled time.</summary>
public partial class Mover : QuickAnimBase
{
    public Vector3 targetOffset = Vector3.UnitY;
    public TimeMode timeMode = TimeMode.SpeedBased;

    /// <summary>Whether the speed is measured along the offset as the world sees it or in the object's own units.</summary>
    public TransformSpace speedSpace = TransformSpace.World;

    /// <summary>Units a second, when speed based.</summary>
    public float speed = 4;

    /// <summary>Seconds of one way, when time based.</summary>
    public float time = 1;

    Vector3 cachedPos;
    float _t;

    /// <summary>Where the way ends, in world space.</summary>
    public Vector3 TargetWorldPos
    {
        get
        {
            var point = trans.LocalPosition + targetOffset;
            return trans.Parent is { } parent ? parent.TransformPoint(point) : point;
        }
        set
        {
            var point = trans.Parent is { } parent ? parent.InverseTransformPoint(value) : value;
            targetOffset = point - trans.LocalPosition;
        }
    }

    public override void Begin()
    {
        cachedPos = trans.LocalPosition;
        _t = 0;
    }

    public override void DoAnim()
    {
        _t += World.Current.Time.Delta;
        var p = 0f;
        if (timeMode == TimeMode.TimeBased)
        {
            if (time != 0) p = PingPong(_t, time) / time;
        }
        else if (timeMode == TimeMode.SpeedBased)
        {
            var d = Length();
            if (d != 0) p = PingPong(_t * speed, d) / d;
        }
        trans.LocalPosition = cachedPos + targetOffset * easeCurve.Evaluate(p);
    }

    public override void Revert()
    {
        trans.LocalPosition = cachedPos;
        _t = 0;
    }

    float Length()
    {
        if (speedSpace == TransformSpace.Local) return targetOffset.Length();
        var moved = trans;
        return (moved.TransformPoint(targetOffset) - moved.TransformPoint(Vector3.Zero)).Length();
    }
}
