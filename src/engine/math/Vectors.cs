namespace Mirrowfen.Engine;

/// <summary>The engine's rules for comparing, normalising and measuring vectors, where they differ from the standard.</summary>
public static class Vectors
{
    const float EqualitySquared = 9.99999944e-11f;
    const float NormalizeFloor = 0.00001f;

    /// <summary>True when the squared length of the difference is below 9.99999944e-11.</summary>
    public static bool ApproxEqual(Vector2 a, Vector2 b) => (a - b).LengthSquared() < EqualitySquared;

    /// <summary>True when the squared length of the difference is below 9.99999944e-11.</summary>
    public static bool ApproxEqual(Vector3 a, Vector3 b) => (a - b).LengthSquared() < EqualitySquared;

    /// <summary>The unit vector along v, or zero when v is no longer than 0.00001.</summary>
    public static Vector2 SafeNormalize(Vector2 v)
    {
        var length = v.Length();
        return length > NormalizeFloor ? v / length : Vector2.Zero;
    }

    /// <summary>The unit vector along v, or zero when v is no longer than 0.00001.</summary>
    public static Vector3 SafeNormalize(Vector3 v)
    {
        var length = v.Length();
        return length > NormalizeFloor ? v / length : Vector3.Zero;
    }

    /// <summary>The unsigned angle in degrees, 0..180; 0 when either vector is too short to have a direction.</summary>
    public static float Angle(Vector2 a, Vector2 b) => Angle(Vector2.Dot(a, b), a.LengthSquared() * b.LengthSquared());

    /// <summary>The unsigned angle in degrees, 0..180; 0 when either vector is too short to have a direction.</summary>
    public static float Angle(Vector3 a, Vector3 b) => Angle(Vector3.Dot(a, b), a.LengthSquared() * b.LengthSquared());

    /// <summary>A quarter turn counter-clockwise: (−y, x).</summary>
    public static Vector2 Perpendicular(Vector2 v) => new(-v.Y, v.X);

    static float Angle(float dot, float squaredLengths)
    {
        var denominator = MathF.Sqrt(squaredLengths);
        return denominator < 1e-15f ? 0 : MathF.Acos(Math.Clamp(dot / denominator, -1f, 1f)) * Scalar.Rad2Deg;
    }
}
