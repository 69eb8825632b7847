namespace OrvanExtra;

/// <summary>An integer range given by two ends in either order.</summary>
[Serializable]
public struct RangeInteger(int aa, int bb)
{
    public int a = aa;
    public int b = bb;

    public readonly int Min => Math.Min(a, b);
    public readonly int Max => Math.Max(a, b);

    /// <summary>A uniform integer from Min to Max, both ends included.</summary>
    public readonly int Rnd => Max < int.MaxValue
        ? Dice.Shared.Range(Min, Max + 1)
        // Max + 1 would wrap round to the smallest integer: the span is counted in 64 bits instead.
        : (int)(Min + (long)(Dice.Shared.NextDouble() * ((long)Max - Min + 1)));

    /// <summary>The nearest whole step from a at 0 to b at 1 (ties to even), kept within Min and Max.</summary>
    public readonly float Evaluate(float i) => Scalar.Clamp(Scalar.RoundToInt(Scalar.Lerp(a, b, i)), Min, Max);

    public readonly float StepVal(float x) => Scalar.InverseLerp(a, b, x);

    public override readonly string ToString() => $"{a} - {b}";
}
