namespace OrvanExtra;

/// <summary>Scalar companions of the vector extensions: unclamped inverse lerp, snapping, wrapped indexing and fitting.</summary>
public static class MathUtils
{
    /// <summary>Where x lies from a to b; with a = b, +infinity above a, −infinity below it and NaN at it.</summary>
    public static float InverseLerpUnclamped(float a, float b, float x) =>
        a != b ? (x - a) / (b - a) : (x - a) * float.PositiveInfinity;

    /// <summary>The value snapped to the nearest of steps evenly spaced points from from to to, both ends included.</summary>
    public static float StepSnap(float from, float to, float value, int steps)
    {
        var s = Scalar.InverseLerp(from, to, value) * (steps - 1);
        return Scalar.Lerp(from, to, MathF.Round(s, MidpointRounding.ToEven) / (steps - 1));
    }

    /// <summary>The value wrapped into 0..count − 1, negatives included; 0 for an empty count.</summary>
    public static int Repeat(int value, int count)
    {
        if (count <= 0) return 0;
        var rest = value % count;
        return rest < 0 ? rest + count : rest;
    }

    /// <summary>Walks 0 up to max and back down again, symmetric around 0; 0 when max is not positive.</summary>
    public static float PingPong(float value, int max)
    {
        if (max <= 0) return 0;
        var n = Scalar.CeilToInt(value / max);
        return n % 2 != 0 ? value - max * (n - 1) : max * n - value;
    }

    /// <summary>A parabola through 0 at x = 0 and x = 1 with its top, topHeight, at x = 0.5.</summary>
    public static float GetNormalizedBellHeight(float topHeight, float x) => topHeight - 4 * topHeight * (x - 0.5f) * (x - 0.5f);

    /// <summary>
    /// The number of cells of a size between minSize and maxSize that fill the space, as near to defaultCount as fits;
    /// true when defaultCount fits unchanged.
    /// </summary>
    public static bool CalculateIdealCount(
        float availableSpace, float minSize, float maxSize, int defaultCount, out int count, out float size)
    {
        int lo = Scalar.FloorToInt(availableSpace / maxSize), hi = Scalar.FloorToInt(availableSpace / minSize);
        count = Scalar.Clamp(defaultCount, lo, hi);
        size = availableSpace / count;
        return lo <= defaultCount && defaultCount <= hi;
    }

    /// <summary>Moves the value by shift places among its type's values in ascending order, wrapping at both ends.</summary>
    public static void ShiftEnum<T>(ref T value, int shift = 1) where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        // A value outside the declared ones counts as standing just before the smallest.
        if (values.Length > 0) value = values[Repeat(Array.IndexOf(values, value) + shift, values.Length)];
    }

    /// <summary>The next larger declared value, the smallest after the largest.</summary>
    public static T GetNextEnum<T>(T value) where T : struct, Enum
    {
        ShiftEnum(ref value);
        return value;
    }
}
