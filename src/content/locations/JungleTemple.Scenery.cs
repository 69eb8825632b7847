/*
 * Plants the rim of the temple's island, with the Moss, Stone, Lime, Ochre and Jade that the class
 * shares with the temple itself. Describe calls Scenery once the temple and its mound are laid,
 * and Scenery walks fixed lists of positions, handing each to JungleTree, Stele, Fern or Bush, or
 * straight to the builder for rocks, flowers and pebbles. JungleTree and Stele fill cells, so they
 * take up room in the location; Fern and Bush only draw boxes and block nothing. Heights are
 * measured from the ground's top at y = 1.
 */
namespace Mirrowfen.Content;

public static partial class JungleTemple
{
    /// <summary>Tall trees along the far edges, mossy rocks, a fallen stele, ferns and bright flowers round the village.</summary>
    static void Scenery(LocationBuilder b)
    {
        Color bark = Color.Hex("#6a4a30"), pale = Color.Hex("#8a7456");
        (int X, int Z, int Height, Color Bark, string Leaves)[] trees =
        [
            (18, 1, 9, pale, "#2f8f3a"), (10, 1, 8, bark, "#3a9a3c"), (5, 1, 6, pale, "#46a844"), (14, 1, 5, bark, "#57b84a"),
            (18, 7, 7, bark, "#358f36"), (18, 12, 5, pale, "#4aae42"), (1, 1, 4, bark, "#3f9e3e"), (18, 16, 4, pale, "#5cbf4f"),
        ];
        // Trunks must stand on cells that Describe's ground rule keeps, where the distances to the
        // nearest x and z edges add up to at least 2. The trees at (18, 1) and (1, 1) only just
        // pass, with 1 + 1.
        foreach (var (x, z, height, trunk, leaves) in trees) JungleTree(b, x, z, height, trunk, Color.Hex(leaves));
        b.Rock(0, 9, Color.Hex("#7f8a76")).Rock(19, 9, Color.Hex("#8a9280")).Rock(7, 0, Color.Hex("#7a8470"));
        // The moss patches repeat the three rock positions above, and their height is fixed, so a
        // rock that is moved must be moved here too.
        foreach (var (x, z) in new[] { (0, 9), (19, 9), (7, 0) })
            b.GroundDetail(m => m.Box(new Vector3(x + 0.15f, 1.48f, z + 0.2f), new Vector3(x + 0.6f, 1.56f, z + 0.7f), Moss));
        Stele(b, 1, 13);
        (float X, float Z)[] ferns =
        [
            (0.6f, 14.6f), (3.8f, 19.4f), (7.4f, 18.6f), (11.2f, 18.5f),
            (19.3f, 16.6f), (18.6f, 12.8f), (19.4f, 6.2f), (16.8f, 0.6f), (12.6f, 0.5f), (8.2f, 1.5f), (3.2f, 0.5f),
        ];
        // A fern reaches 0.5 from its centre along x and towards +z, and 0.42 towards -z. The
        // outermost ones just fit the island's 0 to 20 span: 19.4 + 0.5 = 19.9, and 0.5 - 0.42 =
        // 0.08.
        foreach (var (x, z) in ferns) Fern(b, x, z);
        // A bush spreads up to 0.5 towards +z, so the one at z = 19.35 ends at 19.85, short of the
        // island's edge at 20.
        foreach (var (x, z) in new[] { (7.3f, 19.3f), (13f, 19.35f), (1.2f, 18.1f), (1.5f, 9.8f) }) Bush(b, x, z);
        (float X, float Z, string Color)[] flowers =
        [
            (1.6f, 11.8f, "#ff5fa2"), (0.4f, 13.2f, "#ffc933"), (4.3f, 18.3f, "#ff8a3c"), (6.6f, 19.5f, "#ff5fa2"),
            (10.7f, 19.4f, "#fff6e3"), (13.4f, 18.4f, "#ff5fa2"), (19.5f, 14.2f, "#ff8a3c"), (18.3f, 9.8f, "#fff6e3"),
            (0.3f, 8.2f, "#ff8a3c"), (1.6f, 3.6f, "#ff5fa2"), (19.2f, 3.6f, "#ffc933"),
        ];
        foreach (var (x, z, color) in flowers) b.Flower(x, z, Color.Hex(color));
        b.Pebble(2.4f, 18.2f, 0.3f, Color.Hex("#8a9280")).Pebble(8.4f, 19.6f, 0.26f, Color.Hex("#7f8a76"))
            .Pebble(1.5f, 7.9f, 0.34f, Color.Hex("#8a9280"));
    }

