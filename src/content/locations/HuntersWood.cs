/*
 * Dresses the rim of the lodge's location with trees, rocks, fallen leaves and toadstools, all
 * through the LocationBuilder it is handed. Plant is the way in: it places the trees by hand from
 * fixed positions, then the rocks, then calls Floor. Pine and Broadleaf each fill one hidden cell
 * to give the trunk a solid foot and draw the visible tree as boxes, while Floor's leaves and
 * toadstools are boxes with no cell behind them. The ground's top lies at y = 1, so every box is
 * measured up from there.
 */
namespace Mirrowfen.Content;

/// <summary>
/// The autumn wood round the Hunter's Lodge: tiered pines along the back, maples and birches turning, stones, fallen
/// leaves and toadstools on the forest floor.
/// </summary>
static class HuntersWood
{
    static readonly Color Bark = Color.Hex("#5e3e26");
    static readonly Color Needles = Color.Hex("#2f6b3c");

    public static void Plant(LocationBuilder b)
    {
        (float X, float Z, float Height)[] pines =
        [
            (4.2f, 0.9f, 5.2f), (8.6f, 0.8f, 6.2f), (12.4f, 1.0f, 4.8f), (15.7f, 5.2f, 5.6f), (15.4f, 8.6f, 4.4f),
            (0.8f, 10.2f, 3.6f),
        ];
        // Each position is the trunk's centre in cell units, and the height counts from the
        // ground, so a pine of 5.2 tops out near y = 6.2.
        foreach (var (x, z, height) in pines) Pine(b, x, z, height);
        Broadleaf(b, 1.0f, 5.0f, 2.4f, Color.Hex("#e8892f"));
        Broadleaf(b, 10.6f, 0.9f, 3.0f, Color.Hex("#d2472f"));
        Broadleaf(b, 6.4f, 0.9f, 2.2f, Color.Hex("#f2b33a"));
        b.Rock(0, 13, Color.Hex("#8a857e")).Rock(16, 13, Color.Hex("#7f7a74")).Rock(2, 0, Color.Hex("#8f8a84"));
        Floor(b);
    }

    // A pine of stacked tiers narrowing to its tip; its foot is solid so that no one walks through the trunk.
    static void Pine(LocationBuilder b, float x, float z, float height)
    {
        // The cast drops the fraction to find the cell that holds the trunk: (4.2, 0.9) blocks
        // cell (4, 1, 0). Only that cell is filled, although the lowest tier is 1.8 wide and
        // overhangs its neighbours.
        b.Cell(new Vector3Int((int)x, 1, (int)z), LocationCell.Hidden(CellKind.Scenery));
        b.GroundDetail(m =>
        {
            var foot = height * 0.22f;
            m.Box(new Vector3(x - 0.14f, 1, z - 0.14f), new Vector3(x + 0.14f, 1 + foot + 0.3f, z + 0.14f), Bark, 0.8f);
            const int Tiers = 4;
            // The tiers share what is left above the bare foot: for a height of 5.2 the foot is
            // 1.144 and each step 1.014.
            var step = (height - foot) / Tiers;
            for (var i = 0; i < Tiers; i++)
            {
                // Half-widths run 0.9, 0.71, 0.52 and 0.33; a fifth tier would shrink to 0.14, so
                // Tiers and this taper must change together.
                var half = 0.9f - i * 0.19f;
                var y = 1 + foot + i * step;
                var shade = VoxelMesh.Shade(Needles, 0.92f + i * 0.07f);
                m.Box(new Vector3(x - half, y, z - half), new Vector3(x + half, y + step * 0.8f, z + half), shade, 0.82f);
                // A narrower, lighter collar fills the rest of the step and runs 5% into the next
                // tier, so no gap shows between them.
                m.Box(new Vector3(x - half * 0.7f, y + step * 0.8f, z - half * 0.7f),
                    new Vector3(x + half * 0.7f, y + step * 1.05f, z + half * 0.7f), VoxelMesh.Shade(shade, 1.08f), 0.82f);
            }
            var top = 1 + height;
            m.Box(new Vector3(x - 0.12f, top - 0.1f, z - 0.12f), new Vector3(x + 0.12f, top + 0.3f, z + 0.12f),
                VoxelMesh.Shade(Needles, 1.2f), 0.82f);
        });
    }

