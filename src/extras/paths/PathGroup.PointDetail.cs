namespace OrvanExtra;

public sealed partial class PathGroup
{
    /// <summary>A point seen through the whole group: where it is, and which path and place in it hold it.</summary>
    public sealed class PointDetail(Vector3 position, int pathIndex, int pointIndex)
    {
        public Vector3 position = position;
        public int pathIndex = pathIndex;
        public int pointIndex = pointIndex;
    }
}
