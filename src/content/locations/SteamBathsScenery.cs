namespace Mirrowfen.Content;

/// <summary>
/// The Steam Baths' island around the dig: a smoking cone of basalt with a glowing crater behind, stacks of basalt
/// columns on the shore, red maples, moss and black pebbles on the ash, and stepping stones to the front.
/// </summary>
static class SteamBathsScenery
{
    public static void Add(LocationBuilder b, Color basalt)
    {
        Cone(b, basalt);
        Columns(b, basalt);
        var bark = Color.Hex("#3e2a24");
        b.Tree(17, 4, 3, bark, Color.Hex("#d2452f")).Tree(17, 17, 2, bark, Color.Hex("#e0623a"))
            .Tree(17, 12, 3, bark, Color.Hex("#3f7a58")).Rock(0, 14, Color.Hex("#5d5866"))
            .Rock(13, 1, Color.Hex("#5d5866")).Rock(16, 8, Color.Hex("#625c6c"));
        var moss = Color.Hex("#7f9a4c");
        (float X, float Z, float W)[] patches = [(0.6f, 12.5f, 0.7f), (2.5f, 16.2f, 0.9f), (11.6f, 17.5f, 0.8f),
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
            (13.2f, 17.8f, "#fff6e3"), (17.6f, 15.4f, "#f0533f")];
        foreach (var (x, z, color) in flowers) b.Flower(x, z, Color.Hex(color));
    }

    // A small volcano on the near side: stepped basalt reddening with the heat towards its glowing crater, and seams of
    // lava down the two faces the camera sees.
    static void Cone(LocationBuilder b, Color basalt)
    {
        var hot = Color.Hex("#7a3a32");
        // Each step: its height and the cells it covers, up to x and z (exclusive) from the corner.
        (int Y, int X, int Z)[] steps = [(1, 4, 4), (2, 3, 3), (3, 3, 3), (4, 2, 2), (5, 2, 2)];
        foreach (var (y, x1, z1) in steps)
        {
            var color = y >= 4 ? hot : basalt;
            b.Fill(new(0, y, 0), new(x1, y + 1, z1), c => b.IsLand(c.X, c.Z) && (c.X < 3 || c.Z < 3)
                ? new LocationCell(CellKind.Scenery, VoxelMesh.Shade(color, SoilPalette.Variation(c, 0.1f)), Standable: false)
                : null);
        }
        b.GlowDetail(m =>
        {
            m.Box(new Vector3(0.6f, 6, 0.6f), new Vector3(1.8f, 6.08f, 1.8f), Color.Hex("#ff7a2a"));
            m.Box(new Vector3(0.85f, 6.05f, 0.85f), new Vector3(1.55f, 6.14f, 1.55f), Color.Hex("#ffd35a"));
            m.Box(new Vector3(1.2f, 4.1f, 2), new Vector3(1.4f, 6, 2.03f), Color.Hex("#ff7a2a"));
            m.Box(new Vector3(2.3f, 2.2f, 3), new Vector3(2.5f, 3.9f, 3.03f), Color.Hex("#ff7a2a"));
            m.Box(new Vector3(0.5f, 1.2f, 4), new Vector3(0.7f, 1.9f, 4.03f), Color.Hex("#ff9a3c"));
            m.Box(new Vector3(-0.03f, 3.5f, 1.2f), new Vector3(0, 5.8f, 1.4f), Color.Hex("#ff7a2a"));
            m.Box(new Vector3(-0.03f, 1.4f, 2.5f), new Vector3(0, 3.2f, 2.7f), Color.Hex("#ff9a3c"));
        });
        // The crater's lip, so that the glow sits in a bowl.
        b.GroundDetail(m =>
        {
            var lip = VoxelMesh.Shade(hot, 0.8f);
            m.Box(new Vector3(0.3f, 6, 0.3f), new Vector3(2, 6.3f, 0.55f), lip, 0.85f);
            m.Box(new Vector3(1.8f, 6, 0.3f), new Vector3(2, 6.3f, 2), lip, 0.85f);
            m.Box(new Vector3(0.3f, 6, 1.85f), new Vector3(2, 6.22f, 2), lip, 0.85f);
            m.Box(new Vector3(0.3f, 6, 0.3f), new Vector3(0.5f, 6.22f, 2), lip, 0.85f);
        });
    }

    // Six-sided basalt columns read as clusters of square posts of uneven height, their tops a shade lighter.
    static void Columns(LocationBuilder b, Color basalt)
    {
        (int X, int Z, int H)[] columns = [(5, 0, 2), (6, 0, 3), (7, 0, 1), (6, 1, 1), (4, 0, 2), (5, 1, 1), (11, 0, 2),
            (12, 0, 1), (18, 10, 1)];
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
