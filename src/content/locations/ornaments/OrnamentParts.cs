using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>The pieces the ornament recipes are made of: models, points, splashes and sprays, placed in cells.</summary>
static class OrnamentParts
{
    /// <summary>The authored data of an ornament, looked up in the catalogue when a copy of its location is made.</summary>
    public static OrnamentData? Data(string location, string id) =>
        LocationManager.Instance.GetLocation(location)?.ornaments.FirstOrDefault(o => o.id == id);

    public static SceneObject Model(string name, Mesh mesh, Material material, Vector3 at, float yaw = 0)
    {
        var model = new SceneObject(name).With(new MeshRenderer { Mesh = mesh, Material = material });
        model.Transform.SetLocalPositionAndRotation(at, Rotations.Euler(0, yaw, 0));
        return model;
    }

    public static SceneObject Point(string name, Vector3 at)
    {
        var point = new SceneObject(name);
        point.Transform.LocalPosition = at;
        return point;
    }

    /// <summary>
    /// An ornament that drops into its place from a height above its cell, with a puff of the colour where it lands.
    /// </summary>
    public static SceneObject Dropped(string name, OrnamentData? data, Mesh mesh, Vector3 at, float from, Color puff,
        float yaw = 0)
    {
        var model = Model(name + " Model", mesh, OrnamentMeshes.Current.Voxels, at, yaw);
        var start = Point("From", at with { Y = from });
        var (landing, particle) = Landing(at, puff);
        var ornament = new TransformOrnament { data = data, model = model, from = start.Transform, particle = particle };
        return new SceneObject(name).With(ornament).Children(model, start, landing);
    }

    /// <summary>
    /// An ornament that a porter brings, in the carried model of its kind, to the stand beside its place and tosses
    /// into it; a puff of the colour, if it has one, where it lands.
    /// </summary>
    public static SceneObject Carried(string name, OrnamentData? data, Mesh mesh, Vector3 at, Vector3 stand,
        CarriedModel.Type carried, Color? puff = null, float yaw = 0)
    {
        var model = Model(name + " Model", mesh, OrnamentMeshes.Current.Voxels, at, yaw);
        var standing = Point("Stand", stand);
        var ornament = new CarriedOrnament
        {
            data = data,
            model = model,
            carriedModelType = carried,
            standPosition = standing.Transform,
        };
        var root = new SceneObject(name).With(ornament).Children(model, standing);
        if (puff is { } color)
        {
            var (landing, particle) = Landing(at, color);
            ornament.particle = particle;
            root.Children(landing);
        }
        return root;
    }

    /// <summary>
    /// A stream that pours once its ornament is there: a sheet of water from its foot up to its lip (the sheet is one
    /// unit high and stretched to the drop), as wide as given, with spray where it lands.
    /// </summary>
    public static (WaterFall Fall, SceneObject Sheet, SceneObject Spray) Stream(Mesh sheet, Vector3 foot, float lip,
        Vector3 sprayAt, float width = 1, float delay = 0)
    {
        var stream = new StreamRenderer { Mesh = sheet, Material = OrnamentMeshes.Current.Stream };
        var hanging = new SceneObject("Stream").With(stream);
        hanging.Transform.LocalPosition = foot;
        hanging.Transform.LocalScale = new Vector3(1, lip - foot.Y, width);
        var spray = Spray();
        var landing = Point("Spray", sprayAt).With(spray);
        return (new WaterFall { waterfall = stream, waterParticle = spray, delay = delay }, hanging, landing);
    }

    /// <summary>Puts a part made in the location's cells under a model, where it stays in the same place.</summary>
    public static SceneObject Relative(SceneObject part, SceneObject model)
    {
        var t = part.Transform;
        var inverse = Quaternion.Inverse(model.Transform.LocalRotation);
        t.SetLocalPositionAndRotation(Vector3.Transform(t.LocalPosition - model.Transform.LocalPosition, inverse),
            inverse * t.LocalRotation);
        return part;
    }

    /// <summary>The puff thrown up where an ornament lands, just over the ground of its place.</summary>
    static (SceneObject Landing, ParticleSystem Puff) Landing(Vector3 at, Color color)
    {
        var puff = Puff(color);
        var landing = Point("Landing", at + new Vector3(0, 0.15f, 0)).With(puff);
        return (landing, puff);
    }

    /// <summary>A ring of white drops thrown up where a fish breaks the water; it plays once as it appears.</summary>
    public static readonly Template Splash = new("Splash", () => new SceneObject("Splash").With(new ParticleSystem
    {
        MaxParticles = 16,
        Material = OrnamentMeshes.Current.Drops,
        Loop = false,
        Rate = 0,
        Duration = 0.1f,
        Bursts = [new ParticleBurst(0, 10)],
        Lifetime = new FloatRange(0.3f, 0.55f),
        StartSpeed = new FloatRange(1.2f, 2.2f),
        StartSize = new FloatRange(0.08f, 0.16f),
        StartColor = new ColorRange(Color.Hex("#ffffff"), Color.Hex("#bfe9ff")),
        SizeOverLife = new LifeCurve(1, 0.3f, Ease.OutQuad),
        Gravity = 6,
        Shape = ParticleShape.Cone(35, 0.12f),
    }));

    /// <summary>A puff of dust and leaves where an ornament lands.</summary>
    public static ParticleSystem Puff(Color color) => new()
    {
        MaxParticles = 24,
        Material = OrnamentMeshes.Current.Drops,
        Loop = false,
        PlayOnEnable = false,
        Rate = 0,
        Duration = 0.1f,
        Bursts = [new ParticleBurst(0, 16)],
        Lifetime = new FloatRange(0.4f, 0.8f),
        StartSpeed = new FloatRange(1f, 2.4f),
        StartSize = new FloatRange(0.12f, 0.3f),
        StartColor = new ColorRange(Color.Hex("#fff6e3"), color),
        SizeOverLife = new LifeCurve(1, 0.2f, Ease.OutQuad),
        Gravity = 3,
        Shape = ParticleShape.Cone(60, 0.4f),
    };

    /// <summary>White spray where a stream meets its pool, for as long as it pours.</summary>
    public static ParticleSystem Spray() => new()
    {
        MaxParticles = 40,
        Material = OrnamentMeshes.Current.Drops,
        Loop = true,
        PlayOnEnable = false,
        Rate = 18,
        Lifetime = new FloatRange(0.3f, 0.6f),
        StartSpeed = new FloatRange(0.6f, 1.4f),
        StartSize = new FloatRange(0.08f, 0.18f),
        StartColor = new ColorRange(Color.Hex("#ffffff"), Color.Hex("#cfefff")),
        SizeOverLife = new LifeCurve(1, 0.4f, Ease.OutQuad),
        Gravity = 3,
        Shape = ParticleShape.Cone(50, 0.15f),
    };

    /// <summary>Steam that rises from a hot pool for good.</summary>
    public static ParticleSystem Steam() => new()
    {
        MaxParticles = 30,
        Material = OrnamentMeshes.Current.Drops,
        Loop = true,
        Rate = 5,
        Lifetime = new FloatRange(1.4f, 2.2f),
        StartSpeed = new FloatRange(0.3f, 0.6f),
        StartSize = new FloatRange(0.25f, 0.5f),
        StartColor = new ColorRange(Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.3f)),
        SizeOverLife = new LifeCurve(0.6f, 1.4f, Ease.OutQuad),
        Shape = ParticleShape.Box(new Vector3(1.2f, 0, 1.2f)),
    };
}
