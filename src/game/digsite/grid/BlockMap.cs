using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Mirrowfen.Game;

/// <summary>The authored dig grid: its extent, digging box, cell records and the heights a character moves by.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BlockMap
{
    [JsonProperty] public Vector3Int size = Vector3Int.One;
    [JsonProperty] public Vector3Int minDiggingSize = Vector3Int.One;
    [JsonProperty] public Vector3Int maxDiggingSize = Vector3Int.One;
    [JsonProperty] public List<BlockRawData> blockRawDatas = [];

    /// <summary>The records by cell, rebuilt from the list after loading.</summary>
    public Dictionary<Vector3Int, BlockRawData> dict = [];

    [JsonProperty] public int jumpHeight = 4;
    [JsonProperty] public int dropHeight = 4;
    [JsonProperty] public int charHeight = 2;

    public BlockMap() => Resize(new Vector3Int(2, 2, 2));

    public bool GetBlock(Vector3Int coords, out BlockRawData? record) => dict.TryGetValue(coords, out record);

    /// <summary>Appends a record; a cell that has one already keeps it.</summary>
    public void Add(BlockRawData record)
    {
        if (!dict.TryAdd(record.coords, record)) return;
        blockRawDatas.Add(record);
    }

    public void ForEach(Action<BlockRawData>? callback)
    {
        if (callback is null) return;
        foreach (var record in blockRawDatas) callback(record);
    }

    /// <summary>A new extent with an empty grid; the digging box is derived from the extent as the authoring tool expects.</summary>
    public void Resize(Vector3Int newSize)
    {
        size = newSize;
        minDiggingSize = new Vector3Int(0, 0, newSize.Z / 2);
        maxDiggingSize = new Vector3Int(newSize.Z / 2, newSize.Y, newSize.Y);
        blockRawDatas = [];
        dict = [];
    }

    [OnSerializing]
    void Sort(StreamingContext context)
    {
        var sorted = blockRawDatas.OrderByDescending(r => r.coords.Y).ThenByDescending(r => r.coords.Z)
            .ThenBy(r => r.coords.X).ToList();
        blockRawDatas.Clear();
        blockRawDatas.AddRange(sorted);
    }

    [OnDeserialized]
    void Rebuild(StreamingContext context)
    {
        dict = [];
        foreach (var record in blockRawDatas) dict.TryAdd(record.coords, record);
    }
}
