namespace Mirrowfen.Engine;

/// <summary>Fades of anything with an opacity; their target is the faded thing.</summary>
public static class FadableTweens
{
    public static FadeTween FadeTo(this IFadable fadable, float alpha, float duration) =>
        Tweens.Runner.Rent<FadeTween>().Setup(fadable, alpha, duration);
}
