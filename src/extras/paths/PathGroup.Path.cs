/*
 * Keeps one path's points in the order the group's flat indexes count them.
 */
namespace OrvanExtra;

public sealed partial class PathGroup
{
    /// <summary>One polyline of the group.</summary>
    [Serializable]
    public sealed class Path
    {
        public List<Vector3> points = [];

        public int Count => points.Count;

        public Vector3 this[int index]
        {
            get => points[index];
            // Replaces an existing point; an index equal to Count throws.
            set => points[index] = value;
        }
    }
}
