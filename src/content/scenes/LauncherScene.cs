using Mirrowfen.Game;
using Vantric;

namespace Mirrowfen.Content;

/// <summary>
/// The first scene: the executors, the start-up object, the consent canvas and the launcher that opens the game scene.
/// </summary>
public static class LauncherScene
{
    public const string Name = "Launcher";

    public static void Build(Scene scene)
    {
        // Before anything else, so that the start-up's ready report finds the main-thread queue.
        Executors.Place();
        scene.Add(new SceneObject("Bootstrap").With(new Bootstrap()));
        scene.Add(SoundManagerObject.Build());
        scene.Add(ConsentCanvas.Build(World.Current));
        var launcher = new Launcher();
        scene.Add(new SceneObject("Launcher").With(
            launcher,
            new EventListener { eventName = nameof(EventType.Bootstraped), handler = [launcher.OnBootstraped] }));
    }
}
