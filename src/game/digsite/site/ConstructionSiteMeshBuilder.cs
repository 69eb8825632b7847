using OrvanExtra;

namespace Mirrowfen.Game;

/// <summary>
/// Builds a level's mesh by merging its set cells into maximal rectangles and emitting only the three faces the
/// camera sees of each: the top, the +z side and the -x side.
/// </summary>
public static partial class ConstructionSiteMeshBuilder
{
    public static Mesh CreateLayerMesh(bool[,] grid, Box bounds, int layerCount, int layer,
        ConstructionSite.DigVisualParams visual)
    {
        var mesh = new QuickMesh();
        foreach (var region in GetRegions(grid, bounds, layerCount, layer))
        {
            foreach (var quad in region.GetQuads(bounds, visual)) mesh.AddQuad(quad);
        }
        return mesh.ToMesh();
    }

    public static List<Region> GetRegions(bool[,] grid, Box bounds, int layerCount, int layer)
    {
        int width = grid.GetLength(0), length = grid.GetLength(1);
        var used = new bool[width, length];
        var regions = new List<Region>();
        bool Free(int x, int z) => x < width && z < length && grid[x, z] && !used[x, z];
        for (var sx = 0; sx < width; sx++)
        {
            for (var sz = 0; sz < length; sz++)
            {
                if (!Free(sx, sz)) continue;
                int ex = sx, ez = sz;
                while (Enumerable.Range(sz, ez - sz + 1).All(z => Free(ex + 1, z))) ex++;
                while (Enumerable.Range(sx, ex - sx + 1).All(x => Free(x, ez + 1))) ez++;
                for (var x = sx; x <= ex; x++)
                {
                    for (var z = sz; z <= ez; z++) used[x, z] = true;
                }
                var min = bounds.InnerLerp((float)sx / width, (float)layer / layerCount, (float)sz / length);
                var max = bounds.InnerLerp((float)(ex + 1) / width, (float)(layer + 1) / layerCount, (float)(ez + 1) / length);
                regions.Add(new Region(new Vector2Int(sx, sz), new Vector2Int(ex, ez), Box.MinMax(min, max),
                    layerCount - layer - 1));
            }
        }
        return regions;
    }

    /// <summary>Corner i of a box, numbered 4·xi + 2·yi + zi with 0 at the minimum and 1 at the maximum of an axis.</summary>
    public static Vector3 Corner(Box box, int i)
    {
        Vector3 min = box.Min, max = box.Max;
        return new Vector3((i & 4) != 0 ? max.X : min.X, (i & 2) != 0 ? max.Y : min.Y, (i & 1) != 0 ? max.Z : min.Z);
    }
}
