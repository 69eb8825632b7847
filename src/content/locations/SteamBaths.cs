namespace Mirrowfen.Content;

/// <summary>
/// A volcanic island of ash and basalt under a dusky lilac sky, a crag with a glowing vent, a hot spring that spills
/// over the island's edge, and a mound of ash, basalt and red rock over a two-storey bathhouse of dark
/// timber and white plaster under tiled eaves that turn up at their corners.
/// </summary>
public static class SteamBaths
{
    static readonly Color Ash = Color.Hex("#8d8189");
    static readonly Color Basalt = Color.Hex("#4d4856");
    static readonly Color Timber = Color.Hex("#4a3128");
    static readonly Color Plaster = Color.Hex("#efe4d2");
    static readonly Color Lacquer = Color.Hex("#c8412f");
    static readonly Color Tile = Color.Hex("#3f4a5e");
    static readonly Color TileEdge = Color.Hex("#5a6882");
    static readonly Color Dark = Color.Hex("#2a1f1c");

    public static LocationBuilder Describe()
    {
        var b = new LocationBuilder(Locations.SteamBathsId, new Vector3Int(19, 16, 19), new Vector3Int(3, 1, 3),
            new Vector3Int(16, 16, 16))
        {
            Sky = Color.Hex("#b9a3d6"),
            CameraSize = 27,
            Base = 6,
            Surface = Color.Hex("#c4b4ae"),
            Underside = [Color.Hex("#6b5f66"), Color.Hex("#4a4350"), Color.Hex("#7a4a3a")],
            Layers =
            [
                SoilLayer.Of("#cdbfc0", "#bdaeb0"), SoilLayer.Of("#c6b7b9", "#b6a7a9"),
                SoilLayer.Of("#bcacae", "#ac9c9f"), SoilLayer.Of("#b3a2a5", "#a39296"),
                SoilLayer.Of("#a08f96", "#918088"), SoilLayer.Of("#978690", "#887883"),
                SoilLayer.Of("#7a7282", "#6c6475"), SoilLayer.Of("#6f6879", "#625b6d"),
                SoilLayer.Of("#5e5a6c", "#524e60"), SoilLayer.Of("#585466", "#4c485a"),
                SoilLayer.Of("#9a5a44", "#8a4d3a"), SoilLayer.Of("#925340", "#834737"),
                SoilLayer.Of("#864a3a", "#773f32"), SoilLayer.Of("#7c4335", "#6d392d"),
                SoilLayer.Of("#6f3a30", "#613128"), SoilLayer.Of("#64332b", "#572b24"),
            ],
            WaterColor = Color.Hex("#7fd8cf"),
            Glow = Color.Hex("#ffb060"),
            Spawn = new(9, 0, 17),
            End = new(4, 0, 17),
            Giant = new(1, 0, 15),
            Elder = new(14, 0, 17),
            Entrance = new(9, 0, 16),
        };
        b.Ground((x, z) => Math.Min(x, 18 - x) + Math.Min(z, 18 - z) >= 2, Ash).Pond(0, 4, 2, 8)
            .Water(w => w.FallWest(-0.02f, 4, 8, 0.82f, -3));
        Bathhouse(b);
        Eaves(b);
        b.Mound(c => c.Y switch
        {
            <= 3 => true,
            <= 6 => Inside(c, 4, 15),
            <= 10 => Inside(c, 5, 14),
            <= 13 => Inside(c, 6, 13),
            14 => Inside(c, 8, 11),
            _ => Inside(c, 9, 10),
        });
        SteamBathsScenery.Add(b, Basalt);
        SteamBathsChests.Bury(b);
        SteamBathsOrnaments.Add(b);
        return b;
    }

    static bool Inside(Vector3Int c, int min, int max) => c.X >= min && c.X < max && c.Z >= min && c.Z < max;

    static LocationCell Part(Color color, Vector3Int c, bool standable = true) =>
        new(CellKind.Building, VoxelMesh.Shade(color, SoilPalette.Variation(c, 0.035f)), Standable: standable);

