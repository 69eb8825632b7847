namespace Mirrowfen.Content;

/// <summary>
/// The third location: a river valley under a mint sky, a river with a footbridge down the island's side, and a mound
/// of terracotta and red clays over a timber watermill with its wheel in the race, a brick kiln and the clay pits.
/// </summary>
public static class PottersMill
{
    static readonly Color Grass = Color.Hex("#7fcc4e");
    static readonly Color Plaster = Color.Hex("#f3e4c6");
    static readonly Color Timber = Color.Hex("#5e3b24");
    static readonly Color Stone = Color.Hex("#b7a892");
    static readonly Color Slate = Color.Hex("#5a6f90");
    static readonly Color Brick = Color.Hex("#b9553a");
    static readonly Color Dark = Color.Hex("#33261f");
    static readonly Color Clay = Color.Hex("#c4683f");

    public static LocationBuilder Describe()
    {
        var b = new LocationBuilder(Locations.PottersMillId, new Vector3Int(17, 12, 17), new Vector3Int(3, 1, 2),
            new Vector3Int(16, 12, 15))
        {
            Sky = Color.Hex("#b6ecd4"),
            CameraSize = 22.5f,
            Base = 3,
            Surface = Color.Hex("#86d456"),
            Underside = [Color.Hex("#b8603e"), Color.Hex("#94492f"), Color.Hex("#857a72")],
            Layers =
            [
                SoilLayer.Of("#c98a58", "#ba7c4c"), SoilLayer.Of("#d99660", "#ca8754"),
                SoilLayer.Of("#e6a56c", "#d8965f"), SoilLayer.Of("#e08a58", "#d27c4c"),
                SoilLayer.Of("#d87a4c", "#c96d42"), SoilLayer.Of("#e8c09a", "#dab08a"),
                SoilLayer.Of("#d26e48", "#c2623f"), SoilLayer.Of("#c45c40", "#b45138"),
                SoilLayer.Of("#b84f3a", "#a74633"), SoilLayer.Of("#dcae8e", "#cc9f80"),
                SoilLayer.Of("#a8483a", "#984033"), SoilLayer.Of("#9a8a80", "#8c7d74"),
            ],
            WaterColor = Color.Hex("#52c0d8"),
            Glow = Color.Hex("#ff8a3a"),
            Spawn = new(8, 0, 15),
            End = new(5, 0, 16),
            Giant = new(0, 0, 13),
            Elder = new(10, 0, 16),
            Entrance = new(7, 0, 15),
        };
        b.Ground((_, _) => true, Grass).Pond(1, 0, 3, 17).Pond(3, 6, 6, 10)
            .Water(w => w.FallSouth(17.01f, 1, 3, 0.82f, -3));
        Mill(b);
        Wheel(b);
        Kiln(b);
        Yard(b);
        // Terraces three rows high, stepping in by a cell on every side; the roof's hipped ends keep inside them. The
        // race stays open under the wheel: soil over water would leave whoever dug it standing on nothing.
        b.Mound(c => !InRace(c) && c.Y switch
        {
            <= 3 => true,
            <= 6 => Inside(c, 4, 15, 3, 14),
            <= 9 => Inside(c, 5, 14, 4, 13),
            10 => Inside(c, 6, 13, 5, 12),
            _ => Inside(c, 7, 12, 6, 11),
        });
        PottersMillScenery.Add(b);
        PottersMillChests.Bury(b);
        PottersMillOrnaments.Add(b);
        return b;
    }

    static bool InRace(Vector3Int c) => Inside(c, 3, 6, 6, 10);

    static bool Inside(Vector3Int c, int x0, int x1, int z0, int z1) => c.X >= x0 && c.X < x1 && c.Z >= z0 && c.Z < z1;

    static float Grain(Vector3Int c) => SoilPalette.Variation(c, 0.04f);

    static LocationCell Part(Color color, Vector3Int c) => new(CellKind.Building, VoxelMesh.Shade(color, Grain(c)));

