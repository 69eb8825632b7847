/*
 * Fixes the string keys by which code and authored data agree on an ornament. OrnamentParts.Data
 * compares an id with == against the ornaments of one location, so case and spelling have to match
 * exactly, and an id absent from that list yields null data instead of an exception. The values
 * are therefore the contract with the data files, while the constant names matter only to code.
 * Each id begins with "ornament-" and then a word or two for its group, which keeps similar things
 * apart, such as the tribal and the frost ones.
 */
namespace Mirrowfen.Content;

/// <summary>The ids of the authored ornaments, as the locations' data files name them.</summary>
public static class LocationOrnaments
{
    public const string TribalTotem = "ornament-tribal-totem";
    public const string TribalGarden = "ornament-tribal-garden";
    public const string TribalPond = "ornament-tribal-pond";
    /// <summary>
    /// The name says roof but the id says shed; the lookup goes by the value, so the data has to
    /// carry "ornament-tribal-shed".
    /// </summary>
    public const string TribalRoof = "ornament-tribal-shed";
    public const string TribalPalm = "ornament-tribal-palm";
    public const string LighthouseLantern = "ornament-lighthouse-lantern";
    public const string LighthouseBoat = "ornament-lighthouse-boat";
    public const string LighthouseFalls = "ornament-lighthouse-falls";
    public const string LighthouseNets = "ornament-lighthouse-nets";
    public const string LighthousePool = "ornament-lighthouse-pool";
    public const string PottersLadder = "ornament-potters-mill-ladder";
    public const string PottersWheel = "ornament-potters-mill-wheel";
    public const string PottersJars = "ornament-potters-mill-jars";
    public const string PottersFlume = "ornament-potters-mill-flume";
    public const string PottersFlowers = "ornament-potters-mill-flowers";
    public const string PottersWillow = "ornament-potters-mill-willow";
    public const string SteamBathsLantern = "ornament-steam-baths-lantern";
    public const string SteamBathsCamellia = "ornament-steam-baths-camellia";
    public const string SteamBathsTub = "ornament-steam-baths-tub";
    public const string SteamBathsLilies = "ornament-steam-baths-lilies";
    public const string SteamBathsFlume = "ornament-steam-baths-flume";
    public const string SteamBathsSpring = "ornament-steam-baths-spring";
    public const string HuntersWoodpile = "ornament-hunters-woodpile", HuntersTent = "ornament-hunters-tent",
        HuntersRack = "ornament-hunters-rack", HuntersPool = "ornament-hunters-pool", HuntersLookout = "ornament-hunters-lookout",
        HuntersMaple = "ornament-hunters-maple";
    public const string JungleIdol = "ornament-jungle-idol";
    public const string JungleSunStone = "ornament-jungle-sunstone";
    public const string JungleOrchids = "ornament-jungle-orchids";
    public const string JungleFalls = "ornament-jungle-falls";
    public const string JungleBananas = "ornament-jungle-bananas";
    public const string JunglePond = "ornament-jungle-pond";
    public const string FrostLamp = "ornament-frost-lamp";
    public const string FrostSnowman = "ornament-frost-snowman";
    public const string FrostIceHole = "ornament-frost-ice-hole";
    public const string FrostIgloo = "ornament-frost-igloo";
    public const string FrostHut = "ornament-frost-hut";
    public const string FrostFir = "ornament-frost-fir";
    /// <summary>
    /// MarblePalaceOrnaments pairs the palace ids with Locations.MarblePalaceId, and Data searches
    /// only that location's list.
    /// </summary>
    public const string PalaceStatue = "ornament-palace-statue";
    public const string PalaceObelisk = "ornament-palace-obelisk";
    public const string PalaceFountain = "ornament-palace-fountain";
    public const string PalacePalm = "ornament-palace-palm";
    public const string PalaceCascade = "ornament-palace-cascade";
    public const string PalacePergola = "ornament-palace-pergola";
}
