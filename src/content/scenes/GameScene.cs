using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>The game's scene, opened by the launcher: its root controller, and for now the demo island as its view.</summary>
public static class GameScene
{
    public const string Name = Launcher.GameScene;

    public static void Build(Scene scene)
    {
        scene.Add(new SceneObject("GameController").With(new GameController()));
        DemoScene.Build(scene);
    }
}
