namespace OrvanExtra;

public static partial class Math2DUtils
{
    /// <summary>Even-odd test; a polygon of two points is a segment and one of a single point is that point.</summary>
    public static bool IsPointInPoly(Vector2 p, IList<Vector2>? poly, bool preBoundsCheck = false)
    {
        if (poly is null || poly.Count == 0) return false;
        if (poly.Count == 1) return Vectors.ApproxEqual(p, poly[0]);
        if (poly.Count == 2) return IsPointOnSegment(p, poly[0], poly[1]);
        if (preBoundsCheck && !GetVectorsRect(poly).Contains(p)) return false;
        var inside = false;
        for (int i = 0, j = poly.Count - 1; i < poly.Count; j = i++)
        {
            Vector2 a = poly[i], b = poly[j];
            if ((p.Y < a.Y) != (p.Y < b.Y) && p.X < a.X + (p.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y)) inside = !inside;
        }
        return inside;
    }

    /// <summary>The bounding rectangle; all zero for a missing or empty list.</summary>
    public static Rect GetVectorsRect(IList<Vector2>? points)
    {
        if (points is null || points.Count == 0) return Rect.Zero;
        Vector2 min = points[0], max = points[0];
        foreach (var point in points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }
        return Rect.MinMax(min, max);
    }

    /// <summary>The mean point; zero for a missing or empty list.</summary>
    public static Vector2 AverageVectors(IList<Vector2>? points)
    {
        if (points is null || points.Count == 0) return Vector2.Zero;
        var sum = Vector2.Zero;
        foreach (var point in points) sum += point;
        return sum / points.Count;
    }

    /// <summary>True for a clockwise winding (y up), and for a polygon of zero area; false below three points.</summary>
    public static bool IsPolyClockwise(IList<Vector2> points)
    {
        if (points.Count < 3) return false;
        var sum = 0f;
        for (int i = 0, j = points.Count - 1; i < points.Count; j = i++)
            sum += (points[i].X - points[j].X) * (points[j].Y + points[i].Y);
        return sum >= 0;
    }

    /// <summary>At every point the outward miter direction, long enough that an offset along it keeps edges parallel.</summary>
    public static List<Vector2> GetPolyOutwards(IList<Vector2> points)
    {
        var clockwise = IsPolyClockwise(points);
        var outwards = new List<Vector2>(points.Count);
        for (var i = 0; i < points.Count; i++)
        {
            var cur = points[i];
            var from = Vectors.SafeNormalize(points.GetRepeat(i + 1) - cur);
            var to = Vectors.SafeNormalize(cur - points.GetRepeat(i - 1));
            var s = MathF.Sin((180 - Vectors.Angle(from, to)) * 0.5f * Scalar.Deg2Rad);
            var dir = Vectors.SafeNormalize(Vectors.Perpendicular(from + to)) * (s == 0 ? 1 : 1 / s);
            outwards.Add(clockwise ? dir : -dir);
        }
        return outwards;
    }

    /// <summary>The closed outline of a polyline thickened by twice thicknessHalf: one side forward, the other back.</summary>
    public static IList<Vector2> ExpandPolyline(IList<Vector2> points, float thicknessHalf)
    {
        var n = points.Count;
        if (n < 2) return points;
        var outs = GetPolyOutwards(points);
        outs[0] = Vectors.SafeNormalize(Vectors.Perpendicular(points[0] - points[1]));
        outs[n - 1] = Vectors.SafeNormalize(Vectors.Perpendicular(points[n - 2] - points[n - 1]));
        if (Vector2.Dot(outs[0], outs[1]) < 0) outs[0] = -outs[0];
        if (Vector2.Dot(outs[n - 1], outs[n - 2]) < 0) outs[n - 1] = -outs[n - 1];
        var outline = new List<Vector2>(2 * n);
        for (var i = 0; i < n; i++) outline.Add(points[i] + outs[i] * thicknessHalf);
        for (var i = n - 1; i >= 0; i--) outline.Add(points[i] - outs[i] * thicknessHalf);
        return outline;
    }

    /// <summary>A copy of the polygon with the bows of edges that cross their next-but-one edge cut away.</summary>
    public static IList<Vector2> RemovePolygonIntersections(IList<Vector2> poly)
    {
        if (poly.Count < 4) return poly;
        var points = new List<Vector2>(poly);
        var marked = new SortedSet<int>();
        do
        {
            marked.Clear();
            for (var i = 0; i < points.Count; i++)
            {
                SegmentsIntersect(points[i], points.GetRepeat(i - 1), points.GetRepeat(i + 1), points.GetRepeat(i + 2),
                    out var intersect, out var overlap);
                if (intersect is not { } x || overlap) continue;
                if (Vectors.ApproxEqual(x, points[i])) marked.Add(i);
                else if (!Vectors.ApproxEqual(x, points.GetRepeat(i + 1)))
                {
                    points[i] = x;
                    // The next point, wrapping: past the last point that is the first.
                    marked.Add(MathUtils.Repeat(i + 1, points.Count));
                }
            }
            foreach (var position in marked.Reverse()) points.RemoveAt(position);
        }
        while (marked.Count > 0);
        return points;
    }
}
