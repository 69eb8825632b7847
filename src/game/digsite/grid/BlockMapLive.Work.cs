namespace Mirrowfen.Game;

public sealed partial class BlockMapLive
{
    /// <summary>
    /// A worker's next row: on along its last direction while it can, else the nearest diggable block of the highest
    /// level that has one, and the blocks after it in a straight line away from the last block.
    /// </summary>
    public List<BlockData> GetNearestBlockList(BlockData? last, Vector3Int lastDirection)
    {
        var row = new List<BlockData>();
        if (last is null) return row;
        var chosen = GetDestroyableBlock(last.Coords + lastDirection);
        if (chosen is null)
        {
            var best = int.MaxValue;
            foreach (var block in remainBlocks)
            {
                if (!block.CanDestroy) continue;
                if (chosen is not null && block.Coords.Y != chosen.Coords.Y) break;
                var cost = PathFinder.GetDistance(last, block);
                if (cost >= best) continue;
                best = cost;
                chosen = block;
            }
        }
        if (chosen is null) return row;
        var step = PathFinder.NormalizeDirection(chosen.Coords - last.Coords);
        if (step == Vector3Int.Zero)
        {
            row.Add(chosen);
            return row;
        }
        for (var b = chosen; b is not null; b = GetDestroyableBlock(b.Coords + step)) row.Add(b);
        return row;
    }

    /// <summary>
    /// The blocks the giant smashes: rings around the digging box's centre, level by level from the top, until the count
    /// is reached; false when no block remains.
    /// </summary>
    public bool GetGiantBlocks(SecuredDouble count, out Vector3 target, out List<BlockData> blocks)
    {
        var (cx, cz) = ((MinDiggingSize.X + MaxDiggingSize.X) / 2, (MinDiggingSize.Z + MaxDiggingSize.Z) / 2);
        var remain = RemainHeight;
        var cy = 0;
        for (var h = remain; h >= 0; h--)
        {
            if (GetRemainBlock(new Vector3Int(cx, h, cz)) is null) continue;
            cy = h;
            break;
        }
        target = site?.CoordsToWorld(new Vector3(cx, cy, cz), centerBlock: true, upperBlock: true) ?? Vector3.Zero;
        var (ex, ez) = (MaxDiggingSize.X - MinDiggingSize.X, MaxDiggingSize.Z - MinDiggingSize.Z);
        var radius = (int)Math.Ceiling(0.5 * Math.Sqrt((double)ex * ex + (double)ez * ez));
        Log.Info(radius.ToString(System.Globalization.CultureInfo.InvariantCulture));
        blocks = [];
        for (var h = remain; h >= 0; h--)
        {
            for (var i = 0; i <= radius; i++)
            {
                for (var x = -i; x <= i; x++)
                {
                    for (var z = -i; z <= i; z++)
                    {
                        var q = x * x + z * z;
                        if (q > i * i || (i > 0 && q <= (i - 1) * (i - 1))) continue;
                        if (GetRemainBlock(new Vector3Int(cx + x, h, cz + z)) is not { } block) continue;
                        blocks.Add(block);
                        if (blocks.Count >= count) return true;
                    }
                }
            }
        }
        return blocks.Count > 0;
    }
}
