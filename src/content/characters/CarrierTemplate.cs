/*
 * Assembles villager figures whose animators all use the one States table. Villager returns a
 * figure together with its controller and animator, dressed by the world's dice and a look number.
 * Build, reached through the Carrier template, makes the porter in a fixed outfit and adds one
 * hidden model for each kind of load, which the Carrier component receives as its list. In States
 * each trigger enters its own state from anywhere, and the two idle variations return to idle when
 * their clip ends.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>
/// The porter who brings carried ornaments: a villager in a straw-yellow shirt and cap, holding in its arms a small
/// copy of the ornament it brings, one for each kind the locations use.
/// </summary>
public static class CarrierTemplate
{
    /// <summary>Where a held model rests: in front of the chest, between the raised hands.</summary>
    static readonly Vector3 Held = new(0, 0.56f, 0.4f);

    /// <summary>
    /// Build is handed over as a delegate, not called here. Static initialisers run in textual
    /// order, so a Build run from within this one would still find States null.
    /// </summary>
    public static Template Carrier { get; } = new("Carrier", Build);

    /// <summary>The states the carrier and the decorative villagers share.</summary>
    public static readonly AnimatorStates States = new AnimatorStates()
        .State(AnimatorController.IdleParam, WorkerClips.Idle)
        .State(AnimatorController.WalkParam, WorkerClips.Walk)
        .State(CarrierAnimatorController.CarryParam, CarrierClips.Carry)
        .State(RandomIdleAnimator.Idle1Param, CarrierClips.Wave)
        .State(RandomIdleAnimator.Idle2Param, CarrierClips.Stretch)
        .FromAny(AnimatorController.IdleParam, AnimatorController.IdleParam, 0.15f)
        .FromAny(AnimatorController.WalkParam, AnimatorController.WalkParam, 0.15f)
        .FromAny(CarrierAnimatorController.CarryParam, CarrierAnimatorController.CarryParam, 0.15f)
        .FromAny(RandomIdleAnimator.Idle1Param, RandomIdleAnimator.Idle1Param, 0.2f)
        .FromAny(RandomIdleAnimator.Idle2Param, RandomIdleAnimator.Idle2Param, 0.2f)
        .Transition(RandomIdleAnimator.Idle1Param, AnimatorController.IdleParam, atEnd: true, fade: 0.2f)
        .Transition(RandomIdleAnimator.Idle2Param, AnimatorController.IdleParam, atEnd: true, fade: 0.2f);

    /// <summary>A villager figure with the shared states, for ornaments that bring people of their own.</summary>
    public static (SceneObject Figure, AnimatorController Look, Animator Animator) Villager(string name, int look)
    {
        // The outfit is drawn from the current world's dice, so a world must be current, and each
        // call may advance its random sequence.
        var dice = World.Current.Dice;
        // The shirt follows from look alone and replaces the picked one, while the rest of the
        // outfit stays as picked. With five shirts, look 7 would be odd and take index 2. Keep
        // look at zero or above, since a negative remainder would index outside the array.
        var outfit = WorkerOutfit.Pick(dice, look % 2 == 1) with { Shirt = WorkerColors.Shirts[look % WorkerColors.Shirts.Length] };
        var rig = WorkerFigure.Build(outfit);
        // States is one shared instance, so a change made to it through any animator would reach
        // the carrier and all villagers.
        var animator = new Animator { States = States };
        var controller = new AnimatorController { animator = animator };
        // The controller and animator returned are the same instances attached to the figure, so
        // the caller can drive it without looking them up.
        return (new SceneObject(name).With(controller, animator).Children(rig.Model), controller, animator);
    }

    static SceneObject Build()
    {
        // Fixed palette entries instead of dice: each carrier gets the same outfit, and building
        // one draws no random numbers here.
        var outfit = new WorkerOutfit(false, WorkerColors.Skins[1], WorkerColors.Hairs[1], HairStyle.Cap,
            Color.Hex("#f2d43d"), WorkerColors.Trousers[1]);
        var rig = WorkerFigure.Build(outfit);
        var animator = new Animator { States = States };
        var look = new CarrierAnimatorController { animator = animator };
        // The agent and the Carrier component below get the same controller, so walking and
        // carrying act on one animator.
        var navAgent = new NavAgent { animator = look };
        // The Voxels material of this set is used for all held models, also for meshes that come
        // from the other sets.
        var meshes = OrnamentMeshes.Current;
        (CarriedModel.Type Type, Mesh Mesh, float Scale)[] kinds =
        [
            (CarriedModel.Type.Totem, meshes.Totem, 0.45f),
            (CarriedModel.Type.PalmLeaves, meshes.Palm, 0.34f),
            (CarriedModel.Type.Wood, meshes.Boat, 0.42f),
            (CarriedModel.Type.Rod, meshes.Rod, 0.6f),
            (CarriedModel.Type.Jar, PottersMillMeshes.Current.Jars, 0.5f),
            (CarriedModel.Type.WoodenLadder, PottersMillMeshes.Current.Ladder, 0.45f),
            (CarriedModel.Type.Flower, PottersMillMeshes.Current.Flowers, 0.45f),
            (CarriedModel.Type.Tree1, PottersMillMeshes.Current.Willow, 0.32f),
            (CarriedModel.Type.FlowerRed, SteamBathsMeshes.Current.Camellia, 0.5f),
            (CarriedModel.Type.PoolHotWater, SteamBathsMeshes.Current.Tub, 0.55f),
            (CarriedModel.Type.FlowerWhite, SteamBathsMeshes.Current.Lilies, 0.55f),
            (CarriedModel.Type.PoolWaterFall, SteamBathsMeshes.Current.Flume, 0.45f),
            (CarriedModel.Type.Skin, HuntersLodgeMeshes.Current.HideRack, 0.36f),
            (CarriedModel.Type.Leather, HuntersLodgeMeshes.Current.Hides, 0.5f),
            (CarriedModel.Type.BoneLadder, HuntersLodgeMeshes.Current.BoneLadder, 0.5f),
            (CarriedModel.Type.Tree2, HuntersLodgeMeshes.Current.Maple, 0.3f),
            .. JungleTempleMeshes.Held(),
            (CarriedModel.Type.Latern, FrostChapelMeshes.Current.Lantern, 0.7f),
            (CarriedModel.Type.WinterGround, FrostChapelMeshes.Current.Sledge, 0.6f),
            (CarriedModel.Type.Chimney, FrostChapelMeshes.Current.Chimney, 0.55f),
            (CarriedModel.Type.Cone, FrostChapelMeshes.Current.Cone, 0.6f),
            (CarriedModel.Type.Masterpiece, MarblePalaceMeshes.Current.Statue, 0.36f),
            (CarriedModel.Type.PalmLeaves2, MarblePalaceMeshes.Current.Palm, 0.42f),
        ];
        // ToArray is needed because held is read twice below. A lazy query would run Model again
        // on the second pass, and the carrier would then switch models that are not the ones in
        // the scene.
        var held = kinds.Select(k => Model(k.Type, k.Mesh, k.Scale, meshes.Voxels)).ToArray();
        var carrier = new Carrier
        {
            animator = look,
            navAgent = navAgent,
            carriedModels = [.. held.Select(h => h.Model)],
        };
        // The held models hang from the root beside the figure, not from an arm, so Held is a
        // point in the root's space and the arms' turns do not move them.
        return new SceneObject("Carrier")
            .With(navAgent, carrier, look, animator)
            .Children(rig.Model)
            .Children([.. held.Select(h => h.Object)]);
    }

    /// <summary>
    /// Returns the same scene object twice: inside the CarriedModel entry, where the carrier finds
    /// it by type, and alone, to be added as a child.
    /// </summary>
    static (CarriedModel Model, SceneObject Object) Model(CarriedModel.Type type, Mesh mesh, float scale, Material material)
    {
        var model = new SceneObject(type.ToString()).With(new MeshRenderer { Mesh = mesh, Material = material });
        model.Transform.LocalPosition = Held;
        model.Transform.LocalScale = new Vector3(scale);
        // Starts inactive, as all the loads rest at the same point and would otherwise show at
        // once, one inside another.
        model.SetActive(false);
        return (new CarriedModel { model = model, type = type }, model);
    }
}
