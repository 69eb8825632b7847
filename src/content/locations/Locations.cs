namespace Mirrowfen.Content;

/// <summary>Registers the instance template of every location under the path its catalogue entry looks it up by.</summary>
public static class Locations
{
    public const string TribalHouseId = "location-tribal-house";
    public const string LighthouseId = "location-lighthouse";
    public const string MarblePalaceId = "location-marble-palace";

    /// <summary>The descriptions of the locations, in catalogue order.</summary>
    public static IEnumerable<LocationBuilder> All() => [TribalHouse.Describe(), Lighthouse.Describe(), MarblePalace.Describe()];

    /// <summary>The worker templates are given by the caller, so that the locations need not know how workers are made.</summary>
    public static void Register(World world, Template? male, Template? female)
    {
        foreach (var location in All()) world.Assets.Add("Constructions/" + location.Id, location.Build(male, female));
    }
}
