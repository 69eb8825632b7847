namespace Mirrowfen.Game;

/// <summary>Waits on any component, vector texts and products, and small tests of values and types.</summary>
public static partial class Extensions
{
    /// <summary>Calls the action after that many frames, or at once for none; the wait ends with the component.</summary>
    public static void WaitForFrames(this Component component, int frames, Action? action)
    {
        if (frames <= 0)
        {
            action?.Invoke();
            return;
        }
        component.StartRoutine(IWaitFrames(frames, action));
    }

    public static void WaitForNextFrame(this Component component, Action? action) =>
        component.StartRoutine(IWaitFrames(1, action));

    public static void WaitForEndOfFrame(this Component component, Action? action) =>
        component.StartRoutine(IAfter(Wait.EndOfFrame, action));

    /// <summary>Calls the action after the delay in real or scaled seconds.</summary>
    public static void Delay(this Component component, float delay, Action? action, bool realtime = false) =>
        component.StartRoutine(IAfter(realtime ? Wait.ForReal(delay) : Wait.For(delay), action));

    static IEnumerator<Wait> IWaitFrames(int frames, Action? action)
    {
        for (var i = 0; i < frames; i++) yield return Wait.Frame;
        action?.Invoke();
    }

    static IEnumerator<Wait> IAfter(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
