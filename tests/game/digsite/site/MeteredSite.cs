namespace Mirrowfen.Game.Tests.Digsite.Site;

/// <summary>
/// Stands between a live grid and its site and counts the bytes each block event allocates inside the site, so that the
/// grid's own work stays out of the figure.
/// </summary>
sealed class MeteredSite(ConstructionSite site) : IBlockSite
{
    public long Digged { get; private set; }

    public long Destroyed { get; private set; }

    public BlockMap BlockMap => site.BlockMap;

    public Vector3 EntrancePosition => site.EntrancePosition;

    public BlockData? SpawnBlock => site.SpawnBlock;

    public Vector3 CoordsToWorld(Vector3 coords, bool centerBlock, bool upperBlock) =>
        site.CoordsToWorld(coords, centerBlock, upperBlock);

    public Vector3Int WorldToCoords(Vector3 position, bool fromTopOfBlock) => site.WorldToCoords(position, fromTopOfBlock);

    public void BlockDigged(BlockData block)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        site.BlockDigged(block);
        Digged = GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public void BlockDestroyed(BlockData block)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        site.BlockDestroyed(block);
        Destroyed = GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public void BlocksDestroyed(List<BlockData> blocks) => site.BlocksDestroyed(blocks);
}
