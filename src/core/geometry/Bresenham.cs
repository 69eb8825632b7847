namespace OrvanExtra;

/// <summary>The integer cells that a straight segment crosses, walked lazily, plain or anti-aliased.</summary>
public static class Bresenham
{
    /// <summary>Every cell of the 8-connected line from from to to, both included, in order.</summary>
    public static IEnumerable<Vector2Int> SegmentCoordinates(Vector2Int from, Vector2Int to)
    {
        int dx = Math.Abs(to.X - from.X), sx = from.X < to.X ? 1 : -1;
        int dy = -Math.Abs(to.Y - from.Y), sy = from.Y < to.Y ? 1 : -1;
        int err = dx + dy, x = from.X, y = from.Y;
        yield return from;
        while (x != to.X || y != to.Y)
        {
            var e2 = 2 * err;
            if (e2 >= dy)
            {
                err += dy;
                x += sx;
            }
            if (e2 <= dx)
            {
                err += dx;
                y += sy;
            }
            yield return new(x, y);
        }
    }

    /// <summary>The main cells of the line in order, each followed by the side cell that shares its coverage, if any.</summary>
    public static IEnumerable<Vector2Int> SegmentCoordinatesAA(Vector2Int from, Vector2Int to)
    {
        int dx = Math.Abs(to.X - from.X), sx = from.X < to.X ? 1 : -1;
        int dy = Math.Abs(to.Y - from.Y), sy = from.Y < to.Y ? 1 : -1;
        int err = dx - dy, x = from.X, y = from.Y;
        var ed = dx + dy == 0 ? 1 : (int)MathF.Sqrt((float)dx * dx + (float)dy * dy);
        yield return from;
        while (true)
        {
            int e2 = err, x2 = x;
            if (2 * e2 >= -dx)
            {
                if (x == to.X) yield break;
                if (e2 + dy < ed) yield return new(x, y + sy);
                err -= dy;
                x += sx;
            }
            if (2 * e2 <= dy)
            {
                if (y == to.Y) yield break;
                if (dx - e2 < ed) yield return new(x2 + sx, y);
                err += dx;
                y += sy;
            }
            yield return new(x, y);
        }
    }
}
