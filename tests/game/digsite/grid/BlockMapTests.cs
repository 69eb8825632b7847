/*
 * Pins down how the stored block map sizes itself, keeps its records and survives a round trip
 * through JSON.
 */
using Newtonsoft.Json;

namespace Mirrowfen.Game.Tests.Digsite.Grid;

public sealed class BlockMapTests
{
    [Fact]
    public void A_new_map_and_a_resized_one_derive_the_digging_box_from_the_extent()
    {
        // The box's lower z is half the extent's z rounded down, 2 to 1 here and 7 to 3 after the
        // resize, and its top is the extent's full height.
        var map = new BlockMap();
        Assert.Equal((new Vector3Int(2, 2, 2), new Vector3Int(0, 0, 1), new Vector3Int(1, 2, 2), 4, 4, 2),
            (map.size, map.minDiggingSize, map.maxDiggingSize, map.jumpHeight, map.dropHeight, map.charHeight));

        map.Add(new BlockRawData(new Vector3Int(1, 1, 1)));
        map.Resize(new Vector3Int(5, 6, 7));

        Assert.Equal((new Vector3Int(0, 0, 3), new Vector3Int(3, 6, 6)), (map.minDiggingSize, map.maxDiggingSize));
        Assert.Empty(map.blockRawDatas);
        Assert.False(map.GetBlock(new Vector3Int(1, 1, 1), out _));
    }

    [Fact]
    public void A_cell_keeps_its_first_record_and_the_stored_list_is_sorted_from_the_top_and_looked_up_after_loading()
    {
        var map = new BlockMap();
        var cells = new Vector3Int[] { new(1, 0, 0), new(0, 1, 0), new(1, 1, 2), new(0, 1, 2), new(0, 0, 5) };
        foreach (var c in cells) map.Add(new BlockRawData(c));
        // A second record for an occupied cell is dropped, so the flags and the weight 3 given
        // here must not show up after loading.
        map.Add(new BlockRawData(new Vector3Int(0, 1, 0), false, true, false, false, 3));
        var visited = new List<Vector3Int>();
        map.ForEach(r => visited.Add(r.coords));
        map.ForEach(null);

        var loaded = JsonConvert.DeserializeObject<BlockMap>(JsonConvert.SerializeObject(map))!;

        // Visiting follows the order of adding, while the stored list runs from high y to low,
        // then high z to low, then low x to high.
        Assert.Equal(cells, visited);
        Assert.Equal([new(0, 1, 2), new(1, 1, 2), new(0, 1, 0), new(0, 0, 5), new(1, 0, 0)],
            loaded.blockRawDatas.Select(r => r.coords));
        Assert.True(loaded.GetBlock(new Vector3Int(0, 1, 0), out var record));
        Assert.Equal((true, false, 0), (record!.digable, record.collider, record.overrideWeight));
    }
}
