namespace Mirrowfen.Engine;

/// <summary>A 3D vector reached through a getter and a setter; without a getter it starts from its given start.</summary>
public sealed class VectorTween : ValueTween<Vector3>
{
    Func<Vector3>? get;
    Action<Vector3>? set;

    internal VectorTween Setup(Func<Vector3>? getter, Action<Vector3> setter, Vector3 end, float duration)
    {
        get = getter;
        set = setter;
        Setup(end, duration, null);
        return this;
    }

    protected override Vector3 Read() => get?.Invoke() ?? default;

    protected override void Write(Vector3 value) => set!(value);

    protected override Vector3 Lerp(Vector3 a, Vector3 b, float progress) => Vector3.Lerp(a, b, progress);

    protected override void Clear()
    {
        base.Clear();
        get = null;
        set = null;
    }
}
