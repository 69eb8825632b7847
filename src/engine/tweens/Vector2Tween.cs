namespace Mirrowfen.Engine;

/// <summary>A 2D vector reached through a getter and a setter; without a getter it starts from its given start.</summary>
public sealed class Vector2Tween : ValueTween<Vector2>
{
    Func<Vector2>? get;
    Action<Vector2>? set;

    internal Vector2Tween Setup(Func<Vector2>? getter, Action<Vector2> setter, Vector2 end, float duration)
    {
        get = getter;
        set = setter;
        Setup(end, duration, null);
        return this;
    }

    protected override Vector2 Read() => get?.Invoke() ?? default;

    protected override void Write(Vector2 value) => set!(value);

    protected override Vector2 Lerp(Vector2 a, Vector2 b, float progress) => Vector2.Lerp(a, b, progress);

    protected override void Clear()
    {
        base.Clear();
        get = null;
        set = null;
    }
}
