namespace OrvanExtra;

/// <summary>Extensions on objects, transforms and components: waits, repeats, lookups, children and measures.</summary>
public static partial class ObjectExtensions
{
    /// <summary>Calls onComplete once time seconds have passed, real or scaled; never within this call.</summary>
    public static RoutineHandle OEWait(this Component c, float time, bool realtime = false, Action? onComplete = null) =>
        c.OEWait(realtime ? Wait.ForReal(time) : Wait.For(time), onComplete);

    /// <summary>Calls onComplete once the wait is over; never within this call.</summary>
    public static RoutineHandle OEWait(this Component c, Wait yield, Action? onComplete = null) =>
        c.StartRoutine(WaitThen(yield, onComplete));

    /// <summary>
    /// Calls call every frame with the time since the start, from 0 up to but never at time, then doneCall;
    /// a negative time repeats until the routine is stopped and never calls doneCall.
    /// </summary>
    public static RoutineHandle OERepeatCall(this Component c, Action<float>? call, float time, bool realtime = false,
        Action? doneCall = null) =>
        c.StartRoutine(time >= 0 ? Repeat(call, time, realtime, doneCall) : RepeatForever(call, realtime));

    static IEnumerator<Wait> WaitThen(Wait yield, Action? onComplete)
    {
        yield return yield;
        onComplete?.Invoke();
    }

    static IEnumerator<Wait> Repeat(Action<float>? call, float time, bool realtime, Action? doneCall)
    {
        var t = 0f;
        call?.Invoke(0);
        yield return Wait.Frame;
        while (true)
        {
            var dt = FrameDelta(realtime);
            // Landing on time exactly, rather than by a sum that rounding may leave just short of it.
            t = dt >= time - t ? time : t + dt;
            if (t >= time) break;
            call?.Invoke(t);
            yield return Wait.Frame;
        }
        doneCall?.Invoke();
    }

    static IEnumerator<Wait> RepeatForever(Action<float>? call, bool realtime)
    {
        var t = 0f;
        call?.Invoke(0);
        while (true)
        {
            yield return Wait.Frame;
            t += FrameDelta(realtime);
            call?.Invoke(t);
        }
    }

    static float FrameDelta(bool realtime)
    {
        var time = World.Current.Time;
        return realtime ? time.UnscaledDelta : time.Delta;
    }
}
