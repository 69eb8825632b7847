namespace OrvanExtra;

/// <summary>An authored group of polylines, read as one flat run of points across all its paths.</summary>
[Serializable]
public sealed partial class PathGroup
{
    static readonly Color JoinedTint = new(1, 1, 1, 0.6f);
    static readonly Color BridgeTint = new(1, 1, 1, 0.3f);

    public List<Path> paths = [];

    public int DetailsCount
    {
        get
        {
            var count = 0;
            foreach (var path in paths) count += path.Count;
            return count;
        }
    }

    public PointDetail? FirstDetail => GetDetail(0);

    public PointDetail? LastDetail => GetDetail(-1);

    /// <summary>Maps a position local to the target to world space; the position itself without a live target.</summary>
    public static Vector3 WorldPos(Vector3 localPos, Transform? target) =>
        target is null || target.Object.IsDestroyed ? localPos : target.TransformPoint(localPos);

    public static Vector3 LocalPos(Vector3 worldPos, Transform? target) =>
        target is null || target.Object.IsDestroyed ? worldPos : target.InverseTransformPoint(worldPos);

    /// <summary>The point at a flat index, a negative one counting from the end; none outside the group.</summary>
    public PointDetail? GetDetail(int index)
    {
        var count = DetailsCount;
        if (count == 0) return null;
        if (index < 0) index += count;
        if (index < 0 || index >= count) return null;
        for (var pathIndex = 0; pathIndex < paths.Count; pathIndex++)
        {
            var path = paths[pathIndex];
            if (index < path.Count) return new PointDetail(path[index], pathIndex, index);
            index -= path.Count;
        }
        return null;
    }

    /// <summary>Appends every point in flat order to the list given (left as it was) or to a new one.</summary>
    public List<PointDetail> ExplodeGroup(List<PointDetail>? cachedList = null)
    {
        var details = cachedList ?? [];
        for (var pathIndex = 0; pathIndex < paths.Count; pathIndex++)
        {
            var points = paths[pathIndex].points;
            for (var pointIndex = 0; pointIndex < points.Count; pointIndex++)
                details.Add(new PointDetail(points[pointIndex], pathIndex, pointIndex));
        }
        return details;
    }

    /// <summary>How many points the paths before pathIndex hold.</summary>
    public int GetPointsUntilPath(int pathIndex)
    {
        var count = 0;
        for (var i = 0; i < pathIndex && i < paths.Count; i++) count += paths[i].Count;
        return count;
    }

    /// <summary>
    /// The blend between the points around a fractional flat index, held to the first and last points. An empty group
    /// gives the origin and a group of one point gives that point.
    /// </summary>
    public Vector3 GetPosition(float index)
    {
        var details = ExplodeGroup();
        var count = details.Count;
        if (count == 0) return Vector3.Zero;
        if (count == 1) return details[0].position;
        if (index < 0) return details[0].position;
        if (index >= count - 1) return details[count - 1].position;
        var at = (int)MathF.Floor(index);
        return Vector3.Lerp(details[at].position, details[at + 1].position, index - at);
    }

    /// <summary>Draws each path in the first colour and the joins between paths in the second (development build).</summary>
    public void DrawDebug(Transform? target, Color pathColor, Color bridgeColor)
    {
        Vector3? last = null;
        foreach (var path in paths)
        {
            var points = path.points;
            if (points.Count == 0) continue;
            // An empty path in between leaves nothing to join to, so the join reaches back to the last point drawn.
            if (last is { } end) DebugDraw.Line(WorldPos(end, target), WorldPos(points[0], target), bridgeColor * BridgeTint);
            for (var i = 1; i < points.Count; i++)
                DebugDraw.Line(WorldPos(points[i - 1], target), WorldPos(points[i], target), pathColor * JoinedTint);
            last = points[^1];
        }
    }
}
