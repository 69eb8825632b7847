/*
 * Converts between block coordinates, the site's local space and world space. Everything rests on
 * localBounds being split evenly by blockMap.size, with block (0, 0, 0) at the minimum corner.
 */
using OrvanExtra;

namespace Mirrowfen.Game;

public sealed partial class ConstructionSite
{
    public Vector3 blockSize => GetBlockSize();

    public Vector3 GetBlockSize() => localBounds.Size.Divide(blockMap.size);

    public Vector3 CoordsToLocal(Vector3 coords) => localBounds.Min + coords.Divide(blockMap.size) * localBounds.Size;

    /// <summary>
    /// The result is not clamped: a point outside the bounds gives coordinates that IsInBounds
    /// rejects.
    /// </summary>
    public Vector3Int LocalToCoords(Vector3 local) =>
        ((local - localBounds.Min).Divide(localBounds.Size) * (Vector3)blockMap.size).Floored();

    /// <summary>
    /// With blocks of size 1 and both flags set, (2, 0, 3) becomes (2.5, 1, 3.5) from the minimum
    /// corner, the middle of the top face.
    /// </summary>
    public Vector3 CoordsToWorld(Vector3 coords, bool centerBlock, bool upperBlock)
    {
        var local = CoordsToLocal(coords);
        var size = GetBlockSize();
        if (centerBlock) local += size / 2;
        if (upperBlock) local.Y += size.Y / 2;
        return Transform.TransformPoint(local);
    }

    public Vector3Int WorldToCoords(Vector3 position, bool fromTopOfBlock)
    {
        // Half a block down, a point on a top face lies inside its own block, not on the border
        // with the next.
        if (fromTopOfBlock) position -= Vector3.TransformNormal(new Vector3(0, GetBlockSize().Y / 2, 0), Transform.LocalToWorld);
        return LocalToCoords(Transform.InverseTransformPoint(position));
    }

    public Box CoordsToBounds(Vector3 coords, bool toWorld)
    {
        Vector3 a = CoordsToLocal(coords), b = CoordsToLocal(coords + Vector3.One);
        if (toWorld) (a, b) = (Transform.TransformPoint(a), Transform.TransformPoint(b));
        return Box.FromSize((a + b) / 2, b - a);
    }

    public bool IsInBounds(int x, int y, int z) =>
        x >= 0 && y >= 0 && z >= 0 && x < blockMap.size.X && y < blockMap.size.Y && z < blockMap.size.Z;
}
