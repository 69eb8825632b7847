using Mirrowfen.Content;
using Mirrowfen.Game;

namespace Mirrowfen.Benchmarks.Scaling;

/// <summary>
/// A location's instance with a dig grid of more blocks: every cell of its own grid becomes a square of cells across
/// the ground, so that the site has the same shape, levels and village at the square's area times the blocks. The
/// cells shrink to fit the same box, and what is bound to cells (chests, buried faces) is widened with them.
/// </summary>
public static class ScaledSite
{
    /// <summary>The template of the location's instance with each cell made a square of that many cells a side.</summary>
    public static Template Of(Template original, int side)
    {
        if (side < 1) throw new ArgumentOutOfRangeException(nameof(side), side, "A side has at least one cell.");
        BlockMap? scaled = null;
        return new Template(original.Name, () =>
        {
            var copy = original.Build();
            var site = copy.GetInChildren<ConstructionSite>(true)
                ?? throw new InvalidOperationException($"The location {original.Name} has no dig site.");
            // Made once and shared by every copy, as the location's own grid is.
            site.blockMap = scaled ??= Grid(site.blockMap, side);
            var chests = new List<OreGroup>();
            copy.GetAllInChildren(chests, includeInactive: true);
            foreach (var chest in chests) chest.coords = [.. chest.coords.SelectMany(c => Square(c, side))];
            var buried = new List<BuriedFaces>();
            copy.GetAllInChildren(buried, includeInactive: true);
            foreach (var faces in buried) faces.fronts = [.. faces.fronts.Select(f => Front(f, side))];
            return copy;
        });
    }

    static BlockMap Grid(BlockMap map, int side)
    {
        var grid = new BlockMap();
        grid.Resize(Across(map.size, side));
        grid.minDiggingSize = Across(map.minDiggingSize, side);
        grid.maxDiggingSize = Across(map.maxDiggingSize, side);
        (grid.jumpHeight, grid.dropHeight, grid.charHeight) = (map.jumpHeight, map.dropHeight, map.charHeight);
        foreach (var r in map.blockRawDatas)
        {
            foreach (var cell in Square(r.coords, side))
                grid.Add(new BlockRawData(cell, r.digable, r.collider, r.winWalkable, r.sleepable, r.overrideWeight));
        }
        return grid;
    }

    static Vector3Int Across(Vector3Int v, int side) => new(v.X * side, v.Y, v.Z * side);

    static IEnumerable<Vector3Int> Square(Vector3Int cell, int side)
    {
        for (var x = 0; x < side; x++)
        {
            for (var z = 0; z < side; z++) yield return new Vector3Int(cell.X * side + x, cell.Y, cell.Z * side + z);
        }
    }

    static FaceFront Front(FaceFront front, int side) =>
        new(Across(front.Min, side), Across(front.Max, side) + new Vector3Int(side - 1, 0, side - 1));
}
