using Mirrowfen.Game;
using static Mirrowfen.Content.OrnamentParts;

namespace Mirrowfen.Content;

/// <summary>
/// The Hunter's Lodge's ornaments, in cells of its grid: a woodpile that drops in, a leather tent, a hide rack and a
/// raised lookout with its bone ladder that porters bring, a trout pool that fills, and a maple that comes by itself.
/// </summary>
static class HuntersLodgeOrnaments
{
    const string Location = Locations.HuntersLodgeId;

    public static void Add(LocationBuilder b) => b.Ornament(Woodpile).Ornament(Tent).Ornament(Rack).Ornament(Pool)
        .Ornament(Lookout).Ornament(Maple);

    static SceneObject Woodpile() => Dropped("Woodpile", Data(Location, LocationOrnaments.HuntersWoodpile),
        HuntersLodgeMeshes.Current.Woodpile, new Vector3(0.55f, 1, 15.2f), 7, Color.Hex("#d8b07a"));

    static SceneObject Tent() => Carried("Tent", Data(Location, LocationOrnaments.HuntersTent), HuntersLodgeMeshes.Current.Tent,
        new Vector3(11.6f, 1, 15.9f), new Vector3(10.5f, 1, 15.5f), CarriedModel.Type.Leather, Color.Hex("#a4683c"));

    static SceneObject Rack() => Carried("Hide Rack", Data(Location, LocationOrnaments.HuntersRack),
        HuntersLodgeMeshes.Current.HideRack, new Vector3(15.9f, 1, 12.2f), new Vector3(15.5f, 1, 10.4f), CarriedModel.Type.Skin,
        Color.Hex("#c8955a"));

    static SceneObject Lookout() => Carried("Lookout", Data(Location, LocationOrnaments.HuntersLookout),
        HuntersLodgeMeshes.Current.Lookout, new Vector3(1.2f, 1, 1.6f), new Vector3(1.5f, 1, 3.5f),
        CarriedModel.Type.BoneLadder, Color.Hex("#efe4cc"));

    static SceneObject Maple() => Carried("Maple", Data(Location, LocationOrnaments.HuntersMaple),
        HuntersLodgeMeshes.Current.Maple, new Vector3(15.6f, 1, 15.0f), new Vector3(15.5f, 1, 13.6f), CarriedModel.Type.Tree2,
        Color.Hex("#e0603a"));

    static SceneObject Pool()
    {
        var m = HuntersLodgeMeshes.Current;
        var voxels = OrnamentMeshes.Current.Voxels;
        var centre = new Vector3(0.95f, 1, 8.0f);
        var rim = Model("Rim", m.PoolRim, voxels, centre);
        var bed = Model("Bed", m.PoolBed, voxels, centre + new Vector3(0, 0.02f, 0));
        var water = Model("Water", m.PoolWater, OrnamentMeshes.Current.Water, centre + new Vector3(0, 0.2f, 0));
        // The pads float on the water, so they rise with it.
        foreach (var (x, z) in new[] { (0.2f, 0.5f), (-0.2f, -0.3f) })
            water.Children(Model("Lily Pad", m.LilyPad, voxels, new Vector3(x, 0.005f, z), x * 200));
        var fishes = Enumerable.Range(0, 2).Select(i => Model("Trout " + i, m.Trout, voxels, centre)).ToArray();
        return Pools.Filling("Trout Pool", Data(Location, LocationOrnaments.HuntersPool), centre, rim, bed, water, fishes,
            0.26f, 0.4f, rim, bed, water);
    }
}
