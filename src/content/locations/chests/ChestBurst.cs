/*
 * Builds the particle effects for a chest: a one-time burst and a looping shimmer. Both return a
 * new object without a parent, which the caller attaches, and both start by themselves once
 * enabled. Build makes its two layers through Emitter, while Glints sets up its own system; all of
 * them draw with the one shared material.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>The burst of a chest as it goes: chips of its colour and sparks that spring up and fall back.</summary>
public static class ChestBurst
{
    /// <summary>
    /// Unlit and transparent, because the gradients below fade particles through their alpha.
    /// </summary>
    static readonly PerWorld<Material> material = new(() => new Material(ShaderKind.Unlit) { Name = "Chest Burst", Transparent = true });

    public static SceneObject Build(OreGroup.OreType type)
    {
        // Any type other than Gold takes the diamond colour.
        var main = type == OreGroup.OreType.Gold ? Kit.Gold : Kit.Diamond;
        // Chips are larger, more numerous and pulled down three times as hard as the sparks, which
        // therefore hang longer in the air.
        var burst = new SceneObject("Burst").Children(
            Emitter("Chips", 26, new ColorRange(main, Color.Lerp(main, Color.White, 0.4f)), new FloatRange(0.14f, 0.26f), 6),
            Emitter("Sparks", 14, new ColorRange(Kit.Paper, Color.White), new FloatRange(0.08f, 0.14f), 2));
        burst.Transform.LocalPosition = new Vector3(0, 0.5f, 0);
        return burst;
    }

    /// <summary>Glints that rise round a chest on offer, a few a second, so that a revealed chest catches the eye.</summary>
    public static SceneObject Glints(OreGroup.OreType type, Vector3 size)
    {
        var main = type == OreGroup.OreType.Gold ? Kit.Gold : Color.Hex("#d9bdf7");
        // Five a second, living at most 1.2 seconds, makes about six glints at once, well under
        // the cap of 16. Alpha starts and ends at zero, so none pops in or out.
        var glints = new SceneObject("Glints").With(new ParticleSystem
        {
            MaxParticles = 16,
            Material = material.Value,
            Loop = true,
            PlayOnEnable = true,
            Rate = 5,
            Duration = 2,
            Lifetime = new FloatRange(0.7f, 1.2f),
            StartSpeed = new FloatRange(0.4f, 0.9f),
            StartSize = new FloatRange(0.08f, 0.16f),
            StartColor = new ColorRange(main, Color.White),
            ColorOverLife = new Gradient(new GradientKey(0, Color.White with { A = 0 }), new GradientKey(0.3f, Color.White),
                new GradientKey(1, Color.White with { A = 0 })),
            Shape = ParticleShape.Box(size with { Y = 0.2f }),
        });
        glints.Transform.SetLocalPositionAndRotation(new Vector3(0, 0.7f, 0), Rotations.Euler(-90, 0, 0));
        return glints;
    }

    static SceneObject Emitter(string name, int count, ColorRange colour, FloatRange size, float gravity)
    {
        // With a rate of 0, everything comes from the single burst at time 0, and the cap equals
        // its count so that none is dropped. The longest life, 0.9, ends within the 1.2 duration.
        var emitter = new SceneObject(name).With(new ParticleSystem
        {
            MaxParticles = count,
            Material = material.Value,
            Loop = false,
            PlayOnEnable = true,
            Rate = 0,
            Duration = 1.2f,
            Bursts = [new ParticleBurst(0, count)],
            Lifetime = new FloatRange(0.5f, 0.9f),
            StartSpeed = new FloatRange(3, 6),
            StartSize = size,
            StartColor = colour,
            ColorOverLife = new Gradient(new GradientKey(0, Color.White), new GradientKey(0.7f, Color.White),
                new GradientKey(1, Color.White with { A = 0 })),
            Gravity = gravity,
            Shape = ParticleShape.Cone(50, 0.4f),
        });
        // Turns the emitter's z axis upright, so that the cone opens along the vertical.
        emitter.Transform.LocalRotation = Rotations.Euler(-90, 0, 0);
        return emitter;
    }
}
