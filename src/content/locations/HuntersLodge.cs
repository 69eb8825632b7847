namespace Mirrowfen.Content;

/// <summary>
/// The third location: an island of autumn pine wood under an amber sky, and a mound of peat, brown earth and rock
/// over a log lodge with a slate roof, a porch along its front and a stone chimney up its side.
/// </summary>
public static class HuntersLodge
{
    static readonly Color Grass = Color.Hex("#a9b84a");
    static readonly Color Stone = Color.Hex("#8f8a82");
    static readonly Color Log = Color.Hex("#8b5a32");
    static readonly Color LogEnd = Color.Hex("#d09a5c");
    static readonly Color Plank = Color.Hex("#b07a46");
    static readonly Color Slate = Color.Hex("#6f7d8c");
    static readonly Color Dark = Color.Hex("#3b2a20");
    static readonly Color Lamp = Color.Hex("#ffc95a");

    // Where the windows start along the front wall and along the side wall, clear of the logs' ends and the chimney.
    static readonly float[] FrontWindows = [6.2f, 9.8f];
    static readonly float[] SideWindows = [6.1f, 9.1f];

    public static LocationBuilder Describe()
    {
        var b = new LocationBuilder(Locations.HuntersLodgeId, new Vector3Int(17, 14, 17), new Vector3Int(2, 1, 2),
            new Vector3Int(15, 14, 15))
        {
            Sky = Color.Hex("#f4b860"),
            CameraSize = 22.5f,
            Base = 4,
            Surface = Color.Hex("#b3c04e"),
            Underside = [Color.Hex("#5e4030"), Color.Hex("#6e6660"), Color.Hex("#5f5b58")],
            Layers =
            [
                SoilLayer.Of("#5e4634", "#523c2c"), SoilLayer.Of("#5a4230", "#4d3829"),
                SoilLayer.Of("#553e2e", "#483426"), SoilLayer.Of("#7c5434", "#6d4a2e"),
                SoilLayer.Of("#86603a", "#775432"), SoilLayer.Of("#8e6640", "#7e5a38"),
                SoilLayer.Of("#80593a", "#714e33"), SoilLayer.Of("#745036", "#66462f"),
                SoilLayer.Of("#8c857c", "#7d766e"), SoilLayer.Of("#857e76", "#767069"),
                SoilLayer.Of("#7a756f", "#6c6762"), SoilLayer.Of("#6e6a66", "#615d5a"),
                SoilLayer.Of("#64605e", "#575452"), SoilLayer.Of("#5c5856", "#504d4b"),
            ],
            WaterColor = Color.Hex("#4aa8c8"),
            Glow = Lamp,
            Spawn = new(9, 0, 15),
            End = new(4, 0, 15),
            Giant = new(1, 0, 12),
            Elder = new(13, 0, 15),
            Entrance = new(8, 0, 15),
        };
        b.Ground((x, z) => Math.Min(x, 16 - x) + Math.Min(z, 16 - z) >= 1, Grass);
        Lodge(b);
        Porch(b);
        Chimney(b);
        Woodpile(b);
        HuntersYard.Lay(b);
        // Terraces three and four rows high, a cell clear of the eave and the chimney, then one step in a row over the ridge.
        b.Mound(c => c.Y switch
        {
            <= 3 => true,
            <= 6 => Inside(c, 3, 14),
            <= 10 => Inside(c, 4, 13),
            _ => Inside(c, c.Y - 6, 23 - c.Y),
        });
        HuntersWood.Plant(b);
        HuntersLodgeChests.Bury(b);
        HuntersLodgeOrnaments.Add(b);
        return b;
    }

    static bool Inside(Vector3Int c, int min, int max) => c.X >= min && c.X < max && c.Z >= min && c.Z < max;

    static LocationCell Solid(Color color, Vector3Int c, float spread = 0.04f) =>
        new(CellKind.Building, VoxelMesh.Shade(color, SoilPalette.Variation(c, spread)));

