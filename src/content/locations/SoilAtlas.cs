using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// Paints the one texture that the level meshes of a site sample, and the texture areas that point them at it: a
/// grid of top images, one per depth with a few pixels for each block, beside one image of the sides with a band per
/// level. The level mesher spans each area across the whole digging box, so every block finds its own pixels.
/// </summary>
public static class SoilAtlas
{
    /// <summary>Pixels along one block's edge.</summary>
    public const int BlockPixels = 8;

    const int Columns = 4;

    public static (Texture Texture, ConstructionSite.DigVisualParams Visual) Create(string name, Vector3Int min,
        Vector3Int max, SoilPalette palette)
    {
        const int p = BlockPixels;
        int blocksX = max.X - min.X, blocksZ = max.Z - min.Z, levels = max.Y;
        var rows = (levels + Columns - 1) / Columns;
        // A top image is as wide as the box is deep in z and as tall as it is wide in x (see the mesher's top faces).
        int cellWidth = blocksZ * p, cellHeight = blocksX * p;
        int topWidth = Columns * cellWidth, topHeight = rows * cellHeight;
        int sideWidth = Math.Max(blocksX, blocksZ) * p, sideHeight = levels * p;
        int width = topWidth + sideWidth, height = Math.Max(topHeight, sideHeight);
        var texture = Texture.Image(name, width, height);
        texture.Filter = TextureFilter.Nearest;

        for (var depth = 0; depth < rows * Columns; depth++)
        {
            var y = levels - 1 - depth;
            int left = depth % Columns * cellWidth, top = depth / Columns * cellHeight;
            for (var x = min.X; x < max.X; x++)
            {
                for (var z = min.Z; z < max.Z; z++)
                {
                    // u runs from the far z edge toward the near one, v from the low x edge up.
                    var color = palette.Top(new Vector3Int(x, y, z));
                    Block(texture, left + (max.Z - 1 - z) * p, top + (x - min.X) * p, color, isTop: true);
                }
            }
        }
        for (var y = 0; y < levels; y++)
        {
            for (var column = 0; column < sideWidth / p; column++)
            {
                // The side image runs from the box's high x (or z) edge at u = 0, and from level 0 at v = 0.
                var color = palette.Side(new Vector3Int(max.X - 1 - column, y, max.Z - 1 - column));
                Block(texture, topWidth + column * p, y * p, color, isTop: false);
            }
        }
        texture.MarkChanged();

        var visual = new ConstructionSite.DigVisualParams
        {
            useTopTexcoords = true,
            topUVRect = new Rect(0, 0, (float)topWidth / width, (float)topHeight / height),
            topUVDivs = new Vector2Int(Columns, rows),
            useSideTexcoords = true,
            sideUVRect = new Rect((float)topWidth / width, 0, (float)sideWidth / width, (float)sideHeight / height),
        };
        return (texture, visual);
    }

    // One block's pixels: a lit rim on the upper edges and a shaded one on the lower, so that merged faces still read
    // as separate blocks. Side rows grow upward in the world, so a side block's upper edge is its last row.
    static void Block(Texture texture, int left, int top, Color color, bool isTop)
    {
        const int p = BlockPixels;
        for (var i = 0; i < p; i++)
        {
            for (var j = 0; j < p; j++)
            {
                var factor = 1f;
                var upper = isTop ? j == 0 || i == 0 : j == p - 1;
                var lower = isTop ? j == p - 1 || i == p - 1 : j == 0;
                if (upper) factor = 1.1f;
                else if (lower) factor = 0.84f;
                else if (((i * 7 + j * 3 + left + top) & 7) == 0) factor = 0.95f;
                texture.SetPixel(left + i, top + j, VoxelMesh.Shade(color, factor));
            }
        }
    }
}
