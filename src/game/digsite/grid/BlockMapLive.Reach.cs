namespace Mirrowfen.Game;

public sealed partial class BlockMapLive
{
    readonly Queue<BlockData> reachQueue = new();

    /// <summary>Marks every block a character can walk to from the village, then where each diggable block is dug from.</summary>
    public void BFS()
    {
        foreach (var block in blockDatasList) block.CanReach = false;
        if (site?.SpawnBlock is { } spawn)
        {
            spawn.CanReach = true;
            reachQueue.Enqueue(spawn);
        }
        while (reachQueue.TryDequeue(out var block))
        {
            foreach (var next in block.Neighbors)
            {
                if (next.CanReach) continue;
                next.CanReach = true;
                reachQueue.Enqueue(next);
            }
        }
        foreach (var block in remainBlocks) FindStandOnBlocks(block);
    }

    void FindStandOnBlocks(BlockData block)
    {
        var stands = block.StandOnBlocks;
        stands.Clear();
        if (!block.Digable || block.Destroyed || !block.CanDig) return;
        var topBlocks = block.Top is { Obstacle: true };
        foreach (var s in PathFinder.StandDir)
        {
            if (s.Y == 0 && topBlocks) continue;
            if (GetBlock(block.Coords + s) is { CanStand: true, CanReach: true } stand) stands[stand.Coords] = stand;
        }
        if (stands.Count > 0) return;
        for (var a = block.Coords.Y - 3; a > -1 && stands.Count == 0; a--)
        {
            foreach (var s in PathFinder.FourDir)
            {
                if (GetBlock(block.Coords.X + s.X, a, block.Coords.Z + s.Z) is { CanStand: true, CanReach: true } stand)
                    stands[stand.Coords] = stand;
            }
        }
    }
}
