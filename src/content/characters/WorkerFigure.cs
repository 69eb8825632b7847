using static Mirrowfen.Content.FigureParts;

namespace Mirrowfen.Content;

/// <summary>
/// The worker's figure: a chunky voxel person about 1.3 blocks tall, standing on its origin and facing +z. Joints are
/// bare pivots that the clips turn; the parts that are drawn hang under them, so that a pivot's rest pose is always
/// the zero turn and one set of clips serves every build.
/// </summary>
static class WorkerFigure
{
    public const float HipHeight = 0.34f;
    public const float TorsoHeight = 0.36f;
    const float WaistOffset = 0.06f;
    const float ShoulderDrop = 0.05f;

    public static WorkerRig Build(WorkerOutfit outfit)
    {
        var meshes = WorkerMeshes.Current;
        var materials = WorkerMaterials.Current;
        var painted = materials.Painted;
        var shirt = materials.Shirt(outfit.Shirt);
        var half = outfit.ShoulderHalf;

        var body = new MeshRenderer { Mesh = meshes.Torso(half), Material = shirt };
        var lids = Part(WorkerJoints.LidsName, meshes.Lids(outfit.Skin), painted);
        lids.Transform.LocalPosition = new Vector3(0, WorkerFace.Brow, 0);
        lids.Transform.LocalScale = ClipDraft.OpenEyes;
        var mouth = Part(WorkerJoints.MouthName, meshes.Mouth(), painted);
        mouth.Transform.LocalPosition = WorkerFace.Lips;
        var head = Pivot(WorkerJoints.Head, 0, TorsoHeight, 0,
            Part("Face", meshes.Head(outfit), painted), lids, mouth);
        var (leftArm, leftTools) = Arm(WorkerJoints.LeftArm, -1, outfit, body);
        var (rightArm, rightTools) = Arm(WorkerJoints.RightArm, 1, outfit, body);
        var leftPickaxe = Tool(WorkerJoints.PickaxeName, meshes.Pickaxe(), painted);
        var rightPickaxe = Tool(WorkerJoints.PickaxeName, meshes.Pickaxe(), painted);
        var shovel = Tool(WorkerJoints.ShovelName, meshes.Shovel(), painted);
        leftTools.Children(leftPickaxe);
        rightTools.Children(shovel, rightPickaxe);
        var strike = new SceneObject("Strike");
        strike.Transform.LocalPosition = new Vector3(0, -WorkerTools.Reach, 0);
        rightTools.Children(strike);

        var torso = Pivot(WorkerJoints.Torso, 0, WaistOffset, 0,
            new SceneObject(WorkerJoints.ShirtName).With(body), head, leftArm, rightArm);
        var hips = Pivot(WorkerJoints.Hips, 0, HipHeight, 0,
            Part("Pelvis", meshes.Pelvis(half, outfit.Trousers), painted),
            Pivot(WorkerJoints.LeftLeg, -0.085f, 0, 0, Part("Leg", meshes.Leg(outfit.Trousers), painted)),
            Pivot(WorkerJoints.RightLeg, 0.085f, 0, 0, Part("Leg", meshes.Leg(outfit.Trousers), painted)),
            torso);
        var model = new SceneObject(WorkerJoints.Model).Children(hips);
        // Women are drawn a touch smaller; the clips move the model in its parent's space, so they fit both.
        if (outfit.Female) model.Transform.LocalScale = new Vector3(0.96f);
        return new WorkerRig(model, body, shirt, materials.SleepingShirt(outfit.Shirt), shovel, leftPickaxe, rightPickaxe,
            head, strike);
    }

    /// <summary>An arm hanging from its shoulder: the sleeve in the shirt's material, the hand, and its tools' grip.</summary>
    static (SceneObject Arm, SceneObject Grip) Arm(string name, float side, WorkerOutfit outfit, MeshRenderer shirt)
    {
        var meshes = WorkerMeshes.Current;
        var sleeve = new MeshRenderer { Mesh = meshes.Sleeve(), Material = shirt.Material };
        var grip = new SceneObject(WorkerJoints.GripName);
        grip.Transform.LocalPosition = new Vector3(0, -0.29f, 0.01f);
        // The fist holds its tool leaning forward, so that a swing ends with the head in front of the worker.
        grip.Transform.LocalRotation = Rotations.Euler(-25, 0, 0);
        var arm = Pivot(name, side * (outfit.ShoulderHalf + 0.06f), TorsoHeight - ShoulderDrop, 0,
            new SceneObject("Sleeve").With(sleeve, new ShirtSleeve { shirt = shirt }),
            Part("Hand", meshes.Hand(outfit.Skin), WorkerMaterials.Current.Painted),
            grip);
        return (arm, grip);
    }

    static SceneObject Tool(string name, Mesh mesh, Material material)
    {
        var tool = Part(name, mesh, material);
        tool.SetActive(false);
        return tool;
    }
}
