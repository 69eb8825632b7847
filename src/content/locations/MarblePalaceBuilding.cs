namespace Mirrowfen.Content;

/// <summary>
/// The Marble Palace itself, in cells: a stylobate, a ring of columns round a windowed hall, an entablature with a
/// stepped pediment over the front, an attic with statues on its corners, and a drum under a gilded dome.
/// </summary>
static class MarblePalaceBuilding
{
    static readonly Color Marble = Color.Hex("#f2eee7");
    static readonly Color Vein = Color.Hex("#d9d2d8");
    static readonly Color Gold = Color.Hex("#e9b949");
    static readonly Color Shadow = Color.Hex("#3d3550");
    static readonly Color Bronze = Color.Hex("#9a6432");
    static readonly Color Lamp = Color.Hex("#ffd98a");
    static readonly Color Rib = Color.Hex("#d49a32");

    public static void Build(LocationBuilder b)
    {
        Hall(b);
        Columns(b);
        Roof(b);
        Dome(b);
        Statues(b);
    }

    static LocationCell Stone(Vector3Int c, float shade = 1)
    {
        // A few cells carry a grey vein, scattered by the same hash that shades the soil.
        var veined = SoilPalette.Variation(c, 1) > 1.62f;
        var color = veined ? Vein : Marble;
        return new LocationCell(CellKind.Building, VoxelMesh.Shade(color, shade * SoilPalette.Variation(c, 0.03f)));
    }

    // The dome is gilded, paler towards its foot, so that it stands out against the marble below it.
    static LocationCell Gilded(Vector3Int c) => new(CellKind.Building,
        VoxelMesh.Shade(Color.Hex("#f3dc95"), (1.06f - (c.Y - 8) * 0.05f) * SoilPalette.Variation(c, 0.03f)));

    static bool Ring(Vector3Int c, int min, int max) => c.X == min || c.X == max - 1 || c.Z == min || c.Z == max - 1;

    static bool Round(Vector3Int c, int min, int max, int cut)
    {
        int dx = Math.Min(c.X - min, max - 1 - c.X), dz = Math.Min(c.Z - min, max - 1 - c.Z);
        return dx + dz >= cut;
    }

    static void Hall(LocationBuilder b)
    {
        // The stylobate reaches a cell past the columns: from its edge the diggers climb onto the entablature.
        b.Fill(new(4, 1, 4), new(17, 2, 17), c => Stone(c, Ring(c, 4, 17) ? 1 : 0.96f));
        b.Fill(new(5, 2, 5), new(16, 5, 16), c =>
        {
            if (Ring(c, 5, 16)) return null;
            // The portico between the columns and the hall stays open: the soil never fills it.
            if (Ring(c, 6, 15)) return new LocationCell(CellKind.Air, Color.Clear);
            var front = c.Z == 13;
            var left = c.X == 7;
            if (front && c.X == 10 && c.Y <= 3) return new LocationCell(CellKind.Building, Bronze);
            if ((front && c.X is 8 or 12 || left && c.Z is 9 or 11) && c.Y == 3)
                return new LocationCell(CellKind.Building, Shadow);
            return Stone(c);
        });
        b.BuildingDetail(m =>
        {
            // The door's two leaves and their studs, and a gilded lintel over it.
            m.Box(new Vector3(10.47f, 2, 14), new Vector3(10.53f, 4, 14.02f), VoxelMesh.Shade(Bronze, 0.7f));
            m.Box(new Vector3(9.9f, 4, 14), new Vector3(11.1f, 4.18f, 14.04f), Gold);
            foreach (var x in new[] { 10.2f, 10.75f })
                m.Box(new Vector3(x, 2.9f, 14), new Vector3(x + 0.08f, 2.98f, 14.03f), Gold);
            // A base course round the hall's foot.
            m.Box(new Vector3(7, 2, 14), new Vector3(14, 2.16f, 14.04f), VoxelMesh.Shade(Marble, 0.9f));
            m.Box(new Vector3(6.96f, 2, 7), new Vector3(7, 2.16f, 14), VoxelMesh.Shade(Marble, 0.88f));
            // The steps up to the stylobate, in front of the door.
            for (var i = 0; i < 3; i++)
                m.Box(new Vector3(8.5f - i * 0.1f, 1 - i * 0.33f, 17),
                    new Vector3(12.5f + i * 0.1f, 1.33f - i * 0.33f, 17.3f + i * 0.3f),
                    VoxelMesh.Shade(Marble, 0.98f - i * 0.03f), 0.86f);
        });
        // The hall is lit inside: the windows glow in the twilight.
        b.GlowDetail(m =>
        {
            foreach (var x in new[] { 8, 12 })
                m.Box(new Vector3(x + 0.18f, 3.05f, 14), new Vector3(x + 0.82f, 3.9f, 14.02f), Lamp);
            foreach (var z in new[] { 9, 11 })
                m.Box(new Vector3(6.98f, 3.05f, z + 0.18f), new Vector3(7, 3.9f, z + 0.82f), Lamp);
        });
    }

