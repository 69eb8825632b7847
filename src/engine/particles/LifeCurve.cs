namespace Mirrowfen.Engine;

/// <summary>A factor that runs from a start to an end over a particle's life, with an ease.</summary>
public readonly record struct LifeCurve(float Start, float End, Ease Ease = Ease.Linear)
{
    public static readonly LifeCurve One = new(1, 1);

    public float Evaluate(float t) => Start + (End - Start) * Easing.Evaluate(Ease, t);
}
