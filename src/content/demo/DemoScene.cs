namespace Mirrowfen.Content;

/// <summary>A small scene that shows the engine at work until the game's own scenes exist.</summary>
public static class DemoScene
{
    public const string Name = "Demo";

    public static void Build(Scene scene) => scene.Add(new SceneObject("Demo"));
}
