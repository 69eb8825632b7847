namespace Mirrowfen.Game.Tests.Digsite;

/// <summary>
/// A dig site in cells of one unit from the world's origin, built record by record; it notes the grid's block events
/// and lets the village spawn on any cell.
/// </summary>
sealed class Dig : IBlockSite
{
    public BlockMap BlockMap { get; } = new();

    public BlockMapLive Grid { get; } = new();

    public LocationData Location { get; } = new()
    {
        id = "site",
        layerData = new LocationLayerData
        {
            layerDatas =
            [
                new LayerData { blockHP = 10, blockXP = 1, blockGold = 5 },
                new LayerData { blockHP = 20, blockXP = 2, blockGold = 6 },
                new LayerData { blockHP = 40, blockXP = 3, blockGold = 7 },
            ],
        },
    };

    public List<string> Events { get; } = [];

    public Vector3Int Spawn { get; set; }

    public Vector3 EntrancePosition { get; set; }

    public BlockData? SpawnBlock => Grid.GetBlock(Spawn);

    public BlockData this[int x, int y, int z] => Grid.GetBlock(new Vector3Int(x, y, z))!;

    public Dig Heights(int jump, int drop, int character)
    {
        (BlockMap.jumpHeight, BlockMap.dropHeight, BlockMap.charHeight) = (jump, drop, character);
        return this;
    }

    public Dig Rock(int x, int y, int z, bool win = false, bool sleep = false, int weight = 0)
    {
        BlockMap.Add(new BlockRawData(new Vector3Int(x, y, z), false, true, win, sleep, weight));
        return this;
    }

    public Dig Soil(int x, int y, int z)
    {
        BlockMap.Add(new BlockRawData(new Vector3Int(x, y, z)));
        return this;
    }

    /// <summary>Fixed cells over x from 0 below width and z from 0 below depth, at one level.</summary>
    public Dig Floor(int y, int width, int depth)
    {
        for (var x = 0; x < width; x++)
        {
            for (var z = 0; z < depth; z++) Rock(x, y, z);
        }
        return this;
    }

    /// <summary>Soil over the same area, on the levels from low to high.</summary>
    public Dig Fill(int low, int high, int width, int depth)
    {
        for (var y = low; y <= high; y++)
        {
            for (var x = 0; x < width; x++)
            {
                for (var z = 0; z < depth; z++) Soil(x, y, z);
            }
        }
        return this;
    }

    /// <summary>Sets the grid up as a location does, with the digging box around the records; no rule is computed yet.</summary>
    public Dig Build()
    {
        // Stored maps come sorted from the top level down, higher z first, then lower x.
        var records = BlockMap.blockRawDatas.OrderByDescending(r => r.coords.Y).ThenByDescending(r => r.coords.Z)
            .ThenBy(r => r.coords.X).ToList();
        BlockMap.blockRawDatas.Clear();
        BlockMap.blockRawDatas.AddRange(records);
        BlockMap.size = new Vector3Int(records.Max(r => r.coords.X) + 1, records.Max(r => r.coords.Y) + 1,
            records.Max(r => r.coords.Z) + 1);
        BlockMap.minDiggingSize = Vector3Int.Zero;
        BlockMap.maxDiggingSize = BlockMap.size;
        Grid.Setup(this, Location);
        return this;
    }

    /// <summary>Builds the grid and restores the progress given; by default that of a new location.</summary>
    public Dig Start(int? remainHeight = null, params LocationData.Vector3IntSimple[] saved)
    {
        Build();
        Grid.RestoreData(remainHeight ?? BlockMap.blockRawDatas[0].coords.Y, saved);
        return this;
    }

    public static LocationData.Vector3IntSimple Saved(int x, int y, int z, double alpha) =>
        new() { x = x, y = y, z = z, alpha = alpha };

    public Vector3 CoordsToWorld(Vector3 coords, bool centerBlock, bool upperBlock) =>
        coords + (centerBlock ? new Vector3(0.5f) : Vector3.Zero) + (upperBlock ? new Vector3(0, 0.5f, 0) : Vector3.Zero);

    public Vector3Int WorldToCoords(Vector3 position, bool fromTopOfBlock)
    {
        if (fromTopOfBlock) position.Y -= 0.5f;
        return new Vector3Int((int)MathF.Floor(position.X), (int)MathF.Floor(position.Y), (int)MathF.Floor(position.Z));
    }

    public void BlockDigged(BlockData block) => Events.Add($"digged {block}");

    public void BlockDestroyed(BlockData block) => Events.Add($"destroyed {block}");

    public void BlocksDestroyed(List<BlockData> blocks) => Events.Add($"bulk {string.Join(" ", blocks)}");
}
