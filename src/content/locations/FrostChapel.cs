namespace Mirrowfen.Content;

/// <summary>
/// The third location: a snowy island in ice-blue water under a pale winter sky, and a mound of snow, frozen earth and
/// blue-grey rock over a stone chapel with a crow-stepped gable, a slate roof under snow and a bell tower behind it.
/// </summary>
public static class FrostChapel
{
    static readonly Color Snow = Color.Hex("#eef4f9");
    static readonly Color Drift = Color.Hex("#f9fcff");
    static readonly Color Stone = Color.Hex("#c3c9d2");
    static readonly Color Quoin = Color.Hex("#98a2b0");
    static readonly Color Slate = Color.Hex("#4d5d75");
    static readonly Color Dark = Color.Hex("#2e3440");
    static readonly Color Candle = Color.Hex("#ffc766");

    /// <summary>The row of the roof's eave, over walls three rows high.</summary>
    const int Eave = 4;

    public static LocationBuilder Describe()
    {
        var b = new LocationBuilder(Locations.FrostChapelId, new Vector3Int(19, 15, 19), new Vector3Int(2, 1, 2),
            new Vector3Int(17, 15, 17))
        {
            Sky = Color.Hex("#cfe2ef"),
            CameraSize = 28,
            Base = 4,
            Surface = Drift,
            Underside = [Color.Hex("#d6e2ea"), Color.Hex("#8f98a6"), Color.Hex("#6c7584")],
            Layers =
            [
                SoilLayer.Of("#f4f8fc", "#e2eaf2"), SoilLayer.Of("#eef3f9", "#dce5ee"),
                SoilLayer.Of("#dfe8f1", "#cdd9e5"), SoilLayer.Of("#d6e1ec", "#c3d0de"),
                SoilLayer.Of("#a69a92", "#958a83"), SoilLayer.Of("#9f938c", "#8f847d"),
                SoilLayer.Of("#8c827f", "#7d7472"), SoilLayer.Of("#857c7b", "#776f6f"),
                SoilLayer.Of("#8a96a6", "#7b8797"), SoilLayer.Of("#83909f", "#758191"),
                SoilLayer.Of("#758397", "#687589"), SoilLayer.Of("#6f7c90", "#626f83"),
                SoilLayer.Of("#5e687a", "#535c6d"), SoilLayer.Of("#586274", "#4e5767"),
                SoilLayer.Of("#535c6d", "#495262"),
            ],
            WaterColor = Color.Hex("#7ccbe6"),
            Glow = Candle,
            Spawn = new(9, 0, 18),
            End = new(4, 0, 18),
            Giant = new(0, 0, 11),
            Elder = new(12, 0, 18),
            Entrance = new(9, 0, 17),
        };
        b.Ground((x, z) => Math.Min(x, 18 - x) + Math.Min(z, 18 - z) >= 2, Snow)
            .Shallows(-1, -1, 20, 20)
            .Water(w => w.Surface(-1, -1, 20, 20, 0.45f).FallWest(-1.01f, -1, 20, 0.45f, 0).FallSouth(20.01f, -1, 20, 0.45f, 0));
        Nave(b);
        Roof(b);
        Tower(b);
        Yard(b);
        b.Mound(c => c.Y switch
        {
            <= 4 => true,
            <= 8 => Inside(c, 3, 16, 3, 16),
            <= 11 => Inside(c, 4, 15, 3, 15),
            _ => Inside(c, 6, 13, 3, 10),
        });
        Shore(b);
        FrostChapelChests.Bury(b);
        FrostChapelOrnaments.Add(b);
        return b;
    }

    static bool Inside(Vector3Int c, int x0, int x1, int z0, int z1) => c.X >= x0 && c.X < x1 && c.Z >= z0 && c.Z < z1;

    static LocationCell Masonry(Vector3Int c, Color color) =>
        new(CellKind.Building, VoxelMesh.Shade(color, SoilPalette.Variation(c, 0.05f)));

