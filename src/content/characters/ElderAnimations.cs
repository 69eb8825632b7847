/*
 * Ties the clips of ElderClips to the animator's triggers in one static table, which
 * ElderTemplate.Build gives to each elder's Animator, so all elders share it.
 */
using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>The elder's states: each trigger leads to its state from anywhere; the beard and the thump end in the stance.</summary>
static class ElderAnimations
{
    /// <summary>
    /// Used for each blend except the one into the thump.
    /// </summary>
    const float Fade = 0.2f;

    /// <summary>
    /// The thump enters in 0.1 because its staff is at the top by 0.3 and down by 0.44; a fade of
    /// 0.2 would blur two thirds of the upswing.
    /// </summary>
    public static readonly AnimatorStates States = new AnimatorStates()
        .State(AnimatorController.IdleParam, ElderClips.Idle)
        .State(AnimatorController.WalkParam, ElderClips.Walk)
        .State(ElderAnimatorController.Idle1Param, ElderClips.StrokeBeard)
        .State(ElderAnimatorController.BumbumParam, ElderClips.Thump)
        .FromAny(AnimatorController.IdleParam, AnimatorController.IdleParam, Fade)
        .FromAny(AnimatorController.WalkParam, AnimatorController.WalkParam, Fade)
        .FromAny(ElderAnimatorController.Idle1Param, ElderAnimatorController.Idle1Param, Fade)
        .FromAny(ElderAnimatorController.BumbumParam, ElderAnimatorController.BumbumParam, 0.1f)
        .Transition(ElderAnimatorController.Idle1Param, AnimatorController.IdleParam, fade: Fade)
        .Transition(ElderAnimatorController.BumbumParam, AnimatorController.IdleParam, fade: Fade);
}
