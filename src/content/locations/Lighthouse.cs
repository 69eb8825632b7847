/*
 * Records one location on a LocationBuilder, which turns the record into a dig grid and meshes.
 * Describe sets colours and village points, lays ground and sea, then passes the same builder
 * through the tower, mound, shore, chest and ornament steps. Solid things become cells, while thin
 * shapes are callbacks that run only when a mesh is drawn. Ground must precede Shallows, which
 * looks for ground cells already set; the mound may overlap the tower, since a recorded cell wins
 * over soil.
 */
namespace Mirrowfen.Content;

/// <summary>
/// The second location: a sandy islet in the sea under a peach sky, and a tall mound of sand, clays and slates over a
/// striped lighthouse with a walkway round its lantern.
/// </summary>
public static class Lighthouse
{
    static readonly Color Sand = Color.Hex("#f2d58a");
    static readonly Color Dark = Color.Hex("#3b3f48");

    public static LocationBuilder Describe()
    {
        // The dig box's upper corner is exclusive, so soil can take x and z 2 to 12 and levels 1
        // to 15. That leaves a ring two cells wide for the village points, with Entrance at z 13
        // beside the last soil row.
        var b = new LocationBuilder(Locations.LighthouseId, new Vector3Int(15, 16, 15), new Vector3Int(2, 1, 2),
            new Vector3Int(13, 16, 13))
        {
            Sky = Color.Hex("#f8c8a0"),
            CameraSize = 24.6f,
            Base = 6,
            Surface = Sand,
            Underside = [Color.Hex("#d9b46a"), Color.Hex("#a3968a"), Color.Hex("#6f6b68")],
            Layers =
            [
                SoilLayer.Of("#f0d58c", "#e5c47a"), SoilLayer.Of("#ebcd82", "#dfbd72"),
                SoilLayer.Of("#d8b46c", "#cca55f"), SoilLayer.Of("#d2ac64", "#c59e58"),
                SoilLayer.Of("#c8935a", "#b98450"), SoilLayer.Of("#c08b54", "#b07c4a"),
                SoilLayer.Of("#9c8878", "#8d7a6c"), SoilLayer.Of("#958272", "#867466"),
                SoilLayer.Of("#7d8594", "#6f7787"), SoilLayer.Of("#78808f", "#6a7282"),
                SoilLayer.Of("#6b7487", "#5f677a"), SoilLayer.Of("#666f82", "#5a6275"),
                SoilLayer.Of("#575c66", "#4d525b"), SoilLayer.Of("#53585f", "#494e56"),
                SoilLayer.Of("#4f545b", "#454a52"), SoilLayer.Of("#4b5057", "#42464e"),
            ],
            WaterColor = Color.Hex("#3fb6d9"),
            Glow = Color.Hex("#ffe27a"),
            Spawn = new(7, 0, 14),
            End = new(3, 0, 14),
            Giant = new(0, 0, 10),
            Elder = new(11, 0, 14),
            Entrance = new(7, 0, 13),
        };
        // Adding the distances to the nearest x and z edges cuts three cells off each corner: (0,
        // 0), (0, 1) and (1, 0) give 0, 1 and 1. Shallows makes those, and two columns beyond each
        // edge, sea bed under water that stays below the sand's top at 1.
        b.Ground((x, z) => Math.Min(x, 14 - x) + Math.Min(z, 14 - z) >= 2, Sand)
            .Shallows(-2, -2, 17, 17)
            .Water(w => w.Surface(-2, -2, 17, 17, 0.45f).FallWest(-2.01f, -2, 17, 0.45f, 0).FallSouth(17.01f, -2, 17, 0.45f, 0));
        Tower(b);
        // Terraces 11, 9, 7, 5, 3 and 1 cells wide. Upper bounds are exclusive: levels 7 to 10
        // hold 4 to 10, one cell of soil round the tower's 5 to 9. The first arm can accept
        // everything because Mound asks only about the dig box.
        b.Mound(c => c.Y switch
        {
            <= 3 => true,
            <= 6 => Inside(c, 3, 12),
            <= 10 => Inside(c, 4, 11),
            <= 13 => Inside(c, 5, 10),
            14 => Inside(c, 6, 9),
            _ => Inside(c, 7, 8),
        });
        Shore(b);
        LighthouseChests.Bury(b);
        LighthouseOrnaments.Add(b);
        return b;
    }

    static bool Inside(Vector3Int c, int min, int max) => c.X >= min && c.X < max && c.Z >= min && c.Z < max;

    static bool Round(Vector3Int c, int min, int max) =>
        Inside(c, min, max) && !((c.X == min || c.X == max - 1) && (c.Z == min || c.Z == max - 1));

