namespace Mirrowfen.Game;

/// <summary>
/// The running grid of the current location: its blocks by cell, the diggable blocks that remain from the top down, the
/// saved progress, which blocks can be reached and dug from where, and the spots the characters walk to.
/// </summary>
public sealed partial class BlockMapLive
{
    LinkedList<BlockData> remainBlocks = new();
    List<BlockData> winWalkableBlocks = [];
    List<BlockData> sleepableBlocks = [];
    List<BlockData> randomMoveBlocks = [];
    Dictionary<Vector3Int, BlockData> blockDatasDict = [];
    List<BlockData> blockDatasList = [];
    Vector3Int size;
    IBlockSite? site;
    LocationData? location;

    // The blocks again in a flat array over the records' bounding box: the rules look up thousands of cells per
    // destruction, and an index is cheaper than a hash of the cell.
    BlockData?[] cells = [];
    Vector3Int cellsMin;
    Vector3Int cellsSize;

    public Vector3Int MinDiggingSize { get; private set; }

    public Vector3Int MaxDiggingSize { get; private set; }

    public int JumpHeight { get; private set; }

    public int DropHeight { get; private set; }

    public int CharHeight { get; private set; }

    public BlockData? EntranceBlock { get; private set; }

    public int TotalBlocks { get; private set; }

    public int TotalHeight { get; private set; }

    /// <summary>No remaining block can be dug now.</summary>
    public bool NomoreBlock { get; private set; }

    /// <summary>No diggable block remains.</summary>
    public bool Completed { get; private set; }

    public Vector3Int Size => size;

    public IReadOnlyCollection<BlockData> RemainBlocks => remainBlocks;

    public List<BlockData> WinWalkableBlocks => winWalkableBlocks;

    public List<BlockData> SleepableBlocks => sleepableBlocks;

    public List<BlockData> RandomMoveBlocks => randomMoveBlocks;

    public IReadOnlyList<BlockData> BlockDatasList => blockDatasList;

    /// <summary>The level of the highest remaining diggable block, -1 when none remains; kept in the location's progress.</summary>
    public int RemainHeight
    {
        get => location?.data.remainHeight ?? -1;
        set
        {
            if (location is not null) location.data.remainHeight = value;
        }
    }

    /// <summary>The damaged or dug-out blocks at or below the remaining height; the location saves them.</summary>
    public List<ISavedBlock> modifiedBlock => location?.modifiedBlocks ?? [];

    public float Progress => TotalBlocks == 0 ? 0 : 1 - (float)remainBlocks.Count / TotalBlocks;

    public void Setup(IBlockSite owner, LocationData data)
    {
        site = owner;
        location = data;
        var map = owner.BlockMap;
        MinDiggingSize = map.minDiggingSize;
        MaxDiggingSize = map.maxDiggingSize;
        size = map.size;
        JumpHeight = map.jumpHeight;
        DropHeight = map.dropHeight;
        CharHeight = map.charHeight;

        remainBlocks = new LinkedList<BlockData>();
        data.modifiedBlocks = [];
        winWalkableBlocks = [];
        sleepableBlocks = [];
        randomMoveBlocks = [];
        blockDatasDict = [];
        blockDatasList = [];
        reached.Clear();
        diggable.Clear();
        standing.Clear();
        foreach (var record in map.blockRawDatas)
        {
            var position = owner.CoordsToWorld(record.coords, centerBlock: true, upperBlock: false);
            var stand = owner.CoordsToWorld(record.coords, centerBlock: true, upperBlock: true);
            var layer = data.layerData[MaxDiggingSize.Y - record.coords.Y - 1];
            var block = new BlockData();
            block.Setup(this, record.digable, record.collider, record.overrideWeight, layer.blockHP, layer.blockXP,
                layer.blockGold, record.coords, position, stand);
            blockDatasList.Add(block);
            if (block.Digable) block.RemainNode = remainBlocks.AddLast(block);
            if (block.IsColldier)
            {
                if (record.winWalkable) winWalkableBlocks.Add(block);
                if (record.sleepable) sleepableBlocks.Add(block);
                if (record.winWalkable || record.sleepable) randomMoveBlocks.Add(block);
            }
            blockDatasDict.TryAdd(block.Coords, block);
        }
        IndexCells();
        EntranceBlock = GetBlock(owner.WorldToCoords(owner.EntrancePosition, fromTopOfBlock: false));
        TotalBlocks = remainBlocks.Count;
        TotalHeight = remainBlocks.First?.Value.Coords.Y ?? -1;
    }

