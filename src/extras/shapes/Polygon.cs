namespace Mirrowfen.Extras;

/// <summary>A closed outline on the ground plane (x and z): whether points lie inside it and where segments cross it.</summary>
public sealed class Polygon
{
    const float Tolerance = 0.00001f;

    public Polygon(Vector3[] vertices)
    {
        this.vertices = vertices;
        Center = OrvanExtra.Math3DUtils.AverageVectors(vertices);
    }

    /// <summary>In order; the last joins the first.</summary>
    public readonly Vector3[] vertices;

    public Vector3 Center { get; }

    /// <summary>By counting the edges that a ray from p toward −x crosses.</summary>
    public bool IsInside(Vector3 p)
    {
        var inside = false;
        for (int i = 0, j = vertices.Length - 1; i < vertices.Length; j = i++)
        {
            Vector3 vi = vertices[i], vj = vertices[j];
            if (((vi.Z < p.Z && vj.Z >= p.Z) || (vj.Z < p.Z && vi.Z >= p.Z)) && (vi.X <= p.X || vj.X <= p.X))
            {
                if (vi.X + (p.Z - vi.Z) / (vj.Z - vi.Z) * (vj.X - vi.X) < p.X) inside = !inside;
            }
        }
        return inside;
    }

    /// <summary>Whether the segment crosses an edge; intersection is the first crossing found, else zero.</summary>
    public bool Intersect(Vector3 p0, Vector3 p1, out Vector3 intersection)
    {
        var n = vertices.Length;
        for (var k = 1; k <= n; k++)
        {
            if (LineSegementsIntersect(p0, p1, vertices[k - 1], vertices[k % n], out intersection)) return true;
        }
        intersection = Vector3.Zero;
        return false;
    }

    /// <summary>
    /// Whether segment p–p2 meets segment q–q2; the meeting point is interpolated in all three axes. Segments on one
    /// line meet only when they overlap and that is asked for, and then no point is given.
    /// </summary>
    public static bool LineSegementsIntersect(Vector3 p, Vector3 p2, Vector3 q, Vector3 q2, out Vector3 intersection,
        bool considerCollinearOverlapAsIntersect = false)
    {
        intersection = Vector3.Zero;
        Vector3 r = p2 - p, s = q2 - q;
        var rxs = Cross(r, s);
        var qpxr = Cross(q - p, r);
        if (IsZero(rxs) && IsZero(qpxr))
        {
            if (!considerCollinearOverlapAsIntersect) return false;
            var qp = Dot(q - p, r);
            var pq = Dot(p - q, s);
            return (qp >= 0 && qp <= Dot(r, r)) || (pq >= 0 && pq <= Dot(s, s));
        }
        if (IsZero(rxs)) return false;
        var t = Cross(q - p, s) / rxs;
        var u = Cross(q - p, r) / rxs;
        if (t < 0 || t > 1 || u < 0 || u > 1) return false;
        intersection = p + t * r;
        return true;
    }

    public static bool IsZero(float f) => MathF.Abs(f) < Tolerance;

    public static float Cross(Vector3 a, Vector3 b) => a.X * b.Z - a.Z * b.X;

    public static float Dot(Vector3 a, Vector3 b) => a.X * b.X + a.Z * b.Z;
}
