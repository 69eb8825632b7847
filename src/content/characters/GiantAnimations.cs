using Mirrowfen.Game;

namespace Mirrowfen.Content;

/// <summary>The giant's states: each trigger of its look leads to its state from wherever the giant is.</summary>
static class GiantAnimations
{
    const float Fade = 0.2f;

    public static readonly AnimatorStates States = new AnimatorStates()
        .State(AnimatorController.IdleParam, GiantClips.Idle)
        .State(AnimatorController.WalkParam, GiantClips.Walk)
        .State(GiantAnimatorController.SmashParam, GiantClips.Smash)
        .State(GiantAnimatorController.CongratParam, GiantClips.Congrat)
        .FromAny(AnimatorController.IdleParam, AnimatorController.IdleParam, Fade)
        .FromAny(AnimatorController.WalkParam, AnimatorController.WalkParam, Fade)
        .FromAny(GiantAnimatorController.SmashParam, GiantAnimatorController.SmashParam, 0.08f)
        .FromAny(GiantAnimatorController.CongratParam, GiantAnimatorController.CongratParam, Fade);
}