    /// <summary>
    /// A tall jungle tree: a solid trunk no one stands on, buttress roots, and a broad canopy of two layers with lianas,
    /// drawn as details so that it may spread over the neighbouring cells.
    /// </summary>
    static void JungleTree(LocationBuilder b, int x, int z, int height, Color bark, Color leaves)
    {
        // The trunk is real cells from y = 1 up to and including height. Odd rows are shaded 1.02
        // and even ones 0.94, which gives the bark faint bands.
        for (var y = 1; y <= height; y++)
            b.Cell(new(x, y, z), new LocationCell(CellKind.Scenery, VoxelMesh.Shade(bark, 0.94f + y % 2 * 0.08f), Standable: false));
        // The canopy is centred on the middle of the trunk's cell, and top is the upper face of
        // the highest trunk cell, since a cell at y fills y to y + 1.
        float cx = x + 0.5f, cz = z + 0.5f, top = height + 1;
        // Trees of 7 rows or more carry a canopy 3.4 wide, and shorter ones 2.7.
        var reach = height >= 7 ? 1.7f : 1.35f;
        Color dark = VoxelMesh.Shade(leaves, 0.82f), light = VoxelMesh.Shade(leaves, 1.14f), liana = Color.Hex("#3f7a2c");
        b.GroundDetail(m =>
        {
            // Roots are drawn only on the -x and +z faces, the two that the camera sees; each
            // starts flush with the trunk's cell.
            m.Box(new Vector3(x - 0.2f, 1, cz - 0.15f), new Vector3(x, 1.6f, cz + 0.15f), bark, 0.85f);
            m.Box(new Vector3(cx - 0.15f, 1, z + 1), new Vector3(cx + 0.15f, 1.5f, z + 1.2f), bark, 0.85f);
            // The dark lower layer dips 0.1 below the trunk's top to hide the joint. The next
            // layer is drawn in by 0.5 on each side, and a light tuft sits on that.
            m.Box(new Vector3(cx - reach, top - 0.1f, cz - reach), new Vector3(cx + reach, top + 0.5f, cz + reach), dark, 0.85f);
            m.Box(new Vector3(cx - reach + 0.5f, top + 0.5f, cz - reach + 0.5f), new Vector3(cx + reach - 0.5f, top + 1.1f,
                cz + reach - 0.5f), leaves, 0.85f);
            m.Box(new Vector3(cx - 0.5f, top + 1.1f, cz - 0.3f), new Vector3(cx + 0.3f, top + 1.4f, cz + 0.5f), light, 0.85f);
            // Two clumps stick out 0.3 past the canopy on the camera's sides, so that its edge is
            // not a plain square.
            m.Box(new Vector3(cx - reach - 0.3f, top, cz + 0.2f), new Vector3(cx - reach + 0.4f, top + 0.4f, cz + 1.1f), leaves, 0.85f);
            m.Box(new Vector3(cx - 0.6f, top + 0.1f, cz + reach - 0.3f), new Vector3(cx + 0.4f, top + 0.45f, cz + reach + 0.3f),
                light, 0.85f);
            foreach (var (dx, length) in new[] { (-0.9f, 1.4f), (0.4f, 2.2f), (1.1f, 0.9f) })
            {
                // Lianas hang flat against the canopy's front face. On the shortest tree, of
                // height 4, top is 5 and the longest liana ends at 5 - 0.1 - 2.2 = 2.7, well clear
                // of the ground.
                m.Box(new Vector3(cx + dx, top - 0.1f - length, cz + reach), new Vector3(cx + dx + 0.08f, top, cz + reach + 0.04f),
                    liana);
                // The same three offsets serve the -x face, mirrored along z and at 70% of the
                // drop, so the two sides do not look alike.
                m.Box(new Vector3(cx - reach - 0.04f, top - 0.1f - length * 0.7f, cz - dx), new Vector3(cx - reach, top,
                    cz - dx + 0.08f), liana);
            }
        });
    }

