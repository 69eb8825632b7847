namespace Mirrowfen.Game.Tests.Progression.Locations;

/// <summary>Locations made in code, and a catalogue of them registered as the game's.</summary>
static class Sites
{
    /// <summary>A location whose layers have the given block health, top row first, and block gold 4.</summary>
    public static LocationData Location(string id, params double[] blockHP) => new()
    {
        id = id,
        name = id,
        layerData = new LocationLayerData
        {
            layerDatas = [.. blockHP.Select(hp => new LayerData { blockHP = hp, blockGold = 4 })],
        },
    };

    /// <summary>Registers a catalogue of the locations as the game's and wakes it.</summary>
    public static LocationManager Catalogue(params LocationData[] locations)
    {
        var manager = new LocationManager { locationDatas = locations };
        World.Current.Assets.Add(LocationManager.Path, manager);
        manager.Wakeup();
        return manager;
    }

    /// <summary>A block of the live grid as the save sees it.</summary>
    public sealed record Block(Vector3Int Coords, SecuredDouble Alpha, bool Destroyed = false) : ISavedBlock;
}
