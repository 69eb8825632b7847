/*
 * Dresses the rim of the clifftop and the sea below it, writing everything into the
 * LocationBuilder handed to Dress. MarblePalace.Describe calls Dress once the palace and the mound
 * are laid, and Dress runs the private helpers in turn. Cypresses and braziers come in two halves
 * that must agree: hidden solid cells that take up the space, and detail boxes that draw the look.
 * The rocks and boat at sea are detail boxes alone, with no cells behind them.
 */
namespace Mirrowfen.Content;

/// <summary>
/// The Marble Palace's clifftop round the court: cypresses along the back, stone pines at the corners, lavender,
/// braziers either side of the path, and rocks and a sail on the sea below.
/// </summary>
static class MarblePalaceGrounds
{
    static readonly Color Needles = Color.Hex("#2f6b3f");
    static readonly Color Bark = Color.Hex("#7a5236");

    public static void Dress(LocationBuilder b)
    {
        // Each triple is x, z and height. Every spot lies outside the mound's footprint, cells 2
        // to 18 on both axes, so no tree shares a cell with soil.
        foreach (var (x, z, h) in new[] { (2, 0, 4), (6, 0, 5), (14, 0, 5), (18, 0, 4), (20, 3, 5), (20, 6, 4), (0, 1, 3) })
            Cypress(b, x, z, h);
        b.Tree(19, 19, 3, Bark, Color.Hex("#4f8f3c")).Tree(19, 14, 2, Bark, Color.Hex("#5a9a44"));
        b.Rock(1, 0, Color.Hex("#c9b79a")).Rock(19, 1, Color.Hex("#b7a78e")).Rock(20, 18, Color.Hex("#c9b79a"));
        Braziers(b);
        (float X, float Z)[] lavender =
        [
            (0.4f, 15.6f), (1.6f, 15.2f), (0.6f, 11.8f), (1.4f, 6.6f), (3.4f, 19.6f), (7.4f, 20.4f), (13.6f, 19.5f),
            (18.3f, 20.5f), (19.6f, 13.3f), (20.4f, 8.2f), (19.4f, 4.6f), (4.5f, 0.5f), (11.5f, 0.6f),
        ];
        // The shade follows the whole part of x: even takes the first, so 0.4 is the deeper
        // violet, while 1.6 and 3.4 are the paler.
        foreach (var (x, z) in lavender) b.Flower(x, z, Color.Hex(x % 2 < 1 ? "#9b62d9" : "#b58be8"));
        b.Pebble(2.6f, 20.4f, 0.28f, Color.Hex("#d8cbb4")).Pebble(18.3f, 19.6f, 0.24f, Color.Hex("#c9b79a"))
            .Pebble(0.5f, 2.6f, 0.3f, Color.Hex("#d8cbb4"));
        Sea(b);
    }

    // A tall, narrow cypress: its cells are solid and never stood on, and its look tapers to a point.
    static void Cypress(LocationBuilder b, int x, int z, int height)
    {
        // Row 0 is the ground, so a height of 5 fills rows 1 to 5; the drawn tip ends a little
        // higher, at 6.45.
        for (var y = 1; y <= height; y++) b.Cell(new(x, y, z), LocationCell.Hidden(CellKind.Scenery));
        float cx = x + 0.5f, cz = z + 0.5f;
        b.GroundDetail(m =>
        {
            m.Box(new Vector3(cx - 0.1f, 1, cz - 0.1f), new Vector3(cx + 0.1f, 1.5f, cz + 0.1f), Bark, 0.85f);
            for (var i = 0; i < height; i++)
            {
                // Multiplying by 0.3f first keeps the division in floats; i / height alone would
                // be zero throughout. For height 5 the half-width falls from 0.42 to 0.18.
                var half = 0.42f - 0.3f * i / height;
                var shade = VoxelMesh.Shade(Needles, 0.92f + 0.06f * (i % 2) + 0.04f * i);
                // Boxes one unit tall rise by only 0.95, so neighbours overlap and leave no gap.
                m.Box(new Vector3(cx - half, 1.4f + i * 0.95f, cz - half),
                    new Vector3(cx + half, 2.4f + i * 0.95f, cz + half), shade, 0.85f);
            }
            m.Box(new Vector3(cx - 0.06f, 1.4f + height * 0.95f, cz - 0.06f),
                new Vector3(cx + 0.06f, 1.7f + height * 0.95f, cz + 0.06f),
                Needles, 0.85f);
        });
    }

    static void Braziers(LocationBuilder b)
    {
        var bronze = Color.Hex("#8a5a2e");
        foreach (var x in new[] { 8, 12 })
        {
            // Columns 8 and 12 flank the paved path, which needs 9 to 11 free for the entrance.
            b.Cell(new(x, 1, 19), LocationCell.Hidden(CellKind.Scenery));
            float cx = x + 0.5f;
            b.GroundDetail(m =>
            {
                m.Box(new Vector3(cx - 0.3f, 1, 18.7f), new Vector3(cx + 0.3f, 1.16f, 19.3f), Color.Hex("#e9e3d8"), 0.86f);
                m.Box(new Vector3(cx - 0.08f, 1.16f, 18.92f), new Vector3(cx + 0.08f, 1.9f, 19.08f), bronze, 0.8f);
                m.Box(new Vector3(cx - 0.3f, 1.9f, 18.7f), new Vector3(cx + 0.3f, 2.1f, 19.3f), bronze, 0.8f);
            });
            b.GlowDetail(m =>
            {
                m.Box(new Vector3(cx - 0.22f, 2.1f, 18.78f), new Vector3(cx + 0.22f, 2.34f, 19.22f), Color.Hex("#ff9a3c"));
                m.Box(new Vector3(cx - 0.12f, 2.3f, 18.88f), new Vector3(cx + 0.12f, 2.56f, 19.12f), Color.Hex("#ffd35a"));
            });
        }
    }

    static void Sea(LocationBuilder b)
    {
        var rock = Color.Hex("#8a8078");
        (float X, float Z, float W)[] rocks =
        [
            (-1.6f, 5, 1.2f), (-1.2f, 16.5f, 0.8f), (4, 21.6f, 1), (15.5f, 21.3f, 1.3f), (22, 19, 0.9f),
        ];
        b.GroundDetail(m =>
        {
            foreach (var (x, z, w) in rocks)
            {
                // The water lies at -3.35, so each rock must span that height to look rooted in
                // it.
                m.Box(new Vector3(x - w / 2, -4, z - w / 2), new Vector3(x + w / 2, -3.1f, z + w / 2), rock, 0.85f);
                m.Box(new Vector3(x - w / 4, -3.1f, z - w / 4),
                    new Vector3(x + w / 3, -2.9f, z + w / 3), VoxelMesh.Shade(rock, 1.1f), 0.85f);
            }
            // A small sailing boat out on the twilight sea.
            var hull = Color.Hex("#7a4a2a");
            // The hull's bottom sits 0.1 under the water level, so the boat floats rather than
            // hovers.
            m.Box(new Vector3(-3.2f, -3.45f, 10.2f), new Vector3(-2.5f, -3.1f, 12), hull, 0.8f);
            m.Box(new Vector3(-2.9f, -3.1f, 11), new Vector3(-2.8f, -1.6f, 11.1f), Color.Hex("#5a3a22"));
            m.Box(new Vector3(-2.86f, -2.9f, 10.3f), new Vector3(-2.84f, -1.75f, 10.95f), Color.Hex("#fff6e3"));
        });
    }
}
