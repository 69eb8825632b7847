namespace OrvanExtra;

/// <summary>A float range given by two ends in either order.</summary>
[Serializable]
public struct RangeFloat(float aa, float bb)
{
    public float a = aa;
    public float b = bb;

    public readonly float Min => MathF.Min(a, b);
    public readonly float Max => MathF.Max(a, b);

    /// <summary>A uniform draw from Min to Max, both ends included.</summary>
    public readonly float Rnd => Dice.Shared.Range(Min, Max);

    /// <summary>From a at 0 to b at 1, clamped beyond, also when a is the larger end.</summary>
    public readonly float Evaluate(float i) => Scalar.Lerp(a, b, i);

    public readonly float StepVal(float x) => Scalar.InverseLerp(a, b, x);

    /// <summary>Both ends in their stored order, with decs decimals, as "a - b".</summary>
    public readonly string ToString(int decs) => string.Format(string.Format("{{0:f{0}}} - {{1:f{0}}}", decs), a, b);

    public override readonly string ToString() => ToString(2);
}