    // The nave's stone walls, the front door and the buttresses along the side the camera sees.
    static void Nave(LocationBuilder b)
    {
        b.Fill(new(6, 1, 8), new(13, Eave, 15), c =>
        {
            if (c.X is > 6 and < 12 && c.Z is > 8 and < 14) return new LocationCell(CellKind.Air, Color.Clear);
            var corner = (c.X is 6 or 12) && (c.Z is 8 or 14);
            if (corner) return Masonry(c, c.Y % 2 == 0 ? Quoin : Stone);
            if (c.Y == Eave - 1) return Masonry(c, VoxelMesh.Shade(Stone, 0.92f));
            if (c.Z == 14 && c.X == 9 && c.Y <= 2) return new LocationCell(CellKind.Building, Color.Hex("#6b4226"));
            return Masonry(c, Stone);
        });
        foreach (var z in new[] { 9, 11, 13 })
        {
            b.Cell(new(5, 1, z), new LocationCell(CellKind.Building, VoxelMesh.Shade(Quoin, 1.04f), Standable: false));
            b.Cell(new(5, 2, z), new LocationCell(CellKind.Building, Quoin, Standable: false));
        }
        var iron = Color.Hex("#3a3a40");
        var sill = VoxelMesh.Shade(Stone, 0.84f);
        b.BuildingDetail(m =>
        {
            // An arch of darker stones round the door, and its iron bands.
            m.Box(new Vector3(8.75f, 1, 15), new Vector3(8.95f, 3.1f, 15.04f), Quoin);
            m.Box(new Vector3(10.05f, 1, 15), new Vector3(10.25f, 3.1f, 15.04f), Quoin);
            m.Box(new Vector3(8.75f, 2.95f, 15), new Vector3(10.25f, 3.25f, 15.04f), Quoin);
            m.Box(new Vector3(8.95f, 1.5f, 15), new Vector3(10.05f, 1.58f, 15.02f), iron);
            m.Box(new Vector3(8.95f, 2.4f, 15), new Vector3(10.05f, 2.48f, 15.02f), iron);
            m.Box(new Vector3(9.7f, 1.85f, 15.02f), new Vector3(9.82f, 1.97f, 15.05f), Color.Hex("#e0b04a"));
            m.Box(new Vector3(8.8f, 1, 15), new Vector3(10.2f, 1.08f, 15.3f), sill);
            foreach (var z in new[] { 10, 12 })
            {
                m.Box(new Vector3(5.9f, 1.7f, z + 0.12f), new Vector3(6, 1.82f, z + 0.88f), sill);
                m.Box(new Vector3(5.96f, 1.8f, z + 0.16f), new Vector3(5.98f, 3.5f, z + 0.84f), Quoin);
            }
            foreach (var x in new[] { 7, 11 })
            {
                m.Box(new Vector3(x + 0.12f, 1.7f, 15), new Vector3(x + 0.88f, 1.82f, 15.1f), sill);
                m.Box(new Vector3(x + 0.16f, 1.8f, 15), new Vector3(x + 0.84f, 3.5f, 15.02f), Quoin);
            }
            // The buttresses' sloping tops, under a lip of snow.
            foreach (var z in new[] { 9, 11, 13 })
            {
                m.Box(new Vector3(5.3f, 3, z), new Vector3(6, 3.5f, z + 1), Quoin, 0.92f);
                m.Box(new Vector3(5f, 3, z - 0.04f), new Vector3(6, 3.1f, z + 1.04f), Drift);
                m.Box(new Vector3(5.26f, 3.5f, z - 0.02f), new Vector3(6, 3.58f, z + 1.02f), Drift);
            }
        });
        // Tall windows with pointed heads, lit by the candles inside.
        b.GlowDetail(m =>
        {
            foreach (var z in new[] { 10, 12 })
            {
                m.Box(new Vector3(5.95f, 1.86f, z + 0.24f), new Vector3(5.96f, 3.3f, z + 0.76f), Candle);
                m.Box(new Vector3(5.95f, 3.3f, z + 0.36f), new Vector3(5.96f, 3.5f, z + 0.64f), Candle);
            }
            foreach (var x in new[] { 7, 11 })
            {
                m.Box(new Vector3(x + 0.24f, 1.86f, 15.02f), new Vector3(x + 0.76f, 3.3f, 15.03f), Candle);
                m.Box(new Vector3(x + 0.36f, 3.3f, 15.02f), new Vector3(x + 0.64f, 3.5f, 15.03f), Candle);
            }
        });
        b.BuildingDetail(m =>
        {
            foreach (var z in new[] { 10, 12 })
                m.Box(new Vector3(5.94f, 1.86f, z + 0.47f), new Vector3(5.95f, 3.5f, z + 0.53f), Dark);
            foreach (var x in new[] { 7, 11 })
                m.Box(new Vector3(x + 0.47f, 1.86f, 15.03f), new Vector3(x + 0.53f, 3.5f, 15.04f), Dark);
        });
    }

