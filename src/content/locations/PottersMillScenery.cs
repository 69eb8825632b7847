/*
 * Dresses one location through the builder it is given, which is the only state its methods share.
 * Add is the entry point: it runs the three private helpers, then places trees, rocks, flowers and
 * pebbles itself. Whole-number cells carry the bridge and the woodpile, while thin boxes passed to
 * GroundDetail draw their finer parts at fractional positions in the same units. Cell (1, 0, 15)
 * therefore spans x 1 to 2 and has its top at y = 1, and cells and boxes must be moved together.
 */
namespace Mirrowfen.Content;

/// <summary>
/// The Potter's Mill's ring of land: a plank footbridge over the river, reeds and lily pads, willows and orchard
/// trees round the mound, river stones and meadow flowers.
/// </summary>
static class PottersMillScenery
{
    public static void Add(LocationBuilder b)
    {
        Bridge(b);
        River(b);
        Woodpile(b);
        var bark = Color.Hex("#7a4a26");
        b.Tree(15, 15, 3, bark, Color.Hex("#5cb84a"))
            .Tree(11, 1, 4, bark, Color.Hex("#4fa845"))
            .Tree(5, 1, 3, bark, Color.Hex("#63c052"))
            .Rock(0, 16, Color.Hex("#a39d95"))
            .Rock(16, 12, Color.Hex("#958f87"))
            .Rock(0, 1, Color.Hex("#9a948c"));
        (float X, float Z, string Color)[] flowers =
        [
            (3.4f, 15.6f, "#fff6e3"), (6.2f, 16.6f, "#f0533f"), (9.3f, 16.5f, "#ffc933"), (11.6f, 15.4f, "#9b62d9"),
            (16.4f, 14.2f, "#f0533f"), (16.5f, 9.6f, "#ffc933"), (16.3f, 3.4f, "#fff6e3"),
            (0.4f, 11.2f, "#ffc933"), (0.6f, 2.8f, "#f0533f"), (8.6f, 0.5f, "#fff6e3"),
        ];
        foreach (var (x, z, color) in flowers) b.Flower(x, z, Color.Hex(color));
        b.Pebble(4.6f, 15.4f, 0.3f, Color.Hex("#a39d95")).Pebble(14.6f, 15.3f, 0.26f, Color.Hex("#c4683f"))
            .Pebble(0.5f, 14.4f, 0.3f, Color.Hex("#958f87")).Pebble(16.5f, 7.5f, 0.28f, Color.Hex("#a39d95"));
    }

    // Planks across the river in front of the mound, so that the west bank joins the village.
    static void Bridge(LocationBuilder b)
    {
        var plank = Color.Hex("#a77a4a");
        // Covers x = 1 and 2, so the deck spans x 1 to 3; the boxes below repeat that span as
        // literals. Variation keeps each plank within 6% of the base colour, the same on every
        // run.
        for (var x = 1; x < 3; x++)
        {
            var c = new Vector3Int(x, 0, 15);
            b.Cell(c, new LocationCell(CellKind.Ground, VoxelMesh.Shade(plank, SoilPalette.Variation(c, 0.06f)),
                WinWalkable: true));
        }
        var rail = Color.Hex("#6b4226");
        b.GroundDetail(m =>
        {
            // Dark seams 0.04 wide and 0.02 proud of the deck end at each half unit: x = 1.5, 2,
            // 2.5 and 3.
            for (var i = 0; i < 4; i++)
                m.Box(new Vector3(1 + i * 0.5f + 0.46f, 1, 14.98f), new Vector3(1 + i * 0.5f + 0.5f, 1.02f, 16), rail);
            foreach (var z in new[] { 15.02f, 15.86f })
            {
                foreach (var x in new[] { 1.05f, 2.8f })
                    m.Box(new Vector3(x, 1, z), new Vector3(x + 0.14f, 1.5f, z + 0.12f), rail, 0.85f);
                // The handrail runs from the first post's near side to the second's far side (2.8
                // + 0.14 = 2.94) and rises 0.02 above the posts, so it caps them.
                m.Box(new Vector3(1.05f, 1.4f, z), new Vector3(2.94f, 1.52f, z + 0.12f), rail, 0.85f);
            }
            // Supports hang below the deck cells, from y = 0 down to -0.4.
            foreach (var x in new[] { 1.1f, 2.75f })
                m.Box(new Vector3(x, -0.4f, 15.4f), new Vector3(x + 0.16f, 0, 15.6f), rail, 0.85f);
        });
    }

