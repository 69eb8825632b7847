namespace Mirrowfen.Content;

/// <summary>The names of the figure's pivots, and their paths from the worker's root, where the animator finds them.</summary>
static class WorkerJoints
{
    public const string Model = "Model";
    public const string Hips = "Hips";
    public const string Torso = "Torso";
    public const string Head = "Head";
    public const string LeftArm = "ArmL";
    public const string RightArm = "ArmR";
    public const string LeftLeg = "LegL";
    public const string RightLeg = "LegR";
    public const string ShirtName = "Shirt";
    public const string LidsName = "Lids";
    public const string MouthName = "Mouth";
    public const string GripName = "Grip";
    public const string ShovelName = "Shovel";
    public const string PickaxeName = "Pickaxe";

    public const string HipsPath = Model + "/" + Hips;
    public const string TorsoPath = HipsPath + "/" + Torso;
    public const string ShirtPath = TorsoPath + "/" + ShirtName;
    public const string HeadPath = TorsoPath + "/" + Head;
    public const string LidsPath = HeadPath + "/" + LidsName;
    public const string MouthPath = HeadPath + "/" + MouthName;
    public const string LeftArmPath = TorsoPath + "/" + LeftArm;
    public const string RightArmPath = TorsoPath + "/" + RightArm;
    public const string LeftLegPath = HipsPath + "/" + LeftLeg;
    public const string RightLegPath = HipsPath + "/" + RightLeg;

    /// <summary>Every pivot that the clips turn; each clip poses all of them, so that no pose outlives its clip.</summary>
    public static readonly string[] Turned =
        [HipsPath, TorsoPath, HeadPath, LeftArmPath, RightArmPath, LeftLegPath, RightLegPath];
}