    // A slate roof stepping in by a cell a row from the eave to the ridge, snow on every step, and a stone gable in
    // front that climbs in steps of its own, with a round window and a cross.
    static void Roof(LocationBuilder b)
    {
        for (var t = 0; t < 5; t++)
        {
            int low = 5 + t, high = 13 - t, y = Eave + t;
            b.Fill(new(low, y, 8), new(high + 1, y + 1, 15), c =>
            {
                if (c.Z < 14) return new LocationCell(CellKind.Building, Tiles(c));
                return t == 0 && (c.X == low || c.X == high) ? null : Masonry(c, Stone);
            });
        }
        var icicle = Color.Hex("#d8f0fb");
        b.BuildingDetail(m =>
        {
            for (var t = 0; t < 5; t++)
            {
                int low = 5 + t, high = 13 - t, y = Eave + 1 + t;
                var front = t == 0 ? 14 : 15.06f;
                m.Box(new Vector3(low - 0.05f, y, 8), new Vector3(low + 1, y + 0.16f, front), Drift, 0.9f);
                if (high != low) m.Box(new Vector3(high, y, 8), new Vector3(high + 1.05f, y + 0.16f, front), Drift, 0.9f);
            }
            // The gable's coping: each step of the stone front under its own cap of snow.
            for (var t = 1; t < 5; t++)
            {
                int low = 5 + t, high = 13 - t, y = Eave + 1 + t;
                m.Box(new Vector3(low - 0.04f, y + 0.16f, 14), new Vector3(high + 1.04f, y + 0.22f, 15.08f), Drift);
            }
            for (var i = 0; i < 13; i++)
            {
                var z = 8.2f + i * 0.45f;
                var length = 0.2f + (i * 7 % 5) * 0.08f;
                m.Box(new Vector3(5.04f, Eave - length, z), new Vector3(5.12f, Eave, z + 0.08f), icicle);
            }
            // The rose window's ring and spokes; its glass is with the glow.
            m.Box(new Vector3(8.45f, 5.1f, 15), new Vector3(9.55f, 5.2f, 15.03f), Quoin);
            m.Box(new Vector3(8.45f, 6.8f, 15), new Vector3(9.55f, 6.9f, 15.03f), Quoin);
            m.Box(new Vector3(8.1f, 5.45f, 15), new Vector3(8.2f, 6.55f, 15.03f), Quoin);
            m.Box(new Vector3(9.8f, 5.45f, 15), new Vector3(9.9f, 6.55f, 15.03f), Quoin);
            m.Box(new Vector3(8.97f, 5.2f, 15.03f), new Vector3(9.03f, 6.8f, 15.05f), Dark);
            m.Box(new Vector3(8.2f, 5.97f, 15.03f), new Vector3(9.8f, 6.03f, 15.05f), Dark);
            var gold = Color.Hex("#e8b84a");
            m.Box(new Vector3(9.42f, 9.22f, 14.42f), new Vector3(9.58f, 10.5f, 14.58f), gold, 0.85f);
            m.Box(new Vector3(9.1f, 9.95f, 14.42f), new Vector3(9.9f, 10.1f, 14.58f), gold, 0.85f);
        });
        // The glass is a cross of panes, so that the window reads round at this size.
        var glass = Color.Hex("#ffd98a");
        b.GlowDetail(m =>
        {
            m.Box(new Vector3(8.45f, 5.2f, 15.01f), new Vector3(9.55f, 6.8f, 15.02f), glass);
            m.Box(new Vector3(8.2f, 5.45f, 15.01f), new Vector3(9.8f, 6.55f, 15.02f), glass);
        });
    }