    static void Bathhouse(LocationBuilder b)
    {
        // A basalt plinth, dark timber walls with lacquered posts below, white plaster framed in timber above.
        b.Fill(new(6, 1, 6), new(13, 2, 13), c => Part(Basalt, c));
        b.Fill(new(6, 2, 6), new(13, 4, 13), c =>
        {
            if (c.X is > 6 and < 12 && c.Z is > 6 and < 12) return new LocationCell(CellKind.Air, Color.Clear);
            if (c.Z == 12 && c.X is >= 8 and <= 10) return null;
            var post = (c.X is 6 or 12 || c.X == 9) && (c.Z is 6 or 12 || c.Z == 9);
            return Part(post ? Lacquer : Timber, c);
        });
        b.Fill(new(7, 5, 7), new(12, 7, 12), c =>
        {
            var frame = c.X is 7 or 11 && c.Z is 7 or 11;
            return Part(frame ? Timber : Plaster, c);
        });
        foreach (var (x, z) in new[] { (5, 5), (13, 5), (5, 13), (13, 13) })
        {
            for (var y = 1; y <= 3; y++) b.Cell(new(x, y, z), Part(Lacquer, new(x, y, z), standable: false));
        }
        b.BuildingDetail(m =>
        {
            // The dark hall behind the doorway, a curtain across its top and a step of basalt before it.
            m.Box(new Vector3(7, 2, 7), new Vector3(12, 4, 12.5f), Dark);
            m.Box(new Vector3(8, 3.35f, 12.98f), new Vector3(11, 4, 13.04f), Color.Hex("#33458a"));
            for (var i = 0; i < 3; i++)
                m.Box(new Vector3(8.45f + i, 3.35f, 13.04f), new Vector3(8.55f + i, 4, 13.06f), Color.Hex("#22305f"));
            m.Box(new Vector3(8.2f, 3.6f, 13.06f), new Vector3(10.8f, 3.7f, 13.08f), Plaster);
            m.Box(new Vector3(8, 1, 13), new Vector3(11, 1.32f, 13.55f), VoxelMesh.Shade(Basalt, 1.2f), 0.85f);
            // Timber beams across the plaster of the upper storey, on the two faces the camera sees.
            foreach (var y in new[] { 5f, 6.45f })
            {
                m.Box(new Vector3(7, y, 12), new Vector3(12, y + 0.14f, 12.04f), Timber);
                m.Box(new Vector3(6.96f, y, 7), new Vector3(7, y + 0.14f, 12), Timber);
            }
        });
        b.GlowDetail(m =>
        {
            var paper = Color.Hex("#ffd38a");
            foreach (var x in new[] { 7.2f, 11.2f })
                m.Box(new Vector3(x, 2.3f, 13.01f), new Vector3(x + 0.6f, 3.6f, 13.03f), paper);
            foreach (var x in new[] { 8.2f, 10.2f })
                m.Box(new Vector3(x, 5.25f, 12.01f), new Vector3(x + 0.6f, 6.3f, 12.03f), paper);
            foreach (var z in new[] { 7.2f, 10.2f })
                m.Box(new Vector3(5.97f, 2.3f, z), new Vector3(5.99f, 3.6f, z + 1.6f), paper);
            foreach (var z in new[] { 8.2f, 10.2f })
                m.Box(new Vector3(6.97f, 5.25f, z), new Vector3(6.99f, 6.3f, z + 0.6f), paper);
            // The steaming bath inside the hall, seen through the doorway.
            m.Box(new Vector3(8.05f, 2, 12.05f), new Vector3(10.95f, 2.3f, 12.6f), Color.Hex("#ffc27a"));
            // Red paper lanterns hang from the front eave.
            foreach (var x in new[] { 5.9f, 12.7f })
                m.Box(new Vector3(x, 2.9f, 13.3f), new Vector3(x + 0.4f, 3.5f, 13.7f), Color.Hex("#ff6a4a"));
        });
        b.BuildingDetail(m =>
        {
            // Lattices over the lit papers, and the lanterns' caps and cords.
            foreach (var x in new[] { 7.2f, 11.2f })
            {
                m.Box(new Vector3(x + 0.27f, 2.3f, 13.03f), new Vector3(x + 0.33f, 3.6f, 13.05f), Dark);
                m.Box(new Vector3(x, 2.92f, 13.03f), new Vector3(x + 0.6f, 2.98f, 13.05f), Dark);
            }
            foreach (var x in new[] { 8.2f, 10.2f })
            {
                m.Box(new Vector3(x + 0.27f, 5.25f, 12.03f), new Vector3(x + 0.33f, 6.3f, 12.05f), Dark);
                m.Box(new Vector3(x, 5.75f, 12.03f), new Vector3(x + 0.6f, 5.8f, 12.05f), Dark);
            }
            foreach (var z in new[] { 7.2f, 10.2f })
            {
                for (var i = 1; i < 4; i++)
                    m.Box(new Vector3(5.95f, 2.3f, z + i * 0.4f - 0.03f), new Vector3(5.97f, 3.6f, z + i * 0.4f + 0.03f), Dark);
                m.Box(new Vector3(5.95f, 2.92f, z), new Vector3(5.97f, 2.98f, z + 1.6f), Dark);
            }
            foreach (var z in new[] { 8.2f, 10.2f })
                m.Box(new Vector3(6.95f, 5.25f, z + 0.27f), new Vector3(6.97f, 6.3f, z + 0.33f), Dark);
            foreach (var x in new[] { 5.9f, 12.7f })
            {
                m.Box(new Vector3(x - 0.03f, 3.5f, 13.27f), new Vector3(x + 0.43f, 3.58f, 13.73f), Dark);
                m.Box(new Vector3(x - 0.03f, 2.84f, 13.27f), new Vector3(x + 0.43f, 2.92f, 13.73f), Dark);
                m.Box(new Vector3(x + 0.17f, 3.58f, 13.47f), new Vector3(x + 0.23f, 4, 13.53f), Dark);
            }
        });
    }

