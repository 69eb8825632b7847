namespace Mirrowfen.Content;

/// <summary>
/// The colours of a location's soil by cell: each level's layer for the sides and for tops dug down to, the surface
/// colour for the tops that lie open before anything is dug, and a gentle variation from block to block.
/// </summary>
public sealed class SoilPalette(SoilLayer[] layers, Color surface, int layerCount, IReadOnlySet<Vector3Int> open)
{
    public SoilLayer Layer(int y) => layers.Length == 0
        ? new SoilLayer(surface, surface)
        : layers[Math.Clamp(layerCount - 1 - y, 0, layers.Length - 1)];

    public Color Side(Vector3Int cell) => VoxelMesh.Shade(Layer(cell.Y).Side, Variation(cell));

    public Color Top(Vector3Int cell) =>
        VoxelMesh.Shade(open.Contains(cell) ? surface : Layer(cell.Y).Top, Variation(cell));

    /// <summary>A steady brightness factor near 1 for a cell, the same on every run.</summary>
    public static float Variation(Vector3Int cell, float amount = 0.05f)
    {
        var h = (uint)(cell.X * 73856093) ^ (uint)(cell.Y * 19349663) ^ (uint)(cell.Z * 83492791);
        h ^= h >> 13;
        h *= 0x5bd1e995;
        h ^= h >> 15;
        return 1 + ((h & 0xffff) / 65535f * 2 - 1) * amount;
    }
}
