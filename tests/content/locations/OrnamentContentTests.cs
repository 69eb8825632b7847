/*
 * Ties the ornaments placed in each location's template to the ornament data of that location, and
 * checks that porters can serve the carried ones. Both tests build a LocationRig per catalogued
 * location and leave its grid undug, so the paths found here hold for a fresh site only. The first
 * test gathers the types it meets across all locations and judges them after the loop.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content.Tests.Locations;

public sealed class OrnamentContentTests
{
    [Fact]
    public void Every_ornament_of_a_location_is_placed_once_and_every_kind_of_ornament_and_follow_up_is_used()
    {
        using var world = LocationRig.World();
        var kinds = new HashSet<Type>();
        foreach (var location in LocationManager.Instance.locationDatas)
        {
            var rig = new LocationRig(location);
            var placed = rig.Construction.ornaments.Cast<AbstractOrnament>().ToList();
            Assert.All(placed, o => Assert.True(o.data is not null, $"{o.Object.Path} has no data"));
            // Sorting both sides leaves placement order free but keeps duplicates, so an ornament
            // placed twice or left out makes the lists differ.
            Assert.Equal(location.ornaments.Select(o => o.id).Order(), placed.Select(o => o.data!.id).Order());
            Assert.InRange(placed.Count, 5, 10);
            foreach (var ornament in placed)
            {
                kinds.Add(ornament.GetType());
                kinds.UnionWith(ornament.postActions.Select(a => a.GetType()));
            }
            rig.Instance.DestroyNow();
        }
        Type[] all =
        [
            typeof(ActiveOnlyOrnament), typeof(TransformOrnament), typeof(CarriedOrnament), typeof(WaterPostAction),
            typeof(MultipleWaterOrnamentPostAction), typeof(HotWaterPoolPostAction), typeof(WoodedRoofOrnamentPostAction),
        ];
        // Only the listed types are required, and one location using a type is enough; a type
        // found but not listed here passes unnoticed.
        Assert.Empty(all.Except(kinds));
    }

    [Fact]
    public void A_porter_holds_a_model_of_every_carried_kind_and_reaches_every_carried_ornament_from_the_village()
    {
        using var world = LocationRig.World();
        var porter = CarrierTemplate.Carrier.Build().Get<Carrier>()!;
        foreach (var location in LocationManager.Instance.locationDatas)
        {
            var rig = new LocationRig(location);
            var end = rig.BlockUnder(rig.Village.endPoint!);
            foreach (var ornament in rig.Construction.ornaments.OfType<CarriedOrnament>())
            {
                var name = ornament.data!.id;
                Assert.Contains(porter.carriedModels, c => c.type == ornament.carriedModelType && c.model is not null);
                var stand = rig.Grid.GetBlockBellowChar(ornament.standPosition!.Position);
                Assert.True(stand is not null, $"{name} has no block to stand on");
                Assert.True(PathFinder.AStar(rig.Village.SpawnBlock, stand) is not null, $"No porter reaches {name}");
                // The way off is searched from the stand to the end point, separately from the way
                // in, because the two walks have different ends.
                Assert.True(PathFinder.AStar(stand, end) is not null, $"A porter at {name} cannot walk off");
            }
            rig.Instance.DestroyNow();
        }
    }
}
