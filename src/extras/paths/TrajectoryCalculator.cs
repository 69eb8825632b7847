namespace OrvanExtra;

/// <summary>Ballistic arcs over an apex: the launch velocity that reaches a target, and the length of the arc.</summary>
public static class TrajectoryCalculator
{
    const int MaxDoublings = 10;

    /// <summary>Rises from 0 to 1 at the middle and falls back to 0: the height profile of an arc over its span.</summary>
    public static readonly Curve ArcLengthCurve = AnimUtils.MakeCurve(AnimUtils.MakeCurveMode.WithWeights,
        0, 0, 4, 4, 0, 0.3f,
        0.5f, 1, 0, 0, 0.33f, 0.33f,
        1, 0, 4, 4, 0.3f, 0.3f);

    /// <summary>
    /// The velocity that climbs height above the higher end and comes down on to, and the time it takes. Without
    /// gravity no arc comes down again, so the answer is zero velocity and zero time.
    /// </summary>
    public static Vector3 CalculateStartVelocity(Vector3 from, Vector3 to, float height, float gravity, out float time)
    {
        var g = -MathF.Abs(gravity);
        if (g == 0)
        {
            time = 0;
            return Vector3.Zero;
        }
        var apex = MathF.Max(from.Y, to.Y) + height;
        var down = MathF.Sqrt(-2 * (apex - to.Y) / g);
        var up = MathF.Sqrt(2 * (apex - from.Y) / -g);
        time = up + down;
        var horizontal = (to - from).Flat() / time;
        return horizontal + new Vector3(0, up * -g, 0);
    }

    /// <summary>
    /// The length of the polyline that climbs straight to the apex at mid-span and falls straight to the end, cut into
    /// 2^(iterations − 1) segments (1 to 1024).
    /// </summary>
    public static float CalculateArcLength(Vector3 from, Vector3 to, float height, int iterations)
    {
        var segments = 1 << Math.Clamp(iterations - 1, 0, MaxDoublings);
        var apex = MathF.Max(from.Y, to.Y) + height;
        var sum = 0f;
        var start = PointAt(from, to, apex, 0);
        for (var j = 0; j < segments; j++)
        {
            var end = PointAt(from, to, apex, (j + 1) / (float)segments);
            sum += Vector3.Distance(start, end);
            start = end;
        }
        return sum;
    }

    // Each half runs its own t from 0 to 1, so the climb ends at the apex exactly where the fall begins.
    static Vector3 PointAt(Vector3 from, Vector3 to, float apex, float t)
    {
        var y = t < 0.5f ? Scalar.Lerp(from.Y, apex, t * 2) : Scalar.Lerp(apex, to.Y, t * 2 - 1);
        var flat = Vector3.Lerp(from, to, t);
        return flat with { Y = y };
    }
}
