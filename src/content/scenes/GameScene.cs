using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The game's scene, opened by the launcher: the game and construction controllers, the site camera that follows the
/// dig down, the sun, the damage stages of hit blocks, and the interface over them all.
/// </summary>
public static class GameScene
{
    public const string Name = Launcher.GameScene;

    /// <summary>How long the camera takes to follow a destroyed block down.</summary>
    const float CameraMoveSeconds = 0.6f;

    public static void Build(Scene scene)
    {
        var construction = new ConstructionController { levelCompletedParticlePrefab = Celebration.Confetti };
        var currency = new CurrencyController();
        var elder = ElderEvent.Controller();
        // The game controller comes first: its creation loads the progression that every other part reads.
        scene.Add(new SceneObject("GameController").With(
            new GameController
            {
                constructionController = construction,
                currencyController = currency,
                elderController = elder,
            },
            new MiscController(),
            new GameEffectController()));
        scene.Add(new SceneObject("Construction Controller").With(construction));
        scene.Add(new SceneObject("Currency Controller").With(currency));
        scene.Add(new SceneObject("Elder Controller").With(elder));
        scene.Add(SiteCamera());
        GiantEvent.Add(scene);
        scene.Add(Sun());
        scene.Add(DigSiteVisuals.BuildModifiedBlocksManager());
        GameInterface.Build(scene);
    }

    /// <summary>The orthographic camera over the site; the construction controller's dependers move and fit it.</summary>
    static SceneObject SiteCamera()
    {
        var camera = new Camera
        {
            Orthographic = true,
            OrthographicSize = 18,
            Near = 0.3f,
            Far = 200,
            CullingMask = Layers.Everything & ~Layers.Mask(Layers.Interface),
        };
        var fitting = LocationCamera.Fitting(camera);
        var follower = new CameraController
        {
            cam = camera,
            camExtra = fitting,
            offsetY = LocationCamera.OffsetY,
            lowestShare = LocationCamera.LowestShare,
            moveDuration = CameraMoveSeconds,
        };
        var rig = new SceneObject(InterfaceCamera.SiteCameraName).With(camera, fitting, follower);
        rig.Transform.LocalRotation = LocationCamera.Rotation;
        rig.Transform.LocalPosition = LocationCamera.Position(LocationCamera.OffsetY);
        return rig;
    }

    static SceneObject Sun()
    {
        var sun = new SceneObject("Sun").With(new Sun());
        sun.Transform.LocalRotation = Rotations.Euler(55, 160, 0);
        return sun;
    }
}
