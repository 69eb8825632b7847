namespace OrvanExtra;

public sealed partial class MeshDetail
{
    /// <summary>
    /// The point of the triangle nearest p, found by the region of the triangle's plane that p's foot falls in: a corner,
    /// an edge or the face. Clamping the foot's weights alone can leave the triangle, so each edge is tried in turn.
    /// </summary>
    static Vector3 ClosestOnTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a, ac = c - a, ap = p - a;
        // A triangle without area has no face, and its nearest point is on one of its edges.
        if (Vector3.Cross(ab, ac).LengthSquared() == 0) return NearestOfEdges(p, a, b, c);
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0) return a;
        var bp = p - b;
        float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3) return b;
        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0) return a + ab * (d1 / (d1 - d3));
        var cp = p - c;
        float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6) return c;
        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0) return a + ac * (d2 / (d2 - d6));
        var va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0) return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        var sum = va + vb + vc;
        return a + ab * (vb / sum) + ac * (vc / sum);
    }

    static Vector3 NearestOfEdges(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var best = OnSegment(p, a, b);
        foreach (var candidate in (ReadOnlySpan<Vector3>)[OnSegment(p, b, c), OnSegment(p, c, a)])
        {
            if (Vector3.DistanceSquared(p, candidate) < Vector3.DistanceSquared(p, best)) best = candidate;
        }
        return best;
    }

    static Vector3 OnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var squared = ab.LengthSquared();
        return squared == 0 ? a : a + ab * Scalar.Clamp01(Vector3.Dot(p - a, ab) / squared);
    }
}
