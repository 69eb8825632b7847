namespace Mirrowfen.Content;

/// <summary>
/// The worker's particle systems: dust and chips where a tool lands, sweat from the head while the tap boost runs,
/// floating letters over a sleeper, and the sparkle of a critical hit. Each is placed on the figure by the template.
/// </summary>
sealed record WorkerParticles(ParticleSystem Dust, ParticleSystem Sweat, ParticleSystem Zzz, ParticleSystem Critical)
{
    public static WorkerParticles Make()
    {
        var materials = WorkerMaterials.Current;
        return new WorkerParticles(MakeDust(materials.Dust), MakeSweat(materials.Sweat), MakeZzz(materials.Snore),
            MakeCritical(materials.Star));
    }

    /// <summary>Emitted eight at a time by each hit: puffs and chips from pale dust to dark soil, flung out, falling.</summary>
    static ParticleSystem MakeDust(Material material) => new()
    {
        MaxParticles = 48,
        Material = material,
        Loop = false,
        PlayOnEnable = false,
        Rate = 0,
        Duration = 1,
        Lifetime = new FloatRange(0.35f, 0.75f),
        StartSpeed = new FloatRange(1.1f, 2.6f),
        StartSize = new FloatRange(0.1f, 0.34f),
        StartColor = new ColorRange(Color.Hex("#f6e7c8"), Color.Hex("#8a5a34")),
        SizeOverLife = new LifeCurve(1, 0.45f, Ease.OutQuad),
        ColorOverLife = Fading(0.6f),
        Gravity = 6.5f,
        Shape = ParticleShape.Sphere(0.1f),
    };

    /// <summary>A few drops a second flung off the head, falling as they fade.</summary>
    static ParticleSystem MakeSweat(Material material) => new()
    {
        MaxParticles = 16,
        Material = material,
        PlayOnEnable = false,
        Rate = 6,
        Duration = 1,
        Lifetime = new FloatRange(0.45f, 0.6f),
        StartSpeed = new FloatRange(0.9f, 1.4f),
        StartSize = new FloatRange(0.14f, 0.2f),
        StartColor = new ColorRange(Color.Hex("#d2f0ff"), Color.Hex("#8fd0ff")),
        SizeOverLife = new LifeCurve(1, 0.7f),
        ColorOverLife = Fading(0.7f),
        Gravity = 4,
        Shape = ParticleShape.Cone(55, 0.14f),
    };

    /// <summary>One letter at a time rising slowly over the sleeper's head, growing and fading as it goes.</summary>
    static ParticleSystem MakeZzz(Material material) => new()
    {
        MaxParticles = 8,
        Material = material,
        PlayOnEnable = false,
        Rate = 0.8f,
        Duration = 3.75f,
        Bursts = [new ParticleBurst(0, 1)],
        Lifetime = new FloatRange(2.2f, 2.6f),
        StartSpeed = new FloatRange(0.3f, 0.38f),
        StartSize = new FloatRange(0.3f, 0.36f),
        StartColor = Color.White,
        SizeOverLife = new LifeCurve(0.5f, 1.5f, Ease.OutQuad),
        ColorOverLife = new Gradient(new GradientKey(0, Color.White with { A = 0 }), new GradientKey(0.15f, Color.White),
            new GradientKey(0.7f, Color.White), new GradientKey(1, Color.White with { A = 0 })),
        Gravity = -0.04f,
        Shape = ParticleShape.Cone(22, 0.04f),
    };

    /// <summary>A burst of bright sparkles of every size, once for each critical hit.</summary>
    static ParticleSystem MakeCritical(Material material) => new()
    {
        MaxParticles = 40,
        Material = material,
        Loop = false,
        PlayOnEnable = false,
        Rate = 0,
        Duration = 0.6f,
        Bursts = [new ParticleBurst(0, 14)],
        Lifetime = new FloatRange(0.3f, 0.6f),
        StartSpeed = new FloatRange(1.2f, 3.6f),
        StartSize = new FloatRange(0.15f, 0.7f),
        StartColor = new ColorRange(Color.Hex("#fffbe0"), Color.Hex("#ffc933")),
        SizeOverLife = new LifeCurve(1, 0, Ease.InCubic),
        Gravity = 2.5f,
        Shape = ParticleShape.Sphere(0.05f),
    };

    static Gradient Fading(float from) => new(new GradientKey(0, Color.White), new GradientKey(from, Color.White),
        new GradientKey(1, Color.White with { A = 0 }));
}
