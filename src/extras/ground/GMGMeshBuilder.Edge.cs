namespace OrvanExtra;

public static partial class GMGMeshBuilder
{
    /// <summary>A vertical wall between opposite corners, y from its bottom to its top; outer walls have no regions.</summary>
    public sealed record Edge(Region? r1, Region? r2, bool isOuterEdge, bool alongZ, Vector3Int edgeMin, Vector3Int edgeMax,
        Vector3 normal);
}
