/*
 * Dresses the ground round the chapel with boxes drawn through the builder's GroundDetail
 * callbacks: paving, shrubs and benches near the walls, then trees, rocks, drifts, ice and
 * footprints farther out. Describe runs Yard before it heaps the mound and Shore after it, and
 * Shore calls Pine once for each tree. The ground's top is at y 1, so most boxes start there. Pine
 * also describes cells, while the other boxes here are drawing only.
 */
namespace Mirrowfen.Content;

public static partial class FrostChapel
{
    static void Yard(LocationBuilder b)
    {
        // Flagstones from the door to the landing, and benches and snowy shrubs along the walls; they lie under the soil
        // until the last row is dug.
        var flag = Color.Hex("#a9b2bd");
        var shrub = Color.Hex("#3d7f63");
        var bench = Color.Hex("#8a5a36");
        b.GroundDetail(m =>
        {
            // Rows start every 0.48 and are 0.4 deep, which leaves gaps of 0.08; the fourth ends
            // at z 16.94, just inside its cell.
            for (var i = 0; i < 4; i++)
            {
                var z = 15.1f + i * 0.48f;
                var dx = i % 2 * 0.12f;
                // The second stone takes 1.98 minus this shade, so one row pairs 0.96 with 1.02
                // and the next swaps them.
                var shade = 0.96f + i % 2 * 0.06f;
                m.Box(new Vector3(8.7f + dx, 1, z), new Vector3(9.4f + dx, 1.04f, z + 0.4f), VoxelMesh.Shade(flag, shade));
                m.Box(new Vector3(9.5f + dx, 1, z), new Vector3(10.2f + dx, 1.04f, z + 0.4f),
                    VoxelMesh.Shade(flag, 1.98f - shade));
            }
            foreach (var (x, z) in new[] { (3.3f, 8.2f), (3.4f, 13.6f), (13.6f, 15.6f), (4.6f, 15.4f), (13.8f, 3.4f) })
            {
                m.Box(new Vector3(x - 0.4f, 1, z - 0.4f), new Vector3(x + 0.4f, 1.46f, z + 0.4f), shrub, 0.82f);
                m.Box(new Vector3(x - 0.32f, 1.46f, z - 0.32f), new Vector3(x + 0.32f, 1.58f, z + 0.32f), Drift, 0.9f);
            }
            foreach (var z in new[] { 10.1f, 12.1f })
            {
                m.Box(new Vector3(3.9f, 1, z), new Vector3(4.5f, 1.36f, z + 0.1f), VoxelMesh.Shade(bench, 0.8f), 0.8f);
                m.Box(new Vector3(3.9f, 1, z + 1.2f), new Vector3(4.5f, 1.36f, z + 1.3f), VoxelMesh.Shade(bench, 0.8f), 0.8f);
                m.Box(new Vector3(3.86f, 1.36f, z - 0.05f), new Vector3(4.54f, 1.46f, z + 1.35f), bench, 0.8f);
                m.Box(new Vector3(3.9f, 1.46f, z), new Vector3(4.5f, 1.52f, z + 1.3f), Drift, 0.9f);
            }
        });
    }

