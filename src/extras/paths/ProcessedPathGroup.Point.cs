namespace OrvanExtra;

public sealed partial class ProcessedPathGroup
{
    /// <summary>A point of the flat run, linked to its neighbours across path boundaries.</summary>
    public sealed class Point(int index, int pathIndex, int pointIndex, Vector3 pos, Vector3 dir, float totalDist,
        float pathDist, float deltaDist)
    {
        /// <summary>Counted from 1.</summary>
        public readonly int index = index;
        public readonly int pathIndex = pathIndex;
        public readonly int pointIndex = pointIndex;
        public readonly Vector3 pos = pos;
        public readonly Vector3 dir = dir;
        public readonly Vector3 up = Vector3.UnitY;
        public readonly float totalDist = totalDist;
        public readonly float pathDist = pathDist;
        public readonly float deltaDist = deltaDist;
        public Point? prev;
        public Point? next;
    }
}
