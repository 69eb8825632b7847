using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>The giant event's templates: the giant itself, and the dust cloud of its smash.</summary>
public static class GiantTemplates
{
    /// <summary>How far the tap target reaches round the giant: the whole figure, arms and all.</summary>
    static readonly Vector3 tapSize = new(2.6f, 3.8f, 2.2f);

    public static Template Giant { get; } = new("Giant", Build);

    public static Template Dust { get; } = new("Giant Dust", () => new SceneObject("Giant Dust").With(GiantParticles.Dust()));

    static SceneObject Build()
    {
        var animator = new Animator { States = GiantAnimations.States };
        var look = new GiantAnimatorController { animator = animator, stride = 1.8f };
        var navAgent = new NavAgentConstantSpeed { animator = look };
        var giant = new Giant { navAgent = navAgent, animator = look };
        var tap = new SceneObject("Tap").With(new BoxCollider { Center = new Vector3(0, tapSize.Y / 2, 0), Size = tapSize },
            new GiantTappable());
        return new SceneObject("Giant")
            .With(navAgent, giant, look, animator)
            .Children(GiantFigure.Build(), tap);
    }
}
