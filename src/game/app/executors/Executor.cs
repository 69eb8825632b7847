namespace Mirrowfen.Game;

/// <summary>
/// Hosts timed routines for code that has no component of its own: delays, repetitions, runs with progress, waits
/// for a condition and calls at the end of the frame. Each returns the routine's handle; routines end with the host.
/// </summary>
public sealed class Executor : Component
{
    static readonly PerWorld<Executor?> instance = new(() => null);

    /// <summary>The first executor that woke in this game, while it lives; none before.</summary>
    public static Executor? Instance => instance.Value;

    /// <summary>Waits the delay (real or scaled seconds), then calls the callback.</summary>
    public RoutineHandle Delay(float delay, Action? callback, bool isRealtime = false) =>
        StartRoutine(IDelay(isRealtime, delay, callback));

    /// <summary>Calls the function with the period now and after every period, until the handle is stopped.</summary>
    public RoutineHandle ScheduleRepeat(Action<float> func, float period, bool realtime = false)
    {
        ArgumentNullException.ThrowIfNull(func);
        return StartRoutine(IRepeat(func, period, realtime));
    }

    /// <summary>Calls the function every period while the elapsed periods do not pass the duration, then onComplete.</summary>
    public RoutineHandle ScheduleRepeat(Action func, float duration, float period, bool realtime = false,
        Action? onComplete = null)
    {
        ArgumentNullException.ThrowIfNull(func);
        return StartRoutine(IRepeatFor(func, realtime, period, duration, onComplete));
    }

    /// <summary>Calls the function every frame with the progress from 0 to 1 over the duration, then onComplete.</summary>
    public RoutineHandle Run(Action<float> func, float duration, bool realtime = false, Action? onComplete = null)
    {
        ArgumentNullException.ThrowIfNull(func);
        return StartRoutine(IRun(func, duration, realtime, onComplete));
    }

    /// <summary>Waits the delay in scaled seconds, then calls the function every frame for the duration.</summary>
    public RoutineHandle RunAfterDelay(Action func, float delay, float duration, Action? onComplete = null)
    {
        ArgumentNullException.ThrowIfNull(func);
        return StartRoutine(IRunAfterDelay(delay, func, duration, onComplete));
    }

    /// <summary>Calls the function now and after every delay in scaled seconds, forever.</summary>
    public RoutineHandle RunUpdate(Action func, float delay)
    {
        ArgumentNullException.ThrowIfNull(func);
        return StartRoutine(IRunUpdate(func, delay));
    }

    /// <summary>Forever: waits the delay in scaled seconds, then the end of the frame, then calls the function.</summary>
    public RoutineHandle RunLateUpdate(Action func, float delay)
    {
        ArgumentNullException.ThrowIfNull(func);
        return StartRoutine(IRunLateUpdate(delay, func));
    }

    public RoutineHandle ExecuteOnEndFrame(Action func)
    {
        ArgumentNullException.ThrowIfNull(func);
        return StartRoutine(IEndOfFrame(func));
    }

    /// <summary>Tests the condition now and once a frame; when it holds, calls the callback and ends.</summary>
    public RoutineHandle WaitUntil(Func<bool> condition, Action? callback)
    {
        ArgumentNullException.ThrowIfNull(condition);
        return StartRoutine(IWaitUntil(condition, callback));
    }

    protected override void OnCreated() => instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (instance.Value == this) instance.Value = null;
    }

    static Wait Seconds(float seconds, bool realtime) => realtime ? Wait.ForReal(seconds) : Wait.For(seconds);

    static float FrameSeconds(bool realtime) => realtime ? World.Current.Time.UnscaledDelta : World.Current.Time.Delta;

    static IEnumerator<Wait> IDelay(bool isRealtime, float delay, Action? callback)
    {
        yield return Seconds(delay, isRealtime);
        callback?.Invoke();
    }

    static IEnumerator<Wait> IRepeat(Action<float> func, float period, bool realtime)
    {
        while (true)
        {
            func(period);
            yield return Seconds(period, realtime);
        }
    }

    static IEnumerator<Wait> IRepeatFor(Action func, bool realtime, float period, float duration, Action? onComplete)
    {
        for (var elapsed = 0f; elapsed <= duration; elapsed += period)
        {
            func();
            yield return Seconds(period, realtime);
        }
        onComplete?.Invoke();
    }

    // A run of no duration reports its end at once, where the quotient would be NaN.
    static IEnumerator<Wait> IRun(Action<float> func, float duration, bool realtime, Action? onComplete)
    {
        for (var elapsed = 0f; elapsed <= duration;)
        {
            func(duration > 0 ? elapsed / duration : 1);
            elapsed += FrameSeconds(realtime);
            yield return Wait.Frame;
        }
        onComplete?.Invoke();
    }

    static IEnumerator<Wait> IRunAfterDelay(float delay, Action func, float duration, Action? onComplete)
    {
        yield return Wait.For(delay);
        for (var elapsed = 0f; elapsed <= duration;)
        {
            func();
            elapsed += FrameSeconds(false);
            yield return Wait.Frame;
        }
        onComplete?.Invoke();
    }

    static IEnumerator<Wait> IRunUpdate(Action func, float delay)
    {
        while (true)
        {
            func();
            yield return Wait.For(delay);
        }
    }

    static IEnumerator<Wait> IRunLateUpdate(float delay, Action func)
    {
        while (true)
        {
            yield return Wait.For(delay);
            yield return Wait.EndOfFrame;
            func();
        }
    }

    static IEnumerator<Wait> IEndOfFrame(Action func)
    {
        yield return Wait.EndOfFrame;
        func();
    }

    static IEnumerator<Wait> IWaitUntil(Func<bool> condition, Action? callback)
    {
        if (!condition()) yield return Wait.Until(condition);
        callback?.Invoke();
    }
}
