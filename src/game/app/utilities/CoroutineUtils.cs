namespace Mirrowfen.Game;

/// <summary>Stand-alone routines: moves, scales and curves of a transform over a time, a delay and a sequence.</summary>
public static class CoroutineUtils
{
    /// <summary>Moves the position from one point to another over the duration, ending exactly on the second.</summary>
    public static IEnumerator<Wait> Move(Transform transform, Vector3 from, Vector3 to, float duration, bool realtime = false) =>
        Over(duration, realtime, t => transform.Position = Vector3.Lerp(from, to, t));

    /// <summary>Scales the local scale over the duration, then calls the callback.</summary>
    public static IEnumerator<Wait> Scale(Transform transform, Vector3 from, Vector3 to, float duration, Action? callback = null,
        bool realtime = false) => Sequence(Over(duration, realtime, t => transform.LocalScale = Vector3.Lerp(from, to, t)),
            Call(callback));

    /// <summary>Moves along the quadratic curve from one point past a control point to another.</summary>
    public static IEnumerator<Wait> QuadraticBezier(Transform transform, Vector3 from, Vector3 control, Vector3 to,
        float duration, bool realtime = false) =>
        Over(duration, realtime, t => transform.Position = (1 - t) * (1 - t) * from + 2 * (1 - t) * t * control + t * t * to);

    public static IEnumerator<Wait> Delay(float seconds, Action? callback, bool realtime = false)
    {
        yield return realtime ? Wait.ForReal(seconds) : Wait.For(seconds);
        callback?.Invoke();
    }

    /// <summary>Runs one routine to its end, then the other.</summary>
    public static IEnumerator<Wait> Sequence(IEnumerator<Wait> first, IEnumerator<Wait> second)
    {
        using (first)
        {
            while (first.MoveNext()) yield return first.Current;
        }
        using (second)
        {
            while (second.MoveNext()) yield return second.Current;
        }
    }

    static IEnumerator<Wait> Over(float duration, bool realtime, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed < duration;)
        {
            apply(elapsed / duration);
            yield return Wait.Frame;
            elapsed += realtime ? World.Current.Time.UnscaledDelta : World.Current.Time.Delta;
        }
        apply(1);
    }

    static IEnumerator<Wait> Call(Action? callback)
    {
        callback?.Invoke();
        yield break;
    }
}
