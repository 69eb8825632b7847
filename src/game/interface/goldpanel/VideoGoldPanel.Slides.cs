/*
 * Slides the offer button and the timer between their parked place at x -310 and their shown place
 * at x 0. While both are in, the timer sits lower, at y -165, whichever came first. The active
 * flags change as a slide starts, so the layout step compares against where things are heading.
 */
namespace Mirrowfen.Game;

public sealed partial class VideoGoldPanel
{
    void InitAdsBtn()
    {
        activeAds = false;
        if (adsButton is not null) adsButton.AnchoredPosition = new Vector2(Out, 0);
    }

    // A parked timer is also switched off: it waits where the parked offer button does, and would draw under it.
    void InitTimerBtn()
    {
        activeTimer = false;
        if (timer is null) return;
        timer.AnchoredPosition = new Vector2(Out, 0);
        timer.Object.SetActive(false);
    }

    void ShowAdsBtn()
    {
        activeAds = true;
        clickable = true;
        // Slides on both axes are tied to the rect, so this ends either one before the new slide
        // starts.
        Stop(adsButton);
        SlideX(adsButton, 0, 1);
        if (PowerUp.Activated) SlideY(timer, Below, 0.5f);
    }

    void HideAdsBtn()
    {
        activeAds = false;
        clickable = false;
        Stop(adsButton);
        SlideX(adsButton, Out, 0.5f);
        SlideY(timer, 0, 1);
    }

    void ShowTimerBtn()
    {
        activeTimer = true;
        timer?.Object.SetActive(true);
        Stop(timer);
        SlideX(timer, 0, 1);
        if (activeAds == true) SlideY(timer, Below, 0.5f);
    }

    void HideTimerBtn()
    {
        activeTimer = false;
        Stop(timer);
        // The object stays on until the slide is over; parking then also puts y back to 0.
        SlideX(timer, Out, 0.5f)?.OnComplete(InitTimerBtn);
    }

    static void Stop(RectTransform? rect)
    {
        if (rect is not null) Tweens.Kill(rect);
    }

    /// <summary>
    /// Only x is replaced at each step, so a slide in y can run alongside.
    /// </summary>
    static FloatTween? SlideX(RectTransform? rect, float x, float seconds) => rect is null ? null
        : Tweens.To(() => rect.AnchoredPosition.X, v => rect.AnchoredPosition = rect.AnchoredPosition with { X = v }, x, seconds)
            .SetTarget(rect);

    static FloatTween? SlideY(RectTransform? rect, float y, float seconds) => rect is null ? null
        : Tweens.To(() => rect.AnchoredPosition.Y, v => rect.AnchoredPosition = rect.AnchoredPosition with { Y = v }, y, seconds)
            .SetTarget(rect);
}
