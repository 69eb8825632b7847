namespace OrvanExtra;

/// <summary>
/// A watch-an-advert prompt: a watch button that pops in, a decline button that appears only after a delay, and an
/// optional countdown shown as a fill and a number, whose end is an event of its own.
/// </summary>
public sealed partial class WatchAdsGroup : Component
{
    const float WatchScaleTime = 0.45f;
    const float NoThanksScaleTime = 0.25f;

    public SceneObject? watchAdsBtn;

    /// <summary>The watch button's caption; the scene fills it, the prompt does not read it.</summary>
    public TextSetter? watchAdsText;

    public SceneObject? noThanksBtn;

    /// <summary>Seconds of game time the decline button stays hidden after the prompt shows.</summary>
    public float noThanksDelay = 2;

    public bool hasWatchTimer;

    /// <summary>The countdown's length in seconds of game time.</summary>
    public float watchTimer = 5;

    public Image? watchTimerProgressImg;
    public TextSetter? watchTimerProgressCounter;

    /// <summary>Whether events also go to the first receiver on the prompt's object or above it.</summary>
    public bool autoSend;

    public Action<Event>? passEvent;

    RoutineHandle timerRoutine;
    bool interactable;
    bool timerPaused;
    bool animating;

    /// <summary>Whether presses and the countdown's end are sent on.</summary>
    public bool Interactable => interactable;

    public bool Animating => animating;

    IPulse? Pulse => watchAdsBtn?.Get<IPulse>();

    /// <summary>Shows the prompt and pops its watch button in; then it answers, runs onComplete and pulses.</summary>
    public Tween AnimateShow(Action? onComplete = null)
    {
        interactable = false;
        animating = true;
        Object.SetActive(true);
        Pulse?.TurnOff(true);
        var button = Watch.Transform;
        button.LocalScale = Vector3.Zero;
        return button.ScaleTo(1, WatchScaleTime).SetEase(Ease.OutBack).OnComplete(() =>
        {
            interactable = true;
            animating = false;
            onComplete?.Invoke();
            Pulse?.TurnOn();
        });
    }

    /// <summary>Stops the countdown and the decline delay and shrinks both buttons away, then hides the prompt.</summary>
    public Tween AnimateHide(Action? onComplete = null)
    {
        interactable = false;
        animating = true;
        if (IsActiveAndEnabled) StopAllRoutines();
        Pulse?.TurnOff(true);
        noThanksBtn?.Transform.ScaleTo(0, NoThanksScaleTime).SetEase(Ease.InBack);
        return Watch.Transform.ScaleTo(0, WatchScaleTime).SetEase(Ease.InBack).OnComplete(() =>
        {
            animating = false;
            Object.SetActive(false);
            onComplete?.Invoke();
        });
    }

    public void StartTimer()
    {
        timerPaused = false;
        timerRoutine.Stop();
        timerRoutine = StartRoutine(Countdown());
    }

    public void ClearTimer() => timerRoutine.Stop();

    public void PauseTimer() => timerPaused = true;

    public void ResumeTimer() => timerPaused = false;

    public void OnWatchAdsPressed() => Send(Event.PressAds);

    public void OnNoThanksPressed()
    {
        ClearTimer();
        Send(Event.PressNoThanks);
    }

    protected override void OnEnable()
    {
        interactable = true;
        if (hasWatchTimer) StartTimer();
        if (noThanksBtn is { } decline)
        {
            decline.SetActive(false);
            // Hiding the prompt stops this wait with the countdown, so a prompt hidden early keeps its decline hidden.
            this.OEWait(noThanksDelay, false, () => decline.SetActive(true));
        }
        if (watchAdsBtn is not null) watchAdsBtn.Transform.LocalScale = Vector3.One;
        if (noThanksBtn is not null) noThanksBtn.Transform.LocalScale = Vector3.One;
        if (watchTimerProgressImg is not null) watchTimerProgressImg.FillAmount = 1;
    }

    SceneObject Watch => watchAdsBtn ?? throw new InvalidOperationException($"{Object.Path} has no watch button.");

    IEnumerator<Wait> Countdown()
    {
        if (watchTimer <= 0)
        {
            StopAllRoutines();
            Send(Event.TimerOver);
            yield break;
        }
        var t = 0f;
        while (t <= watchTimer)
        {
            if (timerPaused || animating)
            {
                yield return Wait.Frame;
                continue;
            }
            var remaining = MathF.Max(watchTimer - t, 0);
            if (watchTimerProgressImg is not null) watchTimerProgressImg.FillAmount = 1 - t / watchTimer;
            watchTimerProgressCounter?.Set(remaining);
            if (t >= watchTimer) break;
            yield return Wait.Frame;
            t += MathF.Min(World.Current.Time.Delta, watchTimer - t);
        }
        StopAllRoutines();
        Send(Event.TimerOver);
    }

    void Send(Event evt)
    {
        if (!interactable) return;
        if (autoSend) Object.GetInParent<IReceiver>()?.OnWatchAdsGroupEvent(this, evt);
        passEvent?.Invoke(evt);
    }
}
