using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Characters;

/// <summary>Places worker copies the way the village does and reaches their parts.</summary>
static class WorkerCopies
{
    public static readonly TheoryData<string> Templates = ["Male", "Female"];

    public static Template Of(string name) => name == "Male" ? WorkerTemplates.Male : WorkerTemplates.Female;

    /// <summary>A copy at a place of the scene, facing the camera as a resting worker does.</summary>
    public static SceneObject Place(TestWorld world, Template template, Vector3 position = default)
    {
        var copy = template.Build();
        copy.Transform.SetLocalPositionAndRotation(position, Rotations.Euler(0, -45, 0));
        return world.Add(copy);
    }

    public static Animator AnimatorOf(SceneObject copy) => copy.Get<WorkerAnimatorController>()!.animator!;

    public static List<MeshRenderer> Renderers(SceneObject copy)
    {
        var renderers = new List<MeshRenderer>();
        copy.GetAllInChildren(renderers, includeInactive: true);
        return renderers;
    }
}
