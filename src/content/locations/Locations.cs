namespace Mirrowfen.Content;

/// <summary>Registers the instance template of every location under the path its catalogue entry looks it up by.</summary>
public static class Locations
{
    public const string TribalHouseId = "location-tribal-house";
    public const string LighthouseId = "location-lighthouse";
    public const string PottersMillId = "location-potters-mill";
    public const string HuntersLodgeId = "location-hunters-lodge";
    public const string FrostChapelId = "location-frost-chapel";
    public const string SteamBathsId = "location-steam-baths";
    public const string JungleTempleId = "location-jungle-temple";
    public const string MarblePalaceId = "location-marble-palace";

    /// <summary>The descriptions of the locations, in catalogue order.</summary>
    public static IEnumerable<LocationBuilder> All() =>
    [
        TribalHouse.Describe(),
        Lighthouse.Describe(),
        PottersMill.Describe(),
        HuntersLodge.Describe(),
        FrostChapel.Describe(),
        SteamBaths.Describe(),
        JungleTemple.Describe(),
        MarblePalace.Describe(),
    ];

    /// <summary>The worker templates are given by the caller, so that the locations need not know how workers are made.</summary>
    public static void Register(World world, Template? male, Template? female)
    {
        foreach (var location in All()) world.Assets.Add("Constructions/" + location.Id, location.Build(male, female));
    }
}
