namespace Mirrowfen.Engine;

/// <summary>
/// Packs rectangles into an area in shelves: rows as tall as the first rectangle put on them, filled left to right.
/// Glyphs of one size share a shelf, so little space is lost. Growing the area keeps every placed rectangle where it is.
/// </summary>
public sealed class ShelfPacker(int width, int height)
{
    readonly List<(int Y, int Height, int X)> shelves = [];
    int nextY;

    public int Width { get; private set; } = width;

    public int Height { get; private set; } = height;

    /// <summary>The share of the area's height that the shelves so far take.</summary>
    public float Filled => Height > 0 ? (float)nextY / Height : 1;

    /// <summary>Finds room for a rectangle and returns its top-left corner, or false when the area is full.</summary>
    public bool TryPack(int width, int height, out Vector2Int position)
    {
        position = default;
        if (width > Width || height > Height) return false;
        var best = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            // A rectangle takes a shelf of its own height or up to a third taller, so that short ones do not waste tall rows.
            if (shelf.Height < height || shelf.Height > height + height / 3 + 2 || shelf.X + width > Width) continue;
            if (best < 0 || shelf.Height < shelves[best].Height) best = i;
        }
        if (best < 0)
        {
            if (nextY + height > Height) return false;
            shelves.Add((nextY, height, 0));
            nextY += height;
            best = shelves.Count - 1;
        }
        var chosen = shelves[best];
        position = new Vector2Int(chosen.X, chosen.Y);
        shelves[best] = chosen with { X = chosen.X + width };
        return true;
    }

    /// <summary>Enlarges the area; what is placed stays put.</summary>
    public void Grow(int width, int height)
    {
        Width = Math.Max(Width, width);
        Height = Math.Max(Height, height);
    }

    public void Clear()
    {
        shelves.Clear();
        nextY = 0;
    }
}