    // The kiln's fuel, split and stacked against the orchard side, with a chopping block.
    static void Woodpile(LocationBuilder b)
    {
        // These two cells span z 6 to 8, the stretch that the posts and logs fill (6.02 to 7.98).
        b.Cell(new(16, 1, 6), LocationCell.Hidden(CellKind.Scenery)).Cell(new(16, 1, 7), LocationCell.Hidden(CellKind.Scenery));
        Color log = Color.Hex("#9a6a3e"), end = Color.Hex("#e0b884"), post = Color.Hex("#6b4226");
        b.GroundDetail(m =>
        {
            for (var row = 0; row < 3; row++)
            {
                // Each row has one log fewer: 6, 5, then 4.
                for (var i = 0; i < 6 - row; i++)
                {
                    // Logs are 0.3 apart and each row shifts by half that, so a log rests over the
                    // gap between two below.
                    float z = 6.1f + row * 0.15f + i * 0.3f, y = 1 + row * 0.26f;
                    var bark = VoxelMesh.Shade(log, 0.9f + i % 2 * 0.1f);
                    m.Box(new Vector3(16.1f, y, z), new Vector3(16.9f, y + 0.26f, z + 0.28f), bark, 1);
                    // The pale cut face is inset 0.03, leaving a rim of bark, and is drawn only on
                    // the low-x end.
                    m.Box(new Vector3(16.08f, y + 0.03f, z + 0.03f), new Vector3(16.1f, y + 0.23f, z + 0.25f), end);
                }
            }
            foreach (var z in new[] { 6.02f, 7.9f })
                m.Box(new Vector3(16.2f, 1, z), new Vector3(16.3f, 1.9f, z + 0.08f), post, 0.85f);
            m.Box(new Vector3(16.3f, 1, 8.6f), new Vector3(16.8f, 1.36f, 9.1f), log, 0.85f);
            m.Box(new Vector3(16.38f, 1.36f, 8.68f), new Vector3(16.72f, 1.38f, 9.02f), end);
        });
    }

    static void River(LocationBuilder b)
    {
        Color reed = Color.Hex("#5f9a3a"), head = Color.Hex("#7a4a2a"), pad = Color.Hex("#4fae4a");
        (float X, float Z)[] reeds = [(1.15f, 2.4f), (2.8f, 4.3f), (1.2f, 11.6f), (2.85f, 12.8f), (1.15f, 16.6f), (2.8f, 0.6f)];
        b.GroundDetail(m =>
        {
            // The reeds' centres lie between x = 1 and 3, the strip that the bridge crosses.
            foreach (var (x, z) in reeds)
            {
                m.Box(new Vector3(x - 0.04f, 0.5f, z - 0.04f), new Vector3(x + 0.04f, 1.5f, z + 0.04f), reed, 0.85f);
                m.Box(new Vector3(x + 0.1f, 0.5f, z + 0.1f), new Vector3(x + 0.17f, 1.3f, z + 0.17f), reed, 0.85f);
                // The head is wider than the taller stem and stops at 1.48, so 0.02 of stem shows
                // above it.
                m.Box(new Vector3(x - 0.06f, 1.28f, z - 0.06f), new Vector3(x + 0.06f, 1.48f, z + 0.06f), head);
            }
            foreach (var (x, z) in new[] { (1.7f, 7.3f), (2.2f, 13.6f), (1.5f, 3.6f) })
            {
                m.Box(new Vector3(x - 0.24f, 0.83f, z - 0.2f), new Vector3(x + 0.24f, 0.86f, z + 0.2f), pad);
                // The blossom starts at 0.86, the pad's top, so the two heights must change
                // together.
                m.Box(new Vector3(x - 0.05f, 0.86f, z - 0.05f), new Vector3(x + 0.05f, 0.94f, z + 0.05f), Color.Hex("#fff6e3"));
            }
        });
    }
}
