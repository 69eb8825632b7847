/*
 * Turns the grid of column heights into one mesh in three stages that Build runs in order.
 * MergeRegions covers the grid with rectangles of equal height, InnerEdges derives the walls
 * between those rectangles, and OuterEdges reads the border cells straight from the data. Each
 * region or edge becomes a Quad with its own four vertices in a QuickMesh, so faces share no
 * corners and keep flat normals. Everything stays in whole grid units until Build centres and
 * scales the vertices at the end.
 */
namespace OrvanExtra;

/// <summary>Meshes a ground grid: cells of one height merged greedily into rectangles, their tops and the walls.</summary>
public static partial class GMGMeshBuilder
{
    static readonly Vector2 InnerWallUv = new(0.2f, 0.2f);
    static readonly Vector2 OuterWallUv = new(0.8f, 0.2f);

    public static Mesh Build(GMGBuilder.Data data)
    {
        var regions = MergeRegions(data);
        var mesh = new QuickMesh();
        foreach (var region in regions)
        {
            // Colours a top by its height: with a grid height of 2, heights 0, 1 and 2 give u =
            // 0.1, 0.5 and 0.9.
            var u = 0.1f + 0.8f * Scalar.InverseLerp(0, data.gridSize.Y, region.height);
            mesh.Add(Quad.Top(region), new Vector2(u, 0.8f));
        }
        foreach (var edge in InnerEdges(regions)) mesh.Add(Quad.Wall(edge), InnerWallUv);
        foreach (var edge in OuterEdges(data)) mesh.Add(Quad.Wall(edge), OuterWallUv);
        // Only x and z are centred, so height 0 stays at y = 0; a 10 by 10 grid at scale 1 spans
        // -5 to 5.
        var centre = new Vector3(data.gridSize.X / 2f, 0, data.gridSize.Z / 2f);
        for (var i = 0; i < mesh.vertices.Count; i++) mesh.vertices[i] = (mesh.vertices[i] - centre) * data.modelScale;
        return mesh.ToMesh();
    }

    /// <summary>Grows each rectangle from the first free cell, a strip at a time on each side while the strip matches.</summary>
    public static List<Region> MergeRegions(GMGBuilder.Data data)
    {
        int sx = data.gridSize.X, sz = data.gridSize.Z;
        // A negative size gives an empty array here instead of an exception. Heights are read once
        // up front because GetHeight searches the override list on each call.
        var heights = new int[Math.Max(sx, 0), Math.Max(sz, 0)];
        var taken = new bool[Math.Max(sx, 0), Math.Max(sz, 0)];
        for (var x = 0; x < sx; x++)
        {
            for (var z = 0; z < sz; z++) heights[x, z] = data.GetHeight(x, z);
        }
        var regions = new List<Region>();
        for (var x = 0; x < sx; x++)
        {
            for (var z = 0; z < sz; z++)
            {
                if (!taken[x, z]) regions.Add(Grow(heights, taken, x, z));
            }
        }
        return regions;
    }

    /// <summary>
    /// Marks each cell it absorbs in taken, which keeps regions from overlapping. In a level 3 by 3
    /// grid seeded at (0, 0), the first pass reaches 2 by 2, the second 3 by 3, and the third
    /// closes the last two sides.
    /// </summary>
    static Region Grow(int[,] heights, bool[,] taken, int seedX, int seedZ)
    {
        var h = heights[seedX, seedZ];
        taken[seedX, seedZ] = true;
        int minX = seedX, maxX = seedX, minZ = seedZ, maxZ = seedZ;
        Span<bool> open = [true, true, true, true];
        while (open.Contains(true))
        {
            for (var side = 0; side < 4; side++)
            {
                if (!open[side]) continue;
                // The strip just beyond the rectangle on this side, across its whole current width.
                var (x0, x1, z0, z1) = side switch
                {
                    0 => (maxX + 1, maxX + 1, minZ, maxZ),
                    1 => (minX - 1, minX - 1, minZ, maxZ),
                    2 => (minX, maxX, maxZ + 1, maxZ + 1),
                    _ => (minX, maxX, minZ - 1, minZ - 1),
                };
                if (!StripFits(heights, taken, x0, x1, z0, z1, h))
                {
                    // Closing is final: the strip on this side can only get wider, and the cell
                    // that blocked it stays blocked.
                    open[side] = false;
                    continue;
                }
                for (var x = x0; x <= x1; x++)
                {
                    for (var z = z0; z <= z1; z++) taken[x, z] = true;
                }
                (minX, maxX, minZ, maxZ) = (Math.Min(minX, x0), Math.Max(maxX, x1), Math.Min(minZ, z0), Math.Max(maxZ, z1));
            }
        }
        return new Region(new Vector3Int(minX, h, minZ), new Vector3Int(maxX, h, maxZ));
    }

