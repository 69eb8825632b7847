namespace Mirrowfen.Content;

/// <summary>
/// The burst over a finished location: confetti in the palette's colours shot up from above the site, tumbling down
/// for a few seconds. The construction controller keeps one copy and plays it at each completion.
/// </summary>
public static class Celebration
{
    static readonly Color[] Colours =
    [
        Color.Hex("#ffc933"), Color.Hex("#f0533f"), Color.Hex("#55c23c"), Color.Hex("#3e9be8"), Color.Hex("#9b62d9"),
        Color.Hex("#fff6e3"),
    ];

    public static readonly Template Confetti = new("Confetti", Build);

    static SceneObject Build()
    {
        var root = new SceneObject("Confetti");
        root.Transform.LocalPosition = new Vector3(0, 14, 0);
        for (var i = 0; i < Colours.Length; i++)
        {
            var burst = new SceneObject("Confetti " + i).With(Burst(Colours[i]));
            burst.Transform.LocalRotation = Rotations.Euler(-90, 0, 0);
            root.Children(burst);
        }
        return root;
    }

    static ParticleSystem Burst(Color colour) => new()
    {
        MaxParticles = 40,
        Material = Material(),
        Loop = false,
        PlayOnEnable = false,
        Rate = 6,
        Duration = 2.5f,
        Bursts = [new ParticleBurst(0, 24)],
        Lifetime = new FloatRange(2.4f, 3.6f),
        StartSpeed = new FloatRange(7, 12),
        StartSize = new FloatRange(0.25f, 0.45f),
        StartColor = new ColorRange(colour, Color.Lerp(colour, Color.White, 0.35f)),
        ColorOverLife = new Gradient(new GradientKey(0, Color.White), new GradientKey(0.8f, Color.White),
            new GradientKey(1, Color.White with { A = 0 })),
        Gravity = 5,
        Shape = ParticleShape.Cone(38, 1.5f),
    };

    // One material for every burst of every game: the confetti's colour is the particles' own.
    static Material Material() => material.Value;

    static readonly PerWorld<Material> material = new(() => new Material(ShaderKind.Unlit) { Name = "Confetti", Transparent = true });
}
