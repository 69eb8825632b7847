namespace Mirrowfen.Content;

/// <summary>Where a world starts: reads the authored data, registers the scenes and loads the first one.</summary>
public static class Boot
{
    public static void Start(World world)
    {
        world.Assets.AddSource(new JsonAssetSource());
        world.Scenes.Register(DemoScene.Name, DemoScene.Build);
        world.Scenes.Load(DemoScene.Name);
    }
}
