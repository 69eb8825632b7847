/*
 * Plays random hits on random sites and demands that the live grid, updated step by step, equals
 * one rebuilt from its own save. After each hit Restart saves the played grid and builds the same
 * site anew from that data, and Same compares the two in totals, block states, neighbours and
 * routes. A second restart made from the first one shows that saving a restored grid loses
 * nothing.
 */
using CsCheck;
using static Mirrowfen.Game.Tests.Digsite.Cells;

namespace Mirrowfen.Game.Tests.Digsite.Grid;

public sealed class GridPropertyTests
{
    /// <summary>A hit on the digable block at a pick, by a share of its health, or a smash of a few blocks at once.</summary>
    sealed record Hit(int Pick, double Share, int Bulk);

    /// <summary>
    /// Draws 0 to 3 mean a hit on one block; 4 and 5 become bulk removals of 2 and 3 blocks.
    /// </summary>
    static readonly Gen<Hit[]> Hits = Gen.Select(Gen.Int[0, 999], Gen.Int[0, 2].Select(i => new[] { 0.3, 0.6, 1.5 }[i]), Gen.Int[0, 5],
        (pick, share, bulk) => new Hit(pick, share, bulk < 4 ? 0 : bulk - 2)).Array[1, 16];

    [Fact]
    public void After_any_hits_and_restarts_the_grid_stands_reaches_and_routes_as_one_worked_out_from_its_save()
    {
        Gen.Select(RandomSites.Sites, Hits).Sample((site, hits) =>
        {
            using var world = new TestWorld();
            var live = RandomSites.Build(site).Start();
            var digable = live.Grid.BlockDatasList.Where(b => b.Digable).ToList();
            // A site of rock alone has nothing to hit; it still restores as it stands.
            if (digable.Count == 0) hits = [];
            foreach (var hit in hits)
            {
                var block = digable[hit.Pick % digable.Count];
                // The list was taken before any hit, so a block may be struck again after it is
                // gone. In bulk, picks step by 7 and wrap: pick 3 among 10 blocks, 3 at once,
                // takes 3, 0 and 7.
                if (hit.Bulk == 0) block.TakeDamage((float)(block.HP * hit.Share));
                else live.Grid.DestroyBulks([.. Enumerable.Range(0, hit.Bulk).Select(i => digable[(hit.Pick + i * 7) % digable.Count])], false);
                Same(live, Restart(site, live));
            }
            var once = Restart(site, live);
            var twice = Restart(site, once);
            Same(once, twice);
        }, iter: 150, threads: 1);
    }

    static Dig Restart(RandomSites.Site site, Dig played)
    {
        played.Location.IsCurrent = true;
        var saved = (LocationData.Data)played.Location.GetPersistentData();
        return RandomSites.Build(site).Start(saved.remainHeight, [.. saved.destroyed]);
    }

    static void Same(Dig live, Dig fresh)
    {
        var (a, b) = (live.Grid, fresh.Grid);
        Assert.Equal((b.RemainHeight, b.Completed, b.NomoreBlock, b.Progress), (a.RemainHeight, a.Completed, a.NomoreBlock, a.Progress));
        Assert.Equal(Of(b.RemainBlocks), Of(a.RemainBlocks));
        Assert.Equal(Saved(b), Saved(a));
        var spawn = (a.GetBlock(live.Spawn)!, b.GetBlock(fresh.Spawn)!);
        foreach (var x in a.BlockDatasList)
        {
            var y = b.GetBlock(x.Coords)!;
            Assert.Equal(State(y), State(x));
            Assert.Equal(Of(y.Neighbors), Of(x.Neighbors));
            // A dug-out block keeps the stand blocks it last had; nothing asks for them again.
            if (!x.Destroyed) Assert.Equal(y.StandOnBlocks.Keys, x.StandOnBlocks.Keys);
            if (!x.CanStand) continue;
            var (route, again) = (PathFinder.AStar(spawn.Item1, x), PathFinder.AStar(spawn.Item2, y));
            // The reach flag kept by the grid is checked against an actual path search from the
            // spawn block.
            Assert.Equal(x.CanReach, route is not null);
            Assert.Equal(Of(again), Of(route));
        }
    }

    /// <summary>
    /// Overshooting hits leave a dug-out block at fractions such as -0.1 while a restored one holds
    /// -1, so both count as -1 here.
    /// </summary>
    static (bool, double, (int, int, int)?, bool, bool, bool) State(BlockData b) =>
        (b.Destroyed, b.Destroyed ? -1 : b.Alpha.Value, b.Top is null ? null : Of(b.Top), b.CanStand, b.CanDig, b.CanReach);

    /// <summary>
    /// A set, since the order of the hits need not survive a save.
    /// </summary>
    static HashSet<(Vector3Int, bool, double)> Saved(BlockMapLive grid) =>
        [.. grid.modifiedBlock.Select(m => (m.Coords, m.Destroyed, m.Destroyed ? -1 : m.Alpha.Value))];
}
