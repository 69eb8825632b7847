namespace Mirrowfen.Game;

/// <summary>The elder's animation wrapper: the wake-up gesture and a second idle besides the walk and the idle.</summary>
public sealed class ElderAnimatorController : AnimatorController
{
    public const string BumbumParam = "Bumbum";
    public const string Idle1Param = "Idle1";

    public override void ResetAllTrigger()
    {
        base.ResetAllTrigger();
        if (animator is null) return;
        animator.ResetTrigger(BumbumParam);
        animator.ResetTrigger(Idle1Param);
    }

    public void Bumbum()
    {
        ResetAllTrigger();
        animator?.SetTrigger(BumbumParam);
    }

    public void Idle1()
    {
        ResetAllTrigger();
        animator?.SetTrigger(Idle1Param);
    }
}
