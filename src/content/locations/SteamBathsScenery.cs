namespace Mirrowfen.Content;

/// <summary>
/// The Steam Baths' island around the dig: a crag of basalt columns with a vent glowing in its cracks, stacks of basalt
/// columns on the shore, red maples, moss and black pebbles on the ash, and stepping stones to the front.
/// </summary>
static class SteamBathsScenery
{
    public static void Add(LocationBuilder b, Color basalt)
    {
        Crag(b, basalt);
        Columns(b, basalt);
        var bark = Color.Hex("#3e2a24");
        b.Tree(17, 4, 3, bark, Color.Hex("#d2452f")).Tree(17, 17, 2, bark, Color.Hex("#e0623a"))
            .Tree(17, 8, 3, bark, Color.Hex("#3f7a58")).Rock(0, 14, Color.Hex("#5d5866"))
            .Rock(13, 1, Color.Hex("#5d5866")).Rock(1, 2, Color.Hex("#625c6c"));
        var moss = Color.Hex("#7f9a4c");
        (float X, float Z, float W)[] patches = [(0.6f, 12.5f, 0.7f), (2.5f, 16.2f, 0.9f), (10.6f, 17.8f, 0.8f), (5.2f, 16.8f, 0.6f), (1.7f, 8.6f, 0.8f), (13.6f, 16.4f, 0.6f),
            (16.8f, 9.3f, 0.7f), (0.8f, 2.6f, 0.6f), (7.4f, 0.8f, 0.7f)];
        foreach (var (x, z, w) in patches)
        {
            b.GroundDetail(m =>
            {
                m.Box(new Vector3(x - w / 2, 1, z - w / 3), new Vector3(x + w / 2, 1.05f, z + w / 3), moss, 0.85f);
                m.Box(new Vector3(x - w / 4, 1, z - w / 2), new Vector3(x + w / 5, 1.08f, z + w / 2),
                    VoxelMesh.Shade(moss, 1.1f), 0.85f);
            });
        }
        // Sulphur crusts round the volcano's foot.
        var sulphur = Color.Hex("#e0cc5a");
        foreach (var (x, z) in new[] { (15.6f, 16.5f), (16.4f, 9.4f), (16.5f, 15.3f) })
            b.GroundDetail(m => m.Box(new Vector3(x - 0.3f, 1, z - 0.2f), new Vector3(x + 0.3f, 1.04f, z + 0.2f), sulphur, 0.85f));
        (float X, float Z, float W)[] pebbles = [(3.4f, 17.6f, 0.26f), (12.8f, 16.6f, 0.3f), (0.7f, 15.4f, 0.22f),
            (17.7f, 7.2f, 0.28f), (2.4f, 1.2f, 0.24f)];
        foreach (var (x, z, w) in pebbles) b.Pebble(x, z, w, Color.Hex("#34303a"));
        // Flat stepping stones lead from the village up to the bathhouse's door.
        var step = Color.Hex("#a59a9f");
        b.GroundDetail(m =>
        {
            foreach (var (x, z) in new[] { (8.7f, 16.3f), (9.6f, 17.1f), (8.9f, 17.9f) })
                m.Box(new Vector3(x - 0.32f, 1, z - 0.26f), new Vector3(x + 0.32f, 1.06f, z + 0.26f), step, 0.85f);
        });
        (float X, float Z, string Color)[] flowers = [(0.4f, 9.2f, "#fff6e3"), (3.8f, 16.6f, "#f0533f"),
            (13.2f, 17.8f, "#fff6e3"), (16.2f, 17.4f, "#f0533f"), (2.4f, 12.8f, "#fff6e3")];
        foreach (var (x, z, color) in flowers) b.Flower(x, z, Color.Hex(color));
    }

    // A crag of basalt columns on the left shore, highest at its heart, where a vent glows red through the cracks.
    static void Crag(LocationBuilder b, Color basalt)
    {
        string[] heights = ["12211", "23432", "24543", "13321"];
        for (var i = 0; i < heights.Length; i++)
        {
            for (var k = 0; k < heights[i].Length; k++)
            {
                int x = 15 + i, z = 10 + k, h = heights[i][k] - '0';
                if (x < 16) continue;
                for (var y = 1; y <= h; y++)
                {
                    var c = new Vector3Int(x, y, z);
                    var shade = y == h ? 1.18f : SoilPalette.Variation(c, 0.1f) - (h - y) * 0.03f;
                    var color = y == h && h >= 4 ? Color.Hex("#6a3a36") : basalt;
                    b.Cell(c, new LocationCell(CellKind.Scenery, VoxelMesh.Shade(color, shade), Standable: false));
                }
            }
        }
        b.GlowDetail(m =>
        {
            Color lava = Color.Hex("#ff6a2a"), bright = Color.Hex("#ffb040");
            m.Box(new Vector3(17.3f, 6, 12.3f), new Vector3(17.7f, 6.04f, 12.7f), bright);
            m.Box(new Vector3(17.45f, 6, 12), new Vector3(17.55f, 6.03f, 13), lava);
            m.Box(new Vector3(17.05f, 5, 13.4f), new Vector3(17.95f, 5.03f, 13.6f), lava);
            m.Box(new Vector3(17.4f, 4.2f, 14), new Vector3(17.5f, 5, 14.02f), lava);
            m.Box(new Vector3(16.97f, 4.3f, 12.45f), new Vector3(17, 5.8f, 12.55f), lava);
        });
    }

    // Six-sided basalt columns read as clusters of square posts of uneven height, their tops a shade lighter.
    static void Columns(LocationBuilder b, Color basalt)
    {
        (int X, int Z, int H)[] columns = [(5, 0, 2), (6, 0, 3), (7, 0, 1), (6, 1, 1), (4, 0, 2), (5, 1, 1), (11, 0, 2),
            (12, 0, 1), (0, 1, 2), (1, 0, 1)];
        foreach (var (x, z, h) in columns)
        {
            for (var y = 1; y <= h; y++)
            {
                var c = new Vector3Int(x, y, z);
                var shade = y == h ? 1.15f : SoilPalette.Variation(c, 0.08f);
                b.Cell(c, new LocationCell(CellKind.Scenery, VoxelMesh.Shade(basalt, shade), Standable: false));
            }
        }
    }
}
