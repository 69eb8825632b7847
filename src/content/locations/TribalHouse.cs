/*
 * Describes one dig site on a single LocationBuilder, which Describe creates, hands from step to
 * step and returns. Ground and water come first, then the house and yard, the mound's shape, the
 * scenery, and last the chests and ornaments from their own classes. Whole cells make up the
 * walls, roof and posts from y 1 upwards, while details are boxes placed in fractions of a cell.
 * House, roof, posts and mound share literal coordinates centred on cell 7 in x and z, so moving
 * one means moving the others.
 */
namespace Mirrowfen.Content;

/// <summary>
/// The first location: a grass island with trees and a pond that spills over its edge, and a mound of layered loam
/// over a tribal house of clay and timber under a stepped straw roof, two carved posts under its eave and a fire pit in the yard.
/// </summary>
public static class TribalHouse
{
    static readonly Color Grass = Color.Hex("#6fcf4a");
    static readonly Color Clay = Color.Hex("#dc9c60");
    static readonly Color Timber = Color.Hex("#6b4226");
    /// <summary>
    /// Shared by the window, the room behind the doorway and the faces on the posts, so a new value
    /// changes them together.
    /// </summary>
    static readonly Color Dark = Color.Hex("#3b2a20");

    public static LocationBuilder Describe()
    {
        var b = new LocationBuilder(Locations.TribalHouseId, new Vector3Int(15, 9, 15), new Vector3Int(2, 1, 2),
            new Vector3Int(13, 9, 13))
        {
            Sky = Color.Hex("#8fd3f4"),
            CameraSize = 20,
            Base = 1,
            Surface = Grass,
            Underside = [Color.Hex("#a8683a"), Color.Hex("#8e5631"), Color.Hex("#8f8a84")],
            Layers =
            [
                SoilLayer.Of("#b5773f", "#a8683a"),
                SoilLayer.Of("#ad703c", "#a06238"),
                SoilLayer.Of("#a46838", "#985b33"),
                SoilLayer.Of("#c88850", "#b8794a"),
                SoilLayer.Of("#bb7c4a", "#ab6e42"),
                SoilLayer.Of("#a86a40", "#985d38"),
                SoilLayer.Of("#9a5e3c", "#8a5334"),
                SoilLayer.Of("#8c5a3e", "#7c4f36"),
                SoilLayer.Of("#9a948c", "#8f8a84"),
            ],
            Glow = Color.Hex("#ff9a3c"),
            Spawn = new(7, 0, 13),
            End = new(3, 0, 13),
            Giant = new(1, 0, 11),
            Elder = new(11, 0, 13),
            Entrance = new(6, 0, 13),
        };
        // The fall hangs 0.02 outside the face at x 0, so the two do not lie in one plane. It
        // drops from 0.82 to -3, a height of 3.82, which WaterMesh divides into four rows.
        b.Ground((_, _) => true, Grass).Pond(0, 4, 2, 8)
            .Water(w => w.FallWest(-0.02f, 4, 8, 0.82f, -3));
        House(b);
        Yard(b);
        // Terraces two rows high up to the eave, then one step in a row over the roof.
        b.Mound(c => c.Y switch
        {
            <= 2 => true,
            <= 4 => Inside(c, 3, 12),
            _ => Inside(c, c.Y - 1, 16 - c.Y),
        });
        Scenery(b);
        TribalHouseChests.Bury(b);
        TribalOrnaments.Add(b);
        return b;
    }

    /// <summary>
    /// Max is exclusive and height is ignored. The mound's upper rows shrink through these bounds:
    /// y 5 gives cells 4 to 10, one beyond the roof's 5 to 9 on each side; y 8 leaves only cell 7,
    /// over the ridge; y 9 would give min 8 and max 7, which no cell meets.
    /// </summary>
    static bool Inside(Vector3Int c, int min, int max) => c.X >= min && c.X < max && c.Z >= min && c.Z < max;

