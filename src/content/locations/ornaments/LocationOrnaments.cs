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
    public const string FrostLamp = "ornament-frost-lamp";
    public const string FrostSnowman = "ornament-frost-snowman";
    public const string FrostIceHole = "ornament-frost-ice-hole";
    public const string FrostIgloo = "ornament-frost-igloo";
    public const string FrostHut = "ornament-frost-hut";
    public const string FrostFir = "ornament-frost-fir";
}
