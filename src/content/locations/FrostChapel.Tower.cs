namespace Mirrowfen.Content;

public static partial class FrostChapel
{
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
}
