namespace Mirrowfen.Engine;

/// <summary>The scalar rules that every vector, box and curve operation rests on.</summary>
public static class Scalar
{
    /// <summary>The smallest normal single-precision float: the floor of every approximate comparison.</summary>
    public const float Epsilon = 1.17549435e-38f;

    public const float Deg2Rad = 0.017453292f;
    public const float Rad2Deg = 57.29578f;

    public static float Clamp01(float t) => t < 0 ? 0 : t > 1 ? 1 : t;

    /// <summary>Low when v is below it, otherwise high when v is above it: with low above high, low wins only below it.</summary>
    public static float Clamp(float v, float low, float high) => v < low ? low : v > high ? high : v;

    /// <summary>Low when v is below it, otherwise high when v is above it: with low above high, low wins only below it.</summary>
    public static int Clamp(int v, int low, int high) => v < low ? low : v > high ? high : v;

    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>Where v lies from a to b, clamped to 0..1; 0 when the two ends are equal.</summary>
    public static float InverseLerp(float a, float b, float v) => a == b ? 0 : Clamp01((v - a) / (b - a));

    /// <summary>The nearest integer, ties going to the even neighbour.</summary>
    public static int RoundToInt(float v) => ToInt(MathF.Round(v, MidpointRounding.ToEven));

    public static int FloorToInt(float v) => ToInt(MathF.Floor(v));

    public static int CeilToInt(float v) => ToInt(MathF.Ceiling(v));

    /// <summary>Equal within a millionth of the larger magnitude, or within a few epsilons near zero.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(0.000001f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * Epsilon);

    // Written out rather than left to the cast, so that grid coordinates never depend on the processor:
    // out-of-range values saturate and NaN becomes 0.
    static int ToInt(float whole) =>
        float.IsNaN(whole) ? 0
        : whole >= 2147483648f ? int.MaxValue
        : whole <= -2147483648f ? int.MinValue
        : (int)whole;
}