    // The bell tower behind the nave: a stone shaft, an open belfry with its bell, and a slate spire under snow with a
    // gilt cross on its point that peeks out of the mound's top before anything is dug.
    static void Tower(LocationBuilder b)
    {
        b.Fill(new(8, 1, 5), new(11, 11, 8), c =>
        {
            var corner = (c.X is 8 or 10) && (c.Z is 5 or 7);
            if (c.Y >= 9) return new LocationCell(CellKind.Air, Color.Clear);
            if (c.Y == 8) return Masonry(c, VoxelMesh.Shade(Quoin, 1.06f));
            return Masonry(c, corner && c.Y % 2 == 0 ? Quoin : Stone);
        });
        b.Fill(new(8, 11, 5), new(11, 12, 8), c => new LocationCell(CellKind.Building, Tiles(c)));
        b.Cell(new(9, 12, 6), new LocationCell(CellKind.Building, VoxelMesh.Shade(Slate, 1.08f), Standable: false));
        b.Fill(new(9, 13, 6), new(10, 15, 7), _ => LocationCell.Hidden(CellKind.Building));
        var bronze = Color.Hex("#d69a36");
        var gilt = Color.Hex("#e8b84a");
        var icicle = Color.Hex("#d8f0fb");
        b.BuildingDetail(m =>
        {
            // The spire's eave juts out over the belfry, under a cap of snow and a fringe of icicles.
            m.Box(new Vector3(7.8f, 10.86f, 4.8f), new Vector3(11.2f, 11.06f, 8.2f), VoxelMesh.Shade(Slate, 0.9f), 0.85f);
            m.Box(new Vector3(7.82f, 12, 4.82f), new Vector3(11.18f, 12.16f, 8.18f), Drift, 0.9f);
            // The spire narrows to a point over the tower's roof.
            m.Box(new Vector3(9.16f, 13, 6.16f), new Vector3(9.84f, 13.56f, 6.84f), VoxelMesh.Shade(Slate, 1.12f), 0.85f);
            m.Box(new Vector3(9.3f, 13.56f, 6.3f), new Vector3(9.7f, 14.06f, 6.7f), VoxelMesh.Shade(Slate, 1.18f), 0.85f);
            m.Box(new Vector3(9.1f, 13, 6.1f), new Vector3(9.9f, 13.1f, 6.9f), Drift, 0.9f);
            m.Box(new Vector3(9.26f, 13.56f, 6.26f), new Vector3(9.74f, 13.64f, 6.74f), Drift, 0.9f);
            for (var i = 0; i < 7; i++)
            {
                var z = 5.0f + i * 0.47f;
                var length = 0.18f + (i * 3 % 4) * 0.08f;
                m.Box(new Vector3(7.82f, 10.86f - length, z), new Vector3(7.9f, 10.86f, z + 0.08f), icicle);
                m.Box(new Vector3(8 + i * 0.47f, 10.86f - length, 8.1f), new Vector3(8.08f + i * 0.47f, 10.86f, 8.18f), icicle);
            }
            // Slim posts at the belfry's corners leave the bell in sight from the village; it hangs from a beam.
            foreach (var (x, z) in new[] { (8f, 5f), (10.62f, 5f), (8f, 7.62f), (10.62f, 7.62f) })
                m.Box(new Vector3(x, 9, z), new Vector3(x + 0.38f, 10.86f, z + 0.38f), Quoin, 0.9f);
            m.Box(new Vector3(8, 10.66f, 7.62f), new Vector3(11, 10.86f, 8), Quoin, 0.9f);
            m.Box(new Vector3(8, 10.66f, 5), new Vector3(8.38f, 10.86f, 8), Quoin, 0.9f);
            m.Box(new Vector3(8.3f, 10.5f, 6.42f), new Vector3(10.7f, 10.66f, 6.58f), Color.Hex("#5a3a24"));
            m.Box(new Vector3(9.26f, 10.3f, 6.26f), new Vector3(9.74f, 10.5f, 6.74f), bronze, 0.85f);
            m.Box(new Vector3(8.98f, 9.56f, 5.98f), new Vector3(10.02f, 10.3f, 7.02f), bronze, 0.85f);
            m.Box(new Vector3(8.84f, 9.36f, 5.84f), new Vector3(10.16f, 9.56f, 7.16f), VoxelMesh.Shade(bronze, 1.12f), 0.85f);
            m.Box(new Vector3(9.42f, 9.12f, 6.42f), new Vector3(9.58f, 9.36f, 6.58f), Dark);
            // Slits in the shaft, and a ledge of snow on the belfry's sill.
            foreach (var y in new[] { 2.6f, 4.9f })
            {
                m.Box(new Vector3(7.98f, y, 6.38f), new Vector3(8, y + 1.2f, 6.62f), Dark);
                m.Box(new Vector3(9.38f, y, 8), new Vector3(9.62f, y + 1.2f, 8.02f), Dark);
            }
            // A gilt clock on the side the village sees, its hands at nine.
            var face = Color.Hex("#f4ead2");
            m.Box(new Vector3(7.97f, 6.78f, 6.05f), new Vector3(7.98f, 8.02f, 6.95f), gilt);
            m.Box(new Vector3(7.97f, 6.9f, 5.93f), new Vector3(7.98f, 7.9f, 7.07f), gilt);
            m.Box(new Vector3(7.96f, 6.88f, 6.15f), new Vector3(7.97f, 7.92f, 6.85f), face);
            m.Box(new Vector3(7.96f, 7.0f, 6.03f), new Vector3(7.97f, 7.8f, 6.97f), face);
            m.Box(new Vector3(7.95f, 7.36f, 6.46f), new Vector3(7.96f, 7.78f, 6.54f), Dark);
            m.Box(new Vector3(7.95f, 7.36f, 6.2f), new Vector3(7.96f, 7.44f, 6.54f), Dark);
            m.Box(new Vector3(7.94f, 9, 5), new Vector3(11, 9.1f, 8.06f), Drift);
            m.Box(new Vector3(9.44f, 14.06f, 6.44f), new Vector3(9.56f, 14.98f, 6.56f), gilt, 0.85f);
            m.Box(new Vector3(9.2f, 14.56f, 6.44f), new Vector3(9.8f, 14.7f, 6.56f), gilt, 0.85f);
        });
    }

