namespace OrvanExtra;

/// <summary>A path group walked once into linked points with directions and distances, queried by distance or index.</summary>
public sealed partial class ProcessedPathGroup
{
    public ProcessedPathGroup(PathGroup group)
    {
        ArgumentNullException.ThrowIfNull(group);
        this.group = group;
        points = Process(group);
        pathCount = group.paths.Count;
        length = points.Count == 0 ? 0 : points[^1].totalDist;
    }

    /// <summary>The group the points were made from; setting it leaves the points as they are.</summary>
    public PathGroup group;
    public readonly List<Point> points;
    public readonly int pathCount;
    public readonly float length;

    public static List<Point> Process(PathGroup? group)
    {
        var result = new List<Point>();
        if (group is null) return result;
        var details = group.ExplodeGroup();
        var totalDist = 0f;
        var pathDist = 0f;
        for (var i = 0; i < details.Count; i++)
        {
            var detail = details[i];
            var p = detail.position;
            var deltaDist = i >= 1 ? Vector3.Distance(p, details[i - 1].position) : 0;
            totalDist += deltaDist;
            // The first point of a later path carries the step from the end of the path before it.
            var previousPath = i >= 1 ? details[i - 1].pathIndex : 0;
            pathDist = deltaDist + (previousPath == detail.pathIndex ? pathDist : 0);
            var dir = i + 1 < details.Count ? Direction(details[i + 1].position - p)
                : i >= 1 ? Direction(p - details[i - 1].position)
                : Vector3.Zero;
            result.Add(new Point(i + 1, detail.pathIndex, detail.pointIndex, p, dir, totalDist, pathDist, deltaDist));
        }
        for (var i = 0; i < result.Count; i++)
        {
            result[i].prev = i > 0 ? result[i - 1] : null;
            result[i].next = i + 1 < result.Count ? result[i + 1] : null;
        }
        return result;
    }

    /// <summary>The place at a distance from the first point; none before it, or past the end unless clamped.</summary>
    public Interpolation? Interpolate(float dist, bool clamped = false)
    {
        if (clamped) dist = Math.Clamp(dist, 0, length);
        var point1 = LastPointUpTo(dist);
        if (point1 is null) return null;
        if (dist == point1.totalDist) return new Interpolation(point1, point1, 0);
        if (point1.next is not { } point2 || point2.totalDist < dist) return null;
        return new Interpolation(point1, point2, Scalar.InverseLerp(point1.totalDist, point2.totalDist, dist));
    }

    public Interpolation? InterpolateNormalized(float ratio, bool clamped = false) => Interpolate(length * ratio, clamped);

    public Interpolation? InterpolateFromPoint(int pointIndex, float distance, bool clamped = false) =>
        pointIndex < 0 || pointIndex >= points.Count ? null : Interpolate(points[pointIndex].totalDist + distance, clamped);

    public Interpolation? InterpolateFromPath(int pathIndex, float distance, bool clamped = false)
    {
        if (pathIndex < 0 || pathIndex >= pathCount) return null;
        foreach (var point in points)
        {
            if (point.pathIndex == pathIndex) return Interpolate(point.totalDist + distance, clamped);
        }
        return null;
    }

    /// <summary>
    /// The place at a fractional point index. A group of one point answers with that point at every index it accepts,
    /// and an empty group never answers.
    /// </summary>
    public Interpolation? InterpolatePosition(float index, bool clamped = false)
    {
        var n = points.Count;
        if ((index < 0 && !clamped) || index > n || n == 0) return null;
        if (n == 1) return new Interpolation(points[0]);
        if (index < 0) return new Interpolation(points[0], points[1], 0);
        if (index >= n - 1) return new Interpolation(points[n - 2], points[n - 1], 1);
        var at = (int)MathF.Floor(index);
        return new Interpolation(points[at], points[at + 1], index - at);
    }

    Point? LastPointUpTo(float dist)
    {
        Point? found = null;
        foreach (var point in points)
        {
            if (point.totalDist <= dist) found = point;
        }
        return found;
    }

    static Vector3 Direction(Vector3 v) => v == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(v);
}