    static void Shore(LocationBuilder b)
    {
        var bark = Color.Hex("#5a3a24");
        (float X, float Z, int Tiers)[] pines = [(4.6f, 0.9f, 3), (10.4f, 0.8f, 2), (14.8f, 1.0f, 3), (17.9f, 3.6f, 2),
            (7.8f, 0.8f, 2), (17.9f, 15.0f, 2)];
        foreach (var (x, z, tiers) in pines) Pine(b, x, z, tiers, bark);
        b.Rock(12, 0, Color.Hex("#8f98a6")).Rock(18, 10, Color.Hex("#7f8896")).Rock(2, 18, Color.Hex("#8f98a6"));
        // These positions repeat the three rocks above, so a rock that moves needs its snow moved
        // here too.
        foreach (var (x, z) in new[] { (12, 0), (18, 10), (2, 18) })
        {
            b.GroundDetail(m =>
                m.Box(new Vector3(x + 0.1f, 1.5f, z + 0.14f), new Vector3(x + 0.7f, 1.58f, z + 0.78f), Drift, 0.9f));
        }
        // Drifts heaped against the ring, and floes of ice drifting on the water.
        (float X, float Z, float W)[] drifts =
            [(0.6f, 9.4f, 0.6f), (3.2f, 17.6f, 0.5f), (11.2f, 18.3f, 0.4f), (18.2f, 13.6f, 0.5f),
            (6.2f, 0.6f, 0.4f), (16.5f, 18.2f, 0.4f)];
        // Half the drift's length is w, and its depth is 0.6 of the length. With w 0.5 the lower
        // box is 1 by 0.6 and the upper one 0.5 by 0.3.
        foreach (var (x, z, w) in drifts)
        {
            b.GroundDetail(m =>
            {
                m.Box(new Vector3(x - w, 1, z - w * 0.6f), new Vector3(x + w, 1.14f, z + w * 0.6f), Drift, 0.92f);
                m.Box(new Vector3(x - w * 0.5f, 1.14f, z - w * 0.3f), new Vector3(x + w * 0.5f, 1.24f, z + w * 0.3f), Drift,
                    0.92f);
            });
        }
        (float X, float Z, float W, float D)[] floes =
            [(-0.4f, 6, 0.5f, 0.5f), (19.4f, 15.5f, 0.5f, 0.7f), (7.5f, 19.4f, 0.9f, 0.45f),
            (-0.4f, 16.5f, 0.4f, 0.4f), (15, 19.4f, 0.5f, 0.4f)];
        var ice = Color.Hex("#e4f4fb");
        // The ice straddles the water's surface, which Describe sets at 0.45, with 0.07 below it
        // and 0.11 above; change them together.
        foreach (var (x, z, w, d) in floes)
            b.GroundDetail(m => m.Box(new Vector3(x - w, 0.38f, z - d), new Vector3(x + w, 0.56f, z + d), ice, 0.88f));
        // Footprints in the snow, from the landing up to the chapel's door.
        var footprint = Color.Hex("#d3dfe9");
        b.GroundDetail(m =>
        {
            for (var i = 0; i < 7; i++)
            {
                float x = 9.25f + i % 2 * 0.36f, z = 17.1f + i * 0.26f;
                m.Box(new Vector3(x - 0.1f, 1, z - 0.07f), new Vector3(x + 0.1f, 1.01f, z + 0.07f), footprint);
            }
        });
    }

    /// <summary>A fir of stacked tiers under snow, solid in its own cell.</summary>
    static void Pine(LocationBuilder b, float x, float z, int tiers, Color bark)
    {
        // The cast drops the fraction, so a pine at 17.9, 3.6 takes column 17, 3. It rounds toward
        // zero, so a negative coordinate would land one cell too far in.
        var cell = new Vector3Int((int)x, 1, (int)z);
        b.Cell(cell, LocationCell.Hidden(CellKind.Scenery))
            .Cell(cell + new Vector3Int(0, 1, 0), LocationCell.Hidden(CellKind.Scenery));
        var needles = Color.Hex("#2f7a5a");
        b.GroundDetail(m =>
        {
            m.Box(new Vector3(x - 0.14f, 1, z - 0.14f), new Vector3(x + 0.14f, 1.5f, z + 0.14f), bark, 0.8f);
            for (var i = 0; i < tiers; i++)
            {
                // Half widths run 0.85, 0.63, 0.41, 0.19; a fifth tier would come out at −0.03 and
                // turn its box inside out, so four is the limit.
                var half = 0.85f - i * 0.22f;
                var y = 1.4f + i * 0.62f;
                var green = VoxelMesh.Shade(needles, 0.92f + i * 0.07f);
                m.Box(new Vector3(x - half, y, z - half), new Vector3(x + half, y + 0.62f, z + half), green, 0.82f);
                m.Box(new Vector3(x - half + 0.1f, y + 0.62f, z - half + 0.1f),
                    new Vector3(x + half - 0.1f, y + 0.72f, z + half - 0.1f), Drift, 0.9f);
                // Snow edges go only on the west and south sides, the ones turned to the camera,
                // and stand 0.01 proud of the needles.
                m.Box(new Vector3(x - half - 0.01f, y + 0.5f, z - half), new Vector3(x - half, y + 0.62f, z + half),
                    Drift);
                m.Box(new Vector3(x - half, y + 0.5f, z + half), new Vector3(x + half, y + 0.62f, z + half + 0.01f),
                    Drift);
            }
            // Equals the top of the last tier, 3.26 for three tiers, so the tip rises through that
            // tier's snow.
            var top = 1.4f + tiers * 0.62f;
            m.Box(new Vector3(x - 0.12f, top, z - 0.12f), new Vector3(x + 0.12f, top + 0.34f, z + 0.12f), Drift, 0.9f);
        });
    }
}