    // A timber-framed house on a stone plinth: posts at the corners and between the panels, a beam under the eaves.
    static void Mill(LocationBuilder b)
    {
        b.Fill(new(6, 1, 5), new(12, 5, 11), c =>
        {
            var post = (c.X is 6 or 11 && c.Z is 5 or 8 or 10) || (c.Z is 5 or 10 && c.X is 6 or 9 or 11);
            if (c.Y == 1) return Part(Stone, c);
            if (c.Y == 4 || post) return Part(Timber, c);
            if (c.Z == 10 && c.X == 10 && c.Y <= 3) return Part(Color.Hex("#7a4a2a"), c);
            return Part(c.Y == 3 ? VoxelMesh.Shade(Plaster, 1.03f) : Plaster, c);
        });
        // A half-hipped roof of slate, from the eave round the walls up to the ridge.
        (int Y, int X0, int X1, int Z0, int Z1)[] tiers =
            [(5, 5, 13, 4, 12), (6, 5, 13, 5, 11), (7, 6, 12, 6, 10), (8, 6, 12, 7, 9)];
        foreach (var (y, x0, x1, z0, z1) in tiers)
        {
            b.Fill(new(x0, y, z0), new(x1, y + 1, z1), c =>
            {
                var edge = c.Z == z0 || c.Z == z1 - 1 || c.X == x0 || c.X == x1 - 1;
                var tone = y == 8 ? VoxelMesh.Shade(Slate, 0.86f) : Slate;
                return Part(VoxelMesh.Shade(tone, edge ? 1.06f : 0.96f), c);
            });
        }
        b.Building(new(10, 9, 8), new(11, 11, 9), Color.Hex("#9a4a34"));
        b.Cell(new(10, 10, 8), new LocationCell(CellKind.Building, Color.Hex("#8a3f2d"), Standable: false));
        var seam = Color.Hex("#45587a");
        var trim = Color.Hex("#e9dcc0");
        b.BuildingDetail(m =>
        {
            foreach (var (y, x0, x1, z0, z1) in tiers)
            {
                // Rows of slates on the faces the camera sees, and a pale barge board along each eave.
                for (var x = x0; x < x1; x++)
                    m.Box(new Vector3(x + 0.47f, y + 0.1f, z1), new Vector3(x + 0.53f, y + 1, z1 + 0.015f), seam);
                for (var z = z0; z < z1; z++)
                    m.Box(new Vector3(x0 - 0.015f, y + 0.1f, z + 0.47f), new Vector3(x0, y + 1, z + 0.53f), seam);
                m.Box(new Vector3(x0, y, z1), new Vector3(x1, y + 0.12f, z1 + 0.03f), trim);
                m.Box(new Vector3(x0 - 0.03f, y, z0), new Vector3(x0, y + 0.12f, z1), trim);
            }
            // Windows with leaded panes and the door's planks and latch.
            foreach (var x in new[] { 7.2f, 8.2f })
            {
                m.Box(new Vector3(x, 2.3f, 11), new Vector3(x + 0.6f, 3.5f, 11.02f), Timber);
                m.Box(new Vector3(x + 0.27f, 2.3f, 11.02f), new Vector3(x + 0.33f, 3.5f, 11.04f), Dark);
            }
            m.Box(new Vector3(10.1f, 1, 11), new Vector3(10.9f, 3.7f, 11.02f), Color.Hex("#8a5a32"));
            m.Box(new Vector3(10.48f, 1, 11.02f), new Vector3(10.52f, 3.7f, 11.03f), Dark);
            m.Box(new Vector3(10.2f, 2.2f, 11.02f), new Vector3(10.36f, 2.3f, 11.05f), Color.Hex("#c9a24a"));
            m.Box(new Vector3(11.05f, 4.95f, 7.4f), new Vector3(11.1f, 5.05f, 8.6f), Timber);
            // A sack hoist's beam juts from the front gable over the door.
            m.Box(new Vector3(10.45f, 4.55f, 11), new Vector3(10.55f, 4.65f, 12.2f), Timber);
            m.Box(new Vector3(10.48f, 3.7f, 12.1f), new Vector3(10.52f, 4.55f, 12.14f), Color.Hex("#d8cfa8"));
        });
        b.GlowDetail(m =>
        {
            foreach (var x in new[] { 7.25f, 8.25f })
            {
                m.Box(new Vector3(x, 2.35f, 11.005f), new Vector3(x + 0.2f, 3.45f, 11.015f), Color.Hex("#ffd27a"));
                m.Box(new Vector3(x + 0.3f, 2.35f, 11.005f), new Vector3(x + 0.5f, 3.45f, 11.015f), Color.Hex("#ffd27a"));
            }
        });
    }

