namespace Mirrowfen.Game;

/// <summary>Base of the characters' animation wrappers: drives the engine animator through named triggers.</summary>
public class AnimatorController : Component, ISpeedAnimator
{
    public const string IdleParam = "Idle";
    public const string WalkParam = "Walk";

    public Animator? animator;

    public virtual void ChangeSpeed(float speed)
    {
    }
}