    // Walls of stacked logs on a stone footing, x 5 to 11 and z 5 to 10, hollow inside; the front wall's face is at z 11.
    static void Lodge(LocationBuilder b)
    {
        b.Fill(new(5, 1, 5), new(12, 5, 11), c =>
        {
            if (c.X is > 5 and < 11 && c.Z is > 5 and < 10) return new LocationCell(CellKind.Air, Color.Clear);
            if (c.Y == 1) return Solid(Stone, c, 0.08f);
            if (c.X == 8 && c.Z == 10 && c.Y <= 3) return Solid(Color.Hex("#5e3a22"), c);
            var corner = (c.X is 5 or 11) && (c.Z is 5 or 10);
            var log = c.Y % 2 == 0 ? Log : VoxelMesh.Shade(Log, 0.9f);
            return Solid(corner ? VoxelMesh.Shade(log, 1.08f) : log, c);
        });
        // The slate roof: an eave over walls and porch, then a step in from each side a level to the ridge. Its front
        // row is the gable, of boards under the slates' edge.
        for (var tier = 0; tier < 5; tier++)
        {
            int low = 4 + tier, high = 12 - tier, back = tier == 0 ? 4 : 5, front = tier == 0 ? 12 : 11;
            b.Fill(new(low, 5 + tier, back), new(high + 1, 6 + tier, front + 1), c =>
            {
                var edge = c.X == low || c.X == high;
                if (!edge && c.Z == front && tier > 0) return Solid(Plank, c, 0.05f);
                var row = (c.Y + c.X) % 2 == 0 ? 1.04f : 0.96f;
                return Solid(VoxelMesh.Shade(Slate, row), c, 0.06f);
            });
        }
        b.BuildingDetail(m =>
        {
            // Grooves between the logs and the logs' ends crossing at the corners the camera sees.
            for (var y = 2; y <= 4; y++)
            {
                m.Box(new Vector3(5, y - 0.03f, 11), new Vector3(12, y + 0.03f, 11.02f), Dark);
                m.Box(new Vector3(4.98f, y - 0.03f, 5), new Vector3(5, y + 0.03f, 11), Dark);
                foreach (var z in new[] { 5.2f, 10.2f })
                    m.Box(new Vector3(4.86f, y + 0.14f, z), new Vector3(5, y + 0.86f, z + 0.6f), LogEnd, 0.9f);
                m.Box(new Vector3(11.2f, y + 0.14f, 11), new Vector3(11.8f, y + 0.86f, 11.14f), LogEnd, 0.9f);
                m.Box(new Vector3(5.2f, y + 0.14f, 11), new Vector3(5.8f, y + 0.86f, 11.14f), LogEnd, 0.9f);
            }
            // The door's boards, its iron bands and its latch.
            for (var i = 0; i < 3; i++)
                m.Box(new Vector3(8.12f + i * 0.26f, 2, 11), new Vector3(8.3f + i * 0.26f, 3.86f, 11.03f), Color.Hex("#6e4528"));
            foreach (var y in new[] { 2.4f, 3.4f })
                m.Box(new Vector3(8.06f, y, 11.03f), new Vector3(8.94f, y + 0.1f, 11.05f), Color.Hex("#2d2a28"));
            m.Box(new Vector3(8.72f, 2.9f, 11.05f), new Vector3(8.84f, 3.06f, 11.1f), Color.Hex("#d8b25a"));
            // Antlers over the door, and the gable's round vent.
            var bone = Color.Hex("#efe4cc");
            m.Box(new Vector3(8.26f, 4.1f, 11.02f), new Vector3(8.74f, 4.3f, 11.1f), Color.Hex("#6e4528"));
            m.Box(new Vector3(8.36f, 4.2f, 11.08f), new Vector3(8.64f, 4.36f, 11.16f), bone);
            foreach (var side in new[] { -1, 1 })
            {
                var x = 8.5f + side * 0.26f;
                m.Box(new Vector3(x - 0.05f, 4.3f, 11.1f), new Vector3(x + 0.05f, 4.86f, 11.16f), bone);
                float x0 = side < 0 ? x - 0.3f : x, x1 = side < 0 ? x : x + 0.3f;
                m.Box(new Vector3(x0, 4.56f, 11.1f), new Vector3(x1, 4.64f, 11.16f), bone);
            }
            m.Box(new Vector3(8.12f, 8.14f, 12), new Vector3(8.88f, 8.86f, 12.03f), Color.Hex("#6e4528"));
            // Slates' lower edges and the ridge's cap, darker than the slates.
            var lip = VoxelMesh.Shade(Slate, 0.78f);
            for (var tier = 0; tier < 5; tier++)
            {
                int low = 4 + tier, high = 12 - tier, back = tier == 0 ? 4 : 5, front = tier == 0 ? 13 : 12;
                m.Box(new Vector3(low - 0.02f, 5 + tier, back), new Vector3(low, 5.16f + tier, front), lip);
                m.Box(new Vector3(low, 5 + tier, front), new Vector3(low + 1, 5.16f + tier, front + 0.02f), lip);
                m.Box(new Vector3(high, 5 + tier, front), new Vector3(high + 1, 5.16f + tier, front + 0.02f), lip);
            }
            m.Box(new Vector3(7.9f, 10, 5), new Vector3(9.1f, 10.16f, 12.04f), VoxelMesh.Shade(Slate, 0.7f), 0.85f);
            // Boards down the gable, and leaves blown onto the slates from the wood.
            for (var tier = 1; tier < 4; tier++)
            {
                for (var x = 5.5f + tier; x < 12 - tier; x += 0.5f)
                    m.Box(new Vector3(x - 0.02f, 5 + tier, 12), new Vector3(x + 0.02f, 6 + tier, 12.02f), Dark);
            }
            string[] fall = ["#e8892f", "#d2472f", "#f2b33a"];
            for (var i = 0; i < 18; i++)
            {
                var tier = i % 5;
                var x = i % 2 == 0 ? 4 + tier : 12 - tier;
                float fx = x + 0.15f + i * 37 % 7 * 0.1f, fz = 5.3f + i * 53 % 61 * 0.1f, y = 6 + tier;
                m.Box(new Vector3(fx, y, fz), new Vector3(fx + 0.18f, y + 0.03f, fz + 0.12f), Color.Hex(fall[i % 3]));
            }
        });
        b.GlowDetail(m =>
        {
            // Lamplit windows, two on the front and two along the side, and the vent's glimmer.
            foreach (var x in FrontWindows) m.Box(new Vector3(x, 2.5f, 11), new Vector3(x + 1, 3.5f, 11.04f), Lamp);
            foreach (var z in SideWindows) m.Box(new Vector3(4.96f, 2.5f, z), new Vector3(5, 3.5f, z + 0.8f), Lamp);
            m.Box(new Vector3(8.26f, 8.28f, 12.03f), new Vector3(8.74f, 8.72f, 12.05f), Color.Hex("#ff9a3c"));
        });
        b.BuildingDetail(m =>
        {
            // Frames, crossbars and sills round the windows.
            var frame = Color.Hex("#5a3820");
            foreach (var x in FrontWindows)
            {
                m.Box(new Vector3(x - 0.08f, 2.42f, 11.04f), new Vector3(x + 1.08f, 2.52f, 11.08f), frame);
                m.Box(new Vector3(x - 0.08f, 3.48f, 11.04f), new Vector3(x + 1.08f, 3.58f, 11.08f), frame);
                m.Box(new Vector3(x + 0.46f, 2.5f, 11.04f), new Vector3(x + 0.54f, 3.5f, 11.08f), frame);
                m.Box(new Vector3(x - 0.14f, 2.3f, 11.04f), new Vector3(x + 1.14f, 2.42f, 11.2f), Plank, 0.85f);
            }
            foreach (var z in SideWindows)
            {
                m.Box(new Vector3(4.92f, 2.42f, z - 0.06f), new Vector3(4.96f, 2.52f, z + 0.86f), frame);
                m.Box(new Vector3(4.92f, 3.48f, z - 0.06f), new Vector3(4.96f, 3.58f, z + 0.86f), frame);
                m.Box(new Vector3(4.92f, 2.5f, z + 0.36f), new Vector3(4.96f, 3.5f, z + 0.44f), frame);
                m.Box(new Vector3(4.8f, 2.3f, z - 0.1f), new Vector3(4.96f, 2.42f, z + 0.9f), Plank, 0.85f);
            }
        });
    }