    static bool StripFits(int[,] heights, bool[,] taken, int x0, int x1, int z0, int z1, int h)
    {
        // The bounds test must come first, since a strip beyond the grid would index outside the
        // arrays.
        if (x0 < 0 || z0 < 0 || x1 >= heights.GetLength(0) || z1 >= heights.GetLength(1)) return false;
        for (var x = x0; x <= x1; x++)
        {
            for (var z = z0; z <= z1; z++)
            {
                if (taken[x, z] || heights[x, z] != h) return false;
            }
        }
        return true;
    }

    /// <summary>The walls between regions of different heights that share a side, facing the lower one.</summary>
    public static List<Edge> InnerEdges(List<Region> regions)
    {
        var edges = new List<Edge>();
        for (var i = 0; i < regions.Count; i++)
        {
            for (var j = i + 1; j < regions.Count; j++)
            {
                if (Between(regions[i], regions[j]) is { } edge) edges.Add(edge);
            }
        }
        return edges;
    }

    /// <summary>
    /// Gives the wall where two regions touch, or null when they are level, apart, or meet only at
    /// a corner. For a at x 0–1, z 0–3, height 2 and b at x 2–4, z 1–5, height 1, the wall stands
    /// at x = 2 from z 1 to 4, y 1 to 2, facing +X.
    /// </summary>
    static Edge? Between(Region a, Region b)
    {
        if (a.height == b.height) return null;
        int lo = Math.Min(a.height, b.height), hi = Math.Max(a.height, b.height);
        var secondLower = b.height < a.height;
        if (a.maxSlot.X + 1 == b.minSlot.X || b.maxSlot.X + 1 == a.minSlot.X)
        {
            var secondOnPlus = b.minSlot.X > a.minSlot.X;
            var x = secondOnPlus ? b.minSlot.X : a.minSlot.X;
            int z0 = Math.Max(a.minSlot.Z, b.minSlot.Z), z1 = Math.Min(a.maxSlot.Z, b.maxSlot.Z) + 1;
            // Returning without trying z loses nothing: regions adjacent in x have no x range in
            // common, so they cannot share a side along z.
            if (z1 - z0 < 1) return null;
            // The normal points to the lower region: +X when the second is both lower and on the
            // plus side, or neither; -X otherwise.
            var normal = secondLower ^ secondOnPlus ? -Vector3.UnitX : Vector3.UnitX;
            return new Edge(a, b, false, true, new Vector3Int(x, lo, z0), new Vector3Int(x, hi, z1), normal);
        }
        if (a.maxSlot.Z + 1 == b.minSlot.Z || b.maxSlot.Z + 1 == a.minSlot.Z)
        {
            var secondOnPlus = b.minSlot.Z > a.minSlot.Z;
            var z = secondOnPlus ? b.minSlot.Z : a.minSlot.Z;
            int x0 = Math.Max(a.minSlot.X, b.minSlot.X), x1 = Math.Min(a.maxSlot.X, b.maxSlot.X) + 1;
            if (x1 - x0 < 1) return null;
            var normal = secondLower ^ secondOnPlus ? -Vector3.UnitZ : Vector3.UnitZ;
            return new Edge(a, b, false, false, new Vector3Int(x0, lo, z), new Vector3Int(x1, hi, z), normal);
        }
        return null;
    }

    /// <summary>The walls round the grid, down to height 0, one for each run of equal border cells above 0.</summary>
    public static List<Edge> OuterEdges(GMGBuilder.Data data)
    {
        var edges = new List<Edge>();
        var far = new Vector3Int(data.gridSize.X - 1, 0, data.gridSize.Z - 1);
        // The far walks start at the last cell, whose outer corner is one further in x and z.
        var farOffset = new Vector3Int(1, 0, 1);
        Walk(data, Vector3Int.Zero, new Vector3Int(1, 0, 0), -Vector3.UnitZ, Vector3Int.Zero, edges);
        Walk(data, Vector3Int.Zero, new Vector3Int(0, 0, 1), -Vector3.UnitX, Vector3Int.Zero, edges);
        Walk(data, far, new Vector3Int(-1, 0, 0), Vector3.UnitZ, farOffset, edges);
        Walk(data, far, new Vector3Int(0, 0, -1), Vector3.UnitX, farOffset, edges);
        return edges;
    }

    /// <summary>
    /// Follows one border from start until it leaves the grid, joining equal neighbours into one
    /// wall. Heights 1, 1, 0, 2 along x give walls from 0 to 2 and from 3 to 4. An empty grid fails
    /// the first test and adds nothing.
    /// </summary>
    static void Walk(GMGBuilder.Data data, Vector3Int start, Vector3Int step, Vector3 normal, Vector3Int offset,
        List<Edge> edges)
    {
        var alongZ = step.Z != 0;
        var runStart = start;
        while (data.IsInGrid(runStart))
        {
            var h = data.GetHeight(runStart);
            var after = runStart + step;
            while (data.IsInGrid(after) && data.GetHeight(after) == h) after += step;
            // A run at height 0 has no wall to show, only a quad without area.
            if (h > 0)
                edges.Add(new Edge(null, null, true, alongZ, runStart + offset, (after + offset) with { Y = h }, normal));
            // The next run begins at the cell that ended this one, at least one step on, so the
            // loop must finish.
            runStart = after;
        }
    }
}
