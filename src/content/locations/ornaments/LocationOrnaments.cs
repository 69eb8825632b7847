namespace Mirrowfen.Content;

/// <summary>The ids of the authored ornaments, as the locations' data files name them.</summary>
public static class LocationOrnaments
{
    public const string TribalTotem = "ornament-tribal-totem";
    public const string TribalGarden = "ornament-tribal-garden";
    public const string TribalPond = "ornament-tribal-pond";
    public const string TribalRoof = "ornament-tribal-shed";
    public const string TribalPalm = "ornament-tribal-palm";
    public const string LighthouseLantern = "ornament-lighthouse-lantern";
    public const string LighthouseBoat = "ornament-lighthouse-boat";
    public const string LighthouseFalls = "ornament-lighthouse-falls";
    public const string LighthouseNets = "ornament-lighthouse-nets";
    public const string LighthousePool = "ornament-lighthouse-pool";
    public const string PalaceStatue = "ornament-palace-statue";
    public const string PalaceObelisk = "ornament-palace-obelisk";
    public const string PalaceFountain = "ornament-palace-fountain";
    public const string PalacePalm = "ornament-palace-palm";
    public const string PalaceCascade = "ornament-palace-cascade";
    public const string PalacePergola = "ornament-palace-pergola";
}
