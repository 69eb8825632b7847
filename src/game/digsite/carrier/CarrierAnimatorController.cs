namespace Mirrowfen.Game;

/// <summary>The carrier's animation wrapper: walking, standing, and walking with a load held up in both arms.</summary>
public sealed class CarrierAnimatorController : AnimatorController
{
    public const string CarryParam = "Carry";

    public override void ResetAllTrigger()
    {
        base.ResetAllTrigger();
        animator?.ResetTrigger(CarryParam);
    }

    public void Carry()
    {
        ResetAllTrigger();
        animator?.SetTrigger(CarryParam);
    }
}