    // The wheel turns in the race between the river and the mill's west wall; its cells are solid and drawn as wood.
    static void Wheel(LocationBuilder b)
    {
        b.Fill(new(5, 1, 6), new(6, 5, 10), _ => LocationCell.Hidden(CellKind.Building));
        Color wood = Color.Hex("#9a6a3e"), rim = Color.Hex("#6b4226"), paddle = Color.Hex("#b8864e");
        const float Y = 2.55f, Z = 8, R = 1.85f;
        b.BuildingDetail(m =>
        {
            // Axis-aligned boxes, so the rims are rings of small overlapping blocks and the spokes run straight.
            for (var i = 0; i < 36; i++)
            {
                var a = i * MathF.Tau / 36;
                float y = Y + MathF.Sin(a) * R, z = Z + MathF.Cos(a) * R;
                m.Box(new Vector3(5.12f, y - 0.17f, z - 0.17f), new Vector3(5.78f, y + 0.17f, z + 0.17f), rim, 0.85f);
                float iy = Y + MathF.Sin(a) * (R - 0.5f), iz = Z + MathF.Cos(a) * (R - 0.5f);
                m.Box(new Vector3(5.2f, iy - 0.08f, iz - 0.08f), new Vector3(5.7f, iy + 0.08f, iz + 0.08f), wood, 0.85f);
            }
            for (var i = 0; i < 12; i++)
            {
                var a = (i + 0.5f) * MathF.Tau / 12;
                float y = Y + MathF.Sin(a) * (R + 0.12f), z = Z + MathF.Cos(a) * (R + 0.12f);
                m.Box(new Vector3(5.08f, y - 0.16f, z - 0.16f), new Vector3(5.82f, y + 0.16f, z + 0.16f), paddle, 0.85f);
            }
            m.Box(new Vector3(5.25f, Y - R, Z - 0.09f), new Vector3(5.65f, Y + R, Z + 0.09f), wood, 0.85f);
            m.Box(new Vector3(5.25f, Y - 0.09f, Z - R), new Vector3(5.65f, Y + 0.09f, Z + R), wood, 0.85f);
            for (var k = -10; k <= 10; k++)
            {
                var t = k / 10f * (R - 0.2f) * 0.7071f;
                foreach (var dy in new[] { t, -t })
                {
                    m.Box(new Vector3(5.27f, Y + dy - 0.08f, Z + t - 0.08f), new Vector3(5.63f, Y + dy + 0.08f, Z + t + 0.08f),
                        wood, 0.85f);
                }
            }
            m.Box(new Vector3(5.05f, Y - 0.3f, Z - 0.3f), new Vector3(5.3f, Y + 0.3f, Z + 0.3f), rim, 0.85f);
            m.Box(new Vector3(5.02f, Y - 0.12f, Z - 0.12f), new Vector3(6, Y + 0.12f, Z + 0.12f), Dark, 0.85f);
            // The race's timber walls along both banks, under the wheel.
            foreach (var z in new[] { 5.92f, 9.92f })
                m.Box(new Vector3(3, 0.3f, z), new Vector3(6, 1.05f, z + 0.16f), rim, 0.85f);
        });
    }

