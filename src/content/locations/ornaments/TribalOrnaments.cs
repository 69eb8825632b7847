using Mirrowfen.Game;
using static Mirrowfen.Content.OrnamentParts;

namespace Mirrowfen.Content;

/// <summary>
/// The Tribal House's ornaments, in cells of its grid: a carved totem a porter brings, a flower bed that drops into
/// the yard, a fish pond that fills, a woodshed whose roof boards fall into place, and a palm that comes by itself.
/// </summary>
static class TribalOrnaments
{
    const string Location = Locations.TribalHouseId;

    public static void Add(LocationBuilder b) => b.Ornament(Totem).Ornament(Garden).Ornament(Pond).Ornament(Shed)
        .Ornament(Palm);

    static SceneObject Totem() => Carried("Totem", Data(Location, LocationOrnaments.TribalTotem),
        OrnamentMeshes.Current.Totem, new Vector3(5.5f, 1, 14.5f), new Vector3(5.5f, 1, 13.5f), CarriedModel.Type.Totem,
        Color.Hex("#d9483b"), yaw: -45);

    static SceneObject Garden() => Dropped("Garden", Data(Location, LocationOrnaments.TribalGarden),
        OrnamentMeshes.Current.Garden, new Vector3(10.6f, 1, 14.45f), 5, Color.Hex("#f0533f"));

    static SceneObject Pond()
    {
        var m = OrnamentMeshes.Current;
        var centre = new Vector3(1.1f, 1, 10.2f);
        var rim = Model("Rim", m.PondRim, m.Voxels, centre, 90);
        var soil = Model("Soil", m.PondSoil, m.Voxels, centre + new Vector3(0, 0.02f, 0), 90);
        var water = Model("Water", m.PondWater, m.Water, centre + new Vector3(0, 0.24f, 0), 90);
        var fishes = Enumerable.Range(0, 2).Select(i => Model("Fish " + i, m.Fish, m.Voxels, centre)).ToArray();
        return Pools.Filling("Pond", Data(Location, LocationOrnaments.TribalPond), centre, rim, soil, water, fishes, 0.3f, 0.45f,
            rim, soil, water);
    }

    static SceneObject Shed()
    {
        var m = OrnamentMeshes.Current;
        var model = Model("Shed Model", m.Shed, m.Voxels, new Vector3(13.9f, 1, 10.1f), 90);
        var boards = Enumerable.Range(0, 6).Select(i =>
        {
            // The roof leans from the high back posts down to the low front ones.
            var t = i / 5f;
            var board = Model("Board " + i, m.Board, m.Voxels, new Vector3(0, 1.56f - t * 0.4f, -0.75f + t * 1.5f));
            board.Transform.LocalRotation = Rotations.Euler(-15, 0, 0);
            return board;
        }).ToArray();
        model.Children(boards);
        var roof = new WoodedRoofOrnamentPostAction { woods = [.. boards.Select(o => o.Transform)] };
        var ornament = new ActiveOnlyOrnament
        {
            data = Data(Location, LocationOrnaments.TribalRoof),
            model = model,
            postActions = [roof],
        };
        return new SceneObject("Shed").With(ornament, roof).Children(model);
    }

    static SceneObject Palm() => Carried("Palm", Data(Location, LocationOrnaments.TribalPalm),
        OrnamentMeshes.Current.Palm, new Vector3(14.3f, 1, 5.5f), new Vector3(13.5f, 1, 5.5f), CarriedModel.Type.PalmLeaves,
        Color.Hex("#4fb548"));
}
