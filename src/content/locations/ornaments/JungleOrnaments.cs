using Mirrowfen.Game;
using static Mirrowfen.Content.OrnamentParts;

namespace Mirrowfen.Content;

/// <summary>
/// The Jungle Temple's ornaments, in cells of its grid: a stone idol, an orchid trough and a banana grove that porters
/// bring, a sun stone that drops by the front corner, a mossy crag whose two streams pour into a basin, and a lily pond that
/// fills and has fish.
/// </summary>
static class JungleOrnaments
{
    const string Location = Locations.JungleTempleId;

    public static void Add(LocationBuilder b) => b.Ornament(Idol).Ornament(SunStone).Ornament(Orchids).Ornament(Falls)
        .Ornament(Bananas).Ornament(Pond);

    // The site is wide and seen from far off, so the small ornaments stand a size larger than their meshes.
    const float Larger = 1.3f;

    static SceneObject Idol() => Grown(Carried("Idol", Data(Location, LocationOrnaments.JungleIdol),
        JungleTempleMeshes.Current.Idol, new Vector3(2.7f, 1, 18.7f), new Vector3(3.5f, 1, 18.5f), CarriedModel.Type.Totem2,
        Color.Hex("#9aa08a"), yaw: -45), o => o.Get<CarriedOrnament>()!.model);

    static SceneObject SunStone() => Grown(Dropped("Sun Stone", Data(Location, LocationOrnaments.JungleSunStone),
        JungleTempleMeshes.Current.SunStone, new Vector3(18.3f, 1, 18.3f), 9, Color.Hex("#f2c14e"), yaw: -45),
        o => o.Get<TransformOrnament>()!.model);

    static SceneObject Orchids() => Grown(Carried("Orchids", Data(Location, LocationOrnaments.JungleOrchids),
        JungleTempleMeshes.Current.Orchids, new Vector3(0.6f, 1, 16.4f), new Vector3(1.5f, 1, 16.5f), CarriedModel.Type.Garden,
        Color.Hex("#ff5fa2"), yaw: 90), o => o.Get<CarriedOrnament>()!.model);

    static SceneObject Bananas() => Grown(Carried("Bananas", Data(Location, LocationOrnaments.JungleBananas),
        JungleTempleMeshes.Current.Bananas, new Vector3(0.7f, 1, 2.7f), new Vector3(1.5f, 1, 2.5f), CarriedModel.Type.Garden3,
        Color.Hex("#62b84a")), o => o.Get<CarriedOrnament>()!.model);

    static SceneObject Grown(SceneObject ornament, Func<SceneObject, SceneObject?> model)
    {
        model(ornament)!.Transform.LocalScale = new Vector3(Larger);
        return ornament;
    }

    static SceneObject Falls()
    {
        var m = JungleTempleMeshes.Current;
        var shared = OrnamentMeshes.Current;
        var crag = Model("Crag", m.Crag, shared.Voxels, new Vector3(1, 1, 4));
        var water = Model("Basin Water", m.BasinWater, shared.Water, new Vector3(0.5f, 1.22f, 5.5f));
        var falls = new[] { (Top: 4.65f, Z: 4.6f, Delay: 0f), (Top: 4f, Z: 5.9f, Delay: 0.5f) }.Select(s =>
            Stream(m.Sheet, new Vector3(0.8f, 1.15f, s.Z), s.Top, new Vector3(0.55f, 1.25f, s.Z), delay: s.Delay)).ToArray();
        falls[0].Fall.water = water.Transform;
        var pour = new MultipleWaterOrnamentPostAction { waterFalls = [.. falls.Select(f => f.Fall)] };
        var ornament = new ActiveOnlyOrnament
        {
            data = Data(Location, LocationOrnaments.JungleFalls),
            model = crag,
            postActions = [pour],
        };
        return new SceneObject("Falls").With(ornament, pour).Children(crag, water)
            .Children([.. falls.SelectMany(f => new[] { f.Sheet, f.Spray })]);
    }

    static SceneObject Pond()
    {
        var m = JungleTempleMeshes.Current;
        var shared = OrnamentMeshes.Current;
        var centre = new Vector3(15.8f, 1, 18.95f);
        var rim = Model("Rim", m.PondRim, shared.Voxels, centre);
        var soil = Model("Soil", m.PondSoil, shared.Voxels, centre + new Vector3(0, 0.02f, 0));
        var water = Model("Water", m.PondWater, shared.Water, centre + new Vector3(0, 0.2f, 0));
        water.Children(Model("Lilies", m.Lilies, shared.Voxels, Vector3.Zero));
        var fishes = Enumerable.Range(0, 3).Select(i => Model("Koi " + i, m.Koi, shared.Voxels, centre)).ToArray();
        // The dry bed comes with the rim, so that a pond not yet bought leaves no bare patch by the path.
        rim.Children(Relative(soil, rim));
        return Pools.Filling("Pond", Data(Location, LocationOrnaments.JunglePond), centre, rim, soil, water, fishes, 0.26f, 0.4f,
            rim, water);
    }

}