    static void House(LocationBuilder b)
    {
        b.Fill(new(5, 1, 5), new(10, 4, 10), c =>
        {
            // The first matching test wins, so the order below matters. The upper corner of the
            // box is exclusive, which makes 9 the last wall cell.
            var corner = (c.X is 5 or 9) && (c.Z is 5 or 9);
            // The doorway, two cells high, yields no cell at all; it must come before the wall
            // tests, which would close it with clay.
            if (c.Z == 9 && c.X == 7 && c.Y <= 2) return null;
            if (c.X is > 5 and < 9 && c.Z is > 5 and < 9) return new LocationCell(CellKind.Air, Color.Clear);
            // Tested before the beam at y 3, so the corner posts keep plain timber over their full
            // height.
            if (corner) return new LocationCell(CellKind.Building, Timber);
            if (c.X == 5 && c.Z == 7 && c.Y == 2) return new LocationCell(CellKind.Building, Dark);
            if (c.Y == 3) return new LocationCell(CellKind.Building, VoxelMesh.Shade(Timber, Grain(c)));
            var clay = c.Y == 2 ? VoxelMesh.Shade(Clay, 1.06f) : Clay;
            return new LocationCell(CellKind.Building, VoxelMesh.Shade(clay, Grain(c)));
        });
        // The straw roof steps in by one cell a level: an eave over the walls, then three tiers to the ridge.
        string[] straw = ["#eaa52c", "#f6c447", "#f0b53a", "#e39c2a"];
        // The roof callback reads tier itself, and a for loop has one such variable for all its
        // passes, so the colours are right only if Fill runs the callback before the loop moves
        // on.
        for (var tier = 0; tier < 4; tier++)
        {
            var straws = Color.Hex(straw[tier]);
            // Each tier is one cell high and loses a cell on every side: tier 0 covers cells 4 to
            // 10 at y 4, tier 3 only cell 7 at y 7.
            b.Fill(new(4 + tier, 4 + tier, 4 + tier), new(11 - tier, 5 + tier, 11 - tier), c =>
            {
                var edge = c.X == 4 + tier || c.X == 10 - tier || c.Z == 4 + tier || c.Z == 10 - tier;
                var shade = edge ? 1.04f : 0.97f;
                return new LocationCell(CellKind.Building, VoxelMesh.Shade(straws, shade * Grain(c)));
            });
        }
        // Thatch: darker straws down the faces the camera sees, and a fringe along the eave's edge.
        var fringe = Color.Hex("#c9831f");
        b.BuildingDetail(m =>
        {
            for (var tier = 0; tier < 4; tier++)
            {
                // These bounds repeat the roof's fill above and must change with it, or the straws
                // would float off the faces or sink into them.
                int low = 4 + tier, high = 11 - tier, y = 4 + tier;
                for (var i = low; i < high; i++)
                {
                    m.Box(new Vector3(i + 0.46f, y, high), new Vector3(i + 0.54f, y + 1, high + 0.015f), fringe);
                    m.Box(new Vector3(low - 0.015f, y, i + 0.46f), new Vector3(low, y + 1, i + 0.54f), fringe);
                }
            }
            // At 0.03 thick the fringe stands out further than the 0.015 straws, so it covers
            // their lower ends.
            m.Box(new Vector3(4, 4, 11), new Vector3(11, 4.14f, 11.03f), fringe);
            m.Box(new Vector3(3.97f, 4, 4), new Vector3(4, 4.14f, 11), fringe);
        });
        // The doorway shows the dark inside of the house, where no villager goes to cheer.
        b.BuildingDetail(m => m.Box(new Vector3(6, 1, 6), new Vector3(9, 4, 8.7f), Dark));
        b.Fill(new(6, 0, 6), new(9, 1, 9), c => new LocationCell(CellKind.Ground, Clay));
    }

