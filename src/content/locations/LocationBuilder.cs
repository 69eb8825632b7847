using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// Describes a location once, cell by cell: the island's ground, the building, the scenery, the mound of soil over
/// them, the water and the village's points. The dig grid and the models are both made from that one description.
/// </summary>
public sealed partial class LocationBuilder(string id, Vector3Int size, Vector3Int digMin, Vector3Int digMax)
{
    readonly Dictionary<Vector3Int, LocationCell> cells = [];
    readonly HashSet<Vector3Int> mound = [];
    readonly List<Action<VoxelMesh>> groundDetails = [];
    readonly List<Action<VoxelMesh>> buildingDetails = [];
    readonly List<Action<VoxelMesh>> glowDetails = [];
    readonly List<Action<WaterMesh>> water = [];
    readonly HashSet<(int, int)> land = [];
    readonly List<Func<SceneObject>> ornaments = [];

    public string Id => id;

    /// <summary>The extent of the grid in cells; level 0 is the island's walkable top.</summary>
    public Vector3Int Size => size;

    /// <summary>The box that holds the soil: lower corner inclusive, upper exclusive.</summary>
    public Vector3Int DigMin => digMin;

    public Vector3Int DigMax => digMax;

    public Color Sky { get; set; } = Color.Hex("#8fd3f4");

    public float CameraSize { get; set; } = 18;

    /// <summary>
    /// The height of the island's walkable top in the instance. The camera rises by a block for every row still to
    /// dig, so a site with more rows stands higher to be framed alike.
    /// </summary>
    public float Base { get; set; }

    /// <summary>The tops of the soil that lie open before anything is dug.</summary>
    public Color Surface { get; set; } = Color.Hex("#6fcf4a");

    /// <summary>The soil layers from the top level down; the last one serves every deeper level.</summary>
    public SoilLayer[] Layers { get; set; } = [];

    /// <summary>The island's body under its walkable top, from just below it downward.</summary>
    public Color[] Underside { get; set; } = [];

    public Color WaterColor { get; set; } = Color.Hex("#4fb8f0");

    public Color Glow { get; set; } = Color.Hex("#ff9a3c");

    public Vector3Int Spawn { get; set; }

    public Vector3Int End { get; set; }

    public Vector3Int Giant { get; set; }

    public Vector3Int Elder { get; set; }

    /// <summary>Where a new worker starts looking for its first row.</summary>
    public Vector3Int Entrance { get; set; }

    /// <summary>Sets a cell; a later call for the same cell replaces the earlier one.</summary>
    public LocationBuilder Cell(Vector3Int cell, LocationCell what)
    {
        cells[cell] = what;
        return this;
    }

    /// <summary>Sets every cell of a box, lower corner inclusive, upper exclusive, that the rule gives a cell for.</summary>
    public LocationBuilder Fill(Vector3Int min, Vector3Int max, Func<Vector3Int, LocationCell?> rule)
    {
        for (var y = min.Y; y < max.Y; y++)
        {
            for (var z = min.Z; z < max.Z; z++)
            {
                for (var x = min.X; x < max.X; x++)
                {
                    var c = new Vector3Int(x, y, z);
                    if (rule(c) is { } what) cells[c] = what;
                }
            }
        }
        return this;
    }

    public LocationBuilder Building(Vector3Int min, Vector3Int max, Color color) =>
        Fill(min, max, _ => new LocationCell(CellKind.Building, color));

    /// <summary>Soil on every cell of the digging box that the shape holds and nothing else takes.</summary>
    public LocationBuilder Mound(Func<Vector3Int, bool> shape)
    {
        for (var y = digMin.Y; y < digMax.Y; y++)
        {
            for (var z = digMin.Z; z < digMax.Z; z++)
            {
                for (var x = digMin.X; x < digMax.X; x++)
                {
                    var c = new Vector3Int(x, y, z);
                    if (shape(c)) mound.Add(c);
                }
            }
        }
        return this;
    }

