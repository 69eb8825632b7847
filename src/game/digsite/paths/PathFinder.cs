namespace Mirrowfen.Game;

/// <summary>The direction tables of the dig grid, and the cheapest-route search over the blocks' moves.</summary>
public partial class PathFinder
{
    public static readonly Vector3Int[] FourDir = [new(-1, 0, 0), new(1, 0, 0), new(0, 0, -1), new(0, 0, 1)];

    public static readonly Vector3Int[] FourDirDiagonal = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, -1), new(1, 0, 1)];

    public static readonly Vector3Int[] FiveDir = [.. FourDir, new(0, 1, 0)];

    /// <summary>Where a digger may stand relative to the block it digs, the preferred first.</summary>
    public static readonly Vector3Int[] StandDir =
    [
        new(0, -2, 1), new(-1, -2, 0), new(0, -2, -1), new(1, -2, 0),
        new(0, -1, 1), new(-1, -1, 0), new(0, -1, -1), new(1, -1, 0),
        new(0, 0, 0), new(0, 0, 1), new(-1, 0, 0), new(0, 0, -1), new(1, 0, 0),
    ];

    static readonly PerWorld<SearchQueue> queue = new(() => new SearchQueue());

    /// <summary>
    /// The cheapest route from start to end along the blocks' moves, start first; none when the end cannot be reached or
    /// either block is missing. Among equal totals the smaller estimate wins, then the block opened first.
    /// </summary>
    public static List<BlockData>? AStar(BlockData? start, BlockData? end)
    {
        if (start is null || end is null) return null;
        var open = queue.Value;
        var search = open.Begin();
        start.G = 0;
        start.H = GetDistance(start, end);
        open.Push(start);
        while (open.Pop() is { } current)
        {
            current.ClosedBy = search;
            if (current == end) return RetracePath(start, end);
            foreach (var n in current.Neighbors)
            {
                if (n.ClosedBy == search) continue;
                var cost = current.G + GetDistance(n, current) + GetJumpWeight(n, current);
                var isOpen = n.OpenedBy == search;
                if (isOpen && cost >= n.G) continue;
                n.Prev = current;
                n.G = cost;
                n.H = GetDistance(n, end);
                if (isOpen) open.Raise(n);
                else open.Push(n);
            }
        }
        return null;
    }

    /// <summary>The step cost: the two weights when both ends carry one, else 173, 141 and 100 per three, two, one axes.</summary>
    public static int GetDistance(BlockData a, BlockData b)
    {
        if (a.OverrideWeight > 0 && b.OverrideWeight > 0) return a.OverrideWeight + b.OverrideWeight;
        var dx = Math.Abs(a.Coords.X - b.Coords.X);
        var dy = Math.Abs(a.Coords.Y - b.Coords.Y);
        var dz = Math.Abs(a.Coords.Z - b.Coords.Z);
        var lo = Math.Min(dx, Math.Min(dy, dz));
        var hi = Math.Max(dx, Math.Max(dy, dz));
        var mid = dx + dy + dz - lo - hi;
        return lo * 173 + (mid - lo) * 141 + (hi - mid) * 100;
    }

    /// <summary>The climb penalty: nothing for a step of one level, 100000 for every further level.</summary>
    public static int GetJumpWeight(BlockData a, BlockData b)
    {
        if (a.OverrideWeight > 0 && b.OverrideWeight > 0) return a.OverrideWeight + b.OverrideWeight;
        return Math.Max(0, Math.Abs(a.Coords.Y - b.Coords.Y) - 1) * 100000;
    }

    public static List<BlockData> RetracePath(BlockData start, BlockData end)
    {
        var path = new List<BlockData>();
        var current = end;
        while (current != start)
        {
            path.Add(current);
            current = current.Prev!;
        }
        path.Add(start);
        path.Reverse();
        return path;
    }

    /// <summary>The dominant horizontal unit step of a direction; a tie goes to x.</summary>
    public static Vector3Int NormalizeDirection(Vector3Int d)
    {
        if (d.X == 0 && d.Z == 0) return Vector3Int.Zero;
        return Math.Abs(d.X) < Math.Abs(d.Z) ? new Vector3Int(0, 0, Math.Sign(d.Z)) : new Vector3Int(Math.Sign(d.X), 0, 0);
    }
}