    static void Yard(LocationBuilder b)
    {
        // Two carved posts hold up the eave's front corners.
        string[] bands = ["#d9483b", "#3fa7a0", "#f5c542"];
        // Cells 4 and 10 at z 10 lie right below the front corners of roof tier 0, and the three
        // bands reach y 3, just under it.
        foreach (var x in new[] { 4, 10 })
        {
            for (var y = 1; y <= 3; y++)
                b.Cell(new(x, y, 10), new LocationCell(CellKind.Building, Color.Hex(bands[y - 1]), Standable: false));
            b.BuildingDetail(m =>
            {
                // Eyes and mouth lie on the front of the top band, mirrored about x + 0.5 and
                // raised 0.02 so that they do not share its plane.
                m.Box(new Vector3(x + 0.2f, 3.5f, 11), new Vector3(x + 0.38f, 3.7f, 11.02f), Dark);
                m.Box(new Vector3(x + 0.62f, 3.5f, 11), new Vector3(x + 0.8f, 3.7f, 11.02f), Dark);
                m.Box(new Vector3(x + 0.3f, 3.18f, 11), new Vector3(x + 0.7f, 3.3f, 11.02f), Dark);
            });
        }
        // The fire pit below is drawn by hand inside this one cell, whose centre is 9.5, 13.5.
        b.Cell(new(9, 1, 13), LocationCell.Hidden(CellKind.Scenery));
        b.GroundDetail(m =>
        {
            var stone = Color.Hex("#9a948c");
            for (var i = 0; i < 8; i++)
            {
                // Eight stones stand 45 degrees apart. The first is centred at x 9.86 and ends at
                // 9.96, so the ring just fits its cell; a larger radius would spill into the next
                // one.
                var angle = i * MathF.Tau / 8;
                float x = 9.5f + MathF.Cos(angle) * 0.36f, z = 13.5f + MathF.Sin(angle) * 0.36f;
                m.Box(new Vector3(x - 0.1f, 1, z - 0.1f), new Vector3(x + 0.1f, 1.16f, z + 0.1f),
                    VoxelMesh.Shade(stone, 0.9f + i % 3 * 0.06f), 0.85f);
            }
            m.Box(new Vector3(9.2f, 1.02f, 13.44f), new Vector3(9.8f, 1.14f, 13.56f), Timber);
            // Lies 0.03 higher than the log it crosses, so that their tops do not coincide.
            m.Box(new Vector3(9.44f, 1.05f, 13.2f), new Vector3(9.56f, 1.17f, 13.8f), Timber);
        });
        b.GlowDetail(m =>
        {
            m.Box(new Vector3(9.32f, 1.1f, 13.32f), new Vector3(9.68f, 1.38f, 13.68f), Color.Hex("#ff8a2a"));
            // The inner flame is narrower and rises 0.18 above the outer one, so its paler tip
            // shows.
            m.Box(new Vector3(9.4f, 1.3f, 13.4f), new Vector3(9.6f, 1.56f, 13.6f), Color.Hex("#ffd35a"));
        });
    }

    static void Scenery(LocationBuilder b)
    {
        var bark = Color.Hex("#7a4a26");
        b.Tree(13, 13, 3, bark, Color.Hex("#4fb548"))
            .Tree(1, 1, 1, bark, Color.Hex("#5cbf4f"))
            .Tree(13, 1, 4, bark, Color.Hex("#46a844"))
            .Rock(13, 8, Color.Hex("#a39d95"))
            .Rock(1, 13, Color.Hex("#958f87"));
        (float X, float Z, string Color)[] flowers =
        [
            (0.5f, 9.4f, "#f0533f"), (2.3f, 12.6f, "#fff6e3"), (4.6f, 13.7f, "#f0533f"), (9.4f, 14.3f, "#ffc933"),
            (11.6f, 12.4f, "#fff6e3"), (13.5f, 10.6f, "#f0533f"), (12.4f, 4.5f, "#ffc933"), (2.6f, 2.4f, "#fff6e3"),
            (6.5f, 1.4f, "#f0533f"), (0.6f, 12.2f, "#ffc933"), (14.2f, 5.6f, "#fff6e3"),
        ];
        foreach (var (x, z, color) in flowers) b.Flower(x, z, Color.Hex(color));
        // Pebbles and flowers take fractional positions within a cell, unlike the trees and rocks,
        // which are given whole cells.
        b.Pebble(5.4f, 13.3f, 0.3f, Color.Hex("#a39d95")).Pebble(12.6f, 9.7f, 0.26f, Color.Hex("#958f87"))
            .Pebble(2.2f, 8.7f, 0.34f, Color.Hex("#a39d95"));
    }

    /// <summary>
    /// A shade factor taken from the cell's position, multiplied into the straw, clay and beams;
    /// the 0.04 here sets the variation for all three.
    /// </summary>
    static float Grain(Vector3Int c) => SoilPalette.Variation(c, 0.04f);
}
