namespace OrvanExtra;

/// <summary>Distances and intersections of points, lines, segments and rectangles in the plane.</summary>
public static partial class Math2DUtils
{
    /// <summary>The squared distance to the rectangle; 0 inside it.</summary>
    public static float PointToRectSquared(Vector2 point, Rect rect)
    {
        var dx = point.X < rect.XMin ? rect.XMin - point.X : point.X > rect.XMax ? point.X - rect.XMax : 0;
        var dy = point.Y < rect.YMin ? rect.YMin - point.Y : point.Y > rect.YMax ? point.Y - rect.YMax : 0;
        return dx * dx + dy * dy;
    }

    /// <summary>The foot of p on the line through lp along ld; lp itself when ld is exactly zero.</summary>
    public static Vector2 ClosestPointOnLine(Vector2 p, Vector2 lp, Vector2 ld) =>
        ld.X == 0 && ld.Y == 0 ? lp : lp + ld * (Vector2.Dot(p - lp, ld) / Vector2.Dot(ld, ld));

    public static float PointToLineSquared(Vector2 point, Vector2 lp, Vector2 ld) =>
        (ClosestPointOnLine(point, lp, ld) - point).LengthSquared();

    public static Vector2 ClosestPointOnSegment(Vector2 p, Vector2 sa, Vector2 sb)
    {
        if (Vectors.ApproxEqual(sa, sb)) return sa;
        var d = sb - sa;
        var c = ClosestPointOnLine(p, sa, d);
        var t = d.X != 0 ? (c - sa).X / d.X : (c - sa).Y / d.Y;
        return t >= 1 ? sb : t <= 0 ? sa : c;
    }

    public static float PointToSegmentSquared(Vector2 point, Vector2 sa, Vector2 sb) =>
        (ClosestPointOnSegment(point, sa, sb) - point).LengthSquared();

    /// <summary>The squared distance between two segments: 0 where they cross or share a stretch.</summary>
    public static float SegmentToSegmentSquared(Vector2 s1a, Vector2 s1b, Vector2 s2a, Vector2 s2b)
    {
        if (Vectors.ApproxEqual(s1a, s1b)) return PointToSegmentSquared(s1a, s2a, s2b);
        if (Vectors.ApproxEqual(s2a, s2b)) return PointToSegmentSquared(s2a, s1a, s1b);
        // Collinear segments report overlap from their lines alone; the end-point distances below tell whether
        // they really share a stretch (an end of one then lies on the other) or how wide their gap is.
        SegmentsIntersect(s1a, s1b, s2a, s2b, out var intersect, out _);
        if (intersect.HasValue) return 0;
        return MathF.Min(
            MathF.Min(PointToSegmentSquared(s1a, s2a, s2b), PointToSegmentSquared(s1b, s2a, s2b)),
            MathF.Min(PointToSegmentSquared(s2a, s1a, s1b), PointToSegmentSquared(s2b, s1a, s1b)));
    }

    /// <summary>
    /// The crossing point of two lines, or none when they are parallel; overlap tells whether parallel lines are one line.
    /// </summary>
    public static void LinesIntersect(
        Vector2 p1, Vector2 dir1, Vector2 p2, Vector2 dir2, out Vector2? intersect, out bool overlap)
    {
        if (AreVectorsParallel(dir1, dir2))
        {
            var diff = p2 - p1;
            intersect = null;
            overlap = diff.IsZero() || (diff.X == 0 && dir1.X == 0)
                || (dir1.X * diff.X != 0 && diff.Y / diff.X == dir1.Y / dir1.X);
            return;
        }
        overlap = false;
        if (dir1.X == 0)
            intersect = new Vector2(p1.X, p2.Y + dir2.Y * (p1.X - p2.X) / dir2.X);
        else if (dir2.X == 0)
            intersect = new Vector2(p2.X, p1.Y + dir1.Y * (p2.X - p1.X) / dir1.X);
        else
        {
            float m1 = dir1.Y / dir1.X, m2 = dir2.Y / dir2.X;
            float b1 = p1.Y - p1.X * m1, b2 = p2.Y - p2.X * m2;
            var x = (b1 - b2) / (m2 - m1);
            intersect = new Vector2(x, b1 + m1 * x);
        }
    }

    /// <summary>The crossing point of two segments, or none; overlap as for their lines.</summary>
    public static void SegmentsIntersect(
        Vector2 s1a, Vector2 s1b, Vector2 s2a, Vector2 s2b, out Vector2? intersect, out bool overlap)
    {
        LinesIntersect(s1a, s1b - s1a, s2a, s2b - s2a, out intersect, out overlap);
        if (intersect is { } x && !(IsPointInSegmentRect(x, s1a, s1b) && IsPointInSegmentRect(x, s2a, s2b))) intersect = null;
    }

    /// <summary>The crossing point of a line and a segment, or none; overlap as for their lines.</summary>
    public static void LineSegmentIntersect(
        Vector2 p, Vector2 d, Vector2 sa, Vector2 sb, out Vector2? intersect, out bool overlap)
    {
        LinesIntersect(p, d, sa, sb - sa, out intersect, out overlap);
        if (intersect is { } x && !IsPointInSegmentRect(x, sa, sb)) intersect = null;
    }

    /// <summary>True when p lies in the segment's bounding rectangle, all edges included.</summary>
    public static bool IsPointInSegmentRect(Vector2 p, Vector2 sa, Vector2 sb) =>
        MathF.Min(sa.X, sb.X) <= p.X && p.X <= MathF.Max(sa.X, sb.X)
        && MathF.Min(sa.Y, sb.Y) <= p.Y && p.Y <= MathF.Max(sa.Y, sb.Y);

    /// <summary>Exact comparison of the two directions' slopes, vertical ones included.</summary>
    public static bool AreVectorsParallel(Vector2 dir1, Vector2 dir2) =>
        (dir1.X == 0 && dir2.X == 0) || (dir1.X * dir2.X != 0 && dir1.Y / dir1.X == dir2.Y / dir2.X);

    public static bool IsPointOnSegment(Vector2 p, Vector2 sa, Vector2 sb)
    {
        if (Vectors.ApproxEqual(sa, sb)) return Vectors.ApproxEqual(p, sa);
        var d = sb - sa;
        // Along an axis-parallel segment the flat axis has no factor: the point must sit on its line instead.
        if (d.X == 0) return Scalar.Approximately(p.X, sa.X) && IsUnit((p.Y - sa.Y) / d.Y);
        if (d.Y == 0) return Scalar.Approximately(p.Y, sa.Y) && IsUnit((p.X - sa.X) / d.X);
        float tx = (p.X - sa.X) / d.X, ty = (p.Y - sa.Y) / d.Y;
        return IsUnit(tx) && IsUnit(ty) && Scalar.Approximately(tx, ty);
    }

    static bool IsUnit(float t) => t is >= 0 and <= 1;
}
