namespace Mirrowfen.Content;

/// <summary>
/// Where a world starts: reads the authored data, registers the scenes and loads the launcher. The platform plugs its
/// device bridge in first.
/// </summary>
public static class Boot
{
    public static void Start(World world)
    {
        world.Assets.AddSource(new JsonAssetSource());
        Locations.Register(world, WorkerTemplates.Male, WorkerTemplates.Female);
        world.Scenes.Register(LauncherScene.Name, LauncherScene.Build);
        world.Scenes.Register(GameScene.Name, GameScene.Build);
        world.Scenes.Load(LauncherScene.Name);
    }
}
