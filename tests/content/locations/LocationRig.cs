using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Locations;

/// <summary>
/// A catalogued location's instance, set up as a fresh location is: the live grid built, the village's spawn block
/// found under its point, and nothing dug.
/// </summary>
sealed class LocationRig
{
    public LocationRig(LocationData location)
    {
        Location = location;
        Instance = location.construction!.Instantiate();
        Construction = Instance.Get<Construction>()!;
        Site = Construction.site!;
        Village = Instance.GetInChildren<Village>()!;
        Site.Setup(location);
        // The village finds its blocks under its points when it is set up; here only the spawn block is needed.
        Village.SpawnBlock = BlockUnder(Village.spawnPoint!);
        Site.RestoreData(location.layerData.Count - 1, []);
    }

    public LocationData Location { get; }

    public SceneObject Instance { get; }

    public Construction Construction { get; }

    public ConstructionSite Site { get; }

    public Village Village { get; }

    public BlockMapLive Grid => Site.blockMapLive;

    public BlockData? BlockUnder(Transform point) => Grid.GetBlock(Site.WorldToCoords(point.Position, fromTopOfBlock: false));

    /// <summary>Every catalogued location, with the content's sources and templates in a fresh world.</summary>
    public static TestWorld World()
    {
        var world = new TestWorld();
        world.World.Assets.AddSource(new JsonAssetSource());
        Content.Locations.Register(world.World, null, null);
        return world;
    }
}
