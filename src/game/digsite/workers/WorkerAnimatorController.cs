namespace Mirrowfen.Game;

/// <summary>The worker's animation wrapper: the dig triggers and tools, the sleep look, tints and the swing events.</summary>
public sealed class WorkerAnimatorController : AnimatorController
{
    public const string SholveParam = "Sholve";
    public const string PickaxeParam = "Pickaxe";
    public const string CongratParam = "Congrat";
    public const string SleepParam = "Sleep";

    public MeshRenderer? render;
    public Material? mat;
    public Material? sleepMat;
    public SceneObject? sholve;
    public SceneObject? lPickaxe;
    public SceneObject? rPickaxe;
    public Gradient speedGradient = new();
    public Gradient powerGradient = new();
    public Gradient speedPowerGradient = new();
    public float colorSpeed = 1;
}
