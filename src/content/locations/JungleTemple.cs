namespace Mirrowfen.Content;

/// <summary>
/// The jungle location: an island of deep green in a teal lagoon under a teal sky, and a tall mound of humus, loams,
/// red laterite and mossy stone over a stepped temple of four tiers, its front stair climbing to a pale shrine.
/// </summary>
public static partial class JungleTemple
{
    static readonly Color Grass = Color.Hex("#4caf3c");
    static readonly Color Stone = Color.Hex("#a39c84");
    static readonly Color Roof = Color.Hex("#b5523a");
    static readonly Color Moss = Color.Hex("#6a9a48");
    static readonly Color Lime = Color.Hex("#d8d0b4");
    static readonly Color Ochre = Color.Hex("#c4673a");
    static readonly Color Jade = Color.Hex("#3fb59a");
    static readonly Color Dark = Color.Hex("#2f3329");

    public static LocationBuilder Describe()
    {
        var b = new LocationBuilder(Locations.JungleTempleId, new Vector3Int(20, 17, 20), new Vector3Int(2, 1, 2),
            new Vector3Int(18, 17, 18))
        {
            Sky = Color.Hex("#5fc9bd"),
            CameraSize = 31,
            Base = 7,
            Surface = Color.Hex("#58b83e"),
            Underside = [Color.Hex("#5a3b27"), Color.Hex("#4a3121"), Color.Hex("#66705e")],
            Layers =
            [
                SoilLayer.Of("#6e4a2c", "#5f3f26"), SoilLayer.Of("#684628", "#5a3c23"),
                SoilLayer.Of("#5e3f25", "#513620"), SoilLayer.Of("#574028", "#4b3722"),
                SoilLayer.Of("#7a4a2e", "#6a3f27"), SoilLayer.Of("#8a4e30", "#794329"),
                SoilLayer.Of("#9c5634", "#8a4a2c"), SoilLayer.Of("#a85e38", "#955130"),
                SoilLayer.Of("#a0603c", "#8d5434"), SoilLayer.Of("#7f6a4e", "#6f5c43"),
                SoilLayer.Of("#74735a", "#65654e"), SoilLayer.Of("#6c7658", "#5e674c"),
                SoilLayer.Of("#667258", "#59644c"), SoilLayer.Of("#5f6b56", "#535e4b"),
                SoilLayer.Of("#58634f", "#4c5645"), SoilLayer.Of("#525c4b", "#474f41"),
                SoilLayer.Of("#4c5546", "#41493c"),
            ],
            WaterColor = Color.Hex("#2fb5a2"),
            Glow = Color.Hex("#ffc45a"),
            Spawn = new(9, 0, 19),
            End = new(5, 0, 19),
            Giant = new(0, 0, 11),
            Elder = new(12, 0, 19),
            Entrance = new(9, 0, 18),
        };
        b.Ground((x, z) => Math.Min(x, 19 - x) + Math.Min(z, 19 - z) >= 2, Grass)
            .Shallows(-2, -2, 22, 22)
            .Water(w => w.Surface(-2, -2, 22, 22, 0.45f).FallWest(-2.01f, -2, 22, 0.45f, 0).FallSouth(22.01f, -2, 22, 0.45f, 0));
        Pyramid(b);
        Shrine(b);
        Vines(b);
        // Terraces three rows high round the tiers, then a row a step over the shrine's roof.
        b.Mound(c => c.Y switch
        {
            <= 3 => true,
            <= 6 => Inside(c, 3, 17),
            <= 9 => Inside(c, 4, 16),
            <= 12 => Inside(c, 5, 15),
            <= 14 => Inside(c, 6, 14),
            15 => Inside(c, 7, 13),
            _ => Inside(c, 8, 12),
        });
        Scenery(b);
        JungleTempleChests.Bury(b);
        JungleOrnaments.Add(b);
        return b;
    }

    static bool Inside(Vector3Int c, int min, int max) => c.X >= min && c.X < max && c.Z >= min && c.Z < max;

    // A steady choice per cell, so that the moss lies the same way on every run.
    static bool Chance(Vector3Int c, float share) => SoilPalette.Variation(c + new Vector3Int(31, 7, 17), 1) > 2 - 2 * share;