    // A board porch in front of the door under the eave, on three posts, with a rail and a step.
    static void Porch(LocationBuilder b)
    {
        b.Fill(new(5, 1, 11), new(12, 2, 13), c => Solid(c.Z == 12 ? VoxelMesh.Shade(Plank, 0.94f) : Plank, c, 0.05f));
        foreach (var x in new[] { 5, 11 })
        {
            for (var y = 2; y <= 4; y++)
                b.Cell(new(x, y, 12), new LocationCell(CellKind.Building, VoxelMesh.Shade(Log, 1.1f), Standable: false));
        }
        b.BuildingDetail(m =>
        {
            var rail = VoxelMesh.Shade(Log, 1.18f);
            foreach (var (x0, x1) in new[] { (6f, 7.6f), (9.4f, 11f) })
            {
                m.Box(new Vector3(x0, 2.7f, 12.7f), new Vector3(x1, 2.82f, 12.84f), rail, 0.85f);
                for (var x = x0 + 0.3f; x < x1; x += 0.45f)
                    m.Box(new Vector3(x, 2, 12.72f), new Vector3(x + 0.1f, 2.7f, 12.82f), Log, 0.85f);
            }
            m.Box(new Vector3(7.8f, 1, 13), new Vector3(9.2f, 1.24f, 13.4f), VoxelMesh.Shade(Plank, 0.88f), 0.85f);
            for (var x = 5; x < 12; x++)
                m.Box(new Vector3(x + 0.02f, 1.98f, 12.99f), new Vector3(x + 0.06f, 2.02f, 13.01f), Dark);
        });
    }

