namespace Mirrowfen.Content;

/// <summary>Where a world starts: registers the scenes and loads the first one.</summary>
public static class Boot
{
    public static void Start(World world)
    {
        world.Scenes.Register(DemoScene.Name, DemoScene.Build);
        world.Scenes.Load(DemoScene.Name);
    }
}
