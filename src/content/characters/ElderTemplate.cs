using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>The elder the elder event spawns: the old man's figure with his walking, look and sparkles on one root.</summary>
public static class ElderTemplate
{
    public static Template Elder { get; } = new("Elder", Build);

    static SceneObject Build()
    {
        var (model, gem) = ElderFigure.Build();
        var animator = new Animator { States = ElderAnimations.States };
        var look = new ElderAnimatorController { animator = animator };
        var navAgent = new NavAgentConstantSpeed { animator = look };
        var sparkles = Sparkles();
        gem.Children(new SceneObject("Sparkles").With(sparkles));
        var elder = new Elder { navAgent = navAgent, animator = look, wakeParticle = sparkles };
        return new SceneObject("Elder").With(navAgent, elder, look, animator).Children(model);
    }

    /// <summary>A burst of golden and sky-blue stars from the staff's gem, once for every sleeper woken.</summary>
    static ParticleSystem Sparkles() => new()
    {
        MaxParticles = 32,
        Material = WorkerMaterials.Current.Star,
        Loop = false,
        PlayOnEnable = false,
        Rate = 0,
        Duration = 1,
        Lifetime = new FloatRange(0.5f, 0.9f),
        StartSpeed = new FloatRange(1.2f, 2.8f),
        StartSize = new FloatRange(0.18f, 0.5f),
        StartColor = new ColorRange(Color.Hex("#fff6c0"), Color.Hex("#8fe2ff")),
        SizeOverLife = new LifeCurve(1, 0, Ease.InCubic),
        Gravity = 1.5f,
        Shape = ParticleShape.Sphere(0.08f),
    };
}
