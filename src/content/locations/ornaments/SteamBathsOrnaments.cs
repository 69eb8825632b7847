using Mirrowfen.Game;
using static Mirrowfen.Content.OrnamentParts;

namespace Mirrowfen.Content;

/// <summary>
/// The Steam Baths' ornaments, in cells of its grid: a stone lantern that drops by the village, a camellia, a tub of
/// hot water and a planter of lilies that porters bring, a bamboo flume that pours hot water into its basin once
/// placed, and a basalt hot spring that bathers walk into.
/// </summary>
static class SteamBathsOrnaments
{
    const string Location = Locations.SteamBathsId;

    public static void Add(LocationBuilder b) => b.Ornament(Lantern).Ornament(Camellia).Ornament(Tub).Ornament(Lilies)
        .Ornament(Flume).Ornament(Spring);

    static SceneObject Lantern() => Dropped("Stone Lantern", Data(Location, LocationOrnaments.SteamBathsLantern),
        SteamBathsMeshes.Current.Lantern, new Vector3(6.5f, 1, 17.5f), 8, Color.Hex("#a59a9f"));

    static SceneObject Camellia() => Carried("Camellia", Data(Location, LocationOrnaments.SteamBathsCamellia),
        SteamBathsMeshes.Current.Camellia, new Vector3(12.2f, 1, 17.5f), new Vector3(12.5f, 1, 16.5f),
        CarriedModel.Type.FlowerRed, Color.Hex("#e0333a"));

    static SceneObject Tub()
    {
        var tub = Carried("Tub", Data(Location, LocationOrnaments.SteamBathsTub), SteamBathsMeshes.Current.Tub,
            new Vector3(17.3f, 1, 9.6f), new Vector3(16.5f, 1, 9.5f), CarriedModel.Type.PoolHotWater, Color.Hex("#8fe0d6"));
        var model = tub.Get<CarriedOrnament>()!.model!;
        var steam = Steam();
        steam.Shape = ParticleShape.Box(new Vector3(0.8f, 0, 0.8f));
        steam.Rate = 3;
        var vapour = new SceneObject("Steam").With(steam);
        vapour.Transform.LocalPosition = new Vector3(0, 0.6f, 0);
        model.Children(vapour);
        return tub;
    }

    static SceneObject Lilies() => Carried("Lilies", Data(Location, LocationOrnaments.SteamBathsLilies),
        SteamBathsMeshes.Current.Lilies, new Vector3(17.4f, 1, 6.6f), new Vector3(16.5f, 1, 6.5f), CarriedModel.Type.FlowerWhite,
        Color.Hex("#fffaf0"), yaw: 90);

    // Once the porter has set it down, hot water runs along the bamboo and pours into the basin, which fills.
    static SceneObject Flume()
    {
        var m = SteamBathsMeshes.Current;
        var at = new Vector3(17.3f, 1, 15.7f);
        var flume = Carried("Flume", Data(Location, LocationOrnaments.SteamBathsFlume), m.Flume, at,
            new Vector3(16.5f, 1, 16.5f), CarriedModel.Type.PoolWaterFall, Color.Hex("#9cc05a"));
        var water = Model("Basin Water", m.FlumeWater, OrnamentMeshes.Current.Hot, at + new Vector3(0, 0.28f, 0));
        var (fall, sheet, foot) = Stream(OrnamentMeshes.Current.Sheet, at + new Vector3(0.01f, 0.28f, 0.4f), at.Y + 1.18f,
            at + new Vector3(0, 0.32f, 0.4f), 0.45f);
        fall.water = water.Transform;
        fall.waterParticle!.Rate = 10;
        var pour = new MultipleWaterOrnamentPostAction { waterFalls = [fall] };
        var ornament = flume.Get<CarriedOrnament>()!;
        ornament.postActions = [pour];
        return flume.With(pour).Children(water, sheet, foot);
    }

    static SceneObject Spring()
    {
        var m = SteamBathsMeshes.Current;
        var centre = new Vector3(1.3f, 1, 10.6f);
        var rim = Model("Hot Spring", m.SpringRim, OrnamentMeshes.Current.Voxels, centre);
        var water = Model("Spring Water", m.SpringWater, OrnamentMeshes.Current.Hot, new Vector3(0, 0.3f, 0));
        var steam = new SceneObject("Steam").With(Steam());
        steam.Transform.LocalPosition = new Vector3(0, 0.36f, 0);
        rim.Children(water, steam);
        Vector3[] spots = [new(-0.4f, -0.1f, -0.4f), new(0.35f, -0.1f, -0.3f), new(-0.1f, -0.1f, 0.4f)];
        return Pools.Bathing("Spring", Data(Location, LocationOrnaments.SteamBathsSpring), rim, new Vector3(1.5f, 1, 13.4f),
            centre + new Vector3(0.2f, 0.4f, 1.0f), [.. spots.Select(s => centre + new Vector3(0, 0.38f, 0) + s)], 2);
    }
}
