/*
 * Digs each location from start to finish and checks along the way that porters can reach its
 * carried ornaments and leave again. A dictionary holds, for each ornament, the dug share at which
 * it is due for its next look. Each round first checks the ornaments that are due and then digs
 * one block, so the paths are judged between digs.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Locations;

public sealed class PorterPathTests
{
    /// <summary>How often, in dug share, the paths are looked at again once an ornament can be bought.</summary>
    const float Checkpoint = 0.1f;

    [Fact]
    public void From_the_dig_that_readies_a_carried_ornament_to_the_finished_site_a_porter_reaches_it_and_walks_off()
    {
        using var world = LocationRig.World();
        var checkedAny = false;
        foreach (var location in LocationManager.Instance.locationDatas)
        {
            var rig = new LocationRig(location);
            var end = rig.BlockUnder(rig.Village.endPoint!);
            var carried = rig.Construction.ornaments.OfType<CarriedOrnament>().ToList();
            var next = carried.ToDictionary(o => o, o => o.data!.percentRequired);
            while (true)
            {
                // Read before the checks, so the finished site gets one last round, in which every
                // carried ornament is looked at whatever its threshold, before the loop ends.
                var done = rig.Grid.Completed;
                foreach (var ornament in carried)
                {
                    if (!done && rig.Grid.Progress < next[ornament]) continue;
                    // Counted from the present progress: an ornament that needs 0.30 and is first
                    // seen at 0.31 is due again at 0.41.
                    next[ornament] = rig.Grid.Progress + Checkpoint;
                    var at = $"{location.id} at {rig.Grid.Progress:P0} dug";
                    var name = ornament.data!.id;
                    var stand = rig.Grid.GetBlockBellowChar(ornament.standPosition!.Position);
                    Assert.True(stand is { Destroyed: false, CanStand: true }, $"{at}: {name} has no block to stand on");
                    Assert.True(PathFinder.AStar(rig.Village.SpawnBlock, stand) is not null, $"{at}: no porter reaches {name}");
                    // Either way off will do: the end point is tried first, and the spawn block
                    // only when no path leads there.
                    var off = PathFinder.AStar(stand, end) ?? PathFinder.AStar(stand, rig.Village.SpawnBlock);
                    Assert.True(off is not null, $"{at}: a porter at {name} cannot walk off");
                    checkedAny = true;
                }
                if (done) break;
                rig.Grid.GetNextDestroyableNowBlock()!.DoDestroy();
            }
            rig.Instance.DestroyNow();
        }
        Assert.True(checkedAny);
    }
}