    static void Tower(LocationBuilder b)
    {
        Color white = Color.Hex("#f4efe6"), red = Color.Hex("#e0483e"), stone = Color.Hex("#b9b2a8");
        b.Fill(new(5, 1, 5), new(10, 11, 10), c =>
        {
            // Null leaves the cell unset, so the mound's soil can fill the four corners that Round
            // cuts off.
            if (!Round(c, 5, 10)) return null;
            // Integer division pairs the levels into stripes: 2 and 3 give 1, white; 4 and 5 give
            // 2, red; then white again at 6 and 7.
            Color color = c.Y switch
            {
                1 => stone,
                10 => Color.Hex("#4a4f5a"),
                _ => (c.Y / 2) % 2 == 1 ? white : red,
            };
            if (c.X == 7 && c.Z == 9 && c.Y <= 2) color = Color.Hex("#5a3a22");
            if ((c.X == 5 && c.Z == 7 || c.X == 7 && c.Z == 9) && c.Y is 5 or 8) color = Dark;
            return new LocationCell(CellKind.Building, VoxelMesh.Shade(color, SoilPalette.Variation(c, 0.03f)));
        });
        // Two stone steps climb the tower's side towards the gallery: without them the soil on the lantern would stay
        // for good once the terraces round the tower were dug away, for no one could climb the bare tower to reach it.
        foreach (var (z, top) in new[] { (8, 2), (7, 6) })
        {
            // The tops go from level 0 to 2, to 6, to the gallery at 10, so no climb exceeds four
            // levels; changing either height widens a gap.
            for (var y = 1; y <= top; y++)
            {
                var step = new Vector3Int(4, y, z);
                var shade = (y == top ? 1.06f : 0.94f) * SoilPalette.Variation(step, 0.05f);
                b.Cell(step, new LocationCell(CellKind.Building, VoxelMesh.Shade(stone, shade)));
            }
        }
        // The lantern is glass round a light: its cells are solid, and its look is drawn as a frame and a glow.
        b.Fill(new(6, 11, 6), new(9, 13, 9), _ => LocationCell.Hidden(CellKind.Building));
        b.Building(new(6, 13, 6), new(9, 14, 9), Color.Hex("#c73a33"));
        // Standable is false, yet the mound's single cell at (7, 15, 7) lies on top, so CanStand
        // still lets a worker land here.
        b.Cell(new(7, 14, 7), new LocationCell(CellKind.Building, Dark, Standable: false));
        b.GlowDetail(m => m.Box(new Vector3(6.12f, 11, 6.12f), new Vector3(8.88f, 13, 8.88f), Color.Hex("#ffe9a0")));
        b.BuildingDetail(m =>
        {
            foreach (var (x, z) in new[] { (6f, 6f), (6f, 8.86f), (8.86f, 6f), (8.86f, 8.86f) })
                m.Box(new Vector3(x, 11, z), new Vector3(x + 0.14f, 13, z + 0.14f), Dark);
            m.Box(new Vector3(6, 12.86f, 6), new Vector3(9, 13, 9), Dark);
            // The walkway's rail stands along the gallery's outer edge.
            for (var i = 0; i < 5; i++)
            {
                m.Box(new Vector3(5.02f, 11, 5.5f + i * 0.8f), new Vector3(5.1f, 11.45f, 5.58f + i * 0.8f), Dark);
                m.Box(new Vector3(5.5f + i * 0.8f, 11, 9.9f), new Vector3(5.58f + i * 0.8f, 11.45f, 9.98f), Dark);
            }
            m.Box(new Vector3(5.02f, 11.42f, 5.5f), new Vector3(5.1f, 11.5f, 9.5f), Dark);
            m.Box(new Vector3(5.5f, 11.42f, 9.9f), new Vector3(9.5f, 11.5f, 9.98f), Dark);
        });
    }

    static void Shore(LocationBuilder b)
    {
        // Rock fills level 1 with a solid hidden cell, and the extra cell makes the second rock
        // two levels high. All three columns lie outside the dig box, so they displace no soil.
        b.Rock(0, 4, Color.Hex("#8f8a84")).Rock(13, 1, Color.Hex("#7f7a74")).Rock(14, 9, Color.Hex("#8f8a84"))
            .Cell(new(13, 2, 1), new LocationCell(CellKind.Scenery, Color.Hex("#8a857f"), Standable: false));
        var grass = Color.Hex("#8cbf4a");
        (float X, float Z)[] tufts = [(1.4f, 12.5f), (4.3f, 13.6f), (10.6f, 14.2f), (13.6f, 11.5f), (0.6f, 7.5f), (13.5f, 5.4f)];
        foreach (var (x, z) in tufts)
        {
            // The callback runs later, when the mesh is drawn; each pass of the loop has its own x
            // and z, so every tuft keeps its place.
            b.GroundDetail(m =>
            {
                m.Box(new Vector3(x - 0.05f, 1, z - 0.05f), new Vector3(x + 0.05f, 1.4f, z + 0.05f), grass, 0.85f);
                m.Box(new Vector3(x + 0.1f, 1, z - 0.02f), new Vector3(x + 0.18f, 1.28f, z + 0.06f), grass, 0.85f);
                m.Box(new Vector3(x - 0.2f, 1, z + 0.04f), new Vector3(x - 0.12f, 1.24f, z + 0.12f), grass, 0.85f);
            });
        }
        (float X, float Z, string Color)[] shells =
            [(2.4f, 13.4f, "#fff6e3"), (9.2f, 13.6f, "#f6b8a8"), (13.7f, 7.6f, "#fff6e3")];
        foreach (var (x, z, color) in shells) b.Pebble(x, z, 0.2f, Color.Hex(color));
        // A plank pier runs from the front beach into the sea.
        var plank = Color.Hex("#9a6a3e");
        b.GroundDetail(m =>
        {
            // Planks 0.4 deep start every 0.5, leaving gaps of 0.1. The grid ends at z 15, so the
            // pier is drawn only and gives workers nothing to walk on.
            for (var i = 0; i < 4; i++)
                m.Box(new Vector3(9.1f, 0.62f, 15 + i * 0.5f), new Vector3(10.9f, 0.74f, 15.4f + i * 0.5f),
                    VoxelMesh.Shade(plank, 0.94f + i % 2 * 0.08f), 0.8f);
            foreach (var x in new[] { 9.15f, 10.7f })
                m.Box(new Vector3(x, 0, 16.5f), new Vector3(x + 0.15f, 0.62f, 16.65f), VoxelMesh.Shade(plank, 0.8f), 0.8f);
        });
    }
}