    /// <summary>A broad-leaved bush with two red and orange flower spikes.</summary>
    static void Bush(LocationBuilder b, float x, float z)
    {
        Color leaf = Color.Hex("#2f8f3a"), light = Color.Hex("#4fb548");
        b.GroundDetail(m =>
        {
            // Two overlapping masses of different height make the body, and a lighter clump bulges
            // out at the front left.
            m.Box(new Vector3(x - 0.45f, 1, z - 0.4f), new Vector3(x + 0.3f, 1.5f, z + 0.35f), leaf, 0.84f);
            m.Box(new Vector3(x - 0.2f, 1, z - 0.1f), new Vector3(x + 0.45f, 1.7f, z + 0.45f), light, 0.84f);
            m.Box(new Vector3(x - 0.5f, 1.3f, z + 0.1f), new Vector3(x - 0.05f, 1.62f, z + 0.5f), VoxelMesh.Shade(light, 1.1f), 0.84f);
            // The red spike rises from the top of the lower mass at 1.5, and its yellow tip
            // overlaps it by 0.1.
            m.Box(new Vector3(x + 0.1f, 1.5f, z - 0.3f), new Vector3(x + 0.2f, 2.05f, z - 0.2f), Color.Hex("#f0533f"), 0.86f);
            m.Box(new Vector3(x + 0.08f, 1.95f, z - 0.32f), new Vector3(x + 0.22f, 2.1f, z - 0.18f), Color.Hex("#ffc933"));
            m.Box(new Vector3(x - 0.3f, 1.6f, z + 0.25f), new Vector3(x - 0.2f, 1.95f, z + 0.35f), Color.Hex("#ff8a3c"), 0.86f);
        });
    }

    /// <summary>A low fern: a tuft of fronds arching out from its heart.</summary>
    static void Fern(LocationBuilder b, float x, float z)
    {
        Color frond = Color.Hex("#3f9a35"), light = Color.Hex("#62b84a");
        b.GroundDetail(m =>
        {
            m.Box(new Vector3(x - 0.1f, 1, z - 0.1f), new Vector3(x + 0.1f, 1.3f, z + 0.1f), frond, 0.85f);
            // Two crossed bars make four fronds at one height.
            m.Box(new Vector3(x - 0.42f, 1.14f, z - 0.06f), new Vector3(x + 0.42f, 1.22f, z + 0.06f), light, 0.85f);
            m.Box(new Vector3(x - 0.06f, 1.14f, z - 0.42f), new Vector3(x + 0.06f, 1.22f, z + 0.42f), light, 0.85f);
            // Tips set lower, from 1.02 up to the bars' underside at 1.14, make the fronds seem to
            // droop. Both x ends and the +z end have one.
            m.Box(new Vector3(x - 0.5f, 1.02f, z - 0.05f), new Vector3(x - 0.36f, 1.14f, z + 0.05f), frond, 0.85f);
            m.Box(new Vector3(x + 0.36f, 1.02f, z - 0.05f), new Vector3(x + 0.5f, 1.14f, z + 0.05f), frond, 0.85f);
            m.Box(new Vector3(x - 0.05f, 1.02f, z + 0.36f), new Vector3(x + 0.05f, 1.14f, z + 0.5f), frond, 0.85f);
            m.Box(new Vector3(x - 0.24f, 1.26f, z - 0.24f), new Vector3(x - 0.14f, 1.4f, z + 0.24f), light, 0.85f);
        });
    }

    /// <summary>A carved stele of the old builders, tilted in the ferns: solid, and not stood on.</summary>
    static void Stele(LocationBuilder b, int x, int z)
    {
        // The hidden cell gives the stele its solid body while the boxes below supply its looks;
        // they all stay within this cell's footprint.
        b.Cell(new(x, 1, z), LocationCell.Hidden(CellKind.Scenery));
        b.GroundDetail(m =>
        {
            m.Box(new Vector3(x + 0.1f, 1, z + 0.05f), new Vector3(x + 0.9f, 1.15f, z + 0.95f), VoxelMesh.Shade(Stone, 0.9f), 0.85f);
            m.Box(new Vector3(x + 0.25f, 1.15f, z + 0.2f), new Vector3(x + 0.65f, 2.6f, z + 0.8f), Lime, 0.84f);
            m.Box(new Vector3(x + 0.22f, 2.6f, z + 0.25f), new Vector3(x + 0.68f, 2.75f, z + 0.75f), Moss, 0.84f);
            for (var i = 0; i < 3; i++)
            {
                // Three rows of glyphs start at 1.4, 1.8 and 2.2, and the last ends at 2.44, below
                // the mossy cap at 2.6. They stand 0.02 proud of the slab's -x face, so they are
                // not buried in it.
                var y = 1.4f + i * 0.4f;
                m.Box(new Vector3(x + 0.23f, y, z + 0.3f), new Vector3(x + 0.25f, y + 0.24f, z + 0.46f), Ochre);
                m.Box(new Vector3(x + 0.23f, y + 0.06f, z + 0.54f), new Vector3(x + 0.25f, y + 0.18f, z + 0.7f), Jade);
            }
        });
    }
}
