namespace Mirrowfen.Engine;

/// <summary>A tween of one value from its start, read when it begins unless given, to an end.</summary>
public abstract class ValueTween<T> : Tween where T : struct
{
    T from;
    bool hasFrom;

    protected T Start { get; private set; }

    protected T End { get; private set; }

    /// <summary>Starts from this value instead of the one it finds.</summary>
    public ValueTween<T> From(T value)
    {
        from = value;
        hasFrom = true;
        return this;
    }

    /// <summary>Sets the common fields of a freshly rented tween.</summary>
    protected void Setup(T end, float duration, object? target)
    {
        End = end;
        Duration = Math.Max(0, duration);
        Target = target;
    }

    protected abstract T Read();

    protected abstract void Write(T value);

    protected abstract T Lerp(T a, T b, float progress);

    protected override void Begin() => Start = hasFrom ? from : Read();

    protected override void Apply(float progress) => Write(Lerp(Start, End, progress));

    protected override void Clear()
    {
        from = Start = End = default;
        hasFrom = false;
    }
}
