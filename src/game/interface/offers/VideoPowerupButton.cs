namespace Mirrowfen.Game;

/// <summary>
/// A timed offer of the left panel: after a random stretch of play, while a video is available, it pops up for 15
/// seconds and, when tapped, plays a rewarded video that starts its power-up.
/// </summary>
public class VideoPowerupButton : PowerUpDataProvider
{
    /// <summary>Seconds an offer waits on screen for a tap.</summary>
    public const float WaitSeconds = 15;

    const float ScaleSeconds = 0.5f;

    /// <summary>The visible button; scaled and switched on and off. Authored.</summary>
    public SceneObject? container;

    /// <summary>The video kind reported to the facade and to analytics. Authored.</summary>
    public Mediation.VideoHandler.Type adType;

    /// <summary>The colours the progress indicator cycles through. Authored.</summary>
    public Gradient progressGradient = Gradient.Between(Kit.Video, Kit.Gold);

    /// <summary>Raised by <see cref="Init"/>.</summary>
    public Action? onInitFrequency;

    /// <summary>Raised on every frame of the wait for a tap.</summary>
    public Action? onProgressChanged;

    public float countdownTime;
    public float nextTimeShow;
    public bool adsAvailable;
    public float countWaitVideoTime;
    public RoutineHandle autoHideRoutine;
    public float minFrequency = 20;
    public float maxFrequency = 50;

    /// <summary>Seconds of one turn of the progress colour.</summary>
    public float speedColor = 1.5f;

    public bool Clickable { get; set; }

    /// <summary>On screen, or scaling in or out.</summary>
    public bool Showing { get; set; }

    public Color ProgressColor { get; set; }

    public PowerUp? PowerUp => powerUp.Value;

    public bool ShowingOrActivated => Showing || Activated;

    /// <summary>What is left of the wait for a tap, from 1 down to 0.</summary>
    public float CountdownProgress => 1 - countWaitVideoTime / WaitSeconds;

    /// <summary>Draws the interval once, for the whole scene, and starts hidden.</summary>
    public void Init()
    {
        onInitFrequency?.Invoke();
        HideImmediately();
        nextTimeShow = RandomNextTimeShow();
    }

    /// <summary>One frame of the panel: counts play while the offer is away and its power-up idle.</summary>
    public void UpdateCoundownTime()
    {
        if (ShowingOrActivated) return;
        countdownTime += World.Current.Time.Delta;
        if (adsAvailable && countdownTime >= nextTimeShow) Show();
    }

    public void Show()
    {
        if (container is null) return;
        container.SetActive(true);
        countWaitVideoTime = 0;
        countdownTime = 0;
        Showing = true;
        Analytics.OnAdButtonShown(adType);
        Tweens.Kill(container);
        container.Transform.LocalScale = Vector3.Zero;
        container.Transform.ScaleTo(1, ScaleSeconds).SetTarget(container).OnUpdate(RebuildParent).OnComplete(() =>
        {
            Clickable = true;
            WaitToHide();
        });
        TriggerChanged();
    }

    public void WaitToHide()
    {
        autoHideRoutine.Stop();
        autoHideRoutine = StartRoutine(IEAutoHide());
    }

    public void Hide()
    {
        Clickable = false;
        TriggerChanged();
        if (container is not { ActiveSelf: true }) return;
        Tweens.Kill(container);
        container.Transform.ScaleTo(0, ScaleSeconds).SetTarget(container).OnUpdate(RebuildParent).OnComplete(() =>
        {
            Showing = false;
            container.SetActive(false);
            TriggerChanged();
        });
    }

    public void HideImmediately()
    {
        Clickable = false;
        Showing = false;
        if (container is null) return;
        Tweens.Kill(container);
        container.Transform.LocalScale = Vector3.Zero;
        container.SetActive(false);
        TriggerChanged();
    }

    /// <summary>The tap: plays the video, and the power-up runs once the video has paid.</summary>
    public void OnClicked()
    {
        if (!Clickable) return;
        Analytics.OnVideoAttempt(adType);
        Analytics.OnAdButtonClicked(adType);
        if (!Mediation.IsRewardedAvailable)
        {
            var config = GlobalConfig.Instance;
            Utils.ShowSystemAlert(config.noAdsTitle, config.noAdsMessage, "OK", null, null, null);
            return;
        }
        Clickable = false;
        Hide();
        Mediation.ShowRewardedVideo(adType, OnRewarded, null);
    }

    public void ChangeColor(float time) => ProgressColor = progressGradient.Evaluate(time % speedColor / speedColor);

    public void OnAdsChange(bool available) => adsAvailable = available;

    public float RandomNextTimeShow() => World.Current.Dice.Range(minFrequency, maxFrequency);

    public void OnWatchedVideo() { }

    void OnRewarded()
    {
        PowerUp?.Activate();
        SoundManager.Instance?.PlayPowerupSound();
    }

    // A power-up started elsewhere, in the shop say, takes the offer away at once.
    IEnumerator<Wait> IEAutoHide()
    {
        while (countWaitVideoTime < WaitSeconds)
        {
            countWaitVideoTime += World.Current.Time.Delta;
            onProgressChanged?.Invoke();
            ChangeColor(countWaitVideoTime);
            TriggerChanged();
            if (Activated) break;
            yield return Wait.Frame;
        }
        Hide();
    }

    void RebuildParent()
    {
        if (container?.Parent?.Get<InterfaceElement>() is { } parent) parent.SetDirty();
    }
}
