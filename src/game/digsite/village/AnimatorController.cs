namespace Mirrowfen.Game;

/// <summary>Base of the characters' animation wrappers: drives the engine animator through named triggers.</summary>
public class AnimatorController : Component, ISpeedAnimator, IAnimationEvents
{
    public const string IdleParam = "Idle";
    public const string WalkParam = "Walk";

    public Animator? animator;

    public virtual void Idle()
    {
        ResetAllTrigger();
        animator?.SetTrigger(IdleParam);
    }

    public virtual void Walk()
    {
        ResetAllTrigger();
        animator?.SetTrigger(WalkParam);
    }

    public virtual void ResetAllTrigger()
    {
        if (animator is null) return;
        animator.ResetTrigger(IdleParam);
        animator.ResetTrigger(WalkParam);
    }

    /// <summary>Sets the playing speed; a speed below zero or not a number, from bad tuning, stops the animation.</summary>
    public virtual void ChangeSpeed(float speed)
    {
        if (animator is null) return;
        animator.Speed = speed >= 0 ? speed : 0;
    }

    /// <summary>Heard from the animator on the same object; the base character has no events of its own.</summary>
    public virtual void OnAnimationEvent(string name)
    {
    }
}