    // A leafy tree of two offset crowns in the colour it is turning.
    static void Broadleaf(LocationBuilder b, float x, float z, float height, Color leaves)
    {
        b.Cell(new Vector3Int((int)x, 1, (int)z), LocationCell.Hidden(CellKind.Scenery));
        b.GroundDetail(m =>
        {
            m.Box(new Vector3(x - 0.12f, 1, z - 0.12f), new Vector3(x + 0.12f, 1 + height, z + 0.12f), Bark, 0.8f);
            m.Box(new Vector3(x - 0.3f, 1 + height * 0.55f, z - 0.05f), new Vector3(x, 1 + height * 0.62f, z + 0.05f), Bark);
            // The main crown rests on the trunk's top, and the smaller, lighter one starts exactly
            // where it ends, 1.1 higher.
            m.Box(new Vector3(x - 0.8f, 1 + height, z - 0.8f), new Vector3(x + 0.8f, 1 + height + 1.1f, z + 0.8f),
                leaves, 0.84f);
            m.Box(new Vector3(x - 0.5f, 1 + height + 1.1f, z - 0.5f), new Vector3(x + 0.55f, 1 + height + 1.5f, z + 0.45f),
                VoxelMesh.Shade(leaves, 1.1f), 0.84f);
            // A darker clump hangs low on the -x side and overlaps the main crown by 0.4, which
            // breaks the square outline.
            m.Box(new Vector3(x - 0.95f, 1 + height * 0.78f, z + 0.05f), new Vector3(x - 0.3f, 1 + height + 0.4f, z + 0.7f),
                VoxelMesh.Shade(leaves, 0.9f), 0.84f);
        });
    }

    // Fallen leaves, toadstools and a few pebbles scattered over the ring of ground round the dig.
    static void Floor(LocationBuilder b)
    {
        string[] fall = ["#e8892f", "#d2472f", "#f2b33a", "#b8652a"];
        // A small running number stands in for a random generator, so the leaves fall in the same
        // places on every run.
        var dice = 0;
        for (var x = 0; x < 17; x++)
        {
            for (var z = 0; z < 17; z++)
            {
                // The second test drops only the four corner cells, where both distances to the
                // edge are 0. Skipped cells do not advance dice, so a changed dig box shifts the
                // leaves in every later cell.
                if (b.InDigBox(x, z) || Math.Min(x, 16 - x) + Math.Min(z, 16 - z) < 1) continue;
                dice = (dice * 37 + x * 11 + z * 7 + 5) % 101;
                // About a third of the cells get a leaf. If (0, 1) is the first cell kept, dice
                // becomes 7 + 5 = 12, which passes and puts its leaf at (0.48, 1.65).
                if (dice % 3 != 0) continue;
                // The offsets stay within 0.2 to 0.76 and 0.15 to 0.75, so a leaf never crosses
                // out of its cell. These locals are fresh for each cell, which lets the lambda
                // capture them; dice itself keeps changing.
                float lx = x + 0.2f + dice % 5 * 0.14f, lz = z + 0.15f + dice % 7 * 0.1f;
                var color = Color.Hex(fall[dice % fall.Length]);
                b.GroundDetail(m => m.Box(new Vector3(lx - 0.14f, 1, lz - 0.1f), new Vector3(lx + 0.14f, 1.03f, lz + 0.1f),
                    color));
            }
        }
        (float X, float Z)[] toadstools = [(2.6f, 15.6f), (0.5f, 11.3f), (14.4f, 16.2f), (16.1f, 10.2f), (6.8f, 16.3f)];
        foreach (var (x, z) in toadstools)
        {
            b.GroundDetail(m =>
            {
                m.Box(new Vector3(x - 0.05f, 1, z - 0.05f), new Vector3(x + 0.05f, 1.2f, z + 0.05f), Color.Hex("#f4ead2"));
                // The cap starts 0.02 below the stem's top so that the two join without a gap.
                m.Box(new Vector3(x - 0.15f, 1.18f, z - 0.15f), new Vector3(x + 0.15f, 1.3f, z + 0.15f), Color.Hex("#e0483e"),
                    0.85f);
                m.Box(new Vector3(x - 0.06f, 1.3f, z - 0.02f), new Vector3(x + 0.01f, 1.32f, z + 0.05f), Color.Hex("#fff6e3"));
            });
        }
        b.Pebble(5.5f, 15.7f, 0.3f, Color.Hex("#8f8a84")).Pebble(11.4f, 16.1f, 0.26f, Color.Hex("#7f7a74"))
            .Pebble(16.2f, 2.7f, 0.32f, Color.Hex("#8f8a84"));
    }
}