    // Two tiled eaves, each a tier wider than the storey under it with its corners turned up a cell, then a hipped roof
    // of three steps to a ridge with a gilt finial at each end.
    static void Eaves(LocationBuilder b)
    {
        Tier(b, 5, 14, 4);
        Tier(b, 6, 13, 7);
        b.Fill(new(7, 8, 7), new(12, 9, 12), c => Part(c.X is 7 or 11 || c.Z is 7 or 11 ? TileEdge : Tile, c));
        b.Fill(new(8, 9, 8), new(11, 10, 11), c => Part(c.X is 8 or 10 || c.Z is 8 or 10 ? TileEdge : Tile, c));
        b.Fill(new(8, 10, 9), new(11, 11, 10), c => Part(Color.Hex("#2f3748"), c, standable: false));
        var gilt = Color.Hex("#f0c040");
        b.BuildingDetail(m =>
        {
            foreach (var x in new[] { 8.1f, 10.5f })
            {
                m.Box(new Vector3(x, 11, 9.2f), new Vector3(x + 0.4f, 11.35f, 9.8f), gilt, 0.85f);
                m.Box(new Vector3(x + 0.1f, 11.35f, 9.35f), new Vector3(x + 0.3f, 11.7f, 9.65f), gilt, 0.85f);
            }
            RoofRibs(m, 7, 12, 8);
            RoofRibs(m, 8, 11, 9);
        });
    }

    static void Tier(LocationBuilder b, int min, int max, int y)
    {
        b.Fill(new(min, y, min), new(max, y + 1, max), c => Part(c.X == min || c.X == max - 1 || c.Z == min || c.Z == max - 1
            ? TileEdge : Tile, c));
        foreach (var (x, z) in new[] { (min, min), (max - 1, min), (min, max - 1), (max - 1, max - 1) })
            b.Cell(new(x, y + 1, z), Part(TileEdge, new(x, y + 1, z), standable: false));
        b.BuildingDetail(m =>
        {
            RoofRibs(m, min, max, y);
            // The gilt tips of the turned-up corners, and a lacquered board under the eave's edge.
            foreach (var (x, z) in new[] { (min, max - 1), (min, min), (max - 1, max - 1) })
                m.Box(new Vector3(x + 0.3f, y + 2, z + 0.3f), new Vector3(x + 0.7f, y + 2.18f, z + 0.7f), Color.Hex("#f0c040"));
            m.Box(new Vector3(min + 1, y - 0.12f, max), new Vector3(max - 1, y, max + 0.02f), Lacquer);
            m.Box(new Vector3(min - 0.02f, y - 0.12f, min + 1), new Vector3(min, y, max - 1), Lacquer);
        });
    }

    // Rows of round tiles down the two faces the camera sees, and their ends in a lighter line along the edge.
    static void RoofRibs(VoxelMesh m, int min, int max, int y)
    {
        var rib = VoxelMesh.Shade(Tile, 0.78f);
        for (var i = min; i < max; i++)
        {
            m.Box(new Vector3(i + 0.44f, y, max), new Vector3(i + 0.56f, y + 1, max + 0.02f), rib);
            m.Box(new Vector3(min - 0.02f, y, i + 0.44f), new Vector3(min, y + 1, i + 0.56f), rib);
        }
        var end = Color.Hex("#8a97ad");
        m.Box(new Vector3(min, y + 0.02f, max), new Vector3(max, y + 0.16f, max + 0.03f), end);
        m.Box(new Vector3(min - 0.03f, y + 0.02f, min), new Vector3(min, y + 0.16f, max), end);
    }
}
