/*
 * Answers what stands at a cell, through a flat array covering the bounding box of the blocks.
 * IndexCells builds that array, and GetBlock reads it for the filtered lookups, which return null
 * both for a missing cell and for one that fails their condition. The array holds the blocks
 * themselves, so state changes show at once, but a changed set of blocks or coordinates needs
 * IndexCells again.
 */
namespace Mirrowfen.Game;

public sealed partial class BlockMapLive
{
    public BlockData? GetBlock(Vector3Int coords) => GetBlock(coords.X, coords.Y, coords.Z);

    public BlockData? GetBlock(int x, int y, int z)
    {
        var (i, j, k) = (x - cellsMin.X, y - cellsMin.Y, z - cellsMin.Z);
        // As uint a negative offset becomes huge, so one comparison rejects both ends. Each axis
        // needs its own check, or an overrun in z would land in a neighbouring column's cell.
        if ((uint)i >= (uint)cellsSize.X || (uint)j >= (uint)cellsSize.Y || (uint)k >= (uint)cellsSize.Z) return null;
        return cells[(i * cellsSize.Y + j) * cellsSize.Z + k];
    }

    public BlockData? GetObstacleBlock(Vector3Int coords) => GetObstacleBlock(coords.X, coords.Y, coords.Z);

    public BlockData? GetObstacleBlock(int x, int y, int z) => GetBlock(x, y, z) is { Obstacle: true } b ? b : null;

    public BlockData? GetStandableBlock(Vector3Int coords) => GetStandableBlock(coords.X, coords.Y, coords.Z);

    public BlockData? GetStandableBlock(int x, int y, int z) => GetBlock(x, y, z) is { CanStand: true } b ? b : null;

    public BlockData? GetDestroyableBlock(Vector3Int coords) => GetBlock(coords) is { CanDestroy: true } b ? b : null;

    /// <summary>
    /// Ignores reservations, head room and reach, unlike GetDestroyableBlock, so the giant can take
    /// blocks no worker could.
    /// </summary>
    public BlockData? GetRemainBlock(Vector3Int coords) =>
        GetBlock(coords) is { Digable: true, Destroyed: false } b ? b : null;

    /// <summary>The block a character at that point stands on: the first standable one at or below its feet.</summary>
    public BlockData? GetBlockBellowChar(Vector3 position)
    {
        if (site is null) return null;
        var c = site.WorldToCoords(position, fromTopOfBlock: true);
        for (var y = c.Y; y > -1; y--)
        {
            if (GetStandableBlock(c.X, y, c.Z) is { } block) return block;
        }
        return null;
    }

    /// <summary>
    /// The callback must not add to or remove from the remaining blocks, as the list is being
    /// enumerated.
    /// </summary>
    public void ForEach(Action<BlockData>? callback)
    {
        if (callback is null) return;
        foreach (var block in remainBlocks) callback(block);
    }

    public BlockData? GetNextDestroyableNowBlock()
    {
        foreach (var block in remainBlocks)
        {
            if (block.CanDestroy) return block;
        }
        return null;
    }

    void IndexCells()
    {
        // A zero size makes GetBlock return null before it touches the empty array.
        if (blockDatasList.Count == 0)
        {
            (cells, cellsMin, cellsSize) = ([], Vector3Int.Zero, Vector3Int.Zero);
            return;
        }
        var (min, max) = (blockDatasList[0].Coords, blockDatasList[0].Coords);
        foreach (var block in blockDatasList) (min, max) = (Vector3Int.Min(min, block.Coords), Vector3Int.Max(max, block.Coords));
        cellsMin = min;
        // Both ends count: x from -2 to 3 gives 3 + 2 + 1 = 6 cells.
        cellsSize = max - min + Vector3Int.One;
        cells = new BlockData?[cellsSize.X * cellsSize.Y * cellsSize.Z];
        foreach (var block in blockDatasDict.Values)
        {
            var (i, j, k) = (block.Coords.X - min.X, block.Coords.Y - min.Y, block.Coords.Z - min.Z);
            // Must match the formula in GetBlock: in a 4 by 3 by 5 box, offset (1, 2, 3) is (1 * 3
            // + 2) * 5 + 3 = 28.
            cells[(i * cellsSize.Y + j) * cellsSize.Z + k] = block;
        }
    }
}
