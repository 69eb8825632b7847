using Mirrowfen.Game;
using static Mirrowfen.Content.OrnamentParts;

namespace Mirrowfen.Content;

/// <summary>
/// The Potter's Mill's ornaments, in cells of its grid: a drying ladder, glazed jars, flower boxes and a willow that
/// porters bring, a potter's wheel that drops into the yard, and a flume on the west bank whose spouts pour into the
/// river.
/// </summary>
static class PottersMillOrnaments
{
    const string Location = Locations.PottersMillId;

    public static void Add(LocationBuilder b) => b.Ornament(Ladder).Ornament(Wheel).Ornament(Jars).Ornament(Flume)
        .Ornament(Flowers).Ornament(Willow);

    static SceneObject Ladder() => Carried("Ladder", Data(Location, LocationOrnaments.PottersLadder),
        PottersMillMeshes.Current.Ladder, new Vector3(3.7f, 1, 16.45f), new Vector3(4.5f, 1, 15.5f),
        CarriedModel.Type.WoodenLadder, Color.Hex("#d27a4e"));

    static SceneObject Wheel() => Dropped("Potter's Wheel", Data(Location, LocationOrnaments.PottersWheel),
        PottersMillMeshes.Current.Wheel, new Vector3(6.7f, 1, 16.4f), 6, Color.Hex("#c4683f"), yaw: -30);

    static SceneObject Jars() => Carried("Jars", Data(Location, LocationOrnaments.PottersJars),
        PottersMillMeshes.Current.Jars, new Vector3(12.5f, 1, 16.4f), new Vector3(12.5f, 1, 15.5f), CarriedModel.Type.Jar,
        Color.Hex("#e6d8b8"));

    static SceneObject Flowers() => Carried("Flower Boxes", Data(Location, LocationOrnaments.PottersFlowers),
        PottersMillMeshes.Current.Flowers, new Vector3(14.4f, 1, 16.5f), new Vector3(14.5f, 1, 15.5f),
        CarriedModel.Type.Flower, Color.Hex("#ffc933"));

    static SceneObject Willow() => Carried("Willow", Data(Location, LocationOrnaments.PottersWillow),
        PottersMillMeshes.Current.Willow, new Vector3(0.5f, 1, 4.3f), new Vector3(0.5f, 1, 5.5f), CarriedModel.Type.Tree1,
        Color.Hex("#6cc24f"));

    // The flume's spouts lean over the river; each stream hangs from its spout's lip down to the water.
    static SceneObject Flume()
    {
        var m = OrnamentMeshes.Current;
        var model = Model("Flume", PottersMillMeshes.Current.Flume, m.Voxels, new Vector3(0.5f, 1, 9));
        const float Lip = 1.76f, Water = 0.82f;
        var falls = new[] { (Z: 8.45f, Delay: 0f), (Z: 9.45f, Delay: 0.35f) }.Select(s =>
            Stream(m.Sheet, new Vector3(1.42f, Water, s.Z), Lip, new Vector3(1.5f, Water + 0.05f, s.Z), 1.1f, s.Delay)).ToArray();
        var pour = new MultipleWaterOrnamentPostAction { waterFalls = [.. falls.Select(f => f.Fall)] };
        var ornament = new ActiveOnlyOrnament
        {
            data = Data(Location, LocationOrnaments.PottersFlume),
            model = model,
            postActions = [pour],
        };
        return new SceneObject("Flume").With(ornament, pour).Children(model)
            .Children([.. falls.SelectMany(f => new[] { f.Sheet, f.Spray })]);
    }
}
