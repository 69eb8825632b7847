namespace Mirrowfen.Game;

/// <summary>The giant's animation wrapper: the base walk and idle, the smash and the cheer.</summary>
public sealed class GiantAnimatorController : AnimatorController
{
    public const string SmashParam = "Smash";
    public const string CongratParam = "Congrat";

    /// <summary>How many units one round of the walk carries the figure at a speed of one; a big figure strides far.</summary>
    public float stride = 1;

    public override void ResetAllTrigger()
    {
        base.ResetAllTrigger();
        if (animator is null) return;
        animator.ResetTrigger(SmashParam);
        animator.ResetTrigger(CongratParam);
    }

    public void Smash()
    {
        ResetAllTrigger();
        animator?.SetTrigger(SmashParam);
    }

    public void Congrat()
    {
        ResetAllTrigger();
        animator?.SetTrigger(CongratParam);
    }

    // The walking speed is given in units a second; the long legs need fewer steps to cover them.
    public override void ChangeSpeed(float speed) => base.ChangeSpeed(stride > 0 ? speed / stride : speed);
}
