/*
 * Carries the opacity of one IFadable to a given alpha, holding it only until Clear.
 */
namespace Mirrowfen.Engine;

/// <summary>Fades anything with an opacity.</summary>
public sealed class FadeTween : ValueTween<float>
{
    IFadable? fadable;

    /// <summary>
    /// SetTarget can point Target elsewhere, so the faded thing is checked itself, or Write could
    /// reach a destroyed one.
    /// </summary>
    internal override bool IsGone => base.IsGone || fadable is null || Tweens.IsGone(fadable);

    internal FadeTween Setup(IFadable faded, float alpha, float duration)
    {
        fadable = faded;
        Setup(alpha, duration, faded);
        return this;
    }

    protected override float Read() => fadable!.Alpha;

    protected override void Write(float value) => fadable!.Alpha = value;

    protected override float Lerp(float a, float b, float progress) => a + (b - a) * progress;

    protected override void Clear()
    {
        base.Clear();
        fadable = null;
    }
}
