/*
 * Describes the snowy chapel site as a LocationBuilder: its colours and positions, the ground and
 * water, the building, the soil heaped over it and the scenery. Describe is the entry point and
 * makes a new builder on each call, which it passes through Nave, Roof, Tower and Yard, then the
 * mound, then Shore, the chests and the ornaments. The steps share no state but that builder, the
 * colours and Eave. They do share a layout in cell coordinates, so moving the nave's walls means
 * moving the roof, tower, yard and mound to match.
 */
namespace Mirrowfen.Content;

/// <summary>
/// The third location: a snowy island in ice-blue water under a pale winter sky, and a mound of snow, frozen earth and
/// blue-grey rock over a stone chapel with a crow-stepped gable, a slate roof under snow and a bell tower behind it.
/// </summary>
public static partial class FrostChapel
{
    /// <summary>
    /// Colours the ground's own cells, while Drift is for snow lying on top of things and for the
    /// builder's Surface.
    /// </summary>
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
        // The soil layers below number 15, the same as the height given here; a taller site needs
        // more of them.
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
        // Adds the distances to the nearest edge on both axes, which trims three cells from each
        // corner: 0,0 gives 0 and 1,0 gives 1, both left out, while 1,1 and 2,0 give 2 and stay.
        // The 18 is the last index of the 19-cell width.
        b.Ground((x, z) => Math.Min(x, 18 - x) + Math.Min(z, 18 - z) >= 2, Snow)
            .Shallows(-1, -1, 20, 20)
            .Water(w => w.Surface(-1, -1, 20, 20, 0.45f).FallWest(-1.01f, -1, 20, 0.45f, 0).FallSouth(20.01f, -1, 20, 0.45f, 0));
        Nave(b);
        Roof(b);
        Tower(b);
        Yard(b);
        // The terraces follow what they bury. Rows 5 to 8 keep two cells of soil beside the roof,
        // which spans x 5 to 13, and from row 12 up only x 6 to 12 and z 3 to 9 remain, centred on
        // the spire. So cell 12,12,6 is soil and 13,12,6 is not.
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

    /// <summary>
    /// Upper bounds are exclusive, as they are in Fill: 3 to 16 takes cells 3 to 15.
    /// </summary>
    static bool Inside(Vector3Int c, int x0, int x1, int z0, int z1) => c.X >= x0 && c.X < x1 && c.Z >= z0 && c.Z < z1;

    /// <summary>
    /// Shades each stone by its cell, so that a wall of one colour doesn't look flat; Roof and
    /// Tower use it too.
    /// </summary>
    static LocationCell Masonry(Vector3Int c, Color color) =>
        new(CellKind.Building, VoxelMesh.Shade(color, SoilPalette.Variation(c, 0.05f)));

    // The nave's stone walls, the front door and the buttresses along the side the camera sees.
    static void Nave(LocationBuilder b)
    {
        // The order of the tests matters. The hollow comes first, as Air, so that soil can't fill
        // it; corners come before the top course, so their stones run through all three rows, with
        // Quoin in row 2 only. Cell 9,2,14 passes those tests and becomes the door.
        b.Fill(new(6, 1, 8), new(13, Eave, 15), c =>
        {
            if (c.X is > 6 and < 12 && c.Z is > 8 and < 14) return new LocationCell(CellKind.Air, Color.Clear);
            var corner = (c.X is 6 or 12) && (c.Z is 8 or 14);
            if (corner) return Masonry(c, c.Y % 2 == 0 ? Quoin : Stone);
            if (c.Y == Eave - 1) return Masonry(c, VoxelMesh.Shade(Stone, 0.92f));
            if (c.Z == 14 && c.X == 9 && c.Y <= 2) return new LocationCell(CellKind.Building, Color.Hex("#6b4226"));
            return Masonry(c, Stone);
        });
        // Buttresses stand at every other cell, which leaves z 10 and 12 free for the side
        // windows.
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
                // Set back 0.3 from the buttress's face, so the slope is really one step, with
                // snow on the ledge and on top.
                m.Box(new Vector3(5.3f, 3, z), new Vector3(6, 3.5f, z + 1), Quoin, 0.92f);
                m.Box(new Vector3(5f, 3, z - 0.04f), new Vector3(6, 3.1f, z + 1.04f), Drift);
                m.Box(new Vector3(5.26f, 3.5f, z - 0.02f), new Vector3(6, 3.58f, z + 1.02f), Drift);
            }
        });
        // Tall windows with pointed heads, lit by the candles inside.
        b.GlowDetail(m =>
        {
            // Each window is built in thin layers outward from the wall: on the side, surround to
            // x 5.96, glow to 5.95, bar to 5.94. Giving each layer its own plane keeps their faces
            // from coinciding. The narrower upper pane, 0.28 against 0.52, makes the pointed head.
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
        // The bars are unlit, so they go through BuildingDetail and not with the panes; they sit
        // 0.01 in front, centred on the cell.
        b.BuildingDetail(m =>
        {
            foreach (var z in new[] { 10, 12 })
                m.Box(new Vector3(5.94f, 1.86f, z + 0.47f), new Vector3(5.95f, 3.5f, z + 0.53f), Dark);
            foreach (var x in new[] { 7, 11 })
                m.Box(new Vector3(x + 0.47f, 1.86f, 15.03f), new Vector3(x + 0.53f, 3.5f, 15.04f), Dark);
        });
    }
}
