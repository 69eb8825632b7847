using Mirrowfen.Game;
using OrvanExtra;

namespace Mirrowfen.Content;

/// <summary>The giant event in the game scene: its controller with the giant, the dust and the chips, and the camera's shake.</summary>
public static class GiantEvent
{
    public const string Name = "Giant Controller";

    /// <summary>Adds the controller and hands it to the game controller; the site camera, placed before, gets the shake.</summary>
    public static void Add(Scene scene)
    {
        var shake = new CameraShake();
        scene.FindRoot(InterfaceCamera.SiteCameraName)?.With(shake);
        var chipsParticles = GiantParticles.Chips();
        var chips = new BlockChips { particles = chipsParticles };
        var controller = new GiantController
        {
            giantPrefab = GiantTemplates.Giant,
            dustPrefab = GiantTemplates.Dust,
            cameraShake = shake,
            chips = chips,
        };
        if (scene.FindRoot("GameController")?.Get<GameController>() is { } game) game.giantController = controller;
        scene.Add(new SceneObject(Name).With(controller).Children(new SceneObject("Giant Chips").With(chipsParticles, chips)));
    }
}
