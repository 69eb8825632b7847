using static Mirrowfen.Content.FigureParts;

namespace Mirrowfen.Content;

/// <summary>
/// The elder's figure: a stooped old man in a long robe, a staff in his right hand, on the same pivots as a worker, so
/// that his clips are written the workers' way. He stands a little taller than they do.
/// </summary>
static class ElderFigure
{
    const float Scale = 1.08f;
    const float ShoulderX = 0.25f;
    const float ShoulderY = WorkerFigure.TorsoHeight - 0.05f;

    /// <summary>The model under its root, and the gem of the staff, where the wake-up sparkles start.</summary>
    public static (SceneObject Model, SceneObject Gem) Build()
    {
        var painted = WorkerMaterials.Current.Painted;
        var lids = Part(WorkerJoints.LidsName, WorkerMeshes.Current.Lids(ElderColors.Skin), painted);
        lids.Transform.LocalPosition = new Vector3(0, WorkerFace.Brow, 0);
        lids.Transform.LocalScale = ClipDraft.OpenEyes;
        var mouth = Part(WorkerJoints.MouthName, WorkerMeshes.Current.Mouth(), painted);
        mouth.Transform.LocalPosition = WorkerFace.Lips + new Vector3(0, 0.02f, 0.06f);
        var head = Pivot(WorkerJoints.Head, 0, WorkerFigure.TorsoHeight, 0,
            Part("Face", ElderMeshes.Head(), painted), lids, mouth);

        var gem = new SceneObject("Gem");
        gem.Transform.LocalPosition = ElderMeshes.GemPoint;
        var staff = Part("Staff", ElderMeshes.Staff(), painted).Children(gem);
        // In front of the fist rather than through the sleeve, and tilted back against the arm's lean in the stance, so
        // that the staff stands upright beside him.
        staff.Transform.LocalPosition = new Vector3(0, 0, 0.085f);
        var grip = new SceneObject(WorkerJoints.GripName).Children(staff);
        grip.Transform.LocalPosition = new Vector3(0, -0.29f, 0.02f);
        grip.Transform.LocalRotation = Rotations.Euler(20, 0, 0);
        var rightArm = Arm(WorkerJoints.RightArm, 1, painted).Children(grip);
        var leftArm = Arm(WorkerJoints.LeftArm, -1, painted);

        var torso = Pivot(WorkerJoints.Torso, 0, 0.06f, 0,
            Part(WorkerJoints.ShirtName, ElderMeshes.Torso(), painted), head, leftArm, rightArm);
        var hips = Pivot(WorkerJoints.Hips, 0, WorkerFigure.HipHeight, 0,
            Part("Skirt", ElderMeshes.Skirt(), painted),
            Pivot(WorkerJoints.LeftLeg, -0.085f, 0, 0, Part("Foot", ElderMeshes.Foot(), painted)),
            Pivot(WorkerJoints.RightLeg, 0.085f, 0, 0, Part("Foot", ElderMeshes.Foot(), painted)),
            torso);
        var model = new SceneObject(WorkerJoints.Model).Children(hips);
        model.Transform.LocalScale = new Vector3(Scale);
        return (model, gem);
    }

    static SceneObject Arm(string name, float side, Material painted) =>
        Pivot(name, side * ShoulderX, ShoulderY, 0,
            Part("Sleeve", ElderMeshes.Sleeve(), painted),
            Part("Hand", ElderMeshes.Hand(), painted));
}
