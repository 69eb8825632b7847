namespace Mirrowfen.Content;

/// <summary>
/// The last location: a clifftop above the sea under a gold and violet twilight, and the tallest mound of all, of white
/// sand, ochre, veined marble and granite, over a marble palace with a colonnade, a pediment and a gilded dome.
/// </summary>
public static class MarblePalace
{
    static readonly Color Grass = Color.Hex("#8fbf57");
    static readonly Color Sand = Color.Hex("#f5eedd");

    public static LocationBuilder Describe()
    {
        var b = new LocationBuilder(Locations.MarblePalaceId, new Vector3Int(21, 18, 21), new Vector3Int(2, 1, 2),
            new Vector3Int(19, 18, 19))
        {
            Sky = Color.Hex("#d9b2cf"),
            CameraSize = 31,
            Base = 8,
            Surface = Sand,
            Underside =
            [
                Color.Hex("#e3cf9c"), Color.Hex("#d2a459"), Color.Hex("#c08f4c"), Color.Hex("#9a8a80"), Color.Hex("#7c7474"),
            ],
            Layers =
            [
                SoilLayer.Of("#f6efdf", "#ebe2cc"), SoilLayer.Of("#f3ead6", "#e7dcc4"),
                SoilLayer.Of("#efe3c9", "#e2d4b7"), SoilLayer.Of("#eadbbb", "#dccbaa"),
                SoilLayer.Of("#e6c07a", "#d9b06a"), SoilLayer.Of("#dfb26a", "#d0a35d"),
                SoilLayer.Of("#d6a25c", "#c69351"), SoilLayer.Of("#cc9552", "#bb8648"),
                SoilLayer.Of("#e4dfe6", "#d3ccd6"), SoilLayer.Of("#dcd4de", "#cbc2cf"),
                SoilLayer.Of("#d2c8d6", "#c1b6c6"), SoilLayer.Of("#c9bccd", "#b8abbd"),
                SoilLayer.Of("#bfb1c3", "#ae9fb2"), SoilLayer.Of("#8e8894", "#7f7986"),
                SoilLayer.Of("#85808b", "#76717d"), SoilLayer.Of("#7b7682", "#6d6874"),
                SoilLayer.Of("#716c78", "#635e6b"), SoilLayer.Of("#68636f", "#5a5562"),
            ],
            WaterColor = Color.Hex("#4a8fd0"),
            Glow = Color.Hex("#ffd27a"),
            Spawn = new(10, 0, 20),
            End = new(5, 0, 20),
            Giant = new(1, 0, 20),
            Elder = new(13, 0, 20),
            Entrance = new(10, 0, 19),
        };
        b.Ground((x, z) => Math.Min(x, 20 - x) + Math.Min(z, 20 - z) >= 1, Grass);
        // The court under the mound is paved in cream and rose, and a path of the same runs to the front steps.
        b.Ground((x, z) => Court(x, z) && (x + z) % 2 == 0, Color.Hex("#ece1c9"))
            .Ground((x, z) => Court(x, z) && (x + z) % 2 == 1, Color.Hex("#dcbfa6"));
        // The sea lies well below the clifftop, along the two sides the camera sees; none is laid under the island.
        b.Water(w => w.Surface(-2.5f, 0, 0, 23.5f, -3.35f).Surface(0, 21, 21, 23.5f, -3.35f));
        MarblePalaceBuilding.Build(b);
        b.Mound(c => c.Y switch
        {
            <= 3 => true,
            <= 6 => Inside(c, 3, 18),
            <= 9 => Inside(c, 4, 17),
            <= 12 => Inside(c, 5, 16),
            // Over the dome the mound steps in by a cell a row, a stair the diggers walk up to its top.
            _ => Inside(c, c.Y - 7, 28 - c.Y),
        });
        MarblePalaceGrounds.Dress(b);
        MarblePalaceChests.Bury(b);
        MarblePalaceOrnaments.Add(b);
        return b;
    }

    static bool Court(int x, int z) => x is >= 2 and < 19 && z is >= 2 and < 19 || x is >= 9 and < 12 && z >= 19;

    static bool Inside(Vector3Int c, int min, int max) => c.X >= min && c.X < max && c.Z >= min && c.Z < max;
}
