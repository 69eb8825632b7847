namespace Mirrowfen.Game;

public sealed partial class BlockMapLive
{
    readonly Queue<BlockData> reachQueue = new();

    // Only a search marks a block reachable, so the blocks that the last one reached are all that need clearing, rather
    // than every block of the site.
    readonly List<BlockData> reached = [];

    // A remaining block has stand blocks only if it can be dug, or if it had some after the last search and has not
    // been worked out since. Kept as those change, the two sets are what a search looks at, rather than every
    // remaining block of the site: each block's stands depend on the marks of the search alone, so the order is free.
    readonly HashSet<BlockData> diggable = [];
    List<BlockData> standing = [];
    List<BlockData> nextStanding = [];
    int standPass;

    /// <summary>Marks every block a character can walk to from the village, then where each diggable block is dug from.</summary>
    public void BFS()
    {
        foreach (var block in reached) block.CanReach = false;
        reached.Clear();
        if (site?.SpawnBlock is { } spawn)
        {
            spawn.CanReach = true;
            reached.Add(spawn);
            reachQueue.Enqueue(spawn);
        }
        while (reachQueue.TryDequeue(out var block))
        {
            foreach (var next in block.Neighbors)
            {
                if (next.CanReach) continue;
                next.CanReach = true;
                reached.Add(next);
                reachQueue.Enqueue(next);
            }
        }
        standPass++;
        nextStanding.Clear();
        foreach (var block in standing) WorkOutStands(block);
        foreach (var block in diggable) WorkOutStands(block);
        (standing, nextStanding) = (nextStanding, standing);
    }

    internal void DigChanged(BlockData block)
    {
        if (block is { CanDig: true, Digable: true, Destroyed: false, RemainNode: not null }) diggable.Add(block);
        else diggable.Remove(block);
    }

    // A block that has left the remaining ones keeps the stands it last had, as nothing asks for them again.
    void WorkOutStands(BlockData block)
    {
        if (block.StandPass == standPass || block.RemainNode?.List != remainBlocks) return;
        block.StandPass = standPass;
        FindStandOnBlocks(block);
        if (block.StandOnBlocks.Count > 0) nextStanding.Add(block);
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