    // Split logs stacked against the lodge's side, their cut ends out: from its top a digger steps onto the eave, and so
    // up the roof to the soil on the ridge, which would stay for good once the terraces round the lodge were gone.
    static void Woodpile(LocationBuilder b)
    {
        for (var y = 1; y <= 2; y++)
        {
            foreach (var z in new[] { 9, 10 })
            {
                var c = new Vector3Int(3, y, z);
                b.Cell(c, Solid((y + z) % 2 == 0 ? LogEnd : VoxelMesh.Shade(LogEnd, 0.88f), c, 0.08f));
            }
        }
    }

    // River stones stacked up the lodge's side: a broad breast to the eave, then a stack over the slates with a lip round
    // its sooty mouth.
    static void Chimney(LocationBuilder b)
    {
        for (var y = 1; y <= 10; y++)
        {
            var x = y <= 6 ? 4 : 5;
            foreach (var z in new[] { 7, 8 })
                b.Cell(new(x, y, z), Solid(y % 2 == 0 ? Stone : VoxelMesh.Shade(Stone, 0.92f), new(x, y, z), 0.1f));
        }
        b.BuildingDetail(m =>
        {
            var light = VoxelMesh.Shade(Stone, 1.12f);
            for (var y = 1; y <= 10; y++)
            {
                var x = y <= 6 ? 3.96f : 4.96f;
                var z = 7.15f + (y % 3) * 0.35f;
                m.Box(new Vector3(x, y + 0.3f, z), new Vector3(x + 0.04f, y + 0.62f, z + 0.5f), light);
            }
            // The lip stays under the top, so that nothing of it shows over the soil before the chimney is dug out.
            m.Box(new Vector3(4.88f, 10.7f, 6.88f), new Vector3(6.12f, 10.96f, 9.12f), VoxelMesh.Shade(Stone, 0.8f), 0.85f);
            m.Box(new Vector3(5.2f, 11, 7.2f), new Vector3(5.8f, 11.01f, 8.8f), Dark);
        });
    }
}
