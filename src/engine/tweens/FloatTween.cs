namespace Mirrowfen.Engine;

/// <summary>A number reached through a getter and a setter; without a getter it starts from its given start.</summary>
public sealed class FloatTween : ValueTween<float>
{
    Func<float>? get;
    Action<float>? set;

    internal FloatTween Setup(Func<float>? getter, Action<float> setter, float end, float duration)
    {
        get = getter;
        set = setter;
        Setup(end, duration, null);
        return this;
    }

    protected override float Read() => get?.Invoke() ?? default;

    protected override void Write(float value) => set!(value);

    protected override float Lerp(float a, float b, float progress) => a + (b - a) * progress;

    protected override void Clear()
    {
        base.Clear();
        get = null;
        set = null;
    }
}
