namespace Mirrowfen.Extras;

/// <summary>The convex hull of points on the ground plane (x and z), by wrapping round them.</summary>
public static class ConvexHull
{
    /// <summary>0 when p, q and r lie on a line, 1 when they turn clockwise, 2 when they turn counter-clockwise.</summary>
    public static int Orientation(Vector3 p, Vector3 q, Vector3 r)
    {
        var val = Turn(p, q, r);
        return val == 0 ? 0 : val > 0 ? 1 : 2;
    }

    /// <summary>
    /// The corners of the hull in wrapping order, from the corner of least x (of least z among those), without the
    /// points that lie on its edges or repeat a corner; none for fewer than 3 points. Points all on one line give the
    /// two ends of the line, and points all at one place give that place once.
    /// </summary>
    public static List<Vector3>? Compute(IReadOnlyList<Vector3> points)
    {
        var n = points.Count;
        if (n < 3) return null;
        var start = 0;
        for (var i = 1; i < n; i++)
        {
            Vector3 a = points[i], b = points[start];
            if (a.X < b.X || (a.X == b.X && a.Z < b.Z)) start = i;
        }
        var hull = new List<Vector3>();
        var p = start;
        // Each step lands on a new corner, so a hull never has more corners than there are points.
        for (var steps = 0; steps < n; steps++)
        {
            hull.Add(points[p]);
            var q = Next(points, p);
            if (SamePlace(points[q], points[start])) break;
            p = q;
        }
        return hull;
    }

    // Of all the points, the one that every other lies to the left of, as seen from p; the farthest of those in line.
    static int Next(IReadOnlyList<Vector3> points, int p)
    {
        var from = points[p];
        var q = -1;
        for (var i = 0; i < points.Count; i++)
        {
            if (SamePlace(points[i], from)) continue;
            if (q < 0) q = i;
            var turn = Turn(from, points[i], points[q]);
            if (turn < 0 || (turn == 0 && Flat(points[i] - from) > Flat(points[q] - from))) q = i;
        }
        return q < 0 ? p : q;
    }

    static float Turn(Vector3 p, Vector3 q, Vector3 r) => (q.Z - p.Z) * (r.X - q.X) - (q.X - p.X) * (r.Z - q.Z);

    static float Flat(Vector3 v) => v.X * v.X + v.Z * v.Z;

    static bool SamePlace(Vector3 a, Vector3 b) => a.X == b.X && a.Z == b.Z;
}
