namespace OrvanExtra;

/// <summary>Projections, segment and triangle tests, barycentric weights, spline points and bounds in space.</summary>
public static class Math3DUtils
{
    /// <summary>The length of baseVec along projectOn's direction; beyond a right angle the result is about zero.</summary>
    public static Vector3 ProjectForward(Vector3 baseVec, Vector3 projectOn) =>
        Vectors.SafeNormalize(projectOn) * baseVec.Length()
        * MathF.Cos(MathF.Min(90, Vectors.Angle(baseVec, projectOn)) * Scalar.Deg2Rad);

    /// <summary>The foot of the point on the line; linePoint itself when the direction is too short.</summary>
    public static Vector3 ProjectPointOnLine(Vector3 point, Vector3 linePoint, Vector3 lineDir)
    {
        var squared = Vector3.Dot(lineDir, lineDir);
        return squared < Scalar.Epsilon ? linePoint : linePoint + lineDir * (Vector3.Dot(point - linePoint, lineDir) / squared);
    }

    /// <summary>The vector from the point to its foot on the line.</summary>
    public static Vector3 PointToLine(Vector3 point, Vector3 linePoint, Vector3 lineDir) =>
        ProjectPointOnLine(point, linePoint, lineDir) - point;

    /// <summary>The foot on the segment's line and its factor from sA to sB; true when the foot lies on the segment.</summary>
    public static bool ProjectPointOnSegment(Vector3 point, Vector3 sA, Vector3 sB, out Vector3 proj, out float factor)
    {
        var n = Vectors.SafeNormalize(sB - sA);
        var t = Vector3.Dot(point - sA, n);
        proj = sA + n * t;
        factor = t / (sB - sA).Length();
        return factor is >= 0 and <= 1;
    }

    /// <summary>
    /// The midpoint of the closest points of two segments' lines, when both lie within their segments; the gap between
    /// the two closest points is not tested.
    /// </summary>
    public static bool LineSegmentApproxIntersect(Vector3 pa1, Vector3 pa2, Vector3 pb1, Vector3 pb2, out Vector3 intersect)
    {
        intersect = Vector3.Zero;
        Vector3 da = pa2 - pa1, db = pb2 - pb1, r = pa1 - pb1;
        float a = Vector3.Dot(da, da), b = Vector3.Dot(da, db), e = Vector3.Dot(db, db);
        var den = a * e - b * b;
        if (den == 0) return false;
        float c = Vector3.Dot(da, r), f = Vector3.Dot(db, r);
        Vector3 c1 = pa1 + da * ((b * f - c * e) / den), c2 = pb1 + db * ((a * f - c * b) / den);
        if (Vector3.Dot(c1 - pa1, da) < 0 || (c1 - pa1).LengthSquared() > da.LengthSquared()
            || Vector3.Dot(c2 - pb1, db) < 0 || (c2 - pb1).LengthSquared() > db.LengthSquared())
            return false;
        intersect = (c1 + c2) / 2;
        return true;
    }

    /// <summary>True when p lies in the triangle seen from above (on the x–z plane); edges count as inside.</summary>
    public static bool IsInTriangle(Vector3 p, Vector3 t1, Vector3 t2, Vector3 t3)
    {
        bool b1 = Sign(p, t1, t2) < 0, b2 = Sign(p, t2, t3) < 0, b3 = Sign(p, t3, t1) < 0;
        return b1 == b2 && b2 == b3;
    }

    /// <summary>The weights of p over the triangle abc; true when all three are non-negative (p inside the triangle).</summary>
    public static bool Barycentric(Vector3 p, Vector3 a, Vector3 b, Vector3 c, out float u, out float v, out float w)
    {
        Vector3 eb = b - a, ec = c - a, ep = p - a;
        float sbb = Vector3.Dot(eb, eb), sbc = Vector3.Dot(eb, ec), scc = Vector3.Dot(ec, ec);
        float spb = Vector3.Dot(ep, eb), spc = Vector3.Dot(ep, ec);
        var den = sbb * scc - sbc * sbc;
        v = (scc * spb - sbc * spc) / den;
        w = (sbb * spc - sbc * spb) / den;
        u = 1 - v - w;
        return v >= 0 && w >= 0 && u >= 0;
    }

    public static Vector3 InverseBarycentric(Vector3 a, Vector3 b, Vector3 c, float u, float v, float w) => a * u + b * v + c * w;

    /// <summary>The uniform Catmull-Rom point between p1 (at t = 0) and p2 (at t = 1).</summary>
    public static Vector3 GetCatmullRomPosition(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * (t * t) + (-p0 + 3 * p1 - 3 * p2 + p3) * (t * t * t));

    /// <summary>The box from the least to the largest coordinates: a single point gives size 0.</summary>
    public static IntBox GetBounds(IList<Vector3Int> points)
    {
        if (points.Count == 0) return IntBox.Zero;
        Vector3Int min = points[0], max = points[0];
        foreach (var point in points)
        {
            min = Vector3Int.Min(min, point);
            max = Vector3Int.Max(max, point);
        }
        return IntBox.MinMax(min, max);
    }

    public static Box GetBounds(IList<Vector3> points)
    {
        if (points.Count == 0) return Box.Zero;
        Vector3 min = points[0], max = points[0];
        foreach (var point in points)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }
        return Box.MinMax(min, max);
    }

    /// <summary>The mean point; zero for a missing or empty list.</summary>
    public static Vector3 AverageVectors(IList<Vector3>? points)
    {
        if (points is null || points.Count == 0) return Vector3.Zero;
        var sum = Vector3.Zero;
        foreach (var point in points) sum += point;
        return sum / points.Count;
    }

    static float Sign(Vector3 a, Vector3 b, Vector3 c) => (a.X - c.X) * (b.Z - c.Z) - (b.X - c.X) * (a.Z - c.Z);
}
