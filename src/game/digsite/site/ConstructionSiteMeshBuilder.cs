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
        var mesh = new Mesh();
        CreateLayerMesh(grid, bounds, layerCount, layer, visual, new Buffers(), mesh);
        return mesh;
    }

    /// <summary>The same mesh, written into an existing one through buffers that are kept between rebuilds.</summary>
    public static void CreateLayerMesh(bool[,] grid, Box bounds, int layerCount, int layer,
        ConstructionSite.DigVisualParams visual, Buffers buffers, Mesh into)
    {
        var regions = buffers.Regions;
        regions.Clear();
        GetRegions(grid, bounds, layerCount, layer, regions, buffers.Used(grid.GetLength(0), grid.GetLength(1)));
        var mesh = buffers.Mesh;
        mesh.Clear();
        var topCells = visual.useTopTexcoords ? buffers.TopCells(visual) : [];
        foreach (var region in regions)
        {
            region.FillQuads(bounds, visual, topCells, buffers.Quads);
            foreach (var quad in buffers.Quads) mesh.AddQuad(quad);
        }
        mesh.WriteTo(into);
    }

    public static List<Region> GetRegions(bool[,] grid, Box bounds, int layerCount, int layer)
    {
        var regions = new List<Region>();
        GetRegions(grid, bounds, layerCount, layer, regions, new bool[grid.GetLength(0), grid.GetLength(1)]);
        return regions;
    }

    /// <summary>Appends the regions to a list, marking cells in a cleared map of the grid's size.</summary>
    public static void GetRegions(bool[,] grid, Box bounds, int layerCount, int layer, List<Region> into, bool[,] used)
    {
        int width = grid.GetLength(0), length = grid.GetLength(1);
        for (var sx = 0; sx < width; sx++)
        {
            for (var sz = 0; sz < length; sz++)
            {
                if (!Free(grid, used, sx, sz)) continue;
                int ex = sx, ez = sz;
                while (FreeAlongZ(grid, used, ex + 1, sz, ez)) ex++;
                while (FreeAlongX(grid, used, ez + 1, sx, ex)) ez++;
                for (var x = sx; x <= ex; x++)
                {
                    for (var z = sz; z <= ez; z++) used[x, z] = true;
                }
                var min = bounds.InnerLerp((float)sx / width, (float)layer / layerCount, (float)sz / length);
                var max = bounds.InnerLerp((float)(ex + 1) / width, (float)(layer + 1) / layerCount, (float)(ez + 1) / length);
                into.Add(new Region(new Vector2Int(sx, sz), new Vector2Int(ex, ez), Box.MinMax(min, max),
                    layerCount - layer - 1));
            }
        }
    }

    /// <summary>Corner i of a box, numbered 4·xi + 2·yi + zi with 0 at the minimum and 1 at the maximum of an axis.</summary>
    public static Vector3 Corner(Box box, int i)
    {
        Vector3 min = box.Min, max = box.Max;
        return new Vector3((i & 4) != 0 ? max.X : min.X, (i & 2) != 0 ? max.Y : min.Y, (i & 1) != 0 ? max.Z : min.Z);
    }

    static Rect[] SplitTop(ConstructionSite.DigVisualParams visual) =>
        visual.topUVRect.Split(Math.Max(1, visual.topUVDivs.X), Math.Max(1, visual.topUVDivs.Y));

    static bool Free(bool[,] grid, bool[,] used, int x, int z) =>
        x < grid.GetLength(0) && z < grid.GetLength(1) && grid[x, z] && !used[x, z];

    static bool FreeAlongZ(bool[,] grid, bool[,] used, int x, int fromZ, int toZ)
    {
        for (var z = fromZ; z <= toZ; z++)
        {
            if (!Free(grid, used, x, z)) return false;
        }
        return true;
    }

    static bool FreeAlongX(bool[,] grid, bool[,] used, int z, int fromX, int toX)
    {
        for (var x = fromX; x <= toX; x++)
        {
            if (!Free(grid, used, x, z)) return false;
        }
        return true;
    }
}
