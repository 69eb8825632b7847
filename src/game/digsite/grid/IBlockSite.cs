namespace Mirrowfen.Game;

/// <summary>The dig site as its live grid sees it: the authored map, the cell-to-world mapping and the block events.</summary>
public interface IBlockSite
{
    BlockMap BlockMap { get; }

    /// <summary>Where new workers enter the site, in world space.</summary>
    Vector3 EntrancePosition { get; }

    /// <summary>The village's spawn block, from which every reachable block is found.</summary>
    BlockData? SpawnBlock { get; }

    Vector3 CoordsToWorld(Vector3 coords, bool centerBlock, bool upperBlock);

    Vector3Int WorldToCoords(Vector3 position, bool fromTopOfBlock);

    void BlockDigged(BlockData block);

    void BlockDestroyed(BlockData block);

    void BlocksDestroyed(List<BlockData> blocks);
}
