namespace Mirrowfen.Engine;

/// <summary>A number drawn evenly between two ends, both possible; one number is a range of its own.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Pick(Dice dice) => Min == Max ? Min : dice.Range(Min, Max);
}
