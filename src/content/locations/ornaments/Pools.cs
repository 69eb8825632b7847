using Mirrowfen.Game;
using static Mirrowfen.Content.OrnamentParts;

namespace Mirrowfen.Content;

/// <summary>The ornaments of still water: a pool that fills and has fish, and a hot pool that villagers bathe in.</summary>
static class Pools
{
    /// <summary>
    /// A pool that fills once bought: the water rises from just over the bottom of its bed, and the fish swim round a
    /// point at their height above the centre. Under the root stand the parts given, then the water's source and the
    /// fishes' centre, then the fishes.
    /// </summary>
    public static SceneObject Filling(string name, OrnamentData? data, Vector3 centre, SceneObject rim, SceneObject bed,
        SceneObject water, SceneObject[] fishes, float fishHeight, float fishRadius, params SceneObject[] parts)
    {
        var from = Point("Water From", centre + new Vector3(0, 0.02f, 0));
        var middle = Point("Fish Centre", centre + new Vector3(0, fishHeight, 0));
        var fill = new WaterPostAction
        {
            soil = bed,
            water = water,
            waterFrom = from.Transform,
            fishes = fishes,
            wave = Splash,
            fishCenter = middle.Transform,
            fishRadius = fishRadius,
        };
        var ornament = new ActiveOnlyOrnament { data = data, model = rim, postActions = [fill] };
        return new SceneObject(name).With(ornament, fill).Children(parts).Children(from, middle).Children(fishes);
    }

    /// <summary>
    /// A hot pool that villagers walk to once it is bought, one for each spot: from the start to the edge, then each to
    /// its spot in the water. The villagers' looks follow on from the first one given.
    /// </summary>
    public static SceneObject Bathing(string name, OrnamentData? data, SceneObject rim, Vector3 start, Vector3 edge,
        Vector3[] spots, int firstLook)
    {
        var from = Point("Start", start);
        var brink = Point("Edge", edge);
        var places = spots.Select((s, i) => Point("Spot " + i, s)).ToArray();
        var bathers = Enumerable.Range(0, spots.Length).Select(i => CarrierTemplate.Villager("Bather " + i, i + firstLook)).ToArray();
        var soak = new HotWaterPoolPostAction
        {
            pos0 = from.Transform,
            pos1 = brink.Transform,
            pos2 = [.. places.Select(p => p.Transform)],
            villagers = [.. bathers.Select(b => b.Look)],
        };
        var ornament = new ActiveOnlyOrnament { data = data, model = rim, postActions = [soak] };
        return new SceneObject(name).With(ornament, soak).Children(rim, from, brink).Children(places)
            .Children([.. bathers.Select(b => b.Figure)]);
    }
}
