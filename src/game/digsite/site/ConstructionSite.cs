namespace Mirrowfen.Game;

/// <summary>
/// The dig site of a location: the authored and the live grid, the mapping of cells to the world, one mesh per level
/// of the remaining blocks, and the block events passed on to the location instance.
/// </summary>
public sealed partial class ConstructionSite : ConstructionSub, IBlockSite
{
    public Transform? layersParent;
    public Template? layerPrefab;
    public Material? modifiedBlockMaterial;
    public Material? layerSideMaterial;
    public Material? layerTopMaterial;
    public Transform? entrancePoint;
    public Box localBounds = Box.FromSize(new Vector3(4, 6, 4), new Vector3(8, 12, 8));
    public Box layerBounds = Box.FromSize(new Vector3(4, 6, 4), new Vector3(8, 12, 8));
    public BlockMap blockMap = new();
    public BlockMapLive blockMapLive = new();
    public DigVisualParams digVisualParams = new();

    // The live grid exists only once a location has been set up; before that the level meshes show the authored map.
    bool playing;

    /// <summary>Heard by the ornaments for every destroyed block.</summary>
    public event Action<BlockData> OnBlockDestroyed = delegate { };

    public BlockMap BlockMap => blockMap;

    public Vector3 EntrancePosition => (entrancePoint ?? Transform).Position;

    public BlockData? SpawnBlock => construction?.village?.SpawnBlock;

    public void Setup(LocationData location)
    {
        blockMapLive.Setup(this, location);
        playing = true;
        ModifiedBlocksManager.Current?.Setup(modifiedBlockMaterial);
    }

    public void RestoreData(int remainHeight, IReadOnlyList<LocationData.Vector3IntSimple> saved)
    {
        blockMapLive.RestoreData(remainHeight, saved);
        RecreateLayers();
    }

    public BlockData? GetRemainBlockPlaying(int x, int y, int z) => blockMapLive.GetRemainBlock(new Vector3Int(x, y, z));

    public BlockRawData? GetRemainBlockEditor(int x, int y, int z) =>
        blockMap.GetBlock(new Vector3Int(x, y, z), out var record) && record is { digable: true } ? record : null;

    public void BlockDigged(BlockData block) => RefreshLayer(block.Coords.Y);

    public void BlockDestroyed(BlockData block)
    {
        RefreshLayer(block.Coords.Y);
        OnBlockDestroyed(block);
        construction?.BlockDestroyed(block);
    }

    public void BlocksDestroyed(List<BlockData> blocks)
    {
        RefreshLayers();
        foreach (var block in blocks) OnBlockDestroyed(block);
        construction?.BlocksDestroyed(blocks);
    }
}
