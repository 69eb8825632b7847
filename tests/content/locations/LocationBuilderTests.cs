/*
 * Builds one tiny location by hand and checks the map and palette made from it. Ground, a
 * building, an air cell, a tree and a mound overlap on purpose, so the records show which of them
 * wins a cell.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Locations;

public sealed class LocationBuilderTests
{
    [Fact]
    public void Solids_and_air_win_over_the_mound_and_each_solid_becomes_a_fixed_record_with_its_marks()
    {
        var wall = Color.Hex("#dc9c60");
        // The dig area runs from 1 up to but not including 4 on each axis.
        var b = new LocationBuilder("test", new Vector3Int(5, 4, 5), new Vector3Int(1, 1, 1), new Vector3Int(4, 4, 4))
            .Ground((x, z) => x != 0 || z != 0, Color.Hex("#6fcf4a"))
            .Building(new(2, 1, 2), new(3, 2, 3), wall)
            .Cell(new(1, 1, 1), new LocationCell(CellKind.Air, Color.Clear))
            .Tree(4, 4, 1, wall, wall, crown: 0)
            .Mound(c => c.Y <= 2);
        b.Layers = [SoilLayer.Of("#000000", "#000000")];

        var map = b.Map();
        // ToDictionary throws on a repeated key, so this also proves that no cell has two records.
        var records = map.blockRawDatas.ToDictionary(r => (r.coords.X, r.coords.Y, r.coords.Z));

        // The mound fills 3 by 3 cells on levels 1 and 2, which is 18; the building and the air
        // cell take one each, leaving 16.
        Assert.Equal(3 * 3 * 2 - 2, map.blockRawDatas.Count(r => r.digable));
        Assert.False(records.ContainsKey((1, 1, 1)));
        Assert.False(records.ContainsKey((0, 0, 0)));
        Assert.True(records[(2, 1, 2)] is { digable: false, collider: true, overrideWeight: 0 });
        // Ground at x 4 lies outside the dig area and is sleepable; the ground under the dig area,
        // checked next, is not.
        Assert.True(records[(4, 0, 2)] is { collider: true, sleepable: true, winWalkable: true });
        Assert.True(records[(2, 0, 2)] is { collider: true, sleepable: false, winWalkable: true });
        Assert.True(records[(4, 2, 4)] is { collider: true, overrideWeight: -1 });
        // Stored from the top level down, higher z first, then lower x, as the live grid reads them.
        var order = map.blockRawDatas.Select(r => (-r.coords.Y, -r.coords.Z, r.coords.X)).ToList();
        Assert.Equal(order.Order(), order);
        // Tops that lie open at the start take the surface colour; covered ones their layer's.
        var palette = b.Palette();
        Assert.Equal((Color32)Color.Black, (Color32)palette.Top(new(2, 1, 3)));
        // The only layer is black, so a green above 0.5 cannot have come from it.
        Assert.True(palette.Top(new(2, 2, 2)).G > 0.5f);
    }
}
