/*
 * Places the lighthouse's ornaments: each method takes meshes from OrnamentMeshes.Current, sets
 * them at fixed cells and returns one scene object with its ornament data. Add hands these methods
 * to the builder. Simple pieces go straight through Dropped or Carried, while Falls, Nets and Pool
 * first assemble several objects, whose positions must agree with each other.
 */
using Mirrowfen.Game;
using static Mirrowfen.Content.OrnamentParts;

namespace Mirrowfen.Content;

/// <summary>
/// The Old Lighthouse's ornaments, in cells of its grid: a lamp post that drops onto the beach, a rowing boat and
/// fishing nets that porters bring, a cliff whose two streams pour into a basin, and a hot pool that bathers walk into.
/// </summary>
static class LighthouseOrnaments
{
    const string Location = Locations.LighthouseId;

    public static void Add(LocationBuilder b) => b.Ornament(Lantern).Ornament(Boat).Ornament(Falls).Ornament(Nets)
        .Ornament(Pool);

    static SceneObject Lantern() => Dropped("Lantern", Data(Location, LocationOrnaments.LighthouseLantern),
        OrnamentMeshes.Current.Lantern, new Vector3(5.5f, 1, 14.4f), 7, Color.Hex("#f2d58a"));

    /// <summary>
    /// The boat rests at height 0.42, while the other models here stand at 1; its second point
    /// stays at 1.
    /// </summary>
    static SceneObject Boat() => Carried("Boat", Data(Location, LocationOrnaments.LighthouseBoat),
        OrnamentMeshes.Current.Boat, new Vector3(11.9f, 0.42f, 16.2f), new Vector3(10.5f, 1, 14.5f), CarriedModel.Type.Wood,
        Color.Hex("#bfe9ff"), yaw: 8);

    static SceneObject Falls()
    {
        var m = OrnamentMeshes.Current;
        var cliff = Model("Cliff", m.Cliff, m.Voxels, new Vector3(1, 1, 5.6f));
        var water = Model("Basin Water", m.BasinWater, m.Water, new Vector3(0.5f, 1.22f, 6.6f));
        // ToArray is essential, because Select is lazy: without a stored array, each pass would
        // call Stream again, and the Fall given the water would not be the one in pour or beside
        // the shown sheets.
        var falls = new[] { (Top: 3.85f, Z: 6.1f, Delay: 0f), (Top: 3.25f, Z: 7.1f, Delay: 0.4f) }.Select(s =>
            Stream(m.Sheet, new Vector3(0.93f, 1.15f, s.Z), s.Top, new Vector3(0.62f, 1.25f, s.Z), delay: s.Delay)).ToArray();
        // The basin's water rises once, with the first stream.
        falls[0].Fall.water = water.Transform;
        var pour = new MultipleWaterOrnamentPostAction { waterFalls = [.. falls.Select(f => f.Fall)] };
        var ornament = new ActiveOnlyOrnament
        {
            data = Data(Location, LocationOrnaments.LighthouseFalls),
            model = cliff,
            postActions = [pour],
        };
        // pour is both listed in the ornament's postActions and attached here as a component, and
        // both must be the same instance. Water, sheets and sprays are siblings of the cliff, not
        // its children, so moving the cliff alone would leave them behind.
        return new SceneObject("Falls").With(ornament, pour).Children(cliff, water)
            .Children([.. falls.SelectMany(f => new[] { f.Sheet, f.Spray })]);
    }

    // A fisher mends the nets once they are there.
    static SceneObject Nets()
    {
        var nets = Carried("Nets", Data(Location, LocationOrnaments.LighthouseNets), OrnamentMeshes.Current.Nets,
            new Vector3(13.3f, 1, 12.6f), new Vector3(12.5f, 1, 13.5f), CarriedModel.Type.Rod, yaw: -45);
        var model = nets.Get<CarriedOrnament>()!.model!;
        var fisher = CarrierTemplate.Villager("Fisher", 1);
        // This position is in the location's cells, like that of the nets, so it is set before
        // Relative is called: the fisher stands 0.7 in x and 0.2 in z from them, at the same yaw.
        fisher.Figure.Transform.SetLocalPositionAndRotation(new Vector3(12.6f, 1, 12.4f), Rotations.Euler(0, -45, 0));
        fisher.Figure.Add(new RandomIdleAnimator { animator = fisher.Animator, minInterval = 4, maxInterval = 8 });
        // As a child of the model, the fisher moves and shows with the nets and needs no ornament
        // data of its own.
        model.Children(Relative(fisher.Figure, model));
        return nets;
    }

    static SceneObject Pool()
    {
        var m = OrnamentMeshes.Current;
        var centre = new Vector3(0.95f, 1, 12);
        var rim = Model("Hot Pool", m.HotRim, m.Voxels, centre);
        var water = Model("Hot Water", m.HotWater, m.Hot, centre + new Vector3(0, 0.34f, 0));
        var steam = new SceneObject("Steam").With(Steam());
        steam.Transform.LocalPosition = centre + new Vector3(0, 0.4f, 0);
        // Only the rim is handed to Pools.Bathing, so water and steam have to hang from it to
        // appear along with it.
        rim.Children(Relative(water, rim), Relative(steam, rim));
        // Spots are offsets from the centre, raised by 0.42 below: the first becomes (0.55, 1.32,
        // 11.65), 0.02 under the water object's height of 1.34.
        Vector3[] spots = [new(-0.4f, -0.1f, -0.35f), new(0.38f, -0.1f, -0.3f), new(0, -0.1f, 0.4f)];
        return Pools.Bathing("Pool", Data(Location, LocationOrnaments.LighthousePool), rim, new Vector3(1.5f, 1, 9.2f),
            centre + new Vector3(0.3f, 0.42f, -0.9f), [.. spots.Select(s => centre + new Vector3(0, 0.42f, 0) + s)], 3);
    }

}
