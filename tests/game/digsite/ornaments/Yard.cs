using Mirrowfen.Game.Tests.Digsite.Villages;

namespace Mirrowfen.Game.Tests.Digsite.Ornaments;

/// <summary>
/// A hamlet of six soil blocks (each a sixth of the dig) with ornaments added under its instance, and a porter
/// template on its village that holds a totem. Cell (0, 0, 1) is the end point's block, reachable from the spawn; the
/// island rock at (5, 0, 0) is reached by no one.
/// </summary>
sealed class Yard : IDisposable
{
    public static readonly AnimatorStates States = new AnimatorStates()
        .State("Idle", new AnimationClip("Still", 1) { Loop = true })
        .State("Walk", new AnimationClip("Still", 1) { Loop = true })
        .State("Carry", new AnimationClip("Still", 1) { Loop = true })
        .FromAny("Idle", "Idle").FromAny("Walk", "Walk").FromAny("Carry", "Carry");

    public Yard() => Hamlet.Village.carrierPrefab = new Template("Porter", () =>
    {
        var animator = new Animator { States = States };
        var look = new CarrierAnimatorController { animator = animator };
        var agent = new NavAgent { animator = look };
        var held = new SceneObject("Held Totem");
        held.Transform.LocalPosition = new Vector3(0, 0.7f, 0.3f);
        var carrier = new Carrier
        {
            animator = look,
            navAgent = agent,
            carriedModels = [new CarriedModel { model = held, type = CarriedModel.Type.Totem }],
        };
        return new SceneObject("Porter").With(animator, look, agent, carrier).Children(held);
    });

    public Hamlet Hamlet { get; } = new(width: 3, depth: 2, island: true);

    public BlockMapLive Grid => Hamlet.Grid;

    public static OrnamentData Data(float share, bool autoShow = false, double cost = 10) =>
        new() { id = "ornament", percentRequired = share, autoShow = autoShow, cost = cost };

    /// <summary>A switched-on ornament with its model, added under the instance.</summary>
    public ActiveOnlyOrnament Plain(OrnamentData data, params AbstractOrnamentPostAction[] after)
    {
        var model = new SceneObject("Model");
        var ornament = new ActiveOnlyOrnament { data = data, model = model, postActions = after };
        Add(new SceneObject("Plain").With(ornament).Children(model));
        return ornament;
    }

    /// <summary>A carried totem whose porter stands on the given cell of level 0 to toss it.</summary>
    public CarriedOrnament Carried(OrnamentData data, int x, int z)
    {
        var model = new SceneObject("Model");
        model.Transform.Position = new Vector3(x + 0.5f, 1.2f, z + 0.5f);
        var stand = new SceneObject("Stand");
        stand.Transform.Position = new Vector3(x + 0.5f, 1.05f, z + 0.5f);
        var ornament = new CarriedOrnament
        {
            data = data,
            model = model,
            carriedModelType = CarriedModel.Type.Totem,
            standPosition = stand.Transform,
        };
        Add(new SceneObject("Carried").With(ornament).Children(model, stand));
        return ornament;
    }

    public void Add(SceneObject part) => Hamlet.Construction.Object.Children(part);

    /// <summary>Digs the next blocks, one at a time as workers would.</summary>
    public void Dig(int blocks)
    {
        for (var i = 0; i < blocks; i++) Grid.GetNextDestroyableNowBlock()!.DoDestroy();
    }

    public List<Carrier> ActiveCarriers()
    {
        var found = new List<Carrier>();
        Hamlet.World.Scene.FindAll(found);
        return found;
    }

    public void Dispose() => Hamlet.Dispose();
}
