/*
 * Show queues a message and, when no display loop is running, slides the banner in; the end of
 * that slide starts the loop, which shows the messages in turn and then slides the banner out. The
 * handle routine holds the latest slide and displayRoutine the loop. Slides, display and text
 * swaps run on real time, so a paused game does not hold them.
 */
namespace Mirrowfen.Game;

/// <summary>
/// A banner that slides in from above to show queued messages one after another, each for a few seconds, and slides
/// out once the queue is empty.
/// </summary>
public sealed class NotificationDrawer : Component
{
    const float SwapSeconds = 0.2f;

    static readonly PerWorld<NotificationDrawer?> current = new(() => null);

    public Text? text;
    public float animationDuration = 0.3f;
    public float displayDuration = 4;
    public float yShown;
    public RectTransform rt = null!;
    public RoutineHandle routine;
    public RoutineHandle displayRoutine;
    public readonly Queue<string> messages = new();
    public int count;

    /// <summary>The banner made last.</summary>
    public static NotificationDrawer? Current => current.Value;

    /// <summary>
    /// Worked out at each read, because the banner's height may change with its text.
    /// </summary>
    float yHidden => rt.SizeDelta.Y + 5;

    public void Show(string message)
    {
        Logger.Log<NotificationDrawer>("Queue {0}", message);
        messages.Enqueue(message);
        if (displayRoutine.IsRunning) return;
        SetText(message);
        this.WaitForFrames(3, () => AnimateShow(StartDisplay));
    }

    public void AnimateShow(Action? onComplete) => Animate(yShown, onComplete);

    public void AnimateHide() => Animate(yHidden, null);

    /// <summary>Queues a numbered test message.</summary>
    public void RandomText() => Show($"Random Message {count++}");

    protected override void OnCreated()
    {
        current.Value = this;
        rt = Object.Rect;
        yShown = Device.iPhoneX ? 85 : 0;
    }

    protected override void OnDestroyed()
    {
        // A newer banner may have taken the place, and must keep it.
        if (current.Value == this) current.Value = null;
    }

    void Animate(float to, Action? onComplete)
    {
        // A stopped slide never reaches its onComplete, so an interrupted entrance does not start
        // the display.
        routine.Stop();
        var from = rt.AnchoredPosition.Y;
        // Time shrinks with the distance left, keeping the speed even: with yShown 0 and yHidden
        // 100, a banner at 40 returns to 0 in 0.4 * 0.3 = 0.12 seconds.
        var duration = Math.Abs((to - from) / (yShown - yHidden)) * animationDuration;
        Logger.Log<NotificationDrawer>("Animate Duration {0}", duration);
        routine = StartRoutine(Slide(from, to, duration, onComplete));
    }

    IEnumerator<Wait> Slide(float from, float to, float duration, Action? onComplete)
    {
        for (var t = 0f; t < duration; t += (float)World.Current.Time.UnscaledDelta)
        {
            SetY(from + (to - from) * (t / duration));
            yield return Wait.Frame;
        }
        // The loop stops short of the full distance, so the end is set exactly; a duration of zero
        // comes straight here.
        SetY(to);
        onComplete?.Invoke();
    }

    void StartDisplay()
    {
        // Two Shows before the loop starts can both lead here; a second loop would drain the same
        // queue.
        if (!displayRoutine.IsRunning) displayRoutine = StartRoutine(Display());
    }

    IEnumerator<Wait> Display()
    {
        while (messages.Count > 0)
        {
            // Peeked, and removed only after its time is up.
            SetText(messages.Peek());
            yield return Wait.ForReal(displayDuration);
            messages.Dequeue();
            if (messages.Count == 0 || text is null) continue;
            // The text is flattened, changed while it has no height, then grown back.
            var squash = text.Transform.ScaleTo(text.Transform.LocalScale with { Y = 0 }, SwapSeconds).SetRealTime().Handle;
            yield return Wait.While(() => squash.IsPlaying);
            SetText(messages.Peek());
            var grow = text.Transform.ScaleTo(text.Transform.LocalScale with { Y = 1 }, SwapSeconds).SetRealTime().Handle;
            yield return Wait.While(() => grow.IsPlaying);
        }
        // Cleared before hiding, so a Show during the slide out brings the banner back from where
        // it stands.
        displayRoutine = default;
        AnimateHide();
    }

    void SetText(string message)
    {
        if (text is not null) text.Content = message;
        // Laid out now, so that a banner sized by its text slides by its new height.
        Canvases.Of(World.Current).Refresh(World.Current);
    }

    void SetY(float y) => rt.AnchoredPosition = rt.AnchoredPosition with { Y = y };
}
