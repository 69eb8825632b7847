namespace Mirrowfen.Content;

public sealed partial class LocationBuilder
{
    /// <summary>
    /// The island's walkable top at level 0 on every column the shape holds. Outside the digging box it is where tired
    /// workers sleep and where the village cheers; inside, under the mound, only the cheering.
    /// </summary>
    public LocationBuilder Ground(Func<int, int, bool> shape, Color color)
    {
        for (var x = 0; x < size.X; x++)
        {
            for (var z = 0; z < size.Z; z++)
            {
                if (!shape(x, z)) continue;
                land.Add((x, z));
                var c = new Vector3Int(x, 0, z);
                var ring = !InDigBox(x, z);
                cells[c] = new LocationCell(CellKind.Ground, VoxelMesh.Shade(color, SoilPalette.Variation(c, 0.06f)),
                    Sleepable: ring, WinWalkable: true);
            }
        }
        return this;
    }

    public bool InDigBox(int x, int z) => x >= digMin.X && x < digMax.X && z >= digMin.Z && z < digMax.Z;

    /// <summary>A blocky tree standing on level 0: its trunk and crowns are solid, and no one stands on them.</summary>
    public LocationBuilder Tree(int x, int z, int trunk, Color bark, Color leaves, int crown = 1)
    {
        for (var y = 1; y <= trunk; y++)
            Cell(new Vector3Int(x, y, z), new LocationCell(CellKind.Scenery, bark, Standable: false));
        for (var dy = 0; dy < 2; dy++)
        {
            var reach = dy == 0 ? crown : Math.Max(0, crown - 1);
            for (var dx = -reach; dx <= reach; dx++)
            {
                for (var dz = -reach; dz <= reach; dz++)
                {
                    var c = new Vector3Int(x + dx, trunk + 1 + dy, z + dz);
                    var shade = VoxelMesh.Shade(leaves, SoilPalette.Variation(c, 0.08f) + dy * 0.08f);
                    Cell(c, new LocationCell(CellKind.Scenery, shade, Standable: false));
                }
            }
        }
        return this;
    }

    /// <summary>A low rock of a few stones on the ground of a cell, solid and not stood on.</summary>
    public LocationBuilder Rock(int x, int z, Color color)
    {
        Cell(new Vector3Int(x, 1, z), LocationCell.Hidden(CellKind.Scenery));
        return GroundDetail(m =>
        {
            Color light = VoxelMesh.Shade(color, 1.08f), dark = VoxelMesh.Shade(color, 0.92f);
            m.Box(new Vector3(x + 0.08f, 1, z + 0.12f), new Vector3(x + 0.72f, 1.5f, z + 0.8f), color, 0.85f);
            m.Box(new Vector3(x + 0.5f, 1, z + 0.05f), new Vector3(x + 0.94f, 1.32f, z + 0.5f), light, 0.85f);
            m.Box(new Vector3(x + 0.05f, 1, z + 0.6f), new Vector3(x + 0.4f, 1.22f, z + 0.95f), dark, 0.85f);
        });
    }

    /// <summary>A flower on a cell of the ground: a stem and a small head, walked through.</summary>
    public LocationBuilder Flower(float x, float z, Color petals)
    {
        var stem = Color.Hex("#3f9a35");
        return GroundDetail(m =>
        {
            m.Box(new Vector3(x - 0.04f, 1, z - 0.04f), new Vector3(x + 0.04f, 1.22f, z + 0.04f), stem, 0.8f);
            m.Box(new Vector3(x - 0.1f, 1.22f, z - 0.1f), new Vector3(x + 0.1f, 1.34f, z + 0.1f), petals, 0.85f);
        });
    }

    /// <summary>A pebble lying on the ground, walked over.</summary>
    public LocationBuilder Pebble(float x, float z, float width, Color color) =>
        GroundDetail(m => m.Box(new Vector3(x - width / 2, 1, z - width * 0.4f),
            new Vector3(x + width / 2, 1 + width * 0.45f, z + width * 0.4f), color, 0.85f));

    /// <summary>The island's body under the columns from (x0, z0) up to (x1, z1) without ground: a bed for shallows.</summary>
    public LocationBuilder Shallows(int x0, int z0, int x1, int z1)
    {
        for (var x = x0; x < x1; x++)
        {
            for (var z = z0; z < z1; z++)
            {
                if (!cells.ContainsKey(new Vector3Int(x, 0, z))) land.Add((x, z));
            }
        }
        return this;
    }

    /// <summary>
    /// A pond over the columns from (x0, z0) up to (x1, z1), exclusive: no walkable top there, the island's body as its
    /// bed and water a little below the ground's top.
    /// </summary>
    public LocationBuilder Pond(int x0, int z0, int x1, int z1)
    {
        for (var x = x0; x < x1; x++)
        {
            for (var z = z0; z < z1; z++)
            {
                cells.Remove(new Vector3Int(x, 0, z));
                land.Add((x, z));
            }
        }
        return Water(w => w.Surface(x0, z0, x1, z1, 0.82f));
    }
}
