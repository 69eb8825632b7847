namespace Mirrowfen.Engine;

/// <summary>A colour reached through a getter and a setter; without a getter it starts from its given start.</summary>
public sealed class ColorTween : ValueTween<Color>
{
    Func<Color>? get;
    Action<Color>? set;

    internal ColorTween Setup(Func<Color>? getter, Action<Color> setter, Color end, float duration)
    {
        get = getter;
        set = setter;
        Setup(end, duration, null);
        return this;
    }

    protected override Color Read() => get?.Invoke() ?? default;

    protected override void Write(Color value) => set!(value);

    protected override Color Lerp(Color a, Color b, float progress) => Vector4.Lerp(a, b, progress);

    protected override void Clear()
    {
        base.Clear();
        get = null;
        set = null;
    }
}
