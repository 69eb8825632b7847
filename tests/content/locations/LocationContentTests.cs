/*
 * Checks each catalogued location as a player would first meet it and as workers then dig it away.
 * The tests open a world through LocationRig.World, which must come first because
 * LocationManager.Instance is read right after it, and then build one LocationRig per location.
 * The rig's live grid is the shared state: the second test reads it undug, and the third digs it
 * block by block until Completed. Each instance is destroyed at the end of its turn, before the
 * next one is built.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Locations;

public sealed class LocationContentTests
{
    [Fact]
    public void Every_catalogued_location_has_a_template_and_every_template_a_catalogue_entry()
    {
        using var world = LocationRig.World();
        var catalogue = LocationManager.Instance.locationDatas;

        Assert.Equal("Tribal House", catalogue[0].name);
        Assert.All(catalogue, l => Assert.True(l.construction is not null, $"{l.id} has no registered template"));
        // Both sequences are compared in order, so a missing, extra or swapped entry fails, not
        // only an unknown id.
        Assert.Equal(catalogue.Select(l => l.id), Content.Locations.All().Select(b => b.Id));
    }

    [Fact]
    public void A_fresh_location_keeps_every_row_and_its_points_lie_on_standable_blocks()
    {
        using var world = LocationRig.World();
        foreach (var location in LocationManager.Instance.locationDatas)
        {
            var rig = new LocationRig(location);
            var village = rig.Village;

            Assert.True(rig.Grid.TotalBlocks > 0, location.id);
            // A fresh location restores the row under its layer count; a taller mound would lose its top rows.
            Assert.Equal((location.layerData.Count - 1, rig.Grid.TotalBlocks),
                (rig.Grid.TotalHeight, rig.Grid.RemainBlocks.Count));
            foreach (var point in new[] { village.spawnPoint, village.endPoint, village.giantPoint, village.elderPoint })
            {
                var block = rig.BlockUnder(point!);
                // The property pattern also fails on null, so a point with no block under it is
                // reported by name like one over an unfit block.
                Assert.True(block is { IsColldier: true, CanStand: true, CanReach: true },
                    $"{location.id}: {point!.Object.Name}");
            }
            Assert.NotNull(rig.Grid.EntranceBlock);
            Assert.NotEmpty(rig.Grid.SleepableBlocks);
            Assert.NotEmpty(rig.Grid.WinWalkableBlocks);
            rig.Instance.DestroyNow();
        }
    }

    // Workers mostly dig from the top, but one that carries on along its row, or digs from below where it stands, takes
    // lower blocks first; a building whose top no one can climb to then keeps the soil on it for good.
    public static TheoryData<string> Orders => new() { "from the top down", "from the lowest block up", "at random" };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Digging_in_any_order_always_leaves_a_block_a_worker_can_walk_to_until_none_is_left(string order)
    {
        using var world = LocationRig.World();
        foreach (var location in LocationManager.Instance.locationDatas)
        {
            var rig = new LocationRig(location);
            var spawn = rig.Village.SpawnBlock!;
            // A fixed seed, renewed for each location, makes the random order the same on every
            // run, so a stuck dig can be repeated.
            var dice = new Random(7);
            while (!rig.Grid.Completed)
            {
                // The query is lazy: it runs only in the orders that read it, and then sees the
                // blocks left at that moment. With nothing open, MinBy and FirstOrDefault both
                // give null, which the assertion below turns into a message.
                var open = rig.Grid.RemainBlocks.Where(b => b.CanDestroy);
                var next = order switch
                {
                    "from the top down" => rig.Grid.GetNextDestroyableNowBlock(),
                    "from the lowest block up" => open.MinBy(b => b.Coords.Y),
                    _ => open.OrderBy(_ => dice.Next()).FirstOrDefault(),
                };
                Assert.True(next is not null, $"{location.id} is stuck with {Describe(rig.Grid.RemainBlocks)}");
                var stand = next!.StandOnBlocks.Values.First();
                // The path is looked for before the block goes, since the worker has to walk there
                // over the grid as it stands then.
                Assert.NotNull(PathFinder.AStar(spawn, stand));
                next.DoDestroy();
            }
            Assert.Equal(1f, rig.Grid.Progress);
            // A layer with no renderer or no mesh compares null with 0, which is false, so it
            // counts as empty just as a mesh without indices does.
            Assert.DoesNotContain(rig.Site.layersParent!.Children, l => l.Object.Get<MeshRenderer>()?.Mesh?.IndexCount > 0);
            rig.Instance.DestroyNow();
        }
    }

    static string Describe(IEnumerable<BlockData> blocks) =>
        string.Join(" ", blocks.Take(12).Select(b => $"({b.Coords.X}, {b.Coords.Y}, {b.Coords.Z})"));
}
