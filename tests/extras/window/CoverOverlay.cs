using OrvanExtra;

namespace Mirrowfen.Extras.Tests.Window;

/// <summary>A plain overlay for the window scene: a sprite over the whole view that fades in and out.</summary>
sealed class CoverOverlay : TransitionOverlay
{
    public SpriteRenderer? cover;

    protected override IEnumerator<Wait> TransitionIn(float time, bool realtime) => Fade(1, time, realtime);

    protected override IEnumerator<Wait> TransitionOut(float time, bool realtime) => Fade(0, time, realtime);

    IEnumerator<Wait> Fade(float alpha, float time, bool realtime)
    {
        var fade = cover!.FadeTo(alpha, time).SetEase(Ease.Linear).SetRealTime(realtime).Handle;
        while (fade.IsPlaying) yield return Wait.Frame;
    }
}
