namespace Mirrowfen.Game;

/// <summary>
/// Keeps a list's scrollbar hidden until the list scrolls: it then fades in, and fades out again once the scrolling
/// stops; a list with nothing to scroll never shows it.
/// </summary>
public sealed class ScrollbarFader : Component
{
    public ScrollView? scrollRect;
    public bool showOnEnable;

    /// <summary>Seconds of real time.</summary>
    public float fadeInDuration = 0.5f;

    /// <summary>Seconds of game time.</summary>
    public float fadeOutDuration = 1;
    public RoutineHandle hideRoutine;
    public Image? image;
    public TweenHandle showTeener;
    public float alpha;

    Action<Vector2>? onScrolled;

    bool Scrollable => scrollRect is { CanScrollVertically: true };

    public void Show()
    {
        if (image is null || !Scrollable || showTeener.IsPlaying) return;
        hideRoutine.Stop();
        showTeener = image.FadeTo(1, fadeInDuration).SetRealTime().OnComplete(FadedIn).Handle;
    }

    public void OnScrolled(Vector2 position)
    {
        if (image is null || !Scrollable) return;
        alpha = 1;
        if (!hideRoutine.IsRunning) Show();
    }

    /// <summary>Holds the scrollbar at full opacity, starting its fade-out over.</summary>
    public void Keep() => alpha = 1;

    protected override void OnCreated()
    {
        if (scrollRect is null) return;
        var bar = scrollRect.VerticalScrollbar ?? scrollRect.HorizontalScrollbar;
        image = bar?.TargetGraphic?.Object.Get<Image>();
        if (image is null) return;
        scrollRect.Scrolled += onScrolled = OnScrolled;
        image.Alpha = 0;
    }

    protected override void OnEnable()
    {
        if (showOnEnable) this.WaitForNextFrame(Show);
    }

    protected override void OnDestroyed()
    {
        if (scrollRect is not null && onScrolled is not null) scrollRect.Scrolled -= onScrolled;
    }

    void FadedIn()
    {
        showTeener = default;
        alpha = 1;
        if (IsActiveAndEnabled) hideRoutine = StartRoutine(FadeOut());
    }

    IEnumerator<Wait> FadeOut()
    {
        while (alpha >= 0)
        {
            image!.Alpha = alpha;
            alpha -= (float)World.Current.Time.Delta / fadeOutDuration;
            yield return Wait.Frame;
        }
        image!.Alpha = 0;
        hideRoutine = default;
    }
}
