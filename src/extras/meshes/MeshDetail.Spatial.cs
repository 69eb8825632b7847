namespace OrvanExtra;

public sealed partial class MeshDetail
{
    /// <summary>One cell of the grid: the vertices that fall in it and the triangles that touch it.</summary>
    public sealed class Spatial(Box bounds)
    {
        public readonly Box bounds = bounds;
        /// <summary>Each vertex lies in exactly one cell.</summary>
        public readonly List<int> indexes = new(4);
        /// <summary>Start offsets into the triangle list of the triangles with a vertex in this cell.</summary>
        public readonly List<int> tris = new(4);

        /// <summary>Zero inside the box.</summary>
        public float SqrDistance(Vector3 pos)
        {
            var outside = Vector3.Max(Vector3.Max(bounds.Min - pos, pos - bounds.Max), Vector3.Zero);
            return outside.LengthSquared();
        }
    }
}