    static LocationCell Block(Color color, Vector3Int c, float grain = 0.05f) =>
        new(CellKind.Building, VoxelMesh.Shade(color, SoilPalette.Variation(c, grain)));

    /// <summary>Four tiers two rows high, each a cell in from the one below, and a stair up the middle of the front.</summary>
    static void Pyramid(LocationBuilder b)
    {
        for (var t = 0; t < 4; t++)
        {
            var tier = t;
            int low = 4 + t, high = 16 - t, top = 2 + 2 * t;
            b.Fill(new(low, 1 + 2 * t, low), new(high, top + 1, high), c =>
            {
                var edge = c.X == low || c.X == high - 1 || c.Z == low || c.Z == high - 1;
                if (c.X is 9 or 10 && c.Z == high - 1 && c.Y == top) return Block(Lime, c);
                // The cornice row is paler and catches the moss; a band of red glyph stones runs under it on tier two.
                if (c.Y == top && edge) return Block(Chance(c, 0.3f) ? Moss : VoxelMesh.Shade(Stone, 1.18f), c);
                if (tier == 1 && edge && (c.X + c.Z) % 3 == 0) return Block(Ochre, c);
                return Block(Chance(c, 0.12f) ? VoxelMesh.Shade(Moss, 0.85f) : VoxelMesh.Shade(Stone, 0.9f), c, 0.07f);
            });
            foreach (var x in new[] { 9, 10 }) b.Cell(new(x, 1 + 2 * t, 16 - t), Block(Lime, new(x, 1 + 2 * t, 16 - t)));
        }
        // Feathered serpents' heads guard the foot of the stair.
        b.BuildingDetail(m =>
        {
            foreach (var x in new[] { 8.3f, 11.1f })
            {
                m.Box(new Vector3(x, 1, 15.9f), new Vector3(x + 0.6f, 1.55f, 16.9f), VoxelMesh.Shade(Stone, 1.08f), 0.86f);
                m.Box(new Vector3(x + 0.05f, 1.55f, 16.2f), new Vector3(x + 0.55f, 1.75f, 16.75f), Moss, 0.86f);
                m.Box(new Vector3(x + 0.1f, 1.05f, 16.9f), new Vector3(x + 0.5f, 1.2f, 16.95f), Color.Hex("#f0f0e0"));
                m.Box(new Vector3(x + 0.08f, 1.35f, 16.9f), new Vector3(x + 0.2f, 1.47f, 16.93f), Dark);
                m.Box(new Vector3(x + 0.4f, 1.35f, 16.9f), new Vector3(x + 0.52f, 1.47f, 16.93f), Dark);
            }
        });
    }

