using Mirrowfen.Game;
using static Mirrowfen.Content.OrnamentParts;

namespace Mirrowfen.Content;

/// <summary>
/// The Frost Chapel's ornaments, in cells of its grid: a lamp post by the path and a young fir that porters bring, a
/// snowman dropped into the yard, an ice-fishing hole that floods and has char, an igloo of snow blocks brought by
/// sledge and a warming hut whose chimney smokes once the porter has set it on.
/// </summary>
static class FrostChapelOrnaments
{
    const string Location = Locations.FrostChapelId;
    static readonly Color Snow = Color.Hex("#f7fbff");

    public static void Add(LocationBuilder b) => b.Ornament(Lamp).Ornament(Snowman).Ornament(IceHole).Ornament(Igloo)
        .Ornament(Hut).Ornament(Fir);

    static SceneObject Lamp()
    {
        var m = FrostChapelMeshes.Current;
        var lamp = Carried("Lamp", Data(Location, LocationOrnaments.FrostLamp), m.LanternPost, new Vector3(7.5f, 1, 17.5f),
            new Vector3(7.5f, 1, 18.5f), CarriedModel.Type.Latern, Snow);
        Lit(lamp, Model("Lamp Glass", m.LanternGlass, m.Glow, Vector3.Zero));
        return lamp;
    }

    static SceneObject Snowman() => Dropped("Snowman", Data(Location, LocationOrnaments.FrostSnowman),
        FrostChapelMeshes.Current.Snowman, new Vector3(1.4f, 1, 15.6f), 9, Snow);

    static SceneObject IceHole()
    {
        var m = FrostChapelMeshes.Current;
        var centre = new Vector3(1.05f, 1, 7.5f);
        var rim = Model("Ice Rim", m.IceRim, OrnamentMeshes.Current.Voxels, centre);
        var lid = Model("Ice Lid", m.IceLid, OrnamentMeshes.Current.Voxels, centre + new Vector3(0, 0.06f, 0));
        var water = Model("Ice Water", m.IceWater, m.DeepWater, centre + new Vector3(0, 0.16f, 0));
        var fishes = Enumerable.Range(0, 2).Select(i => Model("Char " + i, m.Char, OrnamentMeshes.Current.Voxels, centre))
            .ToArray();
        return Pools.Filling("Ice Hole", Data(Location, LocationOrnaments.FrostIceHole), centre, rim, lid, water, fishes,
            0.2f, 0.3f, rim, lid, water);
    }

    static SceneObject Igloo()
    {
        var m = FrostChapelMeshes.Current;
        var igloo = Carried("Igloo", Data(Location, LocationOrnaments.FrostIgloo), m.Igloo, new Vector3(1, 1, 3),
            new Vector3(1.5f, 1, 5.5f), CarriedModel.Type.WinterGround, Snow);
        Lit(igloo, Model("Igloo Door", m.IglooDoor, m.Glow, Vector3.Zero));
        return igloo;
    }

    // The chimney smokes for good once the hut stands.
    static SceneObject Hut()
    {
        var m = FrostChapelMeshes.Current;
        var hut = Carried("Hut", Data(Location, LocationOrnaments.FrostHut), m.Hut, new Vector3(14, 1, 17.9f),
            new Vector3(15.5f, 1, 17.5f), CarriedModel.Type.Chimney, Color.Hex("#9c5a44"));
        var model = Lit(hut, Model("Hut Window", m.HutWindow, m.Glow, Vector3.Zero));
        var smoke = new SceneObject("Smoke").With(Smoke());
        smoke.Transform.LocalPosition = new Vector3(0.46f, 2.36f, -0.24f);
        model.Children(smoke);
        return hut;
    }

    static SceneObject Fir() => Carried("Fir", Data(Location, LocationOrnaments.FrostFir), FrostChapelMeshes.Current.Fir,
        new Vector3(0.9f, 1, 13.3f), new Vector3(1.5f, 1, 14.5f), CarriedModel.Type.Cone, Snow);

    /// <summary>Hangs a glowing part under a carried ornament's model, in the model's own space, and gives the model.</summary>
    static SceneObject Lit(SceneObject ornament, SceneObject glow)
    {
        var model = ornament.Get<CarriedOrnament>()!.model!;
        model.Children(glow);
        return model;
    }

    static ParticleSystem Smoke() => new()
    {
        MaxParticles = 24,
        Material = OrnamentMeshes.Current.Drops,
        Loop = true,
        Rate = 3,
        Lifetime = new FloatRange(1.6f, 2.4f),
        StartSpeed = new FloatRange(0.35f, 0.6f),
        StartSize = new FloatRange(0.16f, 0.26f),
        StartColor = new ColorRange(Color.Hex("#e6ebf0").WithAlpha(0.7f), Color.Hex("#b9c2cc").WithAlpha(0.5f)),
        SizeOverLife = new LifeCurve(0.7f, 1.8f, Ease.OutQuad),
        Shape = ParticleShape.Cone(12, 0.08f),
    };
}
