namespace Mirrowfen.Content;

/// <summary>Where a world starts: the authored data, the scenes, and the first scene loaded.</summary>
public static class Boot
{
    public static void Start(World world)
    {
        world.Assets.AddSource(JsonResourceSource.Content);
        world.Scenes.Register(DemoScene.Name, DemoScene.Build);
        world.Scenes.Load(DemoScene.Name);
    }
}