    /// <summary>A shrine of pale stone on the top tier, a frieze of red and jade, a stepped roof and a pierced crest.</summary>
    static void Shrine(LocationBuilder b)
    {
        b.Fill(new(8, 9, 8), new(12, 12, 12), c =>
        {
            // The shrine's inside is solid and unseen, drawn dark behind its door: a hollow a digger could drop into
            // would hold it for good once the soil before the door was gone.
            if (c.X is 9 or 10 && c.Z >= 9 && c.Y <= 10) return LocationCell.Hidden(CellKind.Building);
            if (c.Y == 11) return Block((c.X + c.Z) % 2 == 0 ? Color.Hex("#f2c14e") : Jade, c, 0.04f);
            return Block(Lime, c, 0.04f);
        });
        // A glyph stela on the second tier, clear of the roof's eave: from its top a digger climbs onto the roof, and so to
        // the soil on the crest, which would stay for good once the soil round the shrine was gone.
        b.Cell(new(6, 7, 11), Block(Lime, new(6, 7, 11))).Cell(new(6, 8, 11), Block(Ochre, new(6, 8, 11)));
        b.Fill(new(7, 12, 7), new(13, 13, 13), c => Block(Chance(c, 0.22f) ? Moss : Roof, c));
        b.Fill(new(8, 13, 8), new(12, 14, 12), c => Block(Chance(c, 0.15f) ? Moss : Ochre, c));
        b.Fill(new(8, 14, 9), new(12, 15, 11), c => Block(Jade, c) with { Standable = false });
        // Braziers on the top tier, one either side of the door.
        foreach (var x in new[] { 8, 11 }) b.Cell(new(x, 9, 12), LocationCell.Hidden(CellKind.Building));
        b.BuildingDetail(m =>
        {
            // The dark inside of the shrine, where no villager goes to cheer, and the crest's openings.
            m.Box(new Vector3(9, 9, 9), new Vector3(11, 11, 10.95f), Dark);
            foreach (var x in new[] { 8.3f, 9.55f, 10.8f })
                m.Box(new Vector3(x, 14.3f, 11), new Vector3(x + 0.4f, 14.75f, 11.02f), Dark);
            m.Box(new Vector3(9.7f, 15, 9.7f), new Vector3(10.3f, 15.35f, 10.3f), Color.Hex("#f2c14e"), 0.85f);
            m.Box(new Vector3(8.7f, 9.02f, 11.02f), new Vector3(11.3f, 9.02f + 0.02f, 12), Jade);
            foreach (var x in new[] { 8.78f, 10.98f })
                m.Box(new Vector3(x, 9, 12), new Vector3(x + 0.24f, 11, 12.12f), VoxelMesh.Shade(Lime, 1.06f), 0.9f);
            m.Box(new Vector3(8.7f, 10.86f, 12), new Vector3(11.3f, 11.04f, 12.14f), Ochre, 0.9f);
            foreach (var x in new[] { 8, 11 })
            {
                m.Box(new Vector3(x + 0.3f, 9, 12.3f), new Vector3(x + 0.7f, 9.35f, 12.7f), Stone, 0.85f);
                m.Box(new Vector3(x + 0.15f, 9.35f, 12.15f), new Vector3(x + 0.85f, 9.6f, 12.85f), Dark, 0.85f);
            }
        });
        b.GlowDetail(m =>
        {
            foreach (var x in new[] { 8, 11 })
            {
                m.Box(new Vector3(x + 0.28f, 9.55f, 12.28f), new Vector3(x + 0.72f, 9.85f, 12.72f), Color.Hex("#ff8a2a"));
                m.Box(new Vector3(x + 0.38f, 9.8f, 12.38f), new Vector3(x + 0.62f, 10.15f, 12.62f), Color.Hex("#ffd35a"));
            }
            m.Box(new Vector3(9.65f, 9, 10.95f), new Vector3(10.35f, 9.7f, 11.1f), Color.Hex("#ffc45a"));
        });
    }

    /// <summary>Vines hanging from the tiers' cornices down the two faces the camera sees.</summary>
    static void Vines(LocationBuilder b)
    {
        var vine = Color.Hex("#3f8a30");
        var leaf = Color.Hex("#5fb544");
        b.BuildingDetail(m =>
        {
            for (var t = 0; t < 4; t++)
            {
                float front = 16 - t, side = 4 + t, top = 3 + 2 * t;
                for (var i = 0; i < 12 - 2 * t; i++)
                {
                    var at = 4 + t + i + 0.3f;
                    var cell = new Vector3Int(i, t, 3);
                    if (!Chance(cell, 0.45f) || at is > 8.5f and < 11.5f) continue;
                    var length = 0.6f + SoilPalette.Variation(cell, 1) * 0.6f;
                    m.Box(new Vector3(at, top - length, front), new Vector3(at + 0.1f, top, front + 0.03f), vine);
                    m.Box(new Vector3(at - 0.08f, top - length * 0.6f, front), new Vector3(at + 0.14f, top - length * 0.6f + 0.14f,
                        front + 0.05f), leaf);
                    if (!Chance(cell + new Vector3Int(5, 0, 0), 0.6f)) continue;
                    m.Box(new Vector3(side - 0.03f, top - length, at), new Vector3(side, top, at + 0.1f), vine);
                    m.Box(new Vector3(side - 0.05f, top - length * 0.5f, at - 0.08f), new Vector3(side, top - length * 0.5f + 0.14f,
                        at + 0.14f), leaf);
                }
            }
        });
    }
}