    static Color Tiles(Vector3Int c) => VoxelMesh.Shade(Slate, SoilPalette.Variation(c, 0.05f));

    static void Yard(LocationBuilder b)
    {
        // Flagstones from the door to the landing, and benches and snowy shrubs along the walls; they lie under the soil
        // until the last row is dug.
        var flag = Color.Hex("#a9b2bd");
        var shrub = Color.Hex("#3d7f63");
        var bench = Color.Hex("#8a5a36");
        b.GroundDetail(m =>
        {
            for (var i = 0; i < 4; i++)
            {
                var z = 15.1f + i * 0.48f;
                var dx = i % 2 * 0.12f;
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
        foreach (var (x, z) in new[] { (12, 0), (18, 10), (2, 18) })
        {
            b.GroundDetail(m =>
                m.Box(new Vector3(x + 0.1f, 1.5f, z + 0.14f), new Vector3(x + 0.7f, 1.58f, z + 0.78f), Drift, 0.9f));
        }
        // Drifts heaped against the ring, and floes of ice drifting on the water.
        (float X, float Z, float W)[] drifts =
            [(0.6f, 9.4f, 0.6f), (3.2f, 17.6f, 0.5f), (11.2f, 18.3f, 0.4f), (18.2f, 13.6f, 0.5f),
            (6.2f, 0.6f, 0.4f), (16.5f, 18.2f, 0.4f)];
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
        var cell = new Vector3Int((int)x, 1, (int)z);
        b.Cell(cell, LocationCell.Hidden(CellKind.Scenery))
            .Cell(cell + new Vector3Int(0, 1, 0), LocationCell.Hidden(CellKind.Scenery));
        var needles = Color.Hex("#2f7a5a");
        b.GroundDetail(m =>
        {
            m.Box(new Vector3(x - 0.14f, 1, z - 0.14f), new Vector3(x + 0.14f, 1.5f, z + 0.14f), bark, 0.8f);
            for (var i = 0; i < tiers; i++)
            {
                var half = 0.85f - i * 0.22f;
                var y = 1.4f + i * 0.62f;
                var green = VoxelMesh.Shade(needles, 0.92f + i * 0.07f);
                m.Box(new Vector3(x - half, y, z - half), new Vector3(x + half, y + 0.62f, z + half), green, 0.82f);
                m.Box(new Vector3(x - half + 0.1f, y + 0.62f, z - half + 0.1f),
                    new Vector3(x + half - 0.1f, y + 0.72f, z + half - 0.1f), Drift, 0.9f);
                m.Box(new Vector3(x - half - 0.01f, y + 0.5f, z - half), new Vector3(x - half, y + 0.62f, z + half),
                    Drift);
                m.Box(new Vector3(x - half, y + 0.5f, z + half), new Vector3(x + half, y + 0.62f, z + half + 0.01f),
                    Drift);
            }
            var top = 1.4f + tiers * 0.62f;
            m.Box(new Vector3(x - 0.12f, top, z - 0.12f), new Vector3(x + 0.12f, top + 0.34f, z + 0.12f), Drift, 0.9f);
        });
    }
}