    /// <summary>Applies the saved progress and computes every rule.</summary>
    public void RestoreData(int remainHeight, IReadOnlyList<LocationData.Vector3IntSimple> saved)
    {
        var destroyed = new List<BlockData>();
        foreach (var block in remainBlocks)
        {
            if (block.Coords.Y > remainHeight) destroyed.Add(block);
        }
        foreach (var entry in saved)
        {
            if (GetBlock(entry.Coords) is not { Digable: true } block) continue;
            block.Alpha = entry.alpha;
            if (entry.alpha < 0) destroyed.Add(block);
            // A partly dug block stays listed, so that the next save keeps its damage.
            else AddModified(block);
        }
        DestroyBulks(destroyed, isRestoring: true);
    }

    /// <summary>Removes blocks without their single events, then refreshes the whole grid.</summary>
    public void DestroyBulks(List<BlockData> blocks, bool isRestoring)
    {
        foreach (var block in blocks) block.ForceDestroy(isRestoring);
        foreach (var block in blockDatasList)
        {
            block.UpdateTop();
            block.UpdateCanStand();
            block.UpdateCanDig();
        }
        foreach (var block in blockDatasList) block.UpdateMovableNeighbors();
        BFS();
        UpdateProperties();
        if (!isRestoring) site?.BlocksDestroyed(blocks);
    }

    public void UpdateNoMoreBlock()
    {
        foreach (var block in remainBlocks)
        {
            if (!block.CanDestroy) continue;
            NomoreBlock = false;
            return;
        }
        NomoreBlock = true;
    }

    public void UpdateProperties()
    {
        Completed = remainBlocks.Count == 0;
        var height = remainBlocks.First?.Value.Coords.Y ?? -1;
        RemainHeight = height;
        if (location is not null) ForgetAbove(location.modifiedBlocks, height);
        UpdateNoMoreBlock();
    }

    public void OnBlockDigged(BlockData block)
    {
        site?.BlockDigged(block);
        // A block smashed in bulk can still take a worker's last hits; above the remaining height it is gone for good.
        if (block.Coords.Y <= RemainHeight) AddModified(block);
    }

    public void OnBlockDestroyed(BlockData block)
    {
        BFS();
        LeaveRemaining(block);
        AddModified(block);
        UpdateProperties();
        site?.BlockDestroyed(block);
    }

    public void OnBlockForceDestroyed(BlockData block)
    {
        LeaveRemaining(block);
        AddModified(block);
    }

    // Listing a block twice would save it twice; the mark spares a search of the list.
    void AddModified(BlockData block)
    {
        if (block.InModifiedList || location is null) return;
        block.InModifiedList = true;
        location.modifiedBlocks.Add(block);
    }

    // In place and in order, without a predicate object per destruction.
    static void ForgetAbove(List<ISavedBlock> modified, int height)
    {
        var kept = 0;
        for (var i = 0; i < modified.Count; i++)
        {
            var saved = modified[i];
            if (saved.Coords.Y <= height) modified[kept++] = saved;
            else if (saved is BlockData block) block.InModifiedList = false;
        }
        modified.RemoveRange(kept, modified.Count - kept);
    }

    void LeaveRemaining(BlockData block)
    {
        if (block.RemainNode is not { List: not null } node) return;
        remainBlocks.Remove(node);
        block.RemainNode = null;
        diggable.Remove(block);
    }
}
