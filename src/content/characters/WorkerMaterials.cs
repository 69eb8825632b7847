namespace Mirrowfen.Content;

/// <summary>
/// The materials workers share in one game: one lit material per shirt colour and its asleep variant, one white
/// material for the parts whose colours are in their meshes, and one for each kind of particle.
/// </summary>
sealed class WorkerMaterials
{
    static readonly PerWorld<WorkerMaterials> current = new(() => new WorkerMaterials());

    readonly Dictionary<Color, Material> shirts = [];
    readonly Dictionary<Color, Material> sleeping = [];

    public static WorkerMaterials Current => current.Value;

    /// <summary>White, so that the colours written into a mesh are drawn as they are.</summary>
    public Material Painted { get; } = new(ShaderKind.Lit) { Name = "Worker" };

    public Material Dust { get; } = Particles("Worker Dust", ParticleTextures.SoftDot());

    public Material Sweat { get; } = Particles("Worker Sweat", ParticleTextures.Drop());

    public Material Snore { get; } = Particles("Worker Snore", ParticleTextures.Letter());

    public Material Star { get; } = Particles("Worker Star", ParticleTextures.Star());

    public Material Shirt(Color color) => Cached(shirts, color, "Shirt");

    /// <summary>The shirt seen at night: darker and bluish, for a worker who sleeps.</summary>
    public Material SleepingShirt(Color color) => Cached(sleeping, color, "Sleeping Shirt", WorkerColors.Asleep(color));

    static Material Cached(Dictionary<Color, Material> cache, Color key, string name, Color? drawn = null)
    {
        if (cache.TryGetValue(key, out var material)) return material;
        material = new Material(ShaderKind.Lit) { Name = name, Color = drawn ?? key };
        cache[key] = material;
        return material;
    }

    static Material Particles(string name, Texture texture) =>
        new(ShaderKind.Unlit) { Name = name, Transparent = true, Texture = texture };
}