    // A beehive kiln of brick with its fire mouth to the front and a short flue on its crown.
    static void Kiln(LocationBuilder b)
    {
        b.Fill(new(12, 1, 11), new(15, 4, 14), c =>
        {
            var corner = (c.X is 12 or 14) && (c.Z is 11 or 13);
            if (c.Y == 2 && corner) return null;
            if (c.Y == 3 && (c.X != 13 || c.Z != 12)) return null;
            if (c.Y == 1 && c.X == 13 && c.Z == 13) return Part(Dark, c);
            return Part(c.Y == 1 ? Brick : VoxelMesh.Shade(Brick, 1.07f), c);
        });
        b.Cell(new(13, 4, 12), new LocationCell(CellKind.Building, Color.Hex("#7d3f2c"), Standable: false));
        b.BuildingDetail(m =>
        {
            var mortar = Color.Hex("#e3c9a8");
            for (var y = 1; y < 3; y++)
            {
                var half = y == 1 ? 1.5f : 0.5f;
                m.Box(new Vector3(13.5f - half, y + 0.48f, 14), new Vector3(13.5f + half, y + 0.52f, 14.015f), mortar);
                m.Box(new Vector3(11.985f, y + 0.48f, 12.5f - half), new Vector3(12, y + 0.52f, 12.5f + half),
                    mortar);
            }
            m.Box(new Vector3(12.9f, 1, 14), new Vector3(14.1f, 1.15f, 14.4f), Stone, 0.85f);
            // Lower courses in the dome's steps round its outline off.
            var round = VoxelMesh.Shade(Brick, 1.02f);
            foreach (var (x, z) in new[] { (12, 11), (14, 11), (12, 13), (14, 13) })
            {
                float x0 = x == 12 ? 12.4f : 14, z0 = z == 11 ? 11.4f : 13;
                m.Box(new Vector3(x0, 2, z0), new Vector3(x0 + 0.6f, 2.45f, z0 + 0.6f), round, 0.85f);
            }
            foreach (var (x, z) in new[] { (12, 12), (14, 12), (13, 11), (13, 13) })
            {
                float x0 = x == 12 ? 12.45f : x, z0 = z == 11 ? 11.45f : z;
                float x1 = x == 14 ? 14.55f : x + 1, z1 = z == 13 ? 13.55f : z + 1;
                m.Box(new Vector3(x0, 3, z0), new Vector3(x1, 3.45f, z1), round, 0.85f);
            }
        });
        b.GlowDetail(m =>
        {
            m.Box(new Vector3(13.15f, 1, 14.0f), new Vector3(13.85f, 1.6f, 14.02f), Color.Hex("#ff7a2a"));
            m.Box(new Vector3(13.3f, 1, 14.02f), new Vector3(13.7f, 1.35f, 14.04f), Color.Hex("#ffd35a"));
        });
    }

    // The yard the dig lays bare: a path of packed clay to the door, two clay pits and pots set out to dry.
    static void Yard(LocationBuilder b)
    {
        b.Fill(new(9, 0, 11), new(12, 1, 15), c =>
            c.X == 10 || c.Z == 11 ? new LocationCell(CellKind.Ground, VoxelMesh.Shade(Color.Hex("#d8a878"), Grain(c))) : null);
        b.Fill(new(4, 0, 11), new(8, 1, 14), c => new LocationCell(CellKind.Ground, VoxelMesh.Shade(Clay, Grain(c))));
        b.GroundDetail(m =>
        {
            var wet = Color.Hex("#a24a30");
            m.Box(new Vector3(4.2f, 1, 11.2f), new Vector3(5.8f, 1.04f, 12.8f), wet);
            m.Box(new Vector3(6.2f, 1, 11.6f), new Vector3(7.8f, 1.04f, 13.6f), wet);
            m.Box(new Vector3(4.5f, 1, 12.5f), new Vector3(4.9f, 1.2f, 12.9f), Clay, 0.85f);
            m.Box(new Vector3(7.1f, 1, 11.8f), new Vector3(7.5f, 1.24f, 12.2f), Clay, 0.85f);
            m.Box(new Vector3(4.1f, 1, 13.3f), new Vector3(5.9f, 1.08f, 13.5f), Color.Hex("#9a6a3e"), 0.85f);
        });
        b.BuildingDetail(m =>
        {
            var plank = Color.Hex("#a77a4a");
            m.Box(new Vector3(12.2f, 1, 9.6f), new Vector3(14.8f, 1.14f, 10.4f), plank, 0.8f);
            string[] pots = ["#d27a4e", "#c4683f", "#e08e5c", "#b9553a"];
            for (var i = 0; i < pots.Length; i++)
            {
                var x = 12.55f + i * 0.6f;
                var pot = Color.Hex(pots[i]);
                m.Box(new Vector3(x - 0.2f, 1.14f, 9.8f), new Vector3(x + 0.2f, 1.5f, 10.2f), pot, 0.85f);
                m.Box(new Vector3(x - 0.13f, 1.5f, 9.87f), new Vector3(x + 0.13f, 1.62f, 10.13f), VoxelMesh.Shade(pot, 0.85f));
            }
        });
    }
}