    /// <summary>Small shapes drawn with the ground, that are not whole cells (flowers, pebbles).</summary>
    public LocationBuilder GroundDetail(Action<VoxelMesh> draw)
    {
        groundDetails.Add(draw);
        return this;
    }

    /// <summary>Small shapes drawn with the building, so that they appear with it.</summary>
    public LocationBuilder BuildingDetail(Action<VoxelMesh> draw)
    {
        buildingDetails.Add(draw);
        return this;
    }

    /// <summary>Shapes that give off light of their own, such as a fire or a lamp.</summary>
    public LocationBuilder GlowDetail(Action<VoxelMesh> draw)
    {
        glowDetails.Add(draw);
        return this;
    }

    /// <summary>An ornament's recipe, in cells of the grid; each copy of the location runs it again.</summary>
    public LocationBuilder Ornament(Func<SceneObject> recipe)
    {
        ornaments.Add(recipe);
        return this;
    }

    public LocationBuilder Water(Action<WaterMesh> draw)
    {
        water.Add(draw);
        return this;
    }

    public bool IsSoil(Vector3Int cell) => mound.Contains(cell) && !cells.ContainsKey(cell);

    /// <summary>Any solid cell or soil; air and the outside are not.</summary>
    public bool IsFilled(Vector3Int cell) => IsSoil(cell) || IsSolid(cell);

    /// <summary>A cell that is there for good: ground, building, scenery, or the island's body below level 0.</summary>
    public bool IsSolid(Vector3Int cell)
    {
        if (cells.TryGetValue(cell, out var what)) return what.Solid;
        return cell.Y < 0 && cell.Y >= -Underside.Length && IsLand(cell.X, cell.Z);
    }

    /// <summary>A solid cell drawn as a whole opaque cube: described with a visible colour, or the island's body.</summary>
    public bool IsOpaque(Vector3Int cell) =>
        cells.TryGetValue(cell, out var what) ? what.Solid && what.Color.A >= 1 : IsSolid(cell);

    /// <summary>The island's columns: every column whose top holds ground, or water over the island's body.</summary>
    public bool IsLand(int x, int z) => land.Contains((x, z));

    /// <summary>Makes a column part of the island's body without a walkable top, as under a pond.</summary>
    public LocationBuilder Land(int x, int z)
    {
        land.Add((x, z));
        return this;
    }

    /// <summary>The soil cells in the grid's stored order: from the top level down, higher z first, then lower x.</summary>
    public IEnumerable<Vector3Int> SoilCells() => mound.Where(IsSoil).OrderByDescending(c => c.Y)
        .ThenByDescending(c => c.Z).ThenBy(c => c.X);

    /// <summary>The colours of the soil, with the tops that lie open at the start given the surface colour.</summary>
    public SoilPalette Palette()
    {
        var open = mound.Where(c => IsSoil(c) && !IsFilled(c + new Vector3Int(0, 1, 0))).ToHashSet();
        return new SoilPalette(Layers, Surface, digMax.Y, open);
    }

    /// <summary>
    /// A solid cell is stood on unless it says otherwise, and always when soil lies on it: a worker digs the block it
    /// stands on, and lands on what was under it, where it must find a way on.
    /// </summary>
    bool CanStand(Vector3Int cell, LocationCell what) => what.Standable || IsSoil(cell + new Vector3Int(0, 1, 0));

    /// <summary>The authored grid: one record for each soil cell and each solid cell of level 0 and above.</summary>
    public BlockMap Map()
    {
        var map = new BlockMap { size = size, minDiggingSize = digMin, maxDiggingSize = digMax };
        map.blockRawDatas = [];
        map.dict = [];
        var records = SoilCells().Select(c => new BlockRawData(c))
            .Concat(cells.Where(p => p.Value.Solid && p.Key.Y >= 0).Select(p => new BlockRawData(p.Key, false, true,
                p.Value.WinWalkable, p.Value.Sleepable, CanStand(p.Key, p.Value) ? 0 : -1)))
            .OrderByDescending(r => r.coords.Y).ThenByDescending(r => r.coords.Z).ThenBy(r => r.coords.X);
        foreach (var record in records) map.Add(record);
        return map;
    }
}
