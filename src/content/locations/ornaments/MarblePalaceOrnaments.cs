/*
 * Builds the scene objects of one location's ornaments and registers their recipes with its
 * builder. Add hands over the methods themselves, not their results, so each call of a recipe
 * makes a new object tree, while meshes and materials come from the shared Current sets. The
 * simple ornaments go through Carried and Dropped; the fountain, cascade and pergola place their
 * own parts, whose numbers must agree with the boxes drawn in MarblePalaceMeshes.
 */
using Mirrowfen.Game;
using static Mirrowfen.Content.OrnamentParts;

namespace Mirrowfen.Content;

/// <summary>
/// The Marble Palace's ornaments, in cells of its grid: a statue and a potted palm that porters bring, an obelisk that
/// drops onto the clifftop, a court fountain that fills and has fish, a wall fountain whose lion spouts pour into a
/// trough, and a pergola whose vine-hung slats fall into place.
/// </summary>
static class MarblePalaceOrnaments
{
    const string Location = Locations.MarblePalaceId;

    public static void Add(LocationBuilder b) => b.Ornament(Statue).Ornament(Obelisk).Ornament(Fountain).Ornament(Palm)
        .Ornament(Cascade).Ornament(Pergola);

    static SceneObject Statue() => Carried("Statue", Data(Location, LocationOrnaments.PalaceStatue),
        MarblePalaceMeshes.Current.Statue, new Vector3(0.9f, 1, 17.5f), new Vector3(1.5f, 1, 18.5f),
        CarriedModel.Type.Masterpiece, Color.Hex("#f2eee7"), yaw: -45);

    /// <summary>
    /// The 10 is the height the drop starts from, not a distance: Dropped puts it in place of Y, so
    /// the fall is 10 - 1 = 9 cells.
    /// </summary>
    static SceneObject Obelisk() => Dropped("Obelisk", Data(Location, LocationOrnaments.PalaceObelisk),
        MarblePalaceMeshes.Current.Obelisk, new Vector3(1, 1, 13.5f), 10, Color.Hex("#c99a9a"));

    static SceneObject Palm() => Carried("Palm", Data(Location, LocationOrnaments.PalacePalm),
        MarblePalaceMeshes.Current.Palm, new Vector3(6.5f, 1, 20.4f), new Vector3(6.5f, 1, 19.5f),
        CarriedModel.Type.PalmLeaves2, Color.Hex("#4f9f3e"));

    static SceneObject Fountain()
    {
        var (m, shared) = (MarblePalaceMeshes.Current, OrnamentMeshes.Current);
        var centre = new Vector3(1, 1, 9.5f);
        var rim = Model("Basin", m.FountainRim, shared.Voxels, centre);
        var floor = Model("Floor", m.FountainFloor, shared.Voxels, centre + new Vector3(0, 0.02f, 0));
        // The water mesh has its top at zero, so its surface lies at 1.32, just under the basin's
        // marble top at 1.4.
        var water = Model("Water", m.FountainWater, shared.Water, centre + new Vector3(0, 0.32f, 0));
        var fishes = Enumerable.Range(0, 3).Select(i => Model("Fish " + i, shared.Fish, shared.Voxels, centre)).ToArray();
        return Pools.Filling("Fountain", Data(Location, LocationOrnaments.PalaceFountain), centre, rim, floor, water, fishes,
            0.38f, 0.5f, rim, floor, water);
    }

    static SceneObject Cascade()
    {
        var (m, shared) = (MarblePalaceMeshes.Current, OrnamentMeshes.Current);
        var wall = Model("Nymphaeum", m.Nymphaeum, shared.Voxels, new Vector3(1.05f, 1, 3));
        // The trough is drawn at (-0.6, 0, 1) within the wall model, so it centres on (0.45, 1, 4)
        // here; moving the wall means moving this water and the spouts too.
        var water = Model("Trough Water", m.TroughWater, shared.Water, new Vector3(0.45f, 1.28f, 4));
        // Each top lies within a lion's mouth: the first is drawn at 2.2 - 0.06 to 2.2 + 0.04,
        // which is 3.14 to 3.24 here. ToArray matters, since the streams are read several times
        // below and a lazy query would build new ones each time.
        var spouts = new[] { (Top: 3.16f, Z: 3.5f, Delay: 0f), (Top: 2.76f, Z: 4.5f, Delay: 0.35f) }.Select(s =>
            Stream(shared.Sheet, new Vector3(0.8f, 1.2f, s.Z), s.Top, new Vector3(0.6f, 1.3f, s.Z), 0.7f, s.Delay)).ToArray();
        spouts[0].Fall.water = water.Transform;
        var pour = new MultipleWaterOrnamentPostAction { waterFalls = [.. spouts.Select(f => f.Fall)] };
        var ornament = new ActiveOnlyOrnament
        {
            data = Data(Location, LocationOrnaments.PalaceCascade),
            model = wall,
            postActions = [pour],
        };
        return new SceneObject("Cascade").With(ornament, pour).Children(wall, water)
            .Children([.. spouts.SelectMany(f => new[] { f.Sheet, f.Spray })]);
    }

    static SceneObject Pergola()
    {
        var (m, shared) = (MarblePalaceMeshes.Current, OrnamentMeshes.Current);
        var model = Model("Pergola Model", m.Pergola, shared.Voxels, new Vector3(16.5f, 1, 20), 90);
        // A slat is 0.05 thick either side of its middle, so 2.11 rests it on the beams' top at
        // 2.06. Seven at 0.42 apart run evenly from -1.26 to 1.26.
        var slats = Enumerable.Range(0, 7).Select(i =>
            Model("Slat " + i, m.Slat, shared.Voxels, new Vector3(0, 2.11f, -1.26f + i * 0.42f))).ToArray();
        // As children of the model the slats take on its quarter turn, so their places are given
        // in its own axes.
        model.Children(slats);
        var roof = new WoodedRoofOrnamentPostAction { woods = [.. slats.Select(o => o.Transform)] };
        var ornament = new ActiveOnlyOrnament
        {
            data = Data(Location, LocationOrnaments.PalacePergola),
            model = model,
            postActions = [roof],
        };
        return new SceneObject("Pergola").With(ornament, roof).Children(model);
    }

}