    static void Columns(LocationBuilder b)
    {
        var flute = VoxelMesh.Shade(Marble, 0.86f);
        for (var x = 5; x < 16; x += 2)
        {
            for (var z = 5; z < 16; z += 2)
            {
                if (x is not (5 or 15) && z is not (5 or 15)) continue;
                for (var y = 2; y < 5; y++) b.Cell(new(x, y, z), LocationCell.Hidden(CellKind.Building));
                float cx = x + 0.5f, cz = z + 0.5f;
                b.BuildingDetail(m =>
                {
                    m.Box(new Vector3(cx - 0.42f, 2, cz - 0.42f),
                        new Vector3(cx + 0.42f, 2.2f, cz + 0.42f), VoxelMesh.Shade(Marble, 0.94f));
                    m.Box(new Vector3(cx - 0.3f, 2.2f, cz - 0.3f), new Vector3(cx + 0.3f, 4.76f, cz + 0.3f), Marble, 0.9f);
                    m.Box(new Vector3(cx - 0.42f, 4.76f, cz - 0.42f), new Vector3(cx + 0.42f, 5, cz + 0.42f), Gold, 0.9f);
                    foreach (var d in new[] { -0.15f, 0.05f })
                    {
                        m.Box(new Vector3(cx + d, 2.3f, cz + 0.3f), new Vector3(cx + d + 0.06f, 4.66f, cz + 0.315f), flute);
                        m.Box(new Vector3(cx - 0.315f, 2.3f, cz + d), new Vector3(cx - 0.3f, 4.66f, cz + d + 0.06f), flute);
                    }
                });
            }
        }
        // Between the columns the portico is open; the soil keeps out of it.
        b.Fill(new(5, 2, 5), new(16, 5, 16), c =>
            Ring(c, 5, 16) && !((c.X - 5) % 2 == 0 && (c.Z - 5) % 2 == 0) ? new LocationCell(CellKind.Air, Color.Clear) : null);
    }

    static void Roof(LocationBuilder b)
    {
        b.Fill(new(5, 5, 5), new(16, 6, 16), c => Stone(c, Ring(c, 5, 16) ? 1.02f : 0.95f));
        b.Fill(new(6, 6, 6), new(15, 7, 15), c => Stone(c, 0.97f));
        // The pediment steps up over the front colonnade, a cell deep.
        for (var tier = 0; tier < 4; tier++)
            b.Fill(new(6 + tier, 6 + tier, 15), new(15 - tier, 7 + tier, 16), c => Stone(c, tier == 3 ? 1.04f : 0.99f));
        b.BuildingDetail(m =>
        {
            // The frieze: a gilded band with dentils under it, along the two faces the camera sees.
            m.Box(new Vector3(5, 5.42f, 16), new Vector3(16, 5.62f, 16.03f), Gold);
            m.Box(new Vector3(4.97f, 5.42f, 5), new Vector3(5, 5.62f, 16), Gold);
            for (var i = 0; i < 22; i++)
            {
                m.Box(new Vector3(5.1f + i * 0.5f, 5.12f, 16),
                    new Vector3(5.3f + i * 0.5f, 5.3f, 16.05f), VoxelMesh.Shade(Marble, 0.88f));
                m.Box(new Vector3(4.95f, 5.12f, 5.1f + i * 0.5f),
                    new Vector3(5, 5.3f, 5.3f + i * 0.5f), VoxelMesh.Shade(Marble, 0.86f));
            }
            // The tympanum's gilded sun, and the edge of each step of the pediment.
            m.Box(new Vector3(9.9f, 7.2f, 16), new Vector3(11.1f, 8.4f, 16.04f), Gold);
            m.Box(new Vector3(10.2f, 7.5f, 16.04f), new Vector3(10.8f, 8.1f, 16.07f), VoxelMesh.Shade(Gold, 1.12f));
            for (var tier = 0; tier < 4; tier++)
                m.Box(new Vector3(6 + tier, 6.86f + tier, 16),
                    new Vector3(15 - tier, 7 + tier, 16.04f), VoxelMesh.Shade(Marble, 0.84f));
            // A balustrade round the attic's top.
            for (var i = 0; i < 9; i++)
            {
                m.Box(new Vector3(6.08f, 7, 6.4f + i), new Vector3(6.22f, 7.32f, 6.54f + i), Marble, 0.88f);
                m.Box(new Vector3(6.4f + i, 7, 14.78f), new Vector3(6.54f + i, 7.32f, 14.92f), Marble, 0.88f);
            }
            m.Box(new Vector3(6.04f, 7.3f, 6), new Vector3(6.26f, 7.4f, 15), VoxelMesh.Shade(Marble, 0.94f));
            m.Box(new Vector3(6, 7.3f, 14.74f), new Vector3(15, 7.4f, 14.96f), VoxelMesh.Shade(Marble, 0.94f));
        });
    }

