/*
 * Checks buried chests twice, first in the location content as authored and then in the instances
 * built from it. The first test needs no world and looks at cells and titles; the second sets up
 * each location's mine and checks the links between chests and blocks.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Locations;

public sealed class ChestContentTests
{
    [Fact]
    public void Every_chest_lies_in_soil_of_its_own_and_the_locations_bury_every_kind_between_them()
    {
        var kinds = new HashSet<string>();
        foreach (var location in Content.Locations.All())
        {
            Assert.InRange(location.Chests.Count, 2, 4);
            // Starts afresh for each location, so two locations may use the same cell but two
            // chests in one may not. The kinds are gathered across all of them.
            var taken = new HashSet<Vector3Int>();
            foreach (var chest in location.Chests)
            {
                kinds.Add(chest.Title);
                Assert.NotEmpty(chest.Cells);
                foreach (var cell in chest.Cells)
                {
                    Assert.True(location.IsSoil(cell), $"{location.Id}: {chest.Title} at {cell} is not in soil");
                    Assert.True(taken.Add(cell), $"{location.Id}: {chest.Title} at {cell} shares its cell");
                }
            }
        }
        // A set has no promised order, so it is sorted before the comparison.
        Assert.Equal(["DIAMOND CHEST", "DIAMOND ORE", "GOLD CHEST", "GOLD ORE"], kinds.Order());
    }

    [Fact]
    public void The_mine_binds_each_chest_of_a_fresh_instance_to_its_blocks_buried_with_its_card_hidden()
    {
        using var world = LocationRig.World();
        foreach (var location in LocationManager.Instance.locationDatas)
        {
            var rig = new LocationRig(location);
            rig.Construction.oreMine!.Setup();
            var chests = new List<OreGroup>();
            rig.Instance.GetAllInChildren(chests, includeInactive: true);

            Assert.NotEmpty(chests);
            foreach (var chest in chests)
            {
                // Equal counts mean that no coordinate of the chest was left without a block. The
                // next check follows the link back from block to chest.
                Assert.Equal(chest.coords.Length, chest.blocks.Count);
                Assert.All(chest.blocks, b => Assert.Same(chest, b.OreGroup));
                Assert.False(chest.Showed);
                Assert.False(chest.ui!.ActiveSelf);
                Assert.True(chest.ores!.ActiveSelf);
            }
            // Removed at once, so that locations do not pile up in the shared world.
            rig.Instance.DestroyNow();
        }
    }
}