    static void Dome(LocationBuilder b)
    {
        // Every tier of the drum and the dome is one row high, so that the diggers can climb it to the soil on top.
        b.Fill(new(7, 7, 7), new(14, 8, 14), c => Round(c, 7, 14, 1) ? Stone(c, 0.98f) : null);
        (int Y, int Min, int Max, int Cut)[] tiers = [(8, 7, 14, 2), (9, 8, 13, 2), (10, 9, 12, 1)];
        foreach (var (y, min, max, cut) in tiers)
            b.Fill(new(min, y, min), new(max, y + 1, max), c => Round(c, min, max, cut) ? Gilded(c) : null);
        b.Cell(new(10, 11, 10), new LocationCell(CellKind.Building, Gold, Standable: false));
        b.BuildingDetail(m =>
        {
            // Gilded ribs run down the dome's faces, and a finial tops the lantern.
            foreach (var (y, min, max, _) in tiers)
            {
                for (var i = min + 1; i < max - 1; i += 2)
                {
                    m.Box(new Vector3(i + 0.42f, y, max), new Vector3(i + 0.58f, y + 1, max + 0.03f), Rib);
                    m.Box(new Vector3(min - 0.03f, y, i + 0.42f), new Vector3(min, y + 1, i + 0.58f), Rib);
                }
            }
            m.Box(new Vector3(10.3f, 12, 10.3f), new Vector3(10.7f, 12.4f, 10.7f), Gold, 0.9f);
            m.Box(new Vector3(10.44f, 12.4f, 10.44f), new Vector3(10.56f, 12.9f, 10.56f), Gold, 0.9f);
            // Pilasters between the drum's windows.
            foreach (var i in new[] { 8, 10, 12 })
            {
                m.Box(new Vector3(i + 0.9f, 7, 14), new Vector3(i + 1.1f, 8, 14.04f), VoxelMesh.Shade(Marble, 0.9f));
                m.Box(new Vector3(6.96f, 7, i + 0.9f), new Vector3(7, 8, i + 1.1f), VoxelMesh.Shade(Marble, 0.88f));
            }
        });
        b.GlowDetail(m =>
        {
            foreach (var i in new[] { 8, 10, 12 })
            {
                m.Box(new Vector3(i + 0.3f, 7.2f, 14), new Vector3(i + 0.7f, 7.8f, 14.02f), Lamp);
                m.Box(new Vector3(6.98f, 7.2f, i + 0.3f), new Vector3(7, 7.8f, i + 0.7f), Lamp);
            }
            m.Box(new Vector3(10.2f, 11.3f, 11), new Vector3(10.8f, 11.8f, 11.02f), Color.Hex("#fff1c4"));
        });
    }

    // Four marble figures stand on the corners of the entablature.
    static void Statues(LocationBuilder b)
    {
        foreach (var (x, z) in new[] { (5, 5), (15, 5), (5, 15), (15, 15) })
        {
            b.Cell(new(x, 6, z), LocationCell.Hidden(CellKind.Building));
            float cx = x + 0.5f, cz = z + 0.5f;
            b.BuildingDetail(m =>
            {
                m.Box(new Vector3(cx - 0.34f, 6, cz - 0.34f),
                    new Vector3(cx + 0.34f, 6.28f, cz + 0.34f), VoxelMesh.Shade(Marble, 0.92f));
                m.Box(new Vector3(cx - 0.18f, 6.28f, cz - 0.14f), new Vector3(cx + 0.18f, 6.92f, cz + 0.14f), Marble, 0.88f);
                m.Box(new Vector3(cx - 0.12f, 6.92f, cz - 0.12f), new Vector3(cx + 0.12f, 7.16f, cz + 0.12f), Marble, 0.88f);
                m.Box(new Vector3(cx + 0.16f, 6.6f, cz - 0.05f), new Vector3(cx + 0.26f, 7.3f, cz + 0.05f), Marble, 0.88f);
                m.Box(new Vector3(cx + 0.1f, 7.3f, cz - 0.1f), new Vector3(cx + 0.32f, 7.42f, cz + 0.1f), Gold);
            });
        }
    }
}
